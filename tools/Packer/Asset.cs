using System.Text;

namespace Velmire.Packer;

/// <summary>One file on its way into a package.</summary>
public sealed record Asset(string Package, string FileName, byte[] Bytes)
{
    /// <summary>Stands for the package of what ships with the game.</summary>
    public const string BuiltIn = "";

    /// <summary>The asset's name and resource id: its file name without extensions.</summary>
    public string Name => FileName.Split('.')[0];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static Asset FromText(string package, string fileName, string text) =>
        new(package, fileName, Encoding.UTF8.GetBytes(text));

    public bool Is(string extension) => FileName.EndsWith(extension, StringComparison.Ordinal);
}
