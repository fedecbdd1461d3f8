/*
 * Checks the tables behind the cake area: the items on sale with their decorations, the reward
 * boxes, the goods of each baking step, and the cabinet levels. Check is the entry point and hands
 * items with boxes, then goods, to its helpers before it compares the cabinets itself. The cabinet
 * rules tie three tables together, so a change to an unlock or a cabinet level has to be made in
 * each of them.
 */
namespace Quillbake.Content.Tables;

/// <summary>The cake area, its cabinet, and the goods that cakes are made of.</summary>
internal static class CakeRules
{
    /// <summary>
    /// Types run on from one another: 101 to 120 are the items on sale, 121 to 123 the decorations.
    /// </summary>
    private const int FirstItem = 101, ItemsOnSale = 20, Decorations = 3, Cabinet = 125;
    private const int FirstDecorationProp = 8;
    private const int BaseStep = 1, Steps = 4;

    /// <summary>The story scenes that raise the cabinet, and the level that each brings.</summary>
    private static readonly (int Scene, int Level)[] CabinetScenes = [(20, 3), (21, 4)];

    public static void Check(TableSet tables)
    {
        CheckItems(tables["Building_cake"], tables["Building_cake_rewards"]);
        CheckGoods(tables["Make_cake"]);

        var cabinets = tables["Make_cake_cabinet"];
        cabinets.RequireNumbered(CabinetScenes[^1].Level);
        foreach (var cabinet in cabinets.Rows)
        {
            cabinet.Require(cabinet.Numbers("unlock").Length == 2 && cabinet.Number("space") > 0, "A cabinet needs two values in unlock, and some space.");
        }

        foreach (var (scene, level) in CabinetScenes)
        {
            var cabinet = cabinets.Find(level);
            // A cabinet missing from its table is passed over here. A missing scene gives null,
            // which does not equal the unlock text, so that is refused.
            cabinet?.Require(cabinet["unlock"] == tables["Dialog_group"].Find(scene)?["unlock"], $"unlock must agree with Dialog_group {scene}, which brings this cabinet.");
            var items = tables["Building_cake"];
            // The row holds the level that the step starts from: cabinet 3 needs a row of type 125
            // with level 2, and cabinet 4 one with level 3.
            items.Require(items.Where("type", Cabinet).Exists(step => step.Number("level") == level - 1), $"The cabinet needs a row for its step from level {level - 1}.");
        }
    }

    private static void CheckItems(Table items, Table boxes)
    {
        items.RequireEach("type", Enumerable.Range(FirstItem, ItemsOnSale + Decorations));
        foreach (var item in items.Rows)
        {
            // Compares two truths, so it refuses both ways: type 120 without a price, and type 121
            // with one.
            item.Require(item.Number("cost_gems") > 0 == item.Number("type") < FirstItem + ItemsOnSale, "Types 101 to 120 have a price, and no others.");
        }

        boxes.RequireNumbered();
        Row.RequireRising(boxes.Rows, "num");
        // The pattern also refuses a table without rows. As num rises, the last box holds the
        // highest.
        boxes.Require(boxes.Rows is [.., var last] && last.Number("num") == ItemsOnSale, $"The last box comes with item {ItemsOnSale}.");
        foreach (var prop in Enumerable.Range(FirstDecorationProp, Decorations))
        {
            boxes.Require(boxes.Rows.Count(box => box.Props("rewards").Contains(prop)) == 1, $"Decoration {prop} must be in exactly one box.");
        }
    }

    private static void CheckGoods(Table table)
    {
        table.RequireEach("type", Enumerable.Range(BaseStep, Steps));
        var seen = new HashSet<(int, int)>();
        foreach (var goods in table.Rows)
        {
            // The number is unique within its type, so types 1 and 2 may both have a GoodsID 3. An
            // id out of range is not added to the set.
            goods.Require(goods.Number("GoodsID") is >= 1 and <= 9 && seen.Add((goods.Number("type"), goods.Number("GoodsID"))), "GoodsID is 1 to 9, once in each step.");
            goods.Require(
                goods.Number("type") != BaseStep || (goods["image"] is [.., >= '1' and <= '9'] && goods.Number("time") >= 1),
                "A base's image ends in its shape digit, and it sells for an hour or more.");
        }
    }
}
