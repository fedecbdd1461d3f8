using System.Text.Json;

namespace Quillbake.Platform.Assets;

/// <summary>The list of all bundles and of the bundles that each one's assets refer to. It has no cycles.</summary>
public sealed class BundleManifest(Dictionary<string, string[]> dependencies)
{
    /// <summary>The manifest's name inside a manifest bundle.</summary>
    public const string AssetName = "Manifest";

    /// <summary>The manifest bundle lies in the asset folder under each of these names, one for each system.</summary>
    public static IReadOnlyList<string> BundleNames { get; } = ["Linux", "OSX", "StandaloneWindows"];

    public IReadOnlyList<string> Bundles => [.. dependencies.Keys];

    /// <summary>The bundles named "base.variant".</summary>
    public IReadOnlyList<string> VariantBundles => [.. dependencies.Keys.Where(name => name.Contains('.'))];

    /// <summary>The direct and indirect dependencies of a bundle, each after those it needs itself.</summary>
    public IReadOnlyList<string> AllDependencies(string bundle)
    {
        HashSet<string> seen = [bundle];
        List<string> found = [];
        Visit(bundle);
        return found;

        void Visit(string name)
        {
            foreach (var dependency in dependencies.GetValueOrDefault(name, []).Where(seen.Add))
            {
                Visit(dependency);
                found.Add(dependency);
            }
        }
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(dependencies, BundleJson.Default.DictionaryStringStringArray);

    /// <exception cref="JsonException">The bytes are not a manifest, or one with a cycle, which a loader would follow for ever.</exception>
    internal static BundleManifest FromBytes(byte[] bytes)
    {
        var dependencies = JsonSerializer.Deserialize(bytes, BundleJson.Default.DictionaryStringStringArray);
        if (dependencies is null || dependencies.Values.Any(names => names is null || names.Contains(null)))
        {
            throw new JsonException("The manifest has gaps.");
        }

        var manifest = new BundleManifest(dependencies);
        return dependencies.Keys.FirstOrDefault(manifest.NeedsItself) is { } bundle ? throw new JsonException($"The bundle {bundle} depends on itself.") : manifest;
    }

    private bool NeedsItself(string bundle) =>
        AllDependencies(bundle).Append(bundle).Any(other => dependencies.GetValueOrDefault(other, []).Contains(bundle));
}
