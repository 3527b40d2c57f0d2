/*
 * Lays out three counters, each a pill with an icon, a number and a plus button. The constructor
 * leaves the numbers unset; Refresh copies them from the profile and has to be called again when
 * the profile changes, because the bar does not listen for it. The energy plus offers a refill,
 * while the other two lead to a shop tab through a callback that the owner may replace.
 */
namespace Velmire;

/// <summary>The bar with the player's coins, crystals and energy.</summary>
public sealed class TopMenu : Row
{
    public const float BarHeight = 132;
    /// <summary>
    /// Used as the wait when the profile holds 0 seconds until the next energy: 300 is shown as
    /// 5:00.
    /// </summary>
    private const int EnergyPeriodSeconds = 300;

    private readonly LocalizedText _softValue;
    private readonly LocalizedText _hardValue;
    private readonly LocalizedText _energyValue;
    private readonly SimpleButton _addEnergyButton;

    /// <param name="openShop">What the plus of the coins and of the crystals does, if not lead to the shop page.</param>
    public TopMenu(Action<MenuTab>? openShop = null) : base(30)
    {
        // Settled before the plus buttons can call it, so both find a handler even when none was
        // passed.
        openShop ??= OpenShop;
        this.DockTop(BarHeight).Padded(new Insets(40, 0, 24, 6)).Blocking().With(
            Kit.Plate(Theme.Band),
            Kit.Plate(Theme.Trim).DockBottom(6).Floating(),
            Counter("energy", CurrencyType.Energy, ShowNextEnergy, out _energyValue)
                .With(Plus("add_energy", () => EnergyRefill.Offer("buy_energy_short_description")).As(out _addEnergyButton)),
            Counter("coins", CurrencyType.Soft, null, out _softValue).With(Plus("add_coins", () => openShop(MenuTab.Cash))),
            Counter("crystals", CurrencyType.Hard, null, out _hardValue)
                .With(Plus("add_crystals", () => openShop(MenuTab.Crystals))));
    }

    public void Refresh()
    {
        var profile = Entry.Content.Profile;
        _softValue.text = profile.SoftCurrency.ToString();
        _hardValue.text = profile.HardCurrency.ToString();
        _energyValue.text = $"{profile.CurrentEnergy}/{Entry.Content.Consts.MaxEnergyCount}";
        // With a maximum of 5, the plus shows at 4 and goes at 5 or above.
        _addEnergyButton.Active = profile.CurrentEnergy < Entry.Content.Consts.MaxEnergyCount;
    }

    private static Node Counter(string name, CurrencyType currency, Action? onClick, out LocalizedText value) =>
        new SimpleButton(onClick) { ShowsTouch = onClick != null }.Named(name).Sized(0, 78).Flexible().With(
            Kit.Plate(Theme.Pill),
            Kit.Icon(Amount.IconOf(currency), 96).Pin(Anchor.Left, 26),
            Kit.Text(TextStyle.Strong).Fitted().Fill(76, 6, 80, 6).As(out value));

    private static SimpleButton Plus(string name, Action onClick) =>
        Kit.Round(Glyph.Plus, onClick, Tone.Green, 86).Named(name).Pin(Anchor.Right, -36, -3);

    private static void OpenShop(MenuTab tab) => UIMainMenuController.Open().ShowSubwindow(MenuButtonType.Shop, tab);

    private static void ShowNextEnergy()
    {
        var profile = Entry.Content.Profile;
        var wait = TimeSpan.FromSeconds(profile.EnergyUpdateNextTime == 0 ? EnergyPeriodSeconds : profile.EnergyUpdateNextTime);
        // A wait of 65 seconds reads 1:05; at full energy the max_energy text takes its place.
        var text = profile.CurrentEnergy >= Entry.Content.Consts.MaxEnergyCount
            ? Entry.Locale.Get("max_energy")
            : Entry.Locale.Get("next_energy") + $" {wait.Minutes}:{wait.Seconds:D2}";
        Entry.Tooltips.ShowFloatingTooltip(text, 3);
    }
}
