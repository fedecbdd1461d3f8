namespace Quillbake.Game.Assets.Launch;

// Where the assets lie, and fetching one file. Every folder and root ends in "/".
public sealed partial class AssetsUpdateManager
{
    public const string VERSION_FILE_NAME = "version.txt";
    public const string ZIP_FILE_NAME = "GameAssets.zip";
    public const string ServerFolder = "GameAssets_1_1_0";

    /// <summary>The time allowed for a whole fetch, however large the file.</summary>
    private const int FetchTimeoutSeconds = 3;

    /// <summary>The packaged folder: the read-only set that ships with the game.</summary>
    public static string LOCAL_ASSETS_PATH => GeneralUtils.PackagedPath;

    /// <summary>The installed folder: what earlier updates brought.</summary>
    public static string ASSETS_GAME_PATH => GeneralUtils.WritablePath + "Assets/";

    /// <summary>The staging folder: what this launch has downloaded and not yet installed.</summary>
    public static string ASSETS_UPDATE_PATH => GeneralUtils.WritablePath + "AssetsUpdate/";

    public static string LOCAL_ZIP_ASEETS_PATH => LOCAL_ASSETS_PATH + ZIP_FILE_NAME;

    public static string PUBLIC_SERVER => RootOn(LaunchSettings.Current.UpdateServer);

    public static string DEVELOP_SERVER => RootOn(LaunchSettings.Current.DevelopServer);

    /// <summary>The root of the update server for this application mode; empty when the settings name none.</summary>
    public static string RES_SERVER_URL_ROOT => AppController.Get.appModel == eAppMode.PUBLISHMENT ? PUBLIC_SERVER : DEVELOP_SERVER;

    /// <summary>Fetches an address or a plain path, without retry. <paramref name="OnComplete"/> runs once, with no bytes on any failure.</summary>
    public static void DownLoadFile(string url, Action<byte[]>? OnComplete, Action<float>? OnProcess = null) =>
        AppController.Get.Run(FetchFile(url, OnComplete, OnProcess));

    /// <param name="limit">The most bytes that the file may have; a longer one is not available.</param>
    internal static IEnumerator<Wait> FetchFile(string url, Action<byte[]>? onComplete, Action<float>? onProcess, long limit = long.MaxValue)
    {
        DLog.Log("LoadFileWithWeb = " + url);
        using var request = Http.Get(url, TimeSpan.FromSeconds(FetchTimeoutSeconds), limit);
        yield return Wait.For(Follow(request, url, onProcess));
        if (request.Error is not null)
        {
            onComplete?.Invoke([]);
            yield break;
        }

        if (request.Bytes.Length == 0)
        {
            DLog.Log("LoadFileWithWeb downloadHandler is null!");
        }

        onComplete?.Invoke(request.Bytes);
    }

    /// <summary>
    /// Streams a server's file to <paramref name="path"/>, whose folder is made first, so that however large it is only a chunk of
    /// it is ever in memory. <paramref name="onComplete"/> tells once whether the whole file arrived within <paramref name="limit"/>
    /// bytes; when it did not, nothing is left at <paramref name="path"/>.
    /// </summary>
    internal static IEnumerator<Wait> FetchFileTo(string url, string path, long limit, Action<bool> onComplete, Action<float>? onProcess)
    {
        DLog.Log("LoadFileWithWeb = " + url);
        GeneralUtils.CreateDirectory(Path.GetDirectoryName(path));
        using var request = Http.Download(url, TimeSpan.FromSeconds(FetchTimeoutSeconds), path, limit);
        yield return Wait.For(Follow(request, url, onProcess));
        onComplete(request.Error is null);
    }

    private static IEnumerator<Wait> Follow(HttpFetch request, string url, Action<float>? onProcess)
    {
        while (!request.IsDone)
        {
            onProcess?.Invoke(request.Progress);
            yield return Wait.Frame;
        }

        DLog.Log(request.Error is null ? "LoadFileWithWeb complete = " + url : $"LoadFileWithWeb error = {request.Error}, uir = {url}");
    }

    private static string RootOn(string server) => server.TrimEnd('/') switch
    {
        "" => "",
        var root when root.EndsWith('/' + ServerFolder) => root + '/',
        var host => $"{host}/{ServerFolder}/",
    };
}
