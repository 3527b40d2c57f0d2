/*
 * Builds the tile of one calendar day: background, day label, reward icon, count and a marker for
 * each of three states. The constructor chooses between a wide layout for the last day and a
 * TileSize layout for the others. It ends with Refresh, which fills in texts, sprites and
 * visibility, so the nodes that Refresh touches must exist before that call.
 */
namespace Velmire;

/// <summary>What a day shows while it is in one state.</summary>
public sealed record UICalendarAssociator(DailyRewardState State, Node AvailableTransform);

public sealed partial class UICalendarDayElement
{
    /// <summary>
    /// Also the cell size of the popup's grid, so tiles and grid change together.
    /// </summary>
    public static readonly Vector2 TileSize = new(260, 340);

    private const float ClaimedAlpha = 0.4f;

    private readonly Image backgroundImage;
    private readonly Image rewardIcon;
    private readonly LocalizedText rewardCountText;
    private readonly LocalizedText day;
    private readonly UICalendarAssociator[] state;

    public UICalendarDayElement(DailyRewardInfo info, Action<DailyRewardInfo> callback)
    {
        (this.info, this.callback) = (info, callback);
        rewardIcon = new Image();
        rewardCountText = Kit.Text(TextStyle.Number);
        this.Named($"day_{info.Day}").With(
            new Image { Fit = ImageFit.Stretch }.Fill().As(out backgroundImage),
            Kit.Text(TextStyle.Tab).Fitted().DockTop(56, 10, 24).As(out day));
        if (info.IsLastDay())
        {
            // The last day stands outside the grid and may take the dialog's full width. Its
            // height is 340 + 20 = 360.
            this.Sized(Kit.DialogWidth, TileSize.Y + 20).With(
                new Node().Fill(8, 74, 8, 16).Clipped(26).With(Kit.Spotlight(330).At(-170, 0)),
                rewardIcon.Sized(270).At(-170, -22),
                rewardCountText.Fitted(360, 180).At(180, -18));
        }
        else
        {
            this.Sized(TileSize.X, TileSize.Y).With(
                new Image(Theme.Glow).Sized(250).At(0, 10).Faded(0.3f),
                rewardIcon.Sized(156).At(0, 12),
                rewardCountText.Fitted(220, 64).At(0, -94));
        }

        // Refresh activates the marker whose state matches and hides the others. The stamp copies
        // the icon's position, so this must come after the layout above: the icon is at -170, -22
        // on the last day and at 0, 12 on the others.
        state =
        [
            new(DailyRewardState.Locked, Add(Kit.Sign(Glyph.Lock, 40).Colored(Theme.Muted).Pin(Anchor.BottomRight, -40, 50))),
            new(DailyRewardState.ReadyForClaim, Add(ClaimTag())),
            new(DailyRewardState.Claimed, Add(Stamp().At(rewardIcon.X, rewardIcon.Y))),
        ];
        Refresh();
    }

    private static Node ClaimTag()
    {
        var tag = new Node().Sized(210, 60).Pin(Anchor.Bottom, 0, 16)
            .With(Kit.Plate(Theme.Fill(Tone.Green)), Kit.Text(TextStyle.Tab, "claim").Fitted().Fill(16, 4, 16, 4));
        tag.ScaleTo(1.08f, 0.6f).Loops(Tween.Forever, yoyo: true);
        return tag;
    }

    private static Node Stamp() =>
        new Node().Sized(116).With(Kit.Plate(Theme.Round(Tone.Green)), Kit.Sign(Glyph.Check, 62).At(0, 5));
}
