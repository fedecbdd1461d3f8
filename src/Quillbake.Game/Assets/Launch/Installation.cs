namespace Quillbake.Game.Assets.Launch;

/// <summary>Holds bundles against their version file, so that a damaged one does not show as blank pictures and dead buttons.</summary>
public static class Installation
{
    /// <summary>Checks the packaged folder, which nothing can stand in for.</summary>
    /// <exception cref="StartupException">The version file, or a bundle that it lists, is missing or damaged.</exception>
    public static void Verify(string folder)
    {
        var bundles = ListedIn(folder) ?? throw Damaged(Path.Combine(folder, AssetsUpdateManager.VERSION_FILE_NAME));
        if (FirstDamaged(folder, bundles.Values) is { } file)
        {
            throw Damaged(file);
        }
    }

    /// <summary>
    /// Deletes the installed folder if a bundle in it is damaged. Its version file would keep that bundle from ever being fetched
    /// again; without the folder the game runs on the packaged set until the update has been fetched anew.
    /// </summary>
    public static void DiscardIfDamaged(string folder)
    {
        try
        {
            // The bundles that no update has touched are listed too, but lie in the packaged folder.
            var installed = ListedIn(folder)?.Values.Where(bundle => File.Exists(Path.Combine(folder, bundle.name)));
            if (FirstDamaged(folder, installed ?? []) is { } file)
            {
                DLog.LogWarning($"The file {file} is damaged, so the installed update is discarded.");
                FileTool.DeleteDirAllFile(folder);
            }
        }
        catch (Exception error) when (FileTool.IsFileError(error))
        {
            DLog.LogWarning("The installed update cannot be checked: " + error.Message);
        }
    }

    /// <summary>
    /// Deletes the installed folder after a failed start: an update can match its checksums and still be unusable. When the
    /// bundle to blame came with it, that file of it is not fetched again.
    /// </summary>
    /// <returns>Whether the game was reading such a folder, and it is gone.</returns>
    public static bool DiscardUpdate(string bundleName)
    {
        var folder = AssetsUpdateManager.ASSETS_GAME_PATH;
        if (SharedGlobalConstants.assetloadPath != folder || !Directory.Exists(folder))
        {
            return false;
        }

        try
        {
            if (File.Exists(Path.Combine(folder, bundleName)) && ListedIn(folder)?.GetValueOrDefault(bundleName) is { md5code: { } checksum })
            {
                RejectedBundles.Add(bundleName, checksum);
            }

            FileTool.DeleteDirAllFile(folder);
            return true;
        }
        catch (Exception error) when (FileTool.IsFileError(error))
        {
            DLog.LogWarning("The installed update cannot be discarded: " + error.Message);
            return false;
        }
    }

    /// <summary>The path is shown with the system's own separators, which on Windows a bundle's name such as "atlas/common" lacks.</summary>
    public static StartupException Damaged(string file) => new($"The file {Path.GetFullPath(file)} is missing or damaged. Please build or install the game again.");

    private static BundleMap? ListedIn(string folder)
    {
        var versionFile = Path.Combine(folder, AssetsUpdateManager.VERSION_FILE_NAME);
        return VersionFile.Read(File.Exists(versionFile) ? File.ReadAllText(versionFile) : null, out _);
    }

    private static string? FirstDamaged(string folder, IEnumerable<BundleInfo> bundles) => bundles.AsParallel().AsOrdered()
        .Where(bundle => !IsIntact(Path.Combine(folder, bundle.name), bundle.md5code))
        .Select(bundle => Path.Combine(folder, bundle.name))
        .FirstOrDefault();

    private static bool IsIntact(string file, string checksum)
    {
        try
        {
            return GeneralUtils.IsStringEqual(FileTool.MD5File(file), checksum);
        }
        catch (IOException)
        {
            return false;
        }
    }
}
