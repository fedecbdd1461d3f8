/*
 * Lays a place setting: a bare plate, a starter or a main course. The three entry points all call
 * Plate, which draws the dish and returns the pen it used, so the food lands on the same origin.
 * Food is built from the bottom layer up, because each shape covers those before it.
 */
using Quillbake.Content.Room.Kit;
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.Hall;

/// <summary>What stands before each chair. Only guests on the near side eat, so the far side is laid with a starter.</summary>
internal static class Plates
{
    private static readonly Ink Crust = 0xE8A653;

    public static void Empty(Sketch sketch, int tier) => Plate(sketch, tier);

    public static void Starter(Sketch sketch, int tier)
    {
        Action<Pen>[] starters = [Doughnut, place => place.At(0, -2, 0.85).Cupcake(Rose), Croissant, Soup, Macarons];
        // The plate is drawn while the argument is evaluated, before the starter runs. The lookup
        // precedes both, so a tier outside 1 to 5 throws with nothing drawn.
        starters[tier - 1](Plate(sketch, tier));
    }

    public static void MainCourse(Sketch sketch, int tier)
    {
        Action<Pen>[] courses = [Burger, Tableware.Pancakes, Spaghetti, Roast, Salmon];
        // The scale of 1.25 applies to the food alone, as the plate has been drawn by then at its
        // usual size.
        courses[tier - 1](Plate(sketch, tier).At(0, 0, 1.25));
    }

    private static Pen Plate(Sketch sketch, int tier)
    {
        var place = sketch.At(0, 0);
        if (tier > 1)
        {
            // From tier 2 a coloured oval of radius 23 goes under the dish of 20, so that a narrow
            // rim of it shows.
            place.Oval(0, -0.5, 23, 11.5, (tier switch { 2 => Sky, 3 => Forest, 4 => Brass, _ => Gold }).Flat);
        }

        place.Dish(20);
        return place;
    }

    private static void Doughnut(Pen place)
    {
        place.Oval(0, 4, 14, 9, Crust.Round);
        place.Oval(0, 6, 12, 6.5, Rose.Round);
        place.Oval(0, 6.5, 4, 2, Crust.Dark(0.3).Flat);
        place.Path("M-9 6l2 1M6 9l2 -1M5 3l2 1M-4 10l2 0", White.Stroke(1.4));
    }

    private static void Croissant(Pen place)
    {
        // Tips, then shoulders, are mirrored to both sides, and the middle piece comes last to
        // cover where they join.
        place.BothSides(half =>
        {
            half.At(12, 1, 1, -55).Oval(0, 0, 6, 3.5, Crust.Dark(0.1).Round);
            half.At(7, 4, 1, -20).Oval(0, 0, 5.5, 6, Crust.Round);
        });
        place.Oval(0, 6, 6, 8, Crust.Light(0.15).Round);
    }

    private static void Soup(Pen place)
    {
        place.Path("M-15 10Q-14 -4 0 -4T15 10Z", White.Turned);
        place.Oval(0, 10, 15, 6.5, White.Edged);
        // The soup is smaller than the bowl's opening and half a unit lower, which leaves the
        // white rim visible.
        place.Oval(0, 9.5, 12, 4.5, Orange.Flat);
        place.Path("M-5 9Q0 13 5 10Q1 7 -1 10", Cream.Stroke(1.4));
    }

    private static void Macarons(Pen place)
    {
        // The third macaron sits higher and comes last, so it rests on the other two. Each is a
        // shell, a filling 2 higher and a second shell 5 higher.
        foreach (var (u, v, shell) in new[] { (-8, 0, Mint), (8, 0, Gold.Light(0.3)), (0, 9, Rose) })
        {
            place.Oval(u, v, 8, 4, shell.Round);
            place.Oval(u, v + 2, 7.5, 3, Cream.Flat);
            place.Oval(u, v + 5, 8, 4, shell.Round);
        }
    }

    private static void Burger(Pen place)
    {
        place.Oval(0, 2, 12, 6, Crust.Round);
        place.Oval(0, 5, 13, 6, Cocoa.Light(0.1).Round);
        place.At(0, 8).Path(Shapes.Puff(13, 5, 10), Leaf);
        // The upper bun follows the lower bun, filling and leaf, and its curved underside leaves
        // their edges showing.
        place.Path("M-12 10Q-12 22 0 22T12 10Q0 3 -12 10Z", Crust.Round);
        place.Path("M-6 15h1.5M0 18h1.5M4 14h1.5", Cream.Stroke(1.4));
    }

    private static void Spaghetti(Pen place)
    {
        place.At(0, 4).Path(Shapes.Puff(13, 7, 9), Gold.Light(0.35).Round);
        place.Path("M-10 3Q0 -3 10 3M-9 6Q0 0 9 6", Gold.Dark(0.15).Stroke(1.1));
        place.Oval(0, 9, 8, 4.5, Tomato.Round);
        place.At(0, 11).Spray(2, 60, 7, 2.5, Leaf);
    }

    private static void Roast(Pen place)
    {
        place.At(-9, 1, 1, 60).Spray(2, 35, 12, 4, Leaf);
        place.Oval(0, 6, 12, 8.5, Crust.Dark(0.18).Round);
        place.Path("M6 6L14 13", Cream.Rod(2.4));
        // Drawn after the bone so that it covers the bone's inner end.
        place.At(4, 4, 1, 35).Oval(0, 0, 7, 4.5, Crust.Dark(0.06).Round);
    }

    private static void Salmon(Pen place)
    {
        place.At(0, 2).Path(Shapes.Puff(14, 5.5, 10), Leaf);
        place.Rect(-11, 2, 22, 10, Orange.Light(0.2).Round, 4);
        place.Path("M-6 3l2 8M-1 3l2 8M4 3l2 8", Cream.Stroke(1.1));
        place.Oval(3, 13, 5.5, 3.2, Gold.Light(0.4).Edged);
    }
}
