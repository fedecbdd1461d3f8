namespace Quillbake.Game.Restaurant.AI;

/// <summary>A behaviour: steps that one character takes one after another.</summary>
public sealed class AiActionHander(eAiClassType aiClassType, Action<AiActionHander>? OnComplete)
{
    private readonly List<AiConfig> aiConfigs = [];
    private int m_index;

    public eAiClassType aiClassType { get; } = aiClassType;

    /// <summary>The id of the row that it was made from.</summary>
    public int id { get; init; }

    /// <summary>The character's name.</summary>
    public string name { get; init; } = "";

    /// <summary>The step under way, or the last one.</summary>
    public ActionGroup? actionGroup { get; private set; }

    /// <summary>When it ended; 0 when it was broken, so that no cool-down follows.</summary>
    public double m_endTime { get; private set; }

    public bool isDone { get; private set; }

    public void Add(AiConfig step) => aiConfigs.Add(step);

    /// <summary>Starts the next step, or ends after the last.</summary>
    public void Execute()
    {
        if (m_index >= aiConfigs.Count)
        {
            DoComplete(isBreak: false);
            return;
        }

        actionGroup = new ActionGroup(aiConfigs[m_index++], default);
        actionGroup.Execute();
    }

    public void Tick()
    {
        if (isDone || actionGroup is null)
        {
            return;
        }

        if (actionGroup.IsDone())
        {
            Execute();
        }
        else
        {
            actionGroup.Tick();
        }
    }

    public void LateTick()
    {
        if (!isDone && actionGroup?.IsDone() == false)
        {
            actionGroup.LateTick();
        }
    }

    public void Break()
    {
        if (actionGroup is null)
        {
            DLog.Log("AiHandlerClass Break actionGroup is null!!!");
        }

        actionGroup?.Break();
        DoComplete(isBreak: true);
    }

    public void DoComplete(bool isBreak)
    {
        isDone = true;
        m_endTime = isBreak ? 0 : Time.Scaled;
        OnComplete?.Invoke(this);
    }
}
