using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>The flat view of the world that the UI is drawn and hit in: depth is dropped.</summary>
internal static class ScreenSpace
{
    public static readonly Rect Whole = new(0, 0, Screen.Width, Screen.Height);

    public static readonly Matrix3x2 FromWorld = Matrix3x2.CreateScale(Screen.UnitsPerWorldUnit) * Matrix3x2.CreateTranslation(Whole.Center);

    /// <summary>Maps a node's own units to the screen.</summary>
    public static Matrix3x2 Of(Node node)
    {
        var m = node.LocalToWorld;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) * FromWorld;
    }

    /// <summary>A point of the screen in a node's units; not a number when the node has been scaled to nothing.</summary>
    public static Vector2 ToLocal(Node node, Vector2 point)
    {
        Matrix3x2.Invert(Of(node), out var toLocal);
        return Vector2.Transform(point, toLocal);
    }

    public static bool Contains(Node node, Vector2 point) => node.Rect.Contains(ToLocal(node, point));

    /// <summary>The upright box round a transformed rectangle.</summary>
    public static Rect BoxOf(Rect rect, Matrix3x2 m)
    {
        var half = Vector2.Abs(rect.Size) / 2;
        var reach = (Vector2.Abs(new(m.M11, m.M12)) * half.X) + (Vector2.Abs(new(m.M21, m.M22)) * half.Y);
        return new Rect(Vector2.Transform(rect.Center, m) - reach, 2 * reach);
    }

    /// <summary>The pixels that a box of the screen covers when the whole screen is stretched over a viewport.</summary>
    public static SKRect PixelsOf(Rect box, SKRect viewport)
    {
        var scale = new Vector2(viewport.Width, viewport.Height) / Screen.Size;
        var corner = new Vector2(box.X, Screen.Height - box.Max.Y) * scale;
        return SKRect.Create(viewport.Left + corner.X, viewport.Top + corner.Y, box.Width * scale.X, box.Height * scale.Y);
    }

    /// <summary>What two boxes share; its width or height is 0 when they are apart.</summary>
    public static Rect Intersection(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(a.Max, b.Max) - min, Vector2.Zero));
    }
}
