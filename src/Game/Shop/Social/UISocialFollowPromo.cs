namespace Velmire;

/// <summary>The icon on the map that opens the social-page offer.</summary>
public sealed class UISocialFollowPromo()
    : OfferIcon("FBFollow", () => Entry.Popups.ShowPopup(UIpopupType.SocialFollowPromoPopup))
{
    /// <summary>Hides the icon once the reward has been taken; false when this call hid it.</summary>
    public bool ResetIfItShould()
    {
        if (!Active || !Entry.Content.Profile.FacebookRewardTaken)
            return true;
        Active = false;
        return false;
    }
}
