namespace Velmire.UI;

public sealed partial class UIQuestsWindow
{
    private readonly TabBar tabs;
    private readonly ScrollArea scroll;
    private readonly Column list;
    private readonly Node emptyNote;
    private readonly Image orangeBack;

    public UIQuestsWindow()
    {
        var body = Body(
            tabs = new TabBar(SetTab,
                (MenuTab.NormalQuests, "quests_story"), (MenuTab.DailyQuests, "quests_daily"), (MenuTab.EventQuests, "quests_event")),
            Kit.Scroll(new Column(12).As(out list)).Sized(Kit.PageWidth, 0).Flexible().As(out scroll));
        this.With(
            Kit.Backdrop("quests_event_back").As(out orangeBack),
            Kit.Column(
                Kit.Spotlight(300, Kit.Icon(StaticConsts.QUEST_COMPLETE_ALL_QUESTS_ICON_RES_ID, 240)),
                Kit.Heading("quests_all_done")).Spaced(80).As(out emptyNote));
        body.BringToFront();

        tabs[MenuTab.NormalQuests].Add(new UIActivityElement(ActivityType.NewNormalQuest));
        tabs[MenuTab.DailyQuests].Add(new UIActivityElement(ActivityType.NewDailyQuest));
        tabs[MenuTab.EventQuests].Add(new UIActivityElement(ActivityType.NewEventQuest));
    }
}
