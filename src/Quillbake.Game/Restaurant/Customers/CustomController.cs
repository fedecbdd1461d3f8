/*
 * Seats the saved groups of guests at the tables and answers the restaurant's events. The
 * constructor finds seats and templates, registers the handlers and refreshes the scene badges;
 * the guests come later, when a refresh message runs RefreshRole. That shows the guests a table
 * already has, or seats its group through CreatTableRole. Guests come from a pool and are
 * recovered when their meal ends or the tables are reset. While a level is played, refresh and
 * reset messages are ignored.
 */
namespace Quillbake.Game.Restaurant.Customers;

/// <summary>Shows the guests as the saved state has them, with their plates, and every badge of the restaurant.</summary>
public sealed partial class CustomController
{
    private readonly ObjectPoolToolEx<TableSeatInfo> tableSeatInfos = new();

    public CustomController()
    {
        // These lookups come before the handlers are registered, since the handlers use them.
        // CreatTableRole and CreatTableSeatSaleInfo search again if they find their lookup empty.
        InitSeats();
        InitTableRoot();
        var events = EventManager.Get;
        events.RegisterEventMsg(SharedEventMsg.RESET_RESTAURANT_CUSTOM, ResetCustom);
        events.RegisterEventMsg(SharedEventMsg.REFRESH_RESTERANT_CUSTOM, OnRefreshCustom);
        events.RegisterEventMsg(SharedEventMsg.BUILDING_LEVEL_UP, OnBuildingLevelUp);
        events.RegisterEventMsg(SharedEventMsg.ON_LEVEL_UP_ANIMATION_DONE, OnBuildingLevelUpDone);
        events.RegisterEventMsg(SharedEventMsg.ON_RESTERANT_LEVELUP_DONE, OnResterantLevelUpDone);
        events.RegisterEventMsg(SharedEventMsg.ON_LEVEL_UP_ANIMATION_DONE_CAKEAREA, OnCakeBuildingLevelUpDone);
        events.RegisterEventMsg(SharedEventMsg.ON_BUILDING_CLICK, OnBuildingClicked);
        events.RegisterEventMsg(SharedEventMsg.RESTAURANT_CUSTOM_EAT_DONE, OnCustomEatDone);
        m_customRoot = World.FindByTag("CustomRoot")!;
        m_customRoot.IsActive = false;
        m_customPre1 = FindSeatTemplate(1);
        m_customPre2 = FindSeatTemplate(2);
        m_customPre3 = FindSeatTemplate(3);
        m_customPre4 = FindSeatTemplate(4);
        Refresh();
    }

    /// <summary>The template of a guest's stage.</summary>
    public Node m_customRoot { get; }

    // The templates of a guest's picture, by seat.
    public Node m_customPre1 { get; }

    public Node m_customPre2 { get; }

    public Node m_customPre3 { get; }

    public Node m_customPre4 { get; }

    public IReadOnlyList<TableSeatInfo> Guests => tableSeatInfos.items;

    private static bool IsInLevel => MainSceneManager.Get.isInGameScene;

    public void HideTableRole() => SetCustomVisible(false);

    public void SetCustomVisible(bool isVisible) => tableSeatInfos.items.ForEach(guest => guest.SetVisible(isVisible, 0));

    /// <summary>
    /// Null when nobody is seated, so Chance.Pick is not given an empty list.
    /// </summary>
    public TableSeatInfo? GetRandomCustom() => Guests.Count > 0 ? Chance.Pick(Guests) : null;

    /// <summary>The guest whom a picture shows.</summary>
    public TableSeatInfo? GetCustomInfo(Node? role) => tableSeatInfos.items.Find(guest => guest.Role == role);

    /// <summary>Every kind of guest comes from the start.</summary>
    public bool IsUnlock(string info) => true;

    /// <summary>Every kind of guest comes to a restaurant of any level.</summary>
    public bool IsConatianResterant(int id) => true;

    /// <summary>
    /// The UI root must hold a node for each of the seats 1 to 4, as a missing one throws here and
    /// stops the constructor. The template stays hidden; TableSeatInfo activates the picture it
    /// clones from it.
    /// </summary>
    private static Node FindSeatTemplate(int seatId)
    {
        var template = UIManager.Get.UIRoot.Find($"uAuto_trans_Custom_{seatId}")!;
        template.IsActive = false;
        return template;
    }

    private List<TableSeatInfo> GuestsAt(int tableId) => tableSeatInfos.items.FindAll(guest => guest.tableId == tableId);

