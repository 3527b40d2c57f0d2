/*
 * Sends the local server requests it has to refuse and checks that the player's data stays as it
 * was. One group goes through the signed-in client as well-formed requests with impossible
 * contents. The other goes out as raw HTTP, with missing keys, broken JSON, oversized bodies or
 * odd paths. A further test runs through all the action names to catch one the server does not
 * know or fails on.
 */
using System.Text.Json;

namespace Velmire.LocalServer.Tests;

/// <summary>
/// A new action with rules of its own belongs in the first table, with a piece of the message it is
/// refused with. A new route or transport limit belongs in the last one.
/// </summary>
public sealed class BadInputTests : ServerTest
{
    /// <summary>
    /// Each row holds part of the expected message, the action and its data. The rows single out
    /// one check each: a count of 99999999999 does not fit an int and fails while the JSON is read,
    /// with the path of the field. 2147483647 does fit, so a range check has to stop it before a
    /// price is multiplied by it. 99 is a sensible count and fails on the purse alone. Rows with
    /// is_force set show that force does not get round conditions such as an unfinished quest.
    /// </summary>
    [Theory]
    [InlineData("no such action", "steal_everything", "{}")]
    [InlineData("no data", "start_game", "null")]
    [InlineData("wrong at $.girl_id", "start_game", """{"girl_id":"Mira"}""")]
    [InlineData("wrong at $.count", "purchase_item", """{"item_id":11,"count":99999999999}""")]
    [InlineData("no girl 999", "start_game", """{"girl_id":999,"match_id":"m"}""")]
    [InlineData("locked", "start_game", """{"girl_id":12,"match_id":"m"}""")]
    [InlineData("needs an id", "start_game", """{"girl_id":27}""")]
    [InlineData("not being played", "complete_game", """{"girl_id":27,"match_id":"m","is_win":true}""")]
    [InlineData("not being played", "buy_extra_turns", """{"girl_id":27,"match_id":"m"}""")]
    [InlineData("no talk", "complete_dialog", """{"girl_id":27,"is_correct":true}""")]
    [InlineData("sensible", "purchase_item", """{"item_id":11,"count":-5}""")]
    [InlineData("sensible", "purchase_item", """{"item_id":11,"count":2147483647}""")]
    [InlineData("Not enough coins", "purchase_item", """{"item_id":11,"count":99}""")]
    [InlineData("no power-up", "purchase_item", """{"item_id":1271,"count":1}""")]
    [InlineData("one power-up", "purchase_item", """{"item_id":16,"count":2}""")]
    [InlineData("sensible", "use_item", """{"item_id":11,"count":-1}""")]
    [InlineData("Not enough items", "use_item", """{"item_id":11,"count":1}""")]
    [InlineData("Not enough items", "upgrade_girl_skill", """{"girl_id":27,"gem_id":1}""")]
    [InlineData("no further level", "upgrade_girl_skill", """{"girl_id":27,"gem_id":5,"is_force":true}""")]
    [InlineData("after her last date", "open_girl_super_game", """{"girl_id":27,"item_id":21,"is_force":true}""")]
    [InlineData("no gift", "unlock_girl_gift", """{"girl_id":27,"gift_id":181}""")]
    [InlineData("not have that outfit", "save_outfit", """{"girl_id":27,"item_id":1271}""")]
    [InlineData("not met", "unlock_girl", """{"girl_id":30}""")]
    [InlineData("not met", "unlock_zone", """{"zone_id":2}""")]
    [InlineData("another world", "update_girl_zone", """{"girl_id":27,"zone_id":11}""")]
    [InlineData("earns nothing", "get_zone_revenue", """{"zone_id":2}""")]
    [InlineData("earns nothing", "get_zone_revenue", """{"zone_id":5}""")]
    [InlineData("No video", "add_energy", """{"value":20}""")]
    [InlineData("No offer", "update_gallery_size", """{"size":null}""")]
    [InlineData("not in the gallery", "set_favorite_photo", """{"photo_id":270}""")]
    [InlineData("sensible", "update_quest_goal", """{"goal_id":1,"goal_progress":-1}""")]
    [InlineData("not complete", "take_quest_reward", """{"quest_id":1,"is_force":true}""")]
    [InlineData("once or ten", "roll_gacha", """{"times":1000,"is_force":true}""")]
    [InlineData("not ready", "roll_gacha", """{"times":10,"is_force":false}""")]
    [InlineData("closed", "start_dungeon_event", """{"event_id":1}""")]
    [InlineData("not been offered", "complete_cross_promo_game", """{"project_type":4}""")]
    [InlineData("no such tutorial", "complete_tutorial_step", """{"tutorial_step_id":7}""")]
    [InlineData("no nickname", "update_nickname", """{"nickname":""}""")]
    [InlineData("test profile", "add_soft_currency", """{"value":5}""")]
    [InlineData("test profile", "add_hard_currency", """{"value":5}""")]
    [InlineData("test profile", "complete_tutorial", "{}")]
    public void A_bad_action_is_refused_and_changes_nothing(string reason, string action, string data) =>
        Refused(reason, action, JsonSerializer.Deserialize<JsonElement>(data));

