namespace Velmire.Rig;

/// <summary>A newcomer who does as he is told: he reads on, answers, plays his dates and taps where the hand points.</summary>
public sealed class TutorialPlayer(GameRig game)
{
    private const float Patience = 60;

    /// <summary>Set it to 3 for a player who loses his dates.</summary>
    public int MaxChain { get; init; } = int.MaxValue;

    public Eye Eye { get; init; } = Eye.Keen;

    /// <summary>Hears of each stage before he acts on it.</summary>
    public Action<TutorialStage>? OnStage { get; init; }

    /// <summary>Hears how each date ended before he takes his result.</summary>
    public Action<Match3Data>? OnResult { get; init; }

    public static bool IsDone => Entry.Tutorial.IsTutorialFullComplete() && !Entry.Tutorial.IsTutorialActive;

    /// <summary>Plays from wherever the game is until the tutor has said her last word.</summary>
    public void PlayToEnd()
    {
        PlayUntil(() => IsDone);
        game.Settle();
    }

    /// <summary>Plays until that stage is on screen, and leaves it there.</summary>
    public void PlayUntil(TutorialStageType stage) => PlayUntil(() => Entry.Tutorial.Speech?.Stage.Id == stage);

    public void PlayUntil(Func<bool> done)
    {
        for (var moves = 0; !done(); moves++)
        {
            if (moves > 1000)
                throw new RigException($"The newcomer is going in circles after {Entry.Tutorial.CurrentStageType}.");
            game.Until(() => done() || Act(), Patience, $"something to do after {Entry.Tutorial.CurrentStageType}");
        }
    }

    private bool Act()
    {
        if (Entry.UI.IsLocked)
            return false;
        if (Entry.Tutorial.Speech is { } speech)
            return Follow(speech.Stage);
        if (game.TopPopup != null)
            return AnswerPopup();
        return game.All<UIMatch3Window>().Any() ? PlayChain() : game.TryToTalk();
    }

    // He agrees to a notice and takes his result, but buys nothing that he was not told to.
    private bool AnswerPopup() => game.TopPopup switch
    {
        UIMatch3ResultPopup => TakeResult(),
        UIInformPopup => TapIfShown("ok_button"),
        _ => TapIfShown("close"),
    };

    private bool Follow(TutorialStage stage)
    {
        if (stage.CompleteType != TutorialStageCompleteType.Step && !game.All<TutorialHand>().Any())
            return game.TopPopup != null && AnswerPopup();
        OnStage?.Invoke(stage);
        if (game.All<TutorialHand>().FirstOrDefault() is { } hand)
            game.Tap(hand.WorldPosition);
        else
            game.Tap("tutorial_next");
        if (Entry.Tutorial.Speech?.Stage == stage)
            throw new RigException($"Doing as {stage.Id} asks did not end it.");
        return true;
    }

    private bool PlayChain()
    {
        var player = new DatePlayer(game) { MaxChain = MaxChain, Eye = Eye };
        if (player.IsOver || !player.CanMove)
            return false;
        game.Drag([.. player.FindChain().Select(gem => gem.WorldPosition)]);
        return true;
    }

    private bool TakeResult()
    {
        var match = Entry.Profile.Match3Data;
        if (!TapIfShown("result_continue"))
            return false;
        OnResult?.Invoke(match);
        return true;
    }

    private bool TapIfShown(string name)
    {
        if (game.All<Node>().FirstOrDefault(node => node.Name == name && game.CanTap(node)) is not { } control)
            return false;
        game.Tap(control);
        return true;
    }
}
