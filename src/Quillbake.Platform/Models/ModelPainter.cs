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
    private readonly SolidBrush brush = new();

    /// <param name="canvas">With y up.</param>
    /// <param name="root">The node whose active children are painted.</param>
    /// <param name="toView">From the root's space to the canvas's, with z away from the eye.</param>
    public static void Paint(SKCanvas canvas, Node root, in Matrix4x4 toView) => Painters.Value!.PaintAll(canvas, root, toView);

    public void Dispose() => brush.Dispose();

    // The middle of the three scales, so that neither a flattened nor a stretched axis changes line widths.
    private static float ScaleOf(in Matrix4x4 m)
    {
        var (x, y, z) = (m.X.AsVector3().Length(), m.Y.AsVector3().Length(), m.Z.AsVector3().Length());
        return Math.Max(Math.Min(x, y), Math.Min(Math.Max(x, y), z));
    }

    private void PaintAll(SKCanvas canvas, Node root, in Matrix4x4 toView)
    {
        placed.Clear();
        Collect(root, toView, host: null);
        placed.Sort(static (a, b) => a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Turn.CompareTo(b.Turn));
        brush.Canvas = canvas;
        foreach (var each in placed)
        {
            brush.Begin(each.Solid, ScaleOf(each.ToView));
            each.Solid.Draw(brush, each.ToView);
        }

        // A thread's painter outlives the scene, and must not keep it alive.
        placed.Clear();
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

    /// <summary>A solid in the view. Those tied to a host share its depth and go by their turn, which is negative behind it.</summary>
    private readonly record struct Placed(Solid Solid, Matrix4x4 ToView, Vector3 Middle, float Depth, int Turn);
}
