/*
 * Builds the viewer's nodes once, in the constructor, and keeps those that are filled or switched
 * later. The outfit view, the message area and the close corner start hidden; ShowOutfit,
 * SetMessage and OnInit bring them up when they are needed.
 */
namespace Velmire.UI;

public sealed partial class UIPhotoPopup
{
    /// <summary>
    /// There must be exactly three, because Wrapped counts modulo 3.
    /// </summary>
    private readonly UIPhotoContent[] photoContent = [new(), new(), new()];
    private readonly Image shadow;
    private readonly Node closeCorner;
    /// <summary>
    /// A tap leads to OnConfirm, while an upward pull ends in OnCancel, so the two ways out run
    /// different code.
    /// </summary>
    private readonly SimpleButton closeButton;

    private readonly Node outfitView;
    private readonly Image outfitBackground;
    private readonly CharacterSpawner spawner;

    /// <summary>
    /// Catches the taps and stays active while the bubble inside it is hidden, so a second tap can
    /// bring the bubble back.
    /// </summary>
    private readonly Node messageObject;
    private readonly Node bubble;
    private readonly Image senderIcon;
    private readonly LocalizedText messageText;
    /// <summary>
    /// Shares the bubble with messageText. SetMessage shows one or the other, depending on whether
    /// the photo has a message.
    /// </summary>
    private readonly LocalizedText crosspromoText;
    private readonly SimpleButton crosspromoPlay;

    public UIPhotoPopup()
    {
        this.With(
            Kit.Plate(Theme.Page).As(out shadow),
            new Node().Fill().Hidden().As(out outfitView).With(
                Kit.Backdrop().As(out outfitBackground),
                new Image(Theme.Glow).Sized(1500).At(0, 150).Colored(Theme.Gold.WithAlpha(0.55f)),
                new CharacterSpawner().At(0, -30).As(out spawner)),
            new Node().Fill().With(photoContent),
            Kit.TapArea(OnMessageAreaClick).Named("message_area").Hidden().As(out messageObject).With(
                new Node().Sized(1020, 290).Dock(Anchor.Bottom, 0, 56).As(out bubble).With(
                    Kit.Plate(Theme.Paper),
                    Kit.Icon(null, 200).Pin(Anchor.Left, 130, 4).As(out senderIcon),
                    Kit.Text(TextStyle.Speech).Fitted().Aligned(Anchor.Left).Fill(256, 24, 40, 34).As(out messageText),
                    Kit.Text(TextStyle.Speech, "crosspromo_photo_text").Fitted().Fill(40, 24, 40, 34).As(out crosspromoText),
                    Kit.Button("crosspromo_photo_play", OpenCrosspromoGame, Tone.Green).Pin(Anchor.Top, 0, 150)
                        .As(out crosspromoPlay))),
            new Node().Sized(160).Dock(Anchor.TopRight).Hidden().As(out closeCorner)
                .With(Kit.Round(Glyph.Close, OnConfirm).As(out closeButton)));
        closeButton.TappedIn(TutorialStageType.FirstPhoto).TappedIn(TutorialStageType.DateGirl5);
    }
}
