namespace Quillbake.Platform.Rendering;

/// <summary>A component that is drawn. It shows while it is enabled and its node is active in the scene.</summary>
public abstract class Drawable : Component
{
    /// <summary>
    /// Sorts this among the canvases and frees it from the masks above it. Without one it is drawn in its place in the hierarchy.
    /// </summary>
    public int? SortingOrder { get; set; }

    /// <summary>A rectangle of the world outside which nothing of this is drawn.</summary>
    public Rect? WorldClip { get; set; }

    /// <summary>What this covers, in the node's units; without it, it is never skipped for being off screen.</summary>
    internal virtual Rect? Bounds => null;

    internal abstract void Draw(DrawContext context);
}
