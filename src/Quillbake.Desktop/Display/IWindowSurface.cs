using SkiaSharp;

namespace Quillbake.Desktop.Display;

/// <summary>A way of getting pictures into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>
    /// Whether the canvas that <see cref="GetCanvas"/> gives, at the size that it last gave, still holds all that was drawn
    /// on it before the last <see cref="Present"/>, so that the next frame need only draw over what changed.
    /// </summary>
    bool KeepsFrame { get; }

    /// <summary>The canvas for the next frame, made anew when the window's size in pixels has changed.</summary>
    SKCanvas GetCanvas(SKSizeI size);

    /// <summary>Has what was drawn so far on the canvas drawn, where drawing is put off; the present does what is left.</summary>
    void Flush()
    {
    }

    /// <summary>Puts what was drawn on the screen.</summary>
    /// <param name="changed">
    /// The pixels, from the canvas's top left, that differ from what the last call put on the screen; null for all of them.
    /// A surface that does not keep its frame shows all of them whatever this says.
    /// </param>
    void Present(bool waitForDisplay, IReadOnlyList<SKRectI>? changed);
}
