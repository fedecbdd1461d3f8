/*
 * Checks how pictures become prints at the sharpness asked for, and how the cache keeps, drops and
 * pre-decodes them. The first two tests drive a PrintCache by hand: Get makes or reuses a print,
 * and Trim stands for the end of a drawn picture, so the order and number of Trim calls decide the
 * results. The last test compares screenshots of one picture drawn through a print's bands and as
 * a whole image. The tests share only the encoded bytes of a disc, from which they decode separate
 * textures.
 */
using Quillbake.Platform.Rendering;
using Quillbake.Platform.Tests.UI;
using Quillbake.Platform.UI;
using SkiaSharp;

namespace Quillbake.Platform.Tests.Rendering;

public sealed class PrintTests : CanvasTest
{
    private const int Side = 400;

    /// <summary>
    /// The radius is 400 / 3 = 133 in whole numbers, so clear corners surround a see-through disc
    /// with smoothed edges.
    /// </summary>
    private static readonly byte[] Disc = new Texture(Texture.Paint(Side, Side, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Tomato.WithAlpha(160), IsAntialias = true };
        canvas.DrawCircle(Side / 2, Side / 2, Side / 3, paint);
    })).EncodePng();

    [Fact]
    public void TheCacheSharpensOnDemandAndDropsWhatHasNotShownForLongestOnceAMomentHasPassed()
    {
        var (old, recent, shown) = (Texture.FromEncoded(Disc)!, Texture.FromEncoded(Disc)!, Texture.FromEncoded(Disc)!);
        // Room for two full prints of 400 × 400 × 4 = 640,000 bytes; the third one goes beyond it.
        using var cache = new PrintCache(budget: 2 * Side * Side * sizeof(uint));
        Assert.Equal(Side / 2, cache.Get(old, 0.5f).ImageFor(null).Width);
        var first = cache.Get(old, 1);
        Assert.Equal(Side, first.ImageFor(null).Width);
        // A print sharper than asked for is reused, so zooming out makes no second one.
        Assert.Same(first, cache.Get(old, 0.5f));
        cache.Trim();
        var second = cache.Get(recent, 1);
        cache.Trim();
        cache.Get(shown, 1);
        cache.Trim();

        // What showed a moment ago stays beyond the budget, for a scene panned to and fro.
        Assert.Equal(3 * Side * Side * sizeof(uint), cache.Bytes);
        Host.PlayFrames(4 * HeadlessHost.FramesPerSecond);
        // After four seconds only this print is shown again, so Trim must drop one of the other
        // two, and the one shown longest ago goes.
        cache.Get(shown, 1);
        cache.Trim();

        Assert.Same(second, cache.Get(recent, 1));
        Assert.NotSame(first, cache.Get(old, 1));
    }

    [Fact]
    public void APictureDecodedAheadIsTakenByItsPrintOrLetGoAfterTwoPictures()
    {
        // With no budget at all, pixels decoded ahead still have to outlast one Trim.
        using var cache = new PrintCache(budget: 0);
        var (plain, ahead, untaken, printed) = (Texture.FromEncoded(Disc)!, Texture.FromEncoded(Disc)!, Texture.FromEncoded(Disc)!, Texture.FromEncoded(Disc)!);
        cache.Get(printed, 1);
        Host.PlayFrames();
        ahead.Foresee();
        // Before the cache's first Trim, Foresee leaves nothing decoded; the same call after it
        // does.
        Assert.False(ahead.IsForeseen);

        cache.Trim();
        foreach (var texture in new[] { ahead, untaken, printed })
        {
            texture.Foresee();
        }

        Assert.True(ahead.IsForeseen && untaken.IsForeseen);
        // This texture already has a print from the Get above, so there is nothing to decode
        // ahead.
        Assert.False(printed.IsForeseen);
        Assert.Equal(Pixels(cache.Get(plain, 0.5f)), Pixels(cache.Get(ahead, 0.5f)));
        // Making the print used up the decoded pixels, so they are not held twice.
        Assert.False(ahead.IsForeseen);
        cache.Trim();
        // The first Trim after Foresee spares pixels that no print took, and the second lets them
        // go; a print can still be made from the file afterwards.
        Assert.True(untaken.IsForeseen);
        cache.Trim();
        Assert.False(untaken.IsForeseen);
        Assert.Equal(Pixels(cache.Get(plain, 1)), Pixels(cache.Get(untaken, 1)));

        // Pixels decoded ahead in the other order of channels are not taken, and the print is the same picture.
        var turned = Texture.FromEncoded(Disc)!;
        turned.Foresee();
        // The order changes after Foresee, so the waiting pixels no longer fit.
        cache.ColorType = PrintCache.CardColorType;
        var print = cache.Get(turned, 1);
        Assert.Equal(PrintCache.CardColorType, print.ImageFor(null).ColorType);
        Assert.False(turned.IsForeseen);
        Assert.Equal(Pixels(cache.Get(plain, 1)), Pixels(print));

        // An Image foresees its sprite's texture both when it is added with one and when the
        // sprite is replaced.
        var image = Empty(Root).Add(new Image { Sprite = new Sprite(Texture.FromEncoded(Disc)!) });
        Assert.True(image.Sprite!.Texture.IsForeseen);
        image.Sprite = new Sprite(Texture.FromEncoded(Disc)!);
        Assert.True(image.Sprite.Texture.IsForeseen);

        static byte[] Pixels(Print print)
        {
            var image = print.ImageFor(null);
            // Reading into one fixed format converts the channels, so prints of different colour
            // types compare equal when they show the same colours.
            using var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            using var pixels = bitmap.PeekPixels();
            Assert.True(image.ReadPixels(pixels));
            return pixels.GetPixelSpan().ToArray();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1.37f)]
    public void APictureDrawnInBandsLooksLikeTheWhole(float scale)
    {
        var file = Texture.FromEncoded(Disc)!;
        var picture = Empty(Root, Side, Side, 0.3f, 0.3f).Add<TextureView>();
        picture.Node.LocalScale = new Vector3(scale);
        using var print = new Print(file, isHalved: false);
        print.ImageFor(null);

        var (banded, whole) = (Photograph(file), Photograph(new Texture(file.Image)));

        Assert.NotEmpty(print.Bands);
        // Without some middling levels, two blank screenshots would pass the comparison below.
        Assert.Contains(whole, level => level is > 100 and < 255);
        Assert.InRange(banded.Zip(whole, (a, b) => Math.Abs(a - b)).Max(), 0, 4);

        byte[] Photograph(Texture texture)
        {
            picture.Texture = texture;
            using var pixels = Screenshot.Take().Image.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }
    }
}
