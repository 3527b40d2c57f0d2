using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Velmire.LocalServer;

/// <summary>The SQLite file of accounts, profiles and mail. Everything but opening happens inside a transaction.</summary>
internal sealed partial class ProfileStore : IDisposable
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

    private static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true };

    private readonly Lock gate = new();
    private readonly string folder;
    private FileStream? folderLock;
    private SqliteConnection? database;
    private string? damagedCopy;

    private ProfileStore(string folder) => this.folder = Path.GetFullPath(folder);

    private string DatabasePath => Path.Combine(folder, "profiles.db");

    private SqliteConnection Database => database ?? throw new InvalidOperationException("The saves are not open.");

    /// <summary>What the work wrote is on disk when this returns, and undone when it throws.</summary>
    /// <param name="startOver">A database that cannot be read gives way to a new one; the copy kept of it stays.</param>
    public T InTransaction<T>(Func<T> work, bool startOver = false)
    {
        lock (gate)
        {
            EnsureOpen(startOver);
            using var transaction = Database.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>A copy of the saves as they are now, made once, so that nothing that follows can spoil what it holds.</summary>
    public string KeepCopy()
    {
        lock (gate)
        {
            if (damagedCopy is null)
            {
                var copy = FreeName(DatabasePath + ".damaged");
                OwnerOnly.Open(copy, FileMode.CreateNew, FileShare.None).Dispose();
                using (var target = new SqliteConnection(ConnectionTo(copy)))
                    Database.BackupDatabase(target);
                damagedCopy = KeptOnce(copy);
            }

            return damagedCopy;
        }
    }

    public bool HasPlayers() => Run("SELECT EXISTS (SELECT 1 FROM players)") is 1L;

    public int AddPlayer() => (int)(long)Run("INSERT INTO players (state) VALUES ('null') RETURNING id")!;

    /// <exception cref="InvalidDataException">What is saved of the player cannot be read.</exception>
    public PlayerState Load(int playerId)
    {
        try
        {
            return JsonSerializer.Deserialize<PlayerState>(
                Run("SELECT state FROM players WHERE id = $1", playerId) as string ?? "null", Strict)
                ?? throw new InvalidDataException($"Player {playerId} has no profile.");
        }
        catch (JsonException damage)
        {
            throw new InvalidDataException($"The profile of player {playerId} is not readable: {damage.Message}", damage);
        }
    }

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

    /// <summary>Gives a login whose own player could not be read a new one. The old one stays in the file.</summary>
    public void MoveAccount(string login, string password, int playerId) =>
        Run("UPDATE accounts SET password = $2, player = $3 WHERE login = $1",
            Credentials.HashLogin(login), Credentials.HashPassword(password), playerId);

    public void AddMail(int playerId, DateTime sent, string subject, string body) =>
        Run("INSERT INTO mail VALUES ($1, $2, $3, $4)", playerId, sent, subject, body);

    public void Dispose()
    {
        lock (gate)
        {
            database?.Dispose();
            folderLock?.Dispose();
            (database, folderLock) = (null, null);
        }
    }

    private object? Run(string sql, params ReadOnlySpan<object> values)
    {
        using var command = Database.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        }

        return command.ExecuteScalar();
    }
}
