/*
 * Checks that answers arriving late or failing leave the coins and skills on screen equal to the
 * server's, by holding or breaking one request while the player taps an upgrade.
 */
namespace Velmire.Game.Tests.Server;

public sealed class SyncTests : ServerTests
{
    [Fact]
    public void A_reload_that_an_action_overtook_does_not_undo_it()
    {
        game.DismissPopups();
        game.Tap("page_profile");
        game.Network.Hold(ServerPaths.Profile);
        Server.GetProfile();
        game.Tap("skill_red_upgrade");
        game.Pass(1);
        var coins = Entry.Content.Profile.SoftCurrency;
        // Checks the coins at each change, so even a brief return to the old amount fails the
        // test.
        Entry.Profile.MainData.OnMainDataChanged += () => Assert.Equal(coins, Entry.Content.Profile.SoftCurrency);

        game.Network.Mend();

        Assert.Equal(coins, game.Saved.Coins);
        Assert.Equal(1, Entry.Content.GetUserSkill(UserSkillType.Red)!.CurrentUpgrade);
    }

    [Fact]
    public void An_answer_that_left_before_a_change_the_screen_made_itself_does_not_undo_it()
    {
        // Moves the zone's time back an hour, so that there is revenue to collect.
        game.ChangeProfile(player => player.State.Zones[1] -= TimeSpan.FromHours(1));
        game.DismissPopups();
        game.Tap("page_profile");
        game.Network.Hold(ActionNames.GetZoneRevenue);
        Server.GetZoneRevenue(1);
        // The upgrade is made while the revenue answer is held, so that answer knows nothing of
        // it.
        game.Tap("skill_red_upgrade");

        game.Network.Mend();
        game.Settle();

        Assert.Equal(1, Entry.Content.GetUserSkill(UserSkillType.Red)!.CurrentUpgrade);
        Assert.Equal(game.Saved.Coins, Entry.Content.Profile.SoftCurrency);
    }

    [Fact]
    public void What_the_game_took_for_a_failed_action_comes_back_with_the_next_one_that_works()
    {
        game.DismissPopups();
        game.Tap("page_profile");
        game.Network.Break(ActionNames.UpgradeUserSkill, Fault.Refusal, times: 1);
        game.Tap("skill_red_upgrade");
        // The green upgrade succeeds, and its answer must also put right what the refused red one
        // left behind.
        game.Tap("skill_green_upgrade");

        Assert.Equal(game.Saved.Coins, Entry.Content.Profile.SoftCurrency);
        Assert.Equal(0, Entry.Content.GetUserSkill(UserSkillType.Red)!.CurrentUpgrade);
    }
}