    /// <summary>
    /// The names are read by reflection from the static fields of ActionNames, hence
    /// GetValue(null), so a newly added name is covered without a change here. Refusals for other
    /// reasons are fine, and an action that succeeds has no message, which is compared as empty
    /// text. The actions share one player, so each runs on what the earlier ones left behind.
    /// </summary>
    [Fact]
    public void Every_action_of_the_protocol_is_known_and_survives_empty_data() =>
        Assert.All(typeof(ActionNames).GetFields(), name => Assert.DoesNotMatch(
            "no such action|server failed", Client.Act((string)name.GetValue(null)!, new { }).error_message ?? ""));

    /// <summary>
    /// KEY stands for the live session key and HUGE for 70,000 letters, enough to exceed the body
    /// limit and get 413. Without a valid key the answer is 401, whatever the route. In the row
    /// with 200, the action in the address and the type in the body disagree: the request is sound
    /// as HTTP, so the refusal is found in the message alone. The last two rows try to climb out of
    /// the package folder, once with escaped slashes and once with plain ones, and get 404.
    /// </summary>
    [Theory]
    [InlineData(401, "/api/profile/?key=wrong", null)]
    [InlineData(401, "/api/content/", null)]
    [InlineData(401, "/api/action/?key=&action_name=refill_energy", """{"item":{"type":"refill_energy"}}""")]
    [InlineData(401, "/api/store/", """{"item":{"shop_pack_id":1,"transaction_id":"t"}}""")]
    [InlineData(400, "/api/action/?key=KEY&action_name=refill_energy", """{"item":{"type":"refill_en""")]
    [InlineData(400, "/api/session/", "null")]
    [InlineData(413, "/api/action/?key=KEY&action_name=send_email", """{"item":{"type":"send_email","data":{"body":"HUGE"}}}""")]
    [InlineData(200, "/api/action/?key=KEY&action_name=send_email", """{"item":{"type":"refill_energy"}}""")]
    [InlineData(404, "/api/action/?key=KEY&action_name=refill_energy", null)]
    [InlineData(404, "/packages/android-1.0.0/..%2Fpackages%2Fandroid", null)]
    [InlineData(404, "/packages/android-1.0.0/../../server/rules/economy.json", null)]
    public void A_bad_request_is_refused_in_the_protocols_form(int status, string path, string? body)
    {
        var before = Saved();
        // The placeholders are filled in here because attribute arguments must be constants, and
        // the key is not known before the session exists.
        var answer = Connection.Send(
            Server.Address + path.Replace("KEY", Client.Session.key), body?.Replace("HUGE", new string('x', 70_000)));

        Assert.Equal(status, (int)answer.Status);
        // Whatever the status, the body must hold a single item with an error message, so that a
        // client can read a refusal the same way everywhere.
        Assert.NotEmpty(Connection.OnlyItem<BaseResponseItems>(answer.Text).error_message!);
        Assert.Equal(before, Saved());
    }
}
