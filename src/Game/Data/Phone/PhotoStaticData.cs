namespace Velmire.Data;

public sealed class PhotoStaticData
{
    public int Id;
    public PhotoType Type;
    public string IconPhotoResId = "";

    /// <summary>The full picture, or the animation or comics that stand in for it.</summary>
    public string PhotoResId = "";
    public bool IsAnimated;
    public bool IsOpen;
    public bool IsFavorite;
    public int GettingOrder;

    public Sprite? Icon => SpriteOrSecret(IconPhotoResId);

    public Sprite? Photo => SpriteOrSecret(PhotoResId);

    /// <summary>The rig of an animated photo; its animation "idle" loops.</summary>
    public SkeletonData? GetAnimation() => Entry.Resources.GetResource<SkeletonData>(PhotoResId);

    public ComicsPage? GetComics() => Entry.Resources.GetResource<ComicsPage>(PhotoResId);

    private static Sprite? SpriteOrSecret(string id) =>
        Entry.Resources.GetResource<Sprite>(id)
        ?? Entry.Resources.GetResource<Sprite>(StaticConsts.QUEST_SECRET_REWARD_ICON_RES_ID);
}
