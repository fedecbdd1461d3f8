namespace Quillbake.Game.Restaurant;

/// <summary>The restaurant half of the main scene, on the restaurant's root. It holds what the rest of the restaurant shares.</summary>
public sealed partial class GameSceneController : Component, ISwitch
{
    private const float RefreshSeconds = 1;

    private float time = RefreshSeconds;

    /// <summary>The restaurant's root.</summary>
    public Node m_UIRoot => Node;

    public CameraController cameraController { get; private set; } = null!;

    public BuildingLevelUpHandler buildingLevelUpHandler { get; private set; } = null!;

    public BandController bandController { get; private set; } = null!;

    public CakeAreaBuildingRoots m_cakeAreaBuildingRoots { get; private set; } = null!;

    /// <summary>The chef's picture in the restaurant.</summary>
    public Node MainRole { get; set; } = null!;

    /// <summary>The parent of the chef's model, on his stage.</summary>
    public Node MainRoleModel { get; private set; } = null!;

    /// <summary>Null until the chef's model has loaded.</summary>
    public RoleHandler? mainRoleHandler { get; private set; }

    /// <summary>The parent of the chef's bubbles.</summary>
    public Node mainRoleTalkRoot { get; private set; } = null!;

    /// <summary>The parent of the badges.</summary>
    public Node sceneStateRoot { get; private set; } = null!;

    /// <summary>The parent of the customers' bubbles.</summary>
    public Node customRoleTalkRoot { get; private set; } = null!;

    internal static GameSceneController Current => MainSceneManager.Get.m_gameSceneController;

    /// <summary>Loads the chef, then puts every building at its saved level.</summary>
    public void Init(Action? onComplete) => CreatMainRole(() => buildingLevelUpHandler.InitBuiling(onComplete));

    /// <summary>Loads the chef's model. Without it the restaurant still opens.</summary>
    public void CreatMainRole(Action? onComplete) => AssetManagerEx.Get.LoadAsset<Node>("MainRole", "model/role/mainrole", model =>
    {
        if (model is not null)
        {
            var chef = SceneUtils.CloneAsChild(model, MainRoleModel, normalise: true);
            chef.Name = "MainRole";
            mainRoleHandler = chef.Add(new RoleHandler { Picture = MainRole });
        }

        onComplete?.Invoke();
    });

    public void Readly(Action? onComplete, object? data) => UIManager.Get.OpenWindow<MainWindow>(home =>
    {
        home.RefreshGift();
        onComplete?.Invoke();
    });

    public void SwitchIn()
    {
        SetVisible(true);
        GameStartGuide.Reset();
        if (mainRoleHandler is { } chef)
        {
            chef.ShowAnimation(nameof(eRoleMotion.ready), 0);
            chef.ShowFace(nameof(eRoleFace.normal));
            chef.ShowInRestaurant();
            chef.RefreshHead();
        }

        MainSceneManager.Get.m_customController?.Refresh();
        EventManager.Get.RegisterEventMsg(SharedEventMsg.ON_UI_WINDOW_CHNAGED, OnTopWindowChanged);
        AIManager.Get.SetEnable(true);
        buildingLevelUpHandler.ShowScene0LevelUpState();
    }

    public void SwitchOut()
    {
        mainRoleHandler?.SetShowData(isScene: true, isShow: false);
        UIManager.Get.HideWindow<MainWindow>();
        SetVisible(false);
        EventManager.Get.RemoveEventMsg(SharedEventMsg.ON_UI_WINDOW_CHNAGED, OnTopWindowChanged);
    }

    public void ShowResturantLevelUp(Action? onComplete) => buildingLevelUpHandler.ShowResterantLevelUp(onComplete);

    /// <summary>Shows or hides the restaurant, and centres the view.</summary>
    public void SetVisible(bool isVisible)
    {
        m_UIRoot.IsActive = isVisible;
        m_UIRoot.AnchoredPosition = Vector2.Zero;
        cameraController.SetInputEnable(isVisible);
    }

    /// <summary>The view can be moved only from the home screen, and only while nothing else is framing it.</summary>
    public void OnTopWindowChanged(string msgId, object? data)
    {
        // An overlay goes without showing the window below again, so nothing would give the input back.
        if (data is WindowBase { isMaskWindow: true })
        {
            return;
        }

        var isFraming = GameStartGuide.isRun
            || buildingLevelUpHandler is { m_isPlayAnimation: true } or { m_isScene0LevelUping: true } or { m_isCakeAreaLevelUping: true };
        cameraController.SetInputEnable(data is MainWindow && !isFraming);
    }

    public void EverySecondRefresh() => MainSceneManager.Get.m_customController?.OnEverySecondRefresh();

    protected override void OnWake()
    {
        cameraController = Node.Add<CameraController>();
        cameraController.RegisterClickEvent(OnClick);
        MainRole = World.FindByTag("Player")!;
        MainRoleModel = World.FindByTag("MainRoleRoot")!.Find("MainRoleRoot")!;
        mainRoleTalkRoot = Node.Find("trans_MainRoleTalk")!;
        customRoleTalkRoot = Node.Find("trans_CustomRoleTalk")!;
        sceneStateRoot = Node.Find("trans_SceneStateInfo")!;
        m_cakeAreaBuildingRoots = SceneUtils.FindComponentWithName<CakeAreaBuildingRoots>("CakeAreaBack", Node)!;

        // The hit area inside the picture takes the tap; the picture's empty margins must not.
        MainRole.GetOrAdd<Trigger>().Add(PointerEventType.Click, OnClickMainRole);
        buildingLevelUpHandler = Node.Add<BuildingLevelUpHandler>();
        bandController = new BandController();
    }

    protected override void OnUpdate()
    {
        if (time > 0)
        {
            time -= Time.Delta;
            return;
        }

        EverySecondRefresh();
        time = RefreshSeconds;
    }
}
