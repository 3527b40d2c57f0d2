namespace Velmire.Server;

// Keeps the profile in step with the server's once the game is loaded.
public sealed partial class ServerManager
{
    private const float SyncStepSeconds = 10;
    private const float SyncAfterSeconds = 30;

    private readonly HashSet<Completion> unansweredActions = [];

    /// <summary>Actions not yet ended whose change the screen made in the store itself.</summary>
    private readonly HashSet<Completion> screenChangesInFlight = [];
    private int actionsEnded;
    private bool _isSyncStarted;
    private float _lastUpdateTime;

    /// <summary>The game may hold values that the server does not, and no difference would put that right.</summary>
    private bool isProfileInDoubt;

    /// <summary>Reloads the whole profile, past the queue.</summary>
    public void GetProfile(Action? callback = null, Action? onFailure = null)
    {
        var completion = new Completion(onFailure);
        var endedBefore = actionsEnded;
        LoadProfile(Receive, _ => completion.Fail());

        void Receive(SRIProfile profile)
        {
            // A profile that crossed an action on the way may be older than it, and would undo what the player just did.
            isProfileInDoubt = unansweredActions.Count > 0 || actionsEnded != endedBefore;
            if (!isProfileInDoubt || callback is not null)
                MergeProfile(profile);

            SettleDoubt();
            completion.Succeed(callback);
        }
    }

    /// <summary>From now on the profile is reloaded whenever half a minute passes without any of it arriving.</summary>
    public void StartServerSync()
    {
        if (!_isSyncStarted)
        {
            _isSyncStarted = true;
            Run(SyncRoutine());
        }
    }

    public void ResetLastUpdateTime() => _lastUpdateTime = 0;

    private IEnumerator SyncRoutine()
    {
        while (true)
        {
            if (_lastUpdateTime >= SyncAfterSeconds)
                GetProfile();

            yield return Wait.Seconds(SyncStepSeconds);
            _lastUpdateTime += SyncStepSeconds;
        }
    }

    private void MergeProfile(SRIProfile profile)
    {
        ResetLastUpdateTime();
        Entry.Content.ParseServerProfileData(profile);
    }

    private void NoteActionEnded(Completion action, bool isAccepted)
    {
        unansweredActions.Remove(action);
        screenChangesInFlight.Remove(action);
        actionsEnded++;

        // The screen may have made the change already, or the server may have and its answer was lost.
        isProfileInDoubt |= !isAccepted;
        if (isAccepted)
            SettleDoubt();
    }

    private void SettleDoubt()
    {
        if (isProfileInDoubt && unansweredActions.Count == 0 && Entry.IsGameLoaded)
        {
            isProfileInDoubt = false;
            GetProfile();
        }
    }
}
