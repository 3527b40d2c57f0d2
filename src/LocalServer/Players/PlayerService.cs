namespace Velmire.LocalServer;

/// <summary>The one way to a saved player: every look and every change is a transaction of its own.</summary>
public sealed class PlayerService
{
    private const int LongestCredential = 200;

    private readonly ServerOptions options;
    private readonly Random random;

    internal PlayerService(ProfileStore store, GameData data, ServerOptions options)
    {
        Store = store;
        Data = data;
        this.options = options;
        random = options.Seed is { } seed ? new Random(seed) : new Random();
    }

    public GameData Data { get; }

    internal ProfileStore Store { get; }

    /// <summary>Finds the player of a login; a login never seen before gets a new profile, unless that would hide one.</summary>
    /// <exception cref="SavesException">The saves keep this player out, until the player chooses to start over.</exception>
    public (int PlayerId, bool IsNew) SignIn(string login, string password, string clientVersion = "", Arrival? arrival = null)
    {
        Require(IsCredential(login) && IsCredential(password), "A login and a password are needed.");
        arrival ??= new Arrival();
        try
        {
            return Store.InTransaction(() => Enter(login, password, clientVersion, arrival), arrival.StartsOver);
        }
        catch (InvalidDataException damage)
        {
            throw new SavesException(SavesProblems.Unreadable, KeepCopy(),
                $"The saved progress of this player cannot be read: {damage.Message}", damage);
        }
        catch (Exception error) when (SavesException.OfWriting(error, Folder) is { } problem)
        {
            throw problem;
        }
    }

    /// <summary>Brings the player up to the present, applies the change and saves it; if it throws, nothing is saved.</summary>
    public T Update<T>(int playerId, Func<Player, T> change) => Store.InTransaction(() =>
    {
        var player = Wake(playerId, Store.Load(playerId));
        var result = change(player);
        Store.Save(playerId, player.State);
        return result;
    });

    public void Update(int playerId, Action<Player> change) => Update(playerId, player =>
    {
        change(player);
        return true;
    });

    private string Folder => Path.GetFullPath(options.DataFolder);

    internal static bool IsCredential(string text) => text.Length is > 0 and <= LongestCredential;

    private (int PlayerId, bool IsNew) Enter(string login, string password, string clientVersion, Arrival arrival)
    {
        var known = Store.FindAccount(login);
        var saved = known is { } id ? Read(id, login, password, arrival.StartsOver) : null;
        if (known is null)
            RefuseToHide(arrival);

        var playerId = saved is null ? Store.AddPlayer() : known!.Value;
        if (known is null)
        {
            Store.AddAccount(login, password, playerId);
        }
        else if (saved is null)
        {
            Store.MoveAccount(login, password, playerId);
        }

        var player = Wake(playerId, saved);
        player.State.Account.IsTester |= options.Tester;
        player.Arrive(clientVersion);
        Store.Save(playerId, player.State);
        return (playerId, saved is null);
    }

    /// <summary>The saved player, or null when it cannot be read and the player chose to start over.</summary>
    private PlayerState? Read(int playerId, string login, string password, bool startsOver)
    {
        try
        {
            Require(Store.HasPassword(login, password), "The password is wrong.");
            return Store.Load(playerId);
        }
        catch (InvalidDataException) when (startsOver)
        {
            return null;
        }
    }

    /// <summary>A new player is made only where it cannot be mistaken for the loss of an old one.</summary>
    private void RefuseToHide(Arrival arrival)
    {
        if (arrival.StartsOver)
            return;
        if (arrival.IsReturning)
            throw new SavesException(
                SavesProblems.UnknownAccount, Folder, $"The saved games in {Folder} do not know this login.");
        if (arrival.IsNewDevice && options.OneDevice && Store.HasPlayers())
            throw new SavesException(
                SavesProblems.AccountLost, Folder, $"The saved games in {Folder} belong to a lost login.");
    }

    private string KeepCopy()
    {
        try
        {
            return Store.KeepCopy();
        }
        catch (Exception error) when (SavesException.OfWriting(error, Folder) is { } problem)
        {
            throw problem;
        }
    }

    private Player Wake(int id, PlayerState? saved) => new(id, saved, Data, options.Clock.GetUtcNow().UtcDateTime, random);
}
