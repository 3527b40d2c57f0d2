/*
 * Presses, drags and releases over a board laid out by hand, and checks which gems join a chain
 * and when a turn is counted. Most tests call StartWithoutMoves, so that the gems they Put are the
 * only ones that can be chained, then Hold and Release, and read the cell states or
 * TotalTurnsInGame. A chain takes effect only after the release, so tests wait for the turn before
 * they count it.
 */
namespace Velmire.Game.Tests.Match3;

public class ChainInputTests : BoardScenario
{
    /// <summary>
    /// A lazy query: each use looks at the gems as they are at that moment.
    /// </summary>
    private IEnumerable<GemElement> Highlighted =>
        Game.All<GemElement>().Where(gem => gem.FindAll<Image>().Any(image => image.Sprite?.Name == "gem_highlight"));

    [Fact]
    public void A_chain_grows_by_neighbours_shrinks_backwards_and_is_free_while_short()
    {
        StartWithoutMoves();
        var reds = Put(GemType.Red, (0, 0), (0, 1), (0, 2), (0, 3));
        var apart = Put(GemType.Red, (5, 5))[0];
        var turns = Match.TurnsLeft;

        Hold(reds[0]);
        Assert.Equal(3, Count(GemState.Touchable));
        Assert.Equal(GemState.Untouchable, apart.CurrentState);
        // The detour through column 2 keeps the pointer off the reds in between, which a straight
        // move would sweep over. The fourth red does not touch the first, so it must not join.
        Hold(At(2, 1), At(2, 3), reds[3]);
        Assert.Equal(1, Count(GemState.Touched));
        Hold(reds[1], reds[2]);
        Assert.Equal(3, Count(GemState.Touched));
        Hold(reds[1]);
        Assert.Equal(2, Count(GemState.Touched));
        Release();
        Game.Pass(1);

        // Two gems are too few for a turn: all five reds stay, no turn is spent and every cell
        // goes back to None.
        Assert.Equal(Board.Cells.Count, Count(GemState.None));
        Assert.Equal((turns, 5), (Match.TurnsLeft, Count(GemType.Red)));
        Assert.Empty(Game.All<LinkElement>());
    }

    [Fact]
    public void A_flick_misses_no_gem_and_ends_outside_the_window()
    {
        StartWithoutMoves();
        var reds = Put(GemType.Red, (4, 2), (4, 3), (4, 4), (4, 5), (4, 6));
        var scored = 0;
        Entry.Match3.OnGemDestroyed += (_, _, _) => scored++;

        // One move crosses all five gems and lets go far below the board, so gems between two
        // pointer positions have to be found along the line.
        Game.Drag(reds[0].WorldPosition, new Vector2(0, -1400));
        Player.WaitForTurn();

        Assert.Equal((5, 1), (scored, Match.TotalTurnsInGame));
    }

    [Fact]
    public void The_rainbow_gem_lets_a_chain_change_colour_and_backing_out_undoes_that()
    {
        StartWithoutMoves();
        var reds = Put(GemType.Red, (4, 0), (4, 1));
        var rainbow = Put(GemType.PowerUpRainbowGem, (4, 2))[0];
        var hearts = Put(GemType.Heart, (4, 3), (4, 4));

        Hold(reds);
        Assert.Equal([rainbow.Cell], Board.Cells.Where(cell => cell.CurrentState == GemState.Touchable));
        Hold(rainbow);
        // The rainbow gem has six neighbours, and the red that led to it is already touched, which
        // leaves five of any colour.
        Assert.Equal(5, Count(GemState.Touchable));
        Hold(hearts);
        Assert.Equal((5, 0), (Count(GemState.Touched), Count(GemState.Touchable)));
        // Going back to the second red drops the hearts and the rainbow gem, so the chain is red
        // again and only the rainbow gem is open to it.
        Hold(reds[1]);
        Assert.Equal((2, 1), (Count(GemState.Touched), Count(GemState.Touchable)));
    }

    [Fact]
    public void A_gem_that_cannot_be_chained_tells_what_it_is_worth()
    {
        StartWithoutMoves();
        Game.Tap(Put(GemType.PowerUp500Points, (4, 2))[0].WorldPosition);
        Assert.Contains(Game.Find<UITooltip>().FindAll<Label>(), label => label.Text.Contains("500"));
        // The board stays closed while the tooltip is up, until a tap elsewhere opens it again.
        Assert.False(Match.Interactable);

        Game.Tap(Vector2.Zero);
        Game.Until(() => Match.Interactable);
    }

    [Fact]
    public void The_back_key_ends_a_touch_and_the_next_chain_counts()
    {
        StartWithoutMoves();
        var reds = Put(GemType.Red, (0, 0), (0, 1), (0, 2));
        Hold(reds);
        Game.Back();
        Assert.Equal(TouchFieldMode.NotTouching, Board.TouchMode);
        // The back key has ended the touch, so letting go of the button must not play the three
        // reds.
        Release();
        Game.ClosePopup();
        Player.WaitForTurn();
        Assert.Equal(0, Match.TotalTurnsInGame);

        Player.Play(reds);
        Assert.Equal(1, Match.TotalTurnsInGame);
    }

    [Fact]
    public void A_new_match_ends_a_touch()
    {
        StartWithoutMoves();
        Hold(Put(GemType.Red, (0, 0), (0, 1), (0, 2)));
        // The match starts over with the button still down, so the release after it must not play
        // the old chain.
        Entry.Match3.StartGame(MatchGameMode.Game);
        Release();
        Player.PlayTurn();
        Assert.Equal(1, Match.TotalTurnsInGame);
    }

    [Fact]
    public void The_first_tutorial_finds_a_group_even_if_the_board_must_be_rebuilt()
    {
        // With no two alike touching there is no group to show, which forces the rebuild.
        StartWithoutMoves();
        Board.OnTutorialStageStarted(new TutorialStage { Id = TutorialStageType.Intro3 });
        Player.WaitForTurn();

        var open = Game.All<GemElement>().Where(gem => gem.AcceptsInput).ToList();
        Assert.Equal(open, Highlighted);
        var type = Assert.Single(open.Select(gem => gem.Info.Type).Distinct());
        Assert.NotEqual(Entry.Profile.MainData.SelectedGirl!.UnfavoriteGem, type);
        Player.PlayTurn();
        Assert.True(Match.Interactable);
        Assert.Empty(Highlighted);
    }

    [Fact]
    public void A_chain_of_tutorial_gems_resolves_once_however_the_player_clicks()
    {
        StartWithoutMoves();
        var reds = Put(GemType.Red, (0, 0), (0, 1), (0, 2), (0, 3));
        // With the board closed, only the highlighted gems still accept input.
        Match.Interactable = false;
        foreach (var gem in reds)
            gem.Highlight(TutorialType.Match3StartMatch, 401, stayHighlight: true);

        Hold(reds);
        Release();
        // A tap while the chain is resolving must not count as a second turn.
        Game.Tap(reds[^1].WorldPosition);
        Player.WaitForTurn();
        Game.Pass(2);

        Assert.Equal(1, Match.TotalTurnsInGame);
        // Closing the board again shows that no gem has kept its highlight's right to accept
        // input.
        Match.Interactable = false;
        Assert.DoesNotContain(Board.Cells, cell => cell.CurrentGem!.AcceptsInput);
    }
}
