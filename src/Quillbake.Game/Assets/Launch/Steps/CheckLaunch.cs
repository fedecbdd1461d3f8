using static Quillbake.Game.Assets.Launch.AssetsUpdateManager;

namespace Quillbake.Game.Assets.Launch.Steps;

/// <summary>Installs the staged update, unless it needs a newer program: then the player is told and plays on with what is installed.</summary>
public sealed class CheckLaunch(eLunchStepType type, float rate) : StepBase(type, rate)
{
    private VersionInfo versionInfo;

    public override bool CheckExecute()
    {
        versionInfo = Get.GetStep<CheckVersionAssets>()!.versionInfo;
        return versionInfo.isContainSo;
    }

    public override void Execute()
    {
        if (!CheckExecute())
        {
            Install();
            SetDone();
        }
        else if (versionInfo.isForceRestartApp)
        {
            Get.RestartApp(SetDone);
        }
        else
        {
            Get.ShowRestartTip(SetDone);
        }
    }

    private static void Install()
    {
        // The version file is staged last, so without it the staging folder is not a whole update.
        var stagedVersionFile = ASSETS_UPDATE_PATH + VERSION_FILE_NAME;
        if (!File.Exists(stagedVersionFile))
        {
            return;
        }

        // It is installed last too, so that it never claims a bundle which an interruption kept out.
        var versionFile = File.ReadAllBytes(stagedVersionFile);
        File.Delete(stagedVersionFile);
        FileTool.CopyDirectory(ASSETS_UPDATE_PATH, ASSETS_GAME_PATH);
        File.WriteAllBytes(stagedVersionFile, versionFile);
        File.Move(stagedVersionFile, ASSETS_GAME_PATH + VERSION_FILE_NAME, overwrite: true);
        FileTool.DeleteDirAllFile(ASSETS_UPDATE_PATH);
    }
}
