/*
 * Draws five potted plants, one per tier, each standing on a shadow at the origin. Draw lays the
 * shadow and calls the design for the tier; two designs build on Pot, and the others make their
 * own container. Each works upwards from the container, and the height at which a stem or crown
 * starts is tied to the container's height, so the two must change together.
 */
using Quillbake.Content.Room.Kit;
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.Hall;

/// <summary>The potted plants, standing on their origin.</summary>
internal static class Plants
{
    public static void Draw(Sketch sketch, int tier)
    {
        sketch.Shadow(0, 0, 30);
        Action<Sketch>[] designs = [Aloe, Sunflowers, LemonTree, Palm, RoseTree];
        // Tiers run from 1 to 5; the array has no design for tier 0.
        designs[tier - 1](sketch);
    }

    public static void Pot(Sketch sketch, Ink pot, Ink rim, double height = 38)
    {
        // With the default height of 38 the body ends at 30 and the rim spans 29 to 38,
        // overlapping by one so that no gap shows. The soil lies level with the rim's top.
        sketch.Drum(0, 0, 0, 16, height - 8, pot, topRadius: 22);
        sketch.Drum(0, 0, height - 9, 24, 9, rim);
        sketch.Level(height).Circle(0, 0, 19, Cocoa.Flat);
    }

    private static void Aloe(Sketch sketch)
    {
        Pot(sketch, Clay, Clay.Light(0.1));
        sketch.At(0, 0).Path("M-8 16l5 -8l-4 -6l3 -8", Clay.Outline.Stroke(1.5));
        sketch.At(0, 0, 36).At(0, 0, 1, -82).Blade(52, 11, 0xC9B84A);
        sketch.At(0, 0, 34).Spray(3, 56, 84, 14, Leaf);
    }

    private static void Sunflowers(Sketch sketch)
    {
        sketch.Drum(0, 0, 0, 23, 38, Oak, Cocoa, 25);
        // Hoop radii follow the barrel, which widens from 23 to 25 over a height of 38: at 9 it
        // measures about 23.5, and at 29 about 24.5.
        sketch.Hoop(0, 0, 9, 23.5, Steel.Rod(3));
        sketch.Hoop(0, 0, 29, 24.5, Steel.Rod(3));
        var soil = sketch.At(0, 0, 38);
        // The tallest flower comes first, so the two lower ones are drawn over its stem.
        foreach (var (u, v) in new[] { (2, 92), (-27, 62), (27, 54) })
        {
            // The control point has a fifth of the sideways reach but three fifths of the height,
            // so a stem rises almost straight before it bends.
            soil.Path($"M0 0Q{u * 0.2} {v * 0.6} {u} {v}", Leaf.Rod(3));
            soil.At(u, v).Wheel(12, (petal, _) => petal.Oval(0, 15, 4.6, 9, Gold.Edged));
            // Petals begin 6 from the centre, so the disc of radius 10 must follow to cover their
            // inner ends.
            soil.Circle(u, v, 10, Mahogany.Round);
        }

        soil.At(0, -2).Spray(2, 68, 44, 15, Leaf);
    }

    private static void LemonTree(Sketch sketch)
    {
        sketch.Block(0, 0, 0, 44, 44, 42, Forest, Cocoa);
        sketch.Side(-22).Path("M-16 7L16 35M16 7L-16 35", Cream.Stroke(2.5));
        sketch.Front(-22).Path("M-16 7L16 35M16 7L-16 35", Cream.Dark(0.15).Stroke(2.5));
        sketch.At(0, 0, 42).Path("M0 0Q-5 22 1 46", Oak.Rod(6));
        sketch.At(0, 0, 112).Blooming(42, 37, Leaf.Dark(0.08), 8, (fruit, _) => fruit.Oval(0, 0, 5.5, 7, Gold.Light(0.15).Round));
    }

    private static void Palm(Sketch sketch)
    {
        Pot(sketch, Brass, Brass, 46);
        sketch.AroundFront(0, 0, 8, 17, 5, (flute, _) => flute.Line(0, 0, 0, 20, Brass.Dark(0.25).Stroke(1.6)));
        var crown = sketch.At(0, 0, 104);
        // The trunk runs down 58 from the crown at 104 and meets the soil at 46, the height given
        // to Pot.
        crown.Path("M0 -58Q5 -30 0 0", Oak.Rod(8));
        crown.Path("M-3 -46h9M-2 -34h9M-3 -22h9", Cocoa.Stroke(1.4));
        foreach (var lean in new[] { -22, 14, 48 })
        {
            // Leaves shrink as they depart from a lean of 14 and lighten as the lean grows: -22
            // gives a scale of 0.88 and almost no lightening, 48 gives 0.89 and 0.18.
            crown.BothSides(half => half.At(0, 0, 1 - (Math.Abs(lean - 14) / 300.0), lean).Path(
                "M0 0C14 30 50 28 64 -8L52 2L48 -8L39 6L33 -5L26 8L19 -2L13 6Z", Ivy.Light(0.06 + (lean / 400.0))));
        }

        crown.Blade(52, 10, Leaf);
    }

    private static void RoseTree(Sketch sketch)
    {
        sketch.Block(0, 0, 0, 38, 38, 10, Marble);
        sketch.At(0, 0, 10).Path("M-13 0Q0 -7 13 0L5 10Q30 16 28 42H-28Q-30 16 -5 10Z", Marble.Turned);
        // The urn reaches 10 + 42 = 52, and this rim spans 49 to 54, hiding its lip and giving the
        // stem its starting height.
        sketch.Drum(0, 0, 49, 24, 5, Gold, Cocoa);
        sketch.At(0, 0, 54).Line(0, 0, 0, 80, Oak.Rod(4));
        sketch.At(0, 0, 88).Blooming(38, 27, Ivy, 9, (bloom, i) => bloom.RoseHead(7, i % 3 == 0 ? Cream : Rose));
        sketch.At(0, 0, 142).Blooming(24, 20, Ivy.Light(0.08), 5, (bloom, i) => bloom.RoseHead(6, i % 3 == 1 ? Cream : Rose));
    }
}
