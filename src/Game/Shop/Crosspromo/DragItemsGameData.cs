namespace Velmire;

/// <summary>A drag-the-items game as its package describes it. Places count from the middle of the scene, with y up.</summary>
public sealed class DragItemsGameData : IAsset<DragItemsGameData>
{
    public string TitleKey = "";
    public string HintKey = "";
    public string Backdrop = "";
    public Picture Character = new();

    /// <summary>Drawn in front of the character.</summary>
    public List<Picture> Props = [];

    /// <summary>The sprites in the tray, from the top. An item goes by the name of its sprite.</summary>
    public List<string> Items = [];
    public List<Point> Points = [];

    public static DragItemsGameData Decode(string name, byte[] bytes, IAssetSource source) =>
        JsonAsset.Read<DragItemsGameData>(name, bytes);

    public class Picture
    {
        public string? Sprite;
        public float X;
        public float Y;
    }

    /// <summary>A place to drop items on. A right one shows its sprite when it has received one.</summary>
    public sealed class Point : Picture
    {
        public bool IsCorrect;
        public List<string> Items = [];

        /// <summary>In world units.</summary>
        public float MinDistanceToApply = 2;
    }
}
