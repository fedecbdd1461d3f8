using System.Collections.Concurrent;
using Quillbake.Platform.Assets;

namespace Quillbake.Content.Pipeline;

/// <summary>What the compilers and checks of one build share. Safe to use from several threads.</summary>
public sealed class BuildContext(IReadOnlyList<SourceFile> sources, BuildCache cache)
{
    private readonly ConcurrentDictionary<string, ConcurrentQueue<BuiltAsset>> assetsByName = new();

    /// <summary>Every source file, generated ones included, in path order.</summary>
    public IReadOnlyList<SourceFile> Sources { get; } = sources;

    public BuildCache Cache { get; } = cache;

    public Problems Problems { get; } = new();

    /// <summary>Everything built so far, by bundle and name.</summary>
    public IReadOnlyList<BuiltAsset> Assets => [.. InOrder(assetsByName.Values.SelectMany(assets => assets))];

    public void Add(BuiltAsset asset) => assetsByName.GetOrAdd(asset.Name, _ => new()).Enqueue(asset);

    /// <summary>Adds an asset to the bundle that its source's folder stands for.</summary>
    public BuiltAsset Add(Location source, string name, AssetKind kind, byte[] bytes, PictureInfo? picture = null)
    {
        var place = BundlePlace.Of(source);
        var asset = new BuiltAsset(place.Bundle, place.Prefix + name, kind, bytes, source) { Picture = picture };
        Add(asset);
        return asset;
    }

    /// <summary>The assets of that name in all bundles.</summary>
    public IEnumerable<BuiltAsset> Named(string name) => assetsByName.TryGetValue(name, out var assets) ? InOrder(assets) : [];

    /// <summary>Whether a bundle whose name contains <paramref name="bundleHead"/> holds such an asset.</summary>
    public bool Has(string name, AssetKind kind, string bundleHead = "") =>
        Named(name).Any(asset => asset.Kind == kind && asset.Bundle.Contains(bundleHead));

    /// <summary>Works on the items in parallel, recording the mistake that stops any of them.</summary>
    public void ForEach<T>(IEnumerable<T> items, Action<T> work) =>
        Parallel.ForEach(Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering), item => Problems.Guard(() => work(item)));

    private static IEnumerable<BuiltAsset> InOrder(IEnumerable<BuiltAsset> assets) => assets
        .OrderBy(asset => asset.Bundle, StringComparer.Ordinal)
        .ThenBy(asset => asset.Name, StringComparer.Ordinal)
        .ThenBy(asset => asset.Kind)
        .ThenBy(asset => asset.Source.ToString(), StringComparer.Ordinal);
}
