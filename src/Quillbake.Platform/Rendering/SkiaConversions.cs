/*
 * Converts values for Skia one at a time, without flipping the y axis.
 */
using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>Turns the platform's values into Skia's.</summary>
internal static class SkiaConversions
{
    /// <summary>
    /// The given alpha multiplies the colour's own: 0.5 on 0.5 gives 0.25.
    /// </summary>
    public static SKColor ToSkia(this Color color, float alpha = 1) => new(color.WithAlpha(color.A * alpha).ToArgb());

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// Transposed, since Skia multiplies column vectors: the translation M31, M32 becomes TransX,
    /// TransY.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
