using Quillbake.Platform.Assets;

namespace Quillbake.Content.Pipeline;

/// <summary>One asset on its way into a bundle.</summary>
public sealed class BuiltAsset(string bundle, string name, AssetKind kind, byte[] bytes, Location source)
{
    public string Bundle { get; } = bundle;

    public string Name { get; } = name;

    public AssetKind Kind { get; } = kind;

    public byte[] Bytes { get; set; } = bytes;

    public Location Source { get; } = source;

    /// <summary>The density and borders of a picture or sprite.</summary>
    public PictureInfo? Picture { get; init; }

    /// <summary>The assets that it refers to.</summary>
    public List<AssetLink> Links { get; } = [];
}
