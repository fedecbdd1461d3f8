namespace Quillbake.Game.Restaurant.AI.Actions;

/// <summary>The chef changes his face, which never holds a step back.</summary>
public sealed class Action_face(sAIActionData data) : BaseAction(data)
{
    public override void Execute() => m_data.roleHandler?.ShowFace(m_data.configInfo);

    public override bool IsDone() => isDone = true;
}
