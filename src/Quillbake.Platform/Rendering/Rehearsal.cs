using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// Draws a small example of each way in which the platform draws, so that a graphics driver that builds a program the first
/// time it meets a way of drawing builds them now. A software driver takes up to a tenth of a second for each, and tells
/// apart pictures whose sides are powers of two or not, sampled pixel for pixel, smoothed or from mipmaps, with or without
/// a tint, in white or a colour, opaque or not, upright or slanted, and on the window or on a texture. A driver that keeps
/// what it built on disk then finds it there when the same way of drawing first shows in the game, even when it was built
/// by another context on another thread, which is where this runs.
/// </summary>
/// <remarks>
/// Each example costs the driver a program, so there are only those that the game was seen to need: prints on the card,
/// drawn alone, and plain shapes and text. Others built programs that the game never asked for.
/// </remarks>
public static class Rehearsal
{
    private const int Side = 48;
    private const int PowerSide = 64;

    /// <summary>Steps of the pen across the target, so that the examples do not all fall on the same pixels.</summary>
    private const int Pitch = 40;

    private const float SlantDegrees = 12;

    private const float PoppingScale = 0.1f;
    private const float PoppingDegrees = -18;

    private const int SmallestText = 12;
    private const int LargestText = 120;

    /// <summary>The most pages that Skia's glyph atlas takes, and the fewest bytes that one of them holds.</summary>
    private const int GlyphPages = 4;

    private const long SmallestGlyphPageBytes = 256 * 1024;

    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    private static readonly SKSizeI[] Shapes = [new(PowerSide, PowerSide), new(PowerSide, Side), new(Side, PowerSide), new(Side, Side)];

    /// <summary>
    /// The samplings that the platform asks for, each with the scales that it is drawn at: at its own size a picture is sampled
    /// pixel for pixel, larger it is smoothed, and only smaller does it use mipmaps.
    /// </summary>
    private static readonly (SKSamplingOptions Sampling, float[] Scales)[] Samplings =
    [
        (new(SKFilterMode.Linear), [1, 1.5f]),
        (new(SKFilterMode.Linear, SKMipmapMode.Nearest), [0.3f]),
    ];

    /// <summary>A picture's paint is white or tinted, and opaque or not; Skia leaves out what white or opaque need not do.</summary>
    private static readonly SKColor[] Colors = [SKColors.White, SKColors.White.WithAlpha(128), SKColors.Sienna, SKColors.Sienna.WithAlpha(128)];

    private static readonly bool[] Slants = [false, true];

    private static readonly List<Shader> Recolouring = [];

    /// <summary>The shape of a flag's print, which pops up turning.</summary>
    private static readonly SKSizeI PoppingShape = new(88, 128);

    /// <summary>
    /// Pictures turned upside down and smoothed, as a bubble's tail points, a little larger and a little smaller than their
    /// own size; and one turned a little as it grows from mipmaps, as a medal does. All are drawn in white: the driver names
    /// a program by what the context drew before too, and these are the drawings that were seen to give the game's names.
    /// </summary>
    private static readonly (int Shape, float Scale, float Degrees, SKSamplingOptions Sampling)[] Turns =
    [
        (3, 1.2f, 180, Samplings[0].Sampling),
        (0, 0.977f, 180, Samplings[0].Sampling),
        (3, Samplings[1].Scales[0], 5, Samplings[1].Sampling),
    ];

    /// <summary>
    /// The ways of drawing a picture that the still items behind what moves were seen to ask for on the picture kept of them,
    /// a texture: a sliced plate at its own size, no side a power of two, tinted; a small rounded mark from mipmaps, both
    /// sides powers of two, tinted and translucent.
    /// </summary>
    private static readonly (int Shape, SKSamplingOptions Sampling, float Scale)[] KeptWays =
    [
        (3, Samplings[0].Sampling, 1),
        (0, Samplings[1].Sampling, Samplings[1].Scales[0]),
    ];

