/*
 * Reads an art file into sprites, the units that are drawn and stored as single pictures. AllIn
 * expands the markup and creates one sprite for each <sprite> element, or a single one from the
 * whole file if it has none. The constructor then settles size, origin, density and border, in
 * that order where one depends on another, and takes missing values from the root element.
 */
using System.Xml.Linq;
using Quillbake.Content.Markup;
using Quillbake.Content.Pipeline;
using Quillbake.Platform.Assets;

namespace Quillbake.Content.Art;

/// <summary>One picture of an art file, with its parts and repeats expanded.</summary>
internal sealed class SpriteSource
{
    /// <summary>
    /// Limits the computed density only; a 'density' attribute is used as it stands.
    /// </summary>
    private const float MaxDensity = 2;

    /// <summary>Bigger pictures get fewer pixels per unit, down to one, to stay near this many pixels.</summary>
    private const float PixelBudget = 1_500_000;

    private SpriteSource(string name, XElement element, XElement root)
    {
        string? Inherited(string attribute) => element.Get(attribute) ?? root.Get(attribute);

        Name = name;
        Location = element.Source();
        // The root's definitions go before the sprite's own elements, so that sprites of one file
        // can share them.
        Shapes = element == root ? [.. root.Elements()] : [.. root.Elements("defs"), .. element.Elements()];
        var viewBox = element.Numbers(element.Get("viewBox") ?? "");
        // A 'size', even one inherited from the root, beats the element's own viewBox, which in
        // turn beats width and height.
        Size = Inherited("size") is { } size ? element.Pair(size)
            : viewBox is [_, _, var width, var height] ? new(width, height)
            : element.Get("width") is { } plainWidth ? new(element.Number(plainWidth), element.Number(element.Require("height")))
            : throw element.Mistake($"The picture '{name}' needs a size.");
        // The density below divides by the area, so this check has to come first.
        if (Size.X <= 0 || Size.Y <= 0)
        {
            throw element.Mistake($"The picture '{name}' has no area.");
        }

        // A viewBox of "-50 -50 100 100" puts the origin at 50 50, the middle of the picture.
        Origin = Inherited("origin") switch
        {
            "center" => Size / 2,
            { } origin => element.Pair(origin),
            null => viewBox is [var left, var top, _, _] ? new(-left, -top) : Vector2.Zero,
        };
        // Rounded down to quarters to stay within the budget: 800 by 800 allows 1.53, which
        // becomes 1.5, or 1200 by 1200 pixels.
        Density = Inherited("density") is { } density
            ? element.Number(density)
            : Math.Clamp(MathF.Floor(MathF.Sqrt(PixelBudget / (Size.X * Size.Y)) * 4) / 4, 1, MaxDensity);
        // The markup gives borders in the order of CSS, top, right, bottom, left, while
        // PictureInfo takes left, bottom, right, top.
        Info = element.Numbers(Inherited("border") ?? "0") switch
        {
            [var all] => new(Density, all, all, all, all),
            [var vertical, var horizontal] => new(Density, horizontal, vertical, horizontal, vertical),
            [var top, var right, var bottom, var left] => new(Density, left, bottom, right, top),
            _ => throw element.Mistake("A border is one, two or four numbers."),
        };
    }

    public string Name { get; }

    public Location Location { get; }

    public Vector2 Size { get; }

    /// <summary>Where the drawing's 0 0 lies, from the top left corner.</summary>
    public Vector2 Origin { get; }

    public float Density { get; }

    public PictureInfo Info { get; }

    public IReadOnlyList<XElement> Shapes { get; }

    public static List<SpriteSource> AllIn(MarkupFile file)
    {
        var root = new Expander { IsArt = true }.Expand(file.Root, file.Definitions).Single();
        var sprites = root.Descendants("sprite").ToList();
        // A root without elements yields an empty list, not an empty picture.
        return sprites.Count > 0 || !root.HasElements
            ? [.. sprites.Select(sprite => new SpriteSource(sprite.Require("name"), sprite, root))]
            : [new SpriteSource(file.Source.Name, root, root)];
    }
}
