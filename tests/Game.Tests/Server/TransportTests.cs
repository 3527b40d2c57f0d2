/*
 * Checks the queue that carries actions to the server: their order, time limits, failures,
 * technical works, offline waiting and the shape of the bodies. Tests hold, break or rewrite
 * chosen requests, then compare how many were sent with the words their callbacks left in heard.
 * Actions go out one after another, so a later one that stays unsent is itself evidence that the
 * queue is waiting.
 */
using System.Text.Json.Nodes;

namespace Velmire.Game.Tests.Server;

public sealed class TransportTests : ServerTests
{
    [Fact]
    public void Actions_leave_in_order_and_an_overtaken_answer_does_not_free_the_queue()
    {
        game.Network.Hold("send_email");
        game.Network.Hold("update_one_signal_id");
        Server.SendEmail("Hello", "there", Hear("mail"));
        Server.UpdateOneSignalId("device");
        Server.ChangeShowRateUs(true);

        game.Pass(2);
        // After 2 seconds the second action still waits behind the unanswered mail. It must leave
        // within another 1.1, so a silent request blocks the queue for about 3 seconds at most.
        Assert.Equal((1, 0), (Count("send_email"), Count("update_one_signal_id")));
        game.Until(() => Count("update_one_signal_id") == 1, seconds: 1.1f);

        game.Network.Release("send_email");
        game.Pass(0.5f);
        Assert.Equal(["mail"], heard);
        // The late mail still reaches its caller, but the queue now waits for the second action,
        // so the third must stay back.
        Assert.Equal(0, Count("update_rate_us_show_time"));

        game.Network.Release("update_one_signal_id");
        game.Until(() => Count("update_rate_us_show_time") == 1, seconds: 0.1f);
    }

    [Fact]
    public void Every_kind_of_failure_reaches_the_caller_once_lifts_the_lock_and_is_not_resent()
    {
        game.Tolerate("Response = ", "Json parsing error");
        Fault[] faults = [Fault.ServerError, Fault.Garbage, Fault.Silence, Fault.NoConnection, Fault.Refusal, Fault.NoItems];
        foreach (var fault in faults)
        {
            game.Network.Break("update_gallery_size", fault, times: 1);
            Server.UpdateGallerySize(5, Hear("success"), Hear($"{fault}"));
            Assert.True(Entry.UI.IsLocked);
            // The limit is long enough for Silence, where nothing but a timeout can end the
            // request.
            game.Until(() => heard.Contains($"{fault}"), seconds: 35);
            Assert.False(Entry.UI.IsLocked);
        }

        // Leaves time for a resend or a second callback to show up before the counts are compared.
        game.Pass(4);
        Assert.Equal(faults.Select(fault => $"{fault}"), heard);
        Assert.Equal(faults.Length, Count("update_gallery_size"));
    }

    [Fact]
    public void A_callback_that_throws_is_not_also_told_of_a_failure_and_the_queue_goes_on()
    {
        game.Tolerate("broken screen");
        // The request itself succeeded, so the error thrown by its callback must not set off the
        // failure callback as well.
        Server.SendEmail("One", "first", () => throw new InvalidOperationException("broken screen"), Hear("failure"));
        Server.SendEmail("Two", "second", Hear("next"));

        game.Pass(3.5f);

        Assert.Equal(["next"], heard);
    }

    [Fact]
    public void Technical_works_drop_the_queue_and_show_one_popup_that_restarts_the_game()
    {
        game.Network.Break("send_email", Fault.TechnicalWorks);
        // The log fails in the same way, so two requests bring the same news and still only one
        // popup may open.
        game.Network.Break(ServerPaths.Log, Fault.TechnicalWorks);
        Server.SendEmail("Hello", "there", Hear("success"), Hear("mail failed"));
        Server.ChangeShowRateUs(true, Hear("success"), Hear("rating failed"));
        Server.SendEvent(new AnalyticShowRateMeData());
        game.Pass(4);

        // Sorted, because only who is told matters here, not in which order. The queued rating
        // action fails without ever being sent.
        Assert.Equal(["mail failed", "rating failed"], heard.Order());
        Assert.Equal(0, Count("update_rate_us_show_time"));
        var popup = Assert.Single(game.OpenPopups.OfType<UITechnicalWorksPopup>());

        game.Network.Mend();
        popup.Close();
        // The second session request shows that closing the popup restarted the game.
        game.Until(() => Count(ServerPaths.Session) == 2 && Server.Status == ServerManagerStatus.DataLoaded);
    }

