/*
 * Checks tweens by stepping the stage a tenth of a second at a time and reading the node's values,
 * with callbacks noted in Story. It covers sequences, killing, hidden and destroyed targets,
 * repeated delays, and the end state of loops, shakes and paths.
 */
using System.Numerics;

namespace Velmire.Engine.Tests;

public class TweenTests : StageTest
{
    private readonly Node node;

    public TweenTests() => node = Root.Add(new Node());

    [Fact]
    public void Each_step_of_a_sequence_starts_from_where_the_last_one_ended()
    {
        node.MoveXTo(100, 0.2f).Join(node.FadeTo(0, 0.1f)).Then(node.MoveXTo(300, 0.2f).Eased(Ease.Linear))
            .OnComplete(() => Story.Add("done"));
        Step();
        // Halfway through, the default easing has covered three quarters of the way.
        Assert.Equal(75, node.X, 0.01f);
        Assert.Equal(0, node.Alpha);
        Step(2);
        // Halfway from 100 to 300; a second move that still started from 0 would be at 150.
        Assert.Equal(200, node.X, 0.01f);
        Step();
        Told("done");
    }

    [Theory]
    [InlineData(false, 0, "")]
    [InlineData(true, 100, "done")]
    public void Killing_completes_only_on_request(bool complete, float x, string story)
    {
        var tween = node.FadeTo(0, 1).Then(node.MoveXTo(100, 1)).OnComplete(() => Story.Add("done"));
        Step();
        node.KillTweens(complete);
        // After a kill this must change nothing: neither move the node nor call the handler a
        // second time.
        tween.Complete();
        Step(30);
        Assert.Equal((x, complete), (node.X, tween.IsComplete));
        Told(story);
    }

    [Fact]
    public void Tweens_run_on_a_hidden_target_and_end_silently_with_it()
    {
        node.Active = false;
        node.MoveXTo(100, 0.1f).Then(node.MoveYTo(100, 1)).OnComplete(() => Story.Add("moved"));
        node.Delay(1, () => Story.Add("called"));
        Step();
        node.Destroy();
        Step(20);
        // The first move finished while the node was hidden. Destroying it ends the rest without
        // calling either callback.
        Assert.Equal(100, node.X);
        Told("");
    }

    [Fact]
    public void A_repeated_call_ignores_the_time_scale_and_can_stop_itself()
    {
        Clock.Scale = 0;
        Tween.Delay(0.04f, () => Story.Add("tick")).Loops(4).OnComplete(() => Story.Add("done"));
        Step(2);
        // Four rounds of 0.04 take 0.16 seconds, so two frames hold them all and one frame can run
        // several rounds.
        Told("tick tick tick tick done");

        // Declared before it is assigned so that the callback can refer to it. A frame has room
        // for ten rounds, so the kill must also stop those left in the same frame.
        Tween endless = null!;
        endless = Tween.Delay(0.01f, () =>
        {
            Story.Add("once");
            endless.Kill();
        }).Loops(Tween.Forever);
        Step(2);
        Told("once");
    }

    [Fact]
    public void Loops_shakes_and_paths_end_where_they_should()
    {
        var walker = Root.Add(new Node());
        node.MoveXTo(50, 0.2f).Loops(2, yoyo: true);
        node.ShakeScale(0.3f, 0.2f);
        walker.MoveAlong([new(100, 100), new(200, 0)], 0.4f).Eased(Ease.Linear);
        Step(2);
        // Both legs of the path are equally long, so at half time the walker is at the corner,
        // while the other node is about to turn back from 50.
        Assert.Equal((50, new Vector2(100, 100)), (node.X, walker.Position));
        Assert.NotEqual(Vector2.One, node.Scale);
        Step(2);
        Assert.Equal((0, Vector2.One, new Vector2(200, 0)), (node.X, node.Scale, walker.Position));
    }
}
