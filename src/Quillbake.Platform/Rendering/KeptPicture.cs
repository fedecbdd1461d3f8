using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// A picture of the window's size, painted on a surface of the same kind as the window's canvas (a texture of the graphics
/// context, or the CPU's pixels) and kept for frames to copy from. It lets go of its pixels when no frame has used it for a while.
/// </summary>
internal sealed class KeptPicture : IDisposable
{
    /// <summary>How long, in seconds, a picture that is not used keeps its pixels.</summary>
    private const double KeptSeconds = 1;

    private readonly Errand painter;
    private SKSurface? surface;
    private SKImage? image;

    /// <summary>What is being played into the pixels on another core, and the colour that they are cleared to first.</summary>
    private (SKPicture Recording, SKColor Clear)? aside;

    /// <summary>The graphics context that the pixels live in; none on the CPU.</summary>
    private GRRecordingContext? card;
    private double lastUsed;

    public KeptPicture() => painter = new Errand(PlayAside, Crew.Painters);

    /// <summary>The picture last painted, waited for if it is being painted on another core; none before the first, or once let go.</summary>
    public SKImage? Image
    {
        get
        {
            if (aside is not null)
            {
                AwaitPainting();
            }

            return image;
        }
    }

    public SKSizeI Size { get; private set; }

    /// <summary>Whether there is a picture to copy onto a canvas of this kind and size.</summary>
    public bool Fits(SKCanvas like, SKSizeI pixels) => Image is not null && Size == pixels && like.Context == card;

    /// <summary>A canvas of <paramref name="pixels"/>' size and of the same kind as <paramref name="like"/>, cleared to a colour, to paint the picture on.</summary>
    public SKCanvas StartPainting(SKCanvas like, SKSizeI pixels, SKColor clear)
    {
        var canvas = Ready(like, pixels);
        canvas.Clear(clear);
        return canvas;
    }

    /// <summary>Keeps what was painted.</summary>
    public void FinishPainting() => image = surface!.Snapshot();

    /// <summary>
    /// Has another core paint the picture, on the CPU, by playing a recording of what is to be in it onto pixels of
    /// <paramref name="pixels"/>' size cleared to a colour; <see cref="Image"/> waits for it. The recording is let go once played.
    /// </summary>
    public void PaintAside(SKCanvas like, SKSizeI pixels, SKColor clear, SKPicture recording)
    {
        Ready(like, pixels);
        aside = (recording, clear);
        painter.Start();
    }

    /// <summary>The surface of the picture's kind and size, once no painting is under way and the picture before is let go.</summary>
    private SKCanvas Ready(SKCanvas like, SKSizeI pixels)
    {
        AwaitPainting();
        image?.Dispose();
        image = null;
        if (surface is null || Size != pixels || card != like.Context)
        {
            surface?.Dispose();
            (Size, card) = (pixels, like.Context);
            surface = card is not null
                ? SKSurface.Create(card, budgeted: false, new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888))
                : SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        }

