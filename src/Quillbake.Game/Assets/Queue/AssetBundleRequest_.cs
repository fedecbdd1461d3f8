namespace Quillbake.Game.Assets.Queue;

/// <summary>Opens a bundle file of the asset root.</summary>
public sealed class AssetBundleRequest_(string name) : AssetRequest(name)
{
    private LoadRequest<Bundle>? assetRequest;

    public override void Start()
    {
        base.Start();
        assetRequest = Bundle.OpenAsync(GeneralUtils.AssetBundleRootName + Name);
    }

    public override bool IsDone() => assetRequest is { IsDone: true };

    public override void VisitAsset(AssetBundleController controller) =>
        controller.AddDownloadedAssetBundle(Name, AssetBundleEx.Create(assetRequest?.Result));
}
