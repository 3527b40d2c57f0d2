namespace Velmire;

public sealed partial class Entry
{
    private const int IntroZoneId = 11;
    internal const int IntroGirlId = 27;
    private const float ReadersWarmUpDelay = 2;

    private bool isGameLoaded;

    public static bool IsGameLoaded => Instance.isGameLoaded;

    /// <summary>Runs the whole start-up again, as after a reset or technical works.</summary>
    public static void ReInit()
    {
        // A date may have begun while the restart was on offer, and its board is no part of any window.
        Match3.TechnicalWorkCheck();
        Instance.isGameLoaded = false;
        Loader.Load(Instance.OnCompleteLoading);
    }

    protected override void OnStart() => ReInit();

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && loader.IsLoadingComplete)
            Server.GetProfile();
    }

    private void OnCompleteLoading(float startTime)
    {
        Server.SendEvent(LoadingEvents.Measure<AnalyticLastInitializations>(startTime));
        var began = Clock.Time;

        Popups.HideAll();
        resources.Init();
        sound.Init();
        content.ParsePlayerSettings();
        quests.Init();
        ads.Init();
        shop.Init();
        dialog.Init();
        locale.UpdateLocalization();

        UI.HideAllWindows();
        if (content.Profile.IsFirstScenarioComplete)
            OpenMap();
        else
            OpenIntro();

        Server.StartServerSync();
        Server.SendEvent(LoadingEvents.Measure<AnalyticLoadingComplete>(began));

        // The start leaves tens of megabytes behind (downloads, parsed content) that collections of the young never reach,
        // and the heap would keep them for the first dates. They are collected once the first screen is drawn, with what
        // making its pictures left: those are read on several cores at once, and the drawings half read when the young
        // were collected in that frame stood in the older generation until its own collection came due, as often as not
        // on the frames that build the hidden pages a second later. Both cost the one frame that is long anyway.
        Stage.Current.AfterNextDrawing(static () =>
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true));
        Log(LogErrorType.Info, "Game was succesfully loaded");
        isGameLoaded = true;
        Run(WarmUpReaders());
    }

    // Once the first screen has settled, so that the work takes no core from the frames that put it up.
    private static IEnumerator WarmUpReaders()
    {
        yield return Wait.Seconds(ReadersWarmUpDelay);
        WireWarmUp.Start();
        EffectWarmUp.Start();
    }

    private static void OpenMap()
    {
        var stored = (MapType)Storage.GetInt(StorageKeys.MapType, (int)MapType.Umbrax);
        var map = stored == MapType.UmbraxEventMap ? MapType.Qx : stored;
        UI.GetWindow<UIMainMenuController>(MenuButtonType.Map, map);
        Social.SendEvent("firstMapOpening");
    }

    private static void OpenIntro()
    {
        if (Profile.ZonesData.Count > 0)
            Profile.MainData.SelectedZone = Profile.ZonesData.GetValueOrDefault(IntroZoneId);
        Profile.MainData.SelectedGirl = Content.FindGirl(IntroGirlId);
        UI.GetWindow<UIDialogController>(StaticConsts.FIRST_SCENARIO_DIALOG_ID);
    }
}
