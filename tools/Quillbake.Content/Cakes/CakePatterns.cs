/*
 * Draws the six decorations by adding markup to a TierSketch. Later elements cover earlier ones,
 * so the order of calls within a method is the order of layers: shadows and outlines first, then
 * fills, then highlights and loose pieces. Places are shares of the way round with 0 at the front,
 * and heights run from 0 at the foot to Height at the top. Each pattern ends with Rim for the
 * pieces on top, and all but Ribbon also call FootBeads. What looks random comes from Noise or
 * fixed steps, so the output is the same on every run.
 */
using static Quillbake.Content.Cakes.CakeShape;
using static Quillbake.Content.Cakes.TierSketch;

namespace Quillbake.Content.Cakes;

/// <summary>What is piped, poured or pressed onto an iced tier. Each leaves the middle of the top for a decoration or another tier.</summary>
internal static class CakePatterns
{
    private const string Cream = "#FFFDF6";

    private static readonly string[] Sugars = ["#F2506B", "#FFD23E", "#4FC3F0", "#FFFFFF", "#7AD35A", "#B56BE8", "#FF9A3D"];

    public static void Swags(TierSketch sketch)
    {
        const int Loops = 10;
        for (var loop = -Loops / 2; loop < Loops / 2; loop++)
        {
            // Beads 0 and 12 are left out because the hearts below sit at those places, where two
            // loops meet.
            for (var bead = 1; bead < 12; bead++)
            {
                // Runs from near 0 at the ends to 1 at bead 6, which hangs lowest at 96 - 40 = 56
                // and is largest, with a radius of 7.5.
                var sag = MathF.Sin(bead * MathF.PI / 12);
                sketch.Stick("CakeBead", (loop + (bead / 12f)) / Loops, 96 - (40 * sag), $"r=\"{4.5 + (3 * sag):0.#}\"");
            }
        }

        foreach (var place in sketch.Shape.Around(Loops))
        {
            sketch.Stick("CakeHeart", place, 98);
        }

        FootBeads(sketch, 56, 12, _ => Cream);
        Rim(sketch, 20, _ => "CakeDollop");
    }

    public static void Drip(TierSketch sketch)
    {
        const int Drips = 26;
        const string Ganache = "#4E2616";
        // The same edge, 4 lower and drawn first, shows below the glaze as its shadow.
        sketch.Band(Wave(Height), place => Edge(place) - 4, "fill=\"#3D171F/22\"");
        sketch.Slice(Height, 1, $"fill=\"{Ganache}-30\" stroke=\"{Ganache}-30\" stroke-width=\"8\"");
        sketch.Band(Wave(Height), Edge, $"fill=\"{Ganache}\" stroke=\"{Ganache}-30\" stroke-width=\"3\" stroke-linejoin=\"round\"");
        foreach (var place in sketch.Shape.Around(Drips))
        {
            sketch.Stick("rect", place - 0.003f, Edge(place) + 15, "size=\"4 13\" r=\"2\" fill=\"white/38\"");
        }

        // Drawn after the wall, so that the top covers the upper half of the band's outline.
        sketch.Slice(Height, 1, $"fill=\"linear({Ganache}+6, #8A4A28)\"");
        sketch.WallLine(Wave(Height + 1), "#A56238 3.5");
        CakeBodies.Shine(sketch, 50);
        Rim(sketch, 12, _ => "CakeTruffle");
        FootBeads(sketch, 72, 8.5f, index => index % 2 == 0 ? "#6B381F" : "#E9BE86");

        // Round tips and round bays, joined by straight runs of different lengths.
        static float Edge(float place)
        {
            var drip = MathF.Round(place * Drips);
            // Distance from the middle of the nearest drip: 0 at its middle, 1 where the round tip
            // ends, 2 halfway to the next drip. A tie in the rounding does no harm, as the bay
            // does not use the drip's number.
            var across = MathF.Abs((place * Drips) - drip) * 4;
            // A tip reaches down to between 83 and 37, depending on its noise, while a bay curves
            // from 98 up to 109. The jump between the two at 1 makes the straight sides.
            return across < 1
                ? Height - 34 - (46 * Noise(drip + 40)) - (11 * MathF.Sqrt(1 - (across * across)))
                : Height - 30 + (11 * MathF.Sqrt(1 - ((2 - across) * (2 - across))));
        }
    }

    public static void Sprinkles(TierSketch sketch)
    {
        for (var i = 0; i < 330; i++)
        {
            // Steps of the golden ratio spread the places evenly round the cake without visible
            // columns.
            var place = (i * 0.618034f % 1) - 0.5f;
            // Sprinkle uses Put, which draws whatever it is given, so the far side and the steep
            // edge are left out here.
            if (MathF.Abs(place) < sketch.Shape.Side - 0.015f)
            {
                // The power crowds the sprinkles towards the foot: heights run from 14 to almost
                // 106, but half of them lie below about 39.
                Sprinkle(i, place, 14 + (92 * MathF.Pow(i / 330f, 1.9f)), 1);
            }
        }

        for (var i = 0; i < 70; i++)
        {
            // The square root keeps the density even over the top, as area grows with the square
            // of the reach. Places beyond 1 simply wrap round.
            Sprinkle(i, i * 0.381966f, Height, 0.82f * MathF.Sqrt((i + 1) / 70f));
        }

        // Both 63 and 14 are multiples of the seven sugars, so the colours run on without a break
        // where the ring closes.
        FootBeads(sketch, 63, 10, Sugar);
        Rim(sketch, 14, index => $"CakeDollop tint=\"{Sugar(index)}+40\"");

        void Sprinkle(int seed, float place, float height, float reach) => sketch.Put(
            "rect", sketch.Shape.At(place, height, reach), $"size=\"15 6\" r=\"3\" angle=\"{180 * Noise(seed):0}\" flat=\"{Sugar(seed)}\" outline=\"1\"");
    }

