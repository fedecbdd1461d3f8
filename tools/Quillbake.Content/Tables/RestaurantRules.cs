/*
 * Checks the upgrade steps first, because the blocks that CheckBuildings returns are needed again
 * to work out what the restaurant can earn at each level. A broken rule is only reported, and the
 * checks go on with the rows there are. A missing table or column throws instead and ends Check at
 * that point.
 */
namespace Quillbake.Content.Tables;

/// <summary>The upgrades, and the tables that follow the restaurant's level.</summary>
internal static class RestaurantRules
{
    public const int TopLevel = 5;

    private const int Buildings = 8;
    private const int PortionsPerDay = 2;
    private const int Tables = 1, Carpet = 2, Floor = 6;

    public static void Check(TableSet tables)
    {
        var milestones = PaceRules.Milestones(tables["Level"]);
        // The number of milestones is the highest rank a chef can reach, and serves as the bound
        // for Chef_Lv.
        var blocks = CheckBuildings(tables["Building"], topRank: milestones.Count);

        tables["Npc_customer_refresh"].RequireNumbered(TopLevel);
        tables["Restaurant_rewards"].RequireNumbered(TopLevel);
        tables["Restaurant_menu_totalrevenue"].RequireNumbered(TopLevel);
        foreach (var row in tables["Restaurant_rewards"].Rows)
        {
            row.Require(row.Number("level") == row.Id && row.Has("rewards"), "level must equal ID, and rewards be filled.");
        }

        var dishes = tables["Restaurant_menu"];
        var dishLevels = tables["Level"].Rows.Where(level => PaceRules.DishOf(level) > 0).ToList();
        foreach (var target in tables["Restaurant_menu_totalrevenue"].Rows)
        {
            // A restaurant level comes no sooner than the rank of the last upgrade before it; at level 1, one dish must do.
            var rank = blocks.ElementAtOrDefault(target.Id - 2)?.Max(step => step.Number("Chef_Lv")) ?? 0;
            // Ranks count from 1 and the list from 0, so rank 3 reads milestones[2]. For
            // restaurant level 1 the block index is -1, which gives null, so the rank and then the
            // level fall to 0.
            var level = milestones.ElementAtOrDefault(rank - 1)?.Id ?? 0;
            // Adds up the dishes won by that level, and the first one in any case; a dish without
            // a row in Restaurant_menu adds 0. With prices 10, 20 and 30, and the third dish won
            // later, the takings are 2 * (10 + 20) = 60.
            var takings = PortionsPerDay * dishLevels.Where((won, index) => index == 0 || won.Id <= level).Sum(won => dishes.Find(PaceRules.DishOf(won))?.Number("price") ?? 0);
            target.Require(target.Number("number") <= takings, $"The dishes owned by then earn at most {takings} a day.");
        }

        var collection = tables["Restaurant_menu_collection"];
        collection.RequireNumbered();
        Row.RequireRising(collection.Rows, "number");
        collection.Require(collection.Rows.All(row => row.Number("number") <= dishes.Rows.Count), "A milestone asks for more dishes than there are.");
    }

    private static List<Row[]> CheckBuildings(Table table, int topRank)
    {
        // A wrong count is reported but does not stop the method, so the last block may be short.
        // Zip below then ends with the shorter block.
        table.RequireNumbered(TopLevel * Buildings);
        var blocks = table.Rows.Chunk(Buildings).ToList();
        foreach (var (index, block) in blocks.Index())
        {
            var level = index + 1;
            block[0].Require(block.Sum(step => step.Number("upgrade")) == 100, "upgrade must sum to 100 over a restaurant level.");
            block[0].Require(block.Select(step => step.Number("type")).Order().SequenceEqual(Enumerable.Range(1, Buildings)), "Each of the eight buildings needs one step.");
            foreach (var (step, first) in block.Zip(blocks[0]))
            {
                step.Require(step.Number("restaurant_lv") == level && step.Number("type") == first.Number("type"), "Every restaurant level lists the buildings in one order.");
                // The comparison binds tighter than the equality, so both sides must agree. With a
                // top rank of 20, steps of level 5 need 21 or more, and those of levels 1 to 4
                // need 20 or less.
                step.Require(step.Number("Chef_Lv") > topRank == (level == TopLevel), "The steps of the last restaurant level, and only those, are out of the chef's reach.");
            }
        }

        table.Require(FirstRank(Tables) == 1 && FirstRank(Carpet) == 1 && FirstRank(Floor) > 1, "The tutorial buys Tables and Carpet at rank 1, and finds Floor locked.");
        return blocks;

        // Takes the first row in table order, not the lowest rank. A type without rows gives null,
        // which fails both == 1 and > 1, so a missing building breaks the rule above.
        int? FirstRank(int type) => table.Where("type", type).FirstOrDefault()?.Number("Chef_Lv");
    }
}
