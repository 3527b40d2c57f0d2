/*
 * Checks signing in, linking, resetting and the tester's cheats against a local server, through
 * the same connections a player's client would use. The fixture's Client is signed in as Login,
 * and further connections play other players or devices. Afterwards the tests compare the saved
 * data, the server's own state or the profile that is sent back.
 */
namespace Velmire.LocalServer.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public void A_player_is_reached_only_by_the_right_credentials()
    {
        var wrong = Connection.SignIn(Server.Address, Login, "guess");
        Assert.Equal((null, "The password is wrong."), (wrong.key, wrong.error_message));
        Assert.NotNull(Connection.SignIn(Server.Address, "", "").error_message);

        // The snapshot is taken before the other player acts, so that any change to the first
        // player's data shows up below.
        var (before, other) = (Saved(), new Connection(Server.Address, "another"));
        Assert.True(other.Session.is_new_user);
        other.Act("reset_progress");
        var theft = other.Act("link_google_play", new { rewrite = 1, google_play_id = Login });
        Assert.Contains("another player", theft.error_message);
        // With rewrite at 0 the request is accepted, yet Login still opens the first player's
        // profile, as the last line checks.
        Assert.Null(other.Act("link_google_play", new { rewrite = 0, google_play_id = Login }).error_message);
        Assert.Equal(before, Saved());
        Assert.Equal(Client.Session.player_id, new Connection(Server.Address, Login).Session.player_id);
    }

    [Fact]
    public void A_linked_account_opens_the_same_profile()
    {
        Do("link_google_play", new { rewrite = 0, google_play_id = "account" });
        var linked = new Connection(Server.Address, "account").Session;
        Assert.Equal((false, Client.Session.player_id), (linked.is_new_user, linked.player_id));
    }

    [Fact]
    public void A_reset_forgets_the_progress_but_not_the_name_or_the_rating()
    {
        Do("update_nickname", new { nickname = "Ada" });
        // Hiding it with false is a pause that ends after RateUsPauseDays. Hiding it with true is
        // final: a later false does not turn it back into a pause, and neither the reset nor 100
        // days lift it.
        Do("update_rate_us_show_time", new { hide = false });
        Assert.False(Db.Profile.AllowShowRateUs);
        Pass(days: Data.Economy.RateUsPauseDays);
        Assert.True(Db.Profile.AllowShowRateUs);
        Do("update_rate_us_show_time", new { hide = true });
        Do("update_rate_us_show_time", new { hide = false });
        Date(Mira);

        var whole = Client.Act("reset_progress").diff!;

        // The diff of a reset has to be the whole profile, since nearly anything may have changed.
        Assert.Equal(WireJson.Write(Client.Profile()), WireJson.Write(whole));
        Pass(days: 100);
        Assert.Equal((Data.NewPlayer.Coins, Data.NewPlayer.Crystals), Purse);
        Assert.Equal((0, "Ada", false), (Girl(Mira).CurrentDate, Db.Profile.Nickname, Db.Profile.AllowShowRateUs));
    }

    [Fact]
    public void A_tester_may_cheat_within_what_the_wire_can_carry()
    {
        // The fixture's server is stopped first, because the tester's server starts from the same
        // options.
        Server.Dispose();
        using var server = LocalGameServer.Start(Options with { Tester = true });
        var tester = new Connection(server.Address, "tester");
        Assert.Contains("sensible", tester.Act("add_soft_currency", new { value = -1 }).error_message);
        tester.Act("add_soft_currency", new { value = 9_999_999 });
        tester.Act("add_hard_currency", new { value = 5 });
        tester.Act("complete_tutorial", new { });

        var profile = tester.Profile();
        // The coins are expected at exactly 9,999,999, with no starting coins added, unlike the
        // crystals.
        Assert.Equal((9_999_999, Data.NewPlayer.Crystals + 5), (profile.soft_currency_count, profile.hard_currency_count));
        Assert.Equal((true, true), (profile.is_test, profile.is_first_scenario_complete));
        Assert.Contains(180, profile.player_tutorial_step!.Keys);
    }
}
