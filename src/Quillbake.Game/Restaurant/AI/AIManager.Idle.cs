namespace Quillbake.Game.Restaurant.AI;

// What the chef and the guests do of their own accord, and the rows that they choose from.
public sealed partial class AIManager
{
    private List<Ai_role_systemCSVDataInfo> m_mainRoleSystems = [];

    /// <summary>The errands that follow the last upgrade; they come before any other.</summary>
    private Queue<Ai_role_systemCSVDataInfo> m_mainRoleBuildings = [];

    private List<Ai_role_clickCSVDataInfo> m_mainRoleClicks = [];
    private List<Ai_npc_allCSVDataInfo> m_customSystems = [];
    private List<Ai_npc_allCSVDataInfo> m_customClicks = [];
    private List<Ai_npc_allCSVDataInfo> m_MusicainClicks = [];
    private List<Ai_building_clickCSVDataInfo> m_buildingClicks = [];

    public void ExecuteSystemAi(eAiClassType type)
    {
        if (type == eAiClassType.MainRoleSys)
        {
            ExecuteMainRoleSystemAi();
        }
        else if (type == eAiClassType.CustomSys)
        {
            ExecuteCustomSystemAi();
        }
    }

    public void ExecuteMainRoleSystemAi()
    {
        if (m_mainRoleSystems.Count == 0)
        {
            return;
        }

        if ((m_mainRoleBuildings.TryDequeue(out var queued) ? queued : PickFresh(m_mainRoleSystems, eAiClassType.MainRoleSys)) is { } row)
        {
            Start(eAiClassType.MainRoleSys, m_mainRoleName, row, new MainRoleAiConfig(row, isStart: true), new MainRoleAiConfig(row, isStart: false));
        }
    }

    public void ExecuteCustomSystemAi()
    {
        // A guest who is answering a tap is left to finish, or two bubbles would lie on each other.
        if (MainSceneManager.Existing?.m_customController?.GetRandomCustom() is { } seat
            && Of(m_currentHandlers, eAiClassType.CustomPlayer).GetValueOrDefault(seat.resName) is not { isDone: false }
            && PickFresh(RowsOf(seat, m_customSystems), eAiClassType.CustomSys) is { } row)
        {
            Start(eAiClassType.CustomSys, row.resname, row, new CustomAiConfig(row, seat.Role, seat.RoleModel, seat));
        }
    }

    public void OnChefLevelUp(string msgId, object? data)
    {
        var level = PlayerData.Get.ChefLevel;
        if (level != 0)
        {
            m_mainRoleSystems = Ai_role_systemCSVData.Get.FindAll(row => row.chefLevel == level);
        }

        m_mainRoleClicks = Ai_role_clickCSVData.Get.FindAll(row => row.chefLevel == level);
    }

    public void OnBuildingLevelUp(string msgId, object? data)
    {
        m_mainRoleBuildings = new(GetLastBuildingLevelUpAi());
        m_mainRoleSystems.AddRange(m_mainRoleBuildings);
        SetEnable(false);
        Break();
    }

    /// <summary>A story dialog that is due starts on the same message; the chef's praise of the upgrade waits for its end.</summary>
    public void OnBuildingLevelUpAnimationDone(string msgId, object? data) => SetEnable(!MainSceneManager.Get.m_guideDialogTigger.HaveWaittingTask);

    public void OnInMainScene(string msgId, object? data)
    {
        ExecuteMainRoleSystemAi();
        ExecuteCustomSystemAi();
    }

    /// <summary>The errands about the building that was raised last, at its present level.</summary>
    public List<Ai_role_systemCSVDataInfo> GetLastBuildingLevelUpAi()
    {
        var type = PlayerData.Get.LastLevelUpBuilding;
        if (type == 0)
        {
            return [];
        }

        var upgrade = $"{type},{PlayerData.Get.GetBuidlingLevel((eBuildingType)type)}";
        return Ai_role_systemCSVData.Get.FindAll(row => row.buildinglevel == upgrade);
    }

    private static List<Ai_npc_allCSVDataInfo> RowsOf(StagedFigure figure, List<Ai_npc_allCSVDataInfo> rows) => rows.FindAll(row => row.resname == figure.resName);

    private void LoadRows()
    {
        OnChefLevelUp(SharedEventMsg.CHEF_LEVEL_UP, null);
        m_mainRoleSystems.AddRange(GetLastBuildingLevelUpAi());
        m_customSystems = Ai_npc_allCSVData.Get.FindAll(row => row is { type: NpcRows.Guest, eventType: NpcRows.Idle });
        m_customClicks = Ai_npc_allCSVData.Get.FindAll(row => row is { type: NpcRows.Guest, eventType: NpcRows.Tapped });
        m_MusicainClicks = Ai_npc_allCSVData.Get.FindAll(row => row.type == NpcRows.Musician);
        m_buildingClicks = Ai_building_clickCSVData.Get.mDataInfoList;
    }
}
