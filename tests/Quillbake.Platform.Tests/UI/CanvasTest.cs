using Quillbake.Platform.Rendering;
using Quillbake.Platform.Scene;
using Quillbake.Platform.UI;
using SkiaSharp;

namespace Quillbake.Platform.Tests.UI;

/// <summary>An engine with one root canvas. Points are measured from the screen's centre, and any logged error fails the test.</summary>
public abstract class CanvasTest : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    /// <summary>Where <see cref="Pixels"/> has the screen drawn: a little in from the left of a surface of 290 x 480.</summary>
    protected static readonly SKRect Viewport = SKRect.Create(10, 0, 270, 480);

    private readonly List<string> errors = [];

    protected CanvasTest()
    {
        Log.Received += NoteError;
        Root = Node.Create("Root");
        Root.Add<Canvas>();
        Root.Add<HitReceiver>();
    }

    protected HeadlessHost Host { get; } = new();

    protected Node Root { get; }

    public void Dispose()
    {
        Host.Dispose();
        Log.Received -= NoteError;
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static Vector2 At(float x, float y) => (Screen.Size / 2) + new Vector2(x, y);

    protected static Node Empty(Node parent, float width = 100, float height = 100, float x = 0, float y = 0)
    {
        var node = Node.Create($"{parent.Name}.{parent.Children.Count}", parent);
        node.Size = new Vector2(width, height);
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    protected static Image Box(Node parent, Color color, float width = 100, float height = 100, float x = 0, float y = 0) =>
        Empty(parent, width, height, x, y).Add(new Image { Color = color });

    /// <summary>A picture from rows of letters, top row first: r, g, b and w are colours, and anything else is clear.</summary>
    protected static Sprite Picture(params string[] rows)
    {
        const int PixelsPerLetter = 10;
        var (width, height) = (rows[0].Length * PixelsPerLetter, rows.Length * PixelsPerLetter);
        var bytes = Enumerable.Range(0, width * height).SelectMany(i => rows[i / width / PixelsPerLetter][i % width / PixelsPerLetter] switch
        {
            'r' => [255, 0, 0, 255],
            'g' => [0, 255, 0, 255],
            'b' => [0, 0, 255, 255],
            'w' => [255, 255, 255, 255],
            _ => new byte[4],
        });
        return new Sprite(Texture.FromPixels(width, height, [.. bytes]));
    }

    /// <summary>The bytes of a surface of 290 x 480 on which something draws the screen over <see cref="Viewport"/>.</summary>
    protected static byte[] Pixels(Action<SKCanvas, SKRect> draw)
    {
        using var image = Texture.Paint(290, 480, canvas => draw(canvas, Viewport));
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    protected static void AssertShows(Color expected, float x = 0, float y = 0)
    {
        var seen = Screenshot.Take(new Rect(At(x, y), Vector2.One)).GetPixel(0, 0);
        var difference = new Vector3(seen.R - expected.R, seen.G - expected.G, seen.B - expected.B).Length();
        Assert.True(difference < 0.03f, $"Expected {expected} at ({x}, {y}) but saw {seen}.");
    }

    protected void MoveTo(float x, float y)
    {
        InputFeed.MovePointer(At(x, y));
        Host.PlayFrames();
    }

    protected void Press(float x = 0, float y = 0)
    {
        InputFeed.MovePointer(At(x, y));
        InputFeed.Press();
        Host.PlayFrames();
    }

    protected void Release()
    {
        InputFeed.Release();
        Host.PlayFrames();
    }

    protected void Tap(float x = 0, float y = 0)
    {
        Press(x, y);
        Release();
    }

    private void NoteError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            errors.Add(entry.Text + entry.Stack);
        }
    }
}
