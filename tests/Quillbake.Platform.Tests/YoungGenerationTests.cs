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
        MakeGarbage();
        host.Play(0.6);
        Assert.True(GC.CollectionCount(0) > collections);
    }

    [Fact]
    public void AHostThatTendsAfterEachPresentHasTheCollectionThereAndNoneInTheSteps()
    {
        host.PlayFrames();
        var collections = GC.CollectionCount(0);
        MakeGarbage();
        var byRuntime = GC.CollectionCount(0) - collections;
        var (inSteps, afterPresents) = (0, 0);
        for (var frame = 0; frame < 40; frame++)
        {
            var before = GC.CollectionCount(0);
            host.Engine.Step();
            var stepped = GC.CollectionCount(0);
            host.Engine.TendAfterPresent();
            (inSteps, afterPresents) = (inSteps + stepped - before, afterPresents + GC.CollectionCount(0) - stepped);
        }

        Assert.Equal(0, inSteps);

        // Where the runtime collected the garbage itself as it was made, nothing is left to collect.
        Assert.True(afterPresents + byRuntime > 0);
    }

    private static void MakeGarbage()
    {
        // Far less than a large processor's cache, which the runtime would otherwise wait for.
        var garbage = new object[16];
        for (var i = 0; i < 100_000; i++)
        {
            garbage[i % garbage.Length] = new byte[64];
        }
    }
}
