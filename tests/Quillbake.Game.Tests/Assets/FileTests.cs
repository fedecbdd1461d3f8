/*
 * Covers copying, writing, packing and unpacking of files, plus the start-up step that unpacks the
 * assets. The tests work in a folder below the writable path: Put lays out the starting files, and
 * Contents lists a tree as sorted name=text lines, so one comparison shows missing, extra and
 * changed files alike.
 */
using System.IO.Compression;
using Quillbake.Game.Tests.Data;

namespace Quillbake.Game.Tests.Assets;

public sealed class FileTests : DataTest
{
    /// <summary>"r.txt" under the password "open".</summary>
    private const string LockedArchive =
        "UEsDBBQACQAIAECHml0LNrwhJAAAADcAAAAFAAAAci50eHQRT7oBuHnB0UxtmRoqvm0v/zKQEY2whiz07d3EnuMQAs/0DldQSwcICza8ISQAAAA3AAAAUEsB"
        + "Ah4DFAAJAAgAQIeaXQs2vCEkAAAANwAAAAUAAAAAAAAAAQAAAKSBAAAAAHIudHh0UEsFBgAAAAABAAEAMwAAAFcAAAAAAA==";

    private static string Folder => GeneralUtils.WritablePath + "files/";

    [Fact]
    public void CopyMergesTreesAndNamesASubfolderUnlessTheSourceEndsInASlash()
    {
        Put("from/a/b", "new");
        Put("to/a/b", "old");
        Put("to/a/c", "kept");
        // With the closing slash the contents of from are merged into to: b is replaced and c
        // stays. Without it, the next call creates to/from.
        FileTool.CopyDirectory(Folder + "from/", Folder + "to/");
        FileTool.CopyDirectory(Folder + "from", Folder + "to");

        Assert.Equal(["a/b=new", "a/c=kept", "from/a/b=new"], Contents("to/"));
    }

    [Fact]
    public void AFileKeepsItsOldBytesUntilTheNewOnesAreWhole()
    {
        Put("a", "old");
        AppController.Get.Run(FileTool.CreatFile(Folder + "a", [.. "new"u8]));
        // The write has begun but no frame has passed. Listing the folder also shows that no
        // half-written file lies beside the old one.
        Assert.Equal(["a=old"], Contents(""));
        Host.PlayFrames();
        Assert.Equal(["a=new"], Contents(""));
    }

    [Fact]
    public void FolderSurvivesPackingWithoutItsMetaFilesAndWithoutOverwriting()
    {
        // The Chinese folder name checks that names outside ASCII survive the archive.
        Put("from/蛋/cake", "sponge");
        Put("from/x.metadata", "skipped");
        Put("from/pie", "new");
        Put("to/pie", "old");
        ZipHelper.ZipFileDirectory(Folder + "from", Folder + "packed");
        // With overWrite off, the existing pie keeps its text while the missing cake is still
        // added.
        ZipHelper.UnZip(Folder + "packed", Folder + "to", password: null, overWrite: false);

        Assert.Equal(["pie=old", "蛋/cake=sponge"], Contents("to/"));
    }

    [Fact]
    public void ArchiveWithAnEntryOutsideTheTargetIsRefusedWhole()
    {
        Put("pie", "mine");
        // The block closes the archive before UnZip reads it.
        using (var zip = ZipFile.Open(Folder + "hostile", ZipArchiveMode.Create))
        {
            // This entry comes first, so a folder called to would appear if entries were written
            // before the whole list was checked.
            zip.CreateEntry("harmless");
            // Seen from to, this path is the pie written above, which overWrite would otherwise
            // permit replacing.
            zip.CreateEntry("../pie");
        }

        Assert.Throws<InvalidDataException>(() => ZipHelper.UnZip(Folder + "hostile", Folder + "to", password: null, overWrite: true));
        Assert.Equal("mine", File.ReadAllText(Folder + "pie"));
        Assert.False(Directory.Exists(Folder + "to"));
    }

    [Fact]
    public void LockedArchiveOpensOnlyWithItsPassword()
    {
        var archive = Convert.FromBase64String(LockedArchive);
        Assert.Throws<InvalidDataException>(() => ZipHelper.UnZipBytes(archive, Folder, "wrong", overWrite: true));
        ZipHelper.UnZipBytes(archive, Folder, "open", overWrite: true);
        // Single also shows that the failed attempt left no extra file behind.
        Assert.StartsWith("r.txt=the secret recipe", Assert.Single(Contents("")));
    }

    [Fact]
    public void UnpackStepFillsTheInstalledFolderOnlyOnceItHasItsArchive()
    {
        Bundle.PackagedFolder = Folder;
        Put("set/ui/font", "letters");
        // Without an archive the step must still finish, since RunUnpackStep asserts isDone, but
        // create no folder.
        RunUnpackStep();
        Assert.False(Directory.Exists(AssetsUpdateManager.ASSETS_GAME_PATH));

        // Packs the contents of set, so ui/font lands directly below the installed folder.
        ZipHelper.ZipFileDirectory(Folder + "set", AssetsUpdateManager.LOCAL_ZIP_ASEETS_PATH);
        RunUnpackStep();
        Assert.Equal("letters", File.ReadAllText(AssetsUpdateManager.ASSETS_GAME_PATH + "ui/font"));

        // Makes a new step per run, so the second does not inherit the first one's finished state.
        void RunUnpackStep()
        {
            var step = new UzipAssetsFile(eLunchStepType.UzipAssetsFile, 1);
            step.Execute();
            Host.PlayFrames(3);
            Assert.True(step.isDone);
        }
    }

    /// <summary>
    /// Creates missing parent folders first, because WriteAllText does not.
    /// </summary>
    private static void Put(string name, string text)
    {
        GeneralUtils.CreateDirectory(Path.GetDirectoryName(Folder + name));
        File.WriteAllText(Folder + name, text);
    }

    /// <summary>
    /// Ordinal sorting makes the expected lists independent of culture and of the order in which
    /// the file system returns names.
    /// </summary>
    private static List<string> Contents(string folder) =>
        [.. FileTool.TraverseFilePath(Folder + folder, "").Order(StringComparer.Ordinal).Select(name => $"{name}={File.ReadAllText(Folder + folder + name)}")];
}
