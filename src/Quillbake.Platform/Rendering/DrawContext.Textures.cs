using SkiaSharp;

namespace Quillbake.Platform.Rendering;

// Drawing textures. Those read from files are drawn from their prints; the others hold their own pixels.
internal sealed partial class DrawContext
{
    /// <summary>Drawn smaller than this, a picture would sparkle without mipmaps; above it they only cost time.</summary>
    private const float SmallestPlainScale = 0.45f;

    private static readonly SKSamplingOptions Plain = new(SKFilterMode.Linear);

    private readonly List<RenderTexture> beingPainted = [];

    /// <summary>On the CPU, the pixels of pictures drawn the same way in frames running.</summary>
    private readonly SettledDraws settled = new();

    /// <summary>The pictures finished, counted for the stages' sake.</summary>
    private int frame;

    /// <summary>Whether textures are asked for a later picture: then only files are decoded, and no stage is painted.</summary>
    public bool IsLookingAhead { get; set; }

    /// <summary>
    /// Whether a request only keeps a texture's print, if it has one, and has none decoded: for an item that a picture shows in
    /// its place, so that the frame need not wait for the decoding of what it does not draw.
    /// </summary>
    public bool IsKeepingOnly { get; set; }

    /// <summary>
    /// Whether a stage due to be painted again may show its picture before in this frame, the new one showing from the next;
    /// the frame then need not wait for its painting.
    /// </summary>
    public bool ShowsStagesLate { get; set; }

    /// <summary>
    /// Whether the prints drawn are drawn as they were in the frames before but for whole pixels, so that on the CPU the
    /// pixels that they came to are kept and copied. Elsewhere keeping them would cost more than it spares: an item that
    /// bobs, or a tint that fades, would have new pixels kept in frame after frame.
    /// </summary>
    public bool KeepsSettledPixels { get; set; }

    /// <summary>The box of the screen in which the item whose textures are requested can show.</summary>
    public Rect Showing { get; set; } = ScreenSpace.Whole;

    /// <summary>Has another core get a texture ready. Until <see cref="FinishPicture"/> that core may read the scene.</summary>
    /// <param name="texture">About to be drawn.</param>
    /// <param name="toScreen">The space that it will be drawn in.</param>
    /// <param name="stretch">The units of that space for one of its pixels.</param>
    /// <param name="over">The rectangle of that space that the whole texture is stretched over, if only that draws it.</param>
    public void Request(Texture? texture, Matrix3x2 toScreen, float stretch, Rect? over = null)
    {
        if (IsKeepingOnly)
        {
            if (texture is { IsFromFile: true })
            {
                prints.Keep(texture);
            }
        }
        else if (texture is RenderTexture stage && !IsLookingAhead)
        {
            var part = over is { } rect ? PartShowing(stage, toScreen, rect) : SKRectI.Create(stage.Width, stage.Height);
            var seen = ShowsStagesLate ? new RenderTexture.Sighting(this, frame) : (RenderTexture.Sighting?)null;
            if (stage.Want(part, over is null ? 1 : ScaleOf(toScreen, stretch), seen) && !beingPainted.Contains(stage))
            {
                beingPainted.Add(stage);
            }
        }
        else if (texture is { IsFromFile: true })
        {
            PrintOf(texture, ScaleOf(toScreen, stretch));
        }
    }

    /// <summary>Has the prints let go of, once no pixels to be kept are being made of them.</summary>
    public void ReleasePrints()
    {
        settled.AwaitKeeping();
        prints.Dispose();
    }

    /// <summary>
    /// Waits until the stages being painted no longer read the scene, which may change from then on. Their pixels may be
    /// painted on past the frame: a stage shown a frame late is shown by the next frame that wants it, which waits for them.
    /// </summary>
    /// <param name="flush">
    /// Has the picture drawn, where drawing it is put off: first, if a stage is painted behind the picture before, so that
    /// the two go on side by side.
    /// </param>
    public void FinishPicture(Action? flush = null)
    {
        foreach (var texture in beingPainted)
        {
            if (texture.IsBehind)
            {
                flush?.Invoke();
                break;
            }
        }

        foreach (var texture in beingPainted)
        {
            texture.AwaitRecording();
        }

        beingPainted.Clear();
        prints.Trim();
        settled.NextFrame();
        frame++;
    }

    public void DrawSprite(Sprite sprite, Rect rect, Color color) => DrawTexture(sprite.Texture, sprite.Region.ToSkia(), rect, color);

    /// <summary>Stretches a region of a texture, in pixels from its top left, over a rectangle.</summary>
    public void DrawTexture(Texture texture, SKRect region, Rect rect, Color color)
    {
        FlipY();
        DrawPixels(texture, region, Flipped(rect), Tint(color), StretchOf(region, rect));
        FlipY();
    }

