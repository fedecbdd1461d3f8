/*
 * Draws the hall's back, window and wing walls, and a short sample piece, in the style picked by a
 * tier from 0 to 5. Each wall first goes through Surface, which lays the floor shadow, wallpaper,
 * moulding and outline; the cap and fittings follow, so the order of calls is the order of layers.
 * The wallpaper methods share Wainscot for their panelling, while Woodwork and Trim give the
 * tier's colours. No state is kept between calls.
 */
using Quillbake.Content.Room.Kit;
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.Hall;

/// <summary>The hall's three walls, each drawn from its nearest end. Tier 0 is the diner as it was found.</summary>
internal static partial class Walls
{
    public const int Height = 320;
    public const int Length = 960;
    public const int WingLength = 240;
    public const int Thickness = 20;

    private const int Dado = 84;

    /// <summary>The wall behind the counter and the stage.</summary>
    public static void Back(Sketch sketch, int tier)
    {
        var wall = sketch.Front(0);
        Surface(wall, Length, tier, 0);
        Cap(wall, Length + Thickness, Trim(tier));
        Shelves(wall.At(110, 0), tier);
        Board(wall.At(400, 208), tier);
        Lamp(wall.At(530, 225), tier);
        Frieze(wall, Length, tier);
    }

    /// <summary>The wall with the windows.</summary>
    public static void Right(Sketch sketch, int tier)
    {
        var wall = sketch.Side(0);
        Surface(wall, Length, tier, 0.08);
        Cap(wall, Length, Trim(tier));
        // The wall's end face lies in the front plane, so it needs a pen of its own.
        sketch.Front(0).Rect(0, 0, Thickness, Height, Trim(tier).Dark(0.15));
        Frieze(wall, Length, tier);
        // Fittings go from the far end to the near one, u = 760 down to 85, so that a nearer one
        // overlaps its neighbour.
        Picture(wall.At(760, 205), tier);
        Window(wall.At(530, 0), tier);
        Lamp(wall.At(400, 225), tier);
        Window(wall.At(270, 0), tier);
        Picture(wall.At(85, 200, 0.8), tier);
    }

    /// <summary>The short wall on the way to the cake room.</summary>
    public static void Wing(Sketch sketch, int tier)
    {
        var wall = sketch.Side(0);
        Surface(wall, WingLength, tier, 0.08);
        Cap(wall, WingLength, Trim(tier));
        Frieze(wall, WingLength, tier);
        foreach (var row in new[] { 0, 1 })
        {
            var shelf = wall.At(50, 135 + (row * 62));
            // The ledge spans v = -8 to 0, which puts its top at the shelf pen's origin, where
            // books and pots stand.
            shelf.Ledge(0, -8, 140, 8, 22, Woodwork(tier));
            if (tier > 0)
            {
                // Books start at u = 8 on the lower shelf and 48 on the upper, with the pot at the
                // opposite end. Tier 1 gets 4 books, and from tier 4 the count stays at 7.
                shelf.Out(14).At(8 + (row * 40), 0).Books(Math.Min(3 + tier, 7), row + tier);
                shelf.Upright(row == 0 ? 118 : 22, 0, 12).PottedHerb(row == 0 ? Clay : Cream);
            }
        }
    }

    /// <summary>A short piece with a window, for the upgrade list.</summary>
    public static void Sample(Sketch sketch, int tier)
    {
        var wall = sketch.Front(0);
        Surface(wall, WingLength, tier, 0);
        Cap(wall, WingLength, Trim(tier));
        sketch.Side(0).Rect(0, 0, Thickness, Height, Trim(tier));
        Window(wall.At(WingLength / 2, 0), tier, isSunlit: false);
    }

    /// <summary>
    /// The top face runs from the wall's front edge back by Thickness, hence the negative depth.
    /// </summary>
    public static void Cap(Pen wall, double length, Ink ink) =>
        wall.Sketch.Trace(ink.Light(0.25), true, wall.Point(0, Height), wall.Point(length, Height), wall.Point(length, Height, -Thickness), wall.Point(0, Height, -Thickness));

