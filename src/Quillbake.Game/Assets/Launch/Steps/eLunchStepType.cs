namespace Quillbake.Game.Assets.Launch.Steps;

/// <summary>The launch steps, in the order they run.</summary>
public enum eLunchStepType
{
    UzipAssetsFile,
    ArrangementUpdateAssets,
    CheckVersionAssets,
    UpdateAssets,
    CheckLaunch,
}
