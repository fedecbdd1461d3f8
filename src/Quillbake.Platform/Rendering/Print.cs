using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// A texture's file, decoded for one screen: on another core, at half size where the screen shows no more, and on a graphics
/// card without a copy in main memory.
/// </summary>
internal sealed class Print : IDisposable
{
    /// <summary>
    /// How many bands a picture is cut into for a CPU, which spends nearly all of a frame filling pixels. For a graphics card
    /// each band is a draw of its own, and its driver spends more on a draw than on the empty pixels that more bands would spare.
    /// </summary>
    public const int BandsOnCpu = 10;

    /// <summary>
    /// How many bands a picture is cut into for a graphics card. The bands of one picture reach the driver together, and a
    /// driver that fills on the CPU, as on a machine without a card, fills about 14% fewer pixels of a panned room with eight
    /// bands than with four, for twice the draws; with sixteen its filling fell no further and handing it the draws took longer.
    /// </summary>
    public const int BandsOnCard = 8;

    /// <summary>For fewer pixels than this, cutting a picture into bands costs more than it saves.</summary>
    private const int SmallestBanded = 250 * 250;

    private const float WorthwhileShare = 0.85f;

    private readonly Errand decoding;
    private SKImage? image;
    private bool isFinished;

    public Print(Texture texture, bool isHalved, SKColorType colorType = SKColorType.Unknown, int bandCount = BandsOnCpu)
    {
        IsHalved = isHalved;
        Size = isHalved ? new SKSizeI((texture.Width + 1) / 2, (texture.Height + 1) / 2) : new SKSizeI(texture.Width, texture.Height);
        decoding = new Errand(() =>
        {
            image = texture.Decode(Size, colorType);
            Bands = FindBands(image, bandCount);
        });
        decoding.Start();
    }

    public bool IsHalved { get; }

    public SKSizeI Size { get; }

    public long Bytes => (long)Size.Width * Size.Height * sizeof(uint);

    /// <summary>The number of the last picture of the screen that wanted this.</summary>
    public long LastUse { get; set; }

    /// <summary>The real time of that picture, in seconds.</summary>
    public double LastShown { get; set; }

    /// <summary>
    /// Strips that hold every pixel that shows; none when the whole has to be drawn. A room seen at a slant is made of
    /// diamonds, whose empty corners would be half of all that is filled.
    /// </summary>
    public SKRect[] Bands { get; private set; } = [];

    /// <summary>The pixels, waited for if need be.</summary>
    /// <param name="card">The graphics card that draws them, if one does.</param>
    public SKImage ImageFor(GRContext? card)
    {
        if (!isFinished)
        {
            decoding.Finish();
            isFinished = true;
            if (card is not null && image!.ToTextureImage(card, mipmapped: false, budgeted: false) is { } uploaded)
            {
                image.Dispose();
                image = uploaded;
            }
        }

        return image!;
    }

    public void AwaitDecoding() => decoding.Execute();

    public void Dispose()
    {
        AwaitDecoding();
        image?.Dispose();
    }

    private static SKRect[] FindBands(SKImage image, int count)
    {
        if (image.Width * image.Height < SmallestBanded || image.AlphaType == SKAlphaType.Opaque)
        {
            return [];
        }

        using var pixmap = image.PeekPixels();
        var bands = ContentBands.Of(pixmap, count);
        return bands.Sum(band => band.Width * band.Height) < WorthwhileShare * image.Width * image.Height ? bands : [];
    }
}
