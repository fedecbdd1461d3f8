/*
 * Checks that the guests, bands and chef have the behaviour rows and places they refer to. Check
 * runs the three groups in turn, and each helper follows names or ids from one table into another.
 * Guests and musicians are looked up by model name in Ai_npc_all, while the chef's walks are
 * looked up by spot id. Renaming a model or renumbering a spot therefore needs the same change in
 * the tables that refer to it.
 */
namespace Quillbake.Content.Tables;

/// <summary>Guests, bands and the chef's behaviour: nobody may be left with nothing to say or nowhere to go.</summary>
internal static class CharacterRules
{
    private const int Guest = 1, Band = 2;
    private const int GuestGroups = 4;
    private const int Idle = 1, Tap = 2;

    public static void Check(TableSet tables)
    {
        CheckGuests(tables["Npc_customer_group"], tables["Ai_npc_all"]);
        CheckBands(tables["Npc_music_group"], tables["Npc_customer_group"], tables["Ai_npc_all"]);
        CheckChef(tables);
    }

    private static void CheckGuests(Table groups, Table behaviours)
    {
        groups.RequireNumbered();
        // SequenceEqual compares order as well as content: the rows of type 1 must have the ids 1,
        // 2, 3, 4, with no fifth.
        groups.Require(groups.Where("type", Guest).Select(group => group.Id).SequenceEqual(Enumerable.Range(1, GuestGroups)), "The four groups of guests come first.");
        foreach (var group in groups.Where("type", Guest))
        {
            group.Require(
                group.Number("customer_id") == group.Id && group.List("name", ',').Length == 2 && group.Number("time") > 0,
                "A group has its ID as customer_id, two guests and a meal time.");
            foreach (var model in group.List("name", ','))
            {
                // One behaviour row can serve several guests, as resname is a comma-separated list
                // here. The idle and tap rows may be different ones.
                var events = behaviours.Where("type", Guest).Where(row => row.List("resname", ',').Contains(model)).Select(row => row.Number("eventType")).ToList();
                group.Require(events.Contains(Idle) && events.Contains(Tap), $"{model} needs idle and tap rows in Ai_npc_all.");
            }
        }
    }

    private static void CheckBands(Table bands, Table groups, Table behaviours)
    {
        bands.RequireEach("stagelevel", Enumerable.Range(1, RestaurantRules.TopLevel));
        foreach (var group in groups.Where("type", Band))
        {
            group.Require(bands.Has("ID", group.Number("customer_id")), "customer_id must be a band of Npc_music_group.");
        }

        foreach (var band in bands.Rows)
        {
            foreach (var musician in band.List("name", ','))
            {
                band.Require(musician is [.., '_', >= '1' and <= '5'], $"{musician} must end in \"_\" and its instrument's number.");
                // Unlike a guest's, a musician's resname must match as a whole, so a row that
                // lists several names does not count.
                band.Require(behaviours.Where("type", Band).Exists(row => row["resname"] == musician), $"{musician} needs a row of type 2 in Ai_npc_all.");
            }
        }
    }

    private static void CheckChef(TableSet tables)
    {
        // Ranks start at 0, before any milestone, so there is one more rank than there are
        // milestones: with 5 of them, ranks 0 to 5 are checked in both tables.
        var topRank = PaceRules.Milestones(tables["Level"]).Count;
        foreach (var table in new[] { tables["Ai_role_system"], tables["Ai_role_click"] })
        {
            // The chef never repeats his last behaviour, so one row alone would leave him standing.
            foreach (var rank in Enumerable.Range(0, topRank + 1))
            {
                table.Require(table.Where("chefLevel", rank).Count >= 2, $"Rank {rank} needs at least two rows.");
            }
        }

        var spots = tables["Ai_building_position"];
        var taps = tables["Ai_building_click"];
        foreach (var spot in spots.Rows)
        {
            // This and the loop over the walks check both directions: a spot needs its tap rows,
            // and a walk needs an existing spot.
            spot.Require(spot.Number("building_ID") == spot.Id && taps.Has("building_ID", spot.Id), "A spot has its ID as building_ID, and rows in Ai_building_click.");
            spot.Require(spot["position"].Split('|').All(IsOffset), "position must be x,y offsets joined by \"|\".");
        }

        foreach (var walk in tables["Ai_role_system"].Rows.Concat(taps.Rows))
        {
            walk.Require(spots.Has("ID", walk.Number("position")), "position must be a spot of Ai_building_position.");
        }

        // "1.5,-2" is an offset; "1.5" and "1,2,3" are not, because exactly two numbers are
        // wanted.
        static bool IsOffset(string text) => text.Split(',') is [var x, var y] && float.TryParse(x, out _) && float.TryParse(y, out _);
    }
}
