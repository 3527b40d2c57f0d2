namespace Velmire.Rig.Monkey;

/// <summary>Chooses among the controls that a press would really reach, and favours those that were seldom chosen.</summary>
internal sealed class Controls(GameRig game, Random dice)
{
    /// <summary>Much of the game lies several taps deep behind these, where even chances would seldom lead.</summary>
    private static readonly string[] Doors =
    [
        "page_map", "girl_1", "girl_2", "girl_3", "girl_4", "girl_7", "visit_button", "date", "super_date", "talk", "start_match",
        "dungeon", "level_", "ok_button", "unlock", "settings_reset", "yes",
    ];

    private readonly Dictionary<string, int> uses = [];

    /// <summary>The node's name with that of its popup or window.</summary>
    public static string NameOf(Node? node)
    {
        var control = node?.FindAbove<IPointerHandler>() as Node ?? node;
        var screen = control?.FindAbove<UIBasePopup>() ?? (Node?)control?.FindAbove<UIBaseWindow>() ?? control?.Parent;
        return control == null ? "nothing" : $"{screen?.Name}/{control.Name}";
    }

    /// <returns>A point on the chosen control; null when there is none.</returns>
    public Vector2? Aim(Func<Node, bool>? wanted = null)
    {
        // Most of what lies under a popup is covered, and finding that out is slow.
        var popup = dice.Chance(0.9) ? game.TopPopup : null;
        var candidates = game.All<Node>()
            .Where(node => node is IClickHandler and not UIButtonBase { interactable: false } && (wanted?.Invoke(node) ?? true))
            .Select(node => (Node: node, Name: NameOf(node), Point: node.ToWorld(dice.PointIn(Middle(node.Rect)))))
            .Where(candidate => Screen.Bounds.Contains(candidate.Point))
            .OrderBy(candidate => popup != null && !candidate.Node.IsWithin(popup))
            .ThenBy(candidate => -Math.Log(dice.NextDouble()) / Appeal(candidate.Node, candidate.Name));
        foreach (var (node, name, point) in candidates)
        {
            if (game.Stage.HitTest(point)?.FindAbove<IClickHandler>() != node)
                continue;
            uses[name] = uses.GetValueOrDefault(name) + 1;
            return point;
        }

        return null;
    }

    private double Appeal(Node control, string name) =>
        (Doors.Any(door => control.Name.StartsWith(door, StringComparison.Ordinal)) ? 5 : 1)
        / (1.0 + uses.GetValueOrDefault(name));

    private static Rect Middle(Rect rect) => rect.Inset(0.25f * MathF.Min(rect.Size.X, rect.Size.Y));
}
