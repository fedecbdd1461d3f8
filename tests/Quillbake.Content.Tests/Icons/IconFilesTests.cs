/*
 * Builds Windows and Mac icon files from one orange picture and walks through their bytes as a
 * reader of the format would. Each offset and length found must lead to a PNG that decodes to a
 * square of the expected size.
 */
using System.Buffers.Binary;
using System.Text;
using Quillbake.Content.Icons;
using SkiaSharp;

namespace Quillbake.Content.Tests.Icons;

public sealed class IconFilesTests
{
    private static readonly SKBitmap Picture = MakePicture();

    [Fact]
    public void AWindowsIconListsEachSizeAndPointsAtItsPicture()
    {
        var file = IconFiles.Windows(Picture);

        Assert.Equal([0, 1, IconFiles.WindowsSizes.Length], [Word(file, 0), Word(file, 2), Word(file, 4)]);
        for (var i = 0; i < IconFiles.WindowsSizes.Length; i++)
        {
            // The header takes 6 bytes and each entry 16, so the third entry starts at 6 + 32 =
            // 38.
            var entry = 6 + (16 * i);
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(entry + 8)), BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(entry + 12)));
            var size = IconFiles.WindowsSizes[i];
            // The width has a single byte, which cannot hold 256; that size is written as 0.
            Assert.Equal(size % 256, file[entry]);
            Assert.Equal(size, SizeOf(file.AsSpan(offset, length)));
        }
    }

    [Fact]
    public void AMacIconIsAChainOfPicturesWhoseLengthsAddUp()
    {
        var file = IconFiles.Mac(Picture);

        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var sizes = new List<int>();
        // The chain starts after the 8 bytes of the file's head. Each length includes the chunk's
        // own 8 bytes of type and length, so a chunk of 108 holds a picture of 100 bytes.
        for (var offset = 8; offset < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset + 4));
            sizes.Add(SizeOf(file.AsSpan(offset + 8, length - 8)));
            offset += length;
        }

        Assert.Equal([16, 32, 64, 128, 256], sizes);
    }

    private static int Word(byte[] file, int offset) => BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(offset));

    private static int SizeOf(ReadOnlySpan<byte> png)
    {
        using var picture = SKBitmap.Decode(png.ToArray());
        Assert.Equal(picture.Width, picture.Height);
        return picture.Width;
    }

    private static SKBitmap MakePicture()
    {
        var picture = new SKBitmap(256, 256, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        picture.Erase(SKColors.Orange);
        return picture;
    }
}
