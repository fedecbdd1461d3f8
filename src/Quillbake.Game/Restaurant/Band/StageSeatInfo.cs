/*
 * Shows a musician's model as a picture at its point on the stage, with a tap area of its own. The
 * picture is built by Init once the model exists, either when the model arrives or when the
 * controller takes the musician from the pool. OnRecover destroys the picture but leaves the
 * model, so Init must run again before the musician can be seen or tapped.
 */
namespace Quillbake.Game.Restaurant.Band;

/// <summary>A musician on the stage. A tap sends notes up from the instrument for a while.</summary>
public sealed class StageSeatInfo : StagedFigure
{
    private const float StageGap = 1000;
    private const float EffectSeconds = 5;

    private static readonly Vector3 EffectPlace = new(0, 80, 0);

    private readonly Node uiRoot;
    private TextureView? rawImage;
    private Action<StageSeatInfo>? onClick;
    private Node? effect;
    private Routine? hideRoutine;

    public StageSeatInfo(Node modelPre, eMusicanType type, string resName, Node UIroot)
        : base(modelPre, resName)
    {
        (this.type, uiRoot) = (type, UIroot);
        // Spaces the models 1000 apart by instrument, so that no two types share a place: the
        // Guitarist, 2, stands at height 2000.
        ModelRoot.Position = new(0, (int)type * StageGap, 0);
        CreatRole(ModelRoot.Find("RoleRoot")!);
    }

    public eMusicanType type { get; }

    public override Node? Role => rawImage?.Node;

    public override void CreatRole(Node root)
    {
        Log.Info($"CreatRole----{root.Name} {resName}  {uiRoot.Name}");
        base.CreatRole(root);
    }

    public void Init()
    {
        if (RoleModel is not null)
        {
            RoleModel.LocalAngles = GetModelAngleByType();
            InitRawImage();
        }
    }

    public void InitRawImage()
    {
        // Init can run both from the controller and on the model's arrival; this keeps a second
        // picture from being made.
        if (rawImage is not null)
        {
            return;
        }

        rawImage = Node.Create(resName, uiRoot).Add(new TextureView { Texture = renderTexture, IsHitTarget = false });
        rawImage.SetNativeSize();
        // The picture itself ignores taps; this child takes them, sized to the instrument by
        // SetClickArea.
        var tapArea = Node.Create("TapArea", rawImage.Node).Add<HitArea>();
        SetClickArea(tapArea);
        UIHelp.AddTriggerEvent(tapArea.Node, PointerEventType.Click, OnClick);
    }

    public Vector3 GetModelAngleByType() => Vector3.UnitY * type switch
    {
        eMusicanType.Saxophone => 128.7f,
        eMusicanType.Guitarist => 144.2f,
        eMusicanType.Violinist => 164.8f,
        eMusicanType.Pianist => 276.2f,
        eMusicanType.DrumKit => 143.1f,
        _ => 0,
    };

    public void SetClickArea(Graphic clickImg) => (clickImg.Node.Size, clickImg.Node.AnchoredPosition) = type switch
    {
        eMusicanType.Pianist => (new Vector2(106, 70), new Vector2(-24.4f, -4)),
        eMusicanType.DrumKit => (new Vector2(60, 97), new Vector2(-20, 0)),
        _ => (new Vector2(50, 120), new Vector2(0, -20)),
    };

    public void RegisterClick(Action<StageSeatInfo> onClick) => this.onClick = onClick;

    public void OnClick(PointerEvent? data)
    {
        onClick?.Invoke(this);
        AssetManagerEx.Get.LoadAsset<Node>("Effect_sce_face_music", "effect/partical", ShowEffect);
    }

    /// <summary>The effect lies in the picture and goes with it.</summary>
    public override void OnRecover()
    {
        // Stops the wait before the picture goes, or it would later switch off notes that were
        // destroyed with it.
        hideRoutine?.Stop();
        base.OnRecover();
        // Role reads rawImage, so the picture must be destroyed before the field is cleared.
        Role?.Destroy();
        (rawImage, effect) = (null, null);
    }

    protected override void OnModelArrived() => Init();

    protected override void ShowPicture(bool isVisible) => uiRoot.IsActive = isVisible;

    private void ShowEffect(Node? template)
    {
        // The musician may have been recovered while the effect loaded, which leaves no picture to
        // hold it.
        if (template is null || Role is not { } picture)
        {
            return;
        }

        // The first tap clones the notes and later taps show the same clone again, until recovery
        // clears the field.
        var notes = effect ??= SceneUtils.CloneAsChild(template, picture);
        notes.LocalPosition = EffectPlace;
        notes.IsActive = true;

        // The window manager hosts the wait, because the restaurant's own routines end when a level hides it.
        hideRoutine?.Stop();
        // Each tap starts the five seconds anew: with the effect shown at 0 and again at 3
        // seconds, it hides at 8.
        hideRoutine = UIManager.Get.RunAfter(EffectSeconds, () => notes.IsActive = false);
    }
}