    public static void Ribbon(TierSketch sketch)
    {
        const string Satin = "#E23F5F";
        foreach (var (height, shift) in (ReadOnlySpan<(float, float)>)[(88, 0), (70, 0.5f)])
        {
            foreach (var place in sketch.Shape.Around(26, shift))
            {
                sketch.Stick("circle", place, height, $"r=\"6.5\" flat=\"{Cream}\" outline=\"1.2 #3D171F/30\"");
            }
        }

        var (upper, lower) = (Wave(52), Wave(16));
        sketch.Band(upper, Wave(11), "fill=\"#3D171F/20\"");
        sketch.Band(upper, lower, $"flat=\"{Satin}\" outline=\"2.5\"");
        sketch.WallLine(Wave(46), "gold+40 2");
        sketch.WallLine(Wave(22), "gold+40 2");
        // Shading comes after the gold lines, so that they darken with the satin, but before the
        // bow, which stays clear of it.
        sketch.Shade(upper, lower);
        sketch.Put("CakeBow", sketch.Shape.At(0, 44), $"tint=\"{Satin}\"");
        Rim(sketch, 48, _ => "CakeBead r=\"10\"");
    }

    public static void Daisies(TierSketch sketch)
    {
        const int Bends = 8;
        var vine = Wave(56, 20, Bends);
        sketch.WallLine(vine, "leaf-42 7");
        sketch.WallLine(vine, "leaf 3.5");
        // Half a step off the flowers, the vine is at its middle height of 56, so the leaves sit
        // on its slopes.
        foreach (var place in sketch.Shape.Around(Bends * 2, 0.5f))
        {
            sketch.Stick("CakeLeaves", place, vine(place));
        }

        foreach (var place in sketch.Shape.Around(Bends * 2))
        {
            // Whole steps fall on the vine's crests and dips: plain daisies at 76, pink ones at
            // 36.
            sketch.Stick("CakeDaisy", place, vine(place), vine(place) > 56 ? "" : "tint=\"#FFB3CB\" r=\"16\"");
        }

        FootBeads(sketch, 84, 7, _ => "leaf+35");
        Rim(sketch, 24, index => index % 2 == 0 ? "CakeDaisy scale=\"1 0.75\"" : "CakeLeaves scale=\"0.9 0.7\"");
    }

    public static void Quilt(TierSketch sketch)
    {
        const int Diamonds = 20;
        const float Low = 14, High = 102;
        foreach (var shift in (ReadOnlySpan<float>)[0, 0.5f])
        {
            foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(Low, (Low + High) / 2), ((Low + High) / 2, High)])
            {
                // Rises from one level to the other and back once per diamond. The run shifted by
                // half is its mirror image, and the two cross to form the lattice, in a lower
                // storey from 14 to 58 and an upper one from 58 to 102.
                float Zigzag(float place) => float.Lerp(from, to, 2 * MathF.Abs((place * Diamonds) + shift - MathF.Round((place * Diamonds) + shift)));
                sketch.WallLine(Zigzag, "gold-32 5");
                sketch.WallLine(Zigzag, "gold+30 2.5");
            }
        }

        for (var row = 1; row <= 4; row++)
        {
            // Rows lie at 36, 58, 80 and 102. Odd rows are shifted by half a step to meet the
            // crossings halfway up a storey; even rows meet the points of the zigzags.
            foreach (var place in sketch.Shape.Around(Diamonds * 2, row % 2 * 0.5f))
            {
                sketch.Stick("CakeBead", place, float.Lerp(Low, High, row / 4f), row % 2 == 0 ? "r=\"5.5\"" : "r=\"4\" tint=\"gold\"");
            }
        }

        FootBeads(sketch, 60, 11, _ => "gold");
        Rim(sketch, 44, index => index % 2 == 0 ? "CakeBead r=\"12\" tint=\"gold\"" : "CakeBead r=\"9\"");
    }

    private static string Sugar(int index) => Sugars[index % Sugars.Length];

    /// <summary>
    /// Numbers the places from 0 at the front towards the right. Around sorts by depth, so its own
    /// order would not alternate between neighbours. Adding 1 keeps the number positive: of 10
    /// places, -0.1 gives 9 and 0.1 gives 1.
    /// </summary>
    private static int IndexOf(float place, int count) => (int)MathF.Round((place + 1) * count) % count;

    /// <summary>
    /// The element may carry attributes after its name, as Put writes the text straight after the
    /// opening bracket. The whole ring is drawn, since the top is visible all the way round.
    /// </summary>
    private static void Rim(TierSketch sketch, int count, Func<int, string> element)
    {
        foreach (var place in sketch.Shape.Around(count))
        {
            sketch.Put(element(IndexOf(place, count)), sketch.Shape.At(place, Height + 3, 0.91f));
        }
    }

    private static void FootBeads(TierSketch sketch, int count, float radius, Func<int, string> tint)
    {
        // The small allowance keeps a bead that sits right at the side of the wall; those behind
        // the cake are dropped.
        foreach (var place in sketch.Shape.Around(count).Where(place => MathF.Abs(place) <= sketch.Shape.Side + 0.004f))
        {
            sketch.Put("CakeBead", sketch.Shape.At(place, 4, 1.02f), $"r=\"{radius}\" tint=\"{tint(IndexOf(place, count))}\"");
        }
    }
}
