using Quillbake.Platform.UI;
using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// Draws frame after frame for a host, keeping the last one and repainting only the parts that changed. Without a
/// graphics card, filling pixels is nearly the whole cost of a frame. The last frame is kept on a surface of its own and
/// copied onto the host's canvas, unless the host's canvas keeps its frames itself. Dispose it before the host's graphics
/// context.
/// </summary>
public sealed class FrameCache : IDisposable
{
    /// <summary>When more of the screen than this changes, going by way of the cache only adds a copy.</summary>
    private const float WorthwhileShare = 0.8f;

    /// <summary>How many pixels a smoothed edge may reach beyond its shape.</summary>
    internal const int Fringe = 2;

    /// <summary>Room for the decoded pictures of the screens last seen, so that going back to one decodes little.</summary>
    private const long TextureBudget = 24 * 1024 * 1024;

    private readonly ScenePainter painter = new(TextureBudget) { HoldsSmallSlides = true };
    private readonly DamageTracker damage = new();

    /// <summary>
    /// Lets the frame's new nodes wait for the next frame only if all that the last frame showed stays in sight. Else this frame
    /// could show for a moment what they are to cover, without them.
    /// </summary>
    private readonly Func<DrawList, bool> keepsInSight;

    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly List<SKRectI> changed = [];
    private readonly List<Rect> overlay = [];
    private SKSurface? surface;
    private SKSizeI size;
    private bool isUpToDate;
    private bool isPrimed;

    /// <summary>The viewport of the last frame left whole on the host's canvas.</summary>
    private SKRectI? frameOnCanvas;

    public FrameCache() => keepsInSight = damage.KeepsInSight;

    /// <summary>Whether changed boxes start as a picture of the still items at the back, rather than drawing those again.</summary>
    internal bool KeepsBack { get; init; } = true;

    /// <summary>Whether a scene at rest has the still items at the back beyond the screen painted ahead, for a pan to copy in.</summary>
    internal bool KeepsAhead { get; init; } = true;

    /// <summary>Whether the last frame started as the picture of the still items beyond the screen.</summary>
    internal bool IsOverAhead { get; private set; }

    /// <summary>Whether the picture beyond the screen may stand in for an item in this frame.</summary>
    internal bool MayHoldAhead(Drawable drawable) => painter.MayHoldAhead(drawable);

    /// <summary>
    /// Whether a figure's stage that is due to be painted again shows its picture before until the next frame, so that
    /// the frame need not wait for its painting: its pose then shows a frame later, at the same rate. Pictures taken at a
    /// given moment do without.
    /// </summary>
    public bool ShowsStagesLate
    {
        get => painter.ShowsStagesLate;
        init => painter.ShowsStagesLate = value;
    }

    /// <summary>Paints the large boxes of the host's canvas on several cores, where that canvas draws on pixels in memory.</summary>
    public BandPlayback? Bands { get; set; }

    /// <summary>The pixels of the canvas that the last <see cref="Draw"/> drew on; they may overlap.</summary>
    public IReadOnlyList<SKRectI> Changed => changed;

    /// <summary>Draws the screen, on black, over a rectangle of the canvas's pixels.</summary>
    public void Draw(SKCanvas canvas, SKRect viewport) => Draw(canvas, viewport, keepsFrame: false);

    /// <inheritdoc cref="Draw(SKCanvas, SKRect)"/>
    /// <param name="keepsFrame">
    /// Whether the canvas still holds all that the last call drew on it, and nothing else has been drawn there since: then
    /// only what changed is drawn, straight onto it.
    /// </param>
    /// <param name="flush">
    /// Has what was drawn on the canvas drawn, where that is put off, as on a graphics card: called before waiting for the
    /// stages that were painted behind their pictures before, so that their painting and the drawing go on side by side.
    /// </param>
    public void Draw(SKCanvas canvas, SKRect viewport, bool keepsFrame, Action? flush = null)
    {
        var pixels = SKRectI.Round(viewport);
        var isKept = keepsFrame && frameOnCanvas == pixels;

        // A frame that panned over the picture beyond the screen is most likely followed by one that pans on.
        painter.PaintsStagesNear = IsOverAhead;
        (frameOnCanvas, IsOverAhead) = (null, false);
        changed.Clear();
        if (pixels.Width <= 0 || pixels.Height <= 0)
        {
            return;
        }

        if (keepsFrame)
        {
            DrawOnCanvas(canvas, pixels, isKept, flush);
            return;
        }

        if (pixels.Size != size)
        {
            Resize(canvas, pixels.Size);
        }

        painter.Start(canvas, pixels, keepsInSight);
        damage.Compare(painter.List);
        painter.NoteChanges(damage);
        if (surface is null || damage.Share > WorthwhileShare)
        {
            isUpToDate = false;
            RepaintWhole(canvas, pixels);
        }
        else
        {
            Refresh(surface.Canvas);
            surface.Draw(canvas, pixels.Left, pixels.Top, copy);
        }

        painter.Finish(canvas, pixels, flush);
        changed.Add(pixels);
    }

