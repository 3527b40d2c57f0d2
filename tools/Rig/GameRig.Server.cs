using Velmire.LocalServer;

namespace Velmire.Rig;

public sealed partial class GameRig
{
    private LocalGameServer? server;
    private volatile Exception? serverFault;

    public LocalGameServer Server => server ??= LocalGameServer.Start(new ServerOptions
    {
        DataFolder = DataFolder,
        ContentFolder = ContentFolder,
        Clock = Calendar,
        Seed = seed,
        Tester = Tester,
        OneDevice = true,
        OnFault = fault => serverFault = fault,
    });

    public RigNetwork Network { get; } = new();

    /// <summary>Closes the server, so that its files can be changed; the next use of it starts it again on them.</summary>
    public void StopServer()
    {
        server?.Dispose();
        server = null;
    }

    /// <summary>What the server has saved of the player, once it has heard all that the game had to say.</summary>
    public PlayerState Saved
    {
        get
        {
            Settle();
            return Server.Players.Update(Entry.Profile.ServerData.Id, player => player.State);
        }
    }

    /// <summary>Changes the saved profile of the running game, which then reloads it.</summary>
    public void ChangeProfile(Action<Player> change) =>
        WhileAway(() => Server.Players.Update(Entry.Profile.ServerData.Id, change));

    /// <summary>The date moves on for game and server alike, and the game reloads the profile.</summary>
    public void ComeBackAfter(TimeSpan absence) => WhileAway(() => Calendar.Advance(absence));

    /// <summary>Steps until the game has nothing more to say to the server.</summary>
    public void Settle()
    {
        // The next request of the queue leaves a few frames after the answer to the one before.
        var quietFrames = 0;
        Until(() => (quietFrames = Network.Waiting > 0 ? 0 : quietFrames + 1) > 6, what: "the last answer of the server");
    }

    // Time stands still until the game's HTTP client has read every answer that was let through.
    protected override void BeforeFrame()
    {
        Network.Deliver();
        if (serverFault is { } fault)
            throw new RigException($"The server failed: {fault}");
        if (!SpinWait.SpinUntil(() => (platform?.Http.InFlight ?? 0) <= Network.Waiting, TimeSpan.FromMinutes(1)))
            throw new RigException("An answer never reached the game.");
    }

    private void WhileAway(Action change)
    {
        Settle();
        Stage.SetFocus(false);
        change();
        Stage.SetFocus(true);
        Settle();
    }

    private void SavePreparedPlayer()
    {
        // The game will sign in with the device's account, so that is whom the profile must belong to.
        Platform.SignIn.Authenticate(_ => { });
        Platform.Callbacks.Update();
        var (playerId, _) = Server.Players.SignIn(Platform.SignIn.PlayerId, Platform.SignIn.PlayerId);
        foreach (var change in preparations)
            Server.Players.Update(playerId, change);
        preparations = [];
    }
}
