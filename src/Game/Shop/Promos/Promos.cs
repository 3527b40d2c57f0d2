/*
 * Keeps the column of icons in step with the player's content. The calendar, girl group and
 * crosspromo icon are made once, while Refresh recreates an icon for each other active promotion
 * and event. Layout then places whatever is visible, in child order. Initialize must come before
 * Refresh, because the icons take their click handlers from Controller.
 */
namespace Velmire;

/// <summary>The icons down the left edge of the map: the calendar, promotions, events and our other games.</summary>
public sealed partial class Promos : Node
{
    private const int IconsInColumn = 8;
    /// <summary>
    /// The vertical step is negative because rows run downwards.
    /// </summary>
    private static readonly Vector2 Pitch = new(OfferIcon.Side + 24, -OfferIcon.Side - 36);

    private readonly GirlPromoGroup girlGroup;
    private readonly UICrosspromoIcon crosspromoIcon;
    /// <summary>
    /// Only the icons that Refresh creates; the three permanent ones stay out of it, or the next
    /// Refresh would destroy them.
    /// </summary>
    private readonly List<OfferIcon> elements = [];

    public Promos() => this.With(
        new OfferIcon("calendar_button_icon", OnCalendarButtonClick).Named("calendar"),
        girlGroup = new GirlPromoGroup(),
        crosspromoIcon = new UICrosspromoIcon());

    public UIMainMenuController Controller { get; private set; } = null!;

    public static void OnCalendarButtonClick() => Entry.Popups.ShowPopup(UIpopupType.CalendarPopup);

    public void Initialize(UIMainMenuController controller) => Controller = controller;

    public void Refresh()
    {
        elements.ForEach(element => element.Destroy());
        elements.Clear();

        // Split by whether the type is GirlPack. A lookup returns an empty sequence for a missing
        // key, so either half may be absent.
        var promos = Entry.Content.Promo.Where(promo => promo.IsActive).ToLookup(promo => promo.Type == PromoType.GirlPack);
        var events = Entry.Content.Events.Where(info => info.IsActive);
        elements.AddRange(promos[false].Select(promo => Add(new UIPromoElement(promo, Controller.OnPromoClick))));
        elements.AddRange(events.Select(info => Add(new UIEventElement(info, Controller.OnEventClick))));
        girlGroup.Show([.. promos[true]], Controller.OnPromoClick);
        crosspromoIcon.Initialize(Entry.Content.Profile.CurrentCrosspromoId);
        OfferCalendar();
    }

    /// <summary>Fills a column from the top, and begins another where it would run into the page buttons.</summary>
    public override void Layout()
    {
        for (int i = 0, placed = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true, IsDestroyPending: false } icon)
                continue;

            // The counter rises only for visible icons, so hidden ones leave no gap. The tenth
            // visible icon has number 9, which gives column 1, row 1; half the icon's size then
            // moves the position from the cell's corner to its middle.
            var (column, row) = Math.DivRem(placed++, IconsInColumn);
            icon.Position = new Vector2(column, row) * Pitch + new Vector2(icon.Width, -icon.Height) / 2;
        }

        base.Layout();
    }

    private static void OfferCalendar()
    {
        var isDue = Entry.Storage.GetInt(StorageKeys.ShowCalendarPopup) == 1;
        // When the player cannot be asked yet, the flag stays at 1 and a later Refresh tries
        // again.
        if (!isDue || !UICalendar.HasDayToClaim || Entry.Tutorial.HaveUncompletedTutorial())
            return;

        Entry.Storage.SetInt(StorageKeys.ShowCalendarPopup, 0);
        OnCalendarButtonClick();
    }
}
