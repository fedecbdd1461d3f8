using Quillbake.Platform.Storage;

namespace Quillbake.Platform.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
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
            first.Delete("gone");
        }

        using var second = SettingsStore.Open(folder);
        Assert.Equal((400, 1f, "0123"), (second.GetInt("coins"), second.GetFloat("volume"), second.GetString("ticks")));
        Assert.Equal(7, second.GetInt("ticks", 7));
        Assert.False(second.Has("gone"));
    }

    [Fact]
    public void AReadThatFindsNothingOfItsKindIsRemembered()
    {
        using var save = SettingsStore.Open(folder);
        save.SetString("ticks", "0123");
        save.SetInt("coins", 400);
        _ = (save.GetInt("ticks"), save.GetString("name"), save.GetFloat("coins"), save.GetInt("coins"));

        Assert.Equal([typeof(long), typeof(string), typeof(double), null], new[] { "ticks", "name", "coins", "other" }.Select(save.KindAskedFor));
    }

    [Fact]
    public void ADamagedSaveIsKeptAsideAndThePlayerIsTold()
    {
        var path = Path.Combine(folder, SettingsStore.FileName);
        File.WriteAllText(path + ".damaged-1", "older");
        File.WriteAllText(path, new string('x', 5000));

        using var store = SettingsStore.Open(folder);

        Assert.Contains("damaged-2", store.DamageNotice);
        Assert.Equal(5000, File.ReadAllText(path + ".damaged-2").Length);
        Assert.Equal("older", File.ReadAllText(path + ".damaged-1"));
    }

    [Fact]
    public void ASecondCopyAndAnUnwritableFolderAreRefusedByName()
    {
        using var store = SettingsStore.Open(folder);
        var underAFile = Path.Combine(folder, SettingsStore.FileName, "data");

        Assert.StartsWith("Another copy", Assert.Throws<StartupException>(() => SettingsStore.Open(folder)).Message);
        Assert.Contains(underAFile, Assert.Throws<StartupException>(() => SettingsStore.Open(underAFile)).Message);
    }
}
