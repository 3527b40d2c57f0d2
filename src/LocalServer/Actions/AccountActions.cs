namespace Velmire.LocalServer;

internal sealed class AccountActions(ProfileStore store)
{
    private const int LongestName = 100;

    public static void Rename(Player player, ServerUpdateNicknameRequestData data)
    {
        Require(data.nickname is { Length: > 0 and <= LongestName }, "That is no nickname.");
        player.State.Account.Nickname = data.nickname;
    }

    public static void SetPushId(Player player, ServerUpdateOneSignalIdRequestData data)
    {
        Require(data.one_signal_id is { Length: > 0 and <= LongestName }, "That is no push id.");
        player.State.Account.PushId = data.one_signal_id;
    }

    /// <summary>Closing the popup after rating sends a "not now" as well, which must not bring it back.</summary>
    public static void PostponeRateUs(Player player, ServerCompleteChangeShowRateUsRequestData data)
    {
        var account = player.State.Account;
        var next = data.hide ? DateTime.MaxValue : player.Now.AddDays(player.Data.Economy.RateUsPauseDays);
        account.NextRateUs = next > account.NextRateUs ? next : account.NextRateUs;
    }

    /// <summary>
    /// Makes the account's id a second login of this profile; the client signs in with it next. An account that has a
    /// profile of its own keeps it: nobody may take a login away from another player.
    /// </summary>
    public void Link(Player player, ServerLinkGPRequestData data)
    {
        var id = data.google_play_id ?? "";
        Require(PlayerService.IsCredential(id), "That is no account id.");
        var owner = store.FindAccount(id);
        Require(owner == null || owner == player.Id || data.rewrite == 0, "That account belongs to another player.");
        if (owner == null)
            store.AddAccount(id, id, player.Id);
    }

    public void SendMail(Player player, ServerSendEmailRequestData data)
    {
        Require(!string.IsNullOrWhiteSpace(data.body), "The mail is empty.");
        store.AddMail(player.Id, player.Now, data.subject ?? "", data.body);
    }
}
