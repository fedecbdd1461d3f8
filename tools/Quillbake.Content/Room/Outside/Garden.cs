/*
 * Draws the trees, bushes, meadow patches, vegetable bed and pond of the garden as vector
 * sketches. Each method paints on the sketch it is given and keeps no state; RoomArt wraps them as
 * artworks and picks the inks for trees and bushes. Later strokes cover earlier ones, so the order
 * of calls runs from shadow and ground up to the nearest detail.
 */
using Quillbake.Content.Room.Kit;
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.Outside;

/// <summary>What grows on the lawn round the restaurant, each thing standing on its origin.</summary>
internal static class Garden
{
    public static void Tree(Sketch sketch, Ink leaves, Ink fruit)
    {
        sketch.Shadow(0, 0, 70);
        var tree = sketch.At(0, 0);
        tree.Path("M-20 -2Q0 -10 20 -2Q8 30 12 100H-12Q-8 30 -20 -2Z", Oak.Turned);
        // The crown is four overlapping clumps, the highest first and the lowest last, so the
        // lower ones lie in front; the last number darkens the leaves to tell them apart.
        foreach (var (u, v, size, shade) in new[] { (0, 196, 62, 0.0), (48, 140, 52, 0.12), (-46, 136, 56, 0.03), (4, 118, 46, 0.07) })
        {
            tree.At(u, v).Blooming(size, size * 0.82, leaves.Dark(shade), 4, (place, _) => place.Circle(0, 0, 7, fruit.Round));
        }
    }

    public static void Bush(Sketch sketch, Ink petals)
    {
        sketch.Shadow(0, 0, 50);
        foreach (var (u, v, size) in new[] { (22, 30, 34), (-20, 22, 38) })
        {
            sketch.At(0, 0).At(u, v).Blooming(size, size * 0.75, Leaf.Dark(0.1), 5, (bloom, _) => bloom.Flower(7.5, petals));
        }
    }

    public static void Meadow(Sketch sketch)
    {
        sketch.Level().Circle(0, 0, 90, Leaf.Glow(0.35));
        for (var i = 0; i < 7; i++)
        {
            // The loop index seeds the noise, so each tuft has its own place, from -75 to 75 for
            // noise between 0 and 1.
            var spot = sketch.At((Patterns.Noise(i, 1) * 150) - 75, (Patterns.Noise(i, 2) * 150) - 75);
            spot.Path("M-3 0l-5 9M0 0v13M3 0l5 9", Leaf.Dark(0.1).Stroke(2.4));
            // Tufts 0, 2, 4 and 6 carry a flower: white for 0 and 4, butter for 2 and 6.
            if (i % 2 == 0)
            {
                spot.At(0, 14).Flower(7, i % 4 == 0 ? White : Butter);
            }
        }
    }

    public static void VegetableBed(Sketch sketch)
    {
        sketch.BoxShadow(-70, -130, 140, 260);
        sketch.Block(0, 0, 0, 140, 260, 18, Oak);
        sketch.Level(18).Rect(-62, -122, 124, 244, Cocoa.Light(0.15).Edged);
        for (var i = 0; i < 10; i++)
        {
            // Integer division puts two plants in each of five rows, the farthest first: i = 7
            // gives x -30 and y 96 - 3 * 48 = -48. The 18 is the height of the bed.
            var plant = sketch.At(i % 2 == 0 ? 30 : -30, 96 - (i / 2 * 48), 18);
            if (i % 2 == 0)
            {
                plant.At(0, 16).Blooming(20, 18, Ivy, 3, (fruit, _) => fruit.Circle(0, 0, 5.5, Tomato.Round));
            }
            else
            {
                plant.Oval(0, 9, 18, 13, Orange.Round);
                plant.Path("M-6 20Q-11 9 -6 -2M6 20Q11 9 6 -2", Orange.Dark(0.22).Stroke(1.4));
                plant.Path("M0 19q0 7 5 8", Leaf.Rod(3));
            }
        }
    }

    public static void Pond(Sketch sketch)
    {
        sketch.Level().Path(Shapes.Puff(160, 130, 18), Cream.Dark(0.12));
        // The water is 14 smaller each way than the shape beneath, which leaves a pale rim.
        sketch.Level().Oval(0, 0, 146, 116, Sky.Light(0.2));
        sketch.Level().Circle(-60, 40, 22, Leaf);
        sketch.At(-60, 40, 4).Flower(10, Blush);
        foreach (var (x, y, scale) in new[] { (30, 10, 1), (40, -50, 0.6) })
        {
            var duck = sketch.At(x, y, 0, scale);
            duck.Oval(0, 0, 36, 11, White.Sheer(0.6).Stroke(2));
            duck.Path("M-22 12Q-20 -6 4 -4Q26 -2 28 22Q10 14 -22 12Z", Gold.Light(0.3).Round);
            duck.Oval(-29, 23, 8, 3.5, Orange);
            duck.Circle(-15, 25, 12, Gold.Light(0.3).Round);
            duck.Circle(-19, 28, 2, Cocoa.Flat);
        }
    }
}
