/*
 * Compares drawing through BandPlayback with drawing straight on a Skia canvas. Paint is the
 * common path: without bands it draws directly, and with them it sets the target, records, plays,
 * releases and then reads the pixels, in that order. One test compares the bytes of both ways for
 * the shapes in Draw; the other fills changing boxes and checks pixel by pixel that nothing
 * outside them was touched.
 */
using Quillbake.Platform.Rendering;
using SkiaSharp;
using Xunit.Abstractions;

namespace Quillbake.Platform.Tests.Rendering;

public sealed class BandPlaybackTests(ITestOutputHelper output)
{
    private const int Width = 160;
    private const int Height = 123;

    /// <summary>Ways of drawing that reach across the strips' edges, which lie every 10 or 11 rows with 4 painters.</summary>
    public static TheoryData<string> Drawings => ["circles", "slanted", "gradient", "text", "picture", "layer", "all"];

    /// <summary>
    /// Played whole, the recording gives one canvas's pixels exactly. Cut into strips, it differs only where a strip's edge
    /// cuts a smoothed outline, whose edge pixels Skia's smoothing then works out a little differently; a strip played twice,
    /// left out or painted over by another would change whole areas.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drawings))]
    public void BandsPaintWhatOneCanvasPaints(string drawing)
    {
        using var picture = Checks();
        var box = new SKRectI(7, 3, 151, 120);
        // Paint gets no box here, so the recording covers the full 160 by 123 surface, and the
        // clip inside Draw limits both ways of drawing alike.
        var alone = Paint(canvas => Draw(canvas, drawing, picture, box), bands: null);
        using var whole = new BandPlayback(1);
        Assert.Equal(alone, Paint(canvas => Draw(canvas, drawing, picture, box), whole));

        using var bands = new BandPlayback(4);
        var banded = Paint(canvas => Draw(canvas, drawing, picture, box), bands);
        PixelGaps.AssertFew(alone, banded, fewest: 40, mostSteps: 64, output, drawing);
    }

    /// <summary>Box after box, as frames come, each painted whole by painters that wake at their own pace.</summary>
    [Fact]
    public void OnlyTheBoxIsPaintedAndOnlyOnTheTargetsCanvas()
    {
        using var bands = new BandPlayback(4);
        using var other = new SKBitmap(Width, Height);
        using var elsewhere = new SKCanvas(other);
        for (var round = 0; round < 40; round++)
        {
            // The offsets repeat after 3, 7 and 5 rounds, so a box would come back only after 105
            // and the 40 here all differ. Round 39, for example, gives (10, 24, 146, 110).
            var box = new SKRectI(10 + (round % 3), 20 + (round % 7), 150 - (round % 5), 110);
            AssertOnlyBoxPainted(bands, elsewhere, box);
        }
    }

