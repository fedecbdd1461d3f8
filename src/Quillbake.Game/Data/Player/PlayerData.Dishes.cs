namespace Quillbake.Game.Data.Player;

// The dishes won, and today's stock and sales of them.
public sealed partial class PlayerData
{
    private const int MenuShelfUnlockLevel = 7;

    /// <summary>The dishes won that the collection window has not shown yet. Not saved.</summary>
    public readonly List<int> newMenus = [];

    private sRestaurantSaleMenuInfo? restaurantSaleMenuInfo;

    /// <summary>The ids of the owned dishes, joined by ",".</summary>
    public string Menu
    {
        get => Saved.IntListText(DishesKey);
        set => Saved.Set(DishesKey, value);
    }

    /// <summary>How many boxes of the dish collection have been claimed.</summary>
    public int MenuCollectRewordLevelData
    {
        get => Saved.Counter(DishBoxesKey);
        set => Saved.Set(DishBoxesKey, value);
    }

    public string ReataurantTodaySaleMenusData
    {
        get => Saved.Text(TodaySalesKey);
        set => Saved.Set(TodaySalesKey, value);
    }

    public int ReataurantTotleSaleMenusData
    {
        get => Saved.Int(TotalSalesKey);
        set => Saved.Set(TotalSalesKey, value);
    }

    public int ReataurantTotleSaleMenusRewordLevelData
    {
        get => Saved.Int(TotalSalesBoxesKey);
        set => Saved.Set(TotalSalesBoxesKey, value);
    }

    /// <summary>Today's record. One of another day gives way to a fresh one.</summary>
    public sRestaurantSaleMenuInfo RestaurantSaleMenuInfo
    {
        get
        {
            restaurantSaleMenuInfo ??= LoadSales();
            if (!UIHelp.IsTodayByTicks(restaurantSaleMenuInfo.timeTick))
            {
                restaurantSaleMenuInfo = StartSalesDay();
            }

            return restaurantSaleMenuInfo;
        }
    }

    public List<int> GetMenus() => Saved.IntList(DishesKey);

    /// <summary>Wins a dish, which can be ordered from today on.</summary>
    public void AddMenu(int id)
    {
        var owned = GetMenus();
        if (owned.Contains(id))
        {
            return;
        }

        // Taken first, or a day that begins here would stock the new dish twice.
        var today = RestaurantSaleMenuInfo;
        Saved.SetList(DishesKey, owned.Append(id));
        newMenus.Add(id);
        OnCompleteAchieveRecode(eAchieveType.CollectMenu);
        today.AddMenuLeft(id, SharedGlobalConstants.RestaurantMemuEveryDayLimit);
        SaveSales(today);
    }

    public bool IsMenuSheiftUlock() => SharedGlobalConstants.IsShowMenuSheiftStateInfo |= Level >= MenuShelfUnlockLevel;

    public void InitRestaurantSaleMenu() => restaurantSaleMenuInfo = LoadSales();

    /// <summary>Fills the stock of every owned dish.</summary>
    public void SetMenuLeftMax() => Restock(RestaurantSaleMenuInfo);

    /// <summary>Sells one portion of each dish listed.</summary>
    public void AddReataurantSaleMenu(List<int> ids)
    {
        var today = RestaurantSaleMenuInfo;
        foreach (var id in ids)
        {
            today.AddSale(id, 1);
        }

        SaveSales(today);
    }

    public void RewordTodaySaleMenu()
    {
        var today = RestaurantSaleMenuInfo;
        today.isReword = true;
        SaveSales(today);
    }

    public bool CanRewordReataurantCashBox() =>
        RestaurantSaleMenuInfo is { isReword: false } today
        && today.GetRevenue() >= Restaurant_menu_totalrevenueCSVData.Get.getInfoByID(RestaurantLevel)?.number;

    private sRestaurantSaleMenuInfo LoadSales()
    {
        if (Saved.TryRead(TodaySalesKey, ReataurantTodaySaleMenusData, sRestaurantSaleMenuInfo.Creat, out var saved))
        {
            if (UIHelp.IsTodayByTicks(saved.timeTick))
            {
                return saved;
            }

            ReportDayCoins(eAnyEventKey.reward_custom, saved.GetRevenue());
        }
        return StartSalesDay();
    }

    private sRestaurantSaleMenuInfo StartSalesDay()
    {
        var today = sRestaurantSaleMenuInfo.Creat(Time.Now.Ticks);
        Restock(today);
        return today;
    }

    private void Restock(sRestaurantSaleMenuInfo today)
    {
        foreach (var id in GetMenus())
        {
            today.SetMenuLeft(id, SharedGlobalConstants.RestaurantMemuEveryDayLimit);
        }

        SaveSales(today);
    }

    private void SaveSales(sRestaurantSaleMenuInfo today) => ReataurantTodaySaleMenusData = today.GetConfig();
}
