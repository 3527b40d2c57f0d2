using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Velmire.LocalServer;

/// <summary>The SQLite file of accounts, profiles and mail. Everything but opening happens inside a transaction.</summary>
internal sealed class ProfileStore : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS players (id INTEGER PRIMARY KEY, state TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS accounts (login TEXT PRIMARY KEY, password TEXT NOT NULL, player INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS mail (player INTEGER NOT NULL, sent TEXT NOT NULL, subject TEXT NOT NULL, body TEXT NOT NULL);
        COMMIT;
        """;

    private readonly Lock gate = new();
    private readonly FileStream folderLock;
    private readonly SqliteConnection database;

    private ProfileStore(FileStream folderLock, string path)
    {
        this.folderLock = folderLock;
        database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
    }

    public static ProfileStore Open(string folder)
    {
        var path = Path.Combine(folder, "profiles.db");
        var store = new ProfileStore(LockFolder(folder), path);
        try
        {
            store.database.Open();
            // Before the first write: SQLite gives the journal files that it makes the mode of the database.
            OwnerOnly.Restrict(path);
            // Asked before anything is written, so that a damaged file stays as it is for whoever can rescue it.
            if (store.Run("PRAGMA quick_check(1)") is string verdict and not "ok")
                throw new InvalidDataException(verdict);

            store.Run(Schema);
            return store;
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException)
        {
            store.Dispose();
            throw new ServerStartException(
                $"The saved games in {path} cannot be opened and were left as they are: {error.Message}");
        }
    }

    /// <summary>What the work wrote is on disk when this returns, and undone when it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            using var transaction = database.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public int AddPlayer() => (int)(long)Run("INSERT INTO players (state) VALUES ('null') RETURNING id")!;

    public PlayerState Load(int playerId) =>
        JsonSerializer.Deserialize<PlayerState>(Run("SELECT state FROM players WHERE id = $1", playerId) as string ?? "null")
        ?? throw new InvalidDataException($"Player {playerId} has no profile.");

    public void Save(int playerId, PlayerState state) =>
        Run("UPDATE players SET state = $2 WHERE id = $1", playerId, JsonSerializer.Serialize(state));

    public int? FindAccount(string login) =>
        (int?)(Run("SELECT player FROM accounts WHERE login = $1", Credentials.HashLogin(login)) as long?);

    public bool HasPassword(string login, string password) =>
        Run("SELECT password FROM accounts WHERE login = $1", Credentials.HashLogin(login)) is string stored
        && Credentials.Matches(password, stored);

    public void AddAccount(string login, string password, int playerId) =>
        Run("INSERT INTO accounts VALUES ($1, $2, $3)",
            Credentials.HashLogin(login), Credentials.HashPassword(password), playerId);

    public void AddMail(int playerId, DateTime sent, string subject, string body) =>
        Run("INSERT INTO mail VALUES ($1, $2, $3, $4)", playerId, sent, subject, body);

    public void Dispose()
    {
        lock (gate)
        {
            database.Dispose();
            folderLock.Dispose();
        }
    }

    private static FileStream LockFolder(string folder)
    {
        var (folderLock, saves) = (Path.Combine(folder, "profiles.lock"), Path.Combine(folder, "profiles.db"));
        var isPrivate = false;
        try
        {
            OwnerOnly.MakeFolder(folder);
            OwnerOnly.Restrict(folderLock, saves, saves + "-wal", saves + "-shm");
            isPrivate = true;
            return OwnerOnly.Open(folderLock, FileMode.OpenOrCreate, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var isHeld = isPrivate && error is IOException && File.Exists(folderLock);
            throw new ServerStartException(
                isHeld
                    ? $"Velmire is already running on the saved games in {folder}. Close the other copy first."
                    : $"The folder {folder} cannot hold the saved games: {error.Message}",
                error);
        }
    }

    private object? Run(string sql, params ReadOnlySpan<object> values)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        }

        return command.ExecuteScalar();
    }
}
