/*
 * Shows a panel that opens in two steps. Show pushes it on the closable stack and grows it to a
 * small square, then GrowAroundPrizes measures the content and grows the panel to fit, while
 * CheckBounds moves it so that it stays on the screen. The heading, the close button and the cells
 * appear only after the second step.
 */
namespace Velmire;

/// <summary>Lists the prizes of one kind and marks those that the player owns. A tap beside them closes it.</summary>
public sealed class UIGatchaGroupTooltip : Node, IToolTip, IClosable
{
    private const float StepSeconds = 0.15f;
    private const float CellFadeSeconds = 0.5f;
    private const float CellSide = 190;
    private const int MostColumns = 3;
    private const float ScreenMargin = 40;

    private static readonly Vector2 offset = new(150, 120);
    private static readonly Vector2 FirstSize = new(240);

    private readonly Image backgroundImage;
    private readonly Column content;
    private readonly LocalizedText mainText;
    private readonly SimpleButton closeButton;
    private readonly List<UIGatchaRewardItem> rewardElements;

    public UIGatchaGroupTooltip(string title, GatchaRewardType rewardGroup, Vector2 position)
    {
        rewardElements =
        [
            .. GatchaPrizes.Listed(rewardGroup)
                .Select(prize => new UIGatchaRewardItem(prize, GatchaPrizes.CheckRewardGained(prize), CellSide).Faded(0)),
        ];
        // The clamp keeps one column for an empty group and three at most: 2 prizes give 2
        // columns, 7 give 3.
        this.Fill().With(
            Kit.Scrim(Close).Faded(0.6f),
            Kit.Plate(Theme.Panel).Pin(Anchor.Centre, position.X, position.Y).Sized(0).Blocking().As(out backgroundImage).With(
                Kit.Column(
                    Kit.Heading().Faded(0).As(out mainText),
                    Kit.Grid(Math.Clamp(rewardElements.Count, 1, MostColumns), CellSide, CellSide)
                        .With(rewardElements)).As(out content),
                Kit.CloseButton(Close).Hidden().As(out closeButton)));
        mainText.text = title;

        var closable = Entry.UI.ClosableStack;
        // Tied to Destroyed and not to Close, so the stack is also cleaned when something else
        // destroys the node.
        Destroyed += () => closable.Remove(this);
    }

    public void Show()
    {
        Entry.UI.ClosableStack.Push(this);
        backgroundImage.SizeTo(FirstSize, StepSeconds).OnComplete(GrowAroundPrizes);
    }

    public void Close() => Destroy();

    private void GrowAroundPrizes()
    {
        // The size is read from the content, so its layout has to be up to date first.
        content.Layout();
        var size = content.Size + offset;
        CheckBounds(size);
        backgroundImage.SizeTo(size, StepSeconds).OnComplete(() =>
        {
            mainText.Alpha = 1;
            closeButton.Active = true;
            rewardElements.ForEach(cell => cell.Show(CellFadeSeconds));
        });
    }

    private void CheckBounds(Vector2 size)
    {
        // How far the panel's centre may lie from the middle of the screen. On a screen 1000 wide,
        // a panel of 600 gives (1000 - 600) / 2 - 40 = 160, so an x of 300 is pulled back to 160.
        // A panel too large for the screen gives a negative number, which becomes 0 and centres
        // it.
        var reach = Vector2.Max(Vector2.Zero, (Screen.Bounds.Size - size) / 2 - new Vector2(ScreenMargin));
        backgroundImage.MoveTo(Vector2.Clamp(backgroundImage.Position, -reach, reach), StepSeconds);
    }
}
