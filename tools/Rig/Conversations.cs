namespace Velmire.Rig;

/// <summary>A player's part in the dialog screen.</summary>
public static class Conversations
{
    /// <summary>Opens the screen on a girl in the zone where she is, as a visit from the map does.</summary>
    public static UIDialogWindow OpenDialog(this GameRig game, int girlId, string stageKey = "")
    {
        game.DismissPopups();
        game.Until(() => Entry.Bundles.IsCharacterBaseConetntLoaded(girlId));
        Entry.UI.HideAllWindows();
        Dates.Choose(girlId);
        Entry.UI.GetWindow<UIDialogController>(stageKey);
        game.Step();
        return game.Window<UIDialogWindow>();
    }

    /// <summary>The answers that can be chosen now.</summary>
    public static List<UIAnswerElement> Answers(this GameRig game) =>
        [.. game.All<UIAnswerElement>().Where(answer => answer.interactable)];

    /// <summary>Taps through the lines until she waits for an answer.</summary>
    public static List<UIAnswerElement> ReadToQuestion(this GameRig game)
    {
        game.TalkUntil(() => game.Answers().Count > 0);
        return game.Answers();
    }

    /// <summary>Taps through pictures and lines, and answers every question rightly, until the condition holds.</summary>
    public static void TalkUntil(this GameRig game, Func<bool> done) =>
        game.Until(() => done() || (game.TryToTalk() && done()), seconds: 60, what: "the conversation to get there");

    /// <summary>Taps the picture, the right answer or the line that is waiting, and tells whether there was one.</summary>
    public static bool TryToTalk(this GameRig game)
    {
        if (game.All<IntroDialog>().Any(intro => !intro.IgnoresInput))
            game.Tap("next");
        else if (game.Answers().Find(answer => answer.Choice.IsCorrect) is { } right)
            game.Tap(right);
        else if (game.All<UIReplicaElement>().FirstOrDefault(bubble => bubble.IsSpeaking && game.CanTap(bubble)) is { } speaking)
            game.Tap(speaking.WorldRect.Centre);
        else
            return false;
        return true;
    }
}
