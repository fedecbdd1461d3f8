/*
 * Draws a list of tiles onto one surface and encodes it as PNG. Encode asks Arrange for the corner
 * of each tile and the size of the whole, then paints picture and caption there; corners and tiles
 * are paired by position. The list must not be empty, since Arrange takes an average.
 */
using Quillbake.Content.Fonts;
using SkiaSharp;

namespace Quillbake.Content.Preview;

/// <summary>One captioned picture of a preview, and the size to draw it at.</summary>
internal sealed record Tile(string Caption, SKImage Image, Vector2 Size);

/// <summary>Lays pictures out in rows, each above its name.</summary>
internal static class ContactSheet
{
    private const float RowWidth = 1500;
    private const float WideRowWidth = 2960;
    private const float Gap = 14;
    private const float CaptionSize = 13;

    public static SKColor Background { get; } = new(0x9F, 0xB8, 0xB4);

    public static byte[] Encode(List<Tile> tiles)
    {
        using var font = new SKFont(InterTypeface.Face("Medium"), CaptionSize);
        // A lone tile gets a surface of exactly its own size, so its caption falls below the edge
        // and only the picture shows.
        var (corners, size) = tiles.Count == 1 ? ([Vector2.Zero], tiles[0].Size) : Arrange(tiles, font);
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)));
        using var ink = new SKPaint { Color = new SKColor(0x20, 0x28, 0x30), IsAntialias = true };
        surface.Canvas.Clear(Background);
        foreach (var (tile, corner) in tiles.Zip(corners))
        {
            surface.Canvas.DrawImage(tile.Image, SKRect.Create(corner.X, corner.Y, tile.Size.X, tile.Size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(tile.Caption, corner.X, corner.Y + tile.Size.Y + CaptionSize + 2, SKTextAlign.Left, font, ink);
        }

        using var picture = surface.Snapshot();
        using var png = picture.Encode();
        return png.ToArray();
    }

    private static (List<Vector2> Corners, Vector2 Size) Arrange(List<Tile> tiles, SKFont font)
    {
        var rowWidth = tiles.Average(tile => tile.Size.X) > RowWidth / 3 ? WideRowWidth : RowWidth;
        List<Vector2> corners = [];
        Vector2 next = new(Gap), extent = Vector2.Zero;
        foreach (var tile in tiles)
        {
            // A cell is as wide as the wider of picture and caption, plus a gap: a 100 by 80 tile
            // with a short caption takes 114 by 107.
            var cell = new Vector2(Math.Max(tile.Size.X, font.MeasureText(tile.Caption)), tile.Size.Y + CaptionSize) + new Vector2(Gap);
            // The first tile of a row stays even if it is too wide, as a new row would not help.
            if (next.X > Gap && next.X + cell.X > rowWidth)
            {
                next = new(Gap, extent.Y);
            }

            corners.Add(next);
            extent = Vector2.Max(extent, next + cell);
            next.X += cell.X;
        }

        return (corners, extent);
    }
}
