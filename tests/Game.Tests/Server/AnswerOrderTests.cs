/*
 * Checks that sorting strips from an older answer the fields that a newer one has already brought.
 */
namespace Velmire.Game.Tests.Server;

public sealed class AnswerOrderTests
{
    [Fact]
    public void An_overtaken_answer_brings_only_what_no_newer_one_has()
    {
        var order = new AnswerOrder();
        var newer = new SRIProfile { nickname = "Nia", soft_currency_count = 150, facebook_reward_taken = true };
        var older = new SRIProfile { nickname = "Guest", soft_currency_count = 100, hard_currency_count = 7 };
        var unnumbered = new SRIProfile { nickname = "Ona" };

        order.Sort(newer, 5);
        order.Sort(older, 4);
        order.Sort(unnumbered, null);

        // Only hard currency survives in answer 4, because answer 5 did not carry it.
        Assert.Equal((null, null, 7f), (older.nickname, older.soft_currency_count, older.hard_currency_count));
        // The older profile never set this flag, so the value comes from the newer one.
        Assert.True(older.facebook_reward_taken);
        Assert.Equal(("Nia", "Ona"), (newer.nickname, unnumbered.nickname));
    }
}
