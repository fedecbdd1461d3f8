/*
 * Tests the queue in AssetBundleController and the loads of AssetManager on top of it, using the
 * bundles from BundleTest. The constructor first loads the manifest, from which the queue learns
 * dependencies and variants; Serve then runs queued requests to the end.
 */
namespace Quillbake.Game.Tests.Assets;

public sealed class BundleQueueTests : BundleTest
{
    public BundleQueueTests()
    {
        SharedGlobalConstants.assetloadPath = Bundle.PackagedFolder;
        Queue.AddAssetBundleManifestRequest(BundleManifest.BundleNames[0]);
        Serve();
    }

    private static AssetBundleController Queue => AssetBundleController.Get;

    [Fact]
    public void BundleIsOpenedAndReleasedWithItsDependencies()
    {
        // The two spellings mean one bundle, which must be opened once and go with a single
        // unload.
        Queue.AddAssetBundleRequest("ui");
        Queue.AddAssetBundleRequest("UI");
        Serve();
        Assert.Equal(["ui", "art"], Queue.GetNativeLoadedAssetBundles().Select(bundle => bundle.Name));
        Assert.Equal("first", Queue.LoadAsset<TextFile>("ui", "a")?.Text);

        Queue.UnloadAssetBundles();
        Assert.Empty(Queue.GetNativeLoadedAssetBundles());
        Assert.Throws<InvalidOperationException>(() => Queue.LoadAsset("ui", "a"));
    }

    /// <summary>
    /// A preferred variant wins if the manifest has it. Without that preference even skin.hd
    /// becomes skin.sd, and ui, which has no variants, keeps its name.
    /// </summary>
    [Theory]
    [InlineData("skin", "hd sd", "skin.hd")]
    [InlineData("skin.hd", "", "skin.sd")]
    [InlineData("ui", "hd", "ui")]
    public void VariantFollowsThePreferenceAndThenTheManifest(string name, string preferred, string chosen)
    {
        AssetBundleController.activeVariants = [.. preferred.Split(' ')];
        Assert.Equal(chosen, Queue.RemapVariantName(name));
    }

    [Fact]
    public void ParallelRequestsShareTheirBundleAndAllEnd()
    {
        List<string?> answers = [];
        foreach (var (asset, bundle) in new[] { ("folder/a", "art"), ("b", "art"), ("missing", "art"), ("a", "missing") })
        {
            AssetManager.Get.LoadAssetAsync(asset, bundle, found => answers.Add((found as TextFile)?.Text));
        }

        Host.PlayFrames(10);
        // The path folder/a finds the asset a. The two missing targets answer null without logging
        // an error, and sorting puts nulls first.
        Assert.Equal([null, null, "first", "second"], answers.Order());
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Ten frames must be enough for progress to reach exactly 1.
    /// </summary>
    private void Serve()
    {
        var progress = 0f;
        Queue.Go(done => progress = done);
        Host.PlayFrames(10);
        Assert.Equal(1, progress);
    }
}
