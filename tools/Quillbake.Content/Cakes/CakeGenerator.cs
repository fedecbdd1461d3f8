/*
 * Builds the source files for the cake pictures from three tables. Generate runs Tiers for each
 * base, which gives one sponge, seven icings and six patterns on that base's outline, and then
 * adds a single file with all the icons. The drawing itself is done by CakeBodies and CakePatterns
 * on a TierSketch. The icons only refer to tier pictures by name, so the names built in Tiers and
 * Icons have to agree.
 */
using Quillbake.Content.Pipeline;

namespace Quillbake.Content.Cakes;

/// <summary>
/// Draws every base, and every icing and pattern on every base, with their icons. They are numbered from 1 in the order
/// of the lists below, which is how the rows of the Make_cake table name them.
/// </summary>
internal sealed class CakeGenerator : IContentGenerator
{
    /// <summary>The frame that all pictures of a tier share, as the part "CakeTier" expects it.</summary>
    private const string TierFrame = "size=\"440 360\" origin=\"220 252\" density=\"1.5\"";

    /// <summary>
    /// A new row belongs at the end, since one in the middle would renumber the files and icons
    /// after it. The number of tiers only reaches the icon; each picture shows a single tier. Rows
    /// 1 and 4 share an outline, so their icings and patterns come out alike and only the sponges
    /// differ.
    /// </summary>
    private static readonly (CakeShape Shape, int Tiers, string Crumb, string Jam)[] Bases =
    [
        (CakeShape.Round, 1, "#F7C968", "#E2405A"),
        (CakeShape.Square, 1, "#8F5632", "#E9A23B"),
        (CakeShape.Heart, 1, "#D4454F", "#FFB9C6"),
        (CakeShape.Round, 2, "#F2B25C", "#7B4BC0"),
        (CakeShape.Flower, 2, "#B7D673", "#F2708E"),
        (CakeShape.Hexagon, 2, "#D99650", "#5B2E1A"),
    ];

    private static readonly (string Top, string Shadow, string[] Bands)[] Icings =
    [
        ("#FFC9D8", "#B82A62", ["#FFB0C6", "#FC97B4", "#F67DA1"]),
        ("#FFF8E8", "#D0893A", ["#FFF0D2", "#FDE7BE", "#F8DAA6"]),
        ("#B9794A", "#3D171F", ["#9C5C35", "#8A4D2B", "#774024"]),
        ("#CDF5E2", "#1B8578", ["#A9EAD0", "#8ADDBF", "#69CDAC"]),
        ("#FFF3A6", "#DB7F0A", ["#FFE878", "#FFDC55", "#FBCB3A"]),
        ("#DCCBFA", "#4E2FA8", ["#C3ABF4", "#AA8DEA", "#9172DC"]),
        ("#FFF4F6", "#8A4A9E", ["#FF9DAE", "#FFC47E", "#FFEC86", "#A5E59A", "#8CD0F5", "#B9A0F0"]),
    ];

    /// <summary>Each with the icing that shows it off in its icon.</summary>
    private static readonly (Action<TierSketch> Draw, int Icing)[] Patterns =
    [
        (CakePatterns.Swags, 1), (CakePatterns.Drip, 2), (CakePatterns.Sprinkles, 2),
        (CakePatterns.Ribbon, 1), (CakePatterns.Daisies, 5), (CakePatterns.Quilt, 6),
    ];

    public IEnumerable<SourceFile> Generate() =>
    [
        .. Bases.SelectMany((_, index) => Tiers(index + 1)),
        new("art/atlas/common/cakes/goods.svg", $"""<svg size="124 116" origin="center">{string.Concat(Icons())}</svg>"""),
    ];

    /// <summary>
    /// The type counts from 1, as in the file names, so it is lowered by one to index the table.
    /// </summary>
    private static IEnumerable<SourceFile> Tiers(int type)
    {
        var (shape, _, crumb, jam) = Bases[type - 1];
        return
        [
            Picture($"cake_{type}", sketch => CakeBodies.Sponge(sketch, crumb, jam)),
            .. Icings.Select((icing, index) => Picture($"cake_color_{index + 1}_{type}", sketch => CakeBodies.Iced(sketch, icing.Top, icing.Shadow, icing.Bands))),
            .. Patterns.Select((pattern, index) => Picture($"cake_pattern_{index + 1}_{type}", pattern.Draw)),
        ];

        SourceFile Picture(string name, Action<TierSketch> draw)
        {
            // A sketch only ever gathers markup, so each picture needs a new one.
            var sketch = new TierSketch(shape);
            draw(sketch);
            // Sketch points are measured from the middle of the foot, which the frame's origin
            // puts at 220 252. The top of the tier, 128 higher, is centred at 220 124.
            return new SourceFile($"art/texture/makecake/{name}.svg", $"<svg {TierFrame}>{sketch}</svg>");
        }
    }

    /// <summary>
    /// Patterns are shown on base 1, over the icing whose number, counted from 1, stands in the
    /// table: the second pattern gives "cake_color_2_1" under "cake_pattern_2_1".
    /// </summary>
    private static IEnumerable<string> Icons() =>
    [
        .. Bases.Select((cake, index) => Icon($"base_{index + 1}", $"""<CakeSample body="cake_{index + 1}" tiers="{cake.Tiers}"/>""")),
        .. Icings.Select((icing, index) => Icon($"color_{index + 1}",
            $"""<CakeFrosting tip="{icing.Bands[0]}" middle="{icing.Bands[(icing.Bands.Length - 1) / 2]}" foot="{icing.Bands[^2]}"/>""")),
        .. Patterns.Select((pattern, index) => Icon($"pattern_{index + 1}", $"""<CakeSample body="cake_color_{pattern.Icing}_1" pattern="cake_pattern_{index + 1}_1"/>""")),
    ];

    private static string Icon(string name, string content) => $"""<sprite name="cake_icon_{name}">{content}</sprite>""";
}
