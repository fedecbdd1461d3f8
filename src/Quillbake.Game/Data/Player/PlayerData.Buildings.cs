namespace Quillbake.Game.Data.Player;

// The levels of the restaurant and its buildings. Level 1 means not yet upgraded or, in the cake area, not yet bought.
public sealed partial class PlayerData
{
    private const int MaxUpgradesOnOffer = 2;

    private static readonly Dictionary<eBuildingType, string> BuildingKeys =
        Enum.GetValues<eBuildingType>().ToDictionary(type => type, type => BUILDING_LEVEL_ + type);

    private static readonly eBuildingType[] HallBuildings = BuildingsBetween(eBuildingType.Tables, eBuildingType.Bonsais);
    private static readonly eBuildingType[] CakeAreaItems = BuildingsBetween(eBuildingType.C_Table, eBuildingType.C_Floor);
    private static readonly eBuildingType[] BadgedCakeAreaItems = BuildingsBetween(eBuildingType.C_Table, eBuildingType.C_Phonograph);

    public int RestaurantLevel
    {
        get => Math.Min(Saved.Counter(RESTAURANT_LEVEL, 1), SharedGlobalConstants.TopRestaurantLevel);
        set => Saved.Set(RESTAURANT_LEVEL, value);
    }

    /// <summary>The <see cref="eBuildingType"/> number of the building raised last; 0 before the first.</summary>
    public int LastLevelUpBuilding
    {
        get => Saved.Int(LAST_LEVEL_UP_BUILDING);
        set => Saved.Set(LAST_LEVEL_UP_BUILDING, value);
    }

    /// <summary>The id of the upgrade whose reward is still to be shown; 0 for none.</summary>
    public int BuildingLevelUpReword
    {
        get => Saved.Int(BUIDLING_LEVEL_UP_REWORD);
        set => Saved.Set(BUIDLING_LEVEL_UP_REWORD, value);
    }

    /// <summary>The item count of the last cake-area box claimed.</summary>
    public int CakeBuidlingRewordLevel
    {
        get => Saved.Int(CakeAreaBoxKey);
        set => Saved.Set(CakeAreaBoxKey, value);
    }

    /// <summary>The messy start scene has been cleared. Any write sets it for good.</summary>
    public bool IsScene0LevelUpDone
    {
        get => Saved.Flag(IS_SCENE0_LEVEL_UP_DONE);
        set => Saved.Set(IS_SCENE0_LEVEL_UP_DONE, true);
    }

    /// <summary>The cake area has been revealed. Any write sets it for good.</summary>
    public bool IsCakeAreaMaskOpen
    {
        get => Saved.Flag(CakeAreaOpenKey);
        set => Saved.Set(CakeAreaOpenKey, true);
    }

    public int GetBuidlingLevel(eBuildingType type) => Saved.Counter(BuildingKey(type), 1);

    public void SetBuildingLevel(eBuildingType type, int level)
    {
        LastLevelUpBuilding = (int)type;
        Saved.Set(BuildingKey(type), level);
    }

    public int GetCanUpBuildingCount() => GetCanUpBuildings().Count;

    /// <summary>The upgrades on offer now.</summary>
    public List<BuildingCSVDataInfo> GetCanUpBuildings() =>
        [.. CurrentUpgrades().Where(step => step.Chef_Lv <= ChefLevel && LevelOf(step) == RestaurantLevel).Take(MaxUpgradesOnOffer)];

    /// <summary>The upgrades that wait for a higher chef level, or null when there are none.</summary>
    public List<BuildingCSVDataInfo>? GetPurposUpBuilding() =>
        CurrentUpgrades().FindAll(step => step.Chef_Lv > ChefLevel) is [_, ..] locked ? locked : null;

    public bool CheckResterantCanLevelUp() => HallBuildings.All(type => GetBuidlingLevel(type) > RestaurantLevel);

    /// <summary>The way to the next restaurant level, in percent.</summary>
    public int GetRestaurantUpProgress() => CurrentUpgrades().Where(step => LevelOf(step) == RestaurantLevel + 1).Sum(step => step.upgrade);

    public int GetCakeBuildingBuyCount() => CakeAreaItems.Sum(type => GetBuidlingLevel(type) - 1);

    /// <summary>Whether a cake-area box can be claimed. A row without rewards has no box.</summary>
    public bool HaveCakeBuidlingReword()
    {
        var bought = GetCakeBuildingBuyCount();
        return Building_cake_rewardsCSVData.Get.mDataInfoList
            .Exists(box => box.rewards.Length > 0 && box.num <= bought && box.num > CakeBuidlingRewordLevel);
    }

    /// <summary>Whether the player can afford one of the first cake-area items that is still to be bought.</summary>
    public bool HaveGemsBuyCakeBuilding() => BadgedCakeAreaItems.Any(type =>
        GetBuidlingLevel(type) == 1 && Building_cakeCSVData.Get.Find(item => item.type == (int)type)?.cost_gems <= GemsNumber);

    private static string BuildingKey(eBuildingType type) => BuildingKeys.GetValueOrDefault(type) ?? BUILDING_LEVEL_ + type;

    private static eBuildingType[] BuildingsBetween(eBuildingType first, eBuildingType last) =>
        [.. Enum.GetValues<eBuildingType>().Where(type => type >= first && type <= last)];

    private List<BuildingCSVDataInfo> CurrentUpgrades() => BuildingCSVData.Get.FindAll(step => step.restaurant_lv == RestaurantLevel);

    private int LevelOf(BuildingCSVDataInfo step) => GetBuidlingLevel((eBuildingType)step.type);
}
