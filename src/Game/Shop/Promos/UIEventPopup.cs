/*
 * Builds the dialog once in the constructor, then fills its title, description and picture from
 * the event in OnInit. The button and the picture's frame are the same for every event;
 * DecorationOf adds extra nodes over the frame by event id, and an id without a case adds none.
 */
namespace Velmire.UI;

/// <summary>Announces a timed event, and invites the player to its quests.</summary>
public sealed class UIEventPopup : UIBasePopup<EventInfo>
{
    private const int LanternFestivalId = 1;

    private readonly LocalizedText popupTitle;
    private readonly LocalizedText description;
    private readonly Node picture;
    private readonly Image image;

    public UIEventPopup()
    {
        Add(Kit.Dialog(out popupTitle, OnCancel,
            Kit.Framed(Kit.DialogWidth, 510, Kit.Backdrop().As(out image)).As(out picture),
            Kit.Paragraph().As(out description),
            Kit.Primary("event_quests_button", OnConfirm).Sized(520, Kit.ButtonHeight)).ClosedByShadow());
    }

    protected override void OnInit()
    {
        popupTitle.SetLocalizationKey(info.TitleKey);
        description.SetLocalizationKey(info.DescriptionKey);
        image.Sprite = Kit.Sprite(info.ImageURL);
        picture.With(DecorationOf(info.Id));
    }

    private static Node[] DecorationOf(int eventId) => eventId switch
    {
        LanternFestivalId =>
        [
            new Image(Kit.Sprite("event_lanterns_guest")).Dock(Anchor.BottomLeft, 10, 6),
            Lantern(190, 2.2f).Dock(Anchor.TopRight, 50, 20),
            Lantern(130, 1.7f).Dock(Anchor.TopRight, -110, 8),
        ],
        _ => [],
    };

    /// <summary>
    /// The lantern swings inside a plain node of its own size, so the caller can dock that node
    /// while the tween turns just the icon. It starts at -7 degrees and sweeps to 7 and back.
    /// </summary>
    private static Node Lantern(float size, float swingSeconds)
    {
        var lantern = Kit.Icon("event_lanterns_icon", size).Dock(Anchor.Top).Rotated(-7);
        lantern.RotateTo(7, swingSeconds).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        return new Node().Sized(size).With(lantern);
    }
}
