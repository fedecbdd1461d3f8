/*
 * Paints one of five carpet designs flat on the floor, chosen by tier. Every design lays Base
 * first, which gives the rug its thickness and ground colour, and then stacks Band fills, each
 * covering the middle of the one before so that only a border of it stays visible. Inset turns a
 * distance from the edge into a rounded rectangle, and so ties the bands and the clip to the same
 * two half sizes. Border and Fringe add the repeated edging.
 */
using Quillbake.Content.Room.Kit;
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.Hall;

/// <summary>The carpet under the two middle tables, centred on its origin.</summary>
internal static class Carpets
{
    public const int HalfLength = 340;
    public const int HalfWidth = 185;

    public static void Draw(Sketch sketch, int tier)
    {
        Action<Pen>[] designs = [Patched, Braided, Kilim, Deco, Palace];
        // The tier must be 1 to 5; anything else falls outside the array and throws.
        designs[tier - 1](sketch.Level());
    }

    private static void Patched(Pen rug)
    {
        Ink red = 0xD2604F;
        Base(rug, red, 10);
        Band(rug, 18, Gold.Light(0.2).Dashed(3.5), 6);
        rug.Oval(20, -20, 190, 120, Cream.Glow(0.16));
        foreach (var (patch, cloth) in new[] { (rug.At(-10, -105, 1, 12), Mint), (rug.At(30, 100, 0.8, -15), Butter) })
        {
            patch.Rect(-34, -28, 68, 56, cloth.Edged, 5);
            patch.Rect(-27, -21, 54, 42, cloth.Dark(0.45).Dashed(1.6), 3);
        }
    }

    private static void Braided(Pen rug)
    {
        Ink[] rings = [Cornflower.Dark(0.1), Cream, Rose, Butter, Mint, Cream, Cornflower, Blush];
        Base(rug, rings[0], HalfWidth);
        // Each ring fills everything inside its inset, and the next leaves 20 of it showing. The
        // radius shrinks by the same 20, from 185 to 45, so it stays equal to half the ring's
        // width and the ends stay fully round. The dashes run 10 further in, along the middle of
        // the visible strip.
        for (var i = 0; i < rings.Length; i++)
        {
            Band(rug, i * 20, rings[i].Flat, HalfWidth - (i * 20));
            Band(rug, (i * 20) + 10, rings[i].Dark(0.16).Dashed(2.6), HalfWidth - (i * 20) - 10);
        }
    }

    private static void Kilim(Pen rug)
    {
        Fringe(rug, Cream);
        Base(rug, Teal, 4);
        Band(rug, 12, Cream.Flat);
        Band(rug, 44, Teal.Light(0.08).Flat);
        // The cream strip shows between insets 12 and 44, so an inset of 28 centres the diamonds
        // on it.
        Border(rug, 28, 28, (motif, i) => motif.Diamond(0, 0, 12, 11, (i % 2 == 0 ? Clay : Gold).Flat));
        rug.At(-190, 0).Row(3, 190, (medallion, _) =>
        {
            Ink[] layers = [Cream, Clay, Gold, Forest, Cream];
            // Largest first, so each smaller diamond leaves a rim of the last: 94 by 124 shrinks
            // in even steps to 18 by 24.
            for (var i = 0; i < layers.Length; i++)
            {
                medallion.Diamond(0, 0, 94 - (i * 19), 124 - (i * 25), layers[i].Flat);
            }
        });
        rug.At(-95, -95).Grid(2, 2, 190, 190, (star, _, _) => star.Star(0, 0, 26, Gold.Flat, 8, 0.55));
    }

