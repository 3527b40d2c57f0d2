namespace Velmire.Server;

public sealed partial class ServerManager
{
    /// <summary>Counts the start-up passes, so that a late answer to an earlier one cannot steer the current one.</summary>
    private int pass;

    public event Action<SRIsConnect>? OnConnected;

    public event Action? OnCompleteLoadingProfile;

    /// <summary>The session, the content or the profile could not be had. Technical works have a popup of their own.</summary>
    public event Action? OnLoadingFailed;

    /// <summary>The saves keep the player from signing in; the item tells why, and where.</summary>
    public event Action<SRIsConnect>? OnSavesProblem;

    /// <summary>The player was told what is wrong with the saves and chose a new game: the next session asks for one.</summary>
    public bool StartsOver { get; set; }

    /// <param name="callback">Gets the newest client version and the player's country code.</param>
    /// <param name="onFailure">Does not run for technical works.</param>
    public void GetClientVersionAndCountryCode(Action<string, string> callback, Action? onFailure = null)
    {
        var failed = UnlessOvertaken(onFailure);
        var askedIn = pass;
        CheckInternetConnection(() => queueResolver.AddToQueue(
            new ServerCall(ServerPaths.Version, "") { OnFailure = failed }.Expecting<ServerGetClientVersionResponse>(Receive)));

        void Receive(ServerGetClientVersionResponse answer)
        {
            if (askedIn != pass || AcceptedItem(answer) is not { } item)
            {
                failed(CallFailure.Error);
                return;
            }

            Entry.Storage.SetString(StorageKeys.ContentVersion, item.content_version ?? "");
            callback(item.client_version ?? "", item.country_code ?? "");
        }
    }

    /// <summary>Opens a session and starts loading content and profile. The callback runs only with an open session.</summary>
    /// <param name="isStoredLogin">The login was on the device before this start.</param>
    public IEnumerator Connect(string login, string password, string userId, bool isStoredLogin, Action? callback = null)
    {
        var failed = LoadingFailure();
        var askedIn = pass;
        Status = ServerManagerStatus.Connecting;
        yield return Referral.Find(text => Session.RefLink = text);
        Entry.Log(LogErrorType.Debug, $"GetReflink - {Session.RefLink}");
        if (askedIn == pass)
            CheckInternetConnection(Enqueue, () => failed(CallFailure.Error));

        void Enqueue()
        {
            var request = new ServerConnectRequest { item = ConnectData(login, password, userId, isStoredLogin) };
            var call = new ServerCall(ServerPaths.Session, "", request) { IsSecret = true, OnFailure = failed };
            queueResolver.AddToQueue(call.Expecting<ServerConnectResponse>(Receive));
        }

        void Receive(ServerConnectResponse answer)
        {
            if (askedIn == pass && answer.items is [{ saves_problem.Length: > 0 } refusal, ..])
            {
                Entry.Log(LogErrorType.CriticalError, refusal.error_message ?? refusal.saves_problem);
                OnSavesProblem?.Invoke(refusal);
                return;
            }

            if (askedIn != pass || AcceptedItem(answer) is not { key.Length: > 0 } item)
            {
                failed(CallFailure.Error);
                return;
            }

            StartsOver = false;
            OpenSession(item, item.key, login, password);
            callback?.Invoke();
        }
    }

    private ServerConnectRequestGoogleData ConnectData(string login, string password, string userId, bool isStoredLogin)
    {
        // Every session leaves this behind. A login that never reached one may simply have been cut short by a kill.
        var hasPlayed = Entry.Storage.HasKey(StorageKeys.ShowPromoPopup);
        return new()
        {
            login = login,
            password = password,
            google_id = userId,
            event_device = Entry.Platform.Device.Model,
            event_platform = Entry.Platform.Device.OperatingSystem,
            event_nickname = Entry.GP.IsAuth ? Entry.Platform.SignIn.PlayerName : "",
            event_ref_link = Session.RefLink,
            event_client_version = Entry.Platform.Settings.Version,
            adv_id = Entry.Platform.Device.AdvertisingId,
            is_returning = isStoredLogin && hasPlayed,
            is_new_device = !isStoredLogin && !hasPlayed,
            start_over = StartsOver,
        };
    }

    private void OpenSession(SRIsConnect item, string key, string login, string password)
    {
        Session.Token = key;
        answerOrder = new AnswerOrder();
        Session.Login = login;
        Session.Password = password;
        Session.IsNewUser = item.is_new_user;
        Session.Id = item.player_id;

        var showCalendar = item.is_new_user ? 0 : 1;
        Entry.Storage.SetInt(StorageKeys.ShowPromoPopup, 1);
        Entry.Storage.SetInt(StorageKeys.DungeonEventPopupShowed, 0);
        Entry.Storage.SetInt(StorageKeys.BorrowGirlEventPopupShowed, 0);
        Entry.Storage.SetInt(StorageKeys.ShowCalendarPopup, showCalendar);
        Entry.Storage.SetInt(StorageKeys.ShowCalendarIcon, showCalendar);

        // The start-up subscribes to the end of the load while it hears of the session.
        Status = ServerManagerStatus.Connected;
        OnConnected?.Invoke(item);
        LoadContent();
    }

    private Action<CallFailure> LoadingFailure() => UnlessOvertaken(() => OnLoadingFailed?.Invoke());

    /// <summary>A start-up step's failure matters only while no restart has begun or is on offer.</summary>
    private Action<CallFailure> UnlessOvertaken(Action? onFailure)
    {
        var askedIn = pass;
        return failure =>
        {
            if (askedIn == pass && failure != CallFailure.TechnicalWorks)
                onFailure?.Invoke();
        };
    }
}
