namespace Quillbake.Game.Guide;

/// <summary>A character filmed on a stage of its own and shown in a raw image. A newer one replaces it, stage and all.</summary>
internal sealed class Portrait(TextureView picture, float yaw, Action<string, Action<RoleFaceMotionHandler>> createRole)
{
    private const float ModelScale = 130;

    private int requests;
    private bool isLoading;
    private (string Face, string Motion) pose = ("", "");

    public RoleFaceMotionHandler? Role { get; private set; }

    /// <summary>Puts a new stage with the named model under the window. Nothing arrives once the window is gone.</summary>
    public static void CreateRole(Node window, string name, Action<RoleFaceMotionHandler> onComplete)
    {
        var assets = AssetManagerEx.Get;
        assets.LoadAssetDefectbundle<Node>("DialgRole", "ui/window", stageTemplate => assets.LoadAssetDefectbundle<Node>(name, "role", model =>
        {
            if (stageTemplate is null || model is null || !window.IsAlive())
            {
                return;
            }

            var stage = SceneUtils.CloneAsChild(stageTemplate, window, normalise: true);
            var role = SceneUtils.CloneAsChild(model, stage, normalise: true);
            role.SetScale(ModelScale);
            onComplete(role.GetOrAdd<RoleFaceMotionHandler>());
        }));
    }

    /// <param name="model">The character's model.</param>
    /// <param name="onShown">Receives the stage, unless another character was asked for meanwhile.</param>
    public void Load(string model, Action<Node>? onShown = null)
    {
        var request = ++requests;
        isLoading = true;
        picture.IsEnabled = false;
        createRole(model, role =>
        {
            if (request != requests)
            {
                role.Node.Parent!.Destroy();
                return;
            }

            Role?.Node.Parent!.Destroy();
            (Role, isLoading) = (role, false);
            Pose(pose.Face, pose.Motion);
            role.SetShowData(new RoleFaceMotionHandler.sRoleModelData { sceneAngle = Vector3.Zero, roleAngle = new Vector3(0, yaw, 0) }, true);
            picture.Texture = role.GetRenderTexture();
            picture.IsEnabled = true;
            onShown?.Invoke(role.Node.Parent!);
        });
    }

    /// <summary>Shows a face and a motion, now or when the character that is loading arrives.</summary>
    public void Pose(string face, string motion)
    {
        pose = (face, motion);
        if (!isLoading)
        {
            Role?.ShowAnimation(motion, 0);
            Role?.ShowFace(face);
        }
    }
}
