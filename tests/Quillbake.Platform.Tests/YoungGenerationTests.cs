namespace Quillbake.Platform.Tests;

public sealed class YoungGenerationTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheYoungestGenerationIsCollectedInTheCalmAfterAFewMegabytesOfGarbage()
    {
        host.PlayFrames();
        var collections = GC.CollectionCount(0);

        // Far less than a large processor's cache, which the runtime would otherwise wait for.
        var garbage = new object[16];
        for (var i = 0; i < 100_000; i++)
        {
            garbage[i % garbage.Length] = new byte[64];
        }

        host.Play(0.6);
        Assert.True(GC.CollectionCount(0) > collections);
    }
}
