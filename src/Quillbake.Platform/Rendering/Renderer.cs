using Quillbake.Platform.UI;
using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>Draws the running engine's scene for a host.</summary>
public static class Renderer
{
    /// <summary>Draws the screen, stretched over <paramref name="viewport"/>, on top of what the canvas holds.</summary>
    public static void Draw(SKCanvas canvas, SKRect viewport)
    {
        var saved = canvas.Save();
        try
        {
            canvas.ClipRect(viewport);
            Engine.Current.Local<ScenePainter>().Paint(canvas, viewport);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    private sealed class ScenePainter
    {
        private readonly DrawList list = new();
        private readonly DrawContext context = new();
        private readonly ClipStack clips;

        public ScenePainter() => clips = new ClipStack(list, context);

        public void Paint(SKCanvas canvas, SKRect viewport)
        {
            list.Collect();
            context.Begin(canvas, viewport);
            var items = list.Items;
            for (var i = 0; i < items.Length; i++)
            {
                if (items[i].Alpha > 0 && VisibleBox(items[i]) is { Width: > 0, Height: > 0 } box)
                {
                    var isAloneInClip = i + 1 == items.Length || items[i + 1].Clip < items[i].Clip;
                    clips.MoveTo(items[i].Clip, isAloneInClip ? box : ScreenSpace.Whole);
                    Draw(items[i]);
                    if (isAloneInClip && items[i].Clip != DrawList.NoClip)
                    {
                        clips.MoveTo(list.Clips[items[i].Clip].Parent, ScreenSpace.Whole);
                    }
                }
            }

            clips.MoveTo(DrawList.NoClip, ScreenSpace.Whole);
            Overlay.Paint(context);
        }

        private Rect VisibleBox(in DrawList.Item item)
        {
            var visible = item.Clip == DrawList.NoClip ? ScreenSpace.Whole : list.Clips[item.Clip].Visible;
            return item.Drawable.Bounds is { } bounds ? ScreenSpace.Intersection(visible, ScreenSpace.BoxOf(bounds, item.ToScreen)) : visible;
        }

        private void Draw(in DrawList.Item item)
        {
            var saved = context.Canvas.Save();
            try
            {
                if (item.Drawable.WorldClip is { } clip)
                {
                    context.UseWorldSpace();
                    context.Canvas.ClipRect(clip.ToSkia());
                }

                context.Prepare(item.ToScreen, item.Alpha);
                item.Drawable.Draw(context);
            }
            catch (Exception error)
            {
                // One faulty drawable must neither blank the screen nor fill the log frame after frame.
                item.Drawable.IsEnabled = false;
                Log.Error($"'{item.Drawable.Node.Name}' cannot be drawn: {error}");
            }

            context.Canvas.RestoreToCount(saved);
        }
    }
}
