using Quillbake.Platform;
using SkiaSharp;

namespace Quillbake.Desktop.Display;

/// <summary>Fits the game's tall view into a window of any shape.</summary>
internal static class Letterbox
{
    /// <summary>The largest centred view, on whole pixels.</summary>
    public static SKRect Fit(SKSizeI window)
    {
        var scale = Math.Min((float)window.Width / Screen.Width, (float)window.Height / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return SKRect.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>Turns a pixel of the window, from its top left, into a point of the game's screen.</summary>
    public static Vector2 ToScreen(Vector2 pixel, SKSizeI window)
    {
        var view = Fit(window);
        return Screen.Size * new Vector2((pixel.X - view.Left) / view.Width, (view.Bottom - pixel.Y) / view.Height);
    }

    public static bool IsInView(Vector2 screenPoint) => new Rect(Vector2.Zero, Screen.Size).Contains(screenPoint);
}