    private static void Deco(Pen rug)
    {
        Base(rug, Wine.Dark(0.25), 24);
        Band(rug, 12, Brass.Stroke(4), 16);
        Band(rug, 34, Wine.Flat, 6);
        // Rows run from the far edge towards the viewer, 36 apart, so each covers half of the fans
        // behind it. Odd rows shift by 38, half a fan's width. The grid overshoots the rug on
        // purpose and the clip trims it.
        rug.Clip(Inset(34, 6), () => rug.At(-360, 170).Grid(11, 11, 76, -36, (scale, _, row) =>
        {
            var fan = scale.At(row % 2 * 38, 0);
            fan.Circle(0, 0, 38, Wine.Light(row % 2 * 0.07).Flat);
            fan.Path("M-38 0A38 38 0 0 0 38 0M0 4V28M-5 4L-17 24M5 4L17 24", Brass.Sheer(0.6).Stroke(1.6));
        }));
        // Repeats the clip's own inset and radius, so the brass line covers the cut edges of the
        // fans.
        Band(rug, 34, Brass.Stroke(3), 6);
    }

    private static void Palace(Pen rug)
    {
        Fringe(rug, Gold);
        Base(rug, Gold, 8);
        Band(rug, 7, Royal.Dark(0.25).Flat, 4);
        Band(rug, 46, Gold.Flat);
        Band(rug, 51, Royal.Flat);
        Border(rug, 27, 39, (motif, i) => motif.Flower(i % 2 == 0 ? 14 : 8, i % 2 == 0 ? Cream : Rose));
        rug.At(-260, -104).Grid(11, 5, 52, 52, (dot, _, _) => dot.Star(0, 0, 9, Gold.Faint(0.6), 4, 0.35));
        rug.Path(Shapes.Puff(112, 104, 16), Gold.Edged);
        rug.Circle(0, 0, 96, Cream.Flat);
        rug.Wheel(12, (petal, i) => petal.At(0, 24).Blade(66, 15, (i % 2 == 0 ? Rose : Royal.Light(0.3)).Flat));
        rug.Star(0, 0, 34, Gold.Edged, 8, 0.6);
    }

    private static void Base(Pen rug, Ink ink, double radius)
    {
        // The copy in the outline colour sits 4 lower and shows past the near edges as the rug's
        // thickness.
        rug.Out(-4).Path(Inset(0, radius), ink.Outline.Flat);
        Band(rug, 0, ink, radius);
    }

    private static void Band(Pen rug, double inset, Ink ink, double radius = 0) => rug.Path(Inset(inset, radius), ink);

    private static string Inset(double inset, double radius) =>
        Shapes.Rect(inset - HalfLength, inset - HalfWidth, (HalfLength - inset) * 2, (HalfWidth - inset) * 2, radius);

    /// <summary>
    /// Thirty-seven threads 10 apart run from -180 to 180. They go down before Base, which then
    /// borders their roots.
    /// </summary>
    private static void Fringe(Pen rug, Ink thread) =>
        rug.BothSides(end => end.At(HalfLength, 5 - HalfWidth).Grid(1, 37, 0, 10, (tassel, _, _) => tassel.Line(0, 0, 14, 0, thread.Rod(2))));

    /// <summary>Repeats a motif along all four edges, about <paramref name="spacing"/> apart.</summary>
    private static void Border(Pen rug, double inset, double spacing, Action<Pen, int> motif)
    {
        var (length, width) = ((HalfLength - inset) * 2, (HalfWidth - inset) * 2);
        // Halving, truncating and doubling keeps both counts even, so the two ends of a side share
        // a parity and alternating motifs agree at the corners, where both grids draw. For Kilim,
        // 624 / 28 / 2 truncates to 11, giving 22 gaps of about 28.4. A spacing above half the
        // shorter side would make a count zero and then divide by it.
        var (along, across) = ((int)(length / spacing / 2) * 2, (int)(width / spacing / 2) * 2);
        var corner = rug.At(-length / 2, -width / 2);
        corner.Grid(along + 1, 2, length / along, width, (place, i, _) => motif(place, i));
        corner.Grid(2, across + 1, length, width / across, (place, _, i) => motif(place, i));
    }
}
