namespace Quillbake.Game.Restaurant.Roles;

/// <summary>Drives a standing character's model: its motions, its face and its hat.</summary>
public abstract class RoleModelHandler : Component
{
    private readonly Dictionary<string, Node> faces = [];
    private string wantedHat = "";

    /// <summary>The face that shows, or will once it has loaded.</summary>
    public string curentFaceType { get; private set; } = "";

    public Node? currentHead { get; private set; }

    private ClipPlayer? m_animator => Node.Get<ClipPlayer>();

    private HangePoint? hangePoint => Node.Get<HangePoint>();

    /// <summary>Plays a motion and gives its length in seconds, 0 when there is no such motion.</summary>
    /// <param name="name">The name of an <see cref="eRoleMotion"/>.</param>
    /// <param name="fadeTime">The share of the motion that blends in from the present pose.</param>
    public virtual float ShowAnimation(string name, float fadeTime = 0)
    {
        var length = GetLengthByName(name);
        m_animator?.CrossFade(name, Math.Max(fadeTime, 0) * length);
        return length;
    }

    public float GetLengthByName(string name) => m_animator?.LengthOf(name) ?? 0;

    /// <param name="name">The name of an <see cref="eRoleFace"/>.</param>
    public virtual void ShowFace(string name)
    {
        if (name == curentFaceType)
        {
            return;
        }

        curentFaceType = name;
        if (faces.ContainsKey(name))
        {
            HideFaceExcept(name);
        }
        else
        {
            CreatFace(name);
        }
    }

    public void HideFaceExcept(string except)
    {
        foreach (var (name, face) in faces)
        {
            face.IsActive = name == except;
        }
    }

    /// <summary>Loads a face. One that is no longer wanted when it arrives is kept hidden for later.</summary>
    public void CreatFace(string name) => RoleModels.Load(name, Node, model =>
    {
        if (faces.ContainsKey(name) || GetHangePoint("Face") is not { } point)
        {
            return;
        }

        faces[name] = SceneUtils.CloneAsChild(model, point, normalise: true);
        faces[name].IsActive = false;
        if (name == curentFaceType)
        {
            HideFaceExcept(name);
        }
    });

    /// <summary>Puts on the hat of a chef level. Before his first rank the chef wears that of level 1.</summary>
    public abstract void ShowHead(int level);

    public Node? GetHangePoint(string name) => hangePoint?.Find(name);

    protected static string? HatOf(int level) => Chef_levelCSVData.Get.getInfoByID(Math.Max(level, 1))?.hatres;

    /// <summary>Replaces the hat once the new one has loaded, unless yet another has been asked for by then.</summary>
    protected void PutOn(string hat)
    {
        wantedHat = hat;
        RoleModels.Load(hat, Node, model =>
        {
            if (hat == wantedHat && GetHangePoint("Head") is { } point)
            {
                currentHead?.DestroyNow();
                currentHead = SceneUtils.CloneAsChild(model, point, normalise: true);
                currentHead.Name = hat;
            }
        });
    }

    protected bool IsWanted(string hat) => hat == wantedHat;

    /// <summary>Turns the model, and the stage that it stands on.</summary>
    protected void Pose(Vector3 roleAngle, Vector3 sceneAngle)
    {
        Node.LocalAngles = roleAngle;
        Node.Parent?.LocalAngles = sceneAngle;
    }
}
