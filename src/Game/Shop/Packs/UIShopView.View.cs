/*
 * Builds the shop view once: the tab bar, one scroll area, the ads notification and a sandbox
 * notice. The scroll area holds the sales list, the pack grid and the sold-out note together, and
 * Refresh in the other half fills them and switches which are active, so changing tabs never
 * rebuilds the frame.
 */
namespace Velmire.UI;

public sealed partial class UIShopView
{
    private const int Columns = 3;
    private const float TileGap = 20;

    private readonly Vector2 tileSize;
    private readonly TabBar _tabs;
    private readonly ScrollArea scroll;
    private readonly Column salesList;
    private readonly Grid packGrid;
    private readonly Node soldOut;
    private readonly UIAdsNotification adsNotification;

    /// <summary>Give it a height, or make it flexible in a column.</summary>
    public UIShopView(float width, float tileHeight) : base(12)
    {
        // Three columns share what two gaps leave: a width of 880 gives tiles of (880 - 40) / 3 =
        // 280.
        tileSize = new Vector2((width - (Columns - 1) * TileGap) / Columns, tileHeight);
        _tabs = new TabBar(OnTabClick,
            (MenuTab.Sales, "shop_tab_sales"), (MenuTab.Crystals, "currency_item_2"), (MenuTab.Cash, "currency_item_1"));
        _tabs[MenuTab.Sales].Add(new UIActivityElement(ActivityType.NewShopItems));
        // The zero height is a placeholder for the one the owner sets; the flexible scroll area
        // takes what the other rows leave.
        this.Sized(width, 0).With(
            _tabs.Sized(width, TabBar.BarHeight),
            Kit.Scroll(Kit.Column(
                Kit.Column().As(out salesList),
                new Grid(Columns, tileSize, TileGap) { CentresLastRow = true }.As(out packGrid),
                Kit.Column(Kit.Gap(160), Kit.Emblem(Glyph.Gift), Kit.Paragraph("shop_no_sales")).As(out soldOut)))
                .Sized(width, 0).Flexible().As(out scroll),
            new UIAdsNotification().Hidden().As(out adsNotification),
            SandboxNotice(width).Set(notice => notice.Active = Entry.Platform.Store.IsSandbox));
    }

    /// <summary>
    /// Built in any case, but active only while the store reports itself as a sandbox.
    /// </summary>
    private static Row SandboxNotice(float width) => Kit.Row(
            Kit.Sign(Glyph.Info, 48).Colored(Theme.Good),
            Kit.Text(TextStyle.Caption with { Color = Theme.Light }, "shop_sandbox_notice").Fitted(0, 92)
                .Flexible().Aligned(Anchor.Left))
        .Sized(width, 116).Padded(new Insets(32, 12)).On(Theme.Well);
}
