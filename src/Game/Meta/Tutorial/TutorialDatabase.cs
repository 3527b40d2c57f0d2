/*
 * Holds the tutorial list decoded from a JSON asset, which TutorialManager.Init indexes by type.
 */
namespace Velmire.Tutorial;

public sealed class TutorialDatabase : IAsset<TutorialDatabase>
{
    public List<Tutorial>? Tutorials;

    public static TutorialDatabase Decode(string name, byte[] bytes, IAssetSource source) =>
        JsonAsset.Read<TutorialDatabase>(name, bytes);
}
