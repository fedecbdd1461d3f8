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

    /// <summary>
    /// The parts of the node's rectangle through which nothing shows: all of it; or, of a sliced sprite, the middle widened
    /// into the borders at its sides, and the middle heightened into those above and below, as far as they are opaque.
    /// </summary>
    internal (Rect Wide, Rect? Tall)? OpaqueParts
    {
        get
        {
            if (IsOpaque)
            {
                return (Node.Rect, null);
            }

            if (Alpha < 1 || Material is not null || KeepsAspect || Mode is not (ImageMode.Auto or ImageMode.Sliced)
                || Sprite is not { Border: var border } sprite || border == default || !sprite.IsMiddleOpaque)
            {
                return null;
            }

            // As it is drawn: borders that do not fit shrink alike; the middle's edge is left out, where smoothing may blend.
            var rect = Node.Rect;
            var scale = Math.Min(BorderScale, Math.Min(rect.Width / border.Total.X, rect.Height / border.Total.Y));
            var min = rect.Min + (new Vector2(border.Left, border.Bottom) * scale) + Vector2.One;
            var max = rect.Max - (new Vector2(border.Right, border.Top) * scale) - Vector2.One;
            if (max.X <= min.X || max.Y <= min.Y)
            {
                return null;
            }

            var clear = sprite.ClearEdges;
            var outerMin = rect.Min + (new Vector2(clear.Left, clear.Bottom) * scale) + Vector2.One;
            var outerMax = rect.Max - (new Vector2(clear.Right, clear.Top) * scale) - Vector2.One;
            return (Rect.Between(new Vector2(outerMin.X, min.Y), new Vector2(outerMax.X, max.Y)), Rect.Between(new Vector2(min.X, outerMin.Y), new Vector2(max.X, outerMax.Y)));
        }
    }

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
