using Quillbake.Content.Pipeline;
using Quillbake.Content.Room.Kit;
using SkiaSharp;

namespace Quillbake.Content.Room.Output;

/// <summary>
/// A sprite of the restaurant. One that has tiers lies under the same name in each tier's atlas, and all its tiers
/// share one canvas, because the game swaps them without resizing the image.
/// </summary>
internal sealed class Artwork
{
    public const int TopTier = 5;
    public const string CakeFolder = "buildinglevelup/cakearea";

    /// <summary>The atlas that is loaded only while the mess or the cake room's cover still shows.</summary>
    public const string MessFolder = "atlas/scene_0";

    /// <summary>The atlas that is always loaded.</summary>
    private const string SharedFolder = "atlas/scene_1";

    /// <summary>Pictures of more square units than this get fewer pixels per unit, to spare memory.</summary>
    private const int LargeArea = 300_000;

    private readonly Dictionary<int, (string Folder, Sketch Sketch)> tiers;

    public Artwork(string name, Action<Sketch> draw, string folder = SharedFolder) => (Name, tiers) = (name, new() { [1] = (folder, Sketch.Of(draw)) });

    public Artwork(string name, Action<Sketch, int> draw, int firstTier = 1)
    {
        Name = name;
        tiers = Enumerable.Range(firstTier, TopTier + 1 - firstTier).ToDictionary(tier => tier, tier => ($"atlas/scene_{tier}", Sketch.Of(sketch => draw(sketch, tier))));
    }

    public string Name { get; }

    /// <summary>A canvas to use in place of the one that just fits, for a picture that must line up with another.</summary>
    public SKRect? FixedCanvas { get; init; }

    /// <summary>The sprite's rectangle around its origin, with y down.</summary>
    public SKRect Canvas => FixedCanvas ?? SKRectI.Ceiling(SKRect.Inflate(tiers.Values.Select(tier => tier.Sketch.Bounds).Aggregate(SKRect.Union), 2, 2), outwards: true);

    public IEnumerable<SourceFile> Files() =>
        tiers.Values.Select(tier => new SourceFile($"art/{tier.Folder}/{Name}.svg", tier.Sketch.ToSvg(Canvas, Canvas.Width * Canvas.Height > LargeArea ? 1.25 : 1.5)));

    /// <summary>The copy of one tier that a reveal wipes in or out.</summary>
    public SourceFile MaskTexture(int tier) => new($"art/texture/buildingmask/{Name}_{tier}.svg", tiers[tier].Sketch.ToSvg(Canvas, 1));

    /// <summary>The attributes of an image that shows the sprite with its origin on the node, and takes no taps.</summary>
    public string Attributes(int tier = 1)
    {
        var canvas = Canvas;
        return $"""sprite="{Path.GetFileName(tiers[tier].Folder)}/{Name}" pivot="{-canvas.Left / canvas.Width} {canvas.Bottom / canvas.Height}" hitTarget="false" """;
    }
}
