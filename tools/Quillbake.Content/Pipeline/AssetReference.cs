namespace Quillbake.Content.Pipeline;

/// <summary>How a name in a source picks one asset when several bundles hold that name.</summary>
internal static class AssetReference
{
    /// <summary>Splits "scene_2/Wall" into the end of a bundle's name and the asset's name.</summary>
    public static (string BundleTail, string Name) Split(string reference) =>
        reference.LastIndexOf('/') is var slash and > 0 ? (reference[..slash], reference[(slash + 1)..]) : ("", reference);

    /// <summary>The best candidates: those in the bundle that was named, or else in the user's own, or else in the common atlas, or else all.</summary>
    public static List<T> Choose<T>(IEnumerable<T> candidates, Func<T, string> bundleOf, string bundleTail, string ownBundle) => candidates
        .Where(candidate => bundleTail.Length == 0 || ("/" + bundleOf(candidate)).EndsWith("/" + bundleTail))
        .GroupBy(candidate => bundleOf(candidate) == ownBundle ? 0 : bundleOf(candidate) == BundlePlace.CommonAtlas ? 1 : 2)
        .MinBy(rank => rank.Key)?.ToList() ?? [];
}
