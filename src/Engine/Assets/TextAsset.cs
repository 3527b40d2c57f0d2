/*
 * Decodes a file's bytes as UTF-8 text; malformed sequences become replacement characters, not
 * exceptions.
 */
using System.Text;

namespace Velmire.Engine;

public sealed class TextAsset(string text) : IAsset<TextAsset>
{
    public string Text { get; } = text;

    public static TextAsset Decode(string name, byte[] bytes, IAssetSource source) => new(Encoding.UTF8.GetString(bytes));
}
