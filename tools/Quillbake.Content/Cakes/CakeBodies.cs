using static Quillbake.Content.Cakes.CakeShape;
using static Quillbake.Content.Cakes.TierSketch;

namespace Quillbake.Content.Cakes;

/// <summary>A tier bare, and under its icing. Both fill the same outline, so the icing hides the sponge as it is spread.</summary>
internal static class CakeBodies
{
    private const string Cream = "#FFF9EA";

    public static void Sponge(TierSketch sketch, string crumb, string jam)
    {
        Silhouette(sketch, $"{crumb}-52");
        sketch.Band(Wave(Height), Wave(0), $"fill=\"{crumb}\"");
        for (var i = 0; i < 130; i++)
        {
            sketch.Stick("ellipse", Noise(i) - 0.5f, 6 + ((Height - 18) * Noise(i + 300)), $"r=\"{1.6 + (1.8 * Noise(i + 600)):0.#} 1.6\" fill=\"{crumb}-18\"");
        }

        foreach (var height in (ReadOnlySpan<float>)[40, 84])
        {
            sketch.Band(Wave(height), Wave(height - 13, 2.5f, 26), $"fill=\"{crumb}-16\"");
            sketch.Band(Wave(height), Wave(height - 9, 2.5f, 26), $"fill=\"{jam}\"");
            sketch.Band(Wave(height + 9, 1, 15), Wave(height - 2, 1.8f, 21), $"fill=\"{Cream}\"");
        }

        sketch.Band(Wave(Height), Wave(Height - 7, 1, 30), $"fill=\"{crumb}-16\"");
        sketch.Shade(Wave(Height), Wave(0));
        sketch.Slice(Height, 1, $"fill=\"radial({crumb}+22, {crumb} 70%, {crumb}-12)\"");
        for (var i = 0; i < 60; i++)
        {
            sketch.Put("ellipse", sketch.Shape.At(i * 0.382f, Height, 0.92f * MathF.Sqrt((i + 1) / 60f)), $"r=\"{2 + (2 * Noise(i)):0.#} 1.3\" fill=\"{crumb}-16\"");
        }

        Shine(sketch, 30);
    }

    /// <param name="top">The glaze, which laps over the edge.</param>
    /// <param name="shadow">Tints the side away from the light; a neutral dark would turn pale icing grey.</param>
    /// <param name="bands">The colours of the wall, from the top down.</param>
    public static void Iced(TierSketch sketch, string top, string shadow, string[] bands)
    {
        Silhouette(sketch, $"{bands[^1]}-46");
        foreach (var (index, colour) in bands.Index())
        {
            var upper = index == 0 ? Wave(Height) : Wave((Height - 16) * (bands.Length - index) / bands.Length, 2, 9 + index);
            sketch.Band(upper, Wave(0), $"fill=\"{colour}\"");
            sketch.WallLine(place => upper(place) - 2, "white/18 2.5");
        }

        sketch.Band(Wave(Height), Scallops(Height - 17), $"fill=\"{shadow}/26\"");
        sketch.Band(Wave(Height), Scallops(Height - 12), $"fill=\"{top}\"");
        sketch.Shade(Wave(Height), Wave(0), shadow);
        sketch.Slice(Height, 1, $"fill=\"linear({top}, {top}+22)\"");
        sketch.WallLine(Wave(Height + 1), $"{top}+38 3.5");

        // The swirl that the palette knife leaves.
        var swirl = Along(0.1f, 3.4f).Where((_, index) => index % 4 == 0).ToList();
        sketch.Line(swirl.Select(place => sketch.Shape.At(place, Height - 2, place / 4.2f)), $"{top}-7 3");
        sketch.Line(swirl.Select(place => sketch.Shape.At(place, Height, place / 4.2f)), $"{top}+30 3");
        Shine(sketch, 65);

        static Func<float, float> Scallops(float height) => place => height - (11 * MathF.Abs(MathF.Cos(place * MathF.PI * 24)));
    }

    /// <summary>The glint on the edge nearest the light.</summary>
    public static void Shine(TierSketch sketch, int opacity)
    {
        sketch.Line(Along(-0.19f, -0.09f).Select(place => sketch.Shape.At(place, Height, 0.92f)), $"white/{opacity} 6");
        sketch.Line(Along(-0.075f, -0.065f).Select(place => sketch.Shape.At(place, Height, 0.92f)), $"white/{opacity} 6");
    }

    private static void Silhouette(TierSketch sketch, string colour)
    {
        var style = $"fill=\"{colour}\" stroke=\"{colour}\" stroke-width=\"7\" stroke-linejoin=\"round\"";
        sketch.Slice(-4, 1.03f, "fill=\"#3D171F/32\" blur=\"4\"");
        sketch.Slice(Height, 1, style);
        sketch.Band(Wave(Height), Wave(0), style);
    }
}
