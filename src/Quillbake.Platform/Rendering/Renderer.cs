using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>Draws one picture of the running engine's scene. A host that draws every frame uses a <see cref="FrameCache"/>.</summary>
public static class Renderer
{
    /// <summary>Draws the screen, stretched over <paramref name="viewport"/>, on top of what the canvas holds.</summary>
    public static void Draw(SKCanvas canvas, SKRect viewport)
    {
        var painter = Engine.Current.Local<ScenePainter>();
        painter.Start(canvas, viewport);
        painter.Paint(canvas, viewport, ScreenSpace.Whole);
        painter.Finish(canvas, viewport);
    }
}
