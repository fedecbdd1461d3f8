using Quillbake.Platform.Rendering;
using SkiaSharp;
using Xunit.Abstractions;

namespace Quillbake.Platform.Tests.Rendering;

public sealed class SettledDrawsTests(ITestOutputHelper output)
{
    /// <summary>The pixels that each test draws on, in the platform's own order of colours, as the window's are.</summary>
    private static readonly SKImageInfo Pixels = new(200, 160, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    /// <summary>Scales, fractions of a pixel, alphas and tints that a restaurant's items are drawn with; a negative scale mirrors.</summary>
    public static TheoryData<float, float, float, byte, bool> Ways => new()
    {
        { 0.67f, 0.37f, 0.81f, 255, false },
        { 1f, 0.5f, 0.25f, 255, false },
        { 0.5f, 0, 0, 255, false },
        { 0.97f, 0.13f, 0.66f, 128, false },
        { 0.67f, 0.9f, 0.05f, 255, true },
        { 1.3f, 0.29f, 0.71f, 200, true },
        { -0.67f, 0.37f, 0.81f, 255, false },
    };

    /// <summary>
    /// A picture drawn the same way in frames running, shifted by whole pixels, shows the pixels of drawing it, but for
    /// rounding: a tint is worked out in fractions and then rounded twice, once for the kept pixels and once for the blend,
    /// which moves a channel by a step of 255 here and there; and Skia's CPU raster weighs a filtered picture's pixels in
    /// sixteenths, so where the place of a pixel's middle, reckoned from the screen's top left in floating point, falls
    /// next to the edge of a sixteenth, the rounding of the place tips a few channels by up to a sixteenth of the step
    /// between two of the picture's pixels.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public void KeptPixelsShowWhatDrawingShows(float scale, float x, float y, byte alpha, bool isTinted)
    {
        using var picture = Picture();
        using var tint = isTinted ? SKColorFilter.CreateBlendMode(new SKColor(0xFF_C0_80_40), SKBlendMode.Modulate) : null;
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha), ColorFilter = tint };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        var part = SKRect.Create(3, 2, 60, 44);
        var settled = new SettledDraws();
        for (var frame = 0; frame < 5; frame++)
        {
            // Shifted by whole pixels of the screen, as a pan over the still picture shifts its items.
            var at = new SKPoint(10 + x + (frame * 7), 20 + y + (frame * 3));
            settled.AwaitKeeping();
            var shown = Paint(
                canvas =>
                {
                    // Drawn as it comes the first time, and the second, when its pixels are made after the frame; copied from the third.
                    var isKept = settled.TryDraw(canvas, picture, part, Target, sampling, paint, tint, alpha);
                    Assert.Equal(frame > 1, isKept);
                    if (!isKept)
                    {
                        canvas.DrawImage(picture, part, Target, sampling, paint);
                    }
                },
                at,
                scale);
            var drawn = Paint(canvas => canvas.DrawImage(picture, part, Target, sampling, paint), at, scale);
            PixelGaps.AssertFew(drawn, shown, fewest: 20, mostSteps: 16, output, $"frame {frame}");
            settled.NextFrame();
        }

        Assert.Equal(1, settled.Count);
        Assert.InRange(settled.Pixels, (long)(60 * 44 * scale * scale), (long)(((60 * Math.Abs(scale)) + 2) * ((44 * Math.Abs(scale)) + 2)));
    }

    [Fact]
    public void WhatMovesByFractionsOrChangesIsNotKept()
    {
        using var picture = Picture();
        using var paint = new SKPaint();
        var settled = new SettledDraws();
        for (var frame = 0; frame < 10; frame++)
        {
            paint.Color = SKColors.White.WithAlpha((byte)(frame < 5 ? 255 : 100 + frame));
            var at = new SKPoint(10 + (frame < 5 ? frame * 0.3f : 0), 20);
            Paint(canvas => Assert.False(settled.TryDraw(canvas, picture, SKRect.Create(64, 48), Target, default, paint, null, paint.Color.Alpha)), at, 0.8f);
            settled.NextFrame();
        }

        Assert.Equal(0, settled.Count);
    }

    [Fact]
    public void KeptPixelsAreLetGoWhenNotDrawnAndAtTheMost()
    {
        using var picture = Picture();
        using var paint = new SKPaint();
        var settled = new SettledDraws();
        var drawn = false;
        void Draw(SKRect target) => Paint(canvas => drawn = settled.TryDraw(canvas, picture, SKRect.Create(64, 48), target, default, paint, null, 255), new SKPoint(1, 1), 1);
        void NextFrame()
        {
            settled.NextFrame();
            settled.AwaitKeeping();
        }

        // Let go of while its pixels are being made, a draw keeps none.
        Draw(Target);
        settled.NextFrame();
        Draw(Target);
        settled.NextFrame();
        settled.Clear();
        Assert.Equal((0, 0L), (settled.Count, settled.Pixels));

        for (var frame = 0; frame < 3; frame++)
        {
            Draw(Target);
            NextFrame();
        }

        Draw(Target);
        Assert.True(drawn);

        // More than may be kept in all is drawn, not kept.
        var huge = SKRect.Create(0, 0, 1500, 1500);
        for (var frame = 0; frame < 3; frame++)
        {
            Draw(huge);
            NextFrame();
        }

        Draw(huge);
        Assert.False(drawn);
        Assert.Equal((1, 60L * 44), (settled.Count, settled.Pixels));

        for (var frame = 0; frame < 200; frame++)
        {
            settled.NextFrame();
        }

        Assert.Equal((0, 0L), (settled.Count, settled.Pixels));
    }

    private static SKRect Target => SKRect.Create(60, 44);

    /// <summary>Draws on a patterned canvas, at a place and a scale, as a camera places and scales the restaurant.</summary>
    private static byte[] Paint(Action<SKCanvas> draw, SKPoint at, float scale)
    {
        using var bitmap = new SKBitmap(Pixels);
        using var canvas = new SKCanvas(bitmap);
        for (var i = 0; i < Pixels.Width; i += 8)
        {
            using var stripe = new SKPaint { Color = new SKColor((byte)(i * 5), 90, (byte)(255 - i), 255) };
            canvas.DrawRect(i, 0, 8, Pixels.Height, stripe);
        }

        canvas.Translate(at.X + (scale < 0 ? 100 : 0), at.Y);
        canvas.Scale(scale, Math.Abs(scale));
        draw(canvas);
        canvas.Flush();
        return bitmap.Bytes;
    }

    /// <summary>A picture of see-through and solid colours that filtering mixes at every pixel.</summary>
    private static SKImage Picture()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(64, 48, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        for (var y = 0; y < 48; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                var a = (byte)((x * 37 + y * 91) % 256);
                bitmap.SetPixel(x, y, new SKColor((byte)(x * 4), (byte)(y * 5), (byte)((x ^ y) * 4), a));
            }
        }

        return SKImage.FromBitmap(bitmap);
    }
}
