using Microsoft.Data.Sqlite;

namespace Quillbake.Platform.Storage;

/// <summary>The SQLite file behind a <see cref="SettingsStore"/>, held by one copy of the game at a time.</summary>
internal sealed class SaveFile : IDisposable
{
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly FileStream claim;
    private readonly SqliteConnection connection;
    private readonly Statement begin, put, delete, commit, rollBack;

    private SaveFile(string path, FileStream claim)
    {
        Path = path;
        this.claim = claim;
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        begin = new Statement(connection, "BEGIN IMMEDIATE");
        put = new Statement(connection, "INSERT OR REPLACE INTO settings(key, value) VALUES(?, ?)");
        delete = new Statement(connection, "DELETE FROM settings WHERE key = ?");
        commit = new Statement(connection, "COMMIT");
        rollBack = new Statement(connection, "ROLLBACK");
    }

    public string Path { get; }

    public Dictionary<string, object> Values { get; } = [];

    public string? DamageNotice { get; private set; }

    private bool IsInTransaction => SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

    public static SaveFile Open(string path)
    {
        var file = new SaveFile(path, Claim(path));
        try
        {
            file.ReadOrStartAfresh();
            return file;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            file.Dispose();
            throw new StartupException($"Cannot open the save {path}: {error.Message}", error);
        }
    }

    /// <summary>Stores these keys of <see cref="Values"/>, and deletes those that it lacks, all or nothing.</summary>
    public void Write(HashSet<string> keys)
    {
        try
        {
            begin.Run();
            foreach (var key in keys)
            {
                if (Values.TryGetValue(key, out var value))
                {
                    put.Run(key, value);
                }
                else
                {
                    delete.Run(key);
                }
            }

            commit.Run();
        }
        finally
        {
            if (IsInTransaction)
            {
                rollBack.Run();
            }
        }
    }

    public void Dispose()
    {
        Array.ForEach([begin, put, delete, commit, rollBack], statement => statement.Dispose());
        connection.Dispose();
        claim.Dispose();
    }

    private static FileStream Claim(string path)
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!;
        var lockPath = path + ".lock";
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsHeld(lockPath))
        {
            throw new StartupException($"Another copy of the game is already using {path}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot write to the data folder {folder}: {error.Message}", error);
        }
    }

    /// <summary>Tells a claimed lock from a folder that is merely read-only, where the lock can still be read.</summary>
    private static bool IsHeld(string lockPath)
    {
        try
        {
            File.OpenRead(lockPath).Dispose();
            return false;
        }
        catch (IOException)
        {
            return File.Exists(lockPath);
        }
    }

    private void ReadOrStartAfresh()
    {
        try
        {
            Read();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            connection.Close();
            DamageNotice = $"The save {Path} is damaged. It was kept as {MoveAside()}, and a new game begins.";
            Values.Clear();
            Read();
        }
    }

    private void Read()
    {
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check(1)";
        if (command.ExecuteScalar() is not "ok")
        {
            throw new SqliteException("The integrity check failed.", SqliteCorrupt);
        }

        command.CommandText = """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY, value);
            """;
        command.ExecuteNonQuery();
        command.CommandText = "SELECT key, value FROM settings WHERE key IS NOT NULL";
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            Values[rows.GetString(0)] = rows.GetValue(1);
        }
    }

    private string MoveAside()
    {
        var kept = Enumerable.Range(1, int.MaxValue).Select(number => $"{Path}.damaged-{number}").First(name => !File.Exists(name));
        foreach (var suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(Path + suffix))
            {
                File.Move(Path + suffix, kept + suffix);
            }
        }

        return kept;
    }
}
