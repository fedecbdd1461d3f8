using Quillbake.Platform.Audio;
using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.Assets;

/// <summary>What an entry of a bundle holds, which decides the types it can be loaded as.</summary>
public enum AssetKind
{
    /// <summary>A picture of its own, loaded as a texture or a sprite.</summary>
    Picture,

    /// <summary>A picture that belongs to the atlas of its bundle.</summary>
    Sprite,
    Atlas,
    Template,
    Scene,
    Text,
    Sound,
    Font,
    Material,

    /// <summary>Loaded as a shader, or as a material with no properties set.</summary>
    Shader,
    RenderTexture,
    Manifest,
}

public static class AssetKindExtensions
{
    /// <summary>The type that an asset of this kind has when that type is asked for; null when it cannot have it.</summary>
    public static Type? LoadedAs(this AssetKind kind, Type wanted)
    {
        Type[] types = kind switch
        {
            AssetKind.Picture => [typeof(Texture), typeof(Sprite)],
            AssetKind.Sprite => [typeof(Sprite), typeof(Texture)],
            AssetKind.Atlas => [typeof(Atlas)],
            AssetKind.Template => [typeof(Node)],
            AssetKind.Text => [typeof(TextFile)],
            AssetKind.Sound => [typeof(SoundClip)],
            AssetKind.Font => [typeof(Font)],
            AssetKind.Material => [typeof(Material)],
            AssetKind.Shader => [typeof(Shader), typeof(Material)],
            AssetKind.RenderTexture => [typeof(RenderTexture)],
            AssetKind.Manifest => [typeof(BundleManifest)],
            _ => [],
        };
        return Array.Find(types, wanted.IsAssignableFrom);
    }
}
