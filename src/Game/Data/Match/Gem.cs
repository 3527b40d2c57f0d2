namespace Velmire.Data;

/// <summary>A kind of gem on the board.</summary>
public sealed class Gem
{
    public int ID;
    public GemType Type;
    public GemColor Color;
    public GameType Game;
    public string TitleLocalizationKey = "";
    public string DescriptionLocalizationKey = "";
    public string IconResourceId = "";
    public bool IsInteractable;
    public int BaseValue;

    /// <summary>How often the board picks this kind for a new gem, relative to the others.</summary>
    public int Weight;

    public Color GetColor() => Color switch
    {
        GemColor.Red => Engine.Color.Rgb(0xF9503F),
        GemColor.Green => Engine.Color.Rgb(0x00B305),
        GemColor.Blue => Engine.Color.Rgb(0x009AE3),
        GemColor.Orange => Engine.Color.Rgb(0xD98D33),
        GemColor.All => Engine.Color.Black,
        _ => Engine.Color.White,
    };

    /// <summary>Each world has its own art for a gem, but power-ups look the same everywhere.</summary>
    public string GetResourceKeyByMapType(GameType type, string resKey)
    {
        var isPowerUp = Type is GemType.PowerUp250Points or GemType.PowerUp500Points or GemType.PowerUp750Points
            or GemType.PowerUpRainbowGem or GemType.AdsPowerUp;
        return isPowerUp ? resKey : resKey + StaticConsts.WorldSuffix(type);
    }

    /// <summary>A copy for one match, which belongs to no world.</summary>
    public Gem Copy() => new()
    {
        ID = ID,
        Type = Type,
        Color = Color,
        TitleLocalizationKey = TitleLocalizationKey,
        DescriptionLocalizationKey = DescriptionLocalizationKey,
        IconResourceId = IconResourceId,
        IsInteractable = IsInteractable,
        BaseValue = BaseValue,
        Weight = Weight,
    };
}
