using Quillbake.Platform.Rendering;
using SkiaSharp;

namespace Quillbake.Platform.UI;

/// <summary>Something drawn in its node's rectangle, below a <see cref="Canvas"/>, that the pointer can hit.</summary>
public abstract class Graphic : Drawable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>. It has no bearing on hits.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public bool IsHitTarget { get; set => HitRules.Set(ref field, value); } = true;

    /// <summary>Whether this shows outside the nearest mask above it instead of inside.</summary>
    public bool ShowsOutsideMask { get; set => HitRules.Set(ref field, value); }

    /// <summary>The graphic's own material: one that another graphic already has is copied on the way in.</summary>
    public Material? Material
    {
        get;
        set
        {
            var isTaken = value?.Owner is { } owner && !(owner.TryGetTarget(out var holder) && holder == this);
            field = isTaken ? value?.Copy() : value;
            field?.Owner = new WeakReference<object>(this);
        }
    }

    /// <summary>The size that shows the content at its best.</summary>
    public virtual Vector2 PreferredSize => Node.Size;

    internal override Rect? Bounds => Node.Rect;

    internal override int Look => HashCode.Combine(Node.Rect, Color, Material, Material?.Version);

    /// <summary>Whether a mask can take a shape from this.</summary>
    internal virtual bool HasPicture => false;

    /// <summary>Whether <see cref="DrawShape"/> touches every point of the node's rectangle.</summary>
    internal virtual bool CoversRect => true;

    /// <summary>Draws the picture alone, without colour or material, for a mask.</summary>
    internal virtual void DrawShape(DrawContext context)
    {
    }

    internal sealed override void Draw(DrawContext context)
    {
        context.Recolor = Material?.GetColorFilter();
        Paint(context);
    }

    private protected abstract void Paint(DrawContext context);

    /// <summary>Lets the material paint a rectangle, if its shader is of the kind that paints.</summary>
    private protected bool TryPaintMaterial(DrawContext context, Texture? picture, SKRect region, Rect rect)
    {
        if (Material is not { Shader.Recolors: false } material)
        {
            return false;
        }

        var painter = material.GetPainter(picture ?? Texture.White, picture is null ? SKRect.Create(1, 1) : region, rect);
        var paint = context.Tint(Color);
        paint.Shader = painter;
        context.Canvas.DrawRect(rect.ToSkia(), paint);
        return true;
    }
}
