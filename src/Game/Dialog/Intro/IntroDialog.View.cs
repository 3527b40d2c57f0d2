/*
 * Builds the intro's scene from an IntroTemplate: backdrop, pictures, drifting fireflies, the
 * narrator's bubble and the next button. Place also fills _triggers while the pictures are added,
 * so their order in the template is the order in which CheckTriggerToActivate sets them off. The
 * constructor leaves the line unprinted and the timer unstarted; Init does both.
 */
namespace Velmire;

public sealed partial class IntroDialog
{
    private const int FireflyCount = 22;

    private readonly UIReplicaElement _replica;

    public IntroDialog(IntroTemplate template)
    {
        _replicInfo = new ReplicInfo { LocalizationKey = template.Line, Type = ReplicType.Dialog };
        this.Fill().Blocking()
            .With(Kit.Backdrop(template.Backdrop))
            .With(template.Pictures.Select(Place))
            .With(Enumerable.Range(0, FireflyCount).Select(Firefly))
            .With(
                new UIReplicaElement(style: BubbleStyle.Narrator).Dock(Anchor.Bottom, 0, 180).As(out _replica),
                Kit.Primary("dialog_next_button", OnSkipClick).Named("next").Dock(Anchor.Bottom, 0, 40));
    }

    // Spread by the golden ratio, which looks like chance without using up any.
    private static Node Firefly(int index)
    {
        // Across takes the fraction of index times 0.618, and up climbs in even steps. Index 2
        // gives 0.236 across and 2.5 / 22, about 0.114, up.
        var (across, up) = (index * 0.618f % 1, (index + 0.5f) / FireflyCount);
        var light = new Node().At((across - 0.5f) * Screen.Width, (up - 0.5f) * Screen.Height)
            .Scaled(0.6f + index % 3 * 0.25f)
            .With(new Image(Theme.Glow).Sized(90).Colored(Theme.Gold), new Box(Theme.Light, 5).Sized(9));
        // Durations depend on across, from 4 to just under 7 seconds, so the lights don't swing in
        // step.
        light.MoveTo(light.Position + new Vector2(index % 2 == 0 ? 70 : -70, 130), 4 + across * 3)
            .Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        light.FadeTo(0.1f, 1.1f + across * 1.4f).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        return light;
    }

    // The rim is drawn, because the kit's sliced frame has ragged edges when it is tilted.
    private static Node Card(Image image) => new Node().Sized(image.Width, image.Height).With(
        new Box(Theme.Night.WithAlpha(0.45f), 40).Fill(-6, 4, -6, -16),
        new Node().Fill(4).Clipped(30).With(image),
        new Box(Theme.Gold.WithAlpha(0), 34) { OutlineColor = Theme.Gold, OutlineWidth = 8 }.Fill());

    private Node Place(IntroTemplate.Picture picture)
    {
        var image = new Image(Kit.Sprite(picture.Sprite));
        var node = (picture.Framed ? Card(image) : image).At(picture.X, picture.Y).Rotated(picture.Tilt);
        // Sways between the full tilt and 60 percent of it: 10 degrees goes to 6 and back, and an
        // untilted picture stays still.
        node.RotateTo(picture.Tilt * 0.6f, 4).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        if (picture.Trigger is not { } type)
            return node;
        _triggers.Add(new IntroDialogTrigger(type, node));
        // Pictures to be shown start transparent so that their trigger can fade them in; those to
        // be hidden start opaque.
        return node.Faded(type is IntroDialogTriggerType.ShowPicture or IntroDialogTriggerType.ShowLogo ? 0 : 1);
    }
}
