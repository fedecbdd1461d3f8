using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>A named region of a texture; the whole of it unless told otherwise.</summary>
public sealed class Sprite(Texture texture)
{
    public Texture Texture { get; } = texture;

    public string Name { get; set; } = texture.Name;

    /// <summary>The pixels of the texture that belong to the sprite, counted from the top left.</summary>
    public Rect Region { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>The edges, in design units, that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; init; }

    /// <summary>The point that the picture is meant to stand on, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The native size in design units.</summary>
    public Vector2 Size => new Vector2(Region.Width, Region.Height) / Texture.Density;

    /// <summary>A texture of the sprite's own pixels.</summary>
    public Texture ToTexture()
    {
        var image = Texture.Paint((int)Region.Width, (int)Region.Height, canvas =>
            canvas.DrawImage(Texture.Image, -Region.X, -Region.Y, SKSamplingOptions.Default));
        return new Texture(image) { Name = Name, Density = Texture.Density };
    }
}
