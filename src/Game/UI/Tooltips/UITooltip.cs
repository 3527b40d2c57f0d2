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
    private readonly LocalizedText mainText;

    public UITooltip(string text, Rect anchor, Action? onClosed)
    {
        (this.anchor, ShowsTouch) = (anchor, false);
        this.Fill().With(
            new Image(Theme.Paper).Sized(100).With(Kit.Text(TextStyle.Tooltip).At(0, 5).Faded(0).As(out mainText)).As(out backgroundImage),
            new Image(Theme.PaperTail).Sized(48, 42).As(out tail));
        mainText.text = text;
        mainText.MaxWidth = text.Length > LongestSingleLine || Entry.Locale.EnableHieroglyphCheck
            ? WrapWidth
            : Screen.Width - 2 * ScreenMargin - Padding.X;
        callback = () =>
        {
            Destroy();
            onClosed?.Invoke();
        };
    }

    public void Show()
    {
        var size = mainText.TextSize + Padding;
        var side = anchor.Top + TailLength + size.Y <= Screen.Bounds.Top - ScreenMargin ? 1 : -1;
        var tip = new Vector2(anchor.Centre.X, side > 0 ? anchor.Top : anchor.Bottom);
        var reach = MathF.Max(0, (Screen.Width - size.X) / 2 - ScreenMargin);

        tail.Position = tip + new Vector2(0, side > 0 ? 26 : -16);
        tail.Scale = new Vector2(1, side);
        backgroundImage.Position = tip + new Vector2(0, side * (TailLength + backgroundImage.Height / 2));
        backgroundImage.MoveTo(new Vector2(Math.Clamp(tip.X, -reach, reach), tip.Y + side * (TailLength + size.Y / 2)), 0.25f);
        backgroundImage.SizeTo(size, 0.25f).OnComplete(() => mainText.Alpha = 1);
    }
}
