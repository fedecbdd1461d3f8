namespace Quillbake.Game.Restaurant.Roles;

/// <summary>A character whose portrait a window shows, through the camera that stands beside it.</summary>
public sealed class RoleFaceMotionHandler : RoleModelHandler
{
    /// <summary>Found at first use, since a window may set its portrait up before it shows.</summary>
    public Camera renderCamera => field ??= TakeCamera();

    /// <summary>Does nothing for a name that is empty or "0", as a table's cell may be.</summary>
    public override float ShowAnimation(string name, float fadeTime = 0) => UIHelp.CheckConfigValide(name) ? base.ShowAnimation(name, fadeTime) : 0;

    /// <inheritdoc cref="ShowAnimation"/>
    public override void ShowFace(string name)
    {
        if (UIHelp.CheckConfigValide(name))
        {
            base.ShowFace(name);
        }
    }

    public override void ShowHead(int level)
    {
        if (HatOf(level) is { } hat)
        {
            PutOn(hat);
        }
    }

    public void SetShowData(sRoleModelData data, bool isShow)
    {
        renderCamera.Node.IsActive = isShow;
        if (isShow)
        {
            Pose(data.roleAngle, data.sceneAngle);
        }
    }

    public RenderTexture? GetRenderTexture() => renderCamera.Target;

    protected override void OnWake()
    {
        _ = renderCamera;
        ShowHead(PlayerData.Get.ChefLevel);
    }

    private Camera TakeCamera()
    {
        var camera = SceneUtils.FindComponentWithName<Camera>("Camera", Node.Parent)!;
        camera.Target = camera.Target?.Copy();
        return camera;
    }

    /// <summary>How the stage and the model are turned.</summary>
    public record struct sRoleModelData(Vector3 sceneAngle, Vector3 roleAngle);
}
