namespace Quillbake.Game.Assets.Queue;

/// <summary>A request that is done when its owner says so.</summary>
public sealed class BoolRequest() : AssetRequest("")
{
    private bool value;

    public void Set(bool val) => value = val;

    public override bool IsDone() => value;
}
