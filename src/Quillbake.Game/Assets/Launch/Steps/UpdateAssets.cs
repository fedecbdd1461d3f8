using static Quillbake.Game.Assets.Launch.AssetsUpdateManager;

namespace Quillbake.Game.Assets.Launch.Steps;

/// <summary>Downloads the changed bundles into the staging folder, one at a time, then writes the merged version file beside them.</summary>
public sealed class UpdateAssets(eLunchStepType type, float rate) : StepBase(type, rate)
{
    private const int KilobytesPerMegabyte = 1024;
    private const int BytesPerKilobyte = 1024;

    /// <summary>A bundle may be this many eighths of its stated size.</summary>
    private const int ExtraEighths = 9;

    /// <summary>And this many bytes more.</summary>
    private const int SlackBytes = 64 * 1024;

    /// <summary>A download goes under this suffix until it is known to be whole and sound.</summary>
    private const string PartialSuffix = ".partial";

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
        updateList = [];
        foreach (var bundle in VersionCheck.GetUpdateList(isMast: true).Values)
        {
            if (RejectedBundles.Contains(bundle))
            {
                DLog.Log($"\"{bundle.name}\" is not fetched: this file of it did not load before.");
            }
            else
            {
                updateList.Add(bundle.name, bundle);
            }
        }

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

    /// <summary>
    /// The most bytes that a bundle's file may have: its stated size, in whole KB, rounded up, and a little more, for a server
    /// that states sizes otherwise. A longer answer is not that bundle, and is given up before it fills the memory or the disk.
    /// </summary>
    public static long LimitOf(BundleInfo bundle) => (Math.Max(bundle.size, 0) + 1L) * BytesPerKilobyte * ExtraEighths / 8 + SlackBytes;

    /// <summary>Whether a bundle's file has its checksum and loads; one that has its checksum and does not load is not fetched again.</summary>
    private static IEnumerator<Wait> Inspect(BundleInfo bundle, string file, Action<bool> onEnd)
    {
        if (!GeneralUtils.IsStringEqual(FileTool.MD5File(file), bundle.md5code))
        {
            DLog.LogWarning($"The download of \"{bundle.name}\" does not match its checksum and is dropped.");
            onEnd(false);
            yield break;
        }

        // A large bundle takes a while to read whole, so the bar goes on moving meanwhile.
        var reading = Bundle.InspectAsync(file);
        yield return Wait.Until(() => reading.IsCompleted);
        if ((reading.IsCompletedSuccessfully ? reading.Result : reading.Exception?.GetBaseException().Message) is { } fault)
        {
            DLog.LogWarning($"The download of \"{bundle.name}\" does not load ({fault}), so it is dropped and not fetched again.");
            RejectedBundles.Add(bundle.name, bundle.md5code);
        }

        onEnd(reading is { IsCompletedSuccessfully: true, Result: null });
    }

    private static void Delete(string file)
    {
        if (File.Exists(file))
        {
            File.Delete(file);
        }
    }

    private IEnumerator<Wait> DownloadAll()
    {
        foreach (var bundle in updateList.Values)
        {
            var staged = ASSETS_UPDATE_PATH + bundle.name;
            var arriving = staged + PartialSuffix;
            var isStaged = false;
            yield return Wait.For(FetchFileTo(UrlOf(bundle), arriving, LimitOf(bundle), isWhole => isStaged = isWhole, fraction => ShowProgress(bundle.size * fraction)));
            tempProcess = currentDownSize;
            if (isStaged)
            {
                yield return Wait.For(Inspect(bundle, arriving, isSound => isStaged = isSound));
            }

            // A bundle that is not recorded keeps its old line, so the installed file stays, and the next launch fetches it again.
            if (isStaged)
            {
                File.Move(arriving, staged, overwrite: true);
                UpdateLocalLocalAssetsInfo(bundle);
            }
            else
            {
                Delete(arriving);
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
