namespace Velmire;

public static class StartupNotice
{
    public const string Offline = "check_internet_connection";
    public const string DownloadFailed = "download_failed";

    public static IEnumerator ShowAndWait(string textKey)
    {
        Log.Warning(textKey);
        yield return Wait.RealSeconds(1);
    }
}
