/*
 * Changes the player's own state: energy, skills, favorite photo, gallery size, nickname, linked
 * accounts and the full reset. Most methods are one request with the answer merged or left
 * unmerged. Three need more: UpdateGallerySize holds the interface lock around its request,
 * ResetProgress loads the content again before it finishes, and UpdateNickname writes the name
 * into the profile itself.
 */
namespace Velmire.Server;

public sealed partial class ServerManager
{
    /// <summary>
    /// Sends no amount, because the refill is always to the full, and does not merge the answer.
    /// AddEnergy sends its value and does merge.
    /// </summary>
    public void RefillEnergy(Action? callback = null, Action? onFailure = null) =>
        SendUnmerged(ActionNames.RefillEnergy, null, callback, onFailure, "Refill full energy");

    public void AddEnergy(int value, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerAddEnergyRequestData { value = value };
        SendAndMerge(ActionNames.AddEnergy, data, callback, onFailure, $"Refill {value} energy");
    }

    public void UpgradeUserSkill(int skillId, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerUpgradeUserSkillRequestData { skill_id = skillId };
        SendUnmerged(ActionNames.UpgradeUserSkill, data, callback, onFailure, $"Upgrade user skill with id {skillId}");
    }

    public void SetFavoritePhoto(int photoId, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerSetPhavoritePhotoRequestData { photo_id = photoId };
        SendUnmerged(ActionNames.SetFavoritePhoto, data, callback, onFailure, $"Set favorite photo with id {photoId}");
    }

    /// <summary>Keeps the interface locked until the request has ended, either way.</summary>
    public void UpdateGallerySize(int? size, Action? callback = null, Action? onFailure = null)
    {
        // Fail is passed in place of onFailure, so that a failed request also releases the lock
        // before the caller hears of it.
        Request<object>(ActionNames.UpdateGallerySize, BuildData, Fail, (_, completion) =>
        {
            // Released before the completion succeeds, so a callback that opens something or takes
            // the lock itself does not have it undone here.
            Entry.UI.Lock(false);
            LogAction($"Upgrade gallery size by {size}");
            completion.Succeed(callback);
        });

        object BuildData()
        {
            // The lock is taken while the data is built, not when the method is called. The
            // success handler and Fail each release it, so a new way to end the request must do
            // the same.
            Entry.UI.Lock(true);
            return new ServerUpdateGallerySizeRequestData { size = size };
        }

        void Fail()
        {
            Entry.UI.Lock(false);
            onFailure?.Invoke();
        }
    }

    public void ResetProgress(Action? callback = null, Action? onFailure = null)
    {
        // The request's answer alone does not end this action: the completion succeeds only after
        // the content has loaded, and fails if that load fails.
        Request<object>(ActionNames.ResetProgress, () => null, onFailure, (answer, completion) =>
        {
            LogAction("Reset progress");

            // Progress lives inside the content's records, so only fresh content is a clean slate.
            GetContent(() => StartAfresh(answer, completion), _ => completion.Fail());
        });

        void StartAfresh(ServerActionResponse<object> answer, Completion completion)
        {
            // Merged only now, so that the answer is written into the newly loaded records and not
            // into the ones they replace.
            Merge(answer);
            // Both calendar flags are kept in Storage and not in the content, so loading the
            // content does not clear them.
            Entry.Storage.SetInt(StorageKeys.ShowCalendarPopup, 0);
            Entry.Storage.SetInt(StorageKeys.ShowCalendarIcon, 0);
            completion.Succeed(callback);
        }
    }

    public void UpdateNickname(string nickname, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerUpdateNicknameRequestData { nickname = nickname };
        Send(ActionNames.UpdateNickname, data, callback, onFailure, answer =>
        {
            // The answer is not merged. The name comes from the argument, so the profile shows it
            // as soon as the request has succeeded.
            Entry.Profile.MainData.Nickname = nickname;
            // The field's name and value go to answerOrder with this answer's revision, which ties
            // the new name to its place among the answers.
            answerOrder.Hold(nameof(SRIProfile.nickname), nickname, answer.revision);
        });
    }

    public void LinkGP(int rewrite, string googleId, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerLinkGPRequestData { rewrite = rewrite, google_play_id = googleId };
        // The text names only the rewrite choice and leaves the account id out.
        SendAndMerge(ActionNames.LinkGP, data, callback, onFailure, $"Link google play account with rewrite = {rewrite}");
    }

    public void UpdateOneSignalId(string userId, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerUpdateOneSignalIdRequestData { one_signal_id = userId };
        SendUnmerged(ActionNames.UpdateOneSignalId, data, callback, onFailure);
    }
}
