/*
 * Draws the pavement menu shelf from the back forwards: posts and framed board, then the legs or
 * cupboard, then the shelf top with its two dishes. Tier sets the materials, and the trim derived
 * from them runs through all the parts. Crest comes last and reuses the back pen, so its
 * decoration stays in line with the posts.
 */
using Quillbake.Content.Room.Kit;
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.Hall;

/// <summary>The menu shelf on the pavement, which shows the day's dishes to passers-by. It stands on its origin.</summary>
internal static class MenuStands
{
    public static void Draw(Sketch sketch, int tier)
    {
        var (wood, board) = tier switch
        {
            1 => (Oak, Slate),
            2 => (Cornflower, Slate),
            3 => (Forest, Slate),
            4 => (Mahogany, Iron),
            _ => (Marble, Royal),
        };
        // Tiers 4 and up share gold; below that the trim is a lighter shade of the stand's own
        // wood.
        var trim = tier >= 4 ? Gold : wood.Light(0.25);
        sketch.BoxShadow(-60, -26, 120, 52);
        var back = sketch.Front(20);
        back.Path("M-54 0V170M54 0V170", trim.Rod(6));
        back.At(0, 130).Framed(116, 92, trim, board, face =>
        {
            face.At(0, 22, 1.15).Path(Signs.Menu, Cream.Stroke(3.2));
            face.At(0, 2).Scribbles(76, 3, Cream.Sheer(0.8));
        });
        if (tier == 1)
        {
            sketch.Legs(52, 20, 44, wood.Rod(6), 3);
        }
        else
        {
            sketch.Block(0, 0, 0, 116, 48, 44, wood);
            // The cupboard is 48 deep and centred, so its front face, where the doors go, is at
            // -24.
            sketch.Front(-24).At(-50, 9).Row(2, 53, (door, _) => door.Rect(0, 0, 47, 28, trim.Stroke(2), 4));
        }

        // The top ends at 44 + 7 = 51; the dishes sit at 52 and the food at 53, just clear of it.
        sketch.Block(0, 0, 44, 126, 56, 7, trim, Cream);
        sketch.At(30, -2, 52).Dish(24);
        sketch.At(30, -2, 53, 0.75).Cake(Butter, Rose);
        sketch.At(-30, -2, 52).Dish(24);
        sketch.At(-30, -2, 53, 1.2).Pancakes();
        // The crest's origin is 6 above the posts, which end at 170.
        Crest(back.At(0, 176), tier);
    }

    private static void Crest(Pen top, int tier)
    {
        // Tier 1 matches no case and stays bare.
        switch (tier)
        {
            case 2:
                top.At(48, 0).Row(5, -24, (place, i) => place.Upright(0, 8, 0).Blooming(15, 11, Leaf, 2, (bloom, _) => bloom.Flower(6, i % 2 == 0 ? Rose : Gold)));
                break;
            case 3:
                top.Path("M-54 0V44M54 0V44", Forest.Rod(6));
                Walls.Awning(top.At(-63, 48), 126, Tomato, 7, 14);
                break;
            case 4:
                top.Sunburst(42, Brass, Teal);
                // A start of -54 and a step of 108 put one lamp over each post; tier 5 places its
                // bushes the same way.
                top.At(-54, 6).Row(2, 108, (lamp, _) => lamp.At(0, 0, 1.8).Bulb());
                break;
            case 5:
                top.At(0, 13, 1.3).Crown();
                top.At(-54, 0).Row(2, 108, (bush, _) => bush.Upright(0, 0, 2).Blooming(18, 15, Ivy, 4, (bloom, _) => bloom.RoseHead(6, Rose)));
                break;
        }
    }
}
