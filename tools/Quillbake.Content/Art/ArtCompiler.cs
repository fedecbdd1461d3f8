/*
 * Turns SVG sources into PNG assets. Compile first reads all files and gathers their sprites,
 * because a sprite may refer to one in another file, and only then writes each sprite out as plain
 * SVG, rasterizes it through the build cache and adds the result to the build. At the end it adds
 * one atlas asset for each bundle place that names an atlas.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;
using Quillbake.Content.Markup;
using Quillbake.Content.Pipeline;
using Quillbake.Platform.Assets;
using SkiaSharp;
using Svg.Skia;

namespace Quillbake.Content.Art;

/// <summary>Draws the SVG sources into PNG pictures, and gives each atlas bundle its atlas.</summary>
internal sealed class ArtCompiler : ISourceCompiler
{
    /// <summary>
    /// Part of the cache key. The encoder settings are not in the key's text, so a change to how
    /// Rasterize draws needs a new value here, or earlier results may be reused.
    /// </summary>
    private const string RasterStep = "raster-1";

    public bool Accepts(SourceFile file) => file.Extension == ".svg";

    public void Compile(IReadOnlyList<SourceFile> files, BuildContext build)
    {
        var found = new ConcurrentBag<SpriteSource>();
        build.ForEach(MarkupFile.ReadAll(files, build), file =>
        {
            BundlePlace.Of(file.Source.At(1));
            SpriteSource.AllIn(file).ForEach(found.Add);
        });

        // The biggest go first, so that no core is left alone with a backdrop at the end.
        var sprites = found.OrderByDescending(sprite => sprite.Size.X * sprite.Size.Y).ThenBy(sprite => sprite.Location.ToString(), StringComparer.Ordinal).ToList();
        // The bag yields its sprites in no fixed order, so the sort above, with ties settled by
        // location, is what makes the order repeatable.
        var byName = sprites.ToLookup(sprite => sprite.Name);
        build.ForEach(sprites, sprite =>
        {
            var svg = SvgWriter.Write(sprite, (name, use) => Find(byName, name, use));
            var png = build.Cache.Get(RasterStep, $"{sprite.Density} {svg}", () => Rasterize(svg, sprite));
            build.Add(sprite.Location, sprite.Name, BundlePlace.Of(sprite.Location).Atlas is null ? AssetKind.Picture : AssetKind.Sprite, png, sprite.Info);
        });

        foreach (var members in sprites.GroupBy(sprite => BundlePlace.Of(sprite.Location)))
        {
            if (members.Key.Atlas is { } atlas)
            {
                // The atlas carries no bytes here. Grouping keeps the sorted order, so its
                // location is that of the group's biggest sprite.
                build.Add(members.First().Location, atlas, AssetKind.Atlas, []);
            }
        }
    }

    private static SpriteSource Find(ILookup<string, SpriteSource> byName, string reference, XElement use)
    {
        var (bundleTail, name) = AssetReference.Split(reference);
        // An unknown name gives an empty sequence rather than an exception, so both a missing and
        // an ambiguous sprite are reported at the element that refers to it.
        return AssetReference.Choose(byName[name], sprite => BundlePlace.Of(sprite.Location).Bundle, bundleTail, BundlePlace.Of(use.Source()).Bundle) switch
        {
            [var sprite] => sprite,
            [] => throw use.Mistake($"There is no sprite '{reference}'."),
            var several => throw use.Mistake($"'{reference}' could be any of {string.Join(", ", several.Select(sprite => sprite.Location))}."),
        };
    }

    private static byte[] Rasterize(string text, SpriteSource sprite)
    {
        // The reader owns the picture it returns, so it must live until the picture is drawn.
        using var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = svg.FromSvg(text);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The SVG reader has no exception type of its own.
            throw new ContentException(sprite.Location, $"Cannot draw '{sprite.Name}': {error.Message}");
        }

        // Whole pixels, at least one each way: 10.3 by 0.2 at density 2 becomes 21 by 1.
        var pixels = Vector2.Max(Vector2.Round(sprite.Size * sprite.Density), Vector2.One);
        using var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The scale comes from the rounded pixels, not from the density, so that the drawing fills
        // the bitmap to its edges.
        canvas.Scale(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y);
        if (picture is not null)
        {
            canvas.DrawPicture(picture);
        }

        using var pixmap = bitmap.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, zLibLevel: 4))!;
        return png.ToArray();
    }
}