    /// <summary>
    /// The parts of the rehearsal, each to be drawn with a card of its own that has drawn nothing before: every example; the
    /// pictures that <see cref="Turns"/> lists; the celebration's flags popping up; for each shape of picture and each way
    /// of sampling it, the pictures of that shape drawn that way on the window; each way that <see cref="KeptWays"/> lists,
    /// drawn so on a texture; text from each number of pages of the glyph atlas; and for each shape but the first, which the
    /// first part draws them in first, the pictures of that shape through the recolouring materials.
    /// </summary>
    /// <remarks>
    /// <para>
    /// A software driver names a program by the drawing program that the card linked as well as by the way of drawing, and
    /// the first time that it compiles a program from a linked drawing program it rewrites its copy of it in place; a program
    /// that it reads back from disk leaves the copy as it was. So each linked drawing program names the programs that it
    /// meets in its original form until the driver first compiles one for it, and all later ones in the rewritten form. The
    /// first part draws every example, and stores all but the first way of drawing each in the rewritten form, which the
    /// shown window asks for once it has compiled anything for that drawing program. A shown window that finds everything
    /// it draws on disk never rewrites, and asks for every way in the original form; a card's first drawing of each of its
    /// drawing programs is in that form, so each part after the first two draws each way first. The driver tells a texture
    /// from the window by the format of its pixels, so the first part's drawings on its texture come after the same on the
    /// window and are stored in the rewritten form only; the last parts store the ways that the kept pictures ask for first.
    /// </para>
    /// <para>
    /// The recolouring materials are those made by the time that the parts that draw them start, so a game makes its own
    /// before the rehearsal starts; the platform's grey is drawn only once something has made it.
    /// </para>
    /// <para>
    /// Within one card, a picture turned upside down takes the program of one slanted, and a picture turned while drawn
    /// small from mipmaps that of one slanted at its own size, so the first part builds nothing for them; the second part,
    /// a card that meets them first, does.
    /// </para>
    /// </remarks>
    public static IReadOnlyList<Action<SKCanvas, GRContext, Func<bool>>> Parts { get; } =
    [
        Perform,
        PerformApart,
        PerformPopping,
        .. from shape in Enumerable.Range(0, Shapes.Length)
           from way in Samplings.SelectMany(sampling => sampling.Scales.Select(scale => (sampling.Sampling, Scale: scale)))
           select (Action<SKCanvas, GRContext, Func<bool>>)((canvas, card, isCancelled) => PerformFirst(canvas, card, isCancelled, shape, way.Sampling, way.Scale)),
        .. from way in KeptWays
           select (Action<SKCanvas, GRContext, Func<bool>>)((_, card, isCancelled) => PerformFirstOnTexture(card, isCancelled, way.Shape, way.Sampling, way.Scale)),
        PerformPagesOfText,
        .. from shape in Enumerable.Range(1, Shapes.Length - 1)
           select (Action<SKCanvas, GRContext, Func<bool>>)((canvas, card, isCancelled) => PerformRecolouringFirst(canvas, card, isCancelled, shape)),
    ];

    /// <summary>Draws every example on <paramref name="canvas"/> and on a texture of the same card, and waits for the card.</summary>
    /// <param name="canvas">A surface like the window's, whose pixels are to be thrown away.</param>
    /// <param name="card">The card that draws on it.</param>
    /// <param name="isCancelled">Asked between examples; the rest are skipped once it answers true.</param>
    private static void Perform(SKCanvas canvas, GRContext card, Func<bool> isCancelled)
    {
        using var pictures = new Pictures(card, Shapes);
        using var texture = SKSurface.Create(card, budgeted: false, new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888));

        // A layer is a texture too, so the one texture stands for every layer and picture that the platform paints on.
        foreach (var target in (SKCanvas?[])[canvas, texture?.Canvas])
        {
            if (target is null || !DrawPictures(target, pictures, Samplings, card, isCancelled))
            {
                return;
            }

            DrawShapes(target, card);
            DrawManySizes(target, card);
        }

