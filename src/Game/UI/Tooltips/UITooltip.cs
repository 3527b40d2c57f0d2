/*
 * Places a speech bubble above a control, or below it where the top of the screen is too near. The
 * constructor builds the parts and sets the width at which the text wraps; Show then measures the
 * text, picks the side and lets the paper grow from the tail to its full size. A tap destroys the
 * bubble and then tells the opener.
 */
namespace Velmire.UI.Tooltip;

/// <summary>A speech bubble over a control. A tap anywhere closes it.</summary>
public sealed class UITooltip : SimpleButton, IToolTip
{
    private const int LongestSingleLine = 35;
    private const float WrapWidth = 640;
    private const float ScreenMargin = 20;
    private const float TailLength = 34;
    private static readonly Vector2 Padding = new(90, 76);

    private readonly Rect anchor;
    private readonly Image backgroundImage;
    private readonly Image tail;
    private readonly Node lines;
    private readonly LocalizedText mainText;
    private readonly SimpleButton? linkTextButton;

    /// <param name="link">An address, shown on a line under the text; a tap on that line opens it.</param>
    public UITooltip(string text, Rect anchor, Action? onClosed, string? link = null)
    {
        (this.anchor, ShowsTouch) = (anchor, false);
        this.Fill().With(
            new Image(Theme.Paper).Sized(100).As(out backgroundImage)
                .With(new Node().At(0, 5).Faded(0).As(out lines).With(Kit.Text(TextStyle.Tooltip).As(out mainText))),
            new Image(Theme.PaperTail).Sized(48, 42).As(out tail));
        mainText.text = text;
        // A short text may take the screen less its margins and padding: at a width of 1080 that
        // is 1080 - 40 - 90 = 950. Longer texts, and languages with the hieroglyph check, wrap at
        // 640.
        mainText.MaxWidth = text.Length > LongestSingleLine || Entry.Locale.EnableHieroglyphCheck
            ? WrapWidth
            : Screen.Width - 2 * ScreenMargin - Padding.X;
        if (link != null)
            linkTextButton = lines.Add(LinkLine(link));
        callback = () =>
        {
            Destroy();
            onClosed?.Invoke();
        };
    }

    public void Show()
    {
        var (text, link) = (mainText.TextSize, linkTextButton?.Size ?? Vector2.Zero);
        // Text and link trade half heights so that the pair is centred. With a text of 80 and a
        // link of 40, the text's centre goes to 20 and the link's to -40, and together they span
        // 60 to -60.
        mainText.Y = link.Y / 2;
        linkTextButton?.Y = -text.Y / 2;

        var size = new Vector2(MathF.Max(text.X, link.X), text.Y + link.Y) + Padding;
        // 1 puts the bubble above the anchor, -1 below; the sign then turns every vertical offset
        // and flips the tail.
        var side = anchor.Top + TailLength + size.Y <= Screen.Bounds.Top - ScreenMargin ? 1 : -1;
        var tip = new Vector2(anchor.Centre.X, side > 0 ? anchor.Top : anchor.Bottom);
        // How far the bubble's centre may stray from the middle of the screen: 1080 wide with a
        // bubble of 600 gives 220. The floor of 0 centres a bubble that is too wide and keeps
        // Clamp from getting a minimum above its maximum.
        var reach = MathF.Max(0, (Screen.Width - size.X) / 2 - ScreenMargin);

        tail.Position = tip + new Vector2(0, side > 0 ? 26 : -16);
        tail.Scale = new Vector2(1, side);
        backgroundImage.Position = tip + new Vector2(0, side * (TailLength + backgroundImage.Height / 2));
        backgroundImage.MoveTo(new Vector2(Math.Clamp(tip.X, -reach, reach), tip.Y + side * (TailLength + size.Y / 2)), 0.25f);
        // The lines stay transparent until the paper has its full size, or they would stick out of
        // it while it grows.
        backgroundImage.SizeTo(size, 0.25f).OnComplete(() => lines.Alpha = 1);
    }

    private static SimpleButton LinkLine(string link)
    {
        var linkText = Kit.Text(TextStyle.Tooltip with { Weight = FontWeight.Bold }).UpTo(WrapWidth);
        linkText.text = link;
        return new SimpleButton(() => Entry.Platform.Device.OpenAddress(link)) { Size = linkText.TextSize }
            .Named("link").With(linkText);
    }
}
