using System.Runtime.CompilerServices;
using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.Assets;

/// <summary>
/// The bundle files that this run has read. It lets an asset refer into another bundle whether or not that one is still open:
/// a bundle's name means the file it was last opened from, which is the updated one once the game has asked for that.
/// </summary>
internal sealed class AssetLibrary : IDisposable
{
    /// <summary>Held weakly, so that the file of a forgotten bundle closes once no atlas reads from it any more.</summary>
    private readonly ConditionalWeakTable<FileStream, FileInfo> packagedFiles = [];

    private readonly Dictionary<string, (DateTime Written, long Length, BundleFile File)> filesByPath = [];
    private readonly Dictionary<string, string> pathsByName = [];

    public static AssetLibrary Current => Engine.Current.Local<AssetLibrary>();

    public List<Bundle> OpenBundles { get; } = [];

    public List<string> LoadedScenes { get; } = [];

    /// <summary>The built-in resources; nothing for a program that ships none.</summary>
    public BundleFile? BuiltIn
    {
        get
        {
            var path = Path.Combine(Bundle.PackagedFolder, BuiltInResources.BundleName);
            if (field is null && File.Exists(path))
            {
                field = ReadOnce(path);
                Font.Default = field?.Load(BuiltInResources.DefaultFont, typeof(Font)) as Font ?? Font.Default;
            }

            return field;
        }
    }

    public BundleFile? Read(string path)
    {
        // Whatever is loaded may hold text, which needs the default font.
        _ = BuiltIn;
        var file = ReadOnce(path);
        if (file is not null)
        {
            pathsByName[file.Name] = path;
        }

        return file;
    }

    public BundleFile? Find(string name) =>
        name == BuiltInResources.BundleName ? BuiltIn : ReadOnce(pathsByName.GetValueOrDefault(name) ?? Path.Combine(Bundle.PackagedFolder, name));

    public void ForgetClosedFiles()
    {
        foreach (var (path, known) in filesByPath)
        {
            if (!OpenBundles.Exists(bundle => bundle.File == known.File))
            {
                filesByPath.Remove(path);
            }
        }
    }

    public void Dispose()
    {
        foreach (var (stream, _) in packagedFiles)
        {
            stream.Dispose();
        }
    }

    /// <summary>A packaged bundle is read as its assets are needed. Any other is held in memory, because an update may replace it.</summary>
    private Stream OpenContents(FileInfo file)
    {
        if (!file.FullName.StartsWith(Path.GetFullPath(Bundle.PackagedFolder + Path.DirectorySeparatorChar), StringComparison.Ordinal))
        {
            return new MemoryStream(File.ReadAllBytes(file.FullName));
        }

        var stream = file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        packagedFiles.Add(stream, file);
        return stream;
    }

    /// <summary>Reads a file, unless it is the same as when it was last read.</summary>
    private BundleFile? ReadOnce(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (filesByPath.TryGetValue(info.FullName, out var known) && (known.Written, known.Length) == (info.LastWriteTimeUtc, info.Length))
            {
                return known.File;
            }

            var file = BundleFile.Parse(OpenContents(info), path);
            if (file is not null)
            {
                filesByPath[info.FullName] = (info.LastWriteTimeUtc, info.Length, file);
            }

            return file;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The bundle {path} cannot be read: {error.Message}");
            return null;
        }
    }
}
