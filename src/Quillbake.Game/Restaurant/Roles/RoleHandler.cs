namespace Quillbake.Game.Restaurant.Roles;

/// <summary>The chef's model. One of two cameras films it: the restaurant's, or the close one of the level-end windows.</summary>
public sealed class RoleHandler : RoleModelHandler
{
    /// <summary>The restaurant is seen from this far above.</summary>
    private const float ViewPitch = -25.7f;

    private const float RestingYaw = 120;
    private const float FacingPlayer = 180;
    private const float CloseYaw = 184;

    /// <summary>Where the chef stands in the restaurant's root until he has an errand.</summary>
    public static readonly Vector3 UsualPlace = new(-208, 115, 0);

    private static readonly Vector3 settmentP = new(0.03f, -0.64f, 0);
    private static readonly Vector3 mainSceneP = new(0, -0.7f, 0);

    private sRoleModelData mainSceneData;
    private sRoleModelData settementData;

    public APathHandler aPathHandler { get; private set; } = null!;

    /// <summary>The node that shows the model in the restaurant, and walks.</summary>
    internal Node Picture { private get; init; } = null!;

    public override void ShowHead(int level)
    {
        if (HatOf(level) is { } hat && !IsWanted(hat))
        {
            PutOn(hat);
        }
    }

    public void RefreshHead() => ShowHead(PlayerData.Get.ChefLevel);

    /// <summary>Switches the restaurant's or the close camera on or off. Switching one on switches the other off.</summary>
    public void SetShowData(bool isScene, bool isShow)
    {
        var (chosen, other) = isScene ? (mainSceneData, settementData) : (settementData, mainSceneData);
        chosen.camera.Node.IsActive = isShow;
        if (isShow)
        {
            Pose(chosen.roleAngle, chosen.sceneAngle);
            aPathHandler.ForceSet();
            other.camera.Node.IsActive = false;
        }

        Node.LocalPosition = isScene ? mainSceneP : settmentP;
    }

    /// <summary>Hands the chef back to the restaurant's camera, whose bare set-up would leave his back turned to the player.</summary>
    public void ShowInRestaurant()
    {
        SetShowData(isScene: true, isShow: true);
        Reset();
    }

    public RenderTexture? GetRenderTexture(bool isScene) => (isScene ? mainSceneData : settementData).camera.Target;

    public void Reset()
    {
        Node.LocalPosition = mainSceneP;
        SetRoleAngle(RestingYaw);
    }

    public void SetLPosition(float x, float y, float z) => Node.LocalPosition = new(x, y, z);

    /// <summary>At 0 the chef faces up the screen, at 90 to the right.</summary>
    public void SetRoleAngle(float angleY)
    {
        Node.LocalAngles = new(0, angleY, 0);
        aPathHandler.ForceSet();
    }

    /// <summary>Stands the chef at a place in the restaurant's root, waving at the player.</summary>
    public void WaveFrom(Vector3 place)
    {
        SetRoleAngle(FacingPlayer);
        aPathHandler.SetRolePosition(place);
        ShowAnimation(nameof(eRoleMotion.wave), 0);
    }

    protected override void OnWake()
    {
        var stage = Node.Parent?.Parent;
        mainSceneData = new(new(ViewPitch, 0, 0), Vector3.Zero, SceneUtils.FindComponentWithName<Camera>("CameraRole", stage)!);
        settementData = new(Vector3.Zero, new(0, CloseYaw, 0), SceneUtils.FindComponentWithName<Camera>("CameraRoleNear", stage)!);
        Picture.Get<TextureView>()?.Texture = GetRenderTexture(isScene: true);
        aPathHandler = Picture.Add<APathHandler>();
        aPathHandler.m_tagModel = Node;
        Reset();
    }

    protected override void OnFirstFrame()
    {
        ShowFace(nameof(eRoleFace.normal));
        RefreshHead();
    }

    /// <summary>A camera, and how the stage and the model are turned for it.</summary>
    public readonly record struct sRoleModelData(Vector3 sceneAngle, Vector3 roleAngle, Camera camera);
}
