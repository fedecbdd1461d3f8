/*
 * Gives each test a temporary folder for its cache and bundles, a headless host and a list of what
 * was logged. Build or BuildInto compiles sources and writes the bundles, and Open then reads one
 * back from the same folder.
 */
using Quillbake.Content.Pipeline;
using Quillbake.Platform;
using Quillbake.Platform.Assets;

namespace Quillbake.Content.Tests;

/// <summary>Builds a few source files into a temporary asset folder and runs an engine on it.</summary>
public abstract class ContentFixture : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("quillbake-content-");

    /// <summary>
    /// Initialisers run before this body, so the host already exists when the packaged folder is
    /// set.
    /// </summary>
    protected ContentFixture()
    {
        Bundle.PackagedFolder = Folder("packaged");
        Log.Received += Logged.Add;
    }

    protected HeadlessHost Host { get; } = new();

    protected List<LogEntry> Logged { get; } = [];

    public void Dispose()
    {
        // Log.Received is static and would otherwise go on filling the list of a finished test.
        Log.Received -= Logged.Add;
        Host.Dispose();
        scratch.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static SourceFile Square(string path, string color) => new(path, $"""<svg size="40 20"><rect box="0 0 40 20" fill="{color}"/></svg>""");

    protected string Folder(string name) => Path.Combine(scratch.FullName, name);

    protected BuildContext Compile(params SourceFile[] sources) => ContentBuild.Compile(sources, new BuildCache(Folder("cache")));

    protected void Build(params SourceFile[] sources) => BuildInto("packaged", sources);

    protected void BuildInto(string folder, params SourceFile[] sources)
    {
        var build = Compile(sources);
        // Sources with problems fail the test here, before anything is written.
        Assert.Empty(build.Problems.All);
        BundleWriter.Write(build.Assets, Folder(folder));
    }

    protected Bundle Open(string bundle, string folder = "packaged") => Bundle.Open(Path.Combine(Folder(folder), bundle))!;
}
