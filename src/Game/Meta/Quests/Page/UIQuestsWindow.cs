namespace Velmire.UI;

/// <summary>The quests page: ordinary, daily and event quests, each on a tab.</summary>
public sealed partial class UIQuestsWindow : SubWindow
{
    private readonly List<UIQuestElement> elements = [];

    public override void Initialize()
    {
        base.Initialize();
        foreach (var button in _tabs.Buttons)
            ShowAvailability(button.Type, QuestsOn(button.Type).Count > 0);

        var service = Entry.Quests;
        service.OnNewQuestTaken += OnNewQuestTaken;
        Destroyed += () => service.OnNewQuestTaken -= OnNewQuestTaken;
        SetTab(MenuTab.NormalQuests);
    }

    public override void SetTab(MenuTab buttonType)
    {
        if (!_tabs.Has(buttonType))
        {
            Entry.Log(LogErrorType.CriticalError, "Can't open tab in Quest window " + buttonType);
            return;
        }

        // A tab that ran empty while it was open can be gone back to.
        if (_tabs.Has(_tabs.Current))
            _tabs[_tabs.Current].SetState(ButtonState.INACTIVE);
        _tabs.Select(buttonType);
        Refresh();
        scroll.Offset = Vector2.Zero;
    }

    public override void Refresh()
    {
        base.Refresh();
        var quests = QuestsOn(_tabs.Current);
        ShowAvailability(_tabs.Current, quests.Count > 0);
        // A new day or an event fills a tab that could not be tapped while it was empty.
        foreach (var button in _tabs.Buttons.Where(button => QuestsOn(button.Type).Count > 0))
            ShowAvailability(button.Type, hasQuests: true);

        while (elements.Count < quests.Count)
            elements.Add(list.Add(new UIQuestElement()));
        for (var i = 0; i < elements.Count; i++)
        {
            elements[i].Active = i < quests.Count;
            if (i < quests.Count)
                elements[i].Init(quests[i]);
        }

        banner.Active = _tabs.Current == MenuTab.NormalQuests && quests.Count > 0;
        emptyNote.Active = quests.Count == 0;
        orangeBack.Active = _tabs.Current == MenuTab.EventQuests && quests.Exists(quest => quest.IsMain);
    }

    private static List<QuestInfo> QuestsOn(MenuTab tab)
    {
        var type = tab switch
        {
            MenuTab.DailyQuests => QuestType.Daily,
            MenuTab.EventQuests => QuestType.Event,
            _ => QuestType.Normal,
        };
        var quests = Entry.Content.Quests.FindAll(quest => quest.Type == type && quest.IsListed);
        // Highest rank first, and of equal ranks the first listed first. Sorted by hand: a sorting query by keys of these
        // value types had its comparers compiled on the frame that opens the page.
        for (var i = 1; i < quests.Count; i++)
        {
            var (quest, place) = (quests[i], i);
            for (; place > 0 && Rank(quests[place - 1], type) < Rank(quest, type); place--)
                quests[place] = quests[place - 1];
            quests[place] = quest;
        }
        return quests;
    }

    // Event quests: the main ones, then by id. The others: the completed ones, then by group.
    private static long Rank(QuestInfo quest, QuestType type) => type == QuestType.Event
        ? (quest.IsMain ? 1L << 32 : 0) + quest.Id
        : (quest.CompleteState == QuestCompleteState.Complete ? 1L << 32 : 0) + (long)quest.Group;

    private void ShowAvailability(MenuTab tab, bool hasQuests)
    {
        if (!hasQuests && tab != MenuTab.NormalQuests)
            _tabs[tab].SetState(ButtonState.DISABLED);
        else
            _tabs[tab].SetState(tab == _tabs.Current ? ButtonState.ACTIVE : ButtonState.INACTIVE);
    }

    private void OnNewQuestTaken(int? questId) => Refresh();
}
