namespace Velmire.Ads;

/// <summary>What plays in place of a video: a picture, a hint about the game, a countdown and a way out.</summary>
public sealed class HouseVideoCard : Node, IClosable
{
    private readonly Action close;
    private readonly LocalizedText countdown;
    private readonly Node waiting;
    private readonly SimpleButton continueButton;
    private int shownSeconds = -1;

    public HouseVideoCard(int number, Action close)
    {
        this.close = close;
        this.Fill().Blocking().Sorted(Layers.Video).With(
            Kit.Backdrop($"house_video_{number}"),
            Kit.Plate(Theme.Shade).DockBottom(900),
            new Image(BuiltIn.Load<Sprite>("logo")).Sized(700, 280).Dock(Anchor.Top, 0, -150),
            Kit.Tag(out _, "house_video_label", Tone.Violet).Dock(Anchor.TopLeft, 36, -48),
            // The screen is locked while the video plays, and this must still take a tap.
            Kit.Round(Glyph.Close, close).Named("close_video").Dock(Anchor.TopRight, -32, -32).Sorted(Layers.Lock + 1),
            Kit.Column(
                Kit.Column(Kit.Text(TextStyle.Speech, $"house_video_hint_{number}").Wrapped(Kit.DialogWidth))
                    .Padded(new Insets(48, 36, 48, 44)).On(Theme.Paper),
                new Node().Sized(Kit.ButtonWidth, 170).With(
                    Kit.Portrait(150, Kit.Plate(Theme.Slot), Kit.Text(TextStyle.Number).As(out countdown)).As(out waiting),
                    Kit.Button("house_video_continue", close, Tone.Green).Sorted(Layers.Lock + 1)
                        .Hidden().As(out continueButton)))
                .Dock(Anchor.Bottom, 0, 70));
        this.Faded(0).FadeTo(1, 0.2f).Unscaled();
    }

    public void Close() => close();

    public void SetCountdown(int secondsLeft)
    {
        if (secondsLeft == shownSeconds)
            return;
        shownSeconds = secondsLeft;
        countdown.text = secondsLeft.ToString();
        waiting.Active = secondsLeft > 0;
        continueButton.Active = secondsLeft == 0;
        waiting.Scaled(1.2f).ScaleTo(1, 0.3f).Unscaled();
    }

    // The reward may open a popup behind the card, and the back key must not reach that first.
    protected override void OnUpdate()
    {
        var stack = Entry.UI.ClosableStack;
        if (stack.Top == this)
            return;
        stack.Remove(this);
        stack.Push(this);
    }

    protected override void OnDestroyed() => Entry.UI.ClosableStack.Remove(this);
}
