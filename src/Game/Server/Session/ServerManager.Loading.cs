/*
 * Loads the static content and then the player's profile once a session is open, moving Status
 * along with each step. LoadContent chains the two requests through callbacks, and a failure in
 * either ends the chain. Each request remembers the pass it was asked in, so an answer from before
 * a restart is not merged.
 */
namespace Velmire.Server;

public sealed partial class ServerManager
{
    private void LoadContent()
    {
        // Shared by both steps and bound to the current pass, so it raises OnLoadingFailed only
        // while that pass lasts, and not for technical works.
        var failed = LoadingFailure();
        Status = ServerManagerStatus.LoadingStaticData;
        GetContent(ContentLoaded, failed);

        void ContentLoaded()
        {
            Status = ServerManagerStatus.LoadingDynamicData;
            LoadProfile(ProfileLoaded, failed);
        }

        void ProfileLoaded(SRIProfile profile)
        {
            // Merged before the status and the event, so that subscribers find the profile in
            // place.
            MergeProfile(profile);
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

            // Stored only after the check above, so a refused or late answer does not replace the
            // cached content.
            Entry.Storage.SetString(StorageKeys.CachedContent, WireJson.Write(answer));
            Entry.Content.ParseServerStaticData(content);
            Entry.Log(LogErrorType.Info, "Content loaded");
            callback();
        }
    }

    private void LoadProfile(Action<SRIProfile> callback, Action<CallFailure> failed)
    {
        var askedIn = pass;
        // Goes straight to Exchange instead of the queue, so it can cross queued calls on the way.
        CheckInternetConnection(() => Run(Exchange(
            new ServerCall(ServerPaths.Profile, Token) { OnFailure = failed }.Expecting<ServerProfileResponse>(Receive))));

        void Receive(ServerProfileResponse answer)
        {
            if (askedIn != pass || answer.items is not [{ error_message: null or "" } profile, ..])
            {
                failed(CallFailure.Error);
                return;
            }

            // Must come before the callback merges the profile. If a key is already held from
            // revision 7, an answer of revision 5 loses its own value for it here.
            answerOrder.Sort(profile, answer.revision);
            callback(profile);
        }
    }
}
