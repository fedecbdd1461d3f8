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

    /// <summary>JSON, loaded as any class that fits it.</summary>
    Data,
    Sound,
    Font,
    Shader,
    Material,
    RenderTexture,
}
