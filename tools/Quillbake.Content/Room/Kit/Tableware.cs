/*
 * Draws each object as a few layered shapes in the pen's own units, with v rising from the origin.
 * Order matters throughout: what is painted later covers the joins and cut ends of what came
 * before. Larger pieces reuse smaller ones through moved or scaled pens, as the candelabra does
 * with the candle, and the dome leaves its contents to a callback.
 */
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.Kit;

/// <summary>Small things for shelves, counters and tables. Each stands on its pen's origin.</summary>
internal static class Tableware
{
    public static void Jar(this Pen pen, Ink filling)
    {
        pen.Rect(-10, 0, 20, 25, filling.Turned, 6);
        pen.Rect(-6, 7, 12, 9, Cream.Flat, 2);
        // The lid starts at 24, one below the jar's top at 25, so no gap shows.
        pen.Rect(-8, 24, 16, 6, Cream, 2);
    }

    public static void Bottle(this Pen pen, Ink glass)
    {
        pen.Path("M-7 2Q-7 0 0 0T7 2V22Q7 27 3 30V40H-3V30Q-7 27 -7 22Z", glass.Turned);
        pen.Rect(-6, 8, 12, 10, Cream.Flat);
        // The cap runs from 37 to 43 and hides the open end of the neck at 40.
        pen.Rect(-3, 37, 6, 6, Gold.Flat, 1);
    }

    public static void Cup(this Pen pen, Ink china)
    {
        // The handle comes first so that the body hides both its ends, which lie inside the cup's
        // outline.
        pen.Path("M7 12C16 13 15 3 6 4", china.Rod(2));
        pen.Path("M-9 15Q-9 0 0 0T9 15Z", china.Turned);
        pen.Oval(0, 15, 8.5, 3, Cocoa.Light(0.2).Edged);
    }

    public static void Teapot(this Pen pen, Ink china)
    {
        // Handle and spout share one path, and their inner ends vanish under the body painted
        // next.
        pen.Path("M12 20C26 24 25 5 12 7M-12 9Q-20 10 -22 21", china.Rod(3.5));
        pen.Oval(0, 13, 15, 13, china.Round);
        pen.Circle(0, 28, 3, china.Round);
        pen.At(0, 12, 0.5).Path(Shapes.Heart, White.Faint(0.9));
    }

    public static void Goblet(this Pen pen, Ink drink)
    {
        pen.Path("M-4 0H4M0 0V10", Glass.Rod(1.2));
        pen.Path("M-6 23Q-7 10 0 10T6 23Z", Glass.Light(0.4).Edged);
        // The drink is inset by 1 at the sides and foot and stops at 18, which leaves a glass wall
        // and an empty rim up to 23.
        pen.Path("M-5 18Q-5 11 0 11T5 18Z", drink.Flat);
    }

    /// <summary>
    /// Centred on the origin, not standing on it: radius 12 reaches 6 above and 6 below.
    /// </summary>
    public static void Dish(this Pen pen, double radius)
    {
        pen.Oval(0, 0, radius, radius * 0.5, new Ink(0xF3F7FC).Edged);
        pen.Oval(0, 0, radius * 0.66, radius * 0.31, Cornflower.Sheer(0.6).Stroke(1.2));
    }

    public static void Pancakes(this Pen pen)
    {
        // Layers step up by 4, so their middles lie at 2, 6 and 10 and the pile ends at 16. The
        // syrup and butter heights below depend on that.
        pen.Grid(1, 3, 0, 4, (layer, _, _) => layer.Oval(0, 2, 13, 6, 0xF2BC68));
        pen.Path("M-9 11Q0 18 9 11Q8 6 4 7V2H1V7Q-8 6 -9 11Z", new Ink(0xB45A1E).Flat);
        pen.Rect(-3, 10, 6, 5, Gold.Light(0.5).Flat, 1);
        pen.Circle(-13, -2, 3, Tomato.Round);
        pen.Circle(12, -2, 3, Royal.Round);
    }

    public static void Cupcake(this Pen pen, Ink icing)
    {
        pen.Path("M-7 0H7L10 12H-10Z", Toast.Turned);
        // The icing's lower edge sags to 10 in the middle, over the case's rim at 12, and so hides
        // the seam.
        pen.Path("M-11 12Q-14 19 -7 20Q-7 27 0 27T7 20Q14 19 11 12Q0 8 -11 12Z", icing.Round);
        pen.Circle(0, 28, 3, Tomato.Round);
    }

