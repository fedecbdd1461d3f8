using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.UI;

/// <summary>
/// Shows what lies below its node only where the picture of the graphic beside it is opaque, or within the node's
/// rectangle when there is no picture. A <see cref="BoxMask"/> is much cheaper to draw than a picture.
/// </summary>
public class Mask : Component
{
    /// <summary>Whether the graphic that gives the shape is drawn as well.</summary>
    public bool ShowsGraphic { get; set; }

    /// <summary>Whether things show outside the shape instead of inside.</summary>
    public bool IsInverted { get; set; }

    internal virtual Graphic? Shape => Node.Get<Graphic>() is { IsEnabled: true, HasPicture: true } graphic ? graphic : null;

    /// <summary>Whether the graphics on and below the node can be hit at a point of the screen. It is asked only while the mask is enabled.</summary>
    public virtual bool AllowsHit(Vector2 screenPoint) => Contains(screenPoint) != IsInverted;

    /// <summary>Whether a point of the screen lies in the node's rectangle.</summary>
    protected bool Contains(Vector2 screenPoint) => ScreenSpace.Contains(Node, screenPoint);
}
