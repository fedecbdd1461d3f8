namespace Quillbake.Platform.Assets;

/// <summary>An open bundle: a zip file of assets. The same file may be open many times, and assets stay valid after it is closed.</summary>
public sealed class Bundle
{
    private static readonly string Shipped = ShippedFolder.Find(AppContext.BaseDirectory, Directory.Exists);

    static Bundle() => Engine.Stopped += () => PackagedFolder = Shipped;

    private Bundle(BundleFile file) => File = file;

    /// <summary>The read-only folder of the bundles that came with the program.</summary>
    public static string PackagedFolder { get; set; } = Shipped;

    /// <summary>Its path below an asset folder, such as "ui/window/main".</summary>
    public string Name => File.Name;

    public bool IsOpen { get; private set; } = true;

    public IReadOnlyList<BundleEntry> Entries => File.Entries;

    internal BundleFile File { get; }

    /// <summary>Opens a bundle file. A missing or damaged one gives nothing, and a warning that names it.</summary>
    public static Bundle? Open(string path) => AssetLibrary.Current.Read(path) is { } file ? Register(file) : null;

    /// <inheritdoc cref="Open"/>
    public static LoadRequest<Bundle> OpenAsync(string path) => new LoadRequest<Bundle>().FinishNextFrame(() => Open(path));

    /// <summary>Opens a bundle that was fetched rather than installed.</summary>
    public static Bundle? FromBytes(byte[] bytes) => BundleFile.Parse(new MemoryStream(bytes), "in memory") is { } file ? Register(file) : null;

    /// <summary>
    /// Reads a bundle file whole on another core, every file of it against its checksum and every asset decoded, without
    /// opening it for the game. Virtual time keeps to the wall clock meanwhile.
    /// </summary>
    /// <returns>What is wrong with it; null when nothing is.</returns>
    public static Task<string?> InspectAsync(string path)
    {
        var engine = Engine.Current;
        engine.BeginRealTimeWork();
        return Task.Run(() =>
        {
            try
            {
                return BundleCheck.Inspect(path);
            }
            finally
            {
                engine.EndRealTimeWork();
            }
        });
    }

    /// <summary>Forgets the assets of closed bundles, so that those nothing else refers to can be collected.</summary>
    public static void UnloadUnused() => AssetLibrary.Current.ForgetClosedFiles();

    public bool Contains(string name) => Entries.Any(entry => entry.Name == name);

    /// <summary>A copy of each scene, outside the world, for inspection: a node named after it that holds its roots.</summary>
    public List<Node> ReadScenes() => [.. Entries.Where(entry => entry.Kind == AssetKind.Scene).Select(File.ReadScene)];

    /// <summary>The asset of that name, the same object each time; nothing when there is none of that type or the bundle is closed.</summary>
    public T? Load<T>(string name)
        where T : class => IsOpen ? File.Load(name, typeof(T)) as T : null;

    /// <inheritdoc cref="Load"/>
    public LoadRequest<T> LoadAsync<T>(string name)
        where T : class
    {
        var file = IsOpen ? File : null;
        return new LoadRequest<T>().FinishNextFrame(() => file?.Load(name, typeof(T)) as T);
    }

    public List<T> LoadAll<T>()
        where T : class => [.. Entries.Select(entry => entry.Name).Distinct().Select(Load<T>).OfType<T>()];

    /// <summary>The root nodes of a scene, made anew and left outside the world. <see cref="Scenes"/> loads one into it.</summary>
    public Node[]? ReadScene(string name) => IsOpen && File.HasScene(name) ? File.LoadScene(name) : null;

    public void Close()
    {
        IsOpen = false;
        AssetLibrary.Current.OpenBundles.Remove(this);
    }

    private static Bundle Register(BundleFile file)
    {
        var bundle = new Bundle(file);
        AssetLibrary.Current.OpenBundles.Add(bundle);
        return bundle;
    }
}
