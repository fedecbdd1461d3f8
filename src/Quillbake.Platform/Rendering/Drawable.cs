namespace Quillbake.Platform.Rendering;

/// <summary>A component that is drawn. It shows while it is enabled and its node is active in the scene.</summary>
public abstract class Drawable : Component
{
    /// <summary>
    /// Sorts this among the canvases and frees it from the masks above it. Without one it is drawn in its place in the hierarchy.
    /// </summary>
    public int? SortingOrder { get; set => UI.HitRules.Set(ref field, value); }

    /// <summary>A rectangle of the world outside which nothing of this is drawn.</summary>
    public Rect? WorldClip { get; set; }

    /// <summary>What this covers, in the node's units; without it, it is never skipped for being off screen.</summary>
    internal virtual Rect? Bounds => null;

    /// <summary>
    /// A hash of everything of its own that decides what this draws. While it stays the same the last frame's pixels are
    /// kept, so an override must leave nothing out.
    /// </summary>
    internal virtual int Look => Time.Frame;

    /// <summary>
    /// For one that shows a stage's pixels as they are, stretched over a rectangle of its node: the stage, and a hash of all else
    /// that decides its pixels, which <see cref="Look"/> is with the stage's version. A new version of the stage then changes
    /// the screen only where the stage's changed pixels show.
    /// </summary>
    internal virtual (RenderTexture Stage, int Look, Rect Over)? ShownStage => null;

    /// <summary>
    /// Writes rectangles of the node's space outside which this draws nothing, at most <see cref="ContentBands.Count"/>;
    /// answers how many, none if all it draws is, or false when that is not known.
    /// </summary>
    internal virtual bool TryShape(Span<Rect> parts, out int count)
    {
        count = 0;
        return false;
    }

    /// <summary>The upright box of the screen that holds all of this.</summary>
    internal virtual Rect BoxOnScreen(Matrix3x2 toScreen) => Bounds is { } bounds ? ScreenSpace.BoxOf(bounds, toScreen) : ScreenSpace.Whole;

    /// <summary>Asks for the textures that <see cref="Draw"/> will need, so that all of a frame's are made side by side.</summary>
    internal virtual void RequestTextures(DrawContext context, Matrix3x2 toScreen)
    {
    }

    internal abstract void Draw(DrawContext context);
}
