using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// Has the graphics driver build, before the first picture, a program that it would otherwise build in the middle of a
/// frame that the player sees. A software driver takes a tenth of a second for each way of drawing that it meets, and
/// tells pictures whose sides are powers of two from those whose sides are not. A picture turned while it is drawn small,
/// from its mipmaps, as wide as no power of two and as high as one, is met first on a frame that matters: the first of the
/// celebration after a level, whose flags pop up turning. The other shapes are met earlier, most on the home screen's
/// first frame, and building them here would only make the start longer.
/// </summary>
internal static class ShaderPrimer
{
    private static readonly SKSizeI Shape = new(88, 128);

    /// <summary>Draws a small turned picture of that shape in a corner of a surface, which is to be drawn over.</summary>
    public static void Prime(GRContext card, SKCanvas canvas)
    {
        using var pixels = new SKBitmap(new SKImageInfo(Shape.Width, Shape.Height));
        pixels.Erase(SKColors.White);
        using var image = SKImage.FromBitmap(pixels);
        using var texture = image.ToTextureImage(card, mipmapped: false, budgeted: false) ?? image;
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Save();
        canvas.Translate(32, 32);
        canvas.RotateDegrees(15);
        canvas.DrawImage(texture, SKRect.Create(Shape.Width, Shape.Height), SKRect.Create(0, 0, Shape.Width / 4f, Shape.Height / 4f), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest), paint);
        canvas.Restore();
        card.Flush();
    }
}
