/*
 * Turns a platform sign-in or a stored guest id into a game session. Auth signs in and connects,
 * or on failure shows a popup that either tries again or connects as a guest. Link has the server
 * tie the account first and connects from that call's callback. Both paths end in Connect, which
 * runs ServerManager's session routine with the login doubling as the password.
 */
namespace Velmire.Server;

/// <summary>The login is the games-services account's id or, failing that, a guest identity kept on the device.</summary>
public sealed class GooglePlayManager : Node, IGPManager
{
    private bool isNewGuest;

    public bool IsAuth { get; private set; }

    private static ISignIn Account => Entry.Platform.SignIn;

    public void Auth() => Account.Authenticate(success =>
    {
        Log.Info("auth: " + Account.PlayerName);
        IsAuth = success;
        if (success)
        {
            Entry.Content.Profile.Nickname = Account.PlayerName;
            ConnectAccount();
        }
        else
        {
            Warn("gp_not_installed", InformPopupType.CONFIRM_CANCEL, _ => Auth(), _ => ConnectGuest());
        }
    });

    public void Link()
    {
        if (IsAuth)
        {
            LinkAccount();
            return;
        }

        Account.Authenticate(success =>
        {
            IsAuth = success;
            if (success)
            {
                Log.Info("LinkGP");
                LinkAccount();
            }
            else
            {
                Warn("link_gp", InformPopupType.JUST_CONFIRM, _ => Link(), null);
            }
        });
    }

    private void LinkAccount()
    {
        Entry.Content.Profile.Nickname = Account.PlayerName;
        Entry.Server.LinkGP(0, Account.PlayerId, ConnectAccount);
    }

    private void ConnectAccount() =>
        Connect(Account.PlayerId, Account.PlayerId, Account.PlayerName, isStoredLogin: !Account.IsNewAccount);

    private void ConnectGuest()
    {
        // Read before GetOrCreateId on the next line, which leaves an id behind and would make a
        // new guest look like a stored one. The flag is never lowered, so a second attempt by the
        // same object still passes isStoredLogin as false.
        isNewGuest |= Entry.Storage.GetString(StorageKeys.GuestId).Length == 0;
        Connect(Entry.Storage.GetOrCreateId(StorageKeys.GuestId), "", "Guest", isStoredLogin: !isNewGuest);
    }

    /// <summary>
    /// The nickname is sent from the callback because that runs only once a session is open.
    /// </summary>
    private void Connect(string login, string accountId, string nickname, bool isStoredLogin) =>
        Run(Entry.Server.Connect(login, login, accountId, isStoredLogin, () => Entry.Server.UpdateNickname(nickname)));

    private static void Warn(string key, InformPopupType type, Action<UIBasePopup> confirm, Action<UIBasePopup>? cancel)
    {
        var info = new InformPopupInfo { TitleKey = "warning", DescriptionKey = key, Type = type };
        Entry.Popups.ShowPopup(UIpopupType.InformPopup, info, 1, confirm, cancel);
    }
}
