/*
 * Defines two commands whose exit code is 0 on success and 1 when the content has mistakes. Both
 * go through CompileAndCheck, which prints the problems and gives a build only if there are none.
 * The build command first compares a stamp of its inputs and outputs with the one saved beside the
 * output folder, and skips the work when they agree.
 */
using System.CommandLine;
using System.Security.Cryptography;
using System.Text;
using Quillbake.Platform.Assets;

namespace Quillbake.Content.Pipeline;

/// <summary>The <c>build</c> and <c>check</c> verbs.</summary>
internal static class BuildVerbs
{
    public static Command CreateBuild(Option<string> contentFolder)
    {
        var output = new Option<string>("--output") { Description = "The asset folder to write; artifacts/assets beside the content folder by default." };
        var command = new Command("build", "Checks the content and writes the bundles.") { output };
        command.SetAction(result =>
        {
            var content = result.GetRequiredValue(contentFolder);
            return Build(content, result.GetValue(output) ?? Path.Combine(content, "..", "artifacts", "assets"));
        });
        return command;
    }

    public static Command CreateCheck(Option<string> contentFolder)
    {
        var command = new Command("check", "Reports every mistake in the content, with its file and line.");
        command.SetAction(result => CompileAndCheck(result.GetRequiredValue(contentFolder)) is null ? 1 : 0);
        return command;
    }

    /// <summary>Prints problems in the form that MSBuild and editors recognise.</summary>
    public static void Print(Problems problems, string content)
    {
        foreach (var (location, message) in problems.All)
        {
            // Line breaks in a message become spaces, so that a problem stays on one line for
            // tools that read the output line by line.
            Console.Error.WriteLine($"{Path.GetFullPath(Path.Combine(content, location.Path))}({location.Line}): error CONTENT: {message.ReplaceLineEndings(" ")}");
        }
    }

    private static int Build(string content, string output)
    {
        // With a separator left at the end, "assets/" would put the stamp file inside the folder,
        // where it would count as an output.
        output = Path.TrimEndingDirectorySeparator(Path.GetFullPath(output));
        var stampFile = output + ".stamp";

        // The game's own assembly is left out: only its public members matter here, and a change to those recompiles this tool.
        string[] program = [typeof(BuildVerbs).Assembly.Location, typeof(Bundle).Assembly.Location];
        // Taken before compiling, so a source edited during the build no longer matches the saved
        // stamp and the next run builds again.
        var inputs = Stamp(new DirectoryInfo(content).EnumerateFiles("*", SearchOption.AllDirectories).Concat(program.Select(path => new FileInfo(path))));
        string Outputs() => Directory.Exists(output) ? Stamp(new DirectoryInfo(output).EnumerateFiles("*", SearchOption.AllDirectories)) : "";

        // Outputs are compared too, so a bundle that was deleted or changed by hand also causes a
        // build.
        if (File.Exists(stampFile) && File.ReadAllText(stampFile) == inputs + Outputs())
        {
            return 0;
        }

        // Leaves without touching the bundles or the stamp.
        if (CompileAndCheck(content) is not { } build)
        {
            return 1;
        }

        BundleWriter.Write(build.Assets, output);
        // Comes last, so a failed write saves no new stamp. Outputs is called again because the
        // folder has changed since the comparison.
        File.WriteAllText(stampFile, inputs + Outputs());
        Console.WriteLine($"Built {build.Assets.Count} assets into {output}");
        return 0;
    }

    private static BuildContext? CompileAndCheck(string content)
    {
        var build = ContentBuild.Compile(ContentBuild.ReadSources(content), BuildCache.OfUser());
        // Runs even when compiling found problems, so that one run reports both kinds.
        ContentBuild.Check(build);
        Print(build.Problems, content);
        return build.Problems.IsEmpty ? build : null;
    }

    /// <summary>Changes when any of the files does, without reading them.</summary>
    private static string Stamp(IEnumerable<FileInfo> files) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(
        string.Join('\n', files.Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}").Order(StringComparer.Ordinal)))));
}
