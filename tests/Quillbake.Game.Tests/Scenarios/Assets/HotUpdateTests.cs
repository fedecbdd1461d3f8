/*
 * Runs the game against a small update server and checks which bundles end up in the installed
 * folder, what was requested and what the game then shows. A test publishes a version file with
 * bundles, launches the game one or more times and compares files and requests. Launch stops the
 * running game but keeps the data folder, so a second launch shows what the first one left behind.
 * An icon replaced by a picture one pixel wide tells whether the updated atlas is in use.
 */
using System.IO.Compression;
using Quillbake.Platform.Launch;

namespace Quillbake.Game.Tests.Scenarios.Assets;

public sealed class HotUpdateTests : MainSceneScenario, IDisposable
{
    private const string Versions = AssetsUpdateManager.VERSION_FILE_NAME;
    private const string Newer = "999999,0,0,0";
    /// <summary>
    /// The folder, space, # and % would be changed or cut off in an address that is not escaped, so
    /// finding this name in the requests and on the disk shows that it came through whole.
    /// </summary>
    private const string Extra = "extra/a #1 50%";


    private readonly UpdateServer server = new();

    public HotUpdateTests() => Settings = Settings with { useHotUpdate = true, UpdateServer = server.Address };

    private string Installed => Path.Combine(DataFolder, "Assets");

    private string Staging => Path.Combine(DataFolder, "AssetsUpdate");

