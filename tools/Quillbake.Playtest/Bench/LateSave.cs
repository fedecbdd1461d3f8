/*
 * Fills PlayerData with a late game for the sessions that are given Write, the tour's and the one
 * that prepares the start-up save, so both show the same restaurant.
 */
namespace Quillbake.Playtest.Bench;

/// <summary>Writes the save that costs the most to show: everything built and bought, and every table taken.</summary>
internal static class LateSave
{
    /// <summary>
    /// LongPlay counts from here too: it sets the level to 90, passes 10 levels to warm up, then
    /// measures.
    /// </summary>
    public const int Level = 100;

    private const int TopLevel = 5;
    private const int GuestGroups = 4;
    private const int MealMinutes = 60;

    public static void Write()
    {
        var player = PlayerData.Get;
        (player.Level, player.ChefLevel, player.RestaurantLevel, player.PlayerName) = (Level, 12, TopLevel, "Robin");
        player.IsScene0LevelUpDone = player.IsCakeAreaMaskOpen = player.IsAppraise = player.IsBuyNoAds = true;
        player.LastSignTime = Time.Now.Ticks;
        player.Menu = string.Join(',', Enumerable.Range(1, 20));
        // The loop follows the enum's numeric order with both ends included, so a type declared
        // between them is set as well.
        for (var type = eBuildingType.Tables; type <= eBuildingType.Bonsais; type++)
        {
            player.SetBuildingLevel(type, TopLevel);
        }

        for (var type = eBuildingType.C_Table; type <= eBuildingType.C_ChristmasTree; type++)
        {
            player.SetBuildingLevel(type, 2);
        }

        player.AddRestaurantSeatCustoms(
            Enumerable.Range(1, GuestGroups).Select(group => sSeatCustomInfo.Creat(Time.Now.Ticks, group, group, [1, 2], MealMinutes, [1, 2])));
    }
}