    public void Dispose()
    {
        surface?.Dispose();
        copy.Dispose();
        painter.Dispose();
    }

    private void DrawOnCanvas(SKCanvas canvas, SKRectI viewport, bool isKept, Action? flush)
    {
        // A canvas that keeps its frames needs no surface of this cache's.
        surface?.Dispose();
        (surface, size) = (null, default);
        if (canvas.Context is GRContext card && !isPrimed)
        {
            (isPrimed, isKept) = (true, false);
            canvas.Save();
            canvas.ClipRect(viewport);
            canvas.Translate(viewport.Left, viewport.Top);
            ShaderPrimer.Prime(card, canvas);
            canvas.Restore();
        }

        painter.Start(canvas, viewport, keepsInSight);
        damage.Compare(painter.List);
        painter.NoteChanges(damage);

        // The overlay is drawn over the scene in every frame, where it is now and where it was.
        foreach (var area in overlay)
        {
            damage.Include(area);
        }

        overlay.Clear();
        Overlay.ListAreas(overlay);
        foreach (var area in overlay)
        {
            damage.Include(area);
        }

        if (!isKept || damage.Share > WorthwhileShare)
        {
            changed.Add(RepaintWhole(canvas, viewport));
        }
        else
        {
            var isOverBack = KeepsBack && painter.HoldBack(canvas, viewport, damage);
            foreach (var box in damage.Boxes)
            {
                changed.Add(Repaint(canvas, viewport, box, isOverBack));
            }

            if (isOverBack && KeepsAhead)
            {
                painter.LookAhead(canvas, viewport);
            }
        }

        painter.Finish(canvas, viewport, flush);
        frameOnCanvas = viewport;
    }

    private void Resize(SKCanvas canvas, SKSizeI pixels)
    {
        surface?.Dispose();
        surface = canvas.Context is { } graphics
            ? SKSurface.Create(graphics, budgeted: false, new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888))
            : SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        (size, isUpToDate) = (pixels, false);
        if (canvas.Context is GRContext card && !isPrimed)
        {
            isPrimed = true;
            ShaderPrimer.Prime(card, surface.Canvas);
        }
    }

    private void Refresh(SKCanvas cached)
    {
        var viewport = SKRectI.Create(size);
        if (!isUpToDate)
        {
            isUpToDate = true;
            RepaintWhole(cached, viewport);
            return;
        }

        var isOverBack = KeepsBack && painter.HoldBack(cached, viewport, damage);
        foreach (var box in damage.Boxes)
        {
            Repaint(cached, viewport, box, isOverBack);
        }
    }

    /// <returns>The pixels that it drew on.</returns>
    private SKRectI RepaintWhole(SKCanvas canvas, SKRectI viewport)
    {
        painter.HoldStill(canvas, viewport, damage);
        var isOverAhead = IsOverAhead = KeepsAhead && painter.HoldAhead(canvas, viewport);
        return Repaint(canvas, viewport, ScreenSpace.Whole, isOverBack: false, isOverAhead);
    }

    /// <param name="isOverBack">Whether the box starts as the picture of the still items at the back, which are then not drawn.</param>
    /// <returns>The pixels that it drew on.</returns>
    /// <param name="isOverAhead">Whether the whole screen starts as the picture of the still items beyond it, slid, which are then not drawn.</param>
    private SKRectI Repaint(SKCanvas canvas, SKRectI viewport, Rect box, bool isOverBack, bool isOverAhead = false)
    {
        var fringe = new Vector2(Fringe) * Screen.Size / new Vector2(viewport.Width, viewport.Height);
        var pixels = ScreenSpace.PixelsOf(box, viewport);
        pixels.Inflate(Fringe, Fringe);

        // The cleared pixels reach beyond the box, and the neighbours' own fringes reach into those.
        var area = ScreenSpace.Intersection(ScreenSpace.Whole, Rect.Between(box.Min - (3 * fringe), box.Max + (3 * fringe)));
        var drawn = SKRectI.Intersect(SKRectI.Round(pixels), viewport);
        var bands = Bands is { } played && played.Takes(canvas, drawn) ? played : null;
        canvas = bands?.Record(drawn) ?? canvas;
        canvas.Save();
        canvas.ClipRect(drawn);
        // Behind an opaque item drawn by itself, such as a dialog's panel, nothing of the picture shows.
        var cover = painter.List.CoverOf(area);
        if (isOverBack && (cover is null || painter.HoldsBack(cover.Value)))
        {
            painter.CopyBack(canvas, viewport, drawn);
        }
        else if (isOverAhead && (cover is null || painter.HoldsAhead(cover.Value)))
        {
            painter.CopyAhead(canvas, viewport, drawn);
        }
        else if (cover is null)
        {
            canvas.Clear(SKColors.Black);
        }

        // Over the picture beyond the screen, every item slides by whole pixels from one frame to the next.
        painter.KeepsSettledPixels = isOverAhead;
        painter.Paint(canvas, viewport, area);
        painter.KeepsSettledPixels = false;
        canvas.Restore();
        bands?.Play();
        return drawn;
    }
}
