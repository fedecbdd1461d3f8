using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// Skia's own functions, for what is made too often to be wrapped: each of Skia's wrappers leaves an object for the
/// collector, and figures make hundreds of paths a frame, stages a few recordings. What these give is held by its handle.
/// </summary>
internal static class SkiaHandles
{
    private const string Skia = "libSkiaSharp";

    /// <summary>Takes the path that a builder holds, leaving it empty.</summary>
    [DllImport(Skia, EntryPoint = "sk_pathbuilder_detach_path")]
    public static extern nint DetachPath(nint builder);

    [DllImport(Skia, EntryPoint = "sk_path_transform")]
    public static extern void TransformPath(nint path, in SKMatrix matrix);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_path")]
    public static extern void DrawPath(nint canvas, nint path, nint paint);

    [DllImport(Skia, EntryPoint = "sk_path_delete")]
    public static extern void DeletePath(nint path);

    /// <summary>Ends a recorder's recording and takes what it recorded.</summary>
    [DllImport(Skia, EntryPoint = "sk_picture_recorder_end_recording")]
    public static extern nint EndRecording(nint recorder);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_picture")]
    public static extern void DrawPicture(nint canvas, nint picture, nint matrix, nint paint);

    [DllImport(Skia, EntryPoint = "sk_picture_unref")]
    public static extern void Unref(nint picture);
}
