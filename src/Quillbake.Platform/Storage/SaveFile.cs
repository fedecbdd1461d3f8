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
        GoodCopy = new GoodCopy(path + GoodCopy.Suffix);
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

    public GoodCopy GoodCopy { get; }

    /// <summary>Whether this start found the file damaged or without progress. Its good copy, if any, is then the better one.</summary>
    public bool WasInTrouble { get; private set; }

    private bool IsInTransaction => SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

    /// <param name="now">The wall clock, to tell the player how old a restored copy is.</param>
    public static SaveFile Open(string path, DateTime now)
    {
        var file = new SaveFile(path, Claim(path));
        try
        {
            file.ReadOrRestore(now);
            return file;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            file.Dispose();
            throw new StartupException($"Cannot open the save {path}: {error.Message}", error);
        }
    }

    /// <summary>Stores these keys of <see cref="Values"/>, and deletes those that it lacks, all or nothing.</summary>
    public void Write(IEnumerable<string> keys)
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

    /// <summary>Replaces the good copy by one of what is committed now. Called between frames, never inside a transaction.</summary>
    /// <exception cref="SqliteException">The copy cannot be made or fails its check.</exception>
    /// <exception cref="IOException">The copy cannot be put in place.</exception>
    public void TakeGoodCopy(DateTime now) => GoodCopy.Take(connection, now);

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

    /// <summary>
    /// Reads the file. One that is damaged is moved aside; when that, or an empty or missing file, leaves no progress, the good
    /// copy brings it back. Only without a sound copy does a new game begin.
    /// </summary>
    private void ReadOrRestore(DateTime now)
    {
        var hadFile = File.Exists(Path);
        string? damage = null;
        try
        {
            Read();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            connection.Close();
            damage = $"The save {Path} is damaged. It was kept as {MoveAside()}";
            Values.Clear();
            Read();
        }

        if (Values.Count > 0)
        {
            return;
        }

        if (GoodCopy.Read() is not { } restored)
        {
            DamageNotice = damage is null ? null : $"{damage}, and a new game begins.";
            WasInTrouble = damage is not null;
            return;
        }

        var (copy, taken) = restored;
        foreach (var (key, value) in copy)
        {
            Values[key] = value;
        }

        Write(copy.Keys);
        WasInTrouble = true;
        var what = damage ?? (hadFile ? $"The save {Path} was empty" : $"The save {Path} was missing");
        DamageNotice = $"{what}.\n{Restored(now - taken)}";
    }

    /// <summary>The player's own words for how old the restored progress is.</summary>
    internal static string Restored(TimeSpan age)
    {
        var (count, unit) = age switch
        {
            { TotalDays: >= 1 } => ((int)age.TotalDays, "day"),
            { TotalHours: >= 1 } => ((int)age.TotalHours, "hour"),
            { TotalMinutes: >= 1 } => ((int)age.TotalMinutes, "minute"),
            _ => (Math.Max(0, (int)age.TotalSeconds), "second"),
        };
        return $"Your progress was restored from {count} {unit}{(count == 1 ? "" : "s")} ago";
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
