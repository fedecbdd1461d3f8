namespace Quillbake.Game.Assets.Queue;

/// <summary>A request that opens the bundle file of its name in the asset root.</summary>
public abstract class BundleFileRequest(string name) : AssetRequest(name)
{
    private LoadRequest<Bundle>? assetRequest;

    /// <summary>Null until the request is done, and when the file did not open.</summary>
    protected Bundle? Opened => assetRequest?.Result;

    public override void Start()
    {
        base.Start();
        assetRequest = Bundle.OpenAsync(GeneralUtils.AssetBundleRootName + Name);
    }

    public override bool IsDone() => assetRequest is { IsDone: true };
}
