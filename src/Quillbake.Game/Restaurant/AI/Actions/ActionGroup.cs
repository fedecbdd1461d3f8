/*
 * Turns one AiConfig into a step of a behaviour. The constructor asks it for the cell of each kind
 * and makes an action where the cell is filled; Execute, the ticks and Break are then passed on to
 * those actions in the order of eAiType. Nothing is shown or moved before Execute.
 */
namespace Quillbake.Game.Restaurant.AI.Actions;

/// <summary>One step of a behaviour: actions that start together. It is done when all of them are.</summary>
public sealed class ActionGroup : BaseAction
{
    private readonly List<BaseAction> m_actions = [];

    public ActionGroup(AiConfig aiConfig, sAIActionData data)
        : base(data)
    {
        this.aiConfig = aiConfig;
        for (var type = eAiType.Move; type < eAiType.Max; type++)
        {
            if (CheckValid(aiConfig.GetInfo(type)))
            {
                addAction(CreatAction(type, aiConfig.GetDta(type)));
            }
        }
    }

    public AiConfig aiConfig { get; }

    public BaseAction CreatAction(eAiType type, sAIActionData data) => type switch
    {
        eAiType.Move => new Action_move(data),
        eAiType.Motion => new Action_motion(data),
        eAiType.Face => new Action_face(data),
        eAiType.Talk => new Action_talk(data),
        eAiType.Bubble => new Action_bubble(data),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This is no kind of action."),
    };

    public void addAction(BaseAction action)
    {
        // AIManager takes a bubble without an owner for a story line, which keeps the chef from
        // starting anything new, so a step's own actions must have one.
        action.owner = this;
        m_actions.Add(action);
    }

    public T? GetAction<T>()
        where T : BaseAction
    {
        // Compares the exact type, so asking for a base class such as BubbleAction finds nothing.
        var found = m_actions.Find(action => action.GetType() == typeof(T));
        if (found is null)
        {
            DLog.Log($"not found the type {typeof(T).Name} action");
        }

        return (T?)found;
    }

    public override void Execute()
    {
        foreach (var action in m_actions)
        {
            // Caught for each action, so that one that fails does not keep those after it from
            // starting.
            try
            {
                action.Execute();
            }
            catch (Exception error)
            {
                DLog.LogError($"Ai action ececute error{error.Message}  {error.StackTrace}");
            }
        }
    }

    public override void Break() => m_actions.ForEach(static action => action.Break());

    /// <summary>
    /// TrueForAll holds for an empty list, so a step without actions is done at once.
    /// </summary>
    public override bool IsDone() => m_actions.TrueForAll(static action => action.IsDone());

    public override void Tick() => m_actions.ForEach(static action => action.Tick());

    public override void LateTick() => m_actions.ForEach(static action => action.LateTick());
}
