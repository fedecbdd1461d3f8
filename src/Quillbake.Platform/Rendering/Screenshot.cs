using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>Photographs the scene as it stands, one pixel to a design unit, whatever the window's size.</summary>
public static class Screenshot
{
    public static Texture Take() => Take(new Rect(0, 0, Screen.Width, Screen.Height));

    /// <summary>Photographs a rectangle of the screen, given from the bottom left.</summary>
    public static Texture Take(Rect region)
    {
        var width = Math.Max(1, (int)region.Width);
        var height = Math.Max(1, (int)region.Height);
        var viewport = SKRect.Create(-region.X, region.Y + height - Screen.Height, Screen.Width, Screen.Height);
        return new Texture(Texture.Paint(width, height, canvas =>
        {
            canvas.Clear(SKColors.Black);
            Renderer.Draw(canvas, viewport);

            // Photographs are rare, and the window has its own copy of every texture.
            Engine.Current.Local<ScenePainter>().ReleaseTextures();
        }));
    }
}
