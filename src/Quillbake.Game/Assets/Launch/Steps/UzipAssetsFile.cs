using static Quillbake.Game.Assets.Launch.AssetsUpdateManager;

namespace Quillbake.Game.Assets.Launch.Steps;

/// <summary>Fills the installed folder from a packed archive on the first run. The launch reads loose packaged bundles instead and does not register it.</summary>
public sealed class UzipAssetsFile(eLunchStepType type, float rate) : StepBase(type, rate)
{
    public override bool CheckExecute() => !Directory.Exists(ASSETS_GAME_PATH);

    public override string GetUpdateInfo() => "首次启动解压资源不消耗流量";

    public override string GetProgressInfo() => Percentage;

    public override void Execute() => RunToEnd(Unpack());

    private IEnumerator<Wait> Unpack()
    {
        if (!CheckExecute())
        {
            yield break;
        }

        DLog.Log("start uzip-----to --" + ASSETS_GAME_PATH);
        using var request = Http.Get(LOCAL_ZIP_ASEETS_PATH, Timeout.InfiniteTimeSpan);
        while (!request.IsDone)
        {
            currentProcess = request.Progress;
            yield return Wait.Frame;
        }

        // The folder is made only now: an empty one would tell the next launch that all is unpacked.
        var archive = request.Error is null ? request.Bytes : throw new IOException("failed to get zip patch file:" + LOCAL_ZIP_ASEETS_PATH);
        FileTool.CreatDirectory(ASSETS_GAME_PATH);
        ZipHelper.UnZipBytes(archive, ASSETS_GAME_PATH, password: null, overWrite: true);
        DLog.Log("end uzip-----to --" + ASSETS_GAME_PATH);
    }
}
