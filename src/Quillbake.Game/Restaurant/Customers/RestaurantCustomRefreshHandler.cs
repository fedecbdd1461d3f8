namespace Quillbake.Game.Restaurant.Customers;

/// <summary>
/// Decides when guests come and go, also while a level is played. It works on the saved state alone and tells the scene by messages.
/// </summary>
public sealed class RestaurantCustomRefreshHandler
{
    private const int TableCount = 5;
    private const int MaxGroups = 4;
    private const int GroupSize = 2;

    /// <summary>The countdown rests at this while guests are seated, until a group leaves.</summary>
    private const int Parked = int.MaxValue;

    private readonly List<int> seatIds = [1, 2, 3, 4];

    /// <summary>When the countdown last moved. The time spent parked thus counts at once when it starts again.</summary>
    private double startTime = Time.Real;

    public RestaurantCustomRefreshHandler()
    {
        EventManager.Get.RegisterEventMsg(SharedEventMsg.ON_LEVEL_UP_ANIMATION_DONE, OnBuildingLevelUpAniDone);
        EventManager.Get.RegisterEventMsg(SharedEventMsg.ON_RESTERANT_LEVELUP_DONE, OnResterantLevelUpDone);
    }

    private static List<sSeatCustomInfo> Seated => PlayerData.Get.restaurantSeatCustomData;

    public void OnEverySecondRefresh()
    {
        var player = PlayerData.Get;
        foreach (var tableId in player.RefreshSeatCustom())
        {
            EventManager.Get.PostNotification(SharedEventMsg.RESTAURANT_CUSTOM_EAT_DONE, tableId);
        }

        if (player.RestaurantCustomRefreshLeftTime > SharedGlobalConstants.RestaurantCustomRefreshSpace)
        {
            return;
        }

        player.RestaurantCustomRefreshLeftTime -= (int)(Time.Real - startTime);
        startTime = Time.Real;
        if (player.RestaurantCustomRefreshLeftTime > 0)
        {
            return;
        }

        RefreshCustom(GetRuleCanRefeashCount());
        player.RestaurantCustomRefreshLeftTime = Seated.Count > 0 ? Parked : SharedGlobalConstants.RestaurantCustomRefreshSpace;
        if (Seated.Count > 0)
        {
            EventManager.Get.PostNotification(SharedEventMsg.REFRESH_RESTERANT_CUSTOM);
        }
    }

    /// <summary>Draws how many groups should be seated, by the weights of the restaurant's level.</summary>
    public int GetRuleCanRefeashCount() => Npc_customer_refreshCSVData.Get.getInfoByID(PlayerData.Get.RestaurantLevel) is { } row
        ? 1 + SceneUtils.GetWeightValueIndex([row.rate1, row.rate2, row.rate3, row.rate4])
        : 1;

    /// <summary>Seats groups until so many sit, as far as the stock allows, and tells whether any came.</summary>
    public bool RefreshCustom(int totleCount)
    {
        if (CreatCustoms(totleCount - Seated.Count) is not [_, ..] groups)
        {
            return false;
        }

        PlayerData.Get.AddRestaurantSeatCustoms(groups);
        return true;
    }

    /// <summary>Makes up to so many groups and sells them their dishes; null when there can be none.</summary>
    public List<sSeatCustomInfo>? CreatCustoms(int count)
    {
        var today = PlayerData.Get.RestaurantSaleMenuInfo;
        List<int> stock = [.. today.restaurantTodayMenuLefts.SelectMany(dish => Enumerable.Repeat(dish.Key, Math.Max(dish.Value, 0)))];
        List<int> freeTables = [.. Enumerable.Range(1, TableCount).Except(Seated.Select(group => group.tableID))];
        List<Npc_customer_groupCSVDataInfo> freeGuests =
        [
            .. Enumerable.Range(1, MaxGroups).Except(Seated.Select(group => group.customID))
                .Select(id => Npc_customer_groupCSVData.Get.Find(row => row.customer_id == id)).OfType<Npc_customer_groupCSVDataInfo>(),
        ];
        count = Math.Min(count, Math.Min(stock.Count / GroupSize, freeGuests.Count));
        if (count <= 0)
        {
            return null;
        }

        var tables = SceneUtils.GetListRamdomCount(freeTables, count);
        var guests = SceneUtils.GetListRamdomCount(freeGuests, count);
        var orders = SceneUtils.GetListRamdomCount(stock, count * GroupSize).Chunk(GroupSize);
        List<sSeatCustomInfo> groups = [];
        foreach (var (table, guest, order) in tables.Zip(guests, orders))
        {
            Array.ForEach(order, dish => today.AddMenuLeft(dish, -1));
            groups.Add(sSeatCustomInfo.Creat(Time.Now.Ticks, guest.customer_id, table, [.. order], guest.time, SceneUtils.GetListRamdomCount(seatIds, GroupSize)));
            PlayerData.Get.AddReataurantSaleMenu([.. order]);
        }

        return groups;
    }

    /// <summary>Every upgrade draws one more group.</summary>
    public void OnBuildingLevelUpAniDone(string msgId, object? data)
    {
        if (data is null)
        {
            return;
        }

        var hasArrivals = Seated.Count < MaxGroups && RefreshCustom(Seated.Count + 1);
        var hasNewTables = data is BuildingCSVDataInfo { type: (int)eBuildingType.Tables };
        if (hasNewTables)
        {
            EventManager.Get.PostNotification(SharedEventMsg.RESET_RESTAURANT_CUSTOM);
        }

        if (hasNewTables || hasArrivals)
        {
            EventManager.Get.PostNotification(SharedEventMsg.REFRESH_RESTERANT_CUSTOM);
        }
    }

    public void OnResterantLevelUpDone(string msgId, object? data) => PlayerData.Get.SetMenuLeftMax();
}
