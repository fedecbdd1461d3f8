/*
 * Rebuilds its rows from the player's data at each opening, in a fixed order: ShowItems,
 * ShowProgress, ExecuteReword. The purchase travels from one opening to the next in the player's
 * BuildingLevelUpReword, where OnClickBuy stores the step's ID and 0 means none. Rows are pooled
 * and send their clicks to OnClickBuy or OnClickGo, both of which can close the window.
 */
namespace Quillbake.Game.Progression.Upgrades;

/// <summary>
/// Sells the hall's upgrades, two at a time. A purchase closes it so that the scene can show the new building; the next
/// opening ticks that step off, and is the only moment at which the restaurant's level rises.
/// </summary>
public sealed partial class BuildingUpWindow : WindowDialogBase<BuildingUpWindow_view>
{
    /// <summary>
    /// Counts the rows in use, including the one about to be ticked off.
    /// </summary>
    private const int MostRows = 2;

    private readonly ObjectPoolToolEx<Item> m_itemPool = new();
    private BoxTip m_boxTipItems = null!;

    /// <summary>The row of the step that was bought last time.</summary>
    private Item? m_waittingRewordItem;

    /// <summary>The step that takes that row's place.</summary>
    private BuildingCSVDataInfo? m_waittingCreatItemConfig;

    private static PlayerData Player => PlayerData.Get;

    public override void OnCreat()
    {
        m_boxTipItems = new BoxTip(view.trans_boxTip);
        SetCloseInfo(view.img_mask, view.btn_close);
        UIHelp.AddTriggerEvent(view.img_chest.Node, PointerEventType.Click, OnClickBox);
        UIHelp.AddTriggerEvent(view.img_boxTipMask, PointerEventType.Click, OnClickCloseBox);
    }

    public override void OnView()
    {
        view.BUp_uAuto_trans_item.IsActive = false;
        view.img_chest.Node.IsActive = true;
        m_boxTipItems.Hide();
        // Rows of the last opening must be returned before ShowItems, since they would count
        // towards the limit of two.
        m_itemPool.RecoverAll();
        ShowItems();
        // Both this and the next line count the rows before ExecuteReword starts; its callback
        // sets trans_lastStep again once the ticked-off row is gone.
        view.trans_allDone.IsActive = view.slider_topLevel.IsActive = m_itemPool.items.Count == 0;
        view.trans_lastStep.IsActive = m_itemPool.items.Count == 1;
        // Relies on ShowItems having set m_waittingRewordItem, from which it works out the bar's
        // starting point.
        ShowProgress(Player.GetRestaurantUpProgress());
        ExecuteReword();
        // Comes after ExecuteReword, so that a level gained in this opening already shows its new
        // medal.
        if (Restaurant_rewardsCSVData.Get.getInfoByID(Player.RestaurantLevel) is { } medal)
        {
            UIHelp.SetImageSprite(view.img_MedalIcon, medal.icon, isNativeSize: true);
        }
    }

