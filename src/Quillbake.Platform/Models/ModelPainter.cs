using SkiaSharp;

namespace Quillbake.Platform.Models;

/// <summary>Projects the solids of a node tree, sorts them by depth and paints them from far to near.</summary>
internal sealed class ModelPainter : IDisposable
{
    /// <summary>How far a surface detail must have turned to the eye to show; nearer the edge it would stick out.</summary>
    private const float SurfaceFacing = 0.16f;

    /// <summary>One for each thread, since stage cameras paint side by side.</summary>
    private static readonly ThreadLocal<ModelPainter> Painters = new(() => new ModelPainter());

    private readonly List<Placed> placed = [];
    private readonly List<SKRect> reaches = [];
    private readonly SolidBrush brush = new();

    /// <param name="canvas">With y up.</param>
    /// <param name="root">The node whose active children are painted.</param>
    /// <param name="toView">From the root's space to the canvas's, with z away from the eye.</param>
    public static void Paint(SKCanvas canvas, Node root, in Matrix4x4 toView) => Painters.Value!.PaintAll(canvas, root, toView);

    /// <summary>The box in the view that holds all that a solid paints, placed so.</summary>
    public static SKRect Measure(Solid solid, in Matrix4x4 toView) => Painters.Value!.MeasureOne(solid, toView);

    /// <summary>Takes down what a solid would paint, placed so.</summary>
    public static Trace.Run Trace(Solid solid, in Matrix4x4 toView, Trace trace)
    {
        var painter = Painters.Value!;
        var begun = trace.Begin();
        painter.brush.Tracing = trace;
        painter.MeasureOne(solid, toView);
        painter.brush.Tracing = null;
        return trace.End(begun);
    }

    /// <summary>Adds the solids under a node in the order that they would be painted, leaving out those that would not.</summary>
    /// <param name="root">The node whose active children are painted.</param>
    /// <param name="toView">From the root's space to the canvas's, with z away from the eye.</param>
    public static void Order(Node root, in Matrix4x4 toView, List<Solid> order)
    {
        var painter = Painters.Value!;
        painter.placed.Clear();
        painter.Collect(root, toView, host: null);
        painter.placed.Sort(ByDepth);
        foreach (var each in painter.placed)
        {
            order.Add(each.Solid);
        }

        painter.placed.Clear();
    }

    public void Dispose() => brush.Dispose();

    private SKRect MeasureOne(Solid solid, in Matrix4x4 toView)
    {
        (brush.IsMeasuring, brush.Reach) = (true, SKRect.Empty);
        brush.Begin(solid, ScaleOf(toView));
        solid.Draw(brush, toView);
        brush.IsMeasuring = false;
        return brush.Reach;
    }

    // The middle of the three scales, so that neither a flattened nor a stretched axis changes line widths.
    private static float ScaleOf(in Matrix4x4 m)
    {
        var (x, y, z) = (m.X.AsVector3().Length(), m.Y.AsVector3().Length(), m.Z.AsVector3().Length());
        return Math.Max(Math.Min(x, y), Math.Min(Math.Max(x, y), z));
    }

    /// <summary>Projects and sorts the solids under a node, to be drawn with <see cref="Draw"/>, and let go by <see cref="Finish"/>.</summary>
    /// <param name="root">The node whose active children are painted.</param>
    /// <param name="toView">From the root's space to the canvas's, with z away from the eye.</param>
    /// <returns>The painter of this thread.</returns>
    public static ModelPainter Prepare(Node root, in Matrix4x4 toView)
    {
        var painter = Painters.Value!;
        painter.placed.Clear();
        painter.reaches.Clear();
        painter.Collect(root, toView, host: null);
        painter.placed.Sort(ByDepth);
        foreach (var each in painter.placed)
        {
            var reach = painter.MeasureOne(each.Solid, each.ToView);
            reach.Inflate(2, 2);
            painter.reaches.Add(reach);
        }

        return painter;
    }

    /// <summary>Draws what was prepared from far to near, but for what lies beyond the canvas's clip.</summary>
    /// <param name="canvas">With y up.</param>
    public void Draw(SKCanvas canvas)
    {
        brush.Canvas = canvas;
        var clip = canvas.LocalClipBounds;
        for (var i = 0; i < placed.Count; i++)
        {
            // Skia would leave out what lies beyond the clip, but only once its outline is built.
            if (reaches[i].IntersectsWith(clip))
            {
                var each = placed[i];
                brush.Begin(each.Solid, ScaleOf(each.ToView));
                each.Solid.Draw(brush, each.ToView);
            }
        }
    }

    /// <summary>Lets go of what was prepared: a thread's painter outlives the scene, and must not keep it alive.</summary>
    public void Finish()
    {
        placed.Clear();
        reaches.Clear();
    }

    private void PaintAll(SKCanvas canvas, Node root, in Matrix4x4 toView)
    {
        Prepare(root, toView);
        Draw(canvas);
        Finish();
    }

    private void Collect(Node node, in Matrix4x4 toView, Placed? host)
    {
        if (node.Get<Solid>() is { IsEnabled: true } solid)
        {
            if (Place(solid, toView, host) is not { } place)
            {
                return;
            }

            placed.Add(place);
            host = solid.Fit == Fit.Surface ? host : place;
        }

        foreach (var child in node.ChildList)
        {
            if (child.IsActive)
            {
                Collect(child, child.LocalToParent * toView, host);
            }
        }
    }

    private Placed? Place(Solid solid, in Matrix4x4 toView, Placed? host)
    {
        var middle = Vector3.Transform(solid.Middle, toView);
        var own = new Placed(solid, toView, middle, middle.Z - (solid.Bias * ScaleOf(toView)), placed.Count);
        if (solid.Fit == Fit.Free || host is not { } under)
        {
            return own;
        }

        var facing = -Vector3.Normalize(middle - under.Middle).Z + solid.Bias;
        var isBehind = under.Turn < 0 || (solid.Fit == Fit.Around && facing < 0);
        return solid.Fit == Fit.Surface && facing < SurfaceFacing
            ? null
            : own with { Depth = under.Depth, Turn = isBehind ? int.MinValue + own.Turn : own.Turn };
    }

    /// <summary>From far to near; those tied to one host by their turns.</summary>
    private static int ByDepth(Placed a, Placed b) => a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Turn.CompareTo(b.Turn);

    /// <summary>A solid in the view. Those tied to a host share its depth and go by their turn, which is negative behind it.</summary>
    private readonly record struct Placed(Solid Solid, Matrix4x4 ToView, Vector3 Middle, float Depth, int Turn);
}
