using Quillbake.Platform.Rendering;
using SkiaSharp;

namespace Quillbake.Platform.Models;

/// <summary>
/// A path that lives for a few strokes. Figures make hundreds of them in every frame, so this holds Skia's own handle:
/// an <see cref="SKPath"/> would leave an object for the collector each time.
/// </summary>
internal readonly ref struct Outline
{
    private readonly nint path;

    /// <summary>Takes what the builder holds, leaving it empty.</summary>
    public Outline(SKPathBuilder builder) => path = SkiaHandles.DetachPath(builder.Handle);

    public void Transform(Matrix3x2 matrix) => SkiaHandles.TransformPath(path, matrix.ToSkia());

    public void Draw(SKCanvas canvas, SKPaint paint) => SkiaHandles.DrawPath(canvas.Handle, path, paint.Handle);

    public void Dispose() => SkiaHandles.DeletePath(path);
}
