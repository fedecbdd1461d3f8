/*
 * Builds leaves, flowers and small potted plants from a few paths on a Pen. Blade is the single
 * leaf that Spray fans out, and Posy and PottedHerb set a Spray in a vessel; Blooming scatters a
 * caller's blooms over Foliage. Parts drawn later cover earlier ones.
 */
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.Kit;

/// <summary>Leaves and flowers, growing from their pen's origin.</summary>
internal static class Greenery
{
    /// <summary>
    /// The handles sit at the full width, but the curve reaches only three quarters of it to each
    /// side.
    /// </summary>
    public static void Blade(this Pen pen, double length, double width, Ink green)
    {
        pen.Path($"M0 0C{-width} {length * 0.35} {-width} {length * 0.7} 0 {length}C{width} {length * 0.7} {width} {length * 0.35} 0 0Z", green);
        pen.Line(0, length * 0.1, 0, length * 0.8, green.Dark(0.2).Stroke(1.3));
    }

    /// <summary>A fan of leaves, the outer ones behind and shorter.</summary>
    public static void Spray(this Pen pen, int pairs, double spread, double length, double width, Ink green)
    {
        // Counts down so that the outermost pair is painted first. PottedHerb's two pairs of
        // length 26 lean 60 degrees at 19.5, then 30 degrees at 22.75.
        for (var i = pairs; i > 0; i--)
        {
            var lean = (double)i / pairs;
            pen.BothSides(half => half.At(0, 0, 1, spread * lean).Blade(length * (1 - (0.25 * lean)), width, green.Dark(0.14 * lean)));
        }

        pen.Blade(length, width, green.Light(0.1));
    }

    /// <summary>A ball of foliage centred on the origin.</summary>
    public static void Foliage(this Pen pen, double halfWidth, double halfHeight, Ink green)
    {
        pen.Path(Shapes.Puff(halfWidth, halfHeight, 7 + (int)(halfWidth / 12)), green.Round);
        // The pen's scale moves path points but not line width, so the stroke grows by its own
        // formula.
        pen.At(0, 0, halfWidth / 30).Path("M-16 7q4 6 9 2M-2 13q4 5 9 1M4 0q4 5 9 1", green.Light(0.4).Stroke(1.4 + (halfWidth / 40)));
    }

    public static void Flower(this Pen pen, double radius, Ink petals)
    {
        pen.Path(Shapes.Puff(radius * 0.72, radius * 0.72, 5), petals.Flat);
        // Gold petals get a cocoa centre, which would otherwise vanish; only Rgb is compared,
        // whatever the finish.
        pen.Circle(0, 0, radius * 0.32, (petals.Rgb == Gold.Rgb ? Cocoa : Gold).Flat);
    }

    public static void RoseHead(this Pen pen, double radius, Ink petals)
    {
        pen.Circle(0, 0, radius, petals.Round);
        pen.At(0, 0, radius / 7).Path("M0 0q3 1 1 3q-5 1 -5 -3q1 -5 7 -3", petals.Dark(0.3).Stroke(1.1));
    }

    /// <summary>Foliage dotted with flowers or fruit.</summary>
    public static void Blooming(this Pen pen, double halfWidth, double halfHeight, Ink green, int count, Action<Pen, int> bloom)
    {
        const double GoldenAngle = 2.4;
        pen.Foliage(halfWidth, halfHeight, green);
        for (var i = 0; i < count; i++)
        {
            // The square root spreads blooms evenly by area, and 0.85 keeps their centres inside
            // the rim: with four, reach runs from 0.30 to 0.80.
            var reach = 0.85 * Math.Sqrt((i + 0.5) / count);
            bloom(pen.At(halfWidth * reach * Math.Cos(i * GoldenAngle), halfHeight * reach * Math.Sin(i * GoldenAngle)), i);
        }
    }

    public static void Posy(this Pen pen, Ink vase, Ink petals)
    {
        // Leaves start at 12, below the vase's rim at 16, and are painted first so that the vase
        // hides their feet.
        pen.At(0, 12).Spray(1, 40, 19, 5, Leaf);
        pen.Path("M-4 0Q-10 8 -3 16H3Q10 8 4 0Z", vase.Turned);
        pen.At(-7, 25).Row(3, 7, (head, i) => head.At(0, i % 2 * 6).Flower(6.5, petals));
    }

    public static void PottedHerb(this Pen pen, Ink pot)
    {
        pen.At(0, 14).Spray(2, 60, 26, 7, Leaf);
        pen.Path("M-8 0H8L11 16H-11Z", pot.Turned);
    }
}
