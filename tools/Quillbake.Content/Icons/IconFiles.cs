using System.Buffers.Binary;
using SkiaSharp;

namespace Quillbake.Content.Icons;

/// <summary>Writes the program's icon in the forms that each system's file manager and launcher take, all holding PNG pictures.</summary>
internal static class IconFiles
{
    /// <summary>The sizes of a Windows icon: what Explorer, the taskbar and the title bar show.</summary>
    public static readonly int[] WindowsSizes = [16, 32, 48, 256];

    /// <summary>The kinds of picture in a Mac icon, by their size.</summary>
    private static readonly (string Kind, int Size)[] MacKinds = [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256)];

    /// <summary>The picture drawn again at a smaller size, as a PNG.</summary>
    public static byte[] Scaled(SKBitmap picture, int size)
    {
        using var scaled = picture.Resize(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul), new SKSamplingOptions(SKCubicResampler.Mitchell))
            ?? throw new InvalidOperationException($"Cannot scale the icon to {size} pixels.");
        using var data = scaled.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>An .ico file: a directory of its pictures, then the pictures.</summary>
    public static byte[] Windows(SKBitmap picture)
    {
        var pictures = WindowsSizes.Select(size => (Size: size, Png: Scaled(picture, size))).ToList();
        const int DirectoryLength = 6, EntryLength = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);
        var offset = DirectoryLength + (EntryLength * pictures.Count);
        foreach (var (size, png) in pictures)
        {
            // A size of 256 does not fit in a byte, and is written as 0.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        pictures.ForEach(entry => writer.Write(entry.Png));
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>An .icns file: a tagged list of its pictures, with lengths in big-endian order that count their own headers.</summary>
    public static byte[] Mac(SKBitmap picture)
    {
        var pictures = MacKinds.Where(kind => kind.Size <= picture.Width).Select(kind => (kind.Kind, Png: Scaled(picture, kind.Size))).ToList();
        var file = new byte[8 + pictures.Sum(entry => 8 + entry.Png.Length)];
        WriteHeader(file, 0, "icns", file.Length);
        var offset = 8;
        foreach (var (kind, png) in pictures)
        {
            WriteHeader(file, offset, kind, 8 + png.Length);
            png.CopyTo(file, offset + 8);
            offset += 8 + png.Length;
        }

        return file;
    }

    private static void WriteHeader(byte[] file, int offset, string kind, int length)
    {
        System.Text.Encoding.ASCII.GetBytes(kind, file.AsSpan(offset, 4));
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(offset + 4), length);
    }
}
