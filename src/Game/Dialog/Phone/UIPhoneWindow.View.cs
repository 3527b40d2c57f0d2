/*
 * Builds the phone page's tabs and its three panels, and hands their nodes to the readonly fields
 * that the update methods fill later. Panels and empty-list notices start hidden: SetTab shows one
 * panel, and the updates of photos and messages switch the notices. No data is read here, and the
 * filter's handler is attached in Initialize.
 */
namespace Velmire.UI;

public sealed partial class UIPhoneWindow
{
    private const float ToolbarHeight = 112;

    private readonly TabBar _tabs;

    private readonly Node photosPanel;
    private readonly Dropdown photoFilter;
    private readonly UIProgressBar capacityBar;
    private readonly ScrollArea photosScroll;
    private readonly Grid photosContentTransform;
    private readonly Node noPhotos;
    private readonly LocalizedText noPhotosText;

    private readonly Node messagesPanel;
    private readonly Column messagesContentTransform;
    private readonly Node noMessages;

    private readonly Node girlsPanel;
    private readonly Column girlsContentTransform;

    public UIPhoneWindow()
    {
        _tabs = new TabBar(SetTab,
            (MenuTab.Photos, "phone_photos_tab"), (MenuTab.Messages, "phone_messages_tab"), (MenuTab.Girls, "phone_girls_tab"));
        // The bar has to exist by now, as each badge is hung on its own tab.
        foreach (var (tab, badge) in Badges)
            _tabs[tab].Add(new UIActivityElement(badge));

        // The photo list starts at 116, just below the toolbar's 112. The girls' panel has no
        // notice for an empty list.
        Body(
            _tabs,
            Panel().As(out photosPanel).With(
                Kit.Row(
                    Kit.Dropdown().Named("photo_filter").As(out photoFilter),
                    Kit.Spacer(),
                    Kit.Bar(380, 68).As(out capacityBar),
                    Kit.Round(Glyph.Plus, GalleryPurchase.Offer, Tone.Green, 104).Named("enlarge_gallery"))
                    .DockTop(ToolbarHeight),
                Kit.Scroll(Kit.Grid(3, UIPhotoElement.TileWidth, UIPhotoElement.TileHeight).As(out photosContentTransform))
                    .Fill(0, ToolbarHeight + 4, 0, 0).As(out photosScroll),
                Nothing(Glyph.Camera, Kit.Paragraph().As(out noPhotosText)).As(out noPhotos)),
            Panel().As(out messagesPanel).With(
                Kit.Scroll(Kit.Column().Spaced(14).As(out messagesContentTransform)).Fill(),
                Nothing(Glyph.Chat, Kit.Paragraph("phone_no_messages")).As(out noMessages)),
            Panel().As(out girlsPanel).With(Kit.Scroll(Kit.Column().Spaced(18).As(out girlsContentTransform)).Fill()));
    }

    /// <summary>
    /// Has a fixed width and takes its height from the space that the tabs leave.
    /// </summary>
    private static Node Panel() => new Node().Sized(Kit.PageWidth, 0).Flexible().Hidden();

    /// <summary>
    /// The text is passed in, because the photo tab changes its key with the filter while the
    /// message tab keeps one.
    /// </summary>
    private static Column Nothing(Glyph glyph, Label text) => Kit.Column(Kit.Emblem(glyph), text).Spaced(44).At(0, 80).Hidden();
}
