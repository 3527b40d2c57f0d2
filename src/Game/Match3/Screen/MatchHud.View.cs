/*
 * Builds the counters above the board: a turns dial on the left, the score bar in the middle and,
 * on ordinary dates, a heart dial on the right. The constructor picks art and layout by world and
 * game mode and keeps the labels and bars in readonly fields. The texts that change during play
 * are written later by SetVisualProgress, so the constructor only has to place them.
 */
namespace Velmire.UI;

public sealed partial class MatchHud
{
    /// <summary>
    /// Distance of both dials from the middle: the turns dial takes it negative, the heart dial
    /// positive.
    /// </summary>
    private const float DialX = 446;
    private const float DialY = 22;

    private readonly LocalizedText turnsLeftText;
    private readonly LocalizedText scoreText;
    private readonly LocalizedText velmireLevelText;
    private readonly LocalizedText velmireLevelProgressText;
    private readonly UIProgressBar scoreProgressBar;
    private readonly UIProgressBar velmireLevelProgressBar;
    private readonly Image heart;

    public MatchHud(Match3Data match, GameType world)
    {
        (this.match, this.world) = (match, world);
        // Both the dial and the heart symbol are looked up with this suffix, so a world needs a
        // sprite of each.
        var suffix = StaticConsts.WorldSuffix(world);
        var hasVelmire = match.GameMode.IsOrdinaryDate();

        Add(new Image(Kit.Sprite("match_dial" + suffix)).Named("turns").Sized(184).At(-DialX, DialY).As(out var turns).With(
            Kit.Text(TextStyle.Number).Named("turns_left").Fitted(110, 84).At(0, 14).As(out turnsLeftText),
            Kit.Text(TextStyle.DialCaption, "match_turns").Fitted(104, 34).At(0, -34)));

        // Edges of the score area, measured from the middle. Without the heart dial the right edge
        // moves from 346 to 516 to use the free room.
        var (left, right) = (-346f, hasVelmire ? 346f : 516f);
        scoreText = Kit.Text(TextStyle.Score).Named("score");
        if (world == GameType.Quillan)
        {
            // The coast has a scoreboard at the head of the bar: the score over the goal, read as one fraction. A caption
            // beside each line would leave the score's slash hanging before the goal's caption.
            scoreProgressBar = Add(ScoreBar(left + 318, right, Tone.Gold));
            (scoreText.FontSize, scoreText.LineHeight) = (TextStyle.Scoreboard.Size, 1.36f);
            // The tag is centred at -346 + 170 = -176, in the room won by starting the bar 318
            // further right, at -28.
            Add(new Image(Kit.Sprite("match_tag_quillan")).At(left + 170, 0).With(
                ScoreCaption("match_score", 0),
                scoreText.Fitted(180, 120).At(68, 0)));
        }
        else
        {
            var tone = world == GameType.Umbrax ? Tone.Green : Tone.Pink;
            scoreProgressBar = Add(ScoreBar(left, right, tone)).With(scoreText.Fitted(560, 64));
        }

        if (match.GameMode == MatchGameMode.DungeonEventGame)
            Add(Kit.Icon("feather", 150).At(DialX + 12, DialY));

        // Built in each mode and only switched off where it does not apply, so ShowVelmire can
        // write to its label, bar and heart without null checks.
        var velmire = Add(new Node().Named("velmire").Sized(184).At(DialX, DialY).Set(dial => dial.Active = hasVelmire).With(
            new Image(Theme.Glow).Sized(280).At(0, 30).Colored(Theme.Pink.WithAlpha(0.6f)),
            Kit.Icon("symbol" + suffix, world == GameType.Umbrax ? 196 : 184).At(0, 34).As(out heart).With(
                Kit.Text(TextStyle.Count).Named("velmire_bonus").Fitted(132, 52).At(0, 10).As(out velmireLevelText)),
            Kit.Bar(168, 52).At(0, -56).As(out velmireLevelProgressBar).With(
                Kit.Text(TextStyle.DialProgress).Named("velmire_progress").Fitted(136, 44)
                    .As(out velmireLevelProgressText))));

        scoreProgressBar.ShownIn(TutorialStageType.Intro1);
        turns.ShownIn(TutorialStageType.Intro2);
        velmire.ShownIn(TutorialStageType.DestroyVelmireGem);
    }

    /// <summary>
    /// The box is 114 wide, centred at -95 and right-aligned, so captions of different length all
    /// end at the same edge, next to the number.
    /// </summary>
    private static LocalizedText ScoreCaption(string key, float y) =>
        Kit.Text(TextStyle.ScoreCaption, key).Fitted(114, 44).Aligned(Anchor.Right).At(-95, y);

    /// <summary>
    /// Turns two edges into a width and a centre: -346 and 516 give a bar 862 wide, centred at 85.
    /// </summary>
    private static UIProgressBar ScoreBar(float left, float right, Tone tone) =>
        Kit.Bar(right - left, 88, tone).Named("score_bar").At((left + right) / 2, 0);
}
