namespace Quillbake.Game.Progression.Buildings;

// The mess that a new player finds, and the night in which it is cleared.
public sealed partial class BuildingLevelUpHandler
{
    private const float SecondsBeforeCircle = 1;
    private const float TipSeconds = 1.5f;
    private const float HudSlideSeconds = 0.3f;
    private const float GrandOpeningSeconds = 5;
    private const float WideShotScale = 0.4f;
    private const float ChefChestHeight = 112;

    private static readonly Vector3 ChefInMess = new(345, 205, 0);
    private static readonly Vector3 ViewOfMess = new(-213, -95, 0);

    private Node? bornMess;
    private Label? txt_bornMessTip;
    private Image? img_bornMessMask;
    private List<Node>? bornMaskObjects;

    /// <summary>The mess is being cleared.</summary>
    public bool m_isScene0LevelUping { get; private set; }

    /// <summary>The point of the world on which the circle closes.</summary>
    private Vector3 mainRoleMirror => Restaurant.MainRole.Parent!.ToWorld(Restaurant.MainRole.LocalPosition + new Vector3(0, ChefChestHeight, 0));

    /// <summary>Shows the chef waving in the mess, from the end of the opening until it is cleared, and then takes him from that spot.</summary>
    public void ShowScene0LevelUpState()
    {
        if (Player.IsStartGuideDone && !Player.IsScene0LevelUpDone)
        {
            PoseChef(ChefInMess, ViewOfMess);
        }
        else if (Player.IsScene0LevelUpDone && Restaurant.MainRole.LocalPosition == ChefInMess)
        {
            // It lies at the edge of the centred view, and he runs no errands before his first rank.
            Restaurant.mainRoleHandler?.aPathHandler.SetRolePosition(RoleHandler.UsualPlace);
        }
    }

    public void ShowScene0ToScene1Animation(Action? onComplete) => Perform(IShowScene0ToScene1Animation(onComplete));

    private static void ShowGrandOpening() => UIHelp.AddEffect("Effect_ui_restaurant_Levelup", UIManager.Instance.UIRoot, effect =>
    {
        GameVideoPlayer.PlayRestaurant_open();
        GameVideoPlayer.PlayFirework();
        effect.Destroy(GrandOpeningSeconds);
    });

    /// <returns>Whether the mess takes the place of the saved buildings, and with it the callback.</returns>
    private bool InitBornMessScene(Action? onComplete)
    {
        if (Player.IsScene0LevelUpDone)
        {
            return false;
        }

        ShowScene0LevelUpState();
        SetLevelScene0Visible(true);
        AssetManagerEx.Get.LoadAsset<Node>("BornMess", "ui/prefab/bornmess", template =>
        {
            if (template is not null && this.IsAlive())
            {
                bornMess = SceneUtils.CloneAsChild(template, Node, normalise: true);
                bornMess.SiblingIndex = Node.FindChild("FromChefUp")!.SiblingIndex;
                txt_bornMessTip = bornMess.Find("Tips")?.Get<Label>();
                img_bornMessMask = bornMess.Find("Mask")?.Get<Image>();
            }

            onComplete?.Invoke();
        });
        return true;
    }

    private void SetLevelScene0Visible(bool isVisible)
    {
        if (isVisible)
        {
            bornMaskObjects ??= [.. Tagged(WallFrontTag), .. GetBuidlingTags(eBuildingType.Carpet)];
        }
        else
        {
            bornMess?.Find("Buildings")?.IsActive = false;
        }

        bornMaskObjects?.ForEach(node => node.IsActive = !isVisible);
    }

    private void PoseChef(Vector3 position, Vector3 view)
    {
        Restaurant.mainRoleHandler?.WaveFrom(position);
        Node.LocalPosition = view;
    }

    private Vector4 RefreshBornMessMaskCenter() => new(UIManager.Instance.UIRoot.ToLocal(mainRoleMirror).XY, 0, 0);

    private Wait ShowBornMessMask(float from, float to, float duration) =>
        Wait.For(CircleWipe.Sweep(img_bornMessMask, from, to, duration, RefreshBornMessMaskCenter));

    private IEnumerator<Wait> IShowScene0ToScene1Animation(Action? onComplete)
    {
        m_isScene0LevelUping = true;
        yield return Wait.Seconds(SecondsBeforeCircle);

        // Before the circle closes, so that no button shows through it.
        Hud?.HideEdge(HudSlideSeconds);
        yield return ShowBornMessMask(CircleWipe.Open, CircleWipe.Closed, CircleWipe.Seconds);

        SetLevelScene0Visible(false);
        CircleWipe.ShowTip(txt_bornMessTip);
        yield return Wait.Seconds(TipSeconds);

        Node.SetScale(WideShotScale);
        yield return CircleWipe.HideTip(txt_bornMessTip);

        ZoomTo(1, seconds: 2).Ease(Easing.Linear).Delay(0.5f);
        yield return ShowBornMessMask(CircleWipe.Closed, CircleWipe.Open, CircleWipe.Seconds);

        ShowGrandOpening();
        m_isScene0LevelUping = false;
        bornMess?.Destroy();
        txt_bornMessTip?.Node.Destroy();
        img_bornMessMask?.Node.Destroy();
        onComplete?.Invoke();
        Hud?.ShowEdge();
    }
}
