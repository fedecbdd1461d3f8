/*
 * Paints the street door for a tier: the mat, the wall block around the opening, the two leaves
 * and then a front of its own for each tier. Draw handles what the tiers share and hands the
 * finished face to one of five front methods, which add the sign and ornaments. Sign and Ropes are
 * the pieces those fronts reuse. Low y is towards the street, so parts with a more negative y, or
 * moved further out from the face, are painted later.
 */
using Quillbake.Content.Room.Kit;
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.Hall;

/// <summary>The street door with the restaurant's sign, centred on its threshold.</summary>
internal static class Doors
{
    public const int HalfWidth = 100;
    public const int Height = 200;

    public static void Draw(Sketch sketch, int tier)
    {
        var (frame, leaf, mat) = tier switch
        {
            1 => (Mint, Tomato, Toast),
            2 => (Cream, Cornflower, Leaf),
            3 => (Brick, Forest, Clay),
            4 => (Teal, Mahogany, Wine),
            _ => (Marble, Royal, new Ink(0xD8303F)),
        };
        // The two upper tiers get a long carpet, 176 at tier 4 and 220 at tier 5, in place of the
        // mat's 60.
        double runner = tier < 4 ? 60 : tier * 44;
        sketch.BoxShadow(-HalfWidth, -14, HalfWidth * 2, 20);
        sketch.Level().Rect(-62, -22 - runner, 124, runner, mat, 8);
        // Leaves a margin of 8 all round: 108 sits inside 124, and a length of runner - 16 starts
        // 8 in from the street end.
        sketch.Level().Rect(-54, -14 - runner, 108, runner - 16, tier < 4 ? Cream.Dashed(2) : Gold.Stroke(3), 5);
        sketch.Block(0, 0, 0, HalfWidth * 2, 28, Height, frame);
        var face = sketch.Front(-14);
        if (tier == 3)
        {
            face.At(-HalfWidth, 0).Bricks(HalfWidth * 2, Height, 40, 18, Brick.Dark(0.08));
        }

        Leaves(face, leaf, tier);
        sketch.Block(0, 0, Height, (HalfWidth * 2) + 14, 40, 10, tier >= 4 ? Gold : Cream);
        Action<Sketch, Pen>[] fronts = [Diner, Cottage, Bistro, Brasserie, Grand];
        // The tier must be 1 to 5. The colours above accept other values, but this index throws on
        // them.
        fronts[tier - 1](sketch, face);
    }

    private static void Leaves(Pen face, Ink leaf, int tier)
    {
        var metal = tier == 1 ? Steel : Gold;
        face.Rect(-72, 0, 144, 176, (tier >= 4 ? metal : Cream).Edged, 3);
        // One leaf is described from the middle outwards and mirrored for the other. Each is 65 by
        // 169 inside a surround of 72 by 176, which leaves a rim of 7 at the sides and top.
        face.BothSides(half =>
        {
            half.Rect(0, 0, 65, 169, leaf);
            half.At(33, 0).Path(tier == 1 ? Shapes.Oval(0, 118, 21, 23) : Shapes.Arch(72, 21, 84), Glass);
            half.Path("M24 112l14 20M32 108l9 13", White.Sheer(0.8).Stroke(3));
            half.Rect(12, 14, 42, 42, (tier >= 4 ? metal : leaf.Light(0.35)).Stroke(2), 4);
            half.Line(6, 66, 6, 88, metal.Rod(3));
        });
    }

    private static void Sign(Pen place, Ink board, Ink rim, Ink lettering)
    {
        // The darker copy 6 behind the board gives it depth. All measurements are around the
        // sign's middle, so callers place, tilt and scale it through the pen.
        place.Out(-6).Rect(-98, -28, 196, 56, rim.Dark(0.2), 20);
        place.Rect(-98, -28, 196, 56, rim, 20);
        place.Rect(-91, -21, 182, 42, board.Edged, 15);
        place.At(0, -1, 1.12).Path(Signs.Name, lettering.Stroke(4.2));
    }

    private static void Diner(Sketch sketch, Pen face)
    {
        // The posts go first and end behind the board, which hides their tops; the right one is
        // longer than the left.
        sketch.Front(0).Path("M-60 208V232M60 208V240", Steel.Rod(5));
        Sign(sketch.Front(-4).At(0, 248, 1, 4), Cream, Tomato, Tomato);
        face.At(34, 36, 1, -18).Rect(-28, -7, 56, 14, Pine, 2);
    }