        return surface.Canvas;
    }

    private void PlayAside()
    {
        var (recording, clear) = aside!.Value;
        var canvas = surface!.Canvas;
        canvas.Clear(clear);
        canvas.DrawPicture(recording);
        canvas.Flush();
    }

    /// <summary>Returns once no painting is under way on another core, keeping what it painted.</summary>
    private void AwaitPainting()
    {
        if (aside is not { } painting)
        {
            return;
        }

        try
        {
            painter.Finish();
            image = surface!.Snapshot();
        }
        finally
        {
            aside = null;
            painting.Recording.Dispose();
        }
    }

    /// <summary>Notes that a frame uses the picture.</summary>
    public void Use() => lastUsed = Time.Real;

    /// <summary>Lets go of a picture that no frame has used for a while.</summary>
    /// <returns>Whether it was let go.</returns>
    public bool LetGoIfUnused()
    {
        if (surface is null || Time.Real - lastUsed <= KeptSeconds)
        {
            return false;
        }

        LetGo();
        return true;
    }

    public void LetGo()
    {
        AwaitPainting();
        image?.Dispose();
        surface?.Dispose();
        (image, surface) = (null, null);
    }

    public void Dispose() => LetGo();

    /// <summary>
    /// Copies the pixels of part of a picture into pixels of a canvas of the same size, at whole pixels. The picture is drawn
    /// whole at its offset, cut to those pixels, which the CPU copies row by row; drawn from a part of it, each pixel would be
    /// sampled on its own, some thirty times as long.
    /// </summary>
    public static void Copy(SKCanvas canvas, SKImage image, SKRectI from, SKRectI to, SKPaint paint)
    {
        canvas.Save();
        canvas.ClipRect(to);
        canvas.DrawImage(image, to.Left - from.Left, to.Top - from.Top, SKSamplingOptions.Default, paint);
        canvas.Restore();
    }
}

/// <summary>
/// The items that had to be drawn by themselves, kept out of a picture of still items for a while, so that a ticking counter,
/// passing sparks or a passing figure does not have the picture painted again frame after frame.
/// </summary>
internal sealed class KeptOut
{
    /// <summary>How long, in seconds, an item stays out.</summary>
    private const double Seconds = 2;

    private readonly Dictionary<Drawable, double> since = [];

    public bool Contains(Drawable drawable) => since.ContainsKey(drawable);

    /// <summary>Keeps an item out from now on.</summary>
    public void Add(Drawable drawable, double now) => since[drawable] = now;

    /// <summary>Keeps an item out, from when it was first kept out if it still is.</summary>
    public void AddIfAbsent(Drawable drawable, double now) => since.TryAdd(drawable, now);

    /// <summary>Lets in again the items that have been out long enough.</summary>
    public void Expire(double now)
    {
        foreach (var (drawable, from) in since)
        {
            if (now - from > Seconds)
            {
                since.Remove(drawable);
            }
        }
    }
}

/// <summary>
/// What a picture of still items keeps between frames, whichever place it takes among them: the picture, the items kept
/// out of it, what it was to hold in the frame before, and the paint that copies it in.
/// </summary>
internal abstract class KeptLayer
{
    /// <summary>Whether the picture must be painted before it is copied in this frame.</summary>
    public bool IsStale { get; protected set; }

    protected KeptPicture Picture { get; } = new();

    protected KeptOut KeptOut { get; } = new();

    /// <summary>What the picture would have held in the frame before, so that it is painted only once two frames agree.</summary>
    protected List<(Drawable Drawable, int Look)> ChosenBefore { get; } = [];

    protected SKPaint CopyPaint { get; } = new();

    /// <summary>Ends the frame, and lets go of a picture that has not shown for a while.</summary>
    public void EndFrame()
    {
        Stop();
        if (Picture.LetGoIfUnused())
        {
            Forget();
        }
    }

    /// <summary>How far round an item, in units of the screen, another counts as overlapping it: the smoothing of both edges.</summary>
    public static float MarginFor(SKSizeI pixels) =>
        3f * FrameCache.Fringe * Math.Max(Screen.Width / pixels.Width, Screen.Height / pixels.Height);

    protected static bool IsSame(List<(Drawable Drawable, int Look)> a, List<(Drawable Drawable, int Look)> b)
    {
        if (a.Count != b.Count)
        {
            return false;
        }

        for (var i = 0; i < a.Count; i++)
        {
            if (a[i] != b[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Leaves the picture out of the frames to come until it is chosen again.</summary>
    protected abstract void Stop();

    /// <summary>Forgets what the picture held, once its pixels are gone.</summary>
    protected virtual void Forget() => ChosenBefore.Clear();

    protected void LetGoOfPicture()
    {
        Picture.Dispose();
        CopyPaint.Dispose();
    }
}
