using Microsoft.Data.Sqlite;

namespace Quillbake.Platform.Storage;

/// <summary>
/// The last copy of the save that passed a full check, kept beside it as a single file with the wall-clock time it was taken.
/// A new copy is made and checked under another name first, so that a kill or a full disk on the way leaves the older one whole.
/// </summary>
internal sealed class GoodCopy(string path)
{
    public const string Suffix = ".good";

    private const string TakenTable = "taken";

    public string Path { get; } = path;

    /// <summary>Copies what <paramref name="source"/> has committed, also what still waits in its write-ahead log.</summary>
    /// <exception cref="SqliteException">The copy cannot be made, or it fails its check; the older copy stays.</exception>
    /// <exception cref="IOException">The copy cannot be put in place.</exception>
    public void Take(SqliteConnection source, DateTime now)
    {
        var fresh = Path + ".new";
        DeleteWithJournal(fresh);
        using (var target = Connect(fresh, SqliteOpenMode.ReadWriteCreate))
        {
            target.Open();
            using var command = target.CreateCommand();

            // The new file is of no use until it is whole, so one flush at the end does instead of one at each step.
            command.CommandText = "PRAGMA synchronous = OFF";
            command.ExecuteNonQuery();
            source.BackupDatabase(target);
            command.CommandText = $"""
                PRAGMA journal_mode = DELETE;
                CREATE TABLE {TakenTable}(at INTEGER);
                INSERT INTO {TakenTable} VALUES({now.Ticks});
                """;
            command.ExecuteNonQuery();
            command.CommandText = "PRAGMA integrity_check";
            if (command.ExecuteScalar() is not "ok")
            {
                throw new SqliteException("The new copy of the save fails its check.", 11);
            }
        }

        using (var written = new FileStream(fresh, FileMode.Open, FileAccess.ReadWrite))
        {
            written.Flush(flushToDisk: true);
        }

        File.Move(fresh, Path, overwrite: true);
    }

    /// <summary>What the copy holds; nothing when there is none, or it is damaged or empty.</summary>
    public (Dictionary<string, object> Values, DateTime Taken)? Read()
    {
        if (!File.Exists(Path))
        {
            return null;
        }

        try
        {
            using var connection = Connect(Path, SqliteOpenMode.ReadOnly);
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA integrity_check";
            if (command.ExecuteScalar() is not "ok")
            {
                return null;
            }

            command.CommandText = $"SELECT at FROM {TakenTable}";
            var taken = command.ExecuteScalar() is long ticks && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks) : DateTime.MinValue;
            command.CommandText = "SELECT key, value FROM settings WHERE key IS NOT NULL";
            var values = new Dictionary<string, object>();
            using (var rows = command.ExecuteReader())
            {
                while (rows.Read())
                {
                    values[rows.GetString(0)] = rows.GetValue(1);
                }
            }

            return values.Count > 0 ? (values, taken) : null;
        }
        catch (SqliteException error)
        {
            Log.Warning($"The good copy of the save {Path} cannot be read: {error.Message}");
            return null;
        }
    }

    private static SqliteConnection Connect(string file, SqliteOpenMode mode) =>
        new(new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false, DefaultTimeout = 1 }.ToString());

    private static void DeleteWithJournal(string file)
    {
        File.Delete(file);
        File.Delete(file + "-journal");
    }
}