    /// <summary>
    /// All guests are hidden first, so those at a table with no saved group stay hidden. A table
    /// that has guests keeps them, which makes repeated refreshes harmless to their seats and
    /// poses. A group whose customID has no row is passed over.
    /// </summary>
    private void RefreshRole()
    {
        SetCustomVisible(false);
        foreach (var group in PlayerData.Get.restaurantSeatCustomData)
        {
            if (GuestsAt(group.tableID) is [_, ..] guests)
            {
                guests.ForEach(guest => guest.SetVisible(true, 0));
            }
            else if (Npc_customer_groupCSVData.Get.getInfoByID(group.customID) is { } row)
            {
                CreatTableRole(row, group.tableID, group.seatIds);
            }
        }

        RefreshMenuSheiftState();
    }

    private void CreatTableRole(Npc_customer_groupCSVDataInfo config, int table, List<int> tseats)
    {
        if (seats.Count == 0)
        {
            InitSeats();
        }

        // Zip stops at the shorter list: the names "a,b,c" with seats 2 and 3 put a on 2 and b on
        // 3, and leave c out. The names are not trimmed, so a space after a comma would become
        // part of the name.
        foreach (var (name, seatId) in config.name.Split(',').Zip(tseats))
        {
            // A missing stool costs only this guest; the rest of the group is still seated.
            if (!seats.TryGetValue(table, out var places) || !places.TryGetValue(seatId, out var stool))
            {
                DLog.LogWarning($"There is no seat {seatId} at table {table}.");
                continue;
            }

            // A pooled guest is taken only under the same resName, because SetData changes the
            // seat but not the model. Both ways need places[TableTop], which InitSeats records
            // only from an enabled image whose sprite is "table".
            var guest = tableSeatInfos.Get(free => free.resName == name);
            guest?.SetData(table, seatId, stool, places[TableTop]);
            guest ??= new TableSeatInfo(this, table, seatId, name, stool, places[TableTop]);
            guest.RegisterClick(OnCustomClicked);
            tableSeatInfos.AddUse(guest);
        }

        // This follows the loop because it works from Guests, which must already include the
        // newcomers. It lays the plates of every occupied table again, not just this one.
        InitSeatPlates(isRevocer: false);
    }

    private void RevoverTableCustom(int tableId)
    {
        if (GuestsAt(tableId) is [_, ..] guests)
        {
            // GuestsAt returns a list of its own, so recovering guests can change the pool's list
            // without disturbing this loop.
            guests.ForEach(tableSeatInfos.Recover);
            SetTableSeatPlateNormal(tableId, visible: true);
            RefreshCoinInfo();
        }
    }

    private void OnCustomClicked(TableSeatInfo obj) => EventManager.Get.PostNotification(SharedEventMsg.ON_CUSTOM_CLICK, obj);

    private void OnCustomEatDone(string msgId, object? data)
    {
        if (data is int tableId)
        {
            RevoverTableCustom(tableId);
        }
    }

    private void OnRefreshCustom(string msgId, object? data)
    {
        if (!IsInLevel)
        {
            RefreshRole();
            RefreshCoinInfo();
        }
    }

    /// <summary>The tables have been replaced, so every guest is seated anew at the next refresh.</summary>
    private void ResetCustom(string msgId, object? data)
    {
        if (!IsInLevel)
        {
            // The order matters. InitSeats finds the new plates, InitSeatPlates then needs the old
            // guests to know which tables were occupied, and only after that are they recovered.
            // Clearing the pool makes CreatTableRole build new guests instead of reusing these.
            InitSeats();
            InitSeatPlates(isRevocer: true);
            HideTableBadges();
            tableSeatInfos.RecoverAll();
            tableSeatInfos.pool.Clear();
        }
    }

    private void OnBuildingLevelUp(string msgId, object? data) => FollowUpgrade(data, isOver: false);

    /// <summary>
    /// In a level the row is replaced by null, which matches no case in FollowUpgrade, so nothing
    /// is done.
    /// </summary>
    private void OnBuildingLevelUpDone(string msgId, object? data) => FollowUpgrade(IsInLevel ? null : data, isOver: true);

    private void FollowUpgrade(object? row, bool isOver)
    {
        // Data that is not a BuildingCSVDataInfo gives null here and falls through without effect.
        switch ((eBuildingType?)(row as BuildingCSVDataInfo)?.type)
        {
            case eBuildingType.Counter or eBuildingType.Wall:
                // The till's badge is hidden when the upgrade of the counter or wall begins and
                // shown when its animation is over.
                cashStateInfo?.SetVisible(isOver);
                break;
            case eBuildingType.Tables:
                // For tables isOver makes no difference: the guests are shown at the start and at
                // the end.
                SetCustomVisible(true);
                RefreshCashState();
                break;
        }
    }

    private void OnResterantLevelUpDone(string msgId, object? data) => AIManager.Get.Break();
}
