/*
 * Opens the settings store on a private folder, spoils or removes the save between openings, and
 * checks the values and the notice that the next opening gives. The clock is handed to the store
 * as an argument, so ages and intervals are exact and no test waits. A store has to be disposed
 * before its save is spoiled or its folder opened again, because a folder that is still open is
 * refused. Tests that need a copy to fall back on go through CommitAndCopy first.
 */
using Quillbake.Platform.Storage;

namespace Quillbake.Platform.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each row of a theory, so every run starts in
    /// an empty folder. Stores held in using declarations close when the test method ends, before
    /// Dispose deletes the folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quillbake-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesKeepTheirKindAcrossARestart()
    {
        using (var first = SettingsStore.Open(folder))
        {
            first.SetInt("coins", 400);
            first.SetFloat("volume", 1);
            first.SetString("ticks", "0123");
            first.SetInt("gone", 1);
            first.Commit();
            // Deleted after the commit, so the removal has to reach the file without a further
            // call to Commit.
            first.Delete("gone");
        }

        using var second = SettingsStore.Open(folder);
        Assert.Equal((400, 1f, "0123"), (second.GetInt("coins"), second.GetFloat("volume"), second.GetString("ticks")));
        // The text "0123" is not converted to 123 for a reader that wants an integer; the given
        // default comes back instead.
        Assert.Equal(7, second.GetInt("ticks", 7));
        Assert.False(second.Has("gone"));
    }

    [Fact]
    public void AReadThatFindsNothingOfItsKindIsRemembered()
    {
        using var save = SettingsStore.Open(folder);
        save.SetString("ticks", "0123");
        save.SetInt("coins", 400);
        // The first three reads miss: text asked for as an integer, a key that is absent, and an
        // integer asked for as a float. The last read of "coins" succeeds and must not wipe out
        // the remembered miss. Kinds are told as stored, so an int is long and a float is double.
        _ = (save.GetInt("ticks"), save.GetString("name"), save.GetFloat("coins"), save.GetInt("coins"));

        Assert.Equal([typeof(long), typeof(string), typeof(double), null], new[] { "ticks", "name", "coins", "other" }.Select(save.KindAskedFor));
    }

    [Fact]
    public void ADamagedSaveIsKeptAsideAndThePlayerIsTold()
    {
        var path = Path.Combine(folder, SettingsStore.FileName);
        // The first number is already taken, so the damaged save has to go to the next one without
        // overwriting this file.
        File.WriteAllText(path + ".damaged-1", "older");
        File.WriteAllText(path, new string('x', 5000));

        using var store = SettingsStore.Open(folder);

        Assert.Contains("damaged-2", store.DamageNotice);
        Assert.Equal(5000, File.ReadAllText(path + ".damaged-2").Length);
        Assert.Equal("older", File.ReadAllText(path + ".damaged-1"));
    }

    [Theory]
    [InlineData("damaged", "is damaged. It was kept as")]
    [InlineData("emptied", "was empty.")]
    [InlineData("deleted", "was missing.")]
    public void ASaveWithoutProgressComesBackFromTheGoodCopyAndThePlayerIsToldHowOld(string spoil, string told)
    {
        var path = Path.Combine(folder, SettingsStore.FileName);
        var taken = new DateTime(2027, 3, 10, 12, 0, 0);
        using (var store = SettingsStore.Open(folder, taken))
        {
            store.SetString("ticks", "0123");
            store.SetFloat("volume", 0.5f);
            CommitAndCopy(store, level: 40, taken);

            // Only what the copy holds comes back.
            store.SetInt("level", 41);
        }

        switch (spoil)
        {
            case "damaged":
                // Gives the same jumble of bytes on each run: for i = 1, 7919 >> 3 is 989, and the
                // cast keeps its low eight bits, 221.
                File.WriteAllBytes(path, [.. Enumerable.Range(0, 8192).Select(i => (byte)(i * 7919 >> 3))]);
                break;
            case "emptied":
                File.WriteAllBytes(path, []);
                break;
            default:
                File.Delete(path);
                break;
        }

        // The twenty odd seconds are dropped, so the notice says 10 minutes.
        using var restored = SettingsStore.Open(folder, taken.AddMinutes(10).AddSeconds(20));

        Assert.Equal((40, "0123", 0.5f), (restored.GetInt("level"), restored.GetString("ticks"), restored.GetFloat("volume")));
        Assert.Contains(told, restored.DamageNotice);
        Assert.EndsWith("Your progress was restored from 10 minutes ago", restored.DamageNotice);
        // An empty or missing save leaves nothing to set aside, so a numbered file appears for the
        // damaged one alone.
        Assert.Equal(spoil == "damaged", File.Exists(path + ".damaged-1"));
    }

    [Fact]
    public void AStartThatCameBackFromTheCopyKeepsItAndItsAge()
    {
        var taken = new DateTime(2027, 3, 10, 12, 0, 0);
        using (var store = SettingsStore.Open(folder, taken))
        {
            CommitAndCopy(store, level: 40, taken);
        }

        // Both rounds ask for a new copy after restoring. Had the first round replaced the copy,
        // or its time, at one hour, the second would tell an age of 2 hours and not 3.
        foreach (var hours in (int[])[1, 3])
        {
            File.WriteAllBytes(Path.Combine(folder, SettingsStore.FileName), []);
            using var restored = SettingsStore.Open(folder, taken.AddHours(hours));
            restored.KeepGoodCopy();
            restored.KeepGoodCopyWhenDue(1, taken.AddHours(hours));
            Assert.EndsWith($"restored from {hours} hour{(hours == 1 ? "" : "s")} ago", restored.DamageNotice);
        }
    }

    [Fact]
    public void AGoodCopyIsTakenEveryFiveMinutesOfPlayOnceTheChangesAreWritten()
    {
        var copy = Path.Combine(folder, SettingsStore.FileName + ".good");
        var now = new DateTime(2027, 3, 10, 12, 0, 0);
        using var store = SettingsStore.Open(folder, now);
        store.SetInt("level", 2);
        store.Commit();

        // The first call starts the count at 10 seconds. At 309 only 299 seconds have passed, one
        // short of the five minutes.
        store.KeepGoodCopyWhenDue(10, now);
        store.KeepGoodCopyWhenDue(309, now);
        Assert.False(File.Exists(copy));

        // At 310 the copy is due, but level 3 is not yet committed, so it has to wait.
        store.SetInt("level", 3);
        store.KeepGoodCopyWhenDue(310, now);
        Assert.False(File.Exists(copy));

        store.Commit();
        // This is 301 seconds after the call at 310, so the copy is due whether or not that call
        // restarted the count.
        store.KeepGoodCopyWhenDue(611, now);
        Assert.True(File.Exists(copy));
        // Without pooling, closing the connection releases the file, so the folder can be deleted
        // afterwards. SQLite integers are read as long, hence 3L below.
        using var reopened = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={copy};Mode=ReadOnly;Pooling=false");
        reopened.Open();
        using var command = reopened.CreateCommand();
        command.CommandText = "SELECT value FROM settings WHERE key = 'level'";
        Assert.Equal(3L, command.ExecuteScalar());
    }

    [Fact]
    public void ACopyThatCannotBeMadeLeavesTheOlderOne()
    {
        var now = new DateTime(2027, 3, 10, 12, 0, 0);
        using (var store = SettingsStore.Open(folder, now))
        {
            CommitAndCopy(store, level: 5, now);

            store.SetInt("level", 6);
            store.Commit();
            // A folder under this name prevents a file from being created there, so the copy of
            // level 6 fails and the one of level 5 has to survive.
            Directory.CreateDirectory(Path.Combine(folder, SettingsStore.FileName + ".good.new"));
            store.KeepGoodCopy();
            store.KeepGoodCopyWhenDue(1, now);
        }

        File.Delete(Path.Combine(folder, SettingsStore.FileName));
        using var restored = SettingsStore.Open(folder, now);
        Assert.Equal(5, restored.GetInt("level"));
    }

    [Fact]
    public void ADamagedCopyLeavesANewGame()
    {
        var path = Path.Combine(folder, SettingsStore.FileName);
        // With the copy as unreadable as the save, there is nothing to restore from.
        File.WriteAllText(path + ".good", new string('x', 5000));
        File.WriteAllText(path, new string('x', 5000));

        using var store = SettingsStore.Open(folder);

        Assert.EndsWith("and a new game begins.", store.DamageNotice);
        Assert.Empty(store.Values);
    }

    /// <summary>
    /// Remainders are dropped, not rounded: 3599 seconds is 59 minutes, and 7300 is 2 hours with
    /// 100 seconds left over. A negative age, as when the clock was set back, counts as zero.
    /// </summary>
    [Theory]
    [InlineData(20, "20 seconds")]
    [InlineData(-90, "0 seconds")]
    [InlineData(60, "1 minute")]
    [InlineData(3599, "59 minutes")]
    [InlineData(7300, "2 hours")]
    [InlineData(86400 * 3 + 5000, "3 days")]
    public void TheAgeOfACopyIsToldInItsLargestWholeUnit(int seconds, string age) =>
        Assert.Equal($"Your progress was restored from {age} ago", SaveFile.Restored(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void ASecondCopyAndAnUnwritableFolderAreRefusedByName()
    {
        using var store = SettingsStore.Open(folder);
        // The path runs through the save file as if it were a folder, so the folder cannot be
        // created.
        var underAFile = Path.Combine(folder, SettingsStore.FileName, "data");

        Assert.StartsWith("Another copy", Assert.Throws<StartupException>(() => SettingsStore.Open(folder)).Message);
        Assert.Contains(underAFile, Assert.Throws<StartupException>(() => SettingsStore.Open(underAFile)).Message);
    }

    /// <summary>Writes a level and asks for a good copy, which is taken at once.</summary>
    private static void CommitAndCopy(SettingsStore store, int level, DateTime now)
    {
        store.SetInt("level", level);
        store.Commit();
        // The request makes a copy due without the five minutes, and the next call takes it even
        // at second 0. The commit has to come first, since a due copy waits while changes are
        // unwritten.
        store.KeepGoodCopy();
        store.KeepGoodCopyWhenDue(0, now);
    }
}
