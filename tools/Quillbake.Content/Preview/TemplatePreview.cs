using Quillbake.Content.Pipeline;
using Quillbake.Platform;
using Quillbake.Platform.Assets;
using Quillbake.Platform.Assets.Templates;
using Quillbake.Platform.Rendering;
using Quillbake.Platform.Scene;
using Quillbake.Platform.Tweening;
using Quillbake.Platform.UI;
using SkiaSharp;

namespace Quillbake.Content.Preview;

/// <summary>Plays templates and scenes on a headless engine, from real bundles, and photographs the screen.</summary>
internal static class TemplatePreview
{
    public static List<Tile> Draw(List<BuiltAsset> subjects, List<BuiltAsset> assets, PreviewOptions options)
    {
        var folder = Directory.CreateTempSubdirectory("quillbake-preview-");
        Log.Received += Print;
        try
        {
            BundleWriter.Write(assets, folder.FullName);
            return [.. subjects.SelectMany(subject => Play(subject, folder.FullName, options))];
        }
        finally
        {
            Log.Received -= Print;
            folder.Delete(recursive: true);
        }

        static void Print(LogEntry entry) => Console.Error.WriteLine(entry.Text);
    }

    private static IEnumerable<Tile> Play(BuiltAsset subject, string folder, PreviewOptions options)
    {
        using var host = new HeadlessHost();
        Bundle.PackagedFolder = folder;
        TemplateReader.SkipsUnknownComponents = true;
        var bundle = Bundle.Open(Path.Combine(folder, subject.Bundle))!;
        if (subject.Kind == AssetKind.Scene)
        {
            Scenes.Load(subject.Name);
        }
        else
        {
            Stage(bundle.Load<Node>(subject.Name), options.Zoom);
        }

        foreach (var node in World.Roots.SelectMany(root => root.SelfAndBelow()).ToList())
        {
            node.IsActive = (node.IsActive || options.Shown.Contains(node.Name)) && !options.Shown.Contains("-" + node.Name);
            if (options.Clip is { } clip && node.Get<Animator>() is { } animator && animator.Find(clip) is not null)
            {
                animator.Default = clip;
                animator.Play(clip);
            }
        }

        foreach (float time in options.Times.Order())
        {
            host.PlayFrames(Math.Max(1, (int)Math.Round((time - host.RealSeconds) * HeadlessHost.FramesPerSecond)));
            yield return new Tile($"{subject.Name} at {time} s", Photograph(), Screen.Size);
        }
    }

    private static void Stage(Node? template, float zoom)
    {
        var canvas = Node.Create("Preview").Add<Canvas>();
        var stage = Node.Create("Stage", canvas.Node);
        stage.Size = Screen.Size;
        stage.SetScale(zoom);
        template?.Clone(stage).IsActive = true;
    }

    private static SKImage Photograph()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Width, (int)Screen.Height));
        surface.Canvas.Clear(ContactSheet.Background);
        Renderer.Draw(surface.Canvas, SKRect.Create(Screen.Width, Screen.Height));
        return surface.Snapshot();
    }
}
