/*
 * Checks that the level table agrees with what the levels hand out: rewards, cash, chef ranks,
 * praise and dishes. Check first has the levels numbered, because the rank sums and the praise
 * ranges count on their ids. Milestones and DishOf read a level's chef_rewards and menuword in one
 * place; CharacterRules also uses Milestones to know how many ranks there are. Moving a milestone
 * or changing expPoint alters the points expected of that rank and of later ones.
 */
namespace Quillbake.Content.Tables;

/// <summary>Keeps the levels in step with the chef ranks, dishes and praise that they bring.</summary>
internal static class PaceRules
{
    private const int Gems = 6;
    private const decimal CashOutAmount = 100;

    public static void Check(TableSet tables)
    {
        var levels = tables["Level"];
        levels.RequireNumbered();
        CheckRewards(levels);
        CheckRanks(levels, tables["Chef_level"]);
        CheckPraise(tables["Feedback_group"], tables["Feedback_content"], levels.Rows.Count);

        // Levels that win no dish stand in this list as 0. A dish fails when its id is missing
        // from the list or is there twice.
        var dishesWon = levels.Rows.Select(DishOf).ToList();
        foreach (var dish in tables["Restaurant_menu"].Rows)
        {
            dish.Require(dishesWon.Count(id => id == dish.Id) == 1, "Exactly one level must win this dish.");
        }
    }

    /// <summary>The dish that a level wins, or 0.</summary>
    public static int DishOf(Row level) => level.List("menuword", '|') is [_, var dish] && int.TryParse(dish, out var id) ? id : 0;

    /// <summary>The levels that bring a chef rank, in order.</summary>
    public static List<Row> Milestones(Table levels) => [.. levels.Rows.Where(level => level.Has("chef_rewards"))];

    private static void CheckRewards(Table levels)
    {
        decimal total = 0;
        foreach (var level in levels.Rows)
        {
            // Either no reward or a single prop of type 6; two props fail even if one of them is
            // type 6.
            level.Require(level.Props("rewards") is [] or [Gems], "The level end shows rewards as one heap of gems.");
            level.Require(level.Number("ads") != 1 || (level.Has("rewards") && !level.Has("chef_rewards")), "Only a level with rewards and no chef_rewards can be tripled.");
            level.Require(level.Number("expPoint") > 0, "Every level gives chef points.");
            // A failed parse leaves cash at 0, so an empty cell adds nothing to the total.
            level.Require(decimal.TryParse(level["cash"], out var cash) ? cash > 0 : level["cash"] == "", "cash must be empty or an amount.");
            total += cash;
        }

        levels.Require(total < CashOutAmount, $"The play money must stay under {CashOutAmount} in all.");
    }

    private static void CheckRanks(Table levels, Table ranks)
    {
        var milestones = Milestones(levels);
        levels.Require(milestones is [{ Id: > 1 }, ..] && milestones[^1] == levels.Rows[^1], "The last level brings a rank, and level 1 does not.");
        // One rank more than there are milestones, for the chef's rank after the last one. Zip
        // below ends with the milestones, so that extra row is held only to its numbering and
        // rising points.
        ranks.RequireNumbered(milestones.Count + 1);
        Row.RequireRising(ranks.Rows, "points");

        var before = 0;
        foreach (var (rank, milestone) in ranks.Rows.Zip(milestones))
        {
            // Take counts rows, so this needs level ids that run from 1 without gaps. With 10
            // points a level and milestones at 3 and 8, the first rank needs points 30 and number
            // 3, the second points 80 and number 5.
            var points = levels.Rows.Take(milestone.Id).Sum(level => level.Number("expPoint"));
            rank.Require(rank.Number("level") == rank.Id, "level must equal ID.");
            rank.Require(rank.Number("points") == points && rank.Number("number") == milestone.Id - before,
                $"To come with level {milestone.Id}, this rank needs points {points} and number {milestone.Id - before}.");
            before = milestone.Id;
        }
    }

    private static void CheckPraise(Table groups, Table pictures, int lastLevel)
    {
        pictures.RequireEach("ID", [1]);
        foreach (var group in groups.Rows)
        {
            var ids = group.Numbers("content");
            group.Require(ids.Length > 0 && ids.Distinct().Count() == ids.Length && ids.All(id => pictures.Has("ID", id)), "content must be different Feedback_content ids.");
        }

        foreach (var kind in "123")
        {
            var ranges = groups.Rows.Where(group => group["types"].Contains(kind)).Select(group => group.Numbers("levelid")).ToList();
            // Both ends of a range count, and ranges may overlap. For 10 levels, 1 to 4 with 5 to
            // 10 covers all; 1 to 4 with 6 to 10 leaves out level 5. A levelid without exactly two
            // numbers covers nothing.
            var coversAll = Enumerable.Range(1, lastLevel).All(level => ranges.Exists(range => range is [var first, var last] && first <= level && level <= last));
            groups.Require(coversAll, $"Praise of kind {kind} must cover every level.");
        }
    }
}
