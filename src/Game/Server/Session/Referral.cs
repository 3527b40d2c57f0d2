/*
 * Find is a coroutine that passes one text to its callback when it finishes. A paid install's
 * campaign wins at once; otherwise a social link is preferred to the stored referrer or the
 * organic mark.
 */
namespace Velmire.Server;

/// <summary>Works out the text that tells the server where the player came from.</summary>
internal static class Referral
{
    private const float LinkWaitSeconds = 4;
    private const float LinkPollSeconds = 0.25f;

    public static IEnumerator Find(Action<string> found)
    {
        var install = Entry.Platform.Attribution.Install;
        if (install is { Status: InstallSource.NonOrganic })
        {
            Entry.Social.Init();
            found($"utm_campaign={install.Campaign}&utm_medium={install.Sub1}" +
                $"&utm_source={install.Sub2}&utm_content={install.Sub3}");
            yield break;
        }

        var referrer = Entry.Storage.GetString(StorageKeys.Referrer);
        if (referrer.Length > 0)
        {
            Entry.Log(LogErrorType.Debug, "AnalyticRegisterData Referrer = " + referrer);
        }
        else if (install is { Status: InstallSource.Organic })
        {
            referrer = "utm_medium=organic";
        }

        string? link = null;
        Entry.Social.GetSocialReferrer(text => link = text);
        // Only null means no answer yet, so an empty link also ends the wait. At 0.25 seconds a
        // poll, 4 seconds allow 16 polls.
        for (var left = LinkWaitSeconds; link is null && left > 0; left -= LinkPollSeconds)
        {
            yield return Wait.Seconds(LinkPollSeconds);
        }

        // May still be empty when no source had anything to tell.
        found(string.IsNullOrEmpty(link) ? referrer : link);
    }
}
