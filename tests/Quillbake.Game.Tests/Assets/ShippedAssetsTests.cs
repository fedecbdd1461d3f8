namespace Quillbake.Game.Tests.Assets;

public sealed class ShippedAssetsTests
{
    /// <summary>The content build reads the sources; this reads the bundles that it wrote, links between them included.</summary>
    [Fact]
    public void EveryAssetLoadsWithoutAnError()
    {
        using var host = new HeadlessHost(settings: new LaunchSettings());
        List<string> complaints = [];
        Log.Received += Note;
        try
        {
            var files = Directory.EnumerateFiles(Bundle.PackagedFolder, "*", SearchOption.AllDirectories);
            foreach (var bundle in files.Where(path => !path.EndsWith("version.txt")).Select(Bundle.Open))
            {
                Assert.NotNull(bundle);
                Assert.All(bundle.Entries, entry => Assert.NotNull(entry.Kind == AssetKind.Scene ? bundle.ReadScene(entry.Name) : bundle.Load<object>(entry.Name)));
            }
        }
        finally
        {
            Log.Received -= Note;
        }

        Assert.True(complaints.Count == 0, string.Join('\n', complaints.Distinct()));

        void Note(LogEntry entry) => complaints.Add(entry.Text);
    }

    /// <summary>An update is installed only when its bundles read whole, so the bundles that the build writes must.</summary>
    [Fact]
    public async Task EveryBundleReadsWholeAsAnUpdateMust()
    {
        using var host = new HeadlessHost(settings: new LaunchSettings());
        var files = Directory.EnumerateFiles(Bundle.PackagedFolder, "*", SearchOption.AllDirectories).Where(path => !path.EndsWith("version.txt")).ToList();

        var faults = await Task.WhenAll(files.Select(Bundle.InspectAsync));

        Assert.DoesNotContain(files.Zip(faults), bundle => bundle.Second is not null);
    }
}
