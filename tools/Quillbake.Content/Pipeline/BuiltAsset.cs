using Quillbake.Platform.Assets;

namespace Quillbake.Content.Pipeline;

/// <summary>One finished asset on its way into a bundle.</summary>
public sealed record BuiltAsset(string Bundle, string Name, AssetKind Kind, byte[] Bytes, Location Source)
{
    /// <summary>The size and borders of a picture or sprite.</summary>
    public PictureInfo? Picture { get; init; }
}
