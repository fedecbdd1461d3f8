/*
 * Holds each reward table to its expected length, order and contents, reporting a broken rule at
 * its row, or at the first line when the whole table is at fault. Check handles the simple tables
 * itself and passes the linked ones on: quests with achievements, and challenge boxes with their
 * bonuses and themes. The rules are independent of each other, but a missing table or column
 * throws and cuts off those that follow.
 */
namespace Quillbake.Content.Tables;

/// <summary>Quests, achievements, sign-in, the activity, daily challenges and the wheel.</summary>
internal static class RewardRules
{
    private const int Deeds = 10, MakeCakeDeed = 9, QuestsPerDay = 3;
    private const int SignInWeeks = 4, DaysPerWeek = 7;
    private const int ActivityStages = 5;
    private const int BoxesPerMonth = 4;

    /// <summary>Three stars for each half of each day in the shortest month.</summary>
    private const int MostStars = 3 * 2 * 28;

    private static readonly string[] RewardSets = ["first", "second", "common", "dec"];
    /// <summary>
    /// Each pair is a minimum of rows for a tier; more rows are allowed.
    /// </summary>
    private static readonly (int Tier, int Slots)[] WheelSlots = [(1, 3), (2, 2), (3, 1)];

    public static void Check(TableSet tables)
    {
        CheckDeeds(tables["Quest"], tables["Achievement"]);
        CheckDailyChallenges(tables["Dailychallenge_rewards"], tables["Dailychallenge_time"], tables["Theme"]);

        var signIn = tables["Daily_rewards"];
        signIn.RequireNumbered(SignInWeeks * DaysPerWeek);
        foreach (var (index, day) in signIn.Rows.Index())
        {
            // The position decides the week and day: index 9 must be week 9 / 7 + 1 = 2 and day 9
            // % 7 + 1 = 3.
            day.Require(
                day.Number("week") == index / DaysPerWeek + 1 && day.Number("day") == index % DaysPerWeek + 1 && day.Has("rewards"),
                "Each day of each week needs its reward, in order.");
        }

        tables["DailyContinueSign_rewards"].RequireNumbered();
        tables["Notify"].RequireNumbered();

        var activity = tables["Activity_cake"];
        activity.RequireNumbered(ActivityStages);
        Row.RequireRising(activity.Rows, "level_num");
        activity.Require(activity.Rows.All(stage => stage.Has("rewards")), "Every stage needs rewards.");

        var wheel = tables["Ads_spin"];
        wheel.Require(WheelSlots.All(slots => wheel.Where("type", slots.Tier).Count >= slots.Slots), "The wheel needs 3, 2 and 1 prizes of tiers 1, 2 and 3.");
        foreach (var prize in wheel.Rows)
        {
            // Props splits the cell at "|", so an empty cell gives no items and fails, just as two
            // items do.
            prize.Require(prize.Props("item").Length == 1 && prize.Number("rate") > 0, "A prize is one item with a rate above 0.");
        }
    }

    private static void CheckDeeds(Table quests, Table achievements)
    {
        var seen = new HashSet<int>();
        foreach (var quest in quests.Rows)
        {
            // The range is tested first, so a type outside 1 to 10 never enters the set. Add
            // answers false for a type seen before, which reports the second quest of a deed at
            // its own row.
            quest.Require(quest.Number("type") is >= 1 and <= Deeds && seen.Add(quest.Number("type")), "A deed has at most one quest.");
        }

        // Counts distinct valid deeds, not rows, and leaves out deed 9. Quests for deeds 1, 2 and
        // 9 count as two, which is too few.
        quests.Require(seen.Count(deed => deed != MakeCakeDeed) >= QuestsPerDay, $"At least {QuestsPerDay} quests must be open from the start.");

        achievements.RequireEach("type", Enumerable.Range(1, Deeds));
        // Grouping keeps the table's row order within a deed, so its tiers may lie apart in the
        // table but must still appear from lowest to highest.
        foreach (var tiers in achievements.Rows.GroupBy(tier => tier.Number("type")))
        {
            Row.RequireRising(tiers, "number");
            foreach (var (index, tier) in tiers.Index())
            {
                tier.Require(tier.Number("level") == index + 1, "The tiers of a deed count from 1.");
            }
        }
    }

    private static void CheckDailyChallenges(Table boxes, Table bonuses, Table themes)
    {
        foreach (var set in RewardSets)
        {
            var month = boxes.Rows.Where(box => box["month"] == set).ToList();
            boxes.Require(month.Count == BoxesPerMonth, $"The set \"{set}\" needs {BoxesPerMonth} boxes.");
            // Numbers have to rise only within one set; the next set may start low again.
            Row.RequireRising(month, "number");
        }

        themes.RequireEach("ID", [1]);
        foreach (var box in boxes.Rows)
        {
            // The bound is 3 * 2 * 28 = 168, so 168 passes and 169 is reported.
            box.Require(box.Number("number") is > 0 and <= MostStars, $"February gives at most {MostStars} stars.");
            // A filled theme cell decides alone, and the reward is not looked at. An empty cell or
            // "0" makes the reward necessary.
            box.Require(box.Has("theme") ? themes.Has("ID", box.Number("theme")) : box.Has("reward"), "A box holds a row of Theme or a reward.");
        }

        bonuses.RequireNumbered();
        Row.RequireRising(bonuses.Rows, "number");
    }
}
