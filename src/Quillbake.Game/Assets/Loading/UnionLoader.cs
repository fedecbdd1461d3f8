namespace Quillbake.Game.Assets.Loading;

/// <summary>The entry point of the <see cref="AssetLoader"/>.</summary>
public sealed class UnionLoader : AssetLoader
{
    /// <summary>The name of this system's bundle set, which is also the name of its manifest bundle.</summary>
    public static string GetPlatformForAssetBundles() =>
        OperatingSystem.IsAndroid() ? "Android"
        : OperatingSystem.IsIOS() ? "iOS"
        : OperatingSystem.IsBrowser() ? "WebGL"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "OSX"
        : "Linux";

    /// <summary>Reads the manifest; later calls do nothing.</summary>
    public static void Init() => _Init_(GetPlatformForAssetBundles());

    public static FAsyncOperation LoadAssetAsync<T>(string assetBundleName, string assetName, Action<T?>? onAssetLoaded, bool isStatic)
        where T : class => _LoadAssetAsync(assetBundleName, assetName, onAssetLoaded, isStatic);

    public static FAsyncOperation? LoadLevelAsync(string assetBundleName, string levelName, bool isAdditive)
    {
        Init();
        return _LoadLevelAsync(assetBundleName, levelName, isAdditive);
    }

    /// <summary>Reads a name table: one length-prefixed text of "key|value" entries joined by "&amp;&amp;".</summary>
    public static Dictionary<string, string> ReadBinFile(byte[]? bytes)
    {
        var table = new Dictionary<string, string>();
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes!));
            foreach (var entry in reader.ReadString().Split("&&"))
            {
                if (entry.Split('|') is [var key, var value, ..])
                {
                    table[key] = value;
                }
                else
                {
                    DLog.LogError($"The name table's entry \"{entry}\" has no value.");
                }
            }
        }
        catch (ArgumentException error)
        {
            Log.Error(error.Message + "\n Cannot open file.");
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            Log.Error(error.Message + "\n Cannot read from file.");
        }

        return table;
    }

    /// <summary>A load that needs no bundle and is done at once.</summary>
    public sealed class SimulateAssetLoadOperation : FAsyncOperation
    {
        public override bool isDone => true;

        public override float progress => 1;

        public override IEnumerator<Wait> AsyncRoution()
        {
            yield break;
        }
    }

    /// <summary>Follows a scene load that was started without a bundle.</summary>
    public sealed class SimulateLevelLoadOperation(string sceneName, LoadRequest<Node[]> request) : FAsyncOperation
    {
        public string SceneName { get; } = sceneName;

        public override bool isDone => request.IsDone;

        public override float progress => request.Progress;

        public override IEnumerator<Wait> AsyncRoution()
        {
            while (!request.IsDone)
            {
                yield return Wait.Frame;
            }
        }
    }
}