    /// <summary>Draws a region of a texture while y is flipped; <paramref name="stretch"/> is as for <see cref="Request"/>.</summary>
    public void DrawPixels(Texture texture, SKRect region, SKRect target, SKPaint paint, float stretch)
    {
        if (texture is RenderTexture stage)
        {
            DrawStage(stage, region, target, paint);
            return;
        }

        if (!texture.IsFromFile)
        {
            Canvas.DrawImage(texture.Image, region, target, texture.Sampling, paint);
            return;
        }

        var scale = ScaleOf(LocalToScreen, stretch);
        var print = PrintOf(texture, scale);
        var image = print.ImageFor(card);
        var sampling = scale * texture.Width / print.Size.Width < SmallestPlainScale ? texture.Sampling : Plain;
        var whole = SKRect.Create(texture.Width, texture.Height);
        if (print.Bands.Length == 0 || region != whole || IsSlanted || Blend != SKBlendMode.SrcOver)
        {
            DrawPrint(image, Map(region, whole.Size, SKRect.Create(print.Size)), target, sampling, paint);
            return;
        }

        foreach (var band in print.Bands)
        {
            DrawPrint(image, band, Map(band, print.Size, target), sampling, paint);
        }
    }

    /// <summary>
    /// Draws of a region of a stage only what is not clear, which comes to the same pixels. A graphics card draws it from that
    /// part, sampling each pixel where it falls. The CPU samples each row in steps from its first pixel, and drawn from a part
    /// the stage's pixels would be sampled a hair's breadth from where they are, which filtering turns into other pixels; so
    /// there it is drawn whole, cut to the part but for the edge where the rows begin. A slanted cut costs more than it
    /// spares, and a blend other than the plain one may change pixels where the stage is clear.
    /// </summary>
    private void DrawStage(RenderTexture stage, SKRect region, SKRect target, SKPaint paint)
    {
        var shown = stage.Shown;
        var part = stage.InShown(region);
        if (IsSlanted || Blend != SKBlendMode.SrcOver)
        {
            Canvas.DrawImage(shown, part, target, stage.Sampling, paint);
            return;
        }

        var holding = stage.Holding(part);
        if (holding.IsEmpty)
        {
            return;
        }

        var cut = holding == part ? target : Map(SKRect.Create(holding.Left - part.Left, holding.Top - part.Top, holding.Width, holding.Height), part.Size, target);
        if (card is not null || cut == target)
        {
            Canvas.DrawImage(shown, holding, cut, stage.Sampling, paint);
            return;
        }

        cut = Canvas.TotalMatrix.ScaleX >= 0 == target.Left <= target.Right
            ? new SKRect(target.Left, cut.Top, cut.Right, cut.Bottom)
            : new SKRect(cut.Left, cut.Top, target.Right, cut.Bottom);
        Canvas.Save();
        Canvas.ClipRect(cut);
        Canvas.DrawImage(shown, part, target, stage.Sampling, paint);
        Canvas.Restore();
    }

    /// <summary>Draws a part of a print, on the CPU from the pixels it came to before where it is drawn so again.</summary>
    private void DrawPrint(SKImage image, SKRect part, SKRect target, SKSamplingOptions sampling, SKPaint paint)
    {
        // Only the shared paint, as a tint left it, is known without asking it: a plain fill, unsmoothed where upright.
        var isKnown = KeepsSettledPixels && card is null && ReferenceEquals(paint, SharedPaint) && !IsSlanted && Blend == SKBlendMode.SrcOver;
        if (!isKnown || !settled.TryDraw(Canvas, image, part, target, sampling, paint, sharedFilter, paint.Color.Alpha))
        {
            Canvas.DrawImage(image, part, target, sampling, paint);
        }
    }

    /// <summary>The pixels of a texture stretched over a rectangle that fall within <see cref="Showing"/>.</summary>
    private SKRectI PartShowing(Texture texture, Matrix3x2 toScreen, Rect over)
    {
        if (over.Width <= 0 || over.Height <= 0 || !Matrix3x2.Invert(toScreen, out var toItem))
        {
            return SKRectI.Create(texture.Width, texture.Height);
        }

        var box = ScreenSpace.BoxOf(Showing, toItem);
        var scale = new Vector2(texture.Width / over.Width, texture.Height / over.Height);
        var (min, max) = ((box.Min - over.Min) * scale, (box.Max - over.Min) * scale);
        return new SKRectI((int)MathF.Floor(min.X), (int)MathF.Floor(texture.Height - max.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(texture.Height - min.Y));
    }

    /// <summary>The units for one pixel of a region that is stretched over a rectangle, along the axis that has more.</summary>
    public static float StretchOf(SKRect region, Rect rect) => Math.Max(Math.Abs(rect.Width / region.Width), Math.Abs(rect.Height / region.Height));

    /// <summary>Where a part of a picture lies when the whole is stretched over a rectangle.</summary>
    private static SKRect Map(SKRect part, SKSize whole, SKRect onto)
    {
        var (x, y) = (onto.Width / whole.Width, onto.Height / whole.Height);
        return new SKRect(onto.Left + (part.Left * x), onto.Top + (part.Top * y), onto.Left + (part.Right * x), onto.Top + (part.Bottom * y));
    }

    private float ScaleOf(Matrix3x2 toScreen, float stretch) =>
        stretch * pixelsPerUnit * Math.Max(float.Hypot(toScreen.M11, toScreen.M12), float.Hypot(toScreen.M21, toScreen.M22));

    // What is small now is probably popping up to its native size, and should not be decoded twice on the way.
    private Print PrintOf(Texture texture, float scale) => prints.Get(texture, Math.Max(scale, pixelsPerUnit / texture.Density));
}
