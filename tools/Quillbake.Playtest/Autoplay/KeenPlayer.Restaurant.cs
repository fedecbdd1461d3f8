/*
 * Picks what to do on the home screen, one action per look. RunErrands tries the errands in order
 * of priority, and the first that can be done ends the look; Handle then passes any window that
 * opens to its own method, such as Upgrade. StartLevel comes last, so NeedsBreak is set only when
 * no errand could be acted on.
 */
namespace Quillbake.Playtest.Autoplay;

// The errands of the home screen: upgrades first, then whatever can be collected, then the next level.
public sealed partial class KeenPlayer
{
    /// <summary>
    /// A level that is already paid for can be played with no power left.
    /// </summary>
    private static bool HasEnergy => Player.Power > 0 || !Player.IsLevelUnpaid;

    private static bool IsPastLastLevel => LevelCSVData.Get.getInfoByID(Player.Level) is null;

    /// <summary>
    /// Upgrades are paid in gems, although the column is called cost_coins.
    /// </summary>
    private static BuildingCSVDataInfo? UpgradeToBuy => Player.GetCanUpBuildings().FirstOrDefault() is { } step && step.cost_coins <= Player.GemsNumber ? step : null;

    private static bool HasUpgradeErrand => UpgradeToBuy is not null || (Player.BuildingLevelUpReword != 0 && Player.CheckResterantCanLevelUp());

    /// <summary>The gems that are not being saved for the next two upgrades of the hall.</summary>
    private static int SpareGems => Player.GemsNumber - Player.GetCanUpBuildings()
        .Concat(Player.GetPurposUpBuilding() ?? [])
        .Where(step => step.restaurant_lv < Restaurant_rewardsCSVData.Get.mDataInfoList[^1].level)
        .Take(2)
        .Sum(step => step.cost_coins);

    /// <summary>
    /// Past the last row the number is null, which makes the comparison false, so no box is
    /// expected.
    /// </summary>
    private static bool HasDishBox =>
        Restaurant_menu_collectionCSVData.Get.getInfoByID(Player.MenuCollectRewordLevelData + 1)?.number <= Player.GetMenus().Count;

    private static Node? TableWithCoins => AllNamed(Scene.m_gameSceneController.sceneStateRoot, "CoinIcon").FirstOrDefault();

    private bool RunErrands(MainWindow home)
    {
        if (!IsHome || Scene.m_customController is not { } badges)
        {
            return false;
        }

        return (HasUpgradeErrand && Tap(home.view.btn_buildingUp))
            || Visit(TableWithCoins)
            || (Player.CanRewordReataurantCashBox() && Visit(badges.cashStateInfo?.bg))
            || ((HasDishBox || Player.newMenus.Count > 0) && Visit(badges.menuShelftStateInfo?.bg))
            || (HasCakeErrand && Visit(badges.cakeBuildingStateInfo?.bg))
            || (HasFurnishingErrand && Tap(home.view.btn_cakeBuilding))
            || (HasCalendarErrand && Tap(home.view.btn_dailyCLG))
            || StartLevel(home);
    }

    private bool StartLevel(MainWindow home)
    {
        // Set afresh on every attempt; PlayUntil reads it before the next look and takes the
        // break.
        NeedsBreak = !HasEnergy;
        if (NeedsBreak || !Tap(home.view.btn_level))
        {
            return false;
        }

        // The wait for the tip window happens only past the last level, as && skips it otherwise.
        HasMetTheEnd = IsPastLastLevel && game.TryUntil(() => game.Shows(nameof(TipWindow)));
        return true;
    }

    private bool Upgrade(BuildingUpWindow list)
    {
        // The row of the last purchase is ticked off first, and a full bar opens its chest.
        if (list.Node.GetAllBelow<Image>().Exists(image => image.Node.Name == "img_complete"))
        {
            return false;
        }

        // A row that is not found gives null, which Tap answers with false, so the list stays open
        // for another look.
        return UpgradeToBuy is { } step && !isGoingHome ? Tap(list.Node.Find(step.building_name)?.Find("btn_buy")) : Back();
    }
}
