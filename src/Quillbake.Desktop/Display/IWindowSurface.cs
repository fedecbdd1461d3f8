using SkiaSharp;

namespace Quillbake.Desktop.Display;

/// <summary>A way of getting pictures into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>The canvas for the next frame, made anew when the window's size in pixels has changed.</summary>
    SKCanvas GetCanvas(SKSizeI size);

    void Present(bool waitForDisplay);
}
