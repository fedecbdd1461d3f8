/*
 * Compiles the content, finds the window's sprite in it, and writes that picture as a PNG, an .ico
 * and an .icns file into the chosen folder. Create declares the command and hands its parsed
 * values to Run, whose result is the exit code; the container formats are built by IconFiles.
 */
using System.CommandLine;
using Quillbake.Content.Pipeline;
using SkiaSharp;

namespace Quillbake.Content.Icons;

/// <summary>The <c>icons</c> verb: the window's icon as the files that a release of the game carries.</summary>
internal static class IconsVerb
{
    /// <summary>The sprite that the game also gives its window.</summary>
    private const string IconName = "window_icon";

    public static Command Create(Option<string> contentFolder)
    {
        var output = new Argument<string>("out") { Description = "The folder to write quillbake.png, Quillbake.ico and Quillbake.icns into." };
        var command = new Command("icons", "Writes the program's icon for Linux, Windows and macOS.") { output };
        command.SetAction(result => Run(result.GetRequiredValue(contentFolder), Path.GetFullPath(result.GetRequiredValue(output))));
        return command;
    }

    private static int Run(string content, string output)
    {
        var build = ContentBuild.Compile(ContentBuild.ReadSources(content), BuildCache.OfUser());
        if (build.Assets.FirstOrDefault(asset => asset.Name == IconName && asset.Picture is not null) is not { } icon)
        {
            // The build's problems are shown only when the icon is missing, since they may tell
            // why. With the icon found, other problems do not stop the verb.
            BuildVerbs.Print(build.Problems, content);
            Console.Error.WriteLine($"There is no picture named '{IconName}'.");
            return 1;
        }

        // The PNG is written byte for byte as compiled; only the other two need the decoded
        // picture, to scale it.
        using var picture = SKBitmap.Decode(icon.Bytes);
        AtomicFile.Write(Path.Combine(output, "quillbake.png"), icon.Bytes);
        AtomicFile.Write(Path.Combine(output, "Quillbake.ico"), IconFiles.Windows(picture));
        AtomicFile.Write(Path.Combine(output, "Quillbake.icns"), IconFiles.Mac(picture));
        return 0;
    }
}
