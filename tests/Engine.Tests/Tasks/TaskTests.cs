/*
 * Checks when routines started with Run go on, and what ends them. Steps notes its index before
 * each wait and the number of waits when it finishes, so the numbers in Story show how far a
 * routine has come.
 */
using System.Collections;

namespace Velmire.Engine.Tests;

public class TaskTests : StageTest
{
    [Fact]
    public void The_first_step_runs_at_once_and_a_nested_routine_that_never_waits_costs_no_frame()
    {
        var task = Root.Run(Steps(Steps(), null, Wait.EndOfFrame, Wait.Seconds(0.3f)));
        // The two zeros are the outer routine's first note and the empty nested routine's last.
        Told("0 0 1");
        Step();
        Told("2 3");
        Step();
        Told("");
        Step();
        Told("4");
        Assert.True(task.IsDone);
    }

    [Fact]
    public void Paused_game_time_holds_only_scaled_waits()
    {
        Clock.Scale = 0;
        var (scaled, real) = (Root.Run(Steps(Wait.Seconds(0.2f))), Root.Run(Steps(Wait.RealSeconds(0.2f))));
        Step(5);
        // Five frames give 0.5 real seconds, well past the 0.2 awaited.
        Assert.Equal((false, true), (scaled.IsDone, real.IsDone));
    }

    [Fact]
    public void A_task_outlives_hiding_but_not_its_host()
    {
        var host = Root.Add(new Node());
        var task = host.Run(Steps(null, Wait.Seconds(0.5f)));
        host.Active = false;
        Step();
        host.Destroy();
        Step(10);
        task.Stop();
        // The wait would have ended within the ten frames, so a missing 2 shows that destroying
        // the host ended the task. Stopping it afterwards changes nothing.
        Told("0 1");
        Assert.True(task.IsDone);
    }

    [Fact]
    public void A_failing_routine_ends_alone_and_is_logged()
    {
        Root.Run(Steps(null, "not something to wait for", null));
        var other = Root.Run(Steps(null, null));
        Step(4);
        // The first routine fails on the string after its second note; the other goes on to its
        // end at 2.
        Told("0 0 1 1 2");
        Assert.True(other.IsDone);
        Assert.Single(Logged);
    }

    private IEnumerator Steps(params object?[] waits)
    {
        for (var i = 0; i < waits.Length; i++)
        {
            Story.Add($"{i}");
            yield return waits[i];
        }
        Story.Add($"{waits.Length}");
    }
}
