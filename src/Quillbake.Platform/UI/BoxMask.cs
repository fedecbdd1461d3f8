namespace Quillbake.Platform.UI;

/// <summary>Shows what lies below its node only within the node's rectangle.</summary>
public sealed class BoxMask : Mask
{
    public BoxMask() => ShowsGraphic = true;

    internal override Graphic? Shape => null;
}
