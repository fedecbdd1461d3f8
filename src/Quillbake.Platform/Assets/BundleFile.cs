using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;
using Quillbake.Platform.Assets.Templates;
using Quillbake.Platform.Audio;
using Quillbake.Platform.Rendering;
using SkiaSharp;

namespace Quillbake.Platform.Assets;

/// <summary>The contents of a bundle file, and the assets made from them.</summary>
internal sealed class BundleFile
{
    /// <summary>The length that an entry claims is believed up to this many bytes.</summary>
    private const int LargestReservation = 16 * 1024 * 1024;

    /// <summary>A picture's file claiming more than this is taken to be damaged.</summary>
    private const long LargestPicture = 64 * 1024 * 1024;

    private readonly Dictionary<string, ZipArchiveEntry> zipEntries;
    private readonly ILookup<string, BundleEntry> entriesByName;
    private readonly ILookup<string, AssetLink> linksByReference;
    private readonly Dictionary<(BundleEntry Entry, Type Type), object> loaded = [];

    /// <summary>Pictures are read again on the cores that decode them, and all reads share the one stream.</summary>
    private readonly Lock reading = new();

    private BundleFile(ZipArchive zip)
    {
        zipEntries = zip.Entries.DistinctBy(entry => entry.FullName).ToDictionary(entry => entry.FullName);
        var index = BundleIndex.FromBytes(ReadBytes(BundleIndex.FileName));
        (Name, Entries) = (index.Name, index.Entries);
        entriesByName = Entries.ToLookup(entry => entry.Name);
        linksByReference = index.Links.ToLookup(link => link.Reference);
    }

    public string Name { get; }

    public IReadOnlyList<BundleEntry> Entries { get; }

    public static BundleFile? Parse(Stream contents, string path)
    {
        try
        {
            return new BundleFile(new ZipArchive(contents));
        }
        catch (Exception error) when (IsDamage(error))
        {
            contents.Dispose();
            Log.Warning($"The bundle {path} is damaged: {error.Message}");
            return null;
        }
    }

    public bool HasScene(string name) => SceneEntry(name) is not null;

    /// <summary>A new copy of a scene's root nodes, not yet in the world. A damaged scene is logged and gives nothing.</summary>
    public Node[]? LoadScene(string name)
    {
        try
        {
            return [.. ReadScene(SceneEntry(name)!).Children];
        }
        catch (Exception error) when (IsDamage(error))
        {
            LogDamage(name, error);
            return null;
        }
    }

    /// <summary>A new copy of a scene, as the children of a node that is named after it.</summary>
    public Node ReadScene(BundleEntry entry)
    {
        var scene = new BundleTemplateReader(this).Read(ReadXml(entry));
        scene.Name = entry.Name;
        return scene;
    }

    /// <summary>The asset of that name and type, made on first use. A damaged one is logged and gives nothing.</summary>
    public object? Load(string name, Type wanted)
    {
        foreach (var entry in entriesByName[name])
        {
            if (entry.Kind.LoadedAs(wanted) is { } type)
            {
                try
                {
                    return Load(entry, type);
                }
                catch (Exception error) when (IsDamage(error))
                {
                    LogDamage(name, error);
                }
            }
        }

        return null;
    }

    /// <summary>Finds what one of this bundle's assets refers to, and hands it over now or when its atlas arrives.</summary>
    /// <exception cref="FormatException">There is no such asset.</exception>
    public void Resolve(string reference, Type wanted, Action<object> use)
    {
        var link = linksByReference[reference].FirstOrDefault(link => link.Kind.LoadedAs(wanted) is not null)
            ?? throw new FormatException($"There is no {wanted.Name} named '{reference}'.");
        var file = link.Bundle == Name ? this : AssetLibrary.Current.Find(link.Bundle);
        if (file?.Load(link.Name, wanted) is { } asset)
        {
            use(asset);
        }
        else if (file is not null || link.Atlas is null || !Atlas.Request(link.Atlas, UseLate))
        {
            throw new FormatException($"The bundle {link.Bundle} has no {wanted.Name} named '{link.Name}'.");
        }

        void UseLate(Atlas? atlas)
        {
            if (atlas?.Find(link.Name) is { } sprite)
            {
                use(wanted.IsInstanceOfType(sprite) ? sprite : sprite.Texture);
            }
        }
    }

    private static bool IsDamage(Exception error) => error is InvalidDataException or IOException or XmlException or JsonException or FormatException;

