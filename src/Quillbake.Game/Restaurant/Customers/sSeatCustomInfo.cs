namespace Quillbake.Game.Restaurant.Customers;

/// <summary>A group of customers at a table, as it is saved.</summary>
public sealed class sSeatCustomInfo(long startTimeTick, int customID, int tableID, List<int> menus, int eatTime, List<int> seatIds)
{
    public long startTimeTick = startTimeTick;

    /// <summary>The length of the meal in minutes.</summary>
    public int eatTime = eatTime;
    public int customID = customID;
    public int tableID = tableID;

    /// <summary>The seat of each person in turn.</summary>
    public List<int> seatIds = seatIds;

    /// <summary>The dishes ordered.</summary>
    public List<int> menus = menus;

    public static sSeatCustomInfo Creat(long startTimeTick, int customId, int tableID, List<int> menus, int eatTime, List<int> seatIds) =>
        new(startTimeTick, customId, tableID, menus, eatTime, seatIds);

    public static sSeatCustomInfo Creat(string config) =>
        RecordJson.Read<sSeatCustomInfo>(config) is { eatTime: >= 0 and <= (int)TimeSpan.MinutesPerDay } group && Saved.IsInstant(group.startTimeTick)
            ? group
            : throw new FormatException("The meal's start or length is out of range.");

    public string GetConfig() => RecordJson.Write(this);

    /// <summary>The whole seconds left of the meal, never more than its length; 0 or less once it is over.</summary>
    public int GetLeftTime() => PlayerData.Get.GetLeftTime(LocalClock.NotAfterNow(startTimeTick), eatTime * (int)TimeSpan.SecondsPerMinute);

    /// <summary>
    /// A meal that began after now began on a clock that has since been set back. It starts again now, so that it runs its length
    /// from here rather than for as long as the clock went back.
    /// </summary>
    /// <returns>Whether the start was moved.</returns>
    public bool RestartIfAheadOfTheClock() => LocalClock.RestartIfAhead(ref startTimeTick);

    /// <summary>The group's bill.</summary>
    public int GetMenuCoins() => menus.Sum(Restaurant_menuCSVData.Get.PriceOf);
}
