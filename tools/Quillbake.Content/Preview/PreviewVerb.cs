/*
 * Defines the preview command and runs it. Run compiles the whole content folder, prints the
 * mistakes found, picks assets by pattern, turns them into tiles and writes one PNG sheet.
 * Templates and scenes go to TemplatePreview; pictures are decoded here, and only when no template
 * or scene was chosen.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Quillbake.Content.Pipeline;
using Quillbake.Platform.Assets;
using SkiaSharp;

namespace Quillbake.Content.Preview;

/// <summary>The <c>preview</c> verb: draws templates or a sheet of pictures, even while other content has mistakes.</summary>
internal static class PreviewVerb
{
    public static Command Create(Option<string> contentFolder)
    {
        var names = new Argument<string>("name") { Description = "Names or source files, apart by commas; * stands for any text." };
        var output = new Argument<string>("out") { Description = "The PNG file to write." };
        var times = new Option<float[]>("--time") { Description = "Seconds to play first; several give a strip.", AllowMultipleArgumentsPerToken = true, DefaultValueFactory = _ => [0.1f] };
        var zoom = new Option<float>("--zoom") { Description = "Magnifies the subject.", DefaultValueFactory = _ => 1 };
        var turn = new Option<float>("--turn") { Description = "Degrees by which a model looks away from the viewer.", DefaultValueFactory = _ => 20 };
        var clip = new Option<string>("--clip") { Description = "The clip to play instead of the default one." };
        var show = new Option<string>("--show") { Description = "Nodes to activate, apart by commas; a name after a minus is hidden." };
        var command = new Command("preview", "Draws a template, scene, model or effect, or a sheet of sprites.") { names, output, times, zoom, turn, clip, show };
        command.SetAction(result => Run(
            result.GetRequiredValue(contentFolder),
            result.GetRequiredValue(names),
            result.GetRequiredValue(output),
            new PreviewOptions(result.GetRequiredValue(times), result.GetValue(zoom), result.GetValue(turn), result.GetValue(clip), result.GetValue(show)?.Split(',') ?? [])));
        return command;
    }

    private static int Run(string content, string names, string output, PreviewOptions options)
    {
        var build = ContentBuild.Compile(ContentBuild.ReadSources(content), BuildCache.OfUser());
        BuildVerbs.Print(build.Problems, content);
        // Of assets that share bundle, name and kind the first is kept, both for the choice below
        // and for the bundles that TemplatePreview writes.
        var assets = build.Assets.DistinctBy(asset => (asset.Bundle, asset.Name, asset.Kind)).ToList();
        // The order of the patterns is kept, with source order within each, so "b,a*" shows b
        // first; an asset matched twice appears once, at its first place.
        var chosen = names.Split(',')
            .SelectMany(pattern => assets.Where(asset => Matches(asset, pattern)).OrderBy(asset => asset.Source.Path).ThenBy(asset => asset.Source.Line))
            .Distinct()
            .ToList();
        var templates = chosen.FindAll(asset => asset.Kind is AssetKind.Template or AssetKind.Scene);
        var tiles = templates.Count > 0
            ? TemplatePreview.Draw(templates, assets, options)
            : chosen.FindAll(asset => asset.Picture is not null).ConvertAll(asset => PictureTile(asset, options.Zoom));
        if (tiles.Count == 0)
        {
            Console.Error.WriteLine($"No template or picture is named '{names}'.");
            return 1;
        }

        AtomicFile.Write(Path.GetFullPath(output), ContactSheet.Encode(tiles));
        // The sheet is written even if the content has problems, but the exit code is then 1.
        return build.Problems.IsEmpty ? 0 : 1;
    }

    private static bool Matches(BuiltAsset asset, string pattern) =>
        FileSystemName.MatchesSimpleExpression(pattern, asset.Name, ignoreCase: false)
        || (pattern.AsSpan().ContainsAny('.', '/') && FileSystemName.MatchesSimpleExpression($"*/{pattern}", $"/content/{asset.Source.Path}"));

    /// <summary>
    /// The size is pixels times zoom over density: 200 pixels at density 2 and zoom 3 are drawn 300
    /// wide. Callers must pass an asset whose Picture is set.
    /// </summary>
    private static Tile PictureTile(BuiltAsset asset, float zoom)
    {
        var image = SKImage.FromEncodedData(asset.Bytes);
        return new Tile(asset.Name, image, new Vector2(image.Width, image.Height) * zoom / asset.Picture!.Density);
    }
}
