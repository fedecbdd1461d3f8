/*
 * Wraps the manifest so that a missing one is noticed at the first query, not at creation: Create
 * accepts null, and both queries pass through the asserting Manifest property. Results are copied
 * into arrays, apart from the manifest's own collections.
 */
namespace Quillbake.Game.Assets.Queue;

/// <summary>The bundle queue's manifest.</summary>
public sealed class AssetBundleManifestEx : Base
{
    private BundleManifest? manifest;

    private BundleManifest Manifest => GeneralUtils.Assert(manifest, "#AssetBundleManifestEx::GetAllDependencies, manifest is invalid!");

    public static AssetBundleManifestEx Create(BundleManifest? manifest)
    {
        var wrapper = new AssetBundleManifestEx();
        wrapper.Init(manifest);
        return wrapper;
    }

    public void Init(BundleManifest? manifest) => this.manifest = manifest;

    public string[] GetAllDependencies(string assetBundleName) => [.. Manifest.AllDependencies(assetBundleName)];

    public string[] GetAllAssetBundlesWithVariant() => [.. Manifest.VariantBundles];
}
