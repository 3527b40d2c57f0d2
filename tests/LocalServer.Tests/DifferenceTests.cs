/*
 * Checks what the server repeats in the difference of a later answer: fields the client has
 * already changed for itself stay null, while news that came only in an answer the client drops is
 * sent again.
 */
namespace Velmire.LocalServer.Tests;

public sealed class DifferenceTests : ServerTest
{
    [Fact]
    public void What_the_client_changed_itself_is_not_sent_back_over_its_later_changes()
    {
        Given(player => player.AddPhoto(270));
        Client.Act("upgrade_user_skill", new { skill_id = 1 });
        Client.Act("update_quest_goal", new { goal_id = 1, goal_progress = 1 });
        Client.Act("set_favorite_photo", new { photo_id = 270 });

        var diff = NextMerged();

        object?[] predicted = [diff.soft_currency_count, diff.player_skill_upgrade, diff.player_quest, diff.player_photo];
        Assert.All(predicted, Assert.Null);
        Assert.True(Client.Profile().player_photo![270].is_favourite);
        // The action toggles, so a second call with the same photo turns the flag off, and its own
        // answer does carry the photo.
        Assert.False(Client.Act("set_favorite_photo", new { photo_id = 270 }).diff!.player_photo![270].is_favourite);
    }

    [Fact]
    public void What_came_in_answers_that_the_client_drops_is_sent_again()
    {
        Client.Act("update_quest_goal", new { goal_id = 1, goal_progress = 99 });
        Client.Act("take_quest_reward", new { quest_id = 1 });
        Assert.Equal(QuestCompleteState.InProgress, NextMerged().player_quest![2].complete_state);

        Client.Act("update_quest_goal", new { goal_id = 51, goal_progress = 2 });
        Clock.Now = Clock.Now.AddDays(1);
        Client.Act("update_quest_goal", new { goal_id = 51, goal_progress = 1 });
        // Two points were counted on the day before. The new day resets the goal, so the server
        // has to send 1, not 3.
        Assert.Equal(1, NextMerged().player_quest![51].goals![51].current_progress);
    }

    private SRIProfile NextMerged() => Client.Act("complete_tutorial_step", new { tutorial_step_id = 100 }).diff!;
}
