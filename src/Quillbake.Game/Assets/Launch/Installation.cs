namespace Quillbake.Game.Assets.Launch;

/// <summary>Checks the packaged bundles, so that a damaged one is named once instead of showing as blank pictures and dead buttons.</summary>
public static class Installation
{
    /// <exception cref="StartupException">The version file, or a bundle that it lists, is missing or damaged.</exception>
    public static void Verify(string folder)
    {
        var versionFile = Path.Combine(folder, AssetsUpdateManager.VERSION_FILE_NAME);
        var bundles = VersionFile.Read(File.Exists(versionFile) ? File.ReadAllText(versionFile) : null, out _) ?? throw Damaged(versionFile);
        var damaged = bundles.Values.AsParallel().AsOrdered().Where(bundle => !IsIntact(Path.Combine(folder, bundle.name), bundle.md5code));
        if (damaged.Select(bundle => bundle.name).FirstOrDefault() is { } name)
        {
            throw Damaged(Path.Combine(folder, name));
        }
    }

    public static StartupException Damaged(string file) => new($"The file {file} is missing or damaged. Please build or install the game again.");

    private static bool IsIntact(string file, string checksum)
    {
        try
        {
            return FileTool.CompareDownFileMD5(file, checksum);
        }
        catch (IOException)
        {
            return false;
        }
    }
}
