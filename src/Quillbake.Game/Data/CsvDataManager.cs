/*
 * Gathers the configuration tables, drives their loading and adds two text-keyed maps over them.
 * The constructor puts the tables into one list, and both loading passes walk it, giving each
 * table its own name. A text may arrive on a later frame, so the parsing pass can be repeated and
 * takes up only the tables whose text is waiting. The maps are built from the resource and
 * constant rows on first need, so Init and the lookups belong after a parse that has filled those
 * tables.
 */
namespace Quillbake.Game.Data;

/// <summary>
/// The registry of the configuration tables. Loading takes two calls: <see cref="fillAllBytes"/> asks for the texts,
/// and <see cref="loadAllData"/> parses those that have arrived.
/// </summary>
public sealed class CsvDataManager : TSingleton<CsvDataManager>
{
    public const string csvFilePath = "assetsbundles/config/data/";

    /// <summary>The constants by name.</summary>
    public readonly Dictionary<string, GdConstCSVDataInfo> GdConfigMap = [];

    /// <summary>The assets of each bundle, in file order.</summary>
    public readonly Dictionary<string, List<ResourcesCSVDataInfo>> ResourcesConfigMap = [];

    /// <summary>
    /// Follows the order of Tables. Loading walks Tables and not this list, so changing the list
    /// alters only the paths that getCSVLoadPath returns.
    /// </summary>
    public readonly List<string> csvFileName;

    /// <summary>
    /// These initialisers run before the constructor's body, which can therefore list the tables. A
    /// new table needs both a field here and an entry in Tables; with the field alone, neither
    /// loading pass would reach it.
    /// </summary>
    public readonly GuideCSVData mGuideCSVData = GuideCSVData.Get;
    public readonly Npc_customer_refreshCSVData mNpc_customer_refreshCSVData = Npc_customer_refreshCSVData.Get;
    public readonly Npc_music_groupCSVData mNpc_music_groupCSVData = Npc_music_groupCSVData.Get;
    public readonly Ai_role_systemCSVData mAi_role_systemCSVData = Ai_role_systemCSVData.Get;
    public readonly Dialog_groupCSVData mDialog_groupCSVData = Dialog_groupCSVData.Get;
    public readonly Daily_rewardsCSVData mDaily_rewardsCSVData = Daily_rewardsCSVData.Get;
    public readonly LocalTextCSVData mLocalTextCSVData = LocalTextCSVData.Get;
    public readonly DialogCSVData mDialogCSVData = DialogCSVData.Get;
    public readonly Ads_spinCSVData mAds_spinCSVData = Ads_spinCSVData.Get;
    public readonly Restaurant_menu_collectionCSVData mRestaurant_menu_collectionCSVData = Restaurant_menu_collectionCSVData.Get;
    public readonly GiftCSVData mGiftCSVData = GiftCSVData.Get;
    public readonly BuildingCSVData mBuildingCSVData = BuildingCSVData.Get;
    public readonly NotifyCSVData mNotifyCSVData = NotifyCSVData.Get;
    public readonly ThemeCSVData mThemeCSVData = ThemeCSVData.Get;
    public readonly Feedback_groupCSVData mFeedback_groupCSVData = Feedback_groupCSVData.Get;
    public readonly Ai_role_clickCSVData mAi_role_clickCSVData = Ai_role_clickCSVData.Get;
    public readonly Npc_customer_groupCSVData mNpc_customer_groupCSVData = Npc_customer_groupCSVData.Get;
    public readonly Restaurant_menuCSVData mRestaurant_menuCSVData = Restaurant_menuCSVData.Get;
    public readonly Restaurant_menu_totalrevenueCSVData mRestaurant_menu_totalrevenueCSVData = Restaurant_menu_totalrevenueCSVData.Get;
    public readonly Ai_building_clickCSVData mAi_building_clickCSVData = Ai_building_clickCSVData.Get;
    public readonly Restaurant_rewardsCSVData mRestaurant_rewardsCSVData = Restaurant_rewardsCSVData.Get;
    public readonly Chef_levelCSVData mChef_levelCSVData = Chef_levelCSVData.Get;
    public readonly ShopCSVData mShopCSVData = ShopCSVData.Get;
    public readonly AchievementCSVData mAchievementCSVData = AchievementCSVData.Get;
    public readonly LevelCSVData mLevelCSVData = LevelCSVData.Get;
    public readonly GdConstCSVData mGdConstCSVData = GdConstCSVData.Get;
    public readonly ResourcesCSVData mResourcesCSVData = ResourcesCSVData.Get;
    public readonly Feedback_contentCSVData mFeedback_contentCSVData = Feedback_contentCSVData.Get;
    public readonly Ai_npc_allCSVData mAi_npc_allCSVData = Ai_npc_allCSVData.Get;
    public readonly DailyContinueSign_rewardsCSVData mDailyContinueSign_rewardsCSVData = DailyContinueSign_rewardsCSVData.Get;
    public readonly Ai_building_positionCSVData mAi_building_positionCSVData = Ai_building_positionCSVData.Get;
    public readonly Make_cake_cabinetCSVData mMake_cake_cabinetCSVData = Make_cake_cabinetCSVData.Get;
    public readonly Dailychallenge_levelCSVData mDailychallenge_levelCSVData = Dailychallenge_levelCSVData.Get;
    public readonly Make_cakeCSVData mMake_cakeCSVData = Make_cakeCSVData.Get;
    public readonly QuestCSVData mQuestCSVData = QuestCSVData.Get;
    public readonly Building_cake_rewardsCSVData mBuilding_cake_rewardsCSVData = Building_cake_rewardsCSVData.Get;
    public readonly Dailychallenge_rewardsCSVData mDailychallenge_rewardsCSVData = Dailychallenge_rewardsCSVData.Get;
    public readonly ItemCSVData mItemCSVData = ItemCSVData.Get;
    public readonly Activity_cakeCSVData mActivity_cakeCSVData = Activity_cakeCSVData.Get;
    public readonly Dialog_contentCSVData mDialog_contentCSVData = Dialog_contentCSVData.Get;
    public readonly Dailychallenge_timeCSVData mDailychallenge_timeCSVData = Dailychallenge_timeCSVData.Get;
    public readonly Building_cakeCSVData mBuilding_cakeCSVData = Building_cakeCSVData.Get;

