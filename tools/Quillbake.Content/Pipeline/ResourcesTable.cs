/*
 * Builds the CSV text asset that lists the assets of a build, one numbered row for each pair of
 * bundle and name. AddTo reads build.Assets as it stands at the call, so it has to run after the
 * assets it should list have been added.
 */
using System.Text;
using Quillbake.Platform.Assets;

namespace Quillbake.Content.Pipeline;

/// <summary>Writes the table that tells the game which bundle holds each asset and what to load ahead.</summary>
internal static class ResourcesTable
{
    private const string Name = "Resources";

    private const string Header = """
        ID,asset_name,assetbundle_name,isPreLoad,isDestoryUseEnd,isSwitchSceneDestory
        int,string,string,int,int,int
        row,asset,its bundle,loaded with its bundle,never pooled,released at a scene switch

        """;

    private static readonly string[] PreloadedTemplates = ["MainWindow", "GameLevelSwitchWindow", "GameWindow"];

    public static void AddTo(BuildContext build)
    {
        var table = build.Add(new Location($"tables/{Name}.csv", 1), Name, AssetKind.Text, []);
        // Assets of different kinds that share bundle and name give one row, and numbering comes
        // after that step, so the IDs run 1, 2, 3 without gaps.
        var rows = build.Assets
            .Where(asset => asset.Bundle != BuiltInResources.BundleName && asset.Kind is not (AssetKind.Sprite or AssetKind.Scene))
            .DistinctBy(asset => (asset.Bundle, asset.Name))
            .Select((asset, index) => $"{index + 1},{asset.Name},{asset.Bundle},{(IsPreloaded(asset) ? 1 : 0)},0,0\n");
        table.Bytes = Encoding.UTF8.GetBytes(Header + string.Concat(rows));
    }

    private static bool IsPreloaded(BuiltAsset asset) =>
        asset.Bundle == BundlePlace.Data || asset.Kind == AssetKind.Atlas || (asset.Kind == AssetKind.Template && PreloadedTemplates.Contains(asset.Name));
}
