using Quillbake.Platform.Launch;

namespace Quillbake.Playtest.Stress;

/// <summary>A temporary copy of a data folder, which a run may ruin. One that a failed run played on is kept.</summary>
internal sealed class SaveCopy : IDisposable
{
    public const string NewGame = "new";

    private static readonly DateTime FirstDay = new(2027, 3, 10, 12, 0, 0);

    /// <param name="source">A data folder, or <see cref="NewGame"/>.</param>
    public SaveCopy(string source)
    {
        if (source != NewGame && !File.Exists(Path.Combine(source, SettingsStore.FileName)))
        {
            throw new SettingsException($"There is no save in {source}.");
        }

        Folder = Directory.CreateTempSubdirectory("quillbake-stress-").FullName;
        foreach (var file in source == NewGame ? [] : Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Folder, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        using var save = SettingsStore.Open(Folder);
        LastPlayed = long.TryParse(save.GetString("LastRecoverPowerTime"), out var ticks) ? new DateTime(ticks) : FirstDay;
    }

    public string Folder { get; }

    /// <summary>Whether the folder stays when this is disposed.</summary>
    public bool IsKept { get; set; }

    /// <summary>About when the save was left: energy is settled every few minutes at most.</summary>
    public DateTime LastPlayed { get; }

    /// <summary>The settings that take this save up where it was left.</summary>
    public T Resume<T>(T settings)
        where T : PlaytestSettings => (T)((PlaytestSettings)settings with { DataDir = Folder, Now = settings.Now ?? LastPlayed });

    public void Dispose()
    {
        if (!IsKept)
        {
            Directory.Delete(Folder, recursive: true);
        }
    }
}
