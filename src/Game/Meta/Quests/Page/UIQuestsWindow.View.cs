namespace Velmire.UI;

public sealed partial class UIQuestsWindow
{
    private const int HostId = 27;

    private readonly TabBar _tabs;
    private readonly ScrollArea scroll;
    private readonly Column list;
    private readonly Node banner;
    private readonly Node emptyNote;
    private readonly Image orangeBack;

    public UIQuestsWindow()
    {
        var body = Body(
            _tabs = new TabBar(SetTab,
                (MenuTab.NormalQuests, "quests_story"),
                (MenuTab.DailyQuests, "quests_daily"),
                (MenuTab.EventQuests, "quests_event")),
            Kit.Scroll(new Column(12).As(out list).With(banner = StoryBanner()))
                .Sized(Kit.PageWidth, 0).Flexible().As(out scroll));
        this.With(
            Kit.Backdrop("quests_event_back").As(out orangeBack),
            Kit.Column(
                Kit.Spotlight(300, Kit.Icon(StaticConsts.QUEST_COMPLETE_ALL_QUESTS_ICON_RES_ID, 240)),
                Kit.Heading("quests_all_done")).Spaced(80).As(out emptyNote));
        body.BringToFront();

        _tabs[MenuTab.NormalQuests].Add(new UIActivityElement(ActivityType.NewNormalQuest));
        _tabs[MenuTab.DailyQuests].Add(new UIActivityElement(ActivityType.NewDailyQuest));
        _tabs[MenuTab.EventQuests].Add(new UIActivityElement(ActivityType.NewEventQuest));
    }

    private static Node StoryBanner()
    {
        var banner = Kit.Framed(Kit.PageWidth, 640,
            Kit.Backdrop("zone_1_back"),
            new CharacterSpawner().At(-260, -595).Scaled(1.1f).As(out var spawner),
            new Column().Padded(new Insets(36, 30, 36, 38)).At(215, 60).On(Theme.Paper).With(
                new Image(Theme.PaperTail).Rotated(-90).Pin(Anchor.Left, -12).Floating(),
                Kit.Text(TextStyle.Speech, "quests_host_line").Wrapped(420)));
        if (Entry.Content.FindGirl(HostId) is { } host)
            spawner.Run(Present(spawner, host));
        return banner;
    }

    // The page is built hidden in the frames after the first screen, as the calendar opens over it; reading her rig would
    // be the greater part of the building, so she is put up once a worker has read it. Her pieces are the costliest
    // pictures of the page, and the page is built last: left to the look through the whole tree, they came after the
    // other worlds' maps, found the picture budget spent, and were made on the frames that slid the page in.
    private static IEnumerator Present(CharacterSpawner spawner, CharacterStaticData host)
    {
        var reading = Entry.Resources.ReadAhead<GirlTemplate>(
            CharacterSpawner.GetResourceId(host, CharacterSpawner.CurrentOutfitOf(host)));
        yield return Wait.Until(() => reading.IsCompleted);
        spawner.Present(host);
        spawner.PrepareFirst();
    }
}
