/*
 * Builds at most one badge per table from two saved collections, the coins to collect and the
 * seated groups. RefreshCoinInfo hides every badge, then has CreatTableSeatSaleInfo find or make
 * the badge of each table in either collection, and ShowTableState fills it in. A click on the
 * badge or on its table leads to RewrodSeatCoin, which collects the coins and refreshes again.
 * Badges are hidden rather than destroyed, so they are reused.
 */
namespace Quillbake.Game.Restaurant.Customers;

// The badge over a table: the coins waiting there or, when there are none, the time left of its meal.
public sealed partial class CustomController
{
    private const int FlyingCoins = 5;

    private readonly Dictionary<int, TableSeatSaleInfo> m_tableSeatSaleInfos = [];

    public void OnEverySecondRefresh()
    {
        foreach (var badge in m_tableSeatSaleInfos.Values)
        {
            if (badge.root.IsActive)
            {
                badge.RefreshTime();
            }
        }
    }

    private static void FlyCoins(Vector3 from) => FlyPropData.Creat(from, FlyingCoins, ePropType.Coin).Post();

    /// <summary>Shows what the saved state says now, which for a badge that had to load may be nothing any more.</summary>
    private static void ShowTableState(TableSeatSaleInfo badge)
    {
        var bill = PlayerData.Get.restaurantSeatCoinData.GetValueOrDefault(badge.tableId);
        var group = PlayerData.Get.restaurantSeatCustomData.Find(group => group.tableID == badge.tableId);
        // A bill takes precedence over a group: with 30 coins waiting the badge gets true, 30 and
        // null even if a group sits there, and with a group alone it gets false, 0 and the group.
        badge.SetState(bill is not null, bill?.coinNum ?? 0, bill is null ? group : null);
        badge.SetVisible(bill is not null || group is not null);
        badge.RefreshTime();
    }

    private void RefreshCoinInfo()
    {
        HideTableBadges();
        var player = PlayerData.Get;
        // Union yields a table once even when it has both coins and a group.
        foreach (var tableId in player.restaurantSeatCoinData.Keys.Union(player.restaurantSeatCustomData.Select(group => group.tableID)))
        {
            CreatTableSeatSaleInfo(tableId, ShowTableState);
        }
    }

    private void HideTableBadges()
    {
        foreach (var badge in m_tableSeatSaleInfos.Values)
        {
            badge.SetVisible(false);
        }
    }

    /// <summary>Hands over a table's one badge, making it first if need be.</summary>
    private void CreatTableSeatSaleInfo(int tableId, Action<TableSeatSaleInfo> onCreat) => HomeTemplates.Load("TableSaleState", template =>
    {
        if (tableRoots.Count == 0)
        {
            InitTableRoot();
        }

        // A table id without a root leaves the badge null, and onCreat is then not called.
        if (!m_tableSeatSaleInfos.TryGetValue(tableId, out var badge) && tableRoots.TryGetValue(tableId, out var table))
        {
            m_tableSeatSaleInfos[tableId] = badge = new TableSeatSaleInfo(SceneUtils.CloneAsChild(template, table), tableId, OnClickSeatCoin);
        }

        if (badge is not null)
        {
            onCreat(badge);
        }
    });

    private void OnClickSeatCoin(TableSeatSaleInfo badge) => RewrodSeatCoin(badge);

    private void RewrodSeatCoin(TableSeatSaleInfo badge)
    {
        // This comes before RefreshCoinInfo, which reads the saved state again to decide which
        // badges show.
        PlayerData.Get.RewordRestaurantSeatCoin(badge.tableId);
        FlyCoins(badge.GetCoinWPosition());
        RefreshCoinInfo();
        RefreshCashState();
    }

    private void OnBuildingClicked(string msgId, object? data)
    {
        // The tap's order is used as the table id. A table without a badge, or whose badge shows
        // no coins, ignores the tap.
        if (data is sBuildClickInfo { type: eBuildingType.Tables } tap && m_tableSeatSaleInfos.GetValueOrDefault(tap.order) is { isCoin: true } badge)
        {
            RewrodSeatCoin(badge);
        }
    }
}
