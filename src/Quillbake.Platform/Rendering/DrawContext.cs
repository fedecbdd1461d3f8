using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>What a <see cref="Drawable"/> draws with. The canvas comes in the node's own space, with y up.</summary>
internal sealed partial class DrawContext(PrintCache prints)
{
    /// <summary>A colour tween asks for a new tint every frame, so the cache is emptied when it reaches this size.</summary>
    private const int MaxTints = 512;

    /// <summary>
    /// What lies within a box narrower and shorter than this, in pixels, covers less than 1/4096 of any pixel: smoothed, it
    /// moves no channel by a sixteenth of a step of 255, which rounds away.
    /// </summary>
    private const float LeastPixelSide = 1 / 64f;

    private static readonly SKPaint SharedPaint = new();
    private static readonly Dictionary<(SKColor Tint, SKColorFilter? Recolor), SKColorFilter> Tints = [];

    /// <summary>The colour filter of <see cref="SharedPaint"/> as last reset, which asking the paint would cost more to tell.</summary>
    private SKColorFilter? sharedFilter;

    private SKMatrix screenToDevice;
    private float pixelsPerUnit;
    private GRContext? card;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Maps the space being drawn in to the screen.</summary>
    public Matrix3x2 LocalToScreen { get; private set; }

    /// <summary>The product of the alphas of the groups above.</summary>
    public float Alpha { get; private set; }

    public SKBlendMode Blend { get; set; }

    /// <summary>A filter applied after the tint.</summary>
    public SKColorFilter? Recolor { get; set; }

    /// <summary>Edges are smoothed only when they slant: upright ones must meet their neighbours without a seam.</summary>
    public bool IsSlanted => LocalToScreen.M12 != 0 || LocalToScreen.M21 != 0;

    /// <summary>Starts a picture of the screen that fills <paramref name="viewport"/>.</summary>
    public void Begin(SKCanvas canvas, SKRect viewport)
    {
        // The prints may be let go of from here on, which the pixels made to be kept are drawn from.
        settled.AwaitKeeping();
        (Canvas, card, pixelsPerUnit) = (canvas, canvas.Context as GRContext, viewport.Height / Screen.Height);
        prints.ColorType = card is null ? SKImageInfo.PlatformColorType : PrintCache.CardColorType;
        prints.IsForCard = card is not null;
        RenderTexture.ShownColorType = prints.ColorType;
        var fit = SKMatrix.CreateScaleTranslation(viewport.Width / Screen.Width, -viewport.Height / Screen.Height, viewport.Left, viewport.Bottom);
        screenToDevice = canvas.TotalMatrix.PreConcat(fit);
    }

    /// <summary>
    /// Whether whatever lies within a box of the screen can change no pixel: it is far smaller than a pixel each way, and
    /// holds no pixel's middle, which is all that an edge that is not smoothed fills.
    /// </summary>
    /// <remarks>
    /// A picture that pops up from nothing is drawn at a millionth of its size in the frame that it starts, and a software
    /// driver builds a program for that alone, for a tenth of a second, at which drawing its box is all too small to see.
    /// </remarks>
    public bool ChangesNoPixel(Rect box)
    {
        var pixels = screenToDevice.MapRect(box.ToSkia());
        return pixels.Width < LeastPixelSide && pixels.Height < LeastPixelSide
            && (HoldsNoMiddle(pixels.Left, pixels.Right) || HoldsNoMiddle(pixels.Top, pixels.Bottom));
    }

    /// <summary>Whether no pixel's middle, at a whole number and a half, lies between two places along an axis.</summary>
    private static bool HoldsNoMiddle(float from, float to) => MathF.Floor(to - 0.5f) < MathF.Ceiling(from - 0.5f);

    /// <summary>Starts a drawable afresh.</summary>
    public void Prepare(Matrix3x2 toScreen, float alpha)
    {
        UseSpace(toScreen);
        Alpha = alpha;
        Blend = SKBlendMode.SrcOver;
        Recolor = null;
    }

    /// <summary>Goes on in the space that <paramref name="toScreen"/> maps to the screen.</summary>
    public void UseSpace(Matrix3x2 toScreen)
    {
        LocalToScreen = toScreen;
        Canvas.SetMatrix(screenToDevice.PreConcat(toScreen.ToSkia()));
    }

    /// <summary>Goes on in world units.</summary>
    public void UseWorldSpace() => UseSpace(ScreenSpace.FromWorld);

    /// <summary>The shared paint, reset to a plain fill. It is good until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        var paint = SharedPaint;
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.ToSkia(Alpha);
        paint.BlendMode = Blend;
        sharedFilter = Recolor;
        if (Recolor is not null)
        {
            paint.ColorFilter = Recolor;
        }

        return paint;
    }

    /// <summary>The shared paint, reset to a stroke with round ends and corners.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>The shared paint, reset to multiply a picture or a shader by a colour.</summary>
    public SKPaint Tint(Color color)
    {
        var paint = Fill(color);
        paint.IsAntialias = IsSlanted;
        var tint = color.ToSkia().WithAlpha(byte.MaxValue);
        if (tint != SKColors.White)
        {
            paint.ColorFilter = sharedFilter = TintFilter(tint, Recolor);
        }

        return paint;
    }

    public void DrawRect(Rect rect, Color color)
    {
        var paint = Fill(color);
        paint.IsAntialias = IsSlanted;
        Canvas.DrawRect(rect.ToSkia(), paint);
    }

    /// <summary>Turns y round, because pictures and text run downwards. Calling it again turns it back.</summary>
    public void FlipY() => Canvas.Scale(1, -1);

    /// <summary>Where a rectangle lies after <see cref="FlipY"/>.</summary>
    public static SKRect Flipped(Rect rect) => SKRect.Create(rect.X, -rect.Y - rect.Height, rect.Width, rect.Height);

    private static SKColorFilter TintFilter(SKColor tint, SKColorFilter? recolor)
    {
        if (Tints.TryGetValue((tint, recolor), out var filter))
        {
            return filter;
        }

        if (Tints.Count >= MaxTints)
        {
            foreach (var old in Tints.Values)
            {
                old.Dispose();
            }

            Tints.Clear();
        }

        return Tints[(tint, recolor)] = recolor is null
            ? SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate)
            : SKColorFilter.CreateCompose(recolor, TintFilter(tint, null));
    }
}
