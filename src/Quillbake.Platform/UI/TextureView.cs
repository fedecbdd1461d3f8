/*
 * Draws the whole of one texture over its node's rectangle, either plainly in Color or through a
 * material. PreferredSize and SetNativeSize take the texture's size for layout, TryShape tells
 * which parts of the rectangle hold content, RequestTextures announces the texture with its
 * stretch, and Paint draws. They share Texture, Region and Node.Rect, so a change to where the
 * picture lands has to be made in each of them.
 */
using Quillbake.Platform.Rendering;
using SkiaSharp;

namespace Quillbake.Platform.UI;

/// <summary>A whole texture stretched over its node's rectangle. Without one it draws nothing.</summary>
public class TextureView : Graphic
{
    public Texture? Texture { get; set; }

    public override Vector2 PreferredSize => Texture?.Size ?? base.PreferredSize;

    /// <summary>
    /// Mixes in the texture's version too, so the value follows a change of version while the
    /// texture object stays the same.
    /// </summary>
    internal override int Look => HashCode.Combine(base.Look, Texture, Texture?.Version);

    // A material may read the picture anywhere, so a change of it is a change of all.
    internal override (RenderTexture Stage, int Look, Rect Over)? ShownStage =>
        Texture is RenderTexture stage && Material is null ? (stage, HashCode.Combine(base.Look, Texture), Node.Rect) : null;

    internal override bool HasPicture => Texture is not null;

    internal override bool TryShape(Span<Rect> parts, out int count)
    {
        count = 0;
        var whole = new SKRect(0, 0, 1, 1);
        // With a material, the texture's content does not tell where something will be drawn, so
        // no parts are given.
        if (Material is not null)
        {
            return false;
        }

        // A render texture has one content rectangle in place of bands, passed on as a span of
        // one.
        if (Texture is RenderTexture stage)
        {
            if (stage.ShownContent is not { } shown)
            {
                return false;
            }

            count = ContentBands.Place(new ReadOnlySpan<SKRect>(in shown), whole, Node.Rect, parts);
            return true;
        }

        if (Texture?.Content is not { } bands)
        {
            return false;
        }

        count = ContentBands.Place(bands, whole, Node.Rect, parts);
        return true;
    }

    private SKRect Region => SKRect.Create(Texture?.Width ?? 0, Texture?.Height ?? 0);

    /// <summary>Gives the node the texture's own size.</summary>
    public void SetNativeSize()
    {
        if (Texture is not null)
        {
            Node.Size = Texture.Size;
        }
    }

    internal override void RequestTextures(DrawContext context, Matrix3x2 toScreen) =>
        context.Request(Texture, toScreen, DrawContext.StretchOf(Region, Node.Rect), Material is null ? Node.Rect : null);

    internal override void DrawShape(DrawContext context) => context.DrawTexture(Texture ?? Texture.White, Region, Node.Rect, Color.White);

    /// <summary>
    /// The material is tried first, even without a texture; the plain drawing follows only when
    /// that returns false.
    /// </summary>
    private protected override void Paint(DrawContext context)
    {
        if (!TryPaintMaterial(context, Texture, Region, Node.Rect) && Texture is not null)
        {
            context.DrawTexture(Texture, Region, Node.Rect, Color);
        }
    }
}
