/*
 * Checks when a node's hooks run: on joining the stage, on hiding and showing, in a frame, on
 * destruction and on quitting. The small node classes at the end note their hooks in Story as
 * "name.hook", and Told compares the notes since the last check and clears them, so each expected
 * string covers just the steps before it.
 */
using System.Numerics;

namespace Velmire.Engine.Tests;

public class LifecycleTests : StageTest
{
    [Fact]
    public void Hooks_run_parents_first_and_wait_for_the_first_activation()
    {
        var hidden = new Probe("c", Story).Hidden();
        var parent = new Probe("a", Story).With(new Probe("b", Story), hidden);
        // Building a tree away from the stage runs no hooks; they begin when it is added to Root.
        Told("");
        Root.Add(parent);
        Told("a.created a.enabled b.created b.enabled");
        Step();
        Told("a.start a.update b.start b.update");
        parent.Active = false;
        // The node is active itself now but its parent is not, so its creation waits until the
        // parent is shown again.
        hidden.Active = true;
        Step();
        Told("a.disabled b.disabled");
        parent.Active = true;
        Told("a.enabled b.enabled c.created c.enabled");
    }

    [Fact]
    public void Every_node_starts_once_and_a_kind_updates_as_the_kind_it_comes_from_does()
    {
        Root.With(new Starting("a", Story), new Updating("b", Story), new Inheriting("c", Story));
        Step(2);
        // The first frame runs up to c.update and the second gives the last two. Start comes just
        // before a node's own first update, not in a pass of its own.
        Told("a.start b.start b.update c.start c.update b.update c.update");
        Root.Add(new Starting("d", Story));
        Step();
        Told("b.update c.update d.start");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_but_hits_stop_at_once()
    {
        var node = Root.Add(new Probe("a", Story).Sized(100).Blocking().With(new Probe("b", Story)));
        Step();
        Story.Clear();
        // Destroy takes the node out of hit tests at once, yet it still updates in the coming
        // frame. Then the whole branch is disabled before any of it is destroyed.
        node.Destroy();
        Assert.False(node.IsDestroyed);
        Assert.Null(Stage.HitTest(Vector2.Zero));
        Step();
        Told("a.update b.update a.disabled b.disabled a.destroyed b.destroyed");
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void Quit_reaches_the_whole_scene_before_it_is_torn_down()
    {
        Root.With(new Probe("a", Story), new Probe("b", Story));
        Story.Clear();
        // StageTest disposes the stage again after the test, so a second Dispose must do no harm.
        Stage.Dispose();
        Told("a.quit b.quit a.disabled b.disabled a.destroyed b.destroyed");
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        Root.With(new Failing(), new Probe("b", Story));
        Step();
        Assert.Contains("b.update", Story);
        // The message is logged once, and b, which comes after the failing node, has still been
        // updated.
        Assert.Contains("broken", Assert.Single(Logged));
    }

    [Fact]
    public void Reparenting_keeps_the_world_position()
    {
        // Add returns the child it was given, so node is the inner one, at 100 + 10 and 50 + 10 in
        // the world.
        var node = Root.Add(new Node().At(100, 50)).Add(new Node().At(10, 10));
        // The new parent is docked, scaled and turned, so the node's local position must be worked
        // out afresh to stay at (110, 60).
        node.SetParent(Root.Add(new Node().Sized(200).Dock(Anchor.TopLeft).Scaled(2).Rotated(90)));
        Assert.True(Vector2.Distance(new Vector2(110, 60), node.WorldPosition) < 0.01f);
    }

    private sealed class Failing : Node
    {
        protected override void OnUpdate() => throw new InvalidOperationException("broken");
    }

    private sealed class Starting(string name, List<string> story) : Node
    {
        protected override void OnStart() => story.Add($"{name}.start");
    }

    private class Updating(string name, List<string> story) : Node
    {
        protected override void OnStart() => story.Add($"{name}.start");

        protected override void OnUpdate() => story.Add($"{name}.update");
    }

    /// <summary>
    /// Has no hooks of its own, so a look at this class alone for an OnUpdate would miss the
    /// inherited one.
    /// </summary>
    private sealed class Inheriting(string name, List<string> story) : Updating(name, story);

    private sealed class Probe(string name, List<string> story) : Node
    {
        protected override void OnCreated() => story.Add($"{name}.created");

        protected override void OnEnabled() => story.Add($"{name}.enabled");

        protected override void OnStart() => story.Add($"{name}.start");

        protected override void OnUpdate() => story.Add($"{name}.update");

        protected override void OnDisabled() => story.Add($"{name}.disabled");

        protected override void OnDestroyed() => story.Add($"{name}.destroyed");

        protected override void OnQuit() => story.Add($"{name}.quit");
    }
}