    private static void Cottage(Sketch sketch, Pen face)
    {
        face.Out(6).Path("M-112 206L0 292L112 206Z", Butter);
        face.Out(8).Path("M-120 202L0 296L120 202", Tomato.Rod(13));
        face.Out(8).At(0, 264, 1.1).Path(Shapes.Heart, Rose);
        Sign(face.Out(12).At(0, 212, 0.85), Cream, Pine, Cocoa);
        foreach (var u in new[] { 88, -88 })
        {
            // Six clumps hang 28 apart, from 160 down to 20, with every other one set 6 aside. The
            // flower colour follows the clump's index, so all blooms in a clump match.
            face.At(u, 160).Grid(1, 6, 0, -28, (vine, _, i) =>
                vine.Upright(i % 2 * 6, 0, 6).Blooming(17, 16, Leaf, 2, (bloom, _) => bloom.Flower(7, i % 2 == 0 ? Rose : White)));
        }
    }

    private static void Bistro(Sketch sketch, Pen face)
    {
        Sign(sketch.Front(-6).At(0, 242), Forest.Dark(0.15), Oak, Butter);
        Walls.Awning(face.At(-104, 204), 208, Tomato, 9, 46);
        // The far pot comes before the near one, as with the other pairs that list the positive x
        // first.
        foreach (var x in new[] { 128, -128 })
        {
            sketch.Place(x, -44, 0, pot =>
            {
                pot.Shadow(0, 0, 24);
                Plants.Pot(pot, Clay, Clay);
                pot.At(0, 0, 60).Foliage(28, 27, Leaf);
            });
        }
    }

    private static void Brasserie(Sketch sketch, Pen face)
    {
        sketch.Front(4).At(0, 210).Sunburst(98, Brass, Teal);
        face.BothSides(half => half.Path("M80 6V190M90 6V190", Brass.Stroke(2.5)));
        face.Ledge(-106, 182, 212, 20, 44, Wine);
        // The bulbs sit on the canopy's front, 44 out, and at 192, halfway up its 182 to 202. Nine
        // of them 23 apart span -92 to 92.
        face.Out(44).At(-92, 192).Row(9, 23, (bulb, _) => bulb.Bulb());
        Sign(face.Out(22).At(0, 232), Iron, Brass, Lamplight);
        Ropes(sketch, Brass, 180);
    }

    private static void Grand(Sketch sketch, Pen face)
    {
        foreach (var x in new[] { 92, -92 })
        {
            sketch.Block(x, -34, 0, 36, 36, 16, Gold);
            sketch.Drum(x, -34, 16, 12, 168, Marble);
            // The capital starts at 182, 2 below the top of the shaft at 184, and ends at 196,
            // exactly where the marble slab begins.
            sketch.Block(x, -34, 182, 34, 34, 14, Gold);
        }

        sketch.Block(0, -18, 196, 236, 76, 16, Marble);
        var pediment = sketch.Front(-52).At(0, 212);
        // The gold copy 10 behind shows as the pediment's edge. It repeats the outline below, so
        // the two paths must change together.
        pediment.Out(-10).Path("M-116 0V30Q-70 34 -56 60Q0 104 56 60Q70 34 116 30V0Z", Gold);
        pediment.Path("M-116 0V30Q-70 34 -56 60Q0 104 56 60Q70 34 116 30V0Z", Marble);
        Sign(pediment.At(0, 28, 0.9), Royal, Gold, Cream);
        pediment.At(0, 92, 1.3).Crown();
        pediment.At(-24, 64).Row(3, 24, (star, _) => star.Star(0, 0, 9, Gold));
        Ropes(sketch, Gold, 230);
    }

    private static void Ropes(Sketch sketch, Ink metal, double reach)
    {
        foreach (var x in new[] { 80, -80 })
        {
            // The control point lies midway between the two posts, at -135 for a reach of 180, so
            // the rope sags evenly and dips to 27 in the middle. The posts follow and cover its
            // ends.
            sketch.Side(x).Path($"M-90 48Q{-45 - (reach / 2)} 6 {-reach} 48", Wine.Rod(4));
            foreach (var y in new[] { -90, -reach })
            {
                sketch.Drum(x, y, 0, 10, 4, metal);
                sketch.At(x, y).Line(0, 4, 0, 52, metal.Rod(4));
                sketch.At(x, y).Circle(0, 57, 6.5, metal.Round);
            }
        }
    }
}
