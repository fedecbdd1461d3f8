using static Quillbake.Game.Assets.Launch.AssetsUpdateManager;

namespace Quillbake.Game.Assets.Launch.Steps;

/// <summary>Downloads the changed bundles into the staging folder, one at a time, then writes the merged version file beside them.</summary>
public sealed class UpdateAssets(eLunchStepType type, float rate) : StepBase(type, rate)
{
    private const int KilobytesPerMegabyte = 1024;

    private BundleMap updateList = [];
    private BundleMap currentAssetsList = [];
    private int totleSize;
    private float tempProcess;
    private float currentDownSize;

    private static CheckVersionAssets VersionCheck => Get.GetStep<CheckVersionAssets>()!;

    /// <summary>A size as "0", "350KB" or "2.41MB"; megabytes are cut, not rounded, to two decimals.</summary>
    public static string GetProgressShow(int sizeKb) => sizeKb switch
    {
        0 => "0",
        > KilobytesPerMegabyte => $"{sizeKb * 100L / KilobytesPerMegabyte / 100m:0.##}MB",
        _ => $"{sizeKb}KB",
    };

    public int GetTotleSize() => (int)Math.Min(updateList.Values.Sum(bundle => (long)bundle.size), int.MaxValue);

    public override string GetUpdateInfo() => "Waitting Update...";

    public override string GetProgressInfo() => $"{GetProgressShow((int)currentDownSize)}/{GetProgressShow(totleSize)}";

    public override bool CheckExecute()
    {
        updateList = VersionCheck.GetUpdateList(isMast: true);
        currentAssetsList = VersionCheck.localAssetsInfo;
        totleSize = GetTotleSize();
        return updateList.Count > 0;
    }

    public override void Execute()
    {
        if (CheckExecute() && Device.IsOnline)
        {
            RunToEnd(DownloadAll());
        }
        else
        {
            SetDone();
        }
    }

    public void UpdateLocalLocalAssetsInfo(BundleInfo info) => currentAssetsList[info.name] = info;

    public Wait SaveVersionFile() =>
        Write(ASSETS_UPDATE_PATH + VERSION_FILE_NAME, EncodingTool.GetByteData(VersionFile.Write(VersionCheck.versionInfo, currentAssetsList)));

    private static string UrlOf(BundleInfo bundle) =>
        RES_SERVER_URL_ROOT + string.Join('/', bundle.name.Split('/').Select(Uri.EscapeDataString));

    private static bool IsIntact(BundleInfo bundle, byte[] bytes)
    {
        var isIntact = GeneralUtils.IsStringEqual(FileTool.Checksum(bytes), bundle.md5code);
        if (!isIntact)
        {
            DLog.LogWarning($"The download of \"{bundle.name}\" does not match its checksum and is dropped.");
        }

        return isIntact;
    }

    private IEnumerator<Wait> DownloadAll()
    {
        foreach (var bundle in updateList.Values)
        {
            byte[] body = [];
            yield return Fetch(UrlOf(bundle), bytes => body = bytes, fraction => ShowProgress(bundle.size * fraction));
            tempProcess = currentDownSize;

            // A bundle that is not recorded keeps its old line, so the next launch fetches it again.
            var isStaged = false;
            if (body.Length > 0 && IsIntact(bundle, body))
            {
                yield return Write(ASSETS_UPDATE_PATH + bundle.name, body, isWritten => isStaged = isWritten);
            }

            if (isStaged)
            {
                UpdateLocalLocalAssetsInfo(bundle);
            }
        }

        yield return SaveVersionFile();
    }

    private void ShowProgress(float kilobytesOfBundle)
    {
        currentDownSize = tempProcess + kilobytesOfBundle;
        currentProcess = totleSize > 0 ? currentDownSize / totleSize : 0;
    }
}
