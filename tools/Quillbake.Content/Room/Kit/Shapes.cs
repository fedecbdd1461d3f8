namespace Quillbake.Content.Room.Kit;

/// <summary>Path data of common outlines, with v up.</summary>
internal static class Shapes
{
    public const string Heart = "M0 -9C-15 1 -9 13 0 5C9 13 15 1 0 -9Z";

    /// <summary>How far along its tangent a cubic's handle lies when the cubic follows a quarter circle.</summary>
    private const double Handle = 0.5523;

    public static string Rect(double u, double v, double width, double height, double radius = 0)
    {
        var (right, top) = (u + width, v + height);
        return radius == 0
            ? $"M{u} {v}H{right}V{top}H{u}Z"
            : $"M{u + radius} {v}H{right - radius}Q{right} {v} {right} {v + radius}V{top - radius}Q{right} {top} {right - radius} {top}"
                + $"H{u + radius}Q{u} {top} {u} {top - radius}V{v + radius}Q{u} {v} {u + radius} {v}Z";
    }

    public static string Oval(double u, double v, double halfWidth, double halfHeight)
    {
        var (a, b, c, d) = (halfWidth, halfHeight, halfWidth * Handle, halfHeight * Handle);
        return $"M{u - a} {v}c0 {d} {a - c} {b} {a} {b}s{a} {d - b} {a} {-b}s{c - a} {-b} {-a} {-b}s{-a} {b - d} {-a} {b}Z";
    }

    /// <summary>A round-headed opening centred on u = 0.</summary>
    public static string Arch(double v, double halfWidth, double height) =>
        $"M{-halfWidth} {v}V{v + height - halfWidth}A{halfWidth} {halfWidth} 0 0 0 {halfWidth} {v + height - halfWidth}V{v}Z";

    public static string Star(double radius, int points, double waist) =>
        "M" + string.Join('L', Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? radius : radius * waist, 90 + (180.0 * i / points)))) + "Z";

    /// <summary>An oval with a bumpy edge: foliage, a cloud, a doily.</summary>
    public static string Puff(double halfWidth, double halfHeight, int bumps)
    {
        string Rim(double step, double reach) => Polar(halfWidth * reach, 360 * step / bumps, halfHeight / halfWidth);
        var swell = 1 + (2.6 / bumps);
        return $"M{Rim(0, 1)}" + string.Concat(Enumerable.Range(0, bumps).Select(i => $"C{Rim(i + 0.1, swell)} {Rim(i + 0.9, swell)} {Rim(i + 1, 1)}")) + "Z";
    }

    /// <summary>A strip hanging from v whose lower edge is a row of scallops.</summary>
    public static string Valance(double u, double v, double width, double drop, int scallops)
    {
        var step = width / scallops;
        return $"M{u} {v}v{-drop}" + string.Concat(Enumerable.Repeat($"c0 {-step * 0.5} {step} {-step * 0.5} {step} 0", scallops)) + $"V{v}Z";
    }

    private static string Polar(double radius, double degrees, double squash = 1)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return $"{radius * cos:0.##} {radius * sin * squash:0.##}";
    }
}
