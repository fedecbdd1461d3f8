namespace Quillbake.Game.Restaurant.AI.Actions;

/// <summary>Something that a character does. After <see cref="Execute"/> it is ticked each frame until it is done or broken.</summary>
public abstract class BaseAction(sAIActionData data)
{
    /// <summary>The step that it belongs to, if any.</summary>
    public ActionGroup? owner { get; set; }

    protected sAIActionData m_data { get; } = data;

    protected bool isDone { get; set; }

    /// <summary>Whether a table's cell asks for an action.</summary>
    public static bool CheckValid(string? data) => UIHelp.CheckConfigValide(data);

    public abstract void Execute();

    /// <summary>Stops at once. It may be called on an action that is already done.</summary>
    public virtual void Break()
    {
    }

    public virtual bool IsDone() => isDone;

    public virtual void Tick()
    {
    }

    public virtual void LateTick()
    {
    }

    /// <summary>An action keeps its character to itself.</summary>
    public Node? GetRole() => null;
}
