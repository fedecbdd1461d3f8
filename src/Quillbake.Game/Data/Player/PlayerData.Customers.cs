namespace Quillbake.Game.Data.Player;

// The customers at the tables and the coins they leave. Meals run on the local clock, also while the game is closed.
public sealed partial class PlayerData
{
    public readonly List<sSeatCustomInfo> restaurantSeatCustomData = [];

    /// <summary>The bills waiting, by table.</summary>
    public readonly OrderedDictionary<int, sSaleMenuInfo> restaurantSeatCoinData = [];

    /// <summary>The seconds until the next customers arrive.</summary>
    public int RestaurantCustomRefreshLeftTime
    {
        get => Saved.Int(NextArrivalKey, SharedGlobalConstants.RestaurantCustomRefreshSpace);
        set => Saved.Set(NextArrivalKey, value);
    }

    public string RestaurantSeatCustomData
    {
        get => Saved.Text(CustomersKey);
        set => Saved.Set(CustomersKey, value);
    }

    public string ReataurantSeatCoinData
    {
        get => Saved.Text(TableCoinsKey);
        set => Saved.Set(TableCoinsKey, value);
    }

    public void InitSeatCustomData()
    {
        restaurantSeatCustomData.Clear();
        restaurantSeatCustomData.AddRange(Saved.Records(CustomersKey, sSeatCustomInfo.Creat));
        restaurantSeatCoinData.Clear();
        foreach (var (tableId, bill) in Saved.Records(TableCoinsKey, ReadBill))
        {
            AddBill(tableId, bill);
        }

        RefreshSeatCustom();

        // Only a group that leaves starts a parked countdown, and the group may have been lost with a damaged record.
        if (restaurantSeatCustomData.Count == 0 && RestaurantCustomRefreshLeftTime > SharedGlobalConstants.RestaurantCustomRefreshSpace)
        {
            RestaurantCustomRefreshLeftTime = SharedGlobalConstants.RestaurantCustomRefreshSpace;
        }
    }

    /// <summary>Ends the meals whose time is over, leaving their bills on the tables, and starts again those that began after now.</summary>
    /// <returns>The tables that became free, the last group's first.</returns>
    public int[] RefreshSeatCustom()
    {
        // This runs every second, and an empty array costs nothing.
        int[] freed = [];
        var restarted = false;
        for (var i = restaurantSeatCustomData.Count - 1; i >= 0; i--)
        {
            var group = restaurantSeatCustomData[i];
            restarted |= group.RestartIfAheadOfTheClock();
            if (group.GetLeftTime() > 0)
            {
                continue;
            }

            freed = [.. freed, group.tableID];
            AddBill(group.tableID, sSaleMenuInfo.Creat(group.GetMenuCoins(), group.menus));
            restaurantSeatCustomData.RemoveAt(i);
        }

        if (freed.Length > 0)
        {
            // The countdown is parked at a high value while every table is taken.
            RestaurantCustomRefreshLeftTime = Math.Min(RestaurantCustomRefreshLeftTime, SharedGlobalConstants.RestaurantCustomRefreshSpace);
            SaveRestaurantSeatCustomData();
            SaveRestaurantSeatCoinData();
        }
        else if (restarted)
        {
            SaveRestaurantSeatCustomData();
        }

        return freed;
    }

    public void AddRestaurantSeatCustoms(IEnumerable<sSeatCustomInfo> groups)
    {
        restaurantSeatCustomData.AddRange(groups);
        SaveRestaurantSeatCustomData();
    }

    public void AddRestaurantSeatCustom(sSeatCustomInfo group) => AddRestaurantSeatCustoms([group]);

    public void SaveRestaurantSeatCustomData() =>
        RestaurantSeatCustomData = Saved.JoinRecords(restaurantSeatCustomData.Select(group => group.GetConfig()));

    public void SaveRestaurantSeatCoinData()
    {
        ReataurantSeatCoinData = Saved.JoinRecords(restaurantSeatCoinData.Select(table => $"{table.Key}#{table.Value.GetConfig()}"));
        DLog.Log("SaveRestaurantSeatCoinData : " + ReataurantSeatCoinData);
    }

    /// <summary>Pays the bill that waits on a table, if there is one.</summary>
    public void RewordRestaurantSeatCoin(int tableId)
    {
        if (!restaurantSeatCoinData.Remove(tableId, out var bill))
        {
            return;
        }

        CoinNumber += bill.coinNum;
        SaveRestaurantSeatCoinData();
    }

    private static (int TableId, sSaleMenuInfo Bill) ReadBill(string record) => record.Split('#') is [var table, var bill]
        ? (int.Parse(table), sSaleMenuInfo.Creat(bill))
        : throw new FormatException("A table id and a bill are needed.");

    private void AddBill(int tableId, sSaleMenuInfo bill)
    {
        if (!restaurantSeatCoinData.TryAdd(tableId, bill))
        {
            restaurantSeatCoinData[tableId].coinNum += bill.coinNum;
        }
    }
}
