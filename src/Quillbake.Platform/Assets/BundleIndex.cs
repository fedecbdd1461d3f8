using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillbake.Platform.Assets;

/// <summary>One asset of a bundle.</summary>
public sealed record BundleEntry(string Name, AssetKind Kind, PictureInfo? Picture = null)
{
    /// <summary>The name of the file that holds it inside the zip.</summary>
    [JsonIgnore]
    public string FileName => $"{Kind}/{Name}{(Picture is null ? "" : ".png")}";
}

/// <summary>Where the build found the asset that a template or material of this bundle calls <paramref name="Reference"/>.</summary>
public sealed record AssetLink(string Reference, string Bundle, string Name, AssetKind Kind, string? Atlas = null);

/// <summary>The table of contents inside every bundle.</summary>
public sealed record BundleIndex(string Name, IReadOnlyList<BundleEntry> Entries, IReadOnlyList<AssetLink> Links)
{
    public const string FileName = "index.json";

    /// <exception cref="JsonException">The bytes are not an index.</exception>
    public static BundleIndex FromBytes(byte[] bytes) =>
        JsonSerializer.Deserialize(bytes, BundleJson.Default.BundleIndex) is { } index && !index.Entries.Contains(null) && !index.Links.Contains(null)
            ? index
            : throw new JsonException("The index has gaps.");

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, BundleJson.Default.BundleIndex);
}

[JsonSourceGenerationOptions(
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(BundleIndex))]
[JsonSerializable(typeof(Dictionary<string, string[]>))]
internal sealed partial class BundleJson : JsonSerializerContext;
