using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>Keeps the canvas clipped to the masks of the item being drawn. Neighbours under one mask share one clip or layer.</summary>
internal sealed class ClipStack(DrawList list, DrawContext context)
{
    private static readonly SKPaint KeepCovered = new() { BlendMode = SKBlendMode.DstIn };

    private int current = DrawList.NoClip;

    /// <summary>Closes and opens masks until exactly the chain of <paramref name="clip"/> is in force.</summary>
    /// <param name="clip">The index of the innermost clip.</param>
    /// <param name="extent">A box of the screen that holds everything about to be drawn under it.</param>
    public void MoveTo(int clip, Rect extent)
    {
        // A parent always has a lower index than its children.
        while (current > clip)
        {
            Close();
        }

        if (current != clip)
        {
            MoveTo(list.Clips[clip].Parent, ScreenSpace.Whole);
            Open(clip, extent);
        }
    }

    private void Open(int index, Rect extent)
    {
        ref readonly var clip = ref list.Clips[index];
        current = index;
        context.Canvas.Save();
        context.UseSpace(clip.ToScreen);
        var hasShape = clip.Mask.Shape is not null;
        if (!hasShape || !clip.IsInverted)
        {
            context.Canvas.ClipRect(clip.Mask.Node.Rect.ToSkia(), clip.IsInverted ? SKClipOperation.Difference : SKClipOperation.Intersect);
        }

        if (hasShape)
        {
            context.UseSpace(Matrix3x2.Identity);
            context.Canvas.ClipRect(extent.ToSkia());
            context.Canvas.SaveLayer();
        }
    }

    private void Close()
    {
        ref readonly var clip = ref list.Clips[current];
        if (clip.Mask.Shape is { } shape)
        {
            context.Prepare(clip.ToScreen, 1);
            if (clip.IsInverted || (shape.CoversRect && !context.IsSlanted))
            {
                context.Blend = clip.IsInverted ? SKBlendMode.DstOut : SKBlendMode.DstIn;
                shape.DrawShape(context);
            }
            else
            {
                // What the shape leaves untouched has to be erased too, which takes a layer of its own.
                context.Canvas.SaveLayer(KeepCovered);
                shape.DrawShape(context);
                context.Canvas.Restore();
            }

            context.Canvas.Restore();
        }

        context.Canvas.Restore();
        current = clip.Parent;
    }
}
