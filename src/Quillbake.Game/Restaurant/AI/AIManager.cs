namespace Quillbake.Game.Restaurant.AI;

/// <summary>
/// Runs the small behaviours that make the restaurant look alive. Each character has at most one of each class; when those of
/// a class have ended and cooled down, a new one starts by itself.
/// </summary>
public sealed partial class AIManager : GlobalComponentSingleton<AIManager>
{
    private const string m_mainRoleName = "MainRole";

    // Both by class, then by character. A behaviour stays current after its end, which is how its cool-down is known.
    private readonly Dictionary<eAiClassType, Dictionary<string, AiActionHander>> m_lastHandlers = [];
    private readonly Dictionary<eAiClassType, Dictionary<string, AiActionHander>> m_currentHandlers = [];

    public SceneObjectsSamplePool bubbleObjectsPool { get; private set; } = new();

    public bool m_isEnable { get; private set; }

    /// <summary>The bubbles that show or wait for their template, the tutorial's among them.</summary>
    internal List<BubbleAction> Bubbles { get; } = [];

    /// <summary>A line that the story has given him is no behaviour, but he stays to finish it.</summary>
    private bool IsChefFree =>
        CheckIsDone(eAiClassType.MainRoleSys) && CheckIsDone(eAiClassType.MainRolePlayer) && CheckIsDone(eAiClassType.BuildingPlayer)
        && !Bubbles.Exists(IsStoryLine);

    /// <summary>Reads the rows and starts listening. Called once for each main scene.</summary>
    public void Run()
    {
        LoadRows();
        bubbleObjectsPool = new();
        var events = EventManager.Get;
        events.RegisterEventMsg(SharedEventMsg.BUILDING_LEVEL_UP, OnBuildingLevelUp);
        events.RegisterEventMsg(SharedEventMsg.CHEF_LEVEL_UP, OnChefLevelUp);
        events.RegisterEventMsg(SharedEventMsg.ON_LEVEL_UP_ANIMATION_DONE, OnBuildingLevelUpAnimationDone);
        events.RegisterEventMsg(SharedEventMsg.ON_BUILDING_CLICK, OnBuildingClick);
        events.RegisterEventMsg(SharedEventMsg.ON_MAINROLE_CLICK, OnMainRoleClick);
        events.RegisterEventMsg(SharedEventMsg.ON_CUSTOM_CLICK, OnCustomClick);
        events.RegisterEventMsg(SharedEventMsg.ON_MUSICAN_CLICK, OnMusicanClick);
        events.RegisterEventMsg(SharedEventMsg.ON_IN_MAIN_SCENE, OnInMainScene);
        HomeTemplates.Load(Action_bubble.MenuTemplate);
    }

    /// <summary>While off, nothing starts and no behaviour moves on to its next step. Ignored until the opening's mess is cleared.</summary>
    public void SetEnable(bool isEnable)
    {
        if (PlayerData.Get.IsScene0LevelUpDone)
        {
            DLog.Log("set AI eable = " + isEnable);
            m_isEnable = isEnable;
        }
    }

    /// <summary>Stops every behaviour and takes every bubble away.</summary>
    public void Break()
    {
        try
        {
            Bubbles.ToList().ForEach(bubble => bubble.Break());

            // Copied straight into an array, because a list made from the keys, which are an enum, is compiled only in the frame
            // that first enters a level.
            var types = new eAiClassType[m_currentHandlers.Count];
            m_currentHandlers.Keys.CopyTo(types, 0);
            foreach (var type in types)
            {
                BreakAllAiByType(type);
            }
        }
        catch (Exception error)
        {
            DLog.LogError($"AI Break Error {error.Message} {error.StackTrace}");
        }

        m_currentHandlers.Clear();
    }

    /// <summary>Takes away the bubbles of the chef's and the guests' own chatter.</summary>
    public void Hush() => Bubbles.FindAll(bubble => !IsStoryLine(bubble)).ForEach(bubble => bubble.Break());

    /// <summary>Whether every behaviour of a class has ended and cooled down.</summary>
    public bool CheckIsDone(eAiClassType type)
    {
        foreach (var behaviour in Of(m_currentHandlers, type).Values)
        {
            if (!behaviour.isDone || Time.Scaled < behaviour.m_endTime + GetSpaceTime(type))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The seconds of rest after a behaviour.</summary>
    public float GetSpaceTime(eAiClassType type) => type switch
    {
        eAiClassType.MainRoleSys => 8,
        eAiClassType.CustomSys => 5,
        eAiClassType.MainRolePlayer or eAiClassType.CustomPlayer or eAiClassType.Musician => 0,
        _ => 10,
    };

    /// <summary>Starts a behaviour in place of its character's last one. While the manager is off it is dropped, as it would never end.</summary>
    public void ExecuteAction(AiActionHander aiActionHander)
    {
        if (m_isEnable)
        {
            Of(m_currentHandlers, aiActionHander.aiClassType)[aiActionHander.name] = aiActionHander;
            aiActionHander.Execute();
        }
    }

    public void OnActionDone(AiActionHander aiActionHander) => Of(m_lastHandlers, aiActionHander.aiClassType)[aiActionHander.name] = aiActionHander;

    public void BreakAiByType(eAiClassType type, string name)
    {
        if (Of(m_currentHandlers, type).Remove(name, out var behaviour))
        {
            behaviour.Break();
        }
    }

    public void BreakAllAiByType(eAiClassType type) => Of(m_currentHandlers, type).Keys.ToList().ForEach(name => BreakAiByType(type, name));

    protected override void OnUpdate()
    {
        if (!m_isEnable)
        {
            return;
        }

        if (IsChefFree)
        {
            ExecuteMainRoleSystemAi();
        }
        else if (CheckIsDone(eAiClassType.CustomSys))
        {
            ExecuteCustomSystemAi();
        }

        ForEachCurrent(static behaviour => behaviour.Tick());
    }

    protected override void OnLateUpdate() => ForEachCurrent(static behaviour => behaviour.LateTick());

    private static Dictionary<string, AiActionHander> Of(Dictionary<eAiClassType, Dictionary<string, AiActionHander>> handlers, eAiClassType type) =>
        handlers.TryGetValue(type, out var byName) ? byName : handlers[type] = [];

    private static bool IsStoryLine(BubbleAction bubble) => bubble.owner is null;

    private void ForEachCurrent(Action<AiActionHander> action)
    {
        foreach (var byName in m_currentHandlers.Values)
        {
            foreach (var behaviour in byName.Values)
            {
                action(behaviour);
            }
        }
    }

    private void Start(eAiClassType type, string name, TableRow row, params ReadOnlySpan<AiConfig> steps)
    {
        var behaviour = new AiActionHander(type, OnActionDone) { id = row.ID, name = name };
        foreach (var step in steps)
        {
            behaviour.Add(step);
        }

        ExecuteAction(behaviour);
    }

    private static TRow? PickAny<TRow>(List<TRow> rows)
        where TRow : TableRow => rows.Count > 0 ? Chance.Pick(rows) : null;

    /// <summary>A random row other than those that were last played in a class.</summary>
    private TRow? PickFresh<TRow>(List<TRow> rows, eAiClassType type)
        where TRow : TableRow => PickAny(rows.FindAll(row => Of(m_lastHandlers, type).Values.All(last => last.id != row.ID)));
}
