namespace Velmire;

/// <summary>The medallion of a girl who waits behind a hall's door.</summary>
public sealed class UIDungeonLevelGirlReward : Node
{
    private readonly Image girlImage;

    public UIDungeonLevelGirlReward() => this.Sized(160).With(new Image().Fill(4).As(out girlImage), Kit.Plate(Theme.Ring));

    public void SetGirlImage(string res) => girlImage.Sprite = Kit.Sprite(res);
}
