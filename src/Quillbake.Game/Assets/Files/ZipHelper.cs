/*
 * Writes zip archives from a file or a folder tree and unpacks them from memory or disk. Packing
 * opens the archive through Create and writes each file through Add, with ZipSetp walking the
 * folders. Both unpacking methods end in Unpack, which checks the entry names before it writes
 * anything and hands encrypted entries to ZipCipher.
 */
using System.IO.Compression;
using System.Text;

namespace Quillbake.Game.Assets.Files;

/// <summary>Packs and unpacks zip archives. Errors reach the caller.</summary>
public static class ZipHelper
{
    private const int DefaultCompressionLevel = 5;

    /// <summary>Unpacks an archive held in memory. An entry that would land outside the folder refuses the whole archive.</summary>
    public static void UnZipBytes(byte[] zipedContent, string strDirectory, string? password, bool overWrite) =>
        Unpack(zipedContent, Encoding.UTF8, strDirectory, password, overWrite);

    public static void UnZip(string zipedFile, string strDirectory, string? password, bool overWrite) =>
        Unpack(File.ReadAllBytes(zipedFile), null, strDirectory, password, overWrite);

    /// <summary>Packs one file under a name of its own, at a level from 0 (stored) to 9 (smallest).</summary>
    public static void ZipFile(string fileToZip, string filePathInZip, string zipedFile, int compressionLevel)
    {
        if (!File.Exists(fileToZip))
        {
            throw new FileNotFoundException("file not exist: " + fileToZip);
        }

        using var archive = Create(zipedFile);
        Add(archive, fileToZip, filePathInZip, compressionLevel);
    }

    public static void ZipFile(string fileToZip, string zipedFile) =>
        ZipFile(fileToZip, Path.GetFileName(fileToZip), zipedFile, DefaultCompressionLevel);

    public static void ZipFileDirectory(string strDirectory, string zipedFile)
    {
        using var archive = Create(zipedFile);
        ZipSetp(strDirectory, archive, "");
    }

    /// <summary>Adds a folder's tree to an open archive, leaving out paths that contain ".meta" or ".zip".</summary>
    public static void ZipSetp(string strDirectory, ZipArchive s, string parentPath)
    {
        // Sorting keeps the order of entries independent of the order in which the file system
        // lists them.
        foreach (var entry in Directory.GetFileSystemEntries(strDirectory).Order(StringComparer.Ordinal))
        {
            if (entry.Contains(".meta") || entry.Contains(".zip"))
            {
                continue;
            }

            // Names grow on the way down: "a/" and then "b.txt" give "a/b.txt". A folder without
            // packed files leaves no entry.
            var name = parentPath + Path.GetFileName(entry);
            if (Directory.Exists(entry))
            {
                ZipSetp(entry, s, name + "/");
            }
            else
            {
                Add(s, entry, name, DefaultCompressionLevel);
            }
        }
    }

    /// <summary>
    /// The archive owns the file stream, so disposing the archive also closes the file.
    /// </summary>
    private static ZipArchive Create(string path) => new(File.Create(path), ZipArchiveMode.Create);

    private static void Add(ZipArchive archive, string path, string name, int level)
    {
        var entry = archive.CreateEntry(name, level switch
        {
            <= 0 => CompressionLevel.NoCompression,
            <= 3 => CompressionLevel.Fastest,
            <= 7 => CompressionLevel.Optimal,
            _ => CompressionLevel.SmallestSize,
        });
        // The time must be set before the entry is opened, since an archive being created refuses
        // it afterwards.
        entry.LastWriteTime = Time.Now;
        using var source = File.OpenRead(path);
        using var target = entry.Open();
        source.CopyTo(target);
    }

    private static void Unpack(byte[] bytes, Encoding? nameEncoding, string folder, string? password, bool overWrite)
    {
        using var archive = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read, leaveOpen: false, nameEncoding);
        // A folder entry ends in "/", which would leave an empty last segment and be refused, so
        // it is trimmed first.
        if (archive.Entries.FirstOrDefault(entry => !FileTool.StaysInFolder(entry.FullName.TrimEnd('/'))) is { } hostile)
        {
            throw new InvalidDataException($"The entry \"{hostile.FullName}\" leaves the target folder.");
        }

        // The index is needed because ZipCipher finds an entry by its position in the archive's
        // directory.
        for (var i = 0; i < archive.Entries.Count; i++)
        {
            var entry = archive.Entries[i];
            var path = Path.GetFullPath(Path.Join(folder, entry.FullName));
            GeneralUtils.CreateDirectory(Path.GetDirectoryName(path));
            // An entry with an empty Name is a folder, which the line above has already made.
            if (entry.Name.Length == 0 || (File.Exists(path) && !overWrite))
            {
                continue;
            }

            // The source is opened before the target is created, so a wrong password throws while
            // an existing file is still untouched.
            using var source = entry.IsEncrypted ? ZipCipher.Open(bytes, i, entry, password ?? "") : entry.Open();
            using var target = File.Create(path);
            source.CopyTo(target);
        }
    }
}