    [Fact]
    public void Offline_an_action_waits_behind_a_popup_that_only_retries()
    {
        game.Network.IsOnline = false;
        Server.SendEmail("Hello", "there", Hear("sent"));
        game.Popup<UIInformPopup>().Close();
        // Closing must not get rid of the notice: it has to be on screen again after this step,
        // with the match still blocked.
        game.Step();

        Assert.True(game.Shows("check_internet_connection"));
        Assert.False(Entry.Profile.Match3Data.Interactable);
        Assert.Equal(0, Count("send_email"));

        game.Network.IsOnline = true;
        // Confirming retries the waiting action, so the caller hears of success without asking
        // again.
        game.TapText("ok_button");
        game.Settle();
        Assert.Equal(["sent"], heard);
        Assert.True(Entry.Profile.Match3Data.Interactable);
    }

    [Fact]
    public void An_action_that_cannot_be_built_is_not_sent_and_both_player_and_caller_are_told()
    {
        game.Tolerate("Internet reachability problems");

        // The missing question id is what keeps this action from being built.
        Server.CompleteDialog(Entry.Content.Girls[0], true, false, questionId: null, 1, Hear("success"), Hear("failure"));
        game.Settle();

        Assert.Equal(["failure"], heard);
        Assert.True(game.Shows("server_connection_problem"));
        Assert.Equal(0, Count("complete_dialog"));
    }

    [Fact]
    public void The_key_and_the_login_stay_out_of_the_log_even_when_an_unreadable_answer_quotes_them()
    {
        var (key, login) = (Entry.Profile.ServerData.Token!, Entry.Profile.ServerData.Login!);
        GameInitialLoader.Config!.LoggingType = -1;
        game.Tolerate("Json parsing error");
        // The items are plain text where a list is expected, so reading them fails and the text
        // with the key could end up in the error message.
        Answer("send_email", $"\"bad key {key}\"");
        Answer("link_google_play", $"\"bad account {login}\"");
        game.Network.Rewrite(ServerPaths.Session, answer => answer["items"] = $"bad password {login}");

        Server.SendEmail("Hello", "there");
        Server.LinkGP(0, login);
        Entry.GP.Auth();
        // Waits for all three failures, from the mail, the link and the session, since the check
        // below proves nothing before they are logged.
        game.Until(() => game.Lines.Count(line => line.StartsWith("Json parsing error")) == 3);

        Assert.DoesNotContain(game.Lines, line => line.Contains(key) || line.Contains(login));
    }

    [Fact]
    public void Bodies_have_the_shape_that_the_server_reads()
    {
        Server.UnlockZone(7);
        Server.RefillEnergy();
        Server.HideCurrentEventPopup();
        Server.SendEvent(new AnalyticBaseDungeonEventEvent { title = "vault" });
        game.Settle();

        AssertItem("unlock_zone", """{"type":"unlock_zone","data":{"zone_id":7}}""");
        // An action without data sends null here, while hiding the event popup sends an empty
        // object; the two must not be mixed up.
        AssertItem("refill_energy", """{"type":"refill_energy","data":null}""");
        AssertItem("hide_event_popup", """{"type":"hide_event_popup","data":{}}""");
        // The log differs from actions: its type is null and its data is a string that contains
        // JSON.
        AssertItem(ServerPaths.Log, """{"type":null,"data":"{\"title\":\"vault\"}"}""");
        Assert.Single(game.Events(AnalyticEventType.loading_connecting));

        void AssertItem(string target, string item)
        {
            var body = game.Network.Sent.Last(sent => sent.Matches(target)).Body;
            // Wraps the item in the envelope that all these requests share. The comparison works
            // on parsed trees, so spacing does not matter.
            var expected = JsonNode.Parse($$"""{"limit":0,"skip":0,"total_count":0,"item":{{item}}}""");
            Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(body)), body);
        }
    }
}
