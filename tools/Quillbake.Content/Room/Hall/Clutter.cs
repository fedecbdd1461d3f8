/*
 * Paints the things left about in a closed room: cartons, sheeted furniture, a ladder, a bucket
 * and floor litter. Each public method is a separate prop that lays its shadow or stain first and
 * then builds upwards and towards the viewer, since later shapes cover earlier ones. Carton is the
 * shared piece, used for the stack of boxes and for the one on the counter.
 */
using Quillbake.Content.Room.Kit;
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.Hall;

/// <summary>What lies about in a room that has been shut for years, each thing standing on its origin.</summary>
internal static class Clutter
{
    private static readonly Ink Cardboard = 0xD2A56C;
    private static readonly Ink DustSheet = 0xE6E3E6;

    public static void Boxes(Sketch sketch)
    {
        sketch.BoxShadow(-70, -40, 150, 84);
        Carton(sketch, 44, 6, 0, 70, 58);
        Carton(sketch, -32, 0, 0, 78, 66);
        // The top box rests at 66, the height of the carton painted just before it; change the two
        // together.
        Carton(sketch, -20, 6, 66, 54, 44);
    }

    public static void CoveredTable(Sketch sketch)
    {
        sketch.Shadow(0, 0, 90);
        var sheet = sketch.At(0, 0);
        sheet.Path("M-104 -4Q-88 30 -86 70Q-70 88 -48 90Q-44 132 -18 136Q6 134 12 108Q40 124 54 92Q80 88 88 68Q90 28 106 -6Q84 -30 60 -26Q40 -50 10 -40Q-20 -52 -46 -32Q-80 -34 -104 -4Z", DustSheet);
        sheet.Path("M-84 66Q0 18 86 66M-58 46L-66 -16M-16 38L-20 -32M30 40L38 -28M66 52L78 -10M-40 88Q-20 66 -8 66M14 104Q16 80 28 70", DustSheet.Dark(0.22).Stroke(2.2));
    }

    public static void CoveredCounter(Sketch sketch)
    {
        sketch.BoxShadow(-190, -36, 380, 72);
        sketch.Block(0, 0, 0, 380, 72, 78, Tomato.Dark(0.2).Light(0.15), Cream.Dark(0.15));
        // The sheet lies 1 above the counter's top at 78, and its near edge at -38 meets the
        // hanging front piece, which spans the same -70 to 160 and so reads as one cloth.
        sketch.Level(79).Rect(-70, -38, 230, 74, DustSheet);
        sketch.Front(-38).Path("M-70 79V30Q-40 10 -10 24T60 18T160 26V79Z", DustSheet.Dark(0.1));
        Carton(sketch, 90, 4, 80, 50, 38);
        sketch.At(-20, 0, 80).Cat(Orange);
        // Turning the bottle by 100 degrees lays it on its side.
        sketch.At(-130, 0, 86).At(0, 0, 1, 100).Bottle(Forest);
    }

    public static void Ladder(Sketch sketch)
    {
        sketch.Shadow(0, 0, 48);
        foreach (var foot in new[] { 38, -38 })
        {
            // Each side leans inwards by foot / 160 for every unit of height, so from 38 it has
            // come in to about 2 at the top, under the step at 148. Dividing by 160.0 matters, as
            // integer division would give 0 and leave the sides upright.
            var side = new Pen(sketch, Iso.Point(0, foot, 0), Vector3.UnitX, Iso.Point(0, -foot / 160.0, 1), Vector3.Zero);
            side.Path("M-20 30H20M-20 62H20M-20 94H20M-20 126H20M-22 0V150M22 0V150", (foot > 0 ? Oak : Pine).Rod(6));
        }

        sketch.Block(0, 0, 148, 56, 24, 6, Pine);
        sketch.Drum(-62, -30, 0, 16, 28, Steel, Mint);
    }

    public static void Bucket(Sketch sketch)
    {
        sketch.Level().At(-30, -20).Path(Shapes.Puff(62, 40, 6), Sky.Faint(0.35));
        sketch.Shadow(0, 0, 24);
        sketch.Drum(0, 0, 0, 16, 34, Steel, Sky.Dark(0.1), 22);
        sketch.At(0, 0, 34).Line(2, 0, 34, 96, Pine.Rod(5));
        // Painted after the handle, so that it hides the lower end.
        sketch.At(0, 0, 36).Path(Shapes.Puff(13, 7, 6), Cream);
    }

    public static void Litter(Sketch sketch)
    {
        var floor = sketch.Level();
        floor.Oval(0, 0, 110, 80, Cocoa.Glow(0.2));
        floor.Out(5).At(20, 30, 1, -24).Thick(Shapes.Rect(-70, -10, 140, 20), Oak, 4);
        floor.At(-34, -34, 1, -20).Rect(-22, -28, 44, 56, Cream.Dark(0.05), 2);
        // Repeats the paper's offset and turn so that the writing stays aligned with the sheet.
        floor.At(-34, -34, 1, -20).At(0, 16).Scribbles(30, 3, Iron.Sheer(0.5));
        sketch.At(56, -44, 7).Path(Shapes.Star(10, 6, 0.75), Cream);
    }

    private static void Carton(Sketch sketch, double x, double y, double z, double size, double height)
    {
        sketch.Block(x, y, z, size, size, height, Cardboard);
        sketch.Level(z + height).Rect(x - (size / 2), y - 6, size, 12, Butter.Flat);
        // Carries the tape over the edge and 18 down the side, in line with the strip on top
        // because both start at y - 6 and are 12 wide.
        sketch.Side(x - (size / 2)).Rect(y - 6, z + height - 18, 12, 18, Butter.Dark(0.08).Flat);
        sketch.Front(y - (size / 2)).At(x, z + (height * 0.45)).Path("M0 -9V9M-6 3L0 9L6 3", Cocoa.Sheer(0.6).Stroke(2.4));
    }
}
