/*
 * Keeps the displayed counters in step with the numbers that fly to them. A flying number aims at
 * the label from CounterOf, and on landing OnFinishTextMoving adds its value to the matching
 * Visual field of Match3Data, pulses the label and repaints through SetVisualProgress. Hearts take
 * their own way through AddHeart, which can also raise the displayed level.
 */
using System.Globalization;

namespace Velmire.UI;

/// <summary>Turns, score and Velmire. They show the trailing values, which move when a flying number lands on them.</summary>
public sealed partial class MatchHud : Node
{
    /// <summary>
    /// Inclusive: the turns label takes its warning colour from 3 left downwards.
    /// </summary>
    private const int FewTurns = 3;

    private readonly Match3Data match;
    private readonly GameType world;

    /// <summary>The label that a gem's number flies to.</summary>
    public Node CounterOf(GemType type) => type switch
    {
        GemType.AdditionalTurn or GemType.RemoveTurn => turnsLeftText,
        GemType.Heart => velmireLevelProgressText,
        _ => scoreText,
    };

    /// <summary>
    /// RemoveTurn is added like AdditionalTurn, so its value must be negative to take turns away. A
    /// heart counts as one step, whatever its value.
    /// </summary>
    public void OnFinishTextMoving(GemType type, int value)
    {
        if (type is GemType.AdditionalTurn or GemType.RemoveTurn)
            match.VisualTurnsLeft += value;
        else if (type == GemType.Heart)
            AddHeart();
        else
            match.VisualScore += value;

        Pulse(CounterOf(type), 1.15f);
        SetVisualProgress();
    }

    public void SetVisualProgress()
    {
        scoreText.text = $"{match.VisualScore}/{(world == GameType.Quillan ? "\n" : "")}{match.GoalScore}";
        // Capped, so a score of 1200 against a goal of 1000 fills the bar while the text still
        // shows 1200.
        scoreProgressBar.SetProgress(MathF.Min(1, (float)match.VisualScore / match.GoalScore));
        // Only the text is held at 0; the field itself may go below, and later turns are added
        // from there.
        turnsLeftText.text = Math.Max(0, match.VisualTurnsLeft).ToString();
        turnsLeftText.Color = match.VisualTurnsLeft <= FewTurns ? Theme.Bad : Theme.Light;
        if (match.VisualVelmireLevel is { } level)
            ShowVelmire(level);
    }

    private void ShowVelmire(VelmireLevel level)
    {
        if (Entry.Content.GetUserSkill(UserSkillType.Velmire) is { } skill)
        {
            // The bonus grows with the level: 5 per level at level 3 reads "+15%".
            var perLevel = skill.CurrentUpgradeLevel?.ScoreMultiplyer ?? StaticConsts.VELMIRE_DEFAULT_SCORE_MODIFIER;
            velmireLevelText.text = string.Create(CultureInfo.InvariantCulture, $"+{perLevel * level.Level}%");
        }

        // The limit is inclusive: with a limit of 5, level 5 still shows progress and level 6
        // shows "Max". The zero check also keeps the division below from dividing by zero.
        var canRise = level.ToNextLevel != 0 && level.Level <= MatchRules.VelmireLevelLimit(Entry.Content);
        velmireLevelProgressText.text = canRise ? $"{match.VisualVelmireLevelProgress}/{level.ToNextLevel}" : "Max";
        velmireLevelProgressBar.SetProgress(canRise ? (float)match.VisualVelmireLevelProgress / level.ToNextLevel : 1);
    }

    private void AddHeart()
    {
        // Further hearts are dropped once the last level is full or the limit is passed, so the
        // text cannot run beyond its goal.
        if (match.VisualVelmireLevel is not { } level || match.VisualVelmireLevelProgress >= level.ToNextLevel
            || level.Level > MatchRules.VelmireLevelLimit(Entry.Content))
        {
            return;
        }

        match.VisualVelmireLevelProgress++;
        // Progress is not set back on a rise, so ToNextLevel works as a running total: with
        // thresholds 5 and 12, the fifth heart raises the level and the bar goes on from 5/12.
        var next = Entry.Content.Match3Data.VelmireLevels.Find(other => other.Level == level.Level + 1);
        if (match.VisualVelmireLevelProgress >= level.ToNextLevel && next != null)
        {
            (match.VisualPreviousVelmireLevel, match.VisualVelmireLevel) = (level, next);
            Pulse(heart, 1.4f);
        }
    }

    private static void Pulse(Node node, float scale)
    {
        // Landings can follow faster than 0.3 seconds; the running tween is dropped so that two do
        // not pull at the same scale.
        node.KillTweens();
        node.Scaled(scale).ScaleTo(1, 0.3f);
    }
}
