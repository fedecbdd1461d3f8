using System.Runtime.InteropServices;
using Quillbake.Platform.Rendering;
using SkiaSharp;

namespace Quillbake.Platform.Models;

/// <summary>
/// A path that lives for a few strokes. Figures make hundreds of them in every frame, so this holds Skia's own handle:
/// an <see cref="SKPath"/> would leave an object for the collector each time.
/// </summary>
internal readonly ref struct Outline
{
    private const string Skia = "libSkiaSharp";

    private readonly nint path;

    /// <summary>Takes what the builder holds, leaving it empty.</summary>
    public Outline(SKPathBuilder builder) => path = Detach(builder.Handle);

    public void Transform(Matrix3x2 matrix) => Transform(path, matrix.ToSkia());

    public void Draw(SKCanvas canvas, SKPaint paint) => Draw(canvas.Handle, path, paint.Handle);

    public void Dispose() => Delete(path);

    [DllImport(Skia, EntryPoint = "sk_pathbuilder_detach_path")]
    private static extern nint Detach(nint builder);

    [DllImport(Skia, EntryPoint = "sk_path_transform")]
    private static extern void Transform(nint path, in SKMatrix matrix);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_path")]
    private static extern void Draw(nint canvas, nint path, nint paint);

    [DllImport(Skia, EntryPoint = "sk_path_delete")]
    private static extern void Delete(nint path);
}
