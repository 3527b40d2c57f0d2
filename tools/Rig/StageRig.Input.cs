namespace Velmire.Rig;

public partial class StageRig
{
    private static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    /// <summary>Where a press would reach the node or something in it; null when it is covered or off the screen.</summary>
    public Vector2? PointOn(Node node)
    {
        if (!node.ActiveInHierarchy)
            return null;
        var rect = node.Rect;
        return Probes.SelectMany(y => Probes.Select(x => (Vector2?)node.ToWorld(rect.Min + rect.Size * new Vector2(x, y))))
            .FirstOrDefault(point => Stage.HitTest(point!.Value)?.IsWithin(node) == true);
    }

    public bool CanTap(Node node) => PointOn(node) != null;

    public void Tap(Vector2 point)
    {
        Stage.Input.Press(point);
        Step();
        Stage.Input.Release(point);
        Step();
    }

    /// <summary>Taps a node once a player could: it waits while the node is covered, and scrolls it into view.</summary>
    public void Tap(Node node) => Tap(() => [node], node.Path);

    /// <summary>Taps the node of this name that a player could reach, waiting for one if need be.</summary>
    public void Tap(string name) => Tap(() => All<Node>().Where(node => node.Name == name), $"\"{name}\"");

    /// <summary>Presses at the first point, moves through the others, one a frame, and releases at the last.</summary>
    public void Drag(params IReadOnlyList<Vector2> points)
    {
        Stage.Input.Press(points[0]);
        Step();
        foreach (var point in points.Skip(1))
        {
            Stage.Input.Move(point);
            Step();
        }
        Stage.Input.Release(points[^1]);
        Step();
    }

    /// <summary>A straight drag that takes a fifth of a second.</summary>
    public void Swipe(Vector2 from, Vector2 to) =>
        Drag([.. Enumerable.Range(0, 13).Select(i => Vector2.Lerp(from, to, i / 12f))]);

    public void Type(string text)
    {
        Stage.Input.Type(text);
        Step();
    }

    public void Strike(Key key)
    {
        Stage.Input.Strike(key);
        Step();
    }

    public void Back() => Strike(Key.Back);

    protected void Tap(Func<IEnumerable<Node>> candidates, string what)
    {
        for (var frame = 0; frame * FrameSeconds < 30; frame++)
        {
            if (candidates().FirstOrDefault(CanTap) is { } node && TryTap(node))
                return;
            if (frame % 20 == 0 && candidates().FirstOrDefault(candidate => candidate.ActiveInHierarchy) is { } hidden)
                WheelTowards(hidden);
            Step();
        }
        var cover = candidates().FirstOrDefault() is { ActiveInHierarchy: true } blocked
            ? $"a press there reaches {Stage.HitTest(blocked.WorldRect.Centre)?.Path ?? "nothing"}"
            : "it is not shown";
        throw new RigException($"Cannot tap {what}: {cover}.");
    }

    private bool TryTap(Node node)
    {
        // A player lets a control come to rest before aiming at it.
        var before = node.WorldRect.Centre;
        Step();
        if (Vector2.Distance(before, node.WorldRect.Centre) > 3 || PointOn(node) is not { } point)
            return false;
        Stage.Input.Press(point);
        Stage.Input.Release(point);
        Step();
        return true;
    }

    private void WheelTowards(Node node)
    {
        if (node.Parent?.FindAbove<ScrollArea>() is not { } area || PointOn(area) is not { } point)
            return;
        var away = node.WorldRect.Centre - area.WorldRect.Centre;
        if (area.WorldRect.Inset(0.15f * MathF.Min(area.Width, area.Height)).Contains(node.WorldRect.Centre))
            return;
        Stage.Input.Move(point);
        Stage.Input.Wheel(Vector2.Clamp(away / 250, new Vector2(-3), new Vector2(3)));
    }
}