    public static void Cake(this Pen pen, Ink sponge, Ink icing)
    {
        pen.Path("M-20 20V3Q0 -9 20 3V20Z", sponge.Turned);
        pen.Path("M-20 8Q0 -3 20 8", Cream.Stroke(2.5));
        pen.Path("M-21 20Q-20 30 0 30T21 20Q21 11 15 14Q11 6 6 11Q0 4 -6 11Q-11 6 -15 14Q-21 11 -21 20Z", icing);
        // The odd berry is raised by 3, so the three sit at 24, 27 and 24.
        pen.At(-10, 24).Row(3, 10, (berry, i) => berry.Circle(0, i % 2 * 3, 3.6, Tomato.Round));
    }

    /// <summary>A footed stand under a glass dome, with something to eat inside.</summary>
    public static void Dome(this Pen pen, Ink metal, Action<Pen> food)
    {
        pen.Path("M-12 0Q0 -5 12 0L3 5V12H-3V5Z", metal.Turned);
        pen.Oval(0, 14, 28, 10, metal);
        // The food's origin is the plate's middle. It is painted before the glass so that it shows
        // through, and has about 39 units of height before it meets the top of the dome at 53.
        food(pen.At(0, 14));
        pen.Path("M-25 15V32C-25 60 25 60 25 32V15Q0 0 -25 15Z", Glass.Sheer(0.38));
        pen.Path("M-18 26Q-19 42 -8 46", White.Sheer(0.85).Stroke(3));
        pen.Circle(0, 56, 4, metal.Round);
    }

    public static void Baguettes(this Pen pen)
    {
        pen.At(-7, 6).Row(3, 7, (place, i) =>
        {
            // The turns are 14, 0 and -14, so the middle loaf stands upright and the outer two
            // lean opposite ways. The basket, painted afterwards, hides their lower ends.
            var loaf = place.At(0, 0, 1, 14 - (i * 14));
            loaf.Rect(-5, 0, 10, 44, new Ink(0xE8A653).Turned, 5);
            loaf.Path("M-2 22l4 3M-2 29l4 3M-2 36l4 3", Butter.Stroke(1.8));
        });
        pen.Path("M-13 0Q0 -5 13 0L17 21Q0 14 -17 21Z", Oak.Turned);
        pen.Path("M-14 7Q0 1 14 7M-15 14Q0 8 15 14", Pine.Stroke(1.6));
    }

    public static void Candle(this Pen pen)
    {
        pen.Circle(0, 22, 16, Lamplight.Glow(0.75));
        pen.Rect(-2.5, 0, 5, 16, Cream.Edged, 1);
        pen.Path("M0 17C-6 20 -2 25 0 29C2 25 6 20 0 17Z", Orange.Light(0.2).Flat);
    }

    public static void Candelabra(this Pen pen)
    {
        pen.Path("M-7 0H7M0 0V24M-14 20C-14 6 14 6 14 20", Gold.Rod(2.6));
        // The middle candle is lifted by 5 to 25, just above the stem's end at 24, while the outer
        // two stand on the arm's tips at 20.
        pen.At(-14, 20).Row(3, 14, (arm, i) => arm.At(0, i % 2 * 5, 0.8).Candle());
    }

    /// <summary>
    /// Books are 10 wide at steps of 11, which leaves a gap of 1. The seed varies heights and
    /// colours between shelves: a noise of 0.5 gives a height of 32.
    /// </summary>
    public static void Books(this Pen pen, int count, int seed) => pen.Row(count, 11, (book, i) =>
    {
        var height = 26 + (Patterns.Noise(i, seed) * 12);
        book.Rect(0, 0, 10, height, Sweet((i * 3) + seed).Dark(0.08), 1.5);
        book.Line(2.5, height - 7, 7.5, height - 7, Cream.Stroke(1.8));
    });

    /// <summary>The house cat, asleep.</summary>
    public static void Cat(this Pen pen, Ink fur)
    {
        pen.Oval(4, 13, 27, 16, fur.Round);
        pen.Path("M2 27l2 -9M12 27l1 -9M21 23l-1 -7", fur.Dark(0.25).Stroke(3));
        pen.Path("M28 8Q26 -5 2 -1", fur.Rod(7));
        var head = pen.At(-19, 11);
        // The ears go under the head's oval, which covers their bases, and the eyes and nose go
        // over it.
        head.BothSides(half => half.Path("M3 10L13 20L14 4Z", fur));
        head.Oval(0, 0, 16, 13, fur.Round);
        head.BothSides(half => half.Path("M4 1Q7 -3 10 1", Cocoa.Stroke(1.6)));
        head.Oval(0, -4, 2.2, 1.6, Rose.Dark(0.1).Flat);
    }
}
