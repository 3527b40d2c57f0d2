namespace Velmire.Rig.Screens;

/// <summary>Keeps track of what the pictures show, so that a new screen cannot go without one.</summary>
public sealed class Coverage
{
    private static readonly Type[] ScreenKinds = [typeof(UIBaseWindow), typeof(SubWindow), typeof(UIBasePopup)];

    private readonly HashSet<Type> shownScreens = [];
    private readonly HashSet<MenuTab> offeredTabs = [];
    private readonly HashSet<MenuTab> shownTabs = [];

    /// <summary>The names of the windows, pages, popups and tabs that no picture has shown.</summary>
    public IEnumerable<string> Missing => typeof(UIBasePopup).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && ScreenKinds.Any(type.IsSubclassOf))
        .Except(shownScreens)
        .Select(type => type.Name)
        .Concat(offeredTabs.Except(shownTabs).Select(tab => $"the tab {tab}"));

    public void Note(GameRig game)
    {
        shownScreens.UnionWith(game.All<Node>().Select(node => node.GetType()));
        foreach (var bar in game.All<TabBar>())
        {
            offeredTabs.UnionWith(bar.Buttons.Select(button => button.Type));
            shownTabs.Add(bar.Current);
        }
    }
}
