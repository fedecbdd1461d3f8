/*
 * Reads the manifest before closing its bundle, and hands the controller an empty wrapper if the
 * file did not open.
 */
namespace Quillbake.Game.Assets.Queue;

/// <summary>Reads the manifest out of its bundle.</summary>
public sealed class AssetBundleManifestRequest(string name) : BundleFileRequest(name)
{
    public override void VisitAsset(AssetBundleController controller)
    {
        controller.AddDownloadedAssetBundleManifest(Name, AssetBundleManifestEx.Create(Opened?.Load<BundleManifest>(BundleManifest.AssetName)));
        Opened?.Close();
    }
}
