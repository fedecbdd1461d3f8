using Quillbake.Content.Fonts;
using Quillbake.Platform.Assets;

namespace Quillbake.Content.Pipeline;

/// <summary>Runs the generators, the compilers and the checks, in that order.</summary>
public static class ContentBuild
{
    /// <summary>The files of a content folder, followed by the generated ones.</summary>
    public static IEnumerable<SourceFile> ReadSources(string folder) => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Where(path => !Path.GetFileName(path).StartsWith('.'))
        .AsParallel()
        .Select(path => new SourceFile(Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllText(path)))
        .Concat(All<IContentGenerator>().AsParallel().SelectMany(generator => generator.Generate()));

    /// <summary>Turns the sources into assets, and checks their names but none of the game's own rules.</summary>
    public static BuildContext Compile(IEnumerable<SourceFile> sources, BuildCache cache)
    {
        var build = new BuildContext([.. sources.OrderBy(file => file.Path, StringComparer.Ordinal)], cache);
        foreach (var weight in InterTypeface.Weights)
        {
            build.Add(new BuiltAsset(BuiltInResources.BundleName, $"Inter-{weight}", AssetKind.Font, InterTypeface.File(weight)!, new Location("Inter", 1)));
        }

        foreach (var stage in All<ISourceCompiler>().GroupBy(compiler => compiler.RunsLast).OrderBy(stage => stage.Key))
        {
            build.ForEach(stage, compiler => compiler.Compile([.. build.Sources.Where(compiler.Accepts)], build));
        }

        ResourcesTable.AddTo(build);
        BundleRules.Check(build);
        return build;
    }

    public static void Check(BuildContext build) => build.ForEach(All<IContentCheck>(), check => check.Check(build));

    private static List<T> All<T>() => [.. typeof(ContentBuild).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!)];
}
