using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.UI;

/// <summary>A sprite in its node's rectangle, or a plain rectangle of colour when it has none.</summary>
public partial class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                Foresee();
            }
        }
    }

    public ImageMode Mode { get; set; }

    /// <summary>Whether the sprite is fitted inside the rectangle, centred, instead of being stretched.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales the borders of a sliced sprite and the tiles of a tiled one.</summary>
    public float BorderScale { get; set; } = 1;

    public FillDirection Fill { get; set; }

    /// <summary>The share that shows in <see cref="ImageMode.Filled"/>.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public override Vector2 PreferredSize => Sprite?.Size ?? base.PreferredSize;

    internal override int Look => HashCode.Combine(base.Look, Sprite, Sprite?.Texture.Version, Mode, KeepsAspect, BorderScale, Fill, FillAmount);

    /// <summary>Whether nothing shows through anywhere in the node's rectangle.</summary>
    internal bool IsOpaque => Alpha >= 1 && Material is null && CoversRect && Node.Size is { X: > 0, Y: > 0 }
        && (Sprite is null || Sprite.Texture.IsOpaque);

    internal override bool HasPicture => Sprite is not null;

    internal override bool CoversRect => !KeepsAspect && Mode != ImageMode.Filled;

    protected override void OnActivate() => Foresee();

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Node.Size = Sprite.Size;
        }
    }

    /// <summary>Starts decoding the picture of an image that begins to show, so that the frame which draws it waits less.</summary>
    private void Foresee()
    {
        if (Sprite is { } sprite && Material is not { Shader.Recolors: false })
        {
            sprite.Texture.Foresee();
        }
    }
}
