/*
 * Checks the rules of the match board as plain calculations, without starting a game: the hexagon
 * grid, the weighted draw of gems, the scores, and the super gems and sounds that a chain earns.
 * Most of the rules sit on limits and on truncation, so the rows of the theories are chosen at the
 * edges. Skill builds the one-upgrade skills that the score tests share.
 */
namespace Velmire.Game.Tests.Match3;

public class BoardRulesTests
{
    [Fact]
    public void Neighbours_agree_with_the_picture_and_with_cube_steps()
    {
        // With columns √3/2 apart and rows 1 apart, all six neighbours lie at distance 1, so each
        // step can be compared with a unit vector.
        var hexagon = new Vector2(MathF.Sqrt(3) / 2, 1);
        // One even and one odd column, because neighbouring columns are shifted against each other
        // and need different row steps.
        foreach (var (column, row) in new[] { (2, 3), (3, 3) })
        {
            foreach (var direction in HexGrid.Directions)
            {
                var (nextColumn, nextRow) = HexGrid.Neighbour(column, row, direction);
                var way = HexGrid.LocalPosition(nextColumn, nextRow, hexagon) - HexGrid.LocalPosition(column, row, hexagon);
                // Direction 0 points to (0, 1), and each following one turns by 60 degrees.
                var (sin, cos) = MathF.SinCos((int)direction * MathF.Tau / 6);
                Assert.True(Vector2.Distance(new Vector2(sin, cos), way) < 0.001f, $"{direction} of {column},{row}");
                Assert.Equal(HexGrid.CubePosition(nextColumn, nextRow),
                    HexGrid.GetNextPosition(HexGrid.CubePosition(column, row), direction));
            }
        }
    }

    /// <summary>
    /// Ring n holds 6n cells and the centre is left out: 6, then 6 + 12 = 18, then 18 + 18 = 36.
    /// </summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 18)]
    [InlineData(3, 36)]
    public void A_spiral_visits_every_cell_within_its_rings_once(int rings, int cells)
    {
        var visited = HexGrid.Spiral(Vector3.Zero, rings).ToList();
        Assert.Equal(cells, visited.Count);
        Assert.Equal(cells, visited.Distinct().Count());
        Assert.All(visited, cell => Assert.InRange(new[] { cell.X, cell.Y, cell.Z }.Max(MathF.Abs), 1, rings));
    }

    /// <summary>
    /// Rolls count from 1 and each upper limit is inclusive: with weights of 10, roll 10 is Red and
    /// 11 is Green. Point gems join only in the upper half, which raises the total from 20 to 40.
    /// Flirt 59 raises it to 50, which fits weights of 10, 10, 15 and 15, with 35 the last roll for
    /// the 250 gem. In the last row 25 lands on a point gem while another is on the board, so a
    /// second roll is taken, and 3 gives Red.
    /// </summary>
    [Theory]
    [InlineData(false, PowerUpType.None, 0, new[] { 10 }, 20, GemType.Red)]
    [InlineData(false, PowerUpType.None, 0, new[] { 11 }, 20, GemType.Green)]
    [InlineData(true, PowerUpType.None, 0, new[] { 30 }, 40, GemType.PowerUp250Points)]
    [InlineData(true, PowerUpType.None, 0, new[] { 31 }, 40, GemType.PowerUp500Points)]
    [InlineData(true, PowerUpType.None, 59, new[] { 35 }, 50, GemType.PowerUp250Points)]
    [InlineData(true, PowerUpType.PowerUp250Points, 0, new[] { 25, 3 }, 30, GemType.Red)]
    public void The_draw_follows_the_weights(
        bool upperHalf, PowerUpType onBoard, int flirt, int[] rolls, int total, GemType chosen)
    {
        GemType[] types = [GemType.Red, GemType.Green, GemType.PowerUp250Points, GemType.PowerUp500Points];
        var draw = new GemDraw([.. types.Select(type => new Gem { Type = type, Weight = 10 })], upperHalf, onBoard, flirt);
        var queue = new Queue<int>(rolls);

        Assert.Equal(total, draw.TotalWeight);
        Assert.Equal(chosen, draw.Choose(_ => queue.Dequeue())?.Type);
        // No roll may be left over, and one roll too many would already have thrown in Dequeue.
        Assert.Empty(queue);
    }

