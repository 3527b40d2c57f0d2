namespace Velmire.Server;

// Every action ends in one of its two last arguments: `callback` once an accepted answer has been applied, or `onFailure`
// when it was refused, lost or unreadable. Nothing is sent a second time by itself.
public sealed partial class ServerManager
{
    /// <summary>For the other actions, an answer without an item list counts as accepted.</summary>
    private static readonly HashSet<string> ActionsThatNeedAnItem =
    [
        ActionNames.CompleteGame, ActionNames.BuyDungeonEventExtraTurns, ActionNames.TakeQuestReward, ActionNames.RollGatcha,
        ActionNames.GetVideoReward, ActionNames.CompleteCrosspromo, ActionNames.AddSoft, ActionNames.AddHard,
        ActionNames.SkipTutorial,
    ];

    /// <summary>The difference of the item with the highest id. Taking one puts off the next full reload.</summary>
    public SRIProfile? GetProfileDiff<T>(List<T>? items) where T : BaseResponseItems
    {
        ResetLastUpdateTime();
        return items?.Where(item => item?.diff is not null).OrderByDescending(item => item.id).FirstOrDefault()?.diff;
    }

    /// <summary>An action whose answer is logged and merged.</summary>
    private void SendAndMerge(string action, object? data, Action? callback, Action? onFailure, string? logLine = null) =>
        Send(action, data, callback, onFailure, answer => Merge(answer, logLine));

    /// <summary>An action whose effect the caller makes in the store itself, so its answer is not merged.</summary>
    private void SendUnmerged(string action, object? data, Action? callback, Action? onFailure, string? logLine = null) =>
        Send(action, data, callback, onFailure, _ => LogAction(logLine), isMadeByScreen: true);

    private void Send(
        string action, object? data, Action? callback, Action? onFailure, Action<ServerActionResponse<object>> handler,
        bool isMadeByScreen = false)
    {
        Request<object>(action, () => data, onFailure, (answer, completion) =>
        {
            handler(answer);
            completion.Succeed(callback);
        }, isMadeByScreen);
    }

    /// <param name="buildData">Runs when the device is online, which may be much later than the call.</param>
    /// <param name="isMadeByScreen">The caller has made the change in the store already.</param>
    private void Request<TResult>(
        string action, Func<object?> buildData, Action? onFailure, Action<ServerActionResponse<TResult>, Completion> handler,
        bool isMadeByScreen = false)
    {
        var completion = new Completion(onFailure);
        CheckInternetConnection(Enqueue, completion.Fail);

        void Enqueue()
        {
            var request = new ServerActionRequest<object>(action, buildData());
            var call = new ServerCall($"{ServerPaths.Action}|&action_name={action}", Token, request)
            {
                IsSecret = action == ActionNames.LinkGP,
                OnFailure = _ => Fail(),
            };
            unansweredActions.Add(completion);
            if (isMadeByScreen)
                screenChangesInFlight.Add(completion);
            queueResolver.AddToQueue(call.Expecting<ServerActionResponse<TResult>>(Receive));
        }

        void Receive(ServerActionResponse<TResult> answer)
        {
            if (answer.items is null ? !ActionsThatNeedAnItem.Contains(action) : AcceptedItem(answer) is not null)
            {
                // Only what is merged counts as held; a screen that made the change itself says so in its handler.
                answer.items?.ForEach(item => answerOrder.Sort(item?.diff, answer.revision, isHeld: false));
                handler(answer, completion);
                NoteActionEnded(completion, isAccepted: true);
            }
            else
            {
                Fail();
            }
        }

        void Fail()
        {
            NoteActionEnded(completion, isAccepted: false);
            completion.Fail();
        }
    }

    private static T? AcceptedItem<T>(ServerResponse<T> answer) where T : BaseResponseItems =>
        answer.items is [{ error_message: null or "" } first, ..] ? first : null;

    private void Merge<TResult>(ServerActionResponse<TResult> answer, string? logLine = null)
    {
        LogAction(logLine);
        var diff = GetProfileDiff(answer.items);
        answerOrder.Sort(diff, answer.revision);

        // An answer that left before the screen made a change of its own carries totals without it, and the change's own
        // answer is not merged: only a reload, once both are in, puts the store right.
        isProfileInDoubt |= diff is not null && screenChangesInFlight.Count > 0;
        Entry.Content.ParseServerProfileData(diff);
    }

    private static void LogAction(string? line)
    {
        if (line is not null)
            Entry.Log(LogErrorType.Info, line);
    }

    private static void Report(QuestGoalType goal, int amount, params object[] parameters) =>
        Entry.Quests.UpdateQuestProgress(goal, amount, parameters);
}
