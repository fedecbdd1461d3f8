/*
 * Draws an image, either as itself or as the shape of a mask, and tells the renderer beforehand
 * which texture it needs and how far it is stretched. Paint and DrawShape both go through
 * DrawPicture, which fits the rectangle, clips it to the filled share and offers it to the
 * material; if that does not paint, DrawSprite chooses between plain colour, tiles, slices and one
 * stretched sprite. The wedge of a round fill is kept between draws.
 */
using Quillbake.Platform.Rendering;
using SkiaSharp;

namespace Quillbake.Platform.UI;

public partial class Image
{
    /// <summary>
    /// In degrees from the positive x axis. As y is up here, 90 points to the top.
    /// </summary>
    private const float TwelveOClock = 90;

    /// <summary>
    /// The last wedge built, with the rectangle and sweep it was built for. The path is owned here
    /// and disposed when another replaces it.
    /// </summary>
    private (SKRect Rect, float Sweep, SKPath? Path) wedge;

    /// <summary>
    /// True for a tiled sprite with a border too, so DrawSprite has to test for tiles first.
    /// </summary>
    private bool IsSliced => Mode != ImageMode.Simple && !KeepsAspect && Sprite?.Border != default(Insets);

    internal override void RequestTextures(DrawContext context, Matrix3x2 toScreen)
    {
        if (Sprite is { } sprite && Material is not { Shader.Recolors: false })
        {
            // Tiles and slices are drawn at the stretch of their pieces, so the request names that
            // one rather than the stretch of the whole region.
            var isRepeated = Mode == ImageMode.Tiled || IsSliced;
            context.Request(sprite.Texture, toScreen, isRepeated ? StretchOfPieces(sprite) : DrawContext.StretchOf(sprite.Region.ToSkia(), PictureRect()));
        }
    }

    internal override void DrawShape(DrawContext context) => DrawPicture(context, Color.White, usesMaterial: false);

    private protected override void Paint(DrawContext context) => DrawPicture(context, Color, usesMaterial: true);

    private void DrawPicture(DrawContext context, Color color, bool usesMaterial)
    {
        var rect = PictureRect();
        var isPartial = Mode == ImageMode.Filled && FillAmount < 1;
        if (rect.Width <= 0 || rect.Height <= 0 || (isPartial && FillAmount <= 0))
        {
            return;
        }

        // A full fill needs no clip. The Save made here is undone by the Restore below under the
        // same condition.
        if (isPartial)
        {
            context.Canvas.Save();
            ClipToFill(context.Canvas, rect.ToSkia());
        }

        if (!usesMaterial || !TryPaintMaterial(context, Sprite?.Texture, Sprite?.Region.ToSkia() ?? default, rect))
        {
            DrawSprite(context, rect, color);
        }

        if (isPartial)
        {
            context.Canvas.Restore();
        }
    }

    internal override bool TryShape(Span<Rect> parts, out int count)
    {
        count = 0;
        if (Sprite is not { Texture: { Content: { } content } texture } sprite || Material is not null || Mode == ImageMode.Tiled || IsSliced)
        {
            return false;
        }

        var region = sprite.Region;
        // The region as fractions of the texture: one that starts at pixel 64 and is 128 wide, in
        // a texture of 256, runs from 0.25 to 0.75.
        var share = new SKRect(region.X / texture.Width, region.Y / texture.Height, region.Max.X / texture.Width, region.Max.Y / texture.Height);
        count = ContentBands.Place(content, share, PictureRect(), parts);
        return true;
    }

    /// <summary>The units for one pixel of a border or a tile.</summary>
    private float StretchOfPieces(Sprite sprite) => BorderScale / sprite.Texture.Density;

    private Rect PictureRect()
    {
        var rect = Node.Rect;
        if (!KeepsAspect || Sprite is null)
        {
            return rect;
        }

        // The smaller ratio wins, so that both sides fit: a 50 by 50 sprite in a 200 by 100
        // rectangle is scaled by 2 and shows as 100 by 100, centred.
        var size = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
        return new Rect(rect.Center - (size / 2), size);
    }

    private void DrawSprite(DrawContext context, Rect rect, Color color)
    {
        if (Sprite is null)
        {
            context.DrawRect(rect, color);
        }
        else if (Mode == ImageMode.Tiled)
        {
            DrawTiled(context, Sprite, DrawContext.Flipped(rect), color);
        }
        else if (IsSliced)
        {
            DrawSliced(context, Sprite, DrawContext.Flipped(rect), color);
        }
        else
        {
            context.DrawSprite(Sprite, rect, color);
        }
    }