    /// <summary>
    /// Each bonus is truncated by itself. For Green, 15 is halved to 7 as the unfavourite, then 1.4
    /// gives 1 and 3.5 gives 3 twice: 14, where truncating only the sum would give 15. With the
    /// penalty disabled, 15 stays whole and gains 3 and 7. Blue has no upgrade track and Orange no
    /// skill, and either lack gives null.
    /// </summary>
    [Theory]
    [InlineData(GemType.Red, 10, 2, false, PowerUpType.None, 54)]
    [InlineData(GemType.Red, 10, 2, true, PowerUpType.None, 94)]
    [InlineData(GemType.Green, 15, 1, false, PowerUpType.None, 7 + 1 + 3 + 3)]
    [InlineData(GemType.Green, 15, 0, false, PowerUpType.DisableUnfavoriteGem | PowerUpType.Compliment, 15 + 3 + 7)]
    [InlineData(GemType.Blue, 10, 0, false, PowerUpType.None, null)]
    [InlineData(GemType.Orange, 10, 0, false, PowerUpType.None, null)]
    public void A_colour_scores_with_every_bonus_truncated(
        GemType type, int value, int level, bool compliment, PowerUpType chosen, int? score)
    {
        UserSkillStaticData[] skills =
        [
            Skill(UserSkillType.Red, 20), Skill(UserSkillType.Green, 20), Skill(UserSkillType.Blue, 20),
            Skill(UserSkillType.Velmire, 50), Skill(UserSkillType.Orgasm, 100),
        ];
        var girl = new CharacterStaticData { FavoriteGem = GemType.Red, UnfavoriteGem = GemType.Green };
        foreach (var track in new[] { GemType.Red, GemType.Green, GemType.Orange })
            girl.GemUpgrades.Add(new GirlUpgrade { UpgradeType = track, Upgrades = [new Upgrade { ScoreFactor = 1.5f }] });

        var gem = new Gem { Type = type, BaseValue = value };
        Assert.Equal(score, new GemScore(skills, girl, chosen, level).OfColour(gem, compliment));
    }

    [Fact]
    public void Power_ups_gain_from_flirt_and_from_the_Velmire_level()
    {
        var gem = new Gem { Type = GemType.PowerUp250Points, BaseValue = 250 };
        var unlearned = new UserSkillStaticData { Type = UserSkillType.Velmire };
        var score = new GemScore([unlearned, Skill(UserSkillType.Flirt, 0, extra: 15)], new CharacterStaticData(), default, 1);

        // 15% of 250 is 37.5, cut to 37, and the level's share of 187.5 is cut to 187. The rainbow
        // gem gets no flirt share.
        Assert.Equal(250 + 37 + 187, score.OfPointGem(gem));
        Assert.Equal(250 + 187, score.OfRainbow(gem));
        // The level is still 1 here, so its share depends on the Velmire skill being in the list,
        // even unlearned.
        Assert.Equal(250, (score with { Skills = [] }).OfPointGem(gem));
    }

    /// <summary>
    /// Each letter's place in " RGBOHA" is cast to GemColor, so the string has to keep the order of
    /// that enum. Six links earn a column, nine a cross and twelve a block. The colour comes from
    /// the last link that is not A, so "RRRAGGAA" gives Green, and a chain whose last such link is
    /// H earns nothing.
    /// </summary>
    [Theory]
    [InlineData("RRRRR", GemType.None, GemColor.None)]
    [InlineData("RRRRRR", GemType.RemoveColumn, GemColor.Red)]
    [InlineData("RRRAGGAA", GemType.RemoveColumn, GemColor.Green)]
    [InlineData("HHHHHABBB", GemType.RemoveCross, GemColor.Blue)]
    [InlineData("OOOOOOOOOOOO", GemType.RemoveBlock, GemColor.Orange)]
    [InlineData("RRRRRAH", GemType.None, GemColor.None)]
    [InlineData("HHHHHHA", GemType.None, GemColor.None)]
    public void A_long_chain_earns_a_super_gem(string chain, GemType type, GemColor color) =>
        Assert.Equal((type, color), ChainRules.SuperGem([.. chain.Select(link => (GemColor)" RGBOHA".IndexOf(link))]) ?? default);

    /// <summary>
    /// The note is the index plus one up to a limit, 8 for colours and 6 for hearts. The last gem
    /// of a chain plays the note just below the limit, 7 or 5, whatever its index.
    /// </summary>
    [Theory]
    [InlineData(GemType.Red, 0, false, "crystal_destroy1_qx")]
    [InlineData(GemType.Red, 8, false, "crystal_destroy8_qx")]
    [InlineData(GemType.Red, 2, true, "crystal_destroy7_qx")]
    [InlineData(GemType.Heart, 6, false, "heart_destroy6_qx")]
    [InlineData(GemType.Heart, 7, true, "heart_destroy5_qx")]
    [InlineData(GemType.RemoveCross, 1, false, null)]
    public void The_notes_of_a_chain_rise_to_a_limit(GemType type, int index, bool isLast, string? sound) =>
        Assert.Equal(sound, ChainRules.DestroySound(type, index, isLast, GameType.Qx));

    /// <summary>
    /// The percent is a whole number: 20 adds a fifth.
    /// </summary>
    private static UserSkillStaticData Skill(UserSkillType type, float percent, float extra = 0) =>
        new() { Type = type, Upgrades = [new UserSkillUpgrade { ScoreMultiplyer = percent, ExtraModifier = extra }] };
}
