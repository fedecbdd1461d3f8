using Quillbake.Platform.Assets;

namespace Quillbake.Content.Pipeline;

/// <summary>The rules that names of bundles and assets must keep for the game to find what it asks for.</summary>
internal static class BundleRules
{
    /// <summary>The game finds these assets by name and by a piece of the bundle's name, and takes the first that fits.</summary>
    private static readonly string[] SearchedHeads = ["ui/window", "role", "buildinglevelup", "effect/partical", "video"];

    public static void Check(BuildContext build)
    {
        var assets = build.Assets;
        ReportTwins(assets, asset => (asset.Bundle, asset.Name, asset.Kind), build.Problems);
        foreach (var head in SearchedHeads)
        {
            ReportTwins(assets.Where(asset => asset.Bundle.Contains(head)).DistinctBy(asset => (asset.Bundle, asset.Name)), asset => asset.Name, build.Problems);
        }

        var bundles = assets.DistinctBy(asset => asset.Bundle).ToList();
        foreach (var first in bundles)
        {
            if (bundles.Find(other => other.Bundle.StartsWith(first.Bundle + "/")) is { } inner)
            {
                build.Problems.Add(first.Source, $"'{first.Bundle}' cannot be a bundle, because it is the folder of the bundle '{inner.Bundle}'.");
            }
        }

        foreach (var asset in assets)
        {
            if ((asset.Bundle + asset.Name).IndexOfAny([',', '#', '"']) >= 0 || (asset.Kind == AssetKind.Sprite && asset.Name.Contains('.')))
            {
                build.Problems.Add(asset.Source, $"'{asset.Bundle}/{asset.Name}': names hold no comma, quote or '#', and those of sprites no full stop.");
            }
        }
    }

    private static void ReportTwins<TKey>(IEnumerable<BuiltAsset> assets, Func<BuiltAsset, TKey> key, Problems problems)
    {
        foreach (var twins in assets.GroupBy(key))
        {
            foreach (var later in twins.Skip(1))
            {
                problems.Add(later.Source, $"The name '{later.Name}' is taken by {twins.First().Source}.");
            }
        }
    }
}