    private void LogDamage(string name, Exception error) => Log.Error($"'{name}' in the bundle {Name} is damaged: {error.Message}");

    private BundleEntry? SceneEntry(string name) => entriesByName[name].FirstOrDefault(entry => entry.Kind == AssetKind.Scene);

    private object Load(BundleEntry entry, Type type) =>
        loaded.GetValueOrDefault((entry, type)) is { } known and not Node { IsGone: true } ? known : loaded[(entry, type)] = Create(entry, type);

    private object Create(BundleEntry entry, Type type) => entry.Kind switch
    {
        AssetKind.Picture or AssetKind.Sprite when type == typeof(Sprite) => new Sprite((Texture)Load(entry, typeof(Texture)))
        {
            Border = entry.Picture is { } edges ? new Insets(edges.Left, edges.Top, edges.Right, edges.Bottom) : default,
        },
        AssetKind.Picture or AssetKind.Sprite => ReadPicture(entry),
        AssetKind.Atlas => new Atlas(entry.Name, this),

        // Filed before its properties are set, so that two templates may refer to each other.
        AssetKind.Template => new BundleTemplateReader(this).Read(ReadXml(entry), root => loaded[(entry, type)] = root),
        AssetKind.Sound => SoundClip.FromWav(entry.Name, ReadBytes(entry.FileName)),
        AssetKind.Font => Font.FromBytes(entry.Name, ReadBytes(entry.FileName)),
        AssetKind.Material => new BundleTemplateReader(this).ReadMaterial(ReadXml(entry)) ?? throw new InvalidDataException("It has no shader."),
        AssetKind.Shader when type == typeof(Material) => new Material((Shader)Load(entry, typeof(Shader))),
        AssetKind.Shader => new Shader(entry.Name, Encoding.UTF8.GetString(ReadBytes(entry.FileName))),
        AssetKind.RenderTexture => TemplateReader.ReadRenderTexture(ReadXml(entry)),
        AssetKind.Manifest => BundleManifest.FromBytes(ReadBytes(entry.FileName)),
        _ => new TextFile(entry.Name, ReadBytes(entry.FileName)),
    };

    private XElement ReadXml(BundleEntry entry) => XElement.Load(new MemoryStream(ReadBytes(entry.FileName)));

    /// <summary>Reads only the picture's size now: its file would take as much memory as its pixels, for as long as the game runs.</summary>
    private Texture ReadPicture(BundleEntry entry)
    {
        using var file = ReadData(entry.FileName);
        var size = SKBitmap.DecodeBounds(file).Size;
        return size.IsEmpty
            ? throw new InvalidDataException("It is not a picture.")
            : Texture.FromStored(size, () => ReadAgain(entry), entry.Name, entry.Picture?.Density ?? 1);
    }

    /// <summary>A picture's file, read again to be decoded. What was sound once may have gone since: the picture then stays blank.</summary>
    private SKData? ReadAgain(BundleEntry entry)
    {
        try
        {
            return ReadData(entry.FileName);
        }
        catch (Exception error) when (IsDamage(error) || error is ObjectDisposedException)
        {
            LogDamage(entry.Name, error);
            return null;
        }
    }

    /// <summary>Reads a file into memory of its own, which the caller disposes.</summary>
    private SKData ReadData(string fileName)
    {
        var entry = zipEntries.GetValueOrDefault(fileName) ?? throw new InvalidDataException($"It has no {fileName}.");
        if (entry.Length is <= 0 or > LargestPicture)
        {
            throw new InvalidDataException($"Its {fileName} claims {entry.Length} bytes.");
        }

        var data = SKData.Create(entry.Length);
        try
        {
            lock (reading)
            {
                using var stream = entry.Open();
                stream.ReadExactly(data.Span);
                if (stream.ReadByte() >= 0)
                {
                    throw new InvalidDataException($"Its {fileName} is longer than it claims.");
                }
            }

            return data;
        }
        catch
        {
            data.Dispose();
            throw;
        }
    }

    private byte[] ReadBytes(string fileName)
    {
        var entry = zipEntries.GetValueOrDefault(fileName) ?? throw new InvalidDataException($"It has no {fileName}.");
        lock (reading)
        {
            using var stream = entry.Open();
            using var bytes = new MemoryStream((int)Math.Min(entry.Length, LargestReservation));
            stream.CopyTo(bytes);
            return bytes.Length == bytes.Capacity ? bytes.GetBuffer() : bytes.ToArray();
        }
    }
}
