namespace Quillbake.Game.Core.Utilities;

// Files and paths. Errors of the file system reach the caller.
public static partial class GeneralUtils
{
    public static string StreamingAssetsPath => SharedGlobalConstants.assetloadPath + "/";

    public static string AssetBundleRootName => StreamingAssetsPath;

    /// <summary>The player's data folder, ending in "/".</summary>
    public static string WritablePath => Engine.Current.Host.DataFolder + "/";

    /// <summary>The read-only folder of the content that ships with the game, ending in "/".</summary>
    public static string PackagedPath => Bundle.PackagedFolder + "/";

    public static bool IsFileExisted(string? file) => File.Exists(file);

    public static void SaveBinary(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);

    /// <summary>Writes one line of text, making the file's folder if need be.</summary>
    public static void Write(string fileName, string content, FileMode mode)
    {
        CreateDirectory(GetDirectoryFromFileName(fileName));
        using var writer = new StreamWriter(new FileStream(fileName, mode, FileAccess.Write));
        writer.WriteLine(content);
    }

    public static string ReadText(string filePath) => File.ReadAllText(filePath);

    public static string? GetDirectoryFromFileName(string? filePath) =>
        string.IsNullOrEmpty(filePath) ? filePath : Path.GetDirectoryName(filePath)?.Trim();

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(filePath))]
    public static string? GetFileName(string? filePath) => Path.GetFileName(filePath)?.Trim();

    /// <summary>The part of a name before its first dot.</summary>
    public static string RemoveFileNameExtension(string? fileName) => fileName?.Split('.')[0] ?? "";

    public static void CreateDirectory(string? dir)
    {
        if (!string.IsNullOrEmpty(dir))
        {
            Directory.CreateDirectory(dir);
        }
    }

    /// <summary>Deletes the files directly in a folder.</summary>
    public static void DeleteFiles(string path) => Array.ForEach(FilesIn(path), File.Delete);

    /// <summary>Deletes the file of the folder whose full path is <paramref name="file"/>, ignoring case.</summary>
    public static void DeleteFile(string path, string? file)
    {
        if (Array.Find(FilesIn(path), candidate => IsStringEqual(Path.GetFullPath(candidate), file)) is { } found)
        {
            File.Delete(found);
        }
    }

    /// <summary>Does nothing: archives are unpacked by <c>ZipHelper</c>.</summary>
    public static void Unzip(string zipFile, string zipTarget)
    {
    }

    private static string[] FilesIn(string path) => Directory.Exists(path) ? Directory.GetFiles(path) : [];
}
