/*
 * Covers the closed cake area with a mask and plays the scene that opens it. InitCakeAreaMask
 * loads the cover unless the player has already opened the area, and CoverCakeArea picks out its
 * tip, mask image and clutter. ShowCakeAreaUlockAnimation later runs a coroutine over those same
 * nodes: a circle closes over the view, the room is changed behind it, and the circle opens again.
 * A cover part that was not found stays null or is left out of the clutter.
 */
namespace Quillbake.Game.Progression.Buildings;

// The store room that becomes the cake area.
public sealed partial class BuildingLevelUpHandler
{
    private const float LongestTapSeconds = 0.2f;

    private static readonly Vector3 ChefInCakeArea = new(-892, 626, 0);
    private static readonly Vector3 ViewOfCakeArea = new(1000, -562, 0);

    /// <summary>The clutter that goes when the room opens.</summary>
    private readonly List<Node> cakeAreaMaskObjects = [];

    private Node? cakeAreaMaskRoot;
    private Label? txt_cakeAreaTip;
    private Image? img_cakeAreaMask;
    private double click_Time;

    /// <summary>The cake area is being opened.</summary>
    public bool m_isCakeAreaLevelUping { get; private set; }

    /// <summary>
    /// The flag and the input lock are set at once, before the coroutine's first wait, and released
    /// only near its end. A step added there that leaves early would keep the input off.
    /// </summary>
    public void ShowCakeAreaUlockAnimation(Action? onComplete)
    {
        m_isCakeAreaLevelUping = true;
        MainSceneManager.Get.SetInputEnable(false, false);
        Perform(IShowCakeAreaAnimation(onComplete));
    }

    private void InitCakeAreaMask()
    {
        if (Player.IsCakeAreaMaskOpen)
        {
            return;
        }

        // The load can finish after this handler is gone, so the callback checks that it is alive
        // before it builds anything.
        AssetManagerEx.Get.LoadAsset<Node>("CakeAreaMask", "scene/cakeareamask", template =>
        {
            if (template is not null && this.IsAlive())
            {
                CoverCakeArea(template);
            }
        }, saveInPool: false);
    }

    private void CoverCakeArea(Node template)
    {
        var back = Restaurant.m_cakeAreaBuildingRoots.Node;
        var cover = cakeAreaMaskRoot = SceneUtils.CloneAsChild(template, back, normalise: true);
        txt_cakeAreaTip = cover.Find("Tips")?.Get<Label>();
        img_cakeAreaMask = cover.Find("Mask")?.Get<Image>();
        if (cover.Find("Buildings") is { } clutter)
        {
            cakeAreaMaskObjects.Add(clutter);
        }

        // The boxes leave the cover and take the sibling index just after the first cabinet. No
        // longer children of the cover, they are not hidden or destroyed with it, so they need
        // their own entry in the clutter list.
        if (cover.Find("Cabinet") is { } boxes && GetBuidlingTags(eBuildingType.C_Cabinet) is [var cabinet, ..])
        {
            cakeAreaMaskObjects.Add(boxes);
            boxes.SetParent(back);
            boxes.SiblingIndex = cabinet.SiblingIndex + 1;
        }

        if (cover.Find("MaskBtn") is { } button)
        {
            UIHelp.AddTriggerEvent(button, PointerEventType.Down, () => click_Time = Time.Real);
            UIHelp.AddTriggerEvent(button, PointerEventType.Up, OnCakeAreaMaskReleased);
        }
    }

    // A longer press is a drag of the view.
    private void OnCakeAreaMaskReleased()
    {
        if (Time.Real - click_Time < LongestTapSeconds)
        {
            UIManager.Instance.ShowTipsWindow("Complete do list of decorating restaurant to unlock new rooms.");
        }
    }

    private void HideGlassDoor() => GetBuidlingTags(eBuildingType.C_GlassDoor).ForEach(door => door.IsActive = false);

    /// <summary>Clears the store room. It cannot be filled again.</summary>
    private void SetCakeAreaVisible(bool isVisible)
    {
        if (!isVisible)
        {
            cakeAreaMaskObjects.ForEach(clutter => clutter.IsActive = false);
        }
    }

    private void ShowCakeAreaLevelUpState()
    {
        // A walk that is still under way would lead the chef straight out again.
        AIManager.Get.Break();
        PoseChef(ChefInCakeArea, ViewOfCakeArea);
    }

    /// <summary>
    /// Handed to the sweep as a function, so the centre is worked out when the sweep asks for it,
    /// not once in advance for both sweeps.
    /// </summary>
    private Vector4 RefreshCakeAreaMaskCenter()
    {
        var cabinet = GetBuidlingTags(eBuildingType.C_CakeCabinet).FirstOrDefault();
        return new Vector4(SceneUtils.GetTargetParentPosition(UIManager.Instance.UIRoot, cabinet).XY, 0, 0);
    }

    private Wait ShowCakeAreaMask(float from, float to, float duration) =>
        Wait.For(CircleWipe.Sweep(img_cakeAreaMask, from, to, duration, RefreshCakeAreaMaskCenter));

    private IEnumerator<Wait> IShowCakeAreaAnimation(Action? onComplete)
    {
        var manager = MainSceneManager.Get;
        yield return Wait.Seconds(SecondsBeforeCircle);

        // Switched off for the whole scene, and on again once the circle has reopened.
        manager.m_customController?.SetCakeCabinetCakeStateVisible(false);
        Hud?.HideEdge(HudSlideSeconds);
        yield return FlyTo(eBuildingType.C_CakeCabinet);
        yield return ShowCakeAreaMask(CircleWipe.Open, CircleWipe.Closed, CircleWipe.Seconds);

        // From here until the second sweep the circle is closed, so the door and the clutter
        // vanish out of sight.
        HideGlassDoor();
        SetCakeAreaVisible(false);
        CircleWipe.ShowTip(txt_cakeAreaTip);
        yield return Wait.Seconds(TipSeconds);

        // The chef is posed before the tip goes and the circle opens, so the jump to the new place
        // is not seen.
        ShowCakeAreaLevelUpState();
        yield return CircleWipe.HideTip(txt_cakeAreaTip);
        yield return ShowCakeAreaMask(CircleWipe.Closed, CircleWipe.Open, CircleWipe.Seconds);

        manager.SetInputEnable(true, true);
        manager.m_customController?.SetCakeCabinetCakeStateVisible(true);
        ShowGrandOpening();
        m_isCakeAreaLevelUping = false;
        // The cover can go only now, because both sweeps draw with its image. The clutter is
        // already hidden.
        cakeAreaMaskRoot?.Destroy();
        txt_cakeAreaTip?.Node.Destroy();
        img_cakeAreaMask?.Node.Destroy();
        // The flag is cleared before this call, so the callback finds the opening finished.
        // Customers are refreshed after it and so see whatever it changed.
        onComplete?.Invoke();
        manager.m_customController?.Refresh();
        Hud?.ShowEdge();
    }
}
