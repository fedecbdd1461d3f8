using static Quillbake.Game.Assets.Launch.AssetsUpdateManager;

namespace Quillbake.Game.Assets.Launch.Steps;

/// <summary>Brings the installed bundles up to a newer packaged set, then finds the bundles that differ from the server's.</summary>
public sealed class CheckVersionAssets(eLunchStepType type, float rate) : StepBase(type, rate)
{
    /// <summary>The most that the server's version file may hold: a line per bundle takes some 50 bytes.</summary>
    private const int VersionFileLimit = 1024 * 1024;

    /// <summary>The bundles that differ from the server's.</summary>
    public BundleMap newAssetsInfo { get; private set; } = [];

    /// <summary>The bundles of the local version file.</summary>
    public BundleMap localAssetsInfo { get; private set; } = [];

    /// <summary>The server's header; cleared when its file is not available.</summary>
    public VersionInfo versionInfo { get; private set; }

    private static string InstalledVersionFile => ASSETS_GAME_PATH + VERSION_FILE_NAME;

    private static string PackagedVersionFile => LOCAL_ASSETS_PATH + VERSION_FILE_NAME;

    public static BundleMap? FillVersionInfo(string? content, out VersionInfo versionInfo) => VersionFile.Read(content, out versionInfo);

    /// <summary>The bundles of <paramref name="serverData"/> with another checksum and, if asked, those that <paramref name="localData"/> lacks.</summary>
    public static BundleMap ComparePopVersionAsset(BundleMap? localData, BundleMap? serverData, bool isContainEmpty)
    {
        var differences = new BundleMap();
        foreach (var (name, offered) in serverData ?? [])
        {
            BundleInfo local = default;
            var isKnown = localData?.TryGetValue(name, out local) ?? false;
            if (isKnown ? local.md5code != offered.md5code : isContainEmpty)
            {
                DLog.Log("new assets-------------" + name);
                differences.Add(name, offered with { isMast = offered.isMast || isKnown });
            }
        }

        return differences;
    }

    public BundleMap GetUpdateList(bool isMast)
    {
        var list = new BundleMap();
        foreach (var bundle in newAssetsInfo.Values.Where(bundle => bundle.isMast == isMast))
        {
            list.Add(bundle.name, bundle);
        }

        return list;
    }

    public override bool CheckExecute() => true;

    public override string GetProgressInfo() => Percentage;

    public override void Execute() => RunToEnd(Check());

    private static BundleMap? Parse(byte[] file, out VersionInfo header) => FillVersionInfo(EncodingTool.GetString(file), out header);

    private static IEnumerator<Wait> RefreshFromPackagedSet()
    {
        byte[] installedFile = [], packagedFile = [];
        yield return Fetch(InstalledVersionFile, bytes => installedFile = bytes);
        yield return Fetch(PackagedVersionFile, bytes => packagedFile = bytes);
        var installed = Parse(installedFile, out var installedHeader);
        var packaged = Parse(packagedFile, out var packagedHeader);
        if (installedHeader.version >= packagedHeader.version)
        {
            yield break;
        }

        var isEveryBundleCopied = true;
        foreach (var name in ComparePopVersionAsset(installed, packaged, isContainEmpty: false).Keys)
        {
            byte[] bundle = [];
            yield return Fetch(LOCAL_ASSETS_PATH + name, bytes => bundle = bytes);
            isEveryBundleCopied &= bundle.Length > 0;
            if (bundle.Length > 0)
            {
                yield return Write(ASSETS_GAME_PATH + name, bundle, isWritten => isEveryBundleCopied &= isWritten);
            }
        }

        // While the old version file stays, the next launch tries the copy again.
        if (isEveryBundleCopied)
        {
            yield return Write(InstalledVersionFile, packagedFile);
        }
    }

    private IEnumerator<Wait> Check()
    {
        if (File.Exists(InstalledVersionFile))
        {
            yield return Wait.For(RefreshFromPackagedSet());
        }

        byte[] file = [];
        yield return Fetch(File.Exists(InstalledVersionFile) ? InstalledVersionFile : PackagedVersionFile, bytes => file = bytes);
        if (Parse(file, out _) is not { } local)
        {
            DLog.LogError("本地未找到版本控制文件");
            yield break;
        }

        localAssetsInfo = local;
        yield return Fetch(RES_SERVER_URL_ROOT + VERSION_FILE_NAME, bytes => file = bytes, fraction => currentProcess = fraction, VersionFileLimit);
        newAssetsInfo = ComparePopVersionAsset(local, Parse(file, out var header), isContainEmpty: true);
        versionInfo = header;
    }
}
