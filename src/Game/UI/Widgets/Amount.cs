namespace Velmire.UI;

/// <summary>An icon with a number beside it: a price, a reward, a balance.</summary>
public sealed class Amount : Row
{
    public Amount(TextStyle? style = null) : base(10)
    {
        style ??= TextStyle.Button;
        Icon = Add(new Image().Sized(style.Size * 1.35f));
        Value = Add(Kit.Text(style));
    }

    public Image Icon { get; }

    public LocalizedText Value { get; }

    /// <summary>The id of a currency's icon.</summary>
    public static string IconOf(CurrencyType currency) => currency switch
    {
        CurrencyType.Hard => "icon_hard",
        CurrencyType.Ads => "icon_ads",
        CurrencyType.Energy => "energy_icon",
        CurrencyType.GirlEnergy => "girl_energy_icon",
        _ => "icon_soft",
    };

    public Amount Show(CurrencyType currency, int value) => Show(IconOf(currency), value.ToString());

    public Amount Show(string iconId, string text)
    {
        Icon.Sprite = Kit.Sprite(iconId);
        Value.text = text;
        return this;
    }
}
