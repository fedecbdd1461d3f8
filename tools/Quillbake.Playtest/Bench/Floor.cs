using System.Diagnostics;
using Quillbake.Desktop;
using Quillbake.Desktop.Display;
using SkiaSharp;

namespace Quillbake.Playtest.Bench;

/// <summary>
/// The cheapest frame that the window can show: one opaque picture of the screen's size over all of it, drawn and presented.
/// The game's frames are measured against it, which holds from one processor to the next where milliseconds do not.
/// </summary>
internal static class Floor
{
    private static readonly TimeSpan LongestBuildAhead = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Shows floor frames until the window has built its drawing programs ahead, as a player's game does in its first seconds,
    /// so that the scenes measure the game at rest rather than that work; answers how long it took.
    /// </summary>
    public static TimeSpan WaitWhileBuildingAhead(GameWindow window)
    {
        using var picture = Paint();
        var pacer = new FramePacer();
        var start = Stopwatch.GetTimestamp();
        while (window.IsBuildingAhead && Stopwatch.GetElapsedTime(start) < LongestBuildAhead)
        {
            window.DrawPicture(picture);
            window.Present(waitForDisplay: false);
            pacer.Wait(HeadlessHost.FramesPerSecond);
        }

        return Stopwatch.GetElapsedTime(start);
    }

    /// <param name="seconds">How long to draw it for, at the window's pace.</param>
    public static Stretch Measure(GameWindow window, double seconds = 3)
    {
        using var picture = Paint();
        var pacer = new FramePacer();
        var count = (int)(seconds * HeadlessHost.FramesPerSecond);
        var frames = new List<FrameCost>(count);
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            window.DrawPicture(picture);
            window.Present(waitForDisplay: false);
            frames.Add(new FrameCost(0, Stopwatch.GetElapsedTime(start).TotalMilliseconds, 0));
            pacer.Wait(HeadlessHost.FramesPerSecond);
        }

        return new Stretch("the floor: one opaque picture", frames);
    }

    /// <summary>A picture with no flat stretch, so that nothing on the way can take a shortcut through it.</summary>
    private static SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Width, (int)Screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateSweepGradient(
            new SKPoint(Screen.Width / 3, Screen.Height / 3), [SKColors.Goldenrod, SKColors.Firebrick, SKColors.SeaGreen, SKColors.SteelBlue, SKColors.Goldenrod]);
        surface.Canvas.DrawPaint(paint);
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(0.05f, 0.05f, 3, 7);
        paint.Shader = noise;
        paint.BlendMode = SKBlendMode.Overlay;
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot().ToRasterImage(ensurePixelData: true);
    }
}
