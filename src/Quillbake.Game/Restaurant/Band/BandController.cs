/*
 * Keeps the list of bands that match the stage's level and their unlock condition, and fills the
 * stage from it. RefreshRole clears the stage, settles on a band, starts its music and takes a
 * pooled or new musician for each name. An upgrade of the stage empties it and rebuilds the list
 * at once; the next band enters only when the upgrade's animation is done. InitSeatInfo must have
 * run before musicians are created, since they are placed on its points.
 */
namespace Quillbake.Game.Restaurant.Band;

/// <summary>Chooses a band that suits the stage's level, puts its musicians on their points and plays its tune.</summary>
public sealed class BandController
{
    private readonly Dictionary<eMusicanType, Node> seats = [];
    private readonly ObjectPoolToolEx<StageSeatInfo> seatInfos = new();

    /// <summary>The template of a musician's stage.</summary>
    private readonly Node m_customRoot;

    /// <summary>The bands that may play now.</summary>
    private List<Npc_music_groupCSVDataInfo> configs = [];

    public BandController()
    {
        InitCanUseConfig();
        InitSeatInfo();
        EventManager.Get.RegisterEventMsg(SharedEventMsg.BUILDING_LEVEL_UP, OnBuildingLevelUp);
        EventManager.Get.RegisterEventMsg(SharedEventMsg.ON_LEVEL_UP_ANIMATION_DONE, OnBuildingLevelUpDone);
        m_customRoot = World.FindByTag("BandRoot")!;
        m_customRoot.IsActive = false;
    }

    /// <summary>The band that plays, or played last; 0 before the first.</summary>
    public int currentGroupId { get; private set; }

    public IReadOnlyList<StageSeatInfo> Musicians => seatInfos.items;

    /// <summary>Replaces the band by the one given or, without one, by any that may play.</summary>
    public void RefreshRole(Npc_music_groupCSVDataInfo? config)
    {
        HideTableRole();
        // A given band is played without checking its level or unlock. It also joins an empty
        // list, so that a later call without a band has one to pick until the list is rebuilt.
        if (config is not null && configs.Count == 0)
        {
            configs.Add(config);
        }

        var band = config ?? (configs.Count > 0 ? Chance.Pick(configs) : null);
        // With no band to play, the last id stays and its music is started again over an empty
        // stage.
        currentGroupId = band?.ID ?? currentGroupId;
        GameVideoPlayer.PlayMusic(isMainScene: true, currentGroupId);
        foreach (var name in band?.name.Split(',') ?? [])
        {
            if (Ai_npc_allCSVData.Get.Find(row => row.type == NpcRows.Musician && row.resname == name) is { } musician)
            {
                CreatRole(musician, ResNameToType(name));
            }
        }
    }

    public void HideTableRole() => seatInfos.RecoverAll();

    public void InitCanUseConfig()
    {
        var stageLevel = PlayerData.Get.GetBuidlingLevel(eBuildingType.Stage);
        // The level must match exactly, so a band for stage level 2 drops out at level 3. A band
        // without an unlock row has no condition.
        configs = Npc_music_groupCSVData.Get.FindAll(band =>
            band.stagelevel == stageLevel && IsUnlock(FindUnlock(row => row.customer_id == band.ID)?.unlock ?? "", 0));
    }

    public void InitSeatInfo()
    {
        var points = World.FindByTag("BandPoint")!;
        for (var type = eMusicanType.Saxophone; type < eMusicanType.Max; type++)
        {
            // Max only ends the loop and has no point.
            seats[type] = points.Find(type.ToString())!;
        }
    }

    public void CreatRole(Ai_npc_allCSVDataInfo config, eMusicanType type)
    {
        foreach (var name in config.resname.Split(','))
        {
            // A musician is reused only for the same model name, because its model is loaded under
            // that name.
            var musician = seatInfos.Get(free => free.resName == name) ?? new StageSeatInfo(m_customRoot, type, name, seats[type]);
            // Gives a reused musician a new picture in place of the one destroyed on recovery. If
            // a new one's model has not arrived, this does nothing and OnModelArrived calls it
            // later.
            musician.Init();
            musician.RegisterClick(OnCustomClicked);
            seatInfos.AddUse(musician);
        }
    }

    /// <summary>
    /// Takes the number after the last underscore: "a_3" gives 3, the Violinist. A name that does
    /// not end in a number throws.
    /// </summary>
    public eMusicanType ResNameToType(string name) => (eMusicanType)int.Parse(name.Split('_')[^1]);

    /// <param name="info">"building type,level"; empty or "0" for no condition.</param>
    /// <param name="levelOff">Levels to add to the building's.</param>
    public bool IsUnlock(string info, int levelOff) =>
        ReadUnlock(info) is not var (type, level) || PlayerData.Get.GetBuidlingLevel(type) + levelOff >= level;

    /// <summary>The musician whom a picture shows.</summary>
    public StageSeatInfo? GetCustomInfo(Node? role) => seatInfos.items.Find(musician => musician.Role == role);

    public void OnCustomClicked(StageSeatInfo obj) => DLog.Log("click Custom  " + obj.resName);

    /// <summary>
    /// Anything but exactly two numbers gives null, which IsUnlock takes as no condition.
    /// </summary>
    private static (eBuildingType Type, int Level)? ReadUnlock(string info) =>
        UIHelp.StringToIntList(info) is [var type, var level] ? ((eBuildingType)type, level) : null;

    private static Npc_customer_groupCSVDataInfo? FindUnlock(Func<Npc_customer_groupCSVDataInfo, bool> matches) =>
        Npc_customer_groupCSVData.Get.Find(row => row.type == NpcRows.Musician && matches(row));

    private void OnBuildingLevelUp(string msgId, object? data)
    {
        if (data is BuildingCSVDataInfo { type: (int)eBuildingType.Stage })
        {
            HideTableRole();
            InitCanUseConfig();
        }
    }

    /// <summary>A band that the upgrade has just unlocked plays first.</summary>
    private void OnBuildingLevelUpDone(string msgId, object? data)
    {
        if ((eBuildingType?)(data as BuildingCSVDataInfo)?.type is (eBuildingType.Stage or eBuildingType.Tables) and { } raised)
        {
            // Looks for a condition equal to the building and the level just reached: (Stage, 3)
            // matches at level 3 but not at 4. Without a match, RefreshRole picks from the list.
            var unlocked = FindUnlock(row => ReadUnlock(row.unlock) == (raised, PlayerData.Get.GetBuidlingLevel(raised)));
            RefreshRole(unlocked is null ? null : Npc_music_groupCSVData.Get.getInfoByID(unlocked.customer_id));
        }
    }
}
