/*
 * Gathers several promotions under one icon that opens and closes a panel. Show replaces the grid
 * in that panel whenever the list changes hands, and a tick each second updates the caption from
 * the first promotion and tells the server when its time is up.
 */
namespace Velmire;

/// <summary>One button, with one countdown, that unfolds the icons of all girl-pack promotions.</summary>
public sealed class GirlPromoGroup : Node
{
    private const int PROMO_IN_LINE = 4;

    private readonly OfferIcon button;
    private readonly Row panel;
    private Grid? grid;
    private PromoInfo? first;
    private bool isRequested;

    public GirlPromoGroup()
    {
        button = new OfferIcon("promo_girl_icon", Toggle).Named("girl_promos");
        panel = new Row().Padded(new Insets(22, 16, 22, 10)).On(Theme.Card).Blocking().Sorted(1).Hidden();
        this.Sized(button.Width, button.Height).With(button, panel.Dock(Anchor.TopLeft, OfferIcon.Side + 16, 12));
        Countdown.EverySecond(this, Tick);
    }

    public void Show(List<PromoInfo> promos, Action<PromoInfo> onClick)
    {
        // Hidden as well as destroyed, so the old grid does not show beside the new one if its
        // removal is delayed.
        grid?.Hidden().Destroy();
        first = promos.FirstOrDefault();
        Active = first != null;
        if (first == null)
            return;

        // Three promotions make three columns; six make four columns and a second row.
        grid = panel.Add(Kit.Grid(Math.Min(promos.Count, PROMO_IN_LINE), button.Width, button.Height))
            .With(promos.Select(promo => new UIPromoElement(promo, onClick)));
        button.SetCaption(Countdown.Long(first.TimeToEnd));
    }

    private void Toggle() => panel.Active = !panel.Active;

    private void Tick()
    {
        if (first is not { IsActive: true })
            return;

        button.SetCaption(Countdown.Long(first.TimeToEnd));
        if (first.TimeToEnd > 0 || isRequested)
            return;

        // Set before the request, because the tick would otherwise send it again every second
        // until the promotion turns inactive.
        isRequested = true;
        Entry.Server.UpdatePromo(first.Id, false);
    }
}
