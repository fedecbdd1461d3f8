/*
 * Exercises AssetManagerEx and GameSceneManager on the small bundles that BundleTest packs.
 * Request appends each answer to the shared answers list, with null for a failed load, and Host
 * plays the frames in which pending loads finish. The tests then compare the answers, the bundles
 * still open and the pool, so it matters whether a check stands before or after the frames.
 */
namespace Quillbake.Game.Tests.Assets;

public sealed class AssetLoadingTests : BundleTest
{
    private readonly List<string?> answers = [];

    private static AssetManagerEx Manager => AssetManagerEx.Get;

    [Fact]
    public void RequestsShareALoadThenTheBundlesCloseAndThePoolAnswersAtOnce()
    {
        // The first callback throws on purpose: the requests after it, one for the same asset,
        // must still be answered.
        Manager.LoadAsset<TextFile>("a", "ui", _ => throw new InvalidOperationException("spilt"));
        Request("a", "ui");
        Request("b", "ui");
        // Only ui was asked for; art is open because ui depends on it.
        Assert.Equal(["art", "ui"], AssetLoader.OpenBundles.Order());
        Assert.Empty(answers);

        Host.PlayFrames();
        Assert.Equal(["first", "second"], answers);
        Assert.Empty(AssetLoader.OpenBundles);

        // No frame is played after this request, so the third answer can come only from the pool.
        Request("a", "ui");
        Assert.Equal(3, answers.Count);
    }

    [Theory]
    [InlineData("", "ui")]
    [InlineData("missing", "ui")]
    [InlineData("a", AssetManagerEx.NoBundle)]
    public void FailedLoadCallsBackWithNothing(string asset, string bundle)
    {
        Request(asset, bundle);
        Host.PlayFrames();

        // Exactly one callback with null: a caller is neither left waiting nor called twice.
        Assert.Equal([null], answers);
        Assert.NotEmpty(Errors);
        Assert.Empty(AssetLoader.OpenBundles);
    }

    [Fact]
    public void SceneLoadHoldsBundlesAndStillAnswersARepeatedUnpooledRequest()
    {
        Manager.BeforeSeceneLoad();
        Request("a", "font");
        // The asset is never pooled, so the second round needs a real load from a bundle that is
        // already held open.
        for (var round = 0; round < 2; round++)
        {
            Request("a", "configdata");
            Host.PlayFrames();
        }

        // One answer from font and one per round from configdata.
        Assert.Equal(3, answers.Count);
        Assert.False(Manager.IsPooled("a", "configdata"));
        Assert.Equal(["configdata", "font"], AssetLoader.OpenBundles.Order());

        // Ending the scene load closes configdata, while font stays open.
        Manager.OnSceenLoaded();
        Assert.Equal(["font"], AssetLoader.OpenBundles);
    }

    [Fact]
    public void PreloadPoolsWhatIsMarkedOrAskedForAndASceneSwitchDropsWhatIsFlagged()
    {
        // Row 1 has the only flags set. It must be pooled without being asked for and dropped at
        // the scene switch; row 4 gets in by request alone and stays.
        Fill(ResourcesCSVData.Get, "1,a,ui,1,0,1", "2,b,ui,0,0,0", "3,a,art,0,0,0", "4,b,art,0,0,0");
        List<float> reports = [];
        Manager.AddAssetBundleRequest("b", "art");
        Manager.GO(reports.Add);
        // The first run reports completion before a frame is played.
        Assert.Equal([1], reports);

        // The unknown bundle counts as one of two steps, so progress passes through 0.5 and still
        // reaches 1.
        Array.ForEach(["ui", "unknown"], Manager.AddAssetBundleRequest);
        Manager.GO(reports.Add);
        Host.PlayFrames(3);
        Assert.Equal([1, 0.5f, 0.5f, 1], reports);
        Assert.Equal([1, 4], PooledRows());

        Manager.ReleaseAssetSwitchScene();
        Assert.Equal([4], PooledRows());
        // Asset b is listed under both ui and art; the partial name ar decides for art.
        Assert.Equal("art", Manager.GetDefectBundleName("b", "ar"));

        static IEnumerable<int> PooledRows() =>
            ResourcesCSVData.Get.mDataInfoList.Where(row => Manager.IsPooled(row.asset_name, row.assetbundle_name)).Select(row => row.ID);
    }

    [Fact]
    public void SeveralScenesLoadTogetherAndOnlyALaterSwitchEmptiesTheBus()
    {
        Fill(ResourcesCSVData.Get, "1,a,ui,1,0,0");
        Pack("scenes", AssetKind.Scene, ("Hall", "<Scene><Node name=\"hall\"/></Scene>"), ("Garden", "<Scene><Node name=\"garden\"/></Scene>"));
        // Subscribed once, before both rounds. The first load leaves the listener in place and the
        // second removes it, so the count stays at 1.
        var heard = Listen("ping");
        for (var round = 0; round < 2; round++)
        {
            GameSceneManager.Get.Load(new HallAndGarden());
            Host.Play(0.5);
            EventManager.Get.PostNotification("ping");

            Assert.False(GameSceneManager.Get.isLoading);
            Assert.Equal(["Hall", "Garden"], Scenes.Loaded);
            Assert.Single(heard);
        }
    }

    private void Request(string asset, string bundle) => Manager.LoadAsset<TextFile>(asset, bundle, text => answers.Add(text?.Text));

    private sealed class HallAndGarden : MulitySceneLoader
    {
        /// <summary>
        /// The bundle was packed as scenes, so this spelling also relies on names matching
        /// regardless of case.
        /// </summary>
        protected override List<sSceneInfo> InitScenes() => [new("Hall", "Scenes", 0.3f), new("Garden", "Scenes", 0.3f)];
    }

    [Fact]
    public void WithoutAManifestABundleLoadsWithNoDependencies()
    {
        TextFile? text = null;
        foreach (var name in BundleManifest.BundleNames)
        {
            File.Delete(GeneralUtils.PackagedPath + name);
        }

        AssetManagerEx.Get.LoadAsset<TextFile>("a", "ui", loaded => text = loaded);
        // With the manifest files gone, ui opens alone, without art.
        Assert.Equal(["ui"], AssetLoader.OpenBundles);
        Host.PlayFrames(5);

        Assert.Equal("first", text?.Text);
    }
}
