using Quillbake.Platform.UI;
using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>Draws the items of a <see cref="DrawList"/>, leaving out those that could not be seen.</summary>
internal sealed class ScenePainter
{
    private readonly DrawContext context = new();
    private readonly ClipStack clips;

    public ScenePainter() => clips = new ClipStack(List, context);

    public DrawList List { get; } = new();

    /// <summary>Draws whatever shows in an area of the screen, which as a whole is stretched over the viewport.</summary>
    public void Paint(SKCanvas canvas, SKRect viewport, Rect area)
    {
        var saved = Begin(canvas, viewport);
        var items = List.Items;
        for (var i = List.FirstUncoveredIn(area); i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (List.VisibleBox(item) is not { } box || !box.Overlaps(area))
            {
                continue;
            }

            // A mask over a single item needs a layer no larger than that item.
            var isAloneInClip = item.Clip != DrawList.NoClip && (i + 1 == items.Length || items[i + 1].Clip < item.Clip);
            clips.MoveTo(item.Clip, isAloneInClip ? box : ScreenSpace.Whole);
            Draw(item);
            if (isAloneInClip)
            {
                clips.MoveTo(List.Clips[item.Clip].Parent, ScreenSpace.Whole);
            }
        }

        clips.MoveTo(DrawList.NoClip, ScreenSpace.Whole);
        canvas.RestoreToCount(saved);
    }

    public void PaintOverlay(SKCanvas canvas, SKRect viewport)
    {
        var saved = Begin(canvas, viewport);
        Overlay.Paint(context);
        canvas.RestoreToCount(saved);
    }

    private int Begin(SKCanvas canvas, SKRect viewport)
    {
        var saved = canvas.Save();
        canvas.ClipRect(viewport);
        context.Begin(canvas, viewport);
        return saved;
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
            Log.Error($"{item.Drawable} cannot be drawn: {error}");
        }

        context.Canvas.RestoreToCount(saved);
    }
}
