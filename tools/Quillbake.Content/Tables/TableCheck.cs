/*
 * Runs the rule classes over the loaded tables, then looks up every asset that a cell names in the
 * finished build. CheckRows is the half that needs no bundles and can be called alone; Check calls
 * it first and goes on with the tables it returns. The kind written in a column's second header
 * row decides how its cells are read as asset names.
 */
using Quillbake.Content.Pipeline;
using Quillbake.Platform.Assets;

namespace Quillbake.Content.Tables;

/// <summary>Holds the tables to the rules that the game relies on, and finds the assets that their cells name.</summary>
public sealed class TableCheck : IContentCheck
{
    private static readonly Action<TableSet>[] Rules =
    [
        CellRules.Check, PuzzleRules.Check, PaceRules.Check, RestaurantRules.Check, CakeRules.Check, CharacterRules.Check, RewardRules.Check, StoreRules.Check,
        StoryRules.Check, GuideRules.Check,
    ];

    /// <summary>Applies every rule that needs nothing but the tables.</summary>
    public static TableSet CheckRows(IEnumerable<SourceFile> sources, Problems problems)
    {
        var tables = new TableSet(sources, problems);
        // With no tables loaded the rules are skipped, since the TableSet indexer throws for each
        // table that a rule asks for.
        foreach (var rule in tables.All.Count > 0 ? Rules : [])
        {
            problems.Guard(() => rule(tables));
        }

        return tables;
    }

    public void Check(BuildContext build)
    {
        var tables = CheckRows(build.Sources, build.Problems);
        // The location comes from the row, so a missing asset is reported at the line that names
        // it.
        foreach (var (row, name, kind, bundleHead) in tables.All.SelectMany(AssetsNamedBy))
        {
            if (!build.Has(name, kind, bundleHead))
            {
                build.Problems.Add(row.Location, $"\"{name}\" is in no bundle under \"{bundleHead}\".");
            }
        }
    }

    /// <summary>
    /// Zip ends with the shorter header row, so a column without a kind is passed over. Cells that
    /// are empty or "0" name nothing.
    /// </summary>
    private static IEnumerable<(Row Row, string Name, AssetKind Kind, string BundleHead)> AssetsNamedBy(Table table) =>
        from column in table.Columns.Zip(table.Kinds, (name, kind) => (Name: name, Kind: kind))
        from row in table.Rows
        where row.Has(column.Name)
        from asset in AssetsIn(row[column.Name], column.Kind, table.Name)
        select (row, asset.Name, asset.Kind, asset.BundleHead);

    /// <summary>
    /// One cell may need several assets: in Item, "coin" needs both "coin" and "coin_light", and a
    /// model cell "a,b" needs two templates. A bubble's sprite is the part after its last comma.
    /// Other kinds name no asset.
    /// </summary>
    private static IEnumerable<(string Name, AssetKind Kind, string BundleHead)> AssetsIn(string cell, string kind, string table) => kind switch
    {
        "sprite" when table == "Item" => [Sprite(cell), Sprite(cell + "_light")],
        "sprite" => [Sprite(cell)],
        "bubble" => [Sprite(cell.Split(',')[^1])],
        "model" or "models" => cell.Split(',').Select(name => (name, AssetKind.Template, "role")),
        "sound" => [(cell, AssetKind.Sound, "video")],
        _ => [],
    };

    private static (string, AssetKind, string) Sprite(string name) => (name, AssetKind.Sprite, "atlas/common");
}