    private void DrawSliced(DrawContext context, Sprite sprite, SKRect to, Color color)
    {
        var (from, border, texture) = (sprite.Region.ToSkia(), sprite.Border, sprite.Texture);

        // Borders that do not fit shrink alike on both axes, so that round corners stay round.
        var scale = Math.Min(BorderScale, Math.Min(to.Width / border.Total.X, to.Height / border.Total.Y));
        var density = texture.Density;
        // Borders are in units and the region in pixels, hence the density: a border of 10 at
        // density 2 cuts 20 pixels.
        ReadOnlySpan<float> fromX = [from.Left, from.Left + (border.Left * density), from.Right - (border.Right * density), from.Right];
        ReadOnlySpan<float> fromY = [from.Top, from.Top + (border.Top * density), from.Bottom - (border.Bottom * density), from.Bottom];
        // With borders of 20 and 20 in a width of 30, the scale is at most 0.75: each takes 15,
        // and the empty middle column is skipped below.
        ReadOnlySpan<float> toX = [to.Left, to.Left + (border.Left * scale), to.Right - (border.Right * scale), to.Right];
        ReadOnlySpan<float> toY = [to.Top, to.Top + (border.Top * scale), to.Bottom - (border.Bottom * scale), to.Bottom];

        var paint = context.Tint(color);
        // Smoothed edges would blend where pieces meet and let seams show.
        paint.IsAntialias = false;
        context.FlipY();
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var target = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                if (target is { Width: > 0, Height: > 0 })
                {
                    // Borders that meet leave no middle; the pixel at their meeting is stretched instead.
                    var source = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                    // A source 0 wide grows by 0.5 on each side to 1 pixel; one already that wide
                    // stays as it is.
                    source.Inflate(Math.Max(0, 1 - source.Width) / 2, Math.Max(0, 1 - source.Height) / 2);
                    context.DrawPixels(texture, source, target, paint, StretchOfPieces(sprite));
                }
            }
        }

        context.FlipY();
    }

    private void DrawTiled(DrawContext context, Sprite sprite, SKRect to, Color color)
    {
        // At least one unit each way, as a step of zero would keep the loops below from ending.
        var tile = Vector2.Max(sprite.Size * BorderScale, Vector2.One);
        var paint = context.Tint(color);
        paint.IsAntialias = false;
        context.FlipY();
        for (var y = to.Top; y < to.Bottom; y += tile.Y)
        {
            for (var x = to.Left; x < to.Right; x += tile.X)
            {
                // The last tile in a row or column is cut, and its source in proportion: tiles of
                // 40 across 100 end with one 20 wide that shows half the region.
                var target = new SKRect(x, y, Math.Min(x + tile.X, to.Right), Math.Min(y + tile.Y, to.Bottom));
                var source = SKRect.Create(
                    sprite.Region.X, sprite.Region.Y, sprite.Region.Width * target.Width / tile.X, sprite.Region.Height * target.Height / tile.Y);
                context.DrawPixels(sprite.Texture, source, target, paint, StretchOfPieces(sprite));
            }
        }

        context.FlipY();
    }

    /// <summary>Clips to the share that shows. Here y is up, so the rectangle's Top is its lower edge.</summary>
    private void ClipToFill(SKCanvas canvas, SKRect rect)
    {
        var (width, height) = (rect.Width * FillAmount, rect.Height * FillAmount);
        if (Fill is not (FillDirection.Clockwise or FillDirection.CounterClockwise))
        {
            canvas.ClipRect(Fill switch
            {
                FillDirection.LeftToRight => rect with { Right = rect.Left + width },
                FillDirection.RightToLeft => rect with { Left = rect.Right - width },
                FillDirection.BottomToTop => rect with { Bottom = rect.Top + height },
                _ => rect with { Top = rect.Bottom - height },
            });
            return;
        }

        // With y up, a negative sweep runs clockwise: a quarter gives -90, from twelve o'clock to
        // three.
        canvas.ClipPath(WedgeOf(rect, 360 * FillAmount * (Fill == FillDirection.Clockwise ? -1 : 1)), antialias: true);
    }

    private SKPath WedgeOf(SKRect rect, float sweep)
    {
        if (wedge.Path is null || (wedge.Rect, wedge.Sweep) != (rect, sweep))
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(rect.MidX, rect.MidY);
            // The oval is twice the rectangle's size, so its arc passes outside the corners and
            // only the wedge's straight sides cut the picture.
            builder.ArcTo(SKRect.Inflate(rect, rect.Width / 2, rect.Height / 2), TwelveOClock, sweep, forceMoveTo: false);
            builder.Close();
            wedge.Path?.Dispose();
            wedge = (rect, sweep, builder.Detach());
        }

        return wedge.Path;
    }
}
