namespace Quillbake.Game.Tests.UI;

/// <summary>An empty interface over the real bundles, without the rest of the game. A test fails if an error is logged.</summary>
public abstract class UITest : IDisposable
{
    private readonly HeadlessHost host = new();

    protected UITest()
    {
        SoundMixer.Current.Started += Started.Add;
        var root = Node.Create("UIRoot", Node.Create("UI"));
        root.Add<Canvas>();
        root.Add<HitReceiver>();
        UIHelp.CreateStretched("Mask", root).Add<Image>();
        UIHelp.CreateStretched("TopRoot", root);

        ICsvTable[] tables = [ResourcesCSVData.Get, LocalTextCSVData.Get, Npc_music_groupCSVData.Get];
        Array.ForEach(tables, table => table.fillBytes(table.Name));
        GameData.Get.Start();
        Settle();
        Array.ForEach(tables, table => table.loadData(table.Name));
        Log.Received += OnLog;
    }

    protected static UIManager Manager => UIManager.Instance;

    protected List<string> Errors { get; } = [];

    /// <summary>The source of every sound that was started, in order.</summary>
    protected List<SoundPlayer> Started { get; } = [];

    public void Dispose()
    {
        host.Dispose();
        Log.Received -= OnLog;
        GC.SuppressFinalize(this);
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }

    /// <summary>Makes an asset loadable, at once, as if it had been preloaded.</summary>
    protected static void Provide(string name, string bundle, object asset)
    {
        ResourcesCSVData.Get.mDataInfoList.Add(new() { asset_name = name, assetbundle_name = bundle });
        AssetManagerEx.Get.AddToPool(name, bundle, asset);
    }

    protected static T Widget<T>(string name, Node parent, Vector2 size, Vector2 at = default) where T : Component, new()
    {
        var node = Node.Create(name, parent);
        (node.Size, node.AnchoredPosition) = (size, at);
        return node.Add<T>();
    }

    protected void MoveClock(TimeSpan by) => host.MoveClock(by);

    protected void Play(double seconds) => host.Play(seconds);

    protected void PlayFrames(int count = 1) => host.PlayFrames(count);

    /// <summary>Plays long enough for a load to arrive.</summary>
    protected void Settle() => PlayFrames(10);

    protected void Tap(Node node)
    {
        InputFeed.MovePointer(node.ScreenRect.Center);
        InputFeed.Press();
        InputFeed.Release();
        PlayFrames(3);
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.Level is not (LogLevel.Info or LogLevel.Warning))
        {
            Errors.Add(entry.Text);
        }
    }
}
