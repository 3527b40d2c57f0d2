namespace Velmire;

public static class RateUs
{
    /// <summary>Asks for a rating if the player has won enough dates and the server still allows the question.</summary>
    public static void Check()
    {
        var profile = Entry.Content.Profile;
        if (profile.AllowShowRateUs && profile.MatchWinCount >= profile.abGroupData.WinsToShowRateUs)
            Entry.Popups.ShowPopup(UIpopupType.RateUsPopup);
    }
}