    protected override void OnClose()
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_upgrade, eAnyEventKey.close, "NULL");
        base.OnClose();
    }

    /// <summary>
    /// Uses the building's level at the moment of the call: Tables at level 3 gives 1_3. OnClickBuy
    /// therefore tags its events with the level before the purchase.
    /// </summary>
    private static string StepTag(BuildingCSVDataInfo step) => $"{step.type}_{Player.GetBuidlingLevel((eBuildingType)step.type)}";

    /// <summary>
    /// Without a guide step nothing is sent and the flag stays unset.
    /// </summary>
    private static void ReportTutorialStepOnce(string flag, int? guideStep)
    {
        if (guideStep is { } id && !AnalyticsData.IsDone(flag))
        {
            AnalyticsData.SetDone(flag);
            AnalyticsEvents.SendGuideExecute(id);
        }
    }

    /// <summary>
    /// The bought step takes the first row. With one bought, the first step on offer fills the
    /// second row and the next one waits for the bought row to leave.
    /// </summary>
    private void ShowItems()
    {
        var bought = Player.BuildingLevelUpReword == 0 ? null : BuildingCSVData.Get.getInfoByID(Player.BuildingLevelUpReword);
        m_waittingRewordItem = bought is null ? null : CreatItem(bought);
        m_waittingCreatItemConfig = null;
        // Steps that can be bought now come before the proposed ones, so they get the rows first.
        foreach (var step in Player.GetCanUpBuildings().Concat(Player.GetPurposUpBuilding() ?? []))
        {
            if (CreatItem(step) is null)
            {
                m_waittingCreatItemConfig = step;
                return;
            }
        }
    }

    /// <returns>Null when there is no room, or when the building has no further level.</returns>
    private Item? CreatItem(BuildingCSVDataInfo step)
    {
        // A building's next level lies CanLevelUpBuildingCount IDs further on in the table; a
        // missing row there means that it has no further level.
        if (m_itemPool.items.Count >= MostRows
            || BuildingCSVData.Get.getInfoByID(step.ID + SharedGlobalConstants.CanLevelUpBuildingCount) is not { } next)
        {
            return null;
        }

        // Get yields null when the pool has no spare row, and only then is the template cloned.
        var item = m_itemPool.Get() ?? new Item(SceneUtils.CloneAsBrother(view.BUp_uAuto_trans_item));
        item.SetVisible(true);
        item.SetData(step, next);
        // Needed on each use, because OnRecover drops the callbacks.
        item.RegisterEvent(OnClickGo, OnClickBuy);
        // Puts the row among the pool's items, whose count enforces the limit and drives the
        // last-step and all-done marks.
        m_itemPool.AddUse(item);
        return item;
    }

    private void OnClickBuy(BuildingCSVDataInfo step)
    {
        var type = (eBuildingType)step.type;
        AnalyticsEvents.Send(eAnyEventName.dlg_upgrade, eAnyEventKey.click_btn_doit, StepTag(step));
        // An exact balance is enough: 100 held against a price of 100 buys the step.
        if (Player.GetPropOwnCount(ePropType.Gems) < step.cost_coins)
        {
            AnalyticsEvents.Send(eAnyEventName.dlg_morecoins, eAnyEventKey.show, StepTag(step));
            UIManager.Instance.OpenWindowHideOld<CoinTipWindow>();
        }
        else
        {
            AnalyticsEvents.SendBuildingLevelUpCostCoin(type, step.cost_coins);
            Player.AddProp(ePropType.Gems, -step.cost_coins);
            // Stores the ID of the step as it was before the upgrade, so the next opening can show
            // the same before-and-after pair and tick it off.
            Player.BuildingLevelUpReword = step.ID;
            // The data is changed before the message goes out, so its listeners find the new
            // level. A step with restaurant_lv 2 sets the building to level 3.
            Player.SetBuildingLevel(type, step.restaurant_lv + 1);
            EventManager.Get.PostNotification(SharedEventMsg.BUILDING_LEVEL_UP, step);
            Close();
        }

        // Reached whether or not the purchase went through: the tutorial step counts the first
        // tap, even one that only opened the coin tip.
        ReportTutorialStepOnce($"Do_{type}", type switch { eBuildingType.Tables => 23, eBuildingType.Carpet => 27, _ => null });
    }

    /// <summary>
    /// The GO_ flags are kept apart from the Do_ flags of OnClickBuy, so a building can report one
    /// tap of each kind.
    /// </summary>
    private void OnClickGo(BuildingCSVDataInfo step)
    {
        var type = (eBuildingType)step.type;
        ReportTutorialStepOnce($"GO_{type}", type switch { eBuildingType.Tables => 16, eBuildingType.Floor => 30, _ => null });
        AnalyticsEvents.Send(eAnyEventName.dlg_upgrade, eAnyEventKey.click_btn_go, StepTag(step));
        AnalyticsEvents.Send(eAnyEventName.scr_level, eAnyEventKey.show_from, eAnyEventValue.upgrade);
        EventManager.Get.PostNotification(SharedEventMsg.START_LEVEL);
        Close();

        // Past the last level, or without energy, no level starts and nothing would bring the HUD back.
        if (MainSceneManager.Get.IsSwitching)
        {
            UIManager.Instance.GetWindow<MainWindow>()?.HideEdge(0);
        }
    }
}
