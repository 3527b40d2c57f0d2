namespace Velmire.Game.Tests.Match3;

public class ChainInputTests : BoardScenario
{
    private IEnumerable<GemElement> Highlighted =>
        Game.All<GemElement>().Where(gem => gem.FindAll<Image>().Any(image => image.Sprite?.Name == "gem_highlight"));

    [Fact]
    public void AChainGrowsByNeighboursShrinksBackwardsAndIsFreeWhileShort()
    {
        StartWithoutMoves();
        var reds = Put(GemType.Red, (0, 0), (0, 1), (0, 2), (0, 3));
        var apart = Put(GemType.Red, (5, 5))[0];
        var turns = Match.TurnsLeft;

        Hold(reds[0]);
        Assert.Equal(3, Count(GemState.Touchable));
        Assert.Equal(GemState.Untouchable, apart.CurrentState);
        Hold(At(2, 1), At(2, 3), reds[3]);
        Assert.Equal(1, Count(GemState.Touched));
        Hold(reds[1], reds[2]);
        Assert.Equal(3, Count(GemState.Touched));
        Hold(reds[1]);
        Assert.Equal(2, Count(GemState.Touched));
        Release();
        Game.Pass(1);

        Assert.Equal(Board.Cells.Count, Count(GemState.None));
        Assert.Equal((turns, 5), (Match.TurnsLeft, Count(GemType.Red)));
        Assert.Empty(Game.All<LinkElement>());
    }

    [Fact]
    public void AFlickMissesNoGemAndEndsOutsideTheWindow()
    {
        StartWithoutMoves();
        var reds = Put(GemType.Red, (4, 2), (4, 3), (4, 4), (4, 5), (4, 6));
        var scored = 0;
        Entry.Match3.OnGemDestroyed += (_, _, _) => scored++;

        Game.Drag(reds[0].WorldPosition, new Vector2(0, -1400));
        Player.WaitForTurn();

        Assert.Equal((5, 1), (scored, Match.TotalTurnsInGame));
    }

    [Fact]
    public void TheRainbowGemLetsAChainChangeColourAndBackingOutUndoesThat()
    {
        StartWithoutMoves();
        var reds = Put(GemType.Red, (4, 0), (4, 1));
        var rainbow = Put(GemType.PowerUpRainbowGem, (4, 2))[0];
        var hearts = Put(GemType.Heart, (4, 3), (4, 4));

        Hold(reds);
        Assert.Equal([rainbow.Cell], Board.Cells.Where(cell => cell.CurrentState == GemState.Touchable));
        Hold(rainbow);
        Assert.Equal(5, Count(GemState.Touchable));
        Hold(hearts);
        Assert.Equal((5, 0), (Count(GemState.Touched), Count(GemState.Touchable)));
        Hold(reds[1]);
        Assert.Equal((2, 1), (Count(GemState.Touched), Count(GemState.Touchable)));
    }

    [Fact]
    public void AGemThatCannotBeChainedTellsWhatItIsWorth()
    {
        StartWithoutMoves();
        Game.Tap(Put(GemType.PowerUp500Points, (4, 2))[0].WorldPosition);
        Assert.Contains(Game.Find<UITooltip>().FindAll<Label>(), label => label.Text.Contains("500"));
        Assert.False(Match.Interactable);

        Game.Tap(Vector2.Zero);
        Game.Until(() => Match.Interactable);
    }

    [Fact]
    public void TheBackKeyEndsATouchAndTheNextChainCounts()
    {
        StartWithoutMoves();
        var reds = Put(GemType.Red, (0, 0), (0, 1), (0, 2));
        Hold(reds);
        Game.Back();
        Assert.Equal(TouchFieldMode.NotTouching, Board.TouchMode);
        Release();
        Game.ClosePopup();
        Player.WaitForTurn();
        Assert.Equal(0, Match.TotalTurnsInGame);

        Player.Play(reds);
        Assert.Equal(1, Match.TotalTurnsInGame);
    }

    [Fact]
    public void ANewMatchEndsATouch()
    {
        StartWithoutMoves();
        Hold(Put(GemType.Red, (0, 0), (0, 1), (0, 2)));
        Entry.Match3.StartGame(MatchGameMode.Game);
        Release();
        Player.PlayTurn();
        Assert.Equal(1, Match.TotalTurnsInGame);
    }

    [Fact]
    public void TheFirstTutorialFindsAGroupEvenIfTheBoardMustBeRebuilt()
    {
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
    public void AChainOfTutorialGemsResolvesOnceHoweverThePlayerClicks()
    {
        StartWithoutMoves();
        var reds = Put(GemType.Red, (0, 0), (0, 1), (0, 2), (0, 3));
        Match.Interactable = false;
        foreach (var gem in reds)
            gem.Highlight(TutorialType.Match3StartMatch, 401, stayHighlight: true);

        Hold(reds);
        Release();
        Game.Tap(reds[^1].WorldPosition);
        Player.WaitForTurn();
        Game.Pass(2);

        Assert.Equal(1, Match.TotalTurnsInGame);
        Match.Interactable = false;
        Assert.DoesNotContain(Board.Cells, cell => cell.CurrentGem!.AcceptsInput);
    }
}
