using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Quillbake.Game.Assets.Files;

/// <summary>
/// Files and folder trees, with "/" as the separator. Errors of the file system reach the caller.
/// A file is written under a temporary name and then renamed, so an interruption never leaves half of one.
/// </summary>
public static class FileTool
{
    private const string PartialSuffix = ".partial";

    /// <summary>The result of the latest <see cref="TraverseFilePath"/>.</summary>
    public static List<string> fileList { get; } = [];

    /// <summary>Makes the file's folder at once and writes the file on the next frame.</summary>
    public static IEnumerator<Wait> CreatFile(string dirPath, byte[] buffer)
    {
        var path = Slashed(dirPath);
        GeneralUtils.CreateDirectory(Path.GetDirectoryName(path));
        yield return Wait.Frame;
        Replace(path, partial => File.WriteAllBytes(partial, buffer));
        Log.Info("creat file done ! " + path);
    }

    /// <summary>Merges a folder into <paramref name="desdir"/>: as a subfolder, or only its contents when <paramref name="srcdir"/> ends in "/".</summary>
    public static void CopyDirectory(string srcdir, string desdir)
    {
        srcdir = Slashed(srcdir);
        var target = Path.Join(Slashed(desdir), Path.GetFileName(srcdir));
        var entries = Directory.GetFileSystemEntries(srcdir);
        Directory.CreateDirectory(target);
        foreach (var entry in entries)
        {
            if (Directory.Exists(entry))
            {
                CopyDirectory(entry, target);
            }
            else
            {
                Replace(Path.Join(target, Path.GetFileName(entry)), partial => File.Copy(entry, partial, overwrite: true));
            }
        }
    }

    public static void DeleteDirAllFile(string strPath) => Directory.Delete(Slashed(strPath), recursive: true);

    /// <summary>Moves a folder's files, never over existing ones, and copies its subfolders.</summary>
    public static void MoveDirectoryFile(string srcDir, string desDir)
    {
        foreach (var entry in Directory.GetFileSystemEntries(Slashed(srcDir)))
        {
            if (Directory.Exists(entry))
            {
                CopyDirectory(entry, desDir);
            }
            else
            {
                File.Move(entry, Path.Join(Slashed(desDir), Path.GetFileName(entry)));
            }
        }
    }

    /// <summary>The checksum of the version file: the MD5 digest in lower-case hexadecimal.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "MD5 is the version file's format; it detects damage, not forgery.")]
    public static string Checksum(Stream contents) => Convert.ToHexStringLower(MD5.HashData(contents));

    public static string Checksum(byte[] bytes) => Checksum(new MemoryStream(bytes));

    public static string MD5File(string fileName)
    {
        try
        {
            using var file = File.OpenRead(Slashed(fileName));
            return Checksum(file);
        }
        catch (Exception error)
        {
            throw new IOException("GetMD5HashFromFile() fail,error:" + error.Message, error);
        }
    }

    public static bool CompareDownFileMD5(string path, string code) => MD5File(path) == code;

    /// <summary>Refills <see cref="fileList"/> with the files below a folder whose names end in <paramref name="type"/>.</summary>
    public static List<string> TraverseFilePath(string path, string type)
    {
        fileList.Clear();
        GetAllFiles(new DirectoryInfo(Slashed(path)), path, type);
        return fileList;
    }

    public static void GetAllFiles(DirectoryInfo dir, string path, string type) =>
        fileList.AddRange(dir.EnumerateFiles("*", SearchOption.AllDirectories)
            .Where(file => file.FullName.EndsWith(type, StringComparison.Ordinal))
            .Select(file => Slashed(file.FullName)[path.Length..]));

    /// <summary>The path of a folder's direct entry with that name, or "".</summary>
    public static string GetRootPathFilePath(string rootPath, string fileName) =>
        Directory.EnumerateFileSystemEntries(Slashed(rootPath)).Select(Slashed).FirstOrDefault(entry => Path.GetFileName(entry) == fileName, "");

    public static bool CheckFileExist(string path) => File.Exists(Slashed(path));

    public static void CreatDirectory(string path) => Directory.CreateDirectory(Slashed(path));

    /// <summary>Counts the files directly in a folder, making it if it is missing.</summary>
    public static int GetDirectoryFileCount(string path) => Directory.CreateDirectory(Slashed(path)).GetFiles().Length;

    /// <summary>Whether a name from outside, appended to a folder, names something inside that folder on every system.</summary>
    public static bool StaysInFolder(string name) =>
        !name.Any(letter => letter is '\\' or ':' || char.IsControl(letter))
        && name.Split('/').All(segment => segment.Trim('.', ' ').Length > 0);

    internal static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static string Slashed(string path) => path.Replace('\\', '/');

    private static void Replace(string path, Action<string> write)
    {
        var partial = path + PartialSuffix;
        write(partial);
        File.Move(partial, path, overwrite: true);
    }
}
