namespace Quillbake.Game.Restaurant.AI.Actions;

/// <summary>
/// Shows a pooled bubble over a character. It waits for a template that is still loading, and gives its bubble back
/// exactly once, whether it runs out or is broken.
/// </summary>
public abstract class BubbleAction(sAIActionData data) : BaseAction(data)
{
    /// <summary>How long a line or a picture shows, in seconds.</summary>
    protected const float space = 3;

    private const float ChefDrop = 10;
    private const float Gap = 20;

    /// <summary>How long a guest's bubble takes to fade out of the chef's way, or back.</summary>
    private const float GiveWaySeconds = 0.15f;

    private Routine? bubbleRoutine;

    /// <summary>The bubble, while this action owns it.</summary>
    public Node? talkObj { get; private set; }

    protected abstract string PoolKey { get; }

    /// <summary>The chef, who walks about, has bubbles of his own, which go over the guests'.</summary>
    private bool isMove => m_data.classType is eAiClassType.MainRoleSys or eAiClassType.MainRolePlayer or eAiClassType.BuildingPlayer;

    public sealed override void Execute()
    {
        if (!m_data.role.IsAlive())
        {
            isDone = true;
            return;
        }

        AIManager.Get.Bubbles.Add(this);
        if (AIManager.Get.bubbleObjectsPool.Get(PoolKey, active: false) is { } free)
        {
            Begin(free);
        }
        else
        {
            Create();
        }
    }

    public sealed override void Break()
    {
        isDone = true;
        bubbleRoutine?.Stop();
        AIManager.Get.Bubbles.Remove(this);
        if (talkObj.IsAlive())
        {
            talkObj.KillTweens();
            AIManager.Get.bubbleObjectsPool.Recover(PoolKey, talkObj, active: false);
        }

        talkObj = null;
    }

    public sealed override bool IsDone() => isDone || m_data.role is null;

    public sealed override void LateTick()
    {
        if (talkObj is null)
        {
            return;
        }

        // A guest sits still, but the view may pan and the home screen's controls slide back in over the bubble.
        Follow();
        if (!isMove)
        {
            GiveWayToTheChef(talkObj);
        }
    }

    /// <summary>Makes a new bubble and hands it to <see cref="Begin"/>, now or later.</summary>
    protected abstract void Create();

    protected abstract IEnumerator<Wait> Show(Node bubble);

    /// <summary>Puts the bubble over its character.</summary>
    protected abstract void Follow();

    protected void CreateFrom(string templateName) => HomeTemplates.Load(templateName, onMissing: Break, onLoaded: template =>
    {
        if (!isDone)
        {
            Begin(template.Clone());
        }
    });

    protected void Begin(Node bubble)
    {
        var scene = GameSceneController.Current;
        talkObj = bubble;
        bubble.SetParent(isMove ? scene.mainRoleTalkRoot : scene.customRoleTalkRoot, keepWorld: false);
        SceneUtils.NormalizeObject(bubble);
        if (bubble.Get<Group>() is { } group)
        {
            group.Alpha = 1;
        }

        bubble.IsActive = true;
        bubbleRoutine = AIManager.Get.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(Show(bubble));
            Break();
        }
    }

    /// <summary>A guest's bubble fades out while one of the chef's, who walks about, passes over it, so that neither covers the other.</summary>
    private static void GiveWayToTheChef(Node bubble)
    {
        var area = bubble.ScreenRect;
        var isCovered = GameSceneController.Current.mainRoleTalkRoot.Children.Any(chefs => chefs.IsActive && chefs.ScreenRect.Overlaps(area));
        var group = bubble.GetOrAdd<Group>();
        var step = Time.Delta / GiveWaySeconds;
        group.Alpha = isCovered ? group.Alpha - step : group.Alpha + step;
    }

    /// <param name="sideways">How far to the right of the character the bubble sits.</param>
    /// <param name="height">The height of the bubble's picture.</param>
    /// <param name="guestDrop">How far below the top of a guest's picture the gap to the bubble begins.</param>
    protected void PlaceOverRole(float sideways, float height, float guestDrop)
    {
        if (talkObj is { } bubble && m_data.role is { } role && role.IsAlive())
        {
            var offH = isMove ? role.Height - ChefDrop : (role.Height / 2) - guestDrop;
            bubble.Position = role.Position;
            bubble.AnchoredPosition += new Vector2(sideways, offH + (height / 2) + Gap);
        }
    }
}
