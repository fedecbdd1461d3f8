namespace Quillbake.Game.Assets.Queue;

/// <summary>Reads the manifest out of its bundle in the asset root.</summary>
public sealed class AssetBundleManifestRequest(string name) : AssetRequest(name)
{
    private LoadRequest<Bundle>? assetRequest;

    public override void Start()
    {
        base.Start();
        assetRequest = Bundle.OpenAsync(GeneralUtils.AssetBundleRootName + Name);
    }

    public override bool IsDone() => assetRequest is { IsDone: true };

    public override void VisitAsset(AssetBundleController controller)
    {
        var bundle = assetRequest?.Result;
        controller.AddDownloadedAssetBundleManifest(Name, AssetBundleManifestEx.Create(bundle?.Load<BundleManifest>(BundleManifest.AssetName)));
        bundle?.Close();
    }
}