    public CsvDataManager()
    {
        Tables =
        [
            mGuideCSVData, mNpc_customer_refreshCSVData, mNpc_music_groupCSVData, mAi_role_systemCSVData,
            mDialog_groupCSVData, mDaily_rewardsCSVData, mLocalTextCSVData, mDialogCSVData, mAds_spinCSVData,
            mRestaurant_menu_collectionCSVData, mGiftCSVData, mBuildingCSVData, mNotifyCSVData, mThemeCSVData,
            mFeedback_groupCSVData, mAi_role_clickCSVData, mNpc_customer_groupCSVData, mRestaurant_menuCSVData,
            mRestaurant_menu_totalrevenueCSVData, mAi_building_clickCSVData, mRestaurant_rewardsCSVData,
            mChef_levelCSVData, mShopCSVData, mAchievementCSVData, mLevelCSVData, mGdConstCSVData, mResourcesCSVData,
            mFeedback_contentCSVData, mAi_npc_allCSVData, mDailyContinueSign_rewardsCSVData,
            mAi_building_positionCSVData, mMake_cake_cabinetCSVData, mDailychallenge_levelCSVData, mMake_cakeCSVData,
            mQuestCSVData, mBuilding_cake_rewardsCSVData, mDailychallenge_rewardsCSVData, mItemCSVData,
            mActivity_cakeCSVData, mDialog_contentCSVData, mDailychallenge_timeCSVData, mBuilding_cakeCSVData,
        ];
        // Must follow the assignment of Tables, which it reads. A table's name is its class name
        // less the suffix CSVData, so Npc_music_groupCSVData gives Npc_music_group.
        csvFileName = [.. Tables.Select(table => table.Name)];
    }

    /// <summary>Every table, in load order.</summary>
    public IReadOnlyList<ICsvTable> Tables { get; }

    public void fillAllBytes()
    {
        foreach (var table in Tables)
        {
            // The name is also that of the text asset, so renaming a table's class means renaming
            // its asset too.
            table.fillBytes(table.Name);
        }
    }

    public void loadAllData()
    {
        foreach (var table in Tables)
        {
            // A table with no text waiting is passed over without a message and keeps its rows.
            // Parsing replaces a table's rows and drops the text, so a second call handles only
            // what has arrived since the first.
            table.loadData(table.Name);
        }
    }

    /// <summary>Builds both maps now, which their lookups would otherwise do on first use.</summary>
    public void Init()
    {
        // Call this after the rows are in: while both tables are empty, the maps stay empty too.
        MapResources();
        MapConstants();
    }

    /// <summary>The assets of a bundle, or null when it has none.</summary>
    public List<ResourcesCSVDataInfo>? GetResourcesInfos(string id)
    {
        MapResources();
        // The list handed out is the map's own, so a caller that alters it alters what later
        // callers receive.
        return ResourcesConfigMap.GetValueOrDefault(id);
    }

    public GdConstCSVDataInfo? GetGdConfigInfo(string id)
    {
        MapConstants();
        return GdConfigMap.GetValueOrDefault(id);
    }

    /// <summary>
    /// Adds no file extension: the name Guide becomes assetsbundles/config/data/Guide.
    /// </summary>
    public string[] getCSVLoadPath() => [.. csvFileName.Select(name => csvFilePath + name)];

    private void MapResources()
    {
        // An empty map counts as not yet built, so a lookup made before the rows arrive finds
        // nothing but leaves a later one free to build it.
        if (ResourcesConfigMap.Count > 0)
        {
            return;
        }

        // Grouping yields each bundle name once, so Add meets no repeated key. Rows of bundles a,
        // b, a give a the first and third row, and b the second.
        foreach (var bundle in mResourcesCSVData.mDataInfoList.GroupBy(row => row.assetbundle_name))
        {
            ResourcesConfigMap.Add(bundle.Key, [.. bundle]);
        }
    }

    private void MapConstants()
    {
        if (GdConfigMap.Count > 0)
        {
            return;
        }

        foreach (var row in mGdConstCSVData.mDataInfoList)
        {
            // The first row of a name wins, and a later one is dropped silently, where Add would
            // throw.
            GdConfigMap.TryAdd(row.ID1, row);
        }
    }
}
