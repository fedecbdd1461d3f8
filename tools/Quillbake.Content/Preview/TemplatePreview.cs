/*
 * Writes the given assets as bundles into a temporary folder and plays each subject from there on
 * a HeadlessHost of its own. Play puts the subject into the World, applies the options to its
 * nodes, then steps the host to each moment and photographs it. The shots are cropped to what
 * differs from the contact sheet's background, so Photograph and DrawnArea have to use the same
 * colour. World, Screen and Bundle.PackagedFolder are reached statically, so subjects are played
 * one after another.
 */
using Quillbake.Content.Pipeline;
using Quillbake.Platform;
using Quillbake.Platform.Assets;
using Quillbake.Platform.Models;
using Quillbake.Platform.Rendering;
using Quillbake.Platform.Scene;
using Quillbake.Platform.Tweening;
using Quillbake.Platform.UI;
using SkiaSharp;

namespace Quillbake.Content.Preview;

/// <summary>Plays templates and scenes on a headless engine, from real bundles, and photographs what they draw.</summary>
internal static class TemplatePreview
{
    private const int CropMargin = 16;
    private const float ModelScale = 280;
    private const float FacingTheViewer = 180;

    public static List<Tile> Draw(List<BuiltAsset> subjects, List<BuiltAsset> assets, PreviewOptions options)
    {
        var folder = Directory.CreateTempSubdirectory("quillbake-preview-");
        Log.Received += Print;
        try
        {
            BundleWriter.Write(assets, folder.FullName);
            // The collection expression plays every subject before the finally block runs; a lazy
            // sequence would open bundles after the folder is gone.
            return [.. subjects.SelectMany(subject => Play(subject, folder.FullName, options))];
        }
        finally
        {
            Log.Received -= Print;
            folder.Delete(recursive: true);
        }

        static void Print(LogEntry entry) => Console.Error.WriteLine(entry.Text);
    }

    private static List<Tile> Play(BuiltAsset subject, string folder, PreviewOptions options)
    {
        using var host = new HeadlessHost();
        Bundle.PackagedFolder = folder;
        var bundle = Bundle.Open(Path.Combine(folder, subject.Bundle))!;
        if (subject.Kind == AssetKind.Scene)
        {
            // Scene roots go into the World without Stage, so zoom and turn have no effect on
            // them.
            World.Add(bundle.ReadScene(subject.Name)!.Select(WithoutGameComponents));
        }
        else if (bundle.Load<Node>(subject.Name) is { } template)
        {
            Stage(WithoutGameComponents(template), options);
        }

        foreach (var node in World.Roots.SelectMany(root => root.SelfAndBelow()).ToList())
        {
            // A node is shown if it was active or is named, but its name after a minus wins over
            // both.
            node.IsActive = (node.IsActive || options.Shown.Contains(node.Name)) && !options.Shown.Contains("-" + node.Name);
            if (options.Clip is { } clip && node.Get<ClipPlayer>() is { } player && player.Find(clip) is not null)
            {
                player.Default = clip;
                player.Play(clip);
            }
        }

        List<SKBitmap> shots = [];
        float[] times = [.. options.Times.Order()];
        foreach (var time in times)
        {
            // Only the time still missing is played, which is why the moments are sorted. At 60
            // frames a second, say, going from 0.1 to 0.5 s takes 24 frames. At least one frame is
            // played, so time 0 or a repeated time still moves on.
            host.PlayFrames(Math.Max(1, (int)Math.Round((time - host.RealSeconds) * HeadlessHost.FramesPerSecond)));
            shots.Add(Photograph());
        }

        // All moments share one crop, so that movement shows.
        var crop = shots.Select(DrawnArea).Where(area => !area.IsEmpty).DefaultIfEmpty(shots[0].Info.Rect).Aggregate(SKRectI.Union);
        // The margin can pass the edge of the shot, and Subset needs a rectangle inside the image,
        // hence the intersection.
        crop = SKRectI.Intersect(SKRectI.Inflate(crop, CropMargin, CropMargin), shots[0].Info.Rect);
        return [.. shots.Zip(times, (shot, time) =>
            new Tile(times.Length > 1 ? $"{subject.Name} at {time} s" : subject.Name, SKImage.FromBitmap(shot).Subset(crop), new(crop.Width, crop.Height)))];
    }

    /// <summary>They would wake and look for a game that is not running.</summary>
    private static Node WithoutGameComponents(Node tree)
    {
        // A component counts as the game's if its type comes from another assembly than Component
        // itself.
        foreach (var component in tree.GetAllBelow<Component>(includeInactive: true).Where(component => component.GetType().Assembly != typeof(Component).Assembly))
        {
            component.DestroyNow();
        }

        return tree;
    }

    private static void Stage(Node template, PreviewOptions options)
    {
        var canvas = Node.Create("Preview").Add<Canvas>();
        var stage = Node.Create("Stage", canvas.Node);
        stage.Size = Screen.Size;
        stage.SetScale(options.Zoom);
        if (IsBareModel(template))
        {
            stage.Add<InPlaceModel>();
            stage.SetScale(options.Zoom * ModelScale);
            // A zoom of 1 gives scale 280 and offset -140, so a model one unit tall with its foot
            // at the origin spans -140 to 140.
            stage.LocalPosition = new Vector3(0, -options.Zoom * ModelScale / 2, 0);
            stage.LocalAngles = new Vector3(0, FacingTheViewer + options.Turn, 0);
        }

        // The clone is activated because a template may be stored inactive.
        template.Clone(stage).IsActive = true;
    }

    /// <summary>A model that brings nothing to draw it would stay invisible.</summary>
    private static bool IsBareModel(Node template) =>
        template.GetBelow<Solid>(includeInactive: true) is not null
        && template.GetBelow<InPlaceModel>(includeInactive: true) is null
        && template.GetBelow<Graphic>(includeInactive: true) is null;

    private static SKBitmap Photograph()
    {
        var shot = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using var canvas = new SKCanvas(shot);
        canvas.Clear(ContactSheet.Background);
        Renderer.Draw(canvas, shot.Info.Rect);
        return shot;
    }

    private static SKRectI DrawnArea(SKBitmap shot)
    {
        // Pixels copies the whole bitmap at each read, so it is read once, outside the loop.
        var pixels = shot.Pixels;
        var area = SKRectI.Empty;
        for (var y = 0; y < shot.Height; y++)
        {
            var row = pixels.AsSpan(y * shot.Width, shot.Width);
            if (row.IndexOfAnyExcept(ContactSheet.Background) is var first and >= 0)
            {
                // Right and bottom are exclusive: drawn pixels 10 to 19 in row 5 give (10, 5, 20,
                // 6).
                var drawn = new SKRectI(first, y, row.LastIndexOfAnyExcept(ContactSheet.Background) + 1, y + 1);
                // Union with the empty start value would stretch the area to the corner (0, 0).
                area = area.IsEmpty ? drawn : SKRectI.Union(area, drawn);
            }
        }

        return area;
    }
}
