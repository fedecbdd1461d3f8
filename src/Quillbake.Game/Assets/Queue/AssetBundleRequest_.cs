namespace Quillbake.Game.Assets.Queue;

/// <summary>Opens a bundle and hands it to the controller.</summary>
public sealed class AssetBundleRequest_(string name) : BundleFileRequest(name)
{
    public override void VisitAsset(AssetBundleController controller) => controller.AddDownloadedAssetBundle(Name, AssetBundleEx.Create(Opened));
}