        DrawRecolouring(canvas, pictures, card, isCancelled);
        card.Submit(synchronous: true);
    }

    /// <summary>The pictures of one shape, drawn one way in every colour, tint and slant, and as sparks, on the window.</summary>
    /// <inheritdoc cref="Perform(SKCanvas, GRContext, Func{bool})"/>
    private static void PerformFirst(SKCanvas canvas, GRContext card, Func<bool> isCancelled, int shape, SKSamplingOptions sampling, float scale)
    {
        using var pictures = new Pictures(card, [Shapes[shape]]);
        if (DrawPictures(canvas, pictures, [(sampling, [scale])], card, isCancelled))
        {
            card.Submit(synchronous: true);
        }
    }

    /// <summary>
    /// The pictures of one shape, drawn one way in every colour, tint and slant, and as sparks, on a texture of the window's
    /// size, as the still items behind what moves are painted on the picture kept of them.
    /// </summary>
    /// <inheritdoc cref="Perform(SKCanvas, GRContext, Func{bool})"/>
    private static void PerformFirstOnTexture(GRContext card, Func<bool> isCancelled, int shape, SKSamplingOptions sampling, float scale)
    {
        using var pictures = new Pictures(card, [Shapes[shape]]);
        using var texture = SKSurface.Create(card, budgeted: false, new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888));
        if (texture is not null && DrawPictures(texture.Canvas, pictures, [(sampling, [scale])], card, isCancelled))
        {
            card.Submit(synchronous: true);
        }
    }

    /// <summary>
    /// Text on the window, a size at a time, until the card's glyph atlas has taken each of its pages: as each page comes,
    /// the text that follows is drawn from one page more, as the first that the card draws from so many, as the shown
    /// window's is when one of its windows first shows more text than its pages hold.
    /// </summary>
    /// <remarks>
    /// Skia binds every page of the atlas that is in use to each drawing of text, so the driver meets another program for
    /// each number of pages. The first card draws text from more than one page only on its texture, so these have a card of
    /// their own. A page shows as a rise in the card's memory.
    /// </remarks>
    /// <inheritdoc cref="Perform(SKCanvas, GRContext, Func{bool})"/>
    private static void PerformPagesOfText(SKCanvas canvas, GRContext card, Func<bool> isCancelled)
    {
        using var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, Subpixel = true };
        var (pages, bytes) = (0, 0L);
        for (var size = SmallestText; size <= LargestText && pages < GlyphPages && !isCancelled(); size++)
        {
            font.Size = size;
            using var line = SKTextBlob.Create(Alphabet, font);
            canvas.DrawText(line, 0, size, paint);
            card.Flush();
            card.GetResourceCacheUsage(out _, out var now);
            if (now - bytes >= SmallestGlyphPageBytes)
            {
                pages++;
            }

            bytes = now;
        }

        card.Submit(synchronous: true);
    }

    /// <summary>The pictures of one shape through each recolouring material, as the first that the card draws of them.</summary>
    /// <inheritdoc cref="Perform(SKCanvas, GRContext, Func{bool})"/>
    private static void PerformRecolouringFirst(SKCanvas canvas, GRContext card, Func<bool> isCancelled, int shape)
    {
        using var pictures = new Pictures(card, [Shapes[shape]]);
        DrawRecolouring(canvas, pictures, card, isCancelled);
        card.Submit(synchronous: true);
    }

    /// <summary>The pictures that <see cref="Turns"/> lists.</summary>
    /// <inheritdoc cref="Perform(SKCanvas, GRContext, Func{bool})"/>
    private static void PerformApart(SKCanvas canvas, GRContext card, Func<bool> isCancelled)
    {
        using var pictures = new Pictures(card, Shapes);
        DrawTurned(canvas, pictures, card, isCancelled);
        card.Submit(synchronous: true);
    }

    /// <summary>
    /// A picture that pops up turning as it grows from mipmaps, as the celebration's flags do: as wide as no power of two
    /// and as high as one, the shape of a flag's print. On a context that reads its programs back from disk the driver gives
    /// it the name that the shown window asks for; drawn on the shown window before its first frame, it is named otherwise.
    /// It has a card of its own so that it renames nothing that the other parts draw.
    /// </summary>
    /// <inheritdoc cref="Perform(SKCanvas, GRContext, Func{bool})"/>
    private static void PerformPopping(SKCanvas canvas, GRContext card, Func<bool> isCancelled)
    {
        using var pixels = new SKBitmap(new SKImageInfo(PoppingShape.Width, PoppingShape.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.Erase(new SKColor(0x80, 0x40, 0x20, 0xC0));
        using var inMemory = SKImage.FromBitmap(pixels);
        using var image = inMemory.ToTextureImage(card, mipmapped: false, budgeted: false) ?? SKImage.FromBitmap(pixels);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Save();
        canvas.Translate(Pitch, Pitch);
        canvas.RotateDegrees(PoppingDegrees);
        canvas.Scale(PoppingScale);
        canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), SKRect.Create(image.Width, image.Height), Samplings[1].Sampling, paint);
        canvas.Restore();
        card.Flush(submit: true, synchronous: true);
    }

    private static void DrawTurned(SKCanvas canvas, Pictures pictures, GRContext card, Func<bool> isCancelled)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var pen = 0;
        foreach (var (shape, scale, degrees, sampling) in Turns)
        {
            if (isCancelled())
            {
                return;
            }

            var image = pictures.All[shape];
            canvas.Save();
            canvas.Translate(Place(pen++) + new SKPoint(Pitch, Pitch));
            canvas.RotateDegrees(degrees);
            canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), SKRect.Create(image.Width * scale, image.Height * scale), sampling, paint);
            canvas.Restore();
            card.Flush();
        }
    }

    /// <summary>Draws the pictures through each recolouring material made so far, plain and tinted, on the window.</summary>
    private static void DrawRecolouring(SKCanvas canvas, Pictures pictures, GRContext card, Func<bool> isCancelled)
    {
        var pen = 0;
        foreach (var shader in TakeRecolouring())
        {
            if (isCancelled())
            {
                return;
            }

            pen = DrawRecoloured(canvas, shader, pictures, card, pen);
        }
    }

    /// <summary>The recolouring materials made so far, kept for every part that draws them.</summary>
    private static List<Shader> TakeRecolouring()
    {
        while (Shader.TryTakeMade(out var shader))
        {
            if (shader.Recolors)
            {
                Recolouring.Add(shader);
            }
        }

        return Recolouring;
    }

    /// <returns>The pen after the last picture drawn.</returns>
    private static int DrawRecoloured(SKCanvas canvas, Shader shader, Pictures pictures, GRContext card, int pen)
    {
        using var paint = new SKPaint();
        using var uniforms = new SKRuntimeEffectUniforms(shader.Effect);
        using var recolor = shader.Effect.ToColorFilter(uniforms);
        using var tinted = SKColorFilter.CreateCompose(recolor, pictures.Tint);
        foreach (var image in pictures.All)
        {
            foreach (var filter in (SKColorFilter[])[recolor, tinted])
            {
                foreach (var color in Colors)
                {
                    paint.Reset();
                    (paint.ColorFilter, paint.Color) = (filter, color);
                    DrawPicture(canvas, image, Samplings[0].Sampling, 1, isSlanted: false, paint, pen++);
                    card.Flush();
                }
            }
        }

        return pen;
    }

    /// <returns>False when cancelled.</returns>
    private static bool DrawPictures(SKCanvas canvas, Pictures pictures, (SKSamplingOptions Sampling, float[] Scales)[] samplings, GRContext card, Func<bool> isCancelled)
    {
        using var paint = new SKPaint();
        var pen = 0;
        foreach (var image in pictures.All)
        {
            foreach (var (sampling, scales) in samplings)
            {
                foreach (var scale in scales)
                {
                    foreach (var isSlanted in Slants)
                    {
                        foreach (var tint in (SKColorFilter?[])[null, pictures.Tint])
                        {
                            foreach (var color in Colors)
                            {
                                if (isCancelled())
                                {
                                    return false;
                                }

                                paint.Reset();
                                (paint.ColorFilter, paint.Color, paint.IsAntialias) = (tint, color, isSlanted);
                                DrawPicture(canvas, image, sampling, scale, isSlanted, paint, pen++);

                                // Drawn together, neighbours that differ in colour take another program than each alone.
                                card.Flush();
                            }
                        }
                    }
                }
            }

            // Sparks add their light.
            paint.Reset();
            (paint.BlendMode, paint.ColorFilter, paint.Color) = (SKBlendMode.Plus, pictures.Tint, SKColors.White.WithAlpha(128));
            DrawPicture(canvas, image, Samplings[0].Sampling, 1, isSlanted: false, paint, pen++);
            card.Flush();
        }

        return true;
    }

    private static void DrawPicture(SKCanvas canvas, SKImage image, SKSamplingOptions sampling, float scale, bool isSlanted, SKPaint paint, int pen)
    {
        canvas.Save();
        canvas.Translate(Place(pen));
        if (isSlanted)
        {
            canvas.RotateDegrees(SlantDegrees);
        }

        // The whole of a picture, and a part of it, as a band of a print or a sprite of a sheet is drawn.
        var whole = SKRect.Create(image.Width, image.Height);
        var band = new SKRect(0, image.Height / 4f, image.Width, image.Height * 3 / 4f);
        canvas.DrawImage(image, whole, SKRect.Create(image.Width * scale, image.Height * scale), sampling, paint);
        canvas.DrawImage(image, band, SKRect.Create(0, image.Height * scale, band.Width * scale, band.Height * scale), sampling, paint);
        canvas.Restore();
    }

    private static void DrawShapes(SKCanvas canvas, GRContext card)
    {
        using var paint = new SKPaint();
        using var font = new SKFont(SKTypeface.Default, 20);
        using var text = SKTextBlob.Create("Quill", font);
        Action[] shapes =
        [
            () => canvas.DrawRect(SKRect.Create(30, 30), paint),
            () => canvas.DrawRoundRect(SKRect.Create(36, 20), 10, 10, paint),
            () => canvas.DrawCircle(15, 15, 15, paint),
            () => canvas.DrawText(text, 0, 20, paint),
        ];

        var pen = 0;
        foreach (var isSlanted in Slants)
        {
            foreach (var alpha in (byte[])[255, 128])
            {
                foreach (var shape in shapes)
                {
                    paint.Reset();
                    (paint.Color, paint.IsAntialias) = (new SKColor(0xC0, 0x60, 0x30, alpha), true);
                    canvas.Save();
                    canvas.Translate(Place(pen++));
                    if (isSlanted)
                    {
                        canvas.RotateDegrees(SlantDegrees);
                    }

                    shape();
                    canvas.Restore();
                    card.Flush();
                }
            }
        }
    }

    /// <summary>
    /// Text in many sizes fills more than one page of the glyph atlas, and text drawn from several pages at once takes a
    /// program for each number of pages.
    /// </summary>
    private static void DrawManySizes(SKCanvas canvas, GRContext card)
    {
        using var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default);
        for (var size = SmallestText; size <= LargestText; size++)
        {
            font.Size = size;
            using var line = SKTextBlob.Create(Alphabet, font);
            canvas.DrawText(line, 0, size, paint);
        }

        card.Flush();
    }

    private static SKPoint Place(int pen)
    {
        const int columns = Screen.Width / Pitch;
        return new SKPoint(pen % columns * Pitch, pen / columns % (Screen.Height / Pitch) * Pitch);
    }

    /// <summary>A picture of each shape, on the card as the game's prints are.</summary>
    private sealed class Pictures : IDisposable
    {
        private readonly List<SKImage> all = [];

        public Pictures(GRContext card, IEnumerable<SKSizeI> shapes)
        {
            foreach (var shape in shapes)
            {
                using var pixels = new SKBitmap(new SKImageInfo(shape.Width, shape.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
                pixels.Erase(new SKColor(0x80, 0x40, 0x20, 0xC0));
                using var inMemory = SKImage.FromBitmap(pixels);
                all.Add(inMemory.ToTextureImage(card, mipmapped: false, budgeted: false) ?? SKImage.FromBitmap(pixels));
            }
        }

        public List<SKImage> All => all;

        public SKColorFilter Tint { get; } = SKColorFilter.CreateBlendMode(new SKColor(0xFF, 0xD0, 0xA0), SKBlendMode.Modulate);

        public void Dispose()
        {
            foreach (var image in all)
            {
                image.Dispose();
            }

            Tint.Dispose();
        }
    }
}
