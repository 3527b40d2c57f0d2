/*
 * Tells the server about promos, popups, the rating prompt, emails to send, the Facebook visit and
 * cross-promotion. Each method is a single request without a handler of its own, so nothing here
 * reports quest progress.
 */
namespace Velmire.Server;

public sealed partial class ServerManager
{
    public void UpdatePromo(int promoId, bool hide, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerUpdatePromoRequestData { current_promo_id = promoId, hide = hide };
        SendAndMerge(ActionNames.UpdatePromo, data, callback, onFailure, $"Update promo {promoId}, Is hide = {hide}");
    }

    /// <summary>
    /// Offers no success callback and passes null in its place, so the caller can only react to a
    /// failure.
    /// </summary>
    public void HidePromoPopup(int promoId, Action? onFailure = null)
    {
        var data = new ServerHidePromoData { promo_id = promoId };
        SendAndMerge(ActionNames.HidePromoPopup, data, null, onFailure);
    }

    public void HideCurrentEventPopup(Action? onFailure = null)
    {
        // Names no event: the data object is sent without any field set here.
        var data = new ServerHideEventData();
        SendAndMerge(ActionNames.HideCurrentEventPopup, data, null, onFailure);
    }

    public void ChangeShowRateUs(bool successfullyShown, Action? callback = null, Action? onFailure = null)
    {
        // The flag changes its meaning on the way: a prompt that was shown goes out as hide =
        // true, and one that was not as hide = false.
        var data = new ServerCompleteChangeShowRateUsRequestData { hide = successfullyShown };
        SendAndMerge(ActionNames.ChangeShowRateUs, data, callback, onFailure);
    }

    public void SendEmail(string subject, string body, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerSendEmailRequestData { subject = subject, body = body };
        SendUnmerged(ActionNames.SendEmail, data, callback, onFailure);
    }

    /// <summary>
    /// There is nothing to describe, so null is passed where the other requests have their data
    /// object.
    /// </summary>
    public void OpenFacebook(Action? callback = null, Action? onFailure = null) =>
        SendUnmerged(ActionNames.OpenFacebook, null, callback, onFailure);

    public void CompleteCrosspromo(ProjectType projectType, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerCompleteCrosspromoRequestData { project_type = projectType };
        SendAndMerge(ActionNames.CompleteCrosspromo, data, callback, onFailure);
    }
}