    /// <summary>
    /// Forward slashes and ordinal order make the list the same on each system. A folder that does
    /// not exist counts as empty.
    /// </summary>
    private List<string> InstalledFiles => Directory.Exists(Installed)
        ? [.. Directory.GetFiles(Installed, "*", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(Installed, path).Replace('\\', '/')).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>
    /// The class names IDisposable again so that a call through the interface comes here. The
    /// server goes first, then the inherited Dispose ends the scenario.
    /// </summary>
    void IDisposable.Dispose()
    {
        server.Dispose();
        Dispose();
    }

    [Fact]
    public void ChangedPictureIsFetchedOnceAndShowsAlsoOffline()
    {
        Publish(Newer, ("atlas/common", WithWhiteCoin(Packaged("atlas/common"))), (Extra, Tiny));
        // A file from an update that was cut short; the launch must clear the whole staging folder
        // away.
        GeneralUtils.Write(Path.Combine(Staging, "leftover"), "", FileMode.Create);
        Launch();
        Assert.Equal(["atlas/common", Extra, Versions], InstalledFiles);
        Assert.False(Directory.Exists(Staging));
        Assert.Equal(1, CoinWidth());

        Launch();
        // The list spans both launches: the first asks for the version file and both bundles, the
        // second for the version file alone.
        Assert.Equal([Versions, "atlas/common", Extra, Versions], server.Requests);

        Settings = Settings with { Network = NetworkMode.Offline };
        Launch();
        Assert.Equal((1, 4), (CoinWidth(), server.Requests.Count));
    }

    [Theory]
    [InlineData("wrong")]
    [InlineData("missing")]
    [InlineData("stalled")]
    public void FailedDownloadIsNotInstalledAndIsTriedAgain(string failure)
    {
        Publish(Newer, ("csodata", Tiny), (Extra, Tiny));
        // "wrong" sends bytes that do not match the published checksum, null holds the answer back
        // for "stalled", and "missing" takes the entry out altogether.
        server.Files["csodata"] = failure == "wrong" ? [1, 2, 3] : null;
        if (failure == "missing")
        {
            server.Files.Remove("csodata", out _);
        }

        Launch();
        Assert.Equal([Extra, Versions], InstalledFiles);
        // For the failed bundle the installed version file keeps the packaged checksum, not the
        // published one. The two still differ at the next launch, which is why it is asked for
        // again.
        Assert.Contains($"csodata,{FileTool.Checksum(Packaged("csodata"))},", ReadDataFile("Assets/" + Versions));

        server.Files.Remove("csodata", out _);
        Launch();
        Assert.Equal(2, server.Requests.Count(name => name == "csodata"));
    }

    [Fact]
    public void BundleLongerThanItsStatedSizeIsGivenUpAndNotInstalled()
    {
        var bundle = Packaged("csodata");
        // The checksum below is that of the longer bytes, so only the stated size can give the
        // download away: it covers the packaged bundle, and 8 MiB more are sent.
        var longer = bundle.Concat(new byte[8 * 1024 * 1024]).ToArray();
        server.Files["csodata"] = longer;
        server.Files[Versions] = EncodingTool.GetByteData($"{Newer}\ncsodata,{FileTool.Checksum(longer)},{bundle.Length / 1024}\n");

        Launch();
        Assert.Equal([Versions], InstalledFiles);
        Assert.Contains($"csodata,{FileTool.Checksum(bundle)},", ReadDataFile("Assets/" + Versions));
    }

    [Fact]
    public void BundleThatMatchesItsChecksumButDoesNotLoadIsDroppedTheOldOneKeptAndItIsNotFetchedAgain()
    {
        var white = WithWhiteCoin(Packaged("atlas/common"));
        Publish(Newer, ("atlas/common", white));
        Launch();
        Assert.Equal(1, CoinWidth());

        // A copy is damaged, since the good bytes are needed for the comparison below. Publish
        // takes its checksum from the damaged ones, so the download passes that check and fails
        // only when it is loaded.
        var damaged = white.ToArray();
        for (var i = damaged.Length / 2; i < (damaged.Length / 2) + 64; i++)
        {
            damaged[i] ^= 0x5a;
        }

        Publish(Newer + "1", ("atlas/common", damaged), (Extra, Tiny));
        Launch();
        Assert.Equal(white, File.ReadAllBytes(Path.Combine(Installed, "atlas/common")));
        Assert.Contains(Extra, InstalledFiles);
        Assert.Equal(1, CoinWidth());

        Launch();
        // One request was for the good bundle and one for the damaged one; the third launch added
        // none.
        Assert.Equal(2, server.Requests.Count(name => name == "atlas/common"));
        Assert.Equal(1, CoinWidth());
    }

    [Fact]
    public void BundleThatLoadsButBreaksTheStartCostsOneFailedStartAndIsNotFetchedAgain()
    {
        // Both messages will be logged by the failed start, so they are announced before the game
        // runs.
        Array.ForEach(["is not exist!", "cannot start"], ExpectError);
        Publish(Newer, ("configdata", Tiny));
        // Launch cannot be used for this start, as it waits for the main scene and here only the
        // quit button comes up.
        Start(_ => Player.IsStartGuideDone = true);
        PlayUntil(() => Game.Shows("btn_quit"));

        Launch();
        Launch();
        Assert.Equal(1, server.Requests.Count(name => name == "configdata"));
        Assert.Empty(InstalledFiles);
    }

    [Fact]
    public void BarOfBundlesUnderAKilobyteReadsNothingWhileTheyDownload()
    {
        // The size is stated in whole kilobytes, so a bundle under 1024 bytes counts as 0 and the
        // total is 0 too. The bar must then read 0 and not the result of a division by zero.
        Publish(Newer, ("csodata", Tiny));
        // With the answer held back, the download is still open when the window is read.
        server.Files["csodata"] = null;
        Start();
        PlayUntil(() => server.Requests.Contains("csodata"));
        Game.Wait(0.5);

        var step = AssetsUpdateManager.Get.GetStep<UpdateAssets>()!;
        Assert.Equal((0f, "0/0"), (step.currentProcess, World.FindComponent<UpdateWindow>()!.view.txt_Process.Text));
    }

    /// <summary>
    /// Besides a dead server, these are a size that is no number, a web page in place of the list,
    /// and names that would leave the installed folder or overwrite the version file.
    /// </summary>
    [Theory]
    [InlineData("down")]
    [InlineData("1,0,0,0\ncsodata,abc,many\n")]
    [InlineData("<html><body>Welcome, guest</body></html>")]
    [InlineData("1,0,0,0\n../save.db,{0},1\n/evil,{0},1\nc:evil,{0},1\na\\..\\..\\evil,{0},1\nversion.txt,{0},1\n")]
    public void BadServerChangesNothing(string versionFile)
    {
        // The listed names get the checksum of a real bundle, so it is not a malformed checksum
        // that rules them out.
        server.Files[Versions] = EncodingTool.GetByteData(string.Format(versionFile, FileTool.Checksum(Tiny)));
        if (versionFile == "down")
        {
            server.Dispose();
        }

        Launch();
        Assert.Empty(InstalledFiles);
        // At most the version file was asked for; a request for one of the listed names would make
        // it two.
        Assert.True(server.Requests.Count <= 1);
    }

    [Theory]
    [InlineData(NetworkMode.Online, true)]
    [InlineData(NetworkMode.Offline, false)]
    public void UpdateDamagedOnTheDiskIsFetchedAgainOrLeftOut(NetworkMode network, bool showsUpdate)
    {
        var bundle = WithWhiteCoin(Packaged("atlas/common"));
        Publish(Newer, ("atlas/common", bundle));
        Launch();
        Stop();
        // Only the first 1000 bytes stay, while the installed version file still lists the bundle
        // as up to date.
        File.WriteAllBytes(Path.Combine(Installed, "atlas/common"), bundle[..1000]);

        Settings = Settings with { Network = network };
        Launch();
        // Online the bundle is fetched again and the coin is one pixel wide; offline the packaged
        // picture shows.
        Assert.Equal(showsUpdate, CoinWidth() == 1);
    }

    [Fact]
    public void InstallThatFailsLeavesTheOldVersionFile()
    {
        Publish(Newer, (Extra, Tiny));
        // Extra needs a folder of this name, so its copy fails. No version file may appear then,
        // or the update would count as installed.
        GeneralUtils.Write(Path.Combine(Installed, "extra"), "a file where a folder must go", FileMode.Create);
        Launch();
        Assert.Equal(["extra"], InstalledFiles);
    }

    [Theory]
    [InlineData("1,0,0,1")]
    [InlineData("1,0,1,1")]
    public void UpdateThatNeedsANewerProgramIsAnnouncedAndNotInstalled(string header)
    {
        Publish(header, (Extra, Tiny));
        Start();
        PlayUntil(() => Game.Shows("trans_tips/btn_sure"));
        Game.Click("btn_sure");
        // Once the message is confirmed, the game must go on to load with what it has.
        Game.Until(() => GameSceneManager.Get.loader is not null, seconds: 1);
        Assert.Empty(InstalledFiles);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NewerPackagedSetRefreshesWhatIsInstalledAndItsVersionFileGoesLast(bool doesACopyFail)
    {
        var old = $"1,0,0,0\ncsodata,{FileTool.Checksum(Tiny)},1\nconfigdata,old,1\n";
        Directory.CreateDirectory(Installed);
        File.WriteAllBytes(Path.Combine(Installed, "csodata"), Tiny);
        File.WriteAllText(Path.Combine(Installed, Versions), old);
        if (doesACopyFail)
        {
            // A folder stands where the file must go, so copying this one bundle fails.
            Directory.CreateDirectory(Path.Combine(Installed, "configdata"));
        }

        Launch();
        Assert.Equal(Packaged("csodata"), File.ReadAllBytes(Path.Combine(Installed, "csodata")));
        // After a failed copy the old version file must remain, although csodata has already been
        // refreshed; it still marks the set as out of date.
        Assert.Equal(doesACopyFail ? old : EncodingTool.GetString(Packaged(Versions)), ReadDataFile("Assets/" + Versions));
    }

    /// <summary>A small bundle that loads, for names that the game never asks for.</summary>
    private static byte[] Tiny => Packaged("model/eff");

    private static byte[] Packaged(string name) => File.ReadAllBytes(GeneralUtils.PackagedPath + name);

    private static byte[] WithWhiteCoin(byte[] bundle)
    {
        // The stream starts empty and is written to, because one made from the array could not
        // grow when the archive is saved.
        var bytes = new MemoryStream();
        bytes.Write(bundle);
        // The archive writes its changes when it is disposed, so the bytes may be taken only after
        // this block.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Update))
        {
            using var picture = zip.GetEntry("Sprite/icon_coin.png")!.Open();
            // The old picture is cut off first, or its tail would remain behind the shorter new
            // one.
            picture.SetLength(0);
            picture.Write(Texture.White.EncodePng());
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// Writes a version file of the header and one line per bundle with name, checksum and size in
    /// whole kilobytes. Bundles from an earlier call stay on the server, but the new version file
    /// no longer lists them.
    /// </summary>
    private void Publish(string header, params (string Name, byte[] Bytes)[] bundles)
    {
        Array.ForEach(bundles, bundle => server.Files[bundle.Name] = bundle.Bytes);
        var lines = bundles.Select(bundle => $"{bundle.Name},{FileTool.Checksum(bundle.Bytes)},{bundle.Bytes.Length / 1024}\n");
        server.Files[Versions] = EncodingTool.GetByteData($"{header}\n{string.Concat(lines)}");
    }

    /// <summary>
    /// Stopping first makes this a restart on the same data folder. The start guide is marked as
    /// done so that the game goes to the main scene without it.
    /// </summary>
    private void Launch()
    {
        Stop();
        Start(_ => Player.IsStartGuideDone = true);
        PlayUntil(() => IsInMainScene);
    }

    /// <summary>
    /// The long limit leaves room for downloads that have to time out.
    /// </summary>
    private void PlayUntil(Func<bool> condition) => Game.Until(condition, seconds: 300);

    /// <summary>
    /// Gives 1 with the published white coin and the packaged picture's greater width otherwise.
    /// </summary>
    private int CoinWidth()
    {
        UIManager.Get.OpenWindow<ShopAdsWindow>();
        Game.Until("ShopAdsWindow/btn_watch");
        return UIManager.Get.GetWindow<ShopAdsWindow>()!.view.img_icon.Sprite!.Texture.Width;
    }
}
