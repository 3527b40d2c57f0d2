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

    /// <summary>Finds the player of a login; a login never seen before gets a new profile.</summary>
    public (int PlayerId, bool IsNew) SignIn(string login, string password, string clientVersion = "")
    {
        Require(IsCredential(login) && IsCredential(password), "A login and a password are needed.");
        return Store.InTransaction(() =>
        {
            var known = Store.FindAccount(login);
            var id = known ?? Store.AddPlayer();
            if (known == null)
            {
                Store.AddAccount(login, password, id);
            }
            else
            {
                Require(Store.HasPassword(login, password), "The password is wrong.");
            }

            var player = Wake(id, known == null ? null : Store.Load(id));
            player.State.Account.IsTester |= options.Tester;
            player.Arrive(clientVersion);
            Store.Save(id, player.State);
            return (id, known == null);
        });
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

    internal static bool IsCredential(string text) => text.Length is > 0 and <= LongestCredential;

    private Player Wake(int id, PlayerState? saved) => new(id, saved, Data, options.Clock.GetUtcNow().UtcDateTime, random);
}
