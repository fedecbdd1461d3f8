/*
 * Times a motion by the length that ShowAnimation returns. Tick ends it through Break, so running
 * out and being interrupted both relax the face.
 */
namespace Quillbake.Game.Restaurant.AI.Actions;

/// <summary>The chef plays a motion once, after which his face relaxes.</summary>
public sealed class Action_motion(sAIActionData data) : BaseAction(data)
{
    private double startTime;
    private float duration;

    public override void Execute()
    {
        isDone = false;
        startTime = Time.Scaled;
        // Without a chef the length is 0, so the motion ends once time has moved on.
        duration = m_data.roleHandler?.ShowAnimation(m_data.configInfo, 0) ?? 0;
    }

    public override void Break()
    {
        isDone = true;
        m_data.roleHandler?.ShowFace(nameof(eRoleFace.normal));
    }

    public override void Tick()
    {
        if (!isDone && Time.Scaled > startTime + duration)
        {
            Break();
        }
    }
}