    /// <summary>The shadow that a wall throws on the floor at its foot.</summary>
    public static void Foot(Pen wall, double length)
    {
        // The four strips all start at the wall, so their tints add up: the first 8 units get four
        // layers, about 0.17 dark, and the last 8 only one, 0.045.
        for (var reach = 8; reach <= 32; reach += 8)
        {
            wall.Sketch.Trace(Shade.Faint(0.045), true, wall.Point(0, 0), wall.Point(length, 0), wall.Point(length, 0, reach), wall.Point(0, 0, reach));
        }
    }

    private static Ink Woodwork(int tier) => tier switch { 0 => 0x947552, 1 => Oak, 2 => Pine, 3 => Oak.Dark(0.15), 4 => Mahogany, _ => Gold };

    private static Ink Trim(int tier) => tier switch { 0 => 0xC9BFA5, 1 or 2 => Cream, 3 => Forest, 4 => Mahogany, _ => Butter };

    /// <summary>
    /// Tier indexes the six papers directly, so it must be 0 to 5; a higher one throws here,
    /// although Woodwork and Trim would still return a colour.
    /// </summary>
    private static void Surface(Pen wall, int length, int tier, double shade)
    {
        // The shadow lies on the floor, outside the wall's rectangle, so it must stay out of the
        // clip.
        Foot(wall, length);
        // Papers may run over the edges, as the end columns in DecoFans and Gilded do; the clip
        // trims them.
        wall.Clip(Shapes.Rect(0, 0, length, Height), () =>
        {
            Action<Pen, int>[] papers = [Peeling, Stripes, Sprigs, Brickwork, DecoFans, Gilded];
            papers[tier](wall, length);
            wall.Rect(0, Height - 26, length, 12, Shade.Faint(0.1));
            wall.Rect(0, Height - 16, length, 16, Trim(tier).Edged);
            // This tint covers paper and moulding alike: 0.08 on side walls sets them apart from
            // front ones, which pass 0.
            wall.Rect(0, 0, length, Height, Shade.Faint(shade));
        });
        wall.Rect(0, 0, length, Height, Trim(tier).Outline.Stroke(1.6));
    }

    /// <summary>
    /// Covers the wall up to Dado, hiding any pattern already there. The panel callback gets a pen
    /// at the left of each step-wide bay; the division drops a remainder, so step should divide
    /// both 960 and 240. Rail and skirting come last and cover the panels' ends.
    /// </summary>
    private static void Wainscot(Pen wall, int length, Ink wood, Ink rail, int step, Action<Pen> panel)
    {
        wall.Rect(0, 0, length, Dado, wood.Flat);
        wall.Row(length / step, step, (place, _) => panel(place));
        wall.Rect(0, Dado - 9, length, 6, Shade.Faint(0.14));
        wall.Rect(0, Dado - 4, length, 10, rail.Edged);
        wall.Rect(0, 0, length, 13, wood.Dark(0.14).Edged);
    }

    private static void Diner(Pen wall, int length, Ink paper, Ink wood)
    {
        wall.Rect(0, 0, length, Height, paper.Flat);
        wall.Row(length / 40, 40, (stripe, _) => stripe.Rect(0, 0, 20, Height, paper.Light(0.24).Flat));
        Wainscot(wall, length, wood, wood.Light(0.2), 40, board => board.Line(0, 0, 0, Dado, wood.Dark(0.22).Stroke(1.5)));
    }

    /// <summary>
    /// The bricks fill 76 by 46, just more than the hole's 74 by 44, and the rim is stroked after
    /// the clip so that its full width shows.
    /// </summary>
    private static void BareBricks(Pen place)
    {
        const string Hole = "M0 14L12 2L40 0L52 8L70 6L74 28L58 42L30 38L14 44Z";
        place.Clip(Hole, () => place.Bricks(76, 46, 28, 13, Brick.Light(0.1)));
        place.Path(Hole, Cream.Stroke(2.5));
    }

