/*
 * Plays turns on a board laid out by hand and checks what they leave behind: destroyed gems,
 * score, turns left and the state of the cells. A test first starts the match with a helper from
 * BoardScenario, then places gems with Put and hands the elements it returns to the player as a
 * chain. Positions are column first, then row, and gems sink towards higher row numbers, with row
 * 6 as the bottom. Changes to the balance or the gem set go straight into the shared match and
 * content objects before the turn is played.
 */
namespace Velmire.Game.Tests.Match3;

public class TurnTests : BoardScenario
{
    /// <summary>
    /// The expected count includes the two red chain gems but not the super gem itself: 6 for a
    /// column is a column of seven without it. A cross in the middle adds 16 more, while in the
    /// corner the edges cut that to 8.
    /// </summary>
    [Theory]
    [InlineData(GemType.RemoveColumn, 4, 3, 6)]
    [InlineData(GemType.RemoveCross, 4, 3, 6 + 4 * 4)]
    [InlineData(GemType.RemoveBlock, 4, 3, 18)]
    [InlineData(GemType.RemoveCross, 0, 6, 6 + 8)]
    [InlineData(GemType.RemoveBlock, 0, 6, 6)]
    public void A_super_gem_clears_its_shape_after_the_chain(GemType type, int column, int row, int scoringGems)
    {
        StartWithoutMoves();
        GemElement[] chain = [Put(type, GemColor.Red, (column, row)), .. Put(GemType.Red, (column, row - 1), (column, row - 2))];
        var scored = new List<GemType>();
        int? bigTurn = null;
        Entry.Match3.OnGemDestroyed += (_, gem, _) => scored.Add(gem.Type);
        Entry.Match3.OnTurnEnded += gems => bigTurn = gems;

        Player.Play(chain);

        Assert.Equal(scoringGems, scored.Count);
        Assert.Equal([GemType.Red, GemType.Red], scored[..2]);
        // The super gem is counted here although it did not score, so 22 scoring gems report a
        // turn of 23. The smaller cases must leave bigTurn null, because the event is not raised
        // for them.
        Assert.Equal(scoringGems > 10 ? scoringGems + 1 : null, bigTurn);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void Six_in_a_chain_leave_a_super_gem_from_the_second_date_on(int dates, int superGems)
    {
        StartWithoutMoves();
        Entry.Content.Profile.CurrentDateCount = dates;
        // A group far from the chain keeps a move on the board after the turn. Without one the
        // board could be rebuilt, which would replace the cells checked below.
        Put(GemType.Red, (8, 4), (8, 5), (8, 6));

        Player.Play(Put(GemType.Red, (0, 1), (0, 2), (0, 3), (0, 4), (0, 5), (0, 6)));

        Assert.Equal(superGems, Count(GemType.RemoveColumn));
        // Tested in both directions: the super gem lies where the chain ended and keeps its
        // colour, or, with no dates played, that cell holds no such gem.
        Assert.Equal(superGems == 1, At(0, 6) is { Info.Type: GemType.RemoveColumn, GemColor: GemColor.Red });
    }

    /// <summary>
    /// Clearing three hearts drops the pair from rows 2 and 3 to rows 5 and 6, so the second gem
    /// reaches the bottom only after the first is harvested. The turn itself costs one, hence -1 +
    /// 2 = 1 for the additional turns and -1 - 2 = -3 for the lost ones.
    /// </summary>
    [Theory]
    [InlineData(GemType.AdditionalTurn, 1, 0)]
    [InlineData(GemType.RemoveTurn, -3, 0)]
    [InlineData(GemType.PowerUp500Points, -1, 1000)]
    public void What_sinks_to_the_bottom_is_harvested_one_after_another(GemType type, int turns, int points)
    {
        StartWithoutMoves();
        Put(type, (2, 2), (2, 3));
        var before = Match.TurnsLeft;

        Player.Play(Put(GemType.Heart, (2, 4), (2, 5), (2, 6)));
        Game.Pass(2);

        Assert.Equal((before + turns, points, 3), (Match.TurnsLeft, Match.Score, Match.VelmireLevelProgress));
        // The displayed values trail the real ones while the harvest is animated and must have
        // caught up after the two seconds.
        Assert.Equal((Match.TurnsLeft, Match.Score), (Match.VisualTurnsLeft, Match.VisualScore));
    }

    [Fact]
    public void A_blast_spares_power_ups_and_defuses_a_lost_turn()
    {
        StartWithoutMoves();
        Put(GemType.Red, (8, 4), (8, 5), (8, 6));
        Put(GemType.PowerUp250Points, (2, 0));
        Put(GemType.RemoveTurn, (2, 1));
        var rainbow = Put(GemType.PowerUpRainbowGem, (2, 2))[0];
        var turns = Match.TurnsLeft;

        Player.Play([.. Put(GemType.Red, (2, 4), (2, 5)), Put(GemType.RemoveColumn, GemColor.Red, (2, 6))]);

        // Only the turn just played is paid for. A RemoveTurn gem that was harvested instead of
        // blasted would have cost one more.
        Assert.Equal(turns - 1, Match.TurnsLeft);
        // The rainbow gem stays on the bottom row without being harvested, and so holds the point
        // gem above it at row 5, out of the harvest.
        Assert.Same(rainbow, At(2, 6));
        Assert.Equal(GemType.PowerUp250Points, At(2, 5).Info.Type);
    }

    [Fact]
    public void Hearts_raise_the_Velmire_level_up_to_the_limit()
    {
        Start();
        var balance = Entry.Content.Match3Data;
        balance.VelmireLevels.ForEach(level => level.ToNextLevel = level.Level + 1);
        balance.DefaultVelmireLevelLimit = 1;

        Player.Play(Put(GemType.Heart, (0, 0), (0, 1), (0, 2), (0, 3)));

        // Level 1 now asks for 2 hearts, so four hearts pay for one step and leave 2 over, short
        // of the 3 that level 2 asks for.
        Assert.Equal((2, 1, 2), (Match.VelmireLevel!.Level, Match.PreviousVelmireLevel!.Level, Match.VelmireLevelProgress));
    }

    [Fact]
    public void In_the_dungeon_every_fifth_gem_has_a_feather_and_only_feathers_score()
    {
        Start();
        Match.Gems.RemoveAll(gem => !gem.Type.IsColour());
        // The mode is assigned inside the call, so the board is already built for the dungeon.
        // Feathers are dealt by whole division, so a remainder of cells below five adds none.
        Board.Init(Match.GameMode = MatchGameMode.DungeonEventGame);
        Assert.Equal(Board.Cells.Count / 5, Game.All<GemElement>().Count(gem => gem.IsFeather));

        var chain = new DatePlayer(Game) { MaxChain = 5 }.FindChain();
        // Counted before the chain is played, because playing destroys these gems.
        var feathers = chain.Count(gem => gem.IsFeather);
        Player.Play(chain);

        // Guards the next check, which a chain without feathers would pass with 0 equal to 0.
        Assert.NotEqual(0, feathers);
        Assert.Equal(feathers, Match.Score);
    }

    [Fact]
    public void A_harvest_that_reaches_the_goal_ends_the_match_there()
    {
        Start();
        Match.GoalScore = 500;
        Put(GemType.PowerUp500Points, (2, 3));

        Player.Play(Put(GemType.Heart, (2, 4), (2, 5), (2, 6)));
        Game.Pass(2);

        Assert.Empty(Board.Cells);
        // The goal is met during the harvest, before the turn is booked, so the number of turns
        // played is still 0.
        Assert.Equal((0, TouchFieldMode.NotTouching), (Match.TotalTurnsInGame, Board.TouchMode));
        Assert.Single(Game.Actions(ActionNames.CompleteGame));
    }

    [Fact]
    public void Technical_works_stop_a_resolution()
    {
        Start();
        // Hold and Release are used in place of Play, which would wait for the turn to finish. The
        // check has to strike while the gems are still being resolved.
        Hold(Put(GemType.Red, (0, 0), (0, 1), (0, 2), (0, 3)));
        Release();
        var score = Match.Score;

        Entry.Match3.TechnicalWorkCheck();
        Game.Pass(3);

        Assert.Empty(Board.Cells);
        Assert.Equal((score, 0, TouchFieldMode.NotTouching), (Match.Score, Match.TotalTurnsInGame, Board.TouchMode));
    }

    [Fact]
    public void The_compliment_doubles_a_chain_and_returns_five_turns_later()
    {
        Start(PowerUpType.Compliment);
        Match.Gems.RemoveAll(gem => !gem.Type.IsColour());
        var marked = Assert.Single(Board.Cells, cell => cell.IsComplimentActive);
        // Moves the start up when the mark is too low for three gems. With seven rows, a mark in
        // row 6 gives top 4 and a chain over rows 4 to 6, which still covers it.
        var top = Math.Min(marked.Row, MainField.Rows - 3);
        GemElement[] Chain() => Put(GemType.Red, (marked.Column, top), (marked.Column, top + 1), (marked.Column, top + 2));

        Player.Play(Chain());
        var doubled = Match.Score;
        for (var turn = 1; turn <= 5; turn++)
        {
            Assert.DoesNotContain(Board.Cells, cell => cell.IsComplimentActive);
            Player.Play(Chain());
        }

        // Half of the doubled score is one plain chain, and five of those follow. The mark is
        // absent before each of the five and is back after the last.
        Assert.Equal(doubled + 5 * doubled / 2, Match.Score);
        Assert.Single(Board.Cells, cell => cell.IsComplimentActive);
    }

    [Fact]
    public void A_dead_board_is_rebuilt_with_the_power_ups_that_were_paid_for()
    {
        StartWithoutMoves(PowerUpType.Compliment | PowerUpType.RainbowGem);
        Put(GemType.PowerUpRainbowGem, (4, 5));
        Put(GemType.PowerUp250Points, (4, 1));
        var marked = Board.Cells.Single(cell => cell.IsComplimentActive);
        // Keeps the chain away from both the marked cell and column 4, where the power-ups lie, so
        // that playing it neither uses the compliment nor moves them.
        var column = marked.Column < 4 ? 7 : 1;
        var oldCell = Board.GetCell(0, 0);
        // The refill can only bring gems that form no group; the new board gets the whole set again.
        var kinds = Match.Gems.FindAll(gem => gem.Type.IsColour());
        Match.Gems = [new Gem { Type = GemType.Heart, IconResourceId = "gem_heart", Weight = 1 }];
        var pointGem = Entry.Content.Gems.Single(gem => gem.Type == GemType.PowerUp250Points).Copy();
        // With this weight a random draw would almost surely bring more point gems. Finding
        // exactly one below shows that the rebuild adds just the gem that was on the old board.
        pointGem.Weight = 10_000;

        Hold(Put(GemType.Red, (column, 0), (column, 1), (column, 2)));
        Release();
        // The old cells must be gone before the full set returns, or the refill could create a
        // move and the board would no longer be dead.
        Game.Until(() => oldCell.IsDestroyed);
        Match.Gems = [.. kinds, pointGem];
        Player.WaitForTurn();

        Assert.False(Board.CheckDeadLocks());
        Assert.Equal((1, 1), (Count(GemType.PowerUpRainbowGem), Count(GemType.PowerUp250Points)));
        Assert.Single(Board.Cells, cell => cell.IsComplimentActive);
    }
}
