/*
 * Shows a promotion's icon with an optional countdown and, on the first tick that finds no time
 * left, tells the server to switch the promotion off. The tick also runs for icons without a
 * visible timer, so their end is reported too.
 */
namespace Velmire.UI;

/// <summary>The icon of a running promotion.</summary>
public sealed class UIPromoElement : OfferIcon
{
    private readonly PromoInfo info;
    private readonly bool showsTimer;
    private bool isRequested;

    public UIPromoElement(PromoInfo info, Action<PromoInfo> onClick) : base(info.IconURL, () => onClick(info))
    {
        (this.info, Name) = (info, $"promo_{info.Id}");
        var removesAds = info.Packs().Any(pack => pack.RemovesAds());
        if (removesAds)
            Icon.At(0, -10).Scaled(1.1f);

        // The girl packs share the countdown of their group.
        showsTimer = !removesAds && info.Type != PromoType.GirlPack;
        ShowTime();
        Countdown.EverySecond(this, Tick);
    }

    private void ShowTime() => SetCaption(showsTimer ? Countdown.Short(info.TimeToEnd) : null);

    private void Tick()
    {
        ShowTime();
        if (info.TimeToEnd > 0 || isRequested)
            return;

        // Set before the call, so that later ticks return early instead of sending the request
        // again each second.
        isRequested = true;
        Entry.Server.UpdatePromo(info.Id, false);
    }
}
