/*
 * Provokes real write failures from the file system and from SQLite, and checks which problem
 * SavesException.OfWriting makes of each. Failures names the cases and Fail brings them about by
 * that name, so the texts in both must match.
 */
using Microsoft.Data.Sqlite;

namespace Velmire.LocalServer.Tests;

public sealed class FullDiskTests
{
    public static TheoryData<string, string?> Failures() => new()
    {
        { "a file on a full disk", SavesProblems.DiskFull },
        { "a database that may not grow", SavesProblems.DiskFull },
        { "a database opened to be read only", SavesProblems.NotWritable },
        { "a file that is not there", null },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_to_write_is_told_for_what_it_is(string failure, string? problem)
    {
        var folder = Directory.CreateTempSubdirectory("velmire").FullName;
        try
        {
            var error = Record.Exception(() => Fail(failure, Path.Combine(folder, "profiles.db")));
            Assert.Equal(problem, SavesException.OfWriting(error, folder)?.Problem);
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Fail(string failure, string path)
    {
        switch (failure)
        {
            case "a file on a full disk":
                // On Linux a write to this device fails as if the disk had no space left.
                File.WriteAllBytes("/dev/full", new byte[4096]);
                break;
            case "a file that is not there":
                File.ReadAllBytes(path + ".missing");
                break;
            default:
                // The table is made over an ordinary connection first, since a read-only one could
                // not create the file.
                Sql($"Data Source={path}", "CREATE TABLE t (x)");
                var readOnly = failure == "a database opened to be read only";
                Sql($"Data Source={path};Mode={(readOnly ? "ReadOnly" : "ReadWrite")}",
                    readOnly ? "" : "PRAGMA max_page_count = 3", "INSERT INTO t SELECT zeroblob(100000)");
                break;
        }
    }

    private static void Sql(string connection, params string[] commands)
    {
        using var database = new SqliteConnection(connection + ";Pooling=False");
        database.Open();
        foreach (var command in commands.Where(command => command.Length > 0))
        {
            using var sql = database.CreateCommand();
            sql.CommandText = command;
            sql.ExecuteNonQuery();
        }
    }
}
