/*
 * Empties the staging folder before the later steps run, so that files from an earlier launch are
 * not installed with new ones; without such a folder it just finishes.
 */
namespace Quillbake.Game.Assets.Launch.Steps;

/// <summary>Deletes what an interrupted launch left in the staging folder.</summary>
public sealed class ArrangementUpdateAssets(eLunchStepType type, float rate) : StepBase(type, rate)
{
    public override bool CheckExecute() => Directory.Exists(AssetsUpdateManager.ASSETS_UPDATE_PATH);

    public override string GetUpdateInfo() => "Check Assets...";

    public override void Execute()
    {
        if (CheckExecute())
        {
            FileTool.DeleteDirAllFile(AssetsUpdateManager.ASSETS_UPDATE_PATH);
        }

        SetDone();
    }
}