    private static void Peeling(Pen wall, int length)
    {
        Diner(wall, length, 0x8FB1A4, 0x94714C);
        wall.Row(length / 160, 160, (place, i) =>
        {
            place.Oval(70, 290, 60, 90, Cocoa.Glow(0.2));
            // Noise gives the same height for the same bay on every drawing, between 96 and 246,
            // which keeps the patch above the rail.
            BareBricks(place.At(20, 96 + (Patterns.Noise(i, 4) * 150)));
            place.Path("M120 304v-50l20 16v34Z", 0xD8CDB0);
        });
    }

    private static void Stripes(Pen wall, int length)
    {
        Diner(wall, length, Mint, 0xC08A55);
        // Patch and crack are placed by a share of the length, so they fit both walls: the patch
        // starts at 393.6 of 960, or 98.4 of 240.
        BareBricks(wall.At(length * 0.41, 98, 0.8));
        wall.Path($"M{length * 0.3} 304l6 -14l-8 -10l7 -16", Mint.Dark(0.35).Stroke(1.5));
    }

    private static void Sprigs(Pen wall, int length)
    {
        wall.Rect(0, 0, length, Height, new Ink(0xFFE7A6).Flat);
        wall.At(12, 108).Grid(length / 48, 6, 48, 36, (place, column, row) =>
        {
            // Odd rows shift by half a column, 24 of 48, to stagger the sprigs.
            var sprig = place.At(row % 2 * 24, 0);
            sprig.Path("M0 0q2 -8 8 -10q-1 7 -8 10", Leaf.Faint(0.7));
            sprig.Flower(6, (column + row) % 2 == 0 ? Rose : White);
        });
        Wainscot(wall, length, Cornflower.Light(0.25), Cream, 20, board => board.Line(0, 0, 0, Dado, Cornflower.Dark(0.1).Stroke(1.5)));
    }

    private static void Brickwork(Pen wall, int length)
    {
        wall.Bricks(length, Height, 48, 20, Brick);
        Wainscot(wall, length, Forest, Forest.Light(0.2), 80, panel => panel.Rect(10, 22, 60, 46, Forest.Light(0.12).Edged, 3));
    }

    private static void DecoFans(Pen wall, int length)
    {
        wall.Rect(0, 0, length, Height, Teal.Flat);
        // Fans reach 30 to either side of their point, so one extra column is needed to fill the
        // even rows up to the far edge.
        wall.At(0, 92).Grid((length / 60) + 1, 7, 60, 32, (place, _, row) =>
            place.At(row % 2 * 30, 0).Path("M-30 0A30 32 0 0 0 30 0M0 2V22M-3 2L-13 18M3 2L13 18", Brass.Sheer(0.5).Stroke(1.4)));
        Wainscot(wall, length, Mahogany, Brass, 60, panel =>
        {
            panel.Rect(8, 22, 44, 46, Mahogany.Light(0.12).Edged, 2);
            panel.Diamond(30, 45, 8, 13, Brass.Flat);
        });
    }

    private static void Gilded(Pen wall, int length)
    {
        wall.Rect(0, 0, length, Height, new Ink(0xFCEFDC).Flat);
        wall.Row(length / 120, 120, (bay, _) =>
        {
            bay.Rect(20, 104, 80, 180, Blush.Flat, 16);
            bay.Rect(20, 104, 80, 180, Gold.Rod(2.5), 16);
            bay.At(42, 130).Grid(2, 5, 36, 32, (dot, _, _) => dot.Star(0, 0, 7, White.Faint(0.8), 4, 0.4));
        });
        // Pillars stand on the bay borders, so n bays need n + 1; the clip halves the two at the
        // ends and cuts the shafts at the ceiling.
        wall.Row((length / 120) + 1, 120, (pillar, _) =>
        {
            pillar.Rect(-10, Dado, 20, Height, Marble.Turned);
            pillar.Rect(-14, 284, 28, 18, Gold, 5);
        });
        Wainscot(wall, length, Marble, Gold, 120, panel => panel.Rect(14, 24, 92, 42, Brass.Stroke(2.4), 10));
    }
}
