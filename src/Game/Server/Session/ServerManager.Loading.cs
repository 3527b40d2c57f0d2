namespace Velmire.Server;

public sealed partial class ServerManager
{
    private const float SyncStepSeconds = 10;
    private const float SyncAfterSeconds = 30;

    private bool isSyncStarted;
    private float lastUpdateTime;

    /// <summary>Reloads the whole profile, past the queue.</summary>
    public void GetProfile(Action? callback = null, Action? onFailure = null)
    {
        var completion = new Completion(onFailure);
        LoadProfile(() => completion.Succeed(callback), _ => completion.Fail());
    }

    /// <summary>From now on the profile is reloaded whenever half a minute passes without any of it arriving.</summary>
    public void StartServerSync()
    {
        if (!isSyncStarted)
        {
            isSyncStarted = true;
            Run(SyncRoutine());
        }
    }

    public void ResetLastUpdateTime() => lastUpdateTime = 0;

    private IEnumerator SyncRoutine()
    {
        while (true)
        {
            if (lastUpdateTime >= SyncAfterSeconds)
            {
                GetProfile();
            }

            yield return Wait.Seconds(SyncStepSeconds);
            lastUpdateTime += SyncStepSeconds;
        }
    }

    private void LoadContent()
    {
        var failed = LoadingFailure();
        Status = ServerManagerStatus.LoadingStaticData;
        GetContent(ContentLoaded, failed);

        void ContentLoaded()
        {
            Status = ServerManagerStatus.LoadingDynamicData;
            LoadProfile(ProfileLoaded, failed);
        }

        void ProfileLoaded()
        {
            Status = ServerManagerStatus.DataLoaded;
            OnCompleteLoadingProfile?.Invoke();
        }
    }

    private void GetContent(Action callback, Action<CallFailure> failed)
    {
        var askedIn = pass;
        Entry.Storage.SetString(StorageKeys.CachedContentVersion, Entry.Storage.GetString(StorageKeys.ContentVersion));
        CheckInternetConnection(() => queueResolver.AddToQueue(
            new ServerCall(ServerPaths.Content, Token) { OnFailure = failed }.Expecting<ServerStaticDataResponse>(Receive)));

        void Receive(ServerStaticDataResponse answer)
        {
            // A refusal reads as content with nothing in it.
            if (askedIn != pass || answer.items is not [{ girl.Count: > 0 } content, ..])
            {
                failed(CallFailure.Error);
                return;
            }

            Entry.Storage.SetString(StorageKeys.CachedContent, WireJson.Write(answer));
            Entry.Content.ParseServerStaticData(content);
            Entry.Log(LogErrorType.Info, "Content loaded");
            callback();
        }
    }

    private void LoadProfile(Action callback, Action<CallFailure> failed)
    {
        var askedIn = pass;
        CheckInternetConnection(() => Run(Exchange(
            new ServerCall(ServerPaths.Profile, Token) { OnFailure = failed }.Expecting<ServerProfileResponse>(Receive))));

        void Receive(ServerProfileResponse answer)
        {
            if (askedIn != pass || answer.items is not [{ error_message: null or "" } profile, ..])
            {
                failed(CallFailure.Error);
                return;
            }

            ResetLastUpdateTime();
            Entry.Content.ParseServerProfileData(profile);
            callback();
        }
    }
}
