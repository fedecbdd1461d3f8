using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// What a recorder took down, held by Skia's own handle. The stages record their painting whenever they paint, a few times
/// a frame at rest, and an <see cref="SKPicture"/> would leave an object for the collector each time.
/// </summary>
internal readonly ref struct Recording
{
    private readonly nint picture;

    /// <summary>Ends the recorder's recording and takes what it recorded.</summary>
    public Recording(SKPictureRecorder recorder) => picture = SkiaHandles.EndRecording(recorder.Handle);

    public void Play(SKCanvas canvas)
    {
        if (picture != 0)
        {
            SkiaHandles.DrawPicture(canvas.Handle, picture, 0, 0);
        }
    }

    public void Dispose()
    {
        if (picture != 0)
        {
            SkiaHandles.Unref(picture);
        }
    }
}
