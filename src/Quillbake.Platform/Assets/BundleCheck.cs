using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;
using Quillbake.Platform.Audio;
using Quillbake.Platform.Rendering;
using SkiaSharp;

namespace Quillbake.Platform.Assets;

/// <summary>
/// Reads a bundle file from end to end: every file in it against its checksum, then each asset's data as its kind is read,
/// pictures decoded whole. Opening a bundle reads only what is asked for, so damage elsewhere would show only in play.
/// </summary>
internal static class BundleCheck
{
    /// <summary>A file in a bundle claiming more than this is taken to be damaged.</summary>
    private const long LargestFile = 64 * 1024 * 1024;

    /// <summary>What is wrong with the bundle; null when nothing is.</summary>
    public static string? Inspect(string path)
    {
        try
        {
            using var zip = new ZipArchive(File.OpenRead(path));
            var files = zip.Entries.DistinctBy(entry => entry.FullName).ToDictionary(entry => entry.FullName);
            foreach (var file in files.Values)
            {
                Read(file);
            }

            var index = BundleIndex.FromBytes(Read(files.GetValueOrDefault(BundleIndex.FileName), BundleIndex.FileName));
            foreach (var entry in index.Entries.Where(entry => entry.Kind != AssetKind.Atlas))
            {
                try
                {
                    Decode(entry, Read(files.GetValueOrDefault(entry.FileName), entry.FileName));
                }
                catch (Exception error) when (IsDamage(error))
                {
                    return $"'{entry.Name}' is damaged: {error.Message}";
                }
            }

            return null;
        }
        catch (Exception error) when (IsDamage(error) || error is UnauthorizedAccessException)
        {
            return error.Message;
        }
    }

    private static bool IsDamage(Exception error) =>
        error is InvalidDataException or IOException or XmlException or JsonException or FormatException or ArgumentException;

    private static void Decode(BundleEntry entry, byte[] bytes)
    {
        switch (entry.Kind)
        {
            case AssetKind.Picture or AssetKind.Sprite:
                using (var picture = SKBitmap.Decode(bytes))
                {
                    _ = picture is { Width: > 0, Height: > 0 } ? picture : throw new InvalidDataException("It is not a whole picture.");
                }

                break;
            case AssetKind.Template or AssetKind.Scene or AssetKind.Material or AssetKind.RenderTexture:
                _ = XElement.Load(new MemoryStream(bytes));
                break;
            case AssetKind.Sound:
                _ = WavFile.Read(bytes);
                break;
            case AssetKind.Font:
                using (var data = SKData.CreateCopy(FontCut.Unpack(bytes, out _)))
                using (var typeface = SKTypeface.FromData(data))
                {
                    _ = typeface ?? throw new InvalidDataException("It is not a font.");
                }

                break;
            case AssetKind.Manifest:
                _ = BundleManifest.FromBytes(bytes);
                break;
            default:
                _ = new UTF8Encoding(false, throwOnInvalidBytes: true).GetCharCount(bytes);
                break;
        }
    }

    private static byte[] Read(ZipArchiveEntry? file, string name) =>
        file is null ? throw new InvalidDataException($"It has no {name}.") : Read(file);

    /// <summary>The file's bytes, which must be as many as the bundle claims and match its checksum.</summary>
    private static byte[] Read(ZipArchiveEntry file)
    {
        if (file.Length is < 0 or > LargestFile)
        {
            throw new InvalidDataException($"Its {file.FullName} claims {file.Length} bytes.");
        }

        var bytes = new byte[file.Length];
        using (var stream = file.Open())
        {
            stream.ReadExactly(bytes);
            if (stream.ReadByte() >= 0)
            {
                throw new InvalidDataException($"Its {file.FullName} is longer than it claims.");
            }
        }

        return Crc32.HashToUInt32(bytes) == file.Crc32 ? bytes : throw new InvalidDataException($"Its {file.FullName} does not match its checksum.");
    }
}
