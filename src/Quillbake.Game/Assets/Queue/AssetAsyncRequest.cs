namespace Quillbake.Game.Assets.Queue;

/// <summary>Loads one asset, asking for its bundle first if that is not open. A missing asset ends it with no result.</summary>
public sealed class AssetAsyncRequest(string assetBundleName, string assetName) : AssetRequest(assetName)
{
    private LoadRequest<object>? request;
    private bool isFinished;

    public object? AssetObject { get; private set; }

    public override void Start()
    {
        base.Start();
        AssetBundleController.Get.OpenInParallel(assetBundleName);
    }

    public override void Update()
    {
        if (request is not null)
        {
            AssetObject = request.Result;
            isFinished = request.IsDone;
        }
        else if (AssetBundleController.Get.GetLoadedAssetBundle(assetBundleName) is { } bundle)
        {
            isFinished = bundle.NativeAssetBundle is null;
            request = isFinished ? null : bundle.LoadAssetAsync(Name);
        }
    }

    public override bool IsDone() => isFinished;
}
