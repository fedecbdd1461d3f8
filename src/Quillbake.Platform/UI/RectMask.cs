namespace Quillbake.Platform.UI;

/// <summary>Shows what lies below its node only within the node's rectangle.</summary>
public sealed class RectMask : Mask
{
    public RectMask() => ShowsGraphic = true;

    internal override Graphic? Shape => null;
}
