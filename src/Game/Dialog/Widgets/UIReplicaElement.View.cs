namespace Velmire.UI;

public enum BubbleStyle
{
    /// <summary>She stands above the bubble.</summary>
    Below,

    /// <summary>She stands to the left of the bubble.</summary>
    Beside,

    /// <summary>Nobody speaks: the story is told on a dark panel.</summary>
    Narrator,
}

public sealed partial class UIReplicaElement
{
    private const float Margin = 52;

    private readonly LocalizedText text;
    private readonly Node prompt;
    private readonly Node topTongue;
    private readonly Node? tail;
    private readonly Row? nameTag;
    private readonly LocalizedText? girlName;

    /// <summary>A hidden bubble of that width. It is as tall as its line, so dock it by the edge that must stay put.</summary>
    public UIReplicaElement(float width = Kit.PageWidth, BubbleStyle style = BubbleStyle.Below)
    {
        var isNarrator = style == BubbleStyle.Narrator;
        this.Sized(width, 0).Padded(new Insets(Margin, isNarrator ? 56 : 58, Margin, isNarrator ? 76 : 60)).Hidden().With(
            new Image(Theme.PaperTail).Rotated(180).Pin(Anchor.Top, 0, 14).Floating().Hidden().As(out Image tongue),
            Kit.Plate(isNarrator ? Theme.Panel : Theme.Paper),
            Kit.Text(isNarrator ? TextStyle.Narration : TextStyle.Speech).Wrapped(width - 2 * Margin)
                .Aligned(isNarrator ? Anchor.Centre : Anchor.TopLeft).As(out text),
            Kit.Sign(Glyph.Down, 40).Colored(isNarrator ? Theme.Gold : Theme.Pink).Pin(Anchor.BottomRight, -56, 48).Floating()
                .Hidden().As(out Image arrow),
            Kit.TapArea(OnButtonClick).Named("bubble"));
        (topTongue, prompt) = (tongue, arrow);
        prompt.MoveYTo(38, 0.5f).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        if (isNarrator)
        {
            tongue.Color = Theme.Gold;
            return;
        }

        var pointer = new Image(Theme.PaperTail).Floating();
        tail = Add(style == BubbleStyle.Beside
            ? pointer.Rotated(-90).Pin(Anchor.TopLeft, -12, -96)
            : pointer.Rotated(180).Pin(Anchor.Top, 0, 12));
        nameTag = Add(Kit.Tag(out girlName).Floating());
    }

    // The player's lines are signed on the other side, in another colour, and point at nobody.
    private void ShowSpeaker()
    {
        tail?.Active = !IsPlayersLine;
        girlName?.SetLocalizationKey(IsPlayersLine ? "you" : girl?.Name);
        nameTag?.Dock(IsPlayersLine ? Anchor.TopRight : Anchor.TopLeft, IsPlayersLine ? -40 : 40, 34);
        nameTag?.Find<Image>()?.Sprite = Theme.Fill(IsPlayersLine ? Tone.Violet : Tone.Pink);
    }
}
