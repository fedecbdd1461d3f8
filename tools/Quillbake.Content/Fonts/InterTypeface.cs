using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;

namespace Quillbake.Content.Fonts;

/// <summary>The font files of Inter, taken from the package that the project downloads.</summary>
internal static class InterTypeface
{
    private const string PackageFile = "Inter.package";
    private const string ResourceName = "!AvaloniaResources";

    private static readonly Lazy<Dictionary<string, byte[]>> FilesByWeight = new(Extract);
    private static readonly ConcurrentDictionary<string, SKTypeface?> Faces = new();

    public static IEnumerable<string> Weights => FilesByWeight.Value.Keys;

    /// <summary>The TrueType file of a weight such as "Bold".</summary>
    public static byte[]? File(string weight) => FilesByWeight.Value.GetValueOrDefault(weight);

    public static SKTypeface? Face(string weight) =>
        Faces.GetOrAdd(weight, _ => File(weight) is { } file ? SKTypeface.FromData(SKData.CreateCopy(file)) : null);

    /// <summary>The package holds one resource: the index's length, a version, a count, then each file's name, offset and size.</summary>
    private static Dictionary<string, byte[]> Extract()
    {
        var package = Assembly.Load(System.IO.File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, PackageFile)));
        using var reader = new BinaryReader(package.GetManifestResourceStream(ResourceName)!);
        var dataStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        var entries = Enumerable.Range(0, reader.ReadInt32()).Select(_ => (Name: reader.ReadString(), Offset: reader.ReadInt32(), Size: reader.ReadInt32())).ToList();
        return entries.Where(entry => entry.Name.EndsWith(".ttf")).ToDictionary(
            entry => Path.GetFileNameWithoutExtension(entry.Name).Split('-')[^1],
            entry =>
            {
                reader.BaseStream.Position = dataStart + entry.Offset;
                return reader.ReadBytes(entry.Size);
            });
    }
}
