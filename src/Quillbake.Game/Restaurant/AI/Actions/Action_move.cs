namespace Quillbake.Game.Restaurant.AI.Actions;

/// <summary>The chef walks to a spot beside a building and turns to face it.</summary>
public sealed class Action_move : BaseAction
{
    private readonly RoleHandler? chef;
    private readonly Vector3 tagObjectPosition;
    private readonly Vector3 position;

    public Action_move(sAIActionData data)
        : base(data)
    {
        if (data is not { obj: { } target, roleHandler: not null })
        {
            isDone = true;
            return;
        }

        chef = data.roleHandler;
        tagObjectPosition = PlaceInRestaurant(target);
        position = tagObjectPosition + PickOffset(int.Parse(data.configInfo));
    }

    public override void Execute()
    {
        if (chef is null)
        {
            return;
        }

        if (chef.aPathHandler.Move(chef.Node, position, OnDone))
        {
            chef.ShowAnimation(nameof(eRoleMotion.walk), 0);
        }
        else
        {
            OnDone(isBreak: false);
        }
    }

    public override void Break()
    {
        isDone = true;
        chef?.aPathHandler.Node.KillTweens();
        chef?.aPathHandler.Bread();
        chef?.ShowAnimation(nameof(eRoleMotion.ready), 0);
    }

    public void OnDone(bool isBreak)
    {
        isDone = true;
        if (!isBreak && chef is { aPathHandler.Node.IsActiveInScene: true })
        {
            chef.ShowAnimation(nameof(eRoleMotion.ready), 0);
        }

        // He stands on the carpet, so there is nothing to face.
        if (m_data.obj?.Parent?.Name != nameof(eBuildingType.Carpet))
        {
            chef?.aPathHandler.TurnDir(tagObjectPosition);
        }
    }

    /// <summary>The root's own children are layers that lie at its origin, so they are left out of the sum.</summary>
    private static Vector3 PlaceInRestaurant(Node node) =>
        node.Parent is { } parent && parent != GameSceneController.Current.Node ? node.LocalPosition + PlaceInRestaurant(parent) : Vector3.Zero;

    private static Vector3 PickOffset(int spotId) =>
        Ai_building_positionCSVData.Get.getInfoByID(spotId) is { } spot && UIHelp.StringToFloatList(Chance.Pick(spot.position.Split('|'))) is [var x, var y]
            ? new Vector3(x, y, 0)
            : Vector3.Zero;
}
