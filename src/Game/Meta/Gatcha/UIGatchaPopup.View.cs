/*
 * Builds the popup's node tree once and keeps the parts that the other methods change. The dialog
 * holds the box, the two offers and the row of prize kinds. Over it lies a hidden panel that fills
 * the popup and receives the prizes of a roll, and a VideoWatcher reports finished videos to
 * OnAdsShowed. PrizePlaces works out where Reveal puts the cells.
 */
namespace Velmire;

public sealed partial class UIGatchaPopup
{
    private const float SingleCell = 400;
    private const float CellOfMany = 220;
    private const int CellsInRow = 4;

    private readonly SkeletonView giftBoxGraphic;
    private readonly Amount balance;
    private readonly Row countdown;
    private readonly LocalizedText countdownText;
    private readonly SimpleButton oneTimeOpenAdsButton;
    private readonly SimpleButton oneTimeFreeButton;
    private readonly SimpleButton oneTimePaidButton;
    private readonly Row rewardsBotTransform;
    /// <summary>
    /// The whole prize panel, shown and hidden as one.
    /// </summary>
    private readonly Node rewardsMainTransform;
    /// <summary>
    /// Holds nothing but the drawn cells, so Roll can empty it without losing the panel's title or
    /// button.
    /// </summary>
    private readonly Node rewardsTransform;
    private readonly SimpleButton thanksButton;
    private readonly VideoWatcher video;

    public UIGatchaPopup()
    {
        giftBoxGraphic = new SkeletonView(Entry.Resources.GetResource<SkeletonData>("gatcha_box")!, loop: "idle");
        // The three buttons of the single roll share one column, and Refresh leaves one of them
        // active. The video button and the paid one share OnOneTimeButtonClick, which checks the
        // timer again at the tap; the free one goes straight to RollOnce. The link at the bottom
        // stays inactive when the settings hold no video address.
        this.With(
            Kit.Dialog("gatcha_title", OnCancel,
                Kit.Framed(Kit.DialogWidth, 820,
                    Kit.Backdrop("gatcha_stage"),
                    giftBoxGraphic,
                    new Row().Padded(new Insets(26, 10)).Dock(Anchor.TopRight, -22, -22)
                        .With(Kit.Plate(Theme.Pill), new Amount(TextStyle.Tab).As(out balance)),
                    Kit.Timer(out countdownText).Dock(Anchor.Bottom, 0, 18).As(out countdown)),
                Kit.Row(
                    Offer("gatcha_open_once",
                        Kit.Primary(null, OnOneTimeButtonClick).Named("roll_video").As(out oneTimeOpenAdsButton)
                            .ShowingVideo("gatcha_free"),
                        Kit.Primary("gatcha_free", RollOnce).Named("roll_free").As(out oneTimeFreeButton),
                        Priced(StaticConsts.ONE_TIME_GATCHA_ROLL_COST, OnOneTimeButtonClick).Named("roll_once")
                            .As(out oneTimePaidButton)),
                    Offer("gatcha_open_ten",
                        Priced(StaticConsts.TEN_TIME_GATCHA_ROLL_COST, OnTenTimesButtonClick).Named("roll_ten"))),
                Kit.Divider(),
                Kit.Column(Kit.Caption("gatcha_contents"), Kit.Row().Spaced(16).As(out rewardsBotTransform)).Spaced(14),
                new SimpleButton(onTextButtonClick) { Active = Entry.Platform.Settings.VideoPageAddress != "" }
                    .Sized(Kit.DialogWidth, 60).With(Kit.Caption("gatcha_video_link").Colored(Theme.Gold))),
            new Node().Named("prizes").Fill().Blocking().Hidden().As(out rewardsMainTransform).With(
                new Box(Theme.Scrim).Fill(),
                new Box(Theme.Scrim).Fill(),
                Kit.Text(TextStyle.Banner, "gatcha_prize_title").Fitted(Kit.PageWidth, 150).At(0, 660),
                new Node().At(LightingPosition.X, LightingPosition.Y).As(out rewardsTransform),
                Kit.Primary("gatcha_thanks", HidePanel).At(0, -440).As(out thanksButton)),
            video = new VideoWatcher(OnAdsShowed) { IgnoresOtherRewards = true });
    }

    private static Column Offer(string key, params IEnumerable<Node> buttons) =>
        Kit.Column([Kit.Text(TextStyle.Strong, key).Fitted(Kit.ButtonWidth, 56), .. buttons]).Spaced(10);

    /// <summary>
    /// The price is for display. The click handler passes its own constant to Shortfall.Require, so
    /// both must name the same cost.
    /// </summary>
    private static SimpleButton Priced(int crystals, Action onClick)
    {
        var button = Kit.PriceButton(out var price, onClick);
        price.Show(CurrencyType.Hard, crystals);
        return button;
    }

    /// <summary>Centred rows, fixed beforehand so that nothing shifts as the prizes appear. Ten stand as 3, 4 and 3.</summary>
    private static IEnumerable<Vector2> PrizePlaces(int count)
    {
        // Counts other than ten fill rows of four and leave the rest for the last row: 6 gives 4
        // and 2. A count of 0 gives no rows and so no places.
        int[] rows = count == 10 ? [3, 4, 3] : [.. Enumerable.Range(0, count).Chunk(CellsInRow).Select(row => row.Length)];
        // Positions are counted in cells from the middle and then scaled by the cell size plus
        // spacing. For ten, the first row has x = -1, 0, 1 at y = 1 and the second x = -1.5, -0.5,
        // 0.5, 1.5 at y = 0. A single prize lands on (0, 0), so its larger cell does not matter
        // here.
        return
            from row in rows.Index()
            from column in Enumerable.Range(0, row.Item)
            select new Vector2(column - (row.Item - 1) / 2f, (rows.Length - 1) / 2f - row.Index) * (CellOfMany + Kit.Spacing);
    }
}
