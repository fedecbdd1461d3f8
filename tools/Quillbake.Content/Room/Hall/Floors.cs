/*
 * Draws one square of floor that can be laid beside copies of itself without a visible join. Draw
 * picks a pattern by tier and passes it to Square, which clips it slightly larger than the tile;
 * Sample puts the same square on a slab. Most patterns go through Cells, which paints past the
 * edges and repeats column and row numbers, so that colours chosen from those numbers agree where
 * two squares meet.
 */
using Quillbake.Content.Room.Kit;
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.Hall;

/// <summary>One repeating square of the hall's floor, drawn from its nearest corner.</summary>
internal static class Floors
{
    public const int Tile = 240;

    /// <summary>Squares overlap their neighbours by this much, so that no seam opens at any zoom.</summary>
    private const double Bleed = 2;

    /// <summary>
    /// Tier 0 is a real floor here, and any tier without an arm of its own gets Inlay.
    /// </summary>
    public static void Draw(Sketch sketch, int tier) => Square(sketch, Tile, tier switch
    {
        0 => Grimy,
        1 => Lino,
        2 => floor => Planks(floor, Pine),
        3 => Octagons,
        4 => Parquet,
        _ => Inlay,
    });

    /// <summary>One square on a slab, for the upgrade list.</summary>
    public static void Sample(Sketch sketch, int tier)
    {
        Slab(sketch);
        Draw(sketch, tier);
    }

    /// <summary>
    /// The slab's top lies at -26 + 26 = 0, level with the floor, and shows 5 units beyond the
    /// square on each side.
    /// </summary>
    public static void Slab(Sketch sketch) => sketch.Box(-5, -5, -26, Tile + 10, Tile + 10, 26, Toast);

    /// <summary>
    /// Patterns may paint well outside the square, because the clip cuts them to the size plus
    /// Bleed on each side.
    /// </summary>
    public static void Square(Sketch sketch, double size, Action<Pen> pattern) =>
        sketch.Level().Clip(Shapes.Rect(-Bleed, -Bleed, size + (Bleed * 2), size + (Bleed * 2)), () => pattern(sketch.Level()));

    /// <summary>Covers a square and one ring of cells round it; cells a whole square apart get the same column and row.</summary>
    public static void Cells(Pen floor, int count, Ink grout, Action<Pen, int, int> draw, double size = Tile)
    {
        var step = size / count;
        floor.Rect(-step, -step, size + (step * 2), size + (step * 2), grout.Flat);
        // The ring takes the numbers of the cells at the opposite edge: with a count of 4, grid
        // columns 0 to 5 become 3, 0, 1, 2, 3, 0. An even count also keeps a two-colour check
        // alternating across the join.
        floor.At(-step, -step).Grid(count + 2, count + 2, step, step, (cell, column, row) => draw(cell, (column + count - 1) % count, (row + count - 1) % count));
    }

    public static void Planks(Pen floor, Ink wood)
    {
        floor.Rect(-9, -9, 260, 260, wood.Dark(0.24).Flat);
        // Three planks per row, starting one tile early, cover the square however far the row is
        // shifted.
        floor.At(-Tile, -30).Grid(3, 10, Tile, 30, (plank, _, row) =>
        {
            // Staggers the joints: rows 0 to 3 start at 0, 90, 180 and 270 % 240 = 30. Rows repeat
            // after 8, and 8 * 30 is one tile, so the joints and shades meet at the seam.
            double start = row % 8 * 90 % Tile;
            plank.Rect(start + 1, 0.9, Tile - 2, 28.2, wood.Varied(row % 8, 3, 0.13).Flat, 2);
            plank.Path($"M{start + 30} 10q40 5 80 0M{start + 130} 20q30 -4 70 0", wood.Dark(0.2).Sheer(0.35).Stroke(1.2));
            plank.Path($"M{start + 9} 9v.1M{start + 9} 21v.1", wood.Dark(0.35).Stroke(2.4));
        });
    }

    private static void Checks(Pen floor, Ink light, Ink dark) => Cells(floor, 4, dark.Dark(0.1), (cell, column, row) =>
        cell.Rect(0.7, 0.7, 58.6, 58.6, ((column + row) % 2 == 0 ? light : dark).Varied(column, row, 0.05).Flat, 2));

    private static void Lino(Pen floor)
    {
        Checks(floor, 0xFCE9C6, 0xEDBF8A);
        floor.Path("M61 150l14 -6l6 9l16 -4M81 153l3 12M200 1l-5 14l9 8", Oak.Sheer(0.5).Stroke(1.3));
    }

    private static void Grimy(Pen floor)
    {
        Checks(floor, 0xDDCBAB, 0xC4A37D);
        floor.Path("M61 150l14 -6l6 9l26 -4M81 153l3 22M200 1l-5 24l14 12l-4 16", Cocoa.Sheer(0.45).Stroke(1.6));
        floor.Oval(150, 110, 70, 50, Cocoa.Glow(0.13));
    }

    private static void Octagons(Pen floor) => Cells(floor, 4, 0xD8C3A2, (cell, column, row) =>
    {
        cell.Path("M15 1H45L59 15V45L45 59H15L1 45V15Z", new Ink(0xF8EBD2).Varied(column, row, 0.05).Flat);
        // The diamond fills the gap where four octagons meet. It reaches 13 from the corner while
        // the octagon's cut edge runs along x + y = 16, which leaves a line of grout.
        cell.Diamond(0, 0, 13, 13, ((column + row) % 2 == 0 ? Forest.Light(0.2) : Clay).Flat);
        cell.Star(30, 30, 9, Toast.Faint(0.3), 4, 0.4);
    });

    private static void Parquet(Pen floor) => Cells(floor, 4, 0x8F5630, (cell, column, row) =>
    {
        var turn = (column + row) % 2;
        // Moving to the middle, turning and moving back rotates the three strips about the cell's
        // centre, so they still fill its 60 by 60.
        cell.At(30, 30, 1, turn * 90).At(-30, -30).Row(3, 20, (strip, i) =>
            strip.Rect(0.7, 0.7, 18.6, 58.6, new Ink(turn == 0 ? 0xD39558 : 0xBF7F48).Varied((column * 3) + i, row, 0.09).Flat, 1));
    });

    private static void Inlay(Pen floor)
    {
        Cells(floor, 2, Brass, (cell, column, row) =>
        {
            cell.Rect(1.3, 1.3, 117.4, 117.4, ((column + row) % 2 == 0 ? Marble.Light(0.5) : new Ink(0xE9DFEC)).Flat);
            cell.At(60, 60, 1, (column * 90) + (row * 170)).Path("M-48 -20q20 4 30 20t44 22M0 -40q24 6 40 30", Royal.Sheer(0.05).Stroke(7));
        });
        // Drawn after the cells to lie over their corners, at 0, 120 and 240. Those on the edge
        // are cut by the clip and completed by the neighbouring square.
        floor.Grid(3, 3, 120, 120, (corner, _, _) =>
        {
            corner.Diamond(0, 0, 24, 24, Brass.Flat);
            corner.Diamond(0, 0, 19, 19, Royal.Light(0.25).Flat);
            corner.Star(0, 0, 12, Cream.Flat, 4, 0.35);
        });
    }
}
