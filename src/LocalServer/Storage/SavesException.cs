using Microsoft.Data.Sqlite;

namespace Velmire.LocalServer;

/// <summary>
/// The saves keep a player from signing in, for a reason that the game tells the player in their own language: one of
/// <see cref="SavesProblems"/>, about the file or folder at <see cref="Path"/>.
/// </summary>
public sealed class SavesException(string problem, string path, string message, Exception? cause = null)
    : Exception(message, cause)
{
    private const int SqliteFull = 13;
    private const int SqliteReadOnly = 8;
    private const int NoSpaceLeft = 28;

    public string Problem { get; } = problem;

    public string Path { get; } = path;

    /// <summary>A failure to write in <paramref name="folder"/> as a problem with the saves; null for another kind.</summary>
    public static SavesException? OfWriting(Exception error, string folder) => error switch
    {
        SqliteException { SqliteErrorCode: SqliteFull } or IOException { HResult: NoSpaceLeft } =>
            new(SavesProblems.DiskFull, folder, $"The disk that holds {folder} is full.", error),
        SqliteException { SqliteErrorCode: SqliteReadOnly } or UnauthorizedAccessException =>
            new(SavesProblems.NotWritable, folder, $"Nothing can be written in {folder}: {error.Message}", error),
        _ => null,
    };
}
