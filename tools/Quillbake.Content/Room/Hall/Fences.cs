/*
 * Draws the hall's low partitions in five designs, each a solid box with a decorated long face and
 * something along its top. Draw casts the shadow, then hands the chosen design the sketch and a
 * pen already set at the start of the long face. Later shapes cover earlier ones, so body, face
 * and coping must keep their order. Mask fills the same box through Body.
 */
using Quillbake.Content.Room.Kit;
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.Hall;

/// <summary>
/// The low partitions, centred on their origin. Every design fills the same box, because the mask that hides
/// the chef's legs behind one follows the restaurant's level and not the partition's.
/// </summary>
internal static class Fences
{
    public const int HalfLength = 96;
    public const int HalfDepth = 16;
    public const int Height = 58;

    public static void Draw(Sketch sketch, int tier)
    {
        sketch.BoxShadow(-HalfDepth, -HalfLength, HalfDepth * 2, HalfLength * 2);
        // The index is tier - 1, so tiers 1 to 5 are valid and any other throws after the shadow
        // is drawn.
        Action<Sketch, Pen>[] designs = [Crates, Pickets, Herbs, Panelled, Balustrade];
        designs[tier - 1](sketch, sketch.Side(-HalfDepth).At(-HalfLength, 0));
    }

    /// <summary>
    /// Fills the shared box alone, so copings and plants that reach beyond it are not part of the
    /// mask.
    /// </summary>
    public static void Mask(Sketch sketch) => Body(sketch, White);

    private static void Body(Sketch sketch, Ink ink, Ink? top = null) => sketch.Block(0, 0, 0, HalfDepth * 2, HalfLength * 2, Height, ink, top);

    /// <summary>
    /// Ends one unit above the body, at 58 - 6 + 7 = 59, and overhangs it by 3 on each side, so it
    /// covers the top edge of a face drawn before it.
    /// </summary>
    private static void Coping(Sketch sketch, Ink ink) => sketch.Block(0, 0, Height - 6, (HalfDepth * 2) + 6, (HalfLength * 2) + 6, 7, ink);

    private static void Along(Sketch sketch, int count, Action<Pen, int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            // Centres each item in an equal share of the length, from the positive end down: with
            // a count of 9 the first lands at 96 * (1 - 1/9) = 85.3 and the last at -85.3.
            draw(sketch.At(0, HalfLength * (1 - (2 * (i + 0.5) / count)), Height), i);
        }
    }

    private static void Crates(Sketch sketch, Pen face)
    {
        Body(sketch, Pine.Dark(0.1), Oak.Dark(0.3));
        face.Row(3, 64, (crate, i) =>
        {
            crate.Grid(1, 3, 0, 19, (slat, _, row) => slat.Rect(0, 1, 64, 17, Pine.Varied(i, row, 0.16)));
            crate.Path("M4 2V56M60 2V56", Oak.Rod(4));
            crate.Circle(32, 29, 8, Sweet(i).Faint(0.8));
        });
        Along(sketch, 9, (fruit, i) =>
        {
            // Along counts from the opposite end to the face's row, so 2 - i / 3 gives each group
            // of three the colour of its own crate.
            fruit.Circle(5, 4, 8, Sweet(2 - (i / 3)).Round);
            fruit.Circle(-6, 0, 8, Sweet(2 - (i / 3)).Round);
        });
    }

    private static void Pickets(Sketch sketch, Pen face)
    {
        Body(sketch, Leaf.Dark(0.25));
        Along(sketch, 6, (bush, i) => bush.At(0, 2).Blooming(21, 14, Leaf, 4, (bloom, _) => bloom.Flower(6.5, i % 2 == 0 ? Rose : Gold)));
        const string Picket = "M2 0H14V48L8 57L2 48Z";
        face.Path("M0 14H192M0 38H192", Cream.Rod(4));
        face.Row(12, 16, (picket, _) => picket.Path(Picket, White));
        sketch.Front(-HalfLength).At(-HalfDepth, 0).Row(2, 16, (picket, _) => picket.Path(Picket, Cream.Dark(0.1)));
    }

    private static void Herbs(Sketch sketch, Pen face)
    {
        Body(sketch, Brick);
        face.Bricks(HalfLength * 2, Height, 32, 13, Brick);
        Coping(sketch, Forest);
        Along(sketch, 7, (herb, i) => herb.Spray(2, 55, 30, 7, i % 2 == 0 ? Leaf : Berry.Light(0.25)));
    }

    private static void Panelled(Sketch sketch, Pen face)
    {
        Body(sketch, Mahogany);
        face.Row(3, 64, (panel, _) =>
        {
            panel.Rect(6, 9, 52, 37, Teal.Edged, 2);
            panel.At(32, 12).Sunburst(23, Brass.Flat, Cream.Flat);
        });
        Coping(sketch, Mahogany.Light(0.1));
        sketch.Side(0).Path("M-86 59V80H86V59M0 59V80", Brass.Rod(3.5));
        foreach (var end in new[] { 86, -86 })
        {
            sketch.At(0, end, 88).Circle(0, 0, 22, Lamplight.Glow(0.6));
            sketch.At(0, end, 88).Circle(0, 0, 9, Cream.Round);
        }
    }

    private static void Balustrade(Sketch sketch, Pen face)
    {
        Body(sketch, Marble);
        face.Rect(8, 9, 176, 42, Royal.Edged);
        face.At(19, 9).Row(8, 22, (post, _) => post.Path("M-6 0H6L3 5Q12 14 3 28V36L6 42H-6L-3 36V28Q-12 14 -3 5Z", Marble.Turned));
        Coping(sketch, Gold);
        Along(sketch, 5, (bush, i) => bush.At(0, 7).Blooming(22, 12, Ivy, 4, (bloom, n) => bloom.RoseHead(5.5, (i + n) % 2 == 0 ? Rose : Cream)));
    }
}
