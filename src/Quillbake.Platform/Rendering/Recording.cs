using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// What a recorder took down, held by Skia's own handle. The stages record their painting whenever they paint, a few times
/// a frame at rest, and an <see cref="SKPicture"/> would leave an object for the collector each time.
/// </summary>
internal readonly ref struct Recording
{
    private const string Skia = "libSkiaSharp";

    private readonly nint picture;

    /// <summary>Ends the recorder's recording and takes what it recorded.</summary>
    public Recording(SKPictureRecorder recorder) => picture = End(recorder.Handle);

    public void Play(SKCanvas canvas)
    {
        if (picture != 0)
        {
            Draw(canvas.Handle, picture, 0, 0);
        }
    }

    public void Dispose()
    {
        if (picture != 0)
        {
            Unref(picture);
        }
    }

    [DllImport(Skia, EntryPoint = "sk_picture_recorder_end_recording")]
    private static extern nint End(nint recorder);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_picture")]
    private static extern void Draw(nint canvas, nint picture, nint matrix, nint paint);

    [DllImport(Skia, EntryPoint = "sk_picture_unref")]
    private static extern void Unref(nint picture);
}
