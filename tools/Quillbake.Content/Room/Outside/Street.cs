/*
 * Draws the ground squares of the street, the low front wall and the lamp, bench and van. The
 * squares are made to repeat at Tile, the step at which OutsideMarkup lays them, and the wall
 * length repeats at Floors.Tile. The standing things are built from back to front and from the
 * ground up, since later shapes cover earlier ones.
 */
using Quillbake.Content.Room.Hall;
using Quillbake.Content.Room.Kit;
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.Outside;

/// <summary>The street in front of the door, and what stands in it.</summary>
internal static class Street
{
    /// <summary>The side of one square of pavement or road.</summary>
    public const int Tile = 480;

    private static readonly Ink Stone = 0xE9DCC8;

    /// <summary>
    /// Six slabs to a side make cells of 80; a slab of 77 set in by 1.5 leaves joints of 3.
    /// </summary>
    public static void Pavement(Sketch sketch) => Floors.Square(sketch, Tile, ground =>
        Floors.Cells(ground, 6, Stone.Dark(0.14), (slab, column, row) => slab.Rect(1.5, 1.5, 77, 77, Stone.Varied(column, row, 0.1).Flat, 7), Tile));

    public static void Road(Sketch sketch) => Floors.Square(sketch, Tile, ground =>
    {
        Ink cobble = 0xA9A6BD;
        // Twelve setts to a side make cells of 40. Odd rows move left by 20, half a sett, so the
        // joints do not line up.
        Floors.Cells(ground, 12, cobble.Dark(0.12), (sett, column, row) => sett.Rect(1.5 - (row % 2 * 20), 1.5, 37, 37, cobble.Varied(column, row, 0.1).Flat, 11), Tile);
        // Eight kerbstones of 80 start at -80 and end at 560, one stone beyond the square on
        // either side.
        ground.At(-80, 0).Row(8, 80, (kerb, _) =>
        {
            // The darker strip comes first, as the kerb drawn next covers its upper 4 units.
            kerb.Rect(0, Tile - 42, 80, 22, Stone.Dark(0.3).Edged);
            kerb.Rect(0, Tile - 24, 80, 28, Cream.Dark(0.06).Edged);
            kerb.Rect(0, -4, 80, 26, Cream.Dark(0.06).Edged);
        });
    });

    /// <summary>One length of the cut-away front wall, running up the screen to the right from its origin.</summary>
    public static void LowWall(Sketch sketch)
    {
        sketch.Level().Rect(0, -38, Floors.Tile, 20, Shade.Faint(0.12));
        sketch.Box(0, -20, 0, Floors.Tile, 20, 30, Brick);
        sketch.Front(-20).Bricks(Floors.Tile, 30, 40, 15, Brick.Dark(0.06));
        // The coping rests at 30, the height of the bricks, and juts out 3 at front and back.
        sketch.Box(-2, -23, 30, Floors.Tile + 2, 26, 7, Cream);
    }

    public static void Lamp(Sketch sketch)
    {
        sketch.Shadow(0, 0, 22);
        sketch.Drum(0, 0, 0, 13, 30, Forest, topRadius: 7);
        var post = sketch.At(0, 0);
        post.Path("M0 32V190M-14 172H14", Forest.Rod(6));
        // The glow goes before the lantern, which would otherwise be veiled by it.
        post.Circle(0, 210, 52, Lamplight.Glow(0.6));
        post.Path("M-10 190H10L17 228H-17Z", Lamplight);
        post.Path("M-22 228H22L4 246V254H-4V246Z", Forest);
    }

    public static void Bench(Sketch sketch)
    {
        sketch.BoxShadow(-66, -18, 132, 36);
        sketch.Legs(56, 14, 28, Iron.Rod(5));
        sketch.Front(18).Path("M-56 28V72M56 28V72", Iron.Rod(5));
        sketch.Front(16).At(-68, 42).Grid(1, 2, 0, 17, (slat, _, _) => slat.Rect(0, 0, 136, 13, Toast, 3));
        sketch.Block(0, 0, 26, 136, 38, 6, Toast);
    }

    public static void Van(Sketch sketch)
    {
        sketch.BoxShadow(-130, -56, 260, 112);
        // Load space, bonnet, then cab: the cab starts at 78, the bonnet's base of 22 plus its
        // height of 56.
        sketch.Box(-60, -58, 22, 190, 116, 128, Cream);
        sketch.Box(-136, -56, 22, 76, 112, 56, Mint);
        sketch.Box(-112, -54, 78, 52, 108, 52, Mint);
        sketch.Side(-112).Rect(-46, 84, 92, 39, Glass, 7);
        sketch.Front(-54).Rect(-105, 84, 38, 39, Glass, 7);
        var nose = sketch.Side(-136);
        nose.Path("M-18 44H18M-18 52H18M-18 60H18", Steel.Rod(2));
        nose.BothSides(half => half.Circle(39, 56, 10, Lamplight.Round));
        nose.Out(4).Rect(-60, 18, 120, 13, Steel, 6);
        var flank = sketch.Front(-58);
        flank.Rect(-60, 22, 190, 38, Mint.Dark(0.1));
        flank.At(34, 104, 1.1).Path(Signs.Name, Tomato.Stroke(4.5));
        // Two wheels 172 apart, at -92 and 80.
        flank.At(-92, 22).Row(2, 172, (wheel, _) =>
        {
            wheel.Out(-6).Circle(0, 0, 24, Iron.Dark(0.2));
            wheel.Out(2).Circle(0, 0, 24, Iron);
            wheel.Out(3).Circle(0, 0, 11, Cream.Round);
        });
        // The roof is at 22 + 128 = 150, so the cupcake, set at 146, sinks in slightly.
        sketch.At(34, 0, 146, 2.4).Cupcake(Rose);
    }
}
