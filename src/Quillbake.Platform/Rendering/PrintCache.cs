using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// The decoded textures of one screen. Beyond its budget, those that have not shown for longest are let go, but not those that
/// showed a moment ago: a scene panned to and fro brings them straight back, and decoding them again stalls its frames.
/// </summary>
/// <param name="budget">In bytes. What the screen shows, or showed in the last seconds, is kept, however much that is.</param>
internal sealed class PrintCache(long budget) : IDisposable
{
    /// <summary>Half the pixels do up to this many of the screen's for each of the texture's, which allows for a pop's overshoot.</summary>
    private const float LargestHalvedScale = 0.56f;

    /// <summary>How long a print is kept, whatever the budget, after it last showed; longer than a pan to and fro takes.</summary>
    private const double GraceSeconds = 3;

    private readonly Dictionary<Texture, Print> prints = [];
    private readonly Stack<Print> beingDecoded = [];
    private long pictureNumber;

    /// <summary>The real time when the picture being drawn was begun, in seconds.</summary>
    private double pictureTime;

    /// <summary>The order of the channels that a graphics card takes as they are; any other has to be turned on the way up.</summary>
    public const SKColorType CardColorType = SKColorType.Rgba8888;

    public long Bytes { get; private set; }

    /// <summary>How new prints keep their pixels: as the screen's canvas takes them without converting.</summary>
    public SKColorType ColorType { get; set; } = SKImageInfo.PlatformColorType;

    /// <summary>Whether new prints are drawn by a graphics card, which wants them cut into fewer bands.</summary>
    public bool IsForCard { get; set; }

    /// <summary>The print of a texture; decoding starts if there is none that is sharp enough.</summary>
    /// <param name="texture">One that was read from a file.</param>
    /// <param name="scale">The most pixels of the screen that one of the texture's is expected to cover, along a side.</param>
    public Print Get(Texture texture, float scale)
    {
        var halfWillDo = scale <= LargestHalvedScale;
        if (!prints.TryGetValue(texture, out var print) || (print.IsHalved && !halfWillDo))
        {
            Remove(texture);
            prints[texture] = print = new Print(texture, halfWillDo, ColorType, IsForCard ? Print.BandsOnCard : Print.BandsOnCpu);
            texture.PrintCount++;
            Bytes += print.Bytes;
            beingDecoded.Push(print);
        }

        (print.LastUse, print.LastShown) = (pictureNumber, pictureTime);
        return print;
    }

    /// <summary>Keeps the print of a texture, if there is one, as one that this picture uses.</summary>
    public void Keep(Texture texture)
    {
        if (prints.TryGetValue(texture, out var print))
        {
            (print.LastUse, print.LastShown) = (pictureNumber, pictureTime);
        }
    }

    /// <summary>Returns when every print is decoded. It lends a hand from the last one backwards, as the other cores start at the first.</summary>
    public void AwaitDecoding()
    {
        while (beingDecoded.TryPop(out var print))
        {
            print.AwaitDecoding();
        }
    }

    /// <summary>Ends a picture of the screen.</summary>
    public void Trim()
    {
        var now = Time.Real;
        while (Bytes > budget && LongestUnused(shownBefore: now - GraceSeconds) is { } texture)
        {
            Remove(texture);
        }

        (pictureNumber, pictureTime) = (pictureNumber + 1, now);
        Foresight.NotePicture(ColorType);
    }

    public void Dispose()
    {
        foreach (var texture in prints.Keys)
        {
            Remove(texture);
        }
    }

    private Texture? LongestUnused(double shownBefore)
    {
        (Texture? Texture, Print? Print) oldest = (null, null);
        foreach (var (texture, print) in prints)
        {
            oldest = print.LastUse < (oldest.Print?.LastUse ?? pictureNumber) ? (texture, print) : oldest;
        }

        return oldest.Print?.LastShown < shownBefore ? oldest.Texture : null;
    }

    private void Remove(Texture texture)
    {
        if (prints.Remove(texture, out var print))
        {
            Bytes -= print.Bytes;
            texture.PrintCount--;
            print.Dispose();
        }
    }
}
