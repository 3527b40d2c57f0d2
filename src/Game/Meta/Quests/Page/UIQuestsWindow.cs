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
        var listed = Entry.Content.Quests.Where(quest => quest.Type == type && quest.IsListed);
        var sorted = type == QuestType.Event
            ? listed.OrderByDescending(quest => quest.IsMain).ThenByDescending(quest => quest.Id)
            : listed.OrderByDescending(quest => quest.CompleteState == QuestCompleteState.Complete)
                .ThenByDescending(quest => quest.Group);
        return [.. sorted];
    }

    private void ShowAvailability(MenuTab tab, bool hasQuests)
    {
        if (!hasQuests && tab != MenuTab.NormalQuests)
            _tabs[tab].SetState(ButtonState.DISABLED);
        else
            _tabs[tab].SetState(tab == _tabs.Current ? ButtonState.ACTIVE : ButtonState.INACTIVE);
    }

    private void OnNewQuestTaken(int? questId) => Refresh();
}