    private static void AssertOnlyBoxPainted(BandPlayback bands, SKCanvas elsewhere, SKRectI box)
    {
        var pixels = Paint(
            canvas =>
            {
                // Asked while a recording is open, and canvas is that recording, not the one over
                // the bitmap. A canvas foreign to the target is refused, and so is the recording
                // with a box only 3 rows high.
                Assert.False(bands.Takes(elsewhere, SKRectI.Create(Width, Height)));
                Assert.False(bands.Takes(canvas, new SKRectI(0, 0, Width, 3)));
                canvas.DrawColor(SKColors.Red);
            },
            bands,
            box,
            background: SKColors.Blue);

        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // Four bytes a pixel in the order blue, green, red, alpha, so + 2 is red: pixel
                // (10, 20) starts at 4 * (20 * 160 + 10) = 12840. The blue background has no red,
                // which tells painted from unpainted.
                var at = 4 * ((y * Width) + x);
                Assert.Equal(box.Contains(x, y) ? (byte)255 : (byte)0, pixels[at + 2]);
            }
        }
    }

    /// <summary>Draws on a canvas over pixels of its own, straight or, given bands, recorded and played in them.</summary>
    private static byte[] Paint(Action<SKCanvas> draw, BandPlayback? bands, SKRectI? box = null, SKColor? background = null)
    {
        using var target = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(target);
        canvas.Clear(background ?? SKColors.White);
        if (bands is null)
        {
            draw(canvas);
            return target.Bytes;
        }

        var drawn = box ?? SKRectI.Create(Width, Height);
        // The bands get the address of the bitmap's pixels, so the bitmap must stay alive through
        // Play, and Release comes before it is disposed on return.
        bands.Target(canvas, target.Info, target.GetPixels(), target.RowBytes);
        var recording = bands.Record(drawn);
        recording.ClipRect(drawn);
        draw(recording);
        bands.Play();
        bands.Release();
        // Bytes copies the pixels out before the bitmap is disposed.
        return target.Bytes;
    }

    private static void Draw(SKCanvas canvas, string drawing, SKImage picture, SKRectI box)
    {
        canvas.ClipRect(box);
        // Alpha 180 lets what lies below show through, so a shape painted twice comes out in
        // another colour than one painted once.
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(200, 40, 90, 180) };
        if (drawing is "circles" or "all")
        {
            for (var i = 0; i < 6; i++)
            {
                canvas.DrawCircle(15 + (25 * i), 30.5f + (i * 0.37f), 9.7f + i, paint);
                canvas.DrawOval(new SKRect(10 + (24 * i), 55.3f, 30 + (24 * i), 68.1f), paint);
            }
        }

        if (drawing is "slanted" or "all")
        {
            // Save and Restore keep the turn from reaching the shapes that follow in "all".
            canvas.Save();
            canvas.RotateDegrees(17, 80, 60);
            canvas.DrawRect(new SKRect(20.3f, 25.6f, 140.2f, 95.9f), paint);
            using var builder = new SKPathBuilder();
            builder.MoveTo(5, 118);
            builder.CubicTo(40, -20, 120, 140, 155, 2);
            using var path = builder.Detach();
            canvas.DrawPath(path, new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3.3f, Color = SKColors.Navy });
            canvas.Restore();
        }

        if (drawing is "gradient" or "all")
        {
            using var shader = SKShader.CreateRadialGradient(new SKPoint(80, 61), 70, [SKColors.Gold, SKColors.Teal, SKColors.Transparent], SKShaderTileMode.Clamp);
            using var fill = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawRoundRect(new SKRect(12.5f, 28.2f, 148.7f, 93.6f), 14, 14, fill);
        }

        if (drawing is "text" or "all")
        {
            using var font = new SKFont(SKTypeface.Default, 27);
            canvas.DrawText("Soup of the day", 4, 63, SKTextAlign.Left, font, paint);
            canvas.DrawText("Stew", 40, 95, SKTextAlign.Left, font, paint);
        }

        if (drawing is "picture" or "all")
        {
            canvas.Save();
            canvas.Scale(1.37f, 0.91f);
            canvas.RotateDegrees(3);
            canvas.DrawImage(picture, new SKRect(3.3f, 24.1f, 100.7f, 120.2f), new SKSamplingOptions(SKFilterMode.Linear), new SKPaint { IsAntialias = true });
            canvas.Restore();
        }

        if (drawing is "layer" or "all")
        {
            using var faded = new SKPaint { Color = SKColors.White.WithAlpha(120) };
            canvas.SaveLayer(new SKRect(20.5f, 20.5f, 140.5f, 100.5f), faded);
            canvas.DrawCircle(80, 61, 40.4f, paint);
            // DstIn keeps the layer's content times the source's alpha. Green is opaque, so the
            // content stays as it was, and only the layer's own alpha of 120 fades it.
            canvas.DrawColor(SKColors.Green, SKBlendMode.DstIn);
            canvas.Restore();
        }
    }

    /// <summary>A small picture of checks, so that filtering it mixes its neighbours.</summary>
    private static SKImage Checks()
    {
        using var bitmap = new SKBitmap(16, 16);
        for (var y = 0; y < 16; y++)
        {
            for (var x = 0; x < 16; x++)
            {
                bitmap.SetPixel(x, y, ((x + y) % 2 == 0) ? SKColors.Orange : SKColors.Purple);
            }
        }

        // The image holds its own copy of the pixels, so it outlives the bitmap disposed here; the
        // caller disposes of the image.
        return SKImage.FromBitmap(bitmap);
    }
}
