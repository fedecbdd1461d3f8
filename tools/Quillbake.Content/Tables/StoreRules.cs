/*
 * Checks props, shop rows and gift offers in turn, reporting each broken rule at its row. Props
 * are compared by type only, since Row.Props drops whatever follows the comma in an item.
 */
namespace Quillbake.Content.Tables;

/// <summary>Props, the shop and gift offers.</summary>
internal static class StoreRules
{
    private const int Coins = 0, FirstHint = 1, LastHint = 3, Planes = 4, Gems = 6, LastRewardProp = 10;
    private const int Sections = 6;
    private const int HoursPerDay = 24;

    /// <summary>The shop sections whose rows sell a single prop, and that prop.</summary>
    private static readonly Dictionary<int, int> PropOfSection = new() { [2] = Coins, [4] = Planes, [6] = Gems };

    public static void Check(TableSet tables)
    {
        // The second argument of Range is a count, so the + 1 makes the types run from 0 to 10.
        tables["Item"].RequireEach("type", Enumerable.Range(Coins, LastRewardProp + 1));
        foreach (var item in tables["Item"].Rows)
        {
            item.Require(item.Number("type") is < FirstHint or > LastHint || item.Number("cost_coins") > 0, "A hint needs a price.");
        }

        tables["Shop"].RequireEach("type", Enumerable.Range(1, Sections));
        foreach (var goods in tables["Shop"].Rows)
        {
            if (PropOfSection.TryGetValue(goods.Number("type"), out var prop))
            {
                // The whole list must match, so an empty cell fails, and so does the right prop
                // listed twice.
                goods.Require(goods.Props("items").SequenceEqual([prop]), $"A row of this section holds prop {prop} and nothing else.");
            }
        }

        foreach (var gift in tables["Gift"].Rows)
        {
            // Both ends are excluded: with time_day 1, time_hour may be 1 to 23. A time_day of 0
            // always fails.
            gift.Require(gift.Number("time_hour") > 0 && gift.Number("time_hour") < HoursPerDay * gift.Number("time_day"), "An offer must close before its cycle ends.");
            gift.Require(gift.Number("weight") > 0, "weight must be above 0.");
            gift.Require(gift.Props("items").Count(prop => prop is Coins or Gems) <= 1, "The gift window has one slot for coins or gems, not both.");
        }
    }
}
