/*
 * Holds what the tip overlays share: the dimming mask, the text panel and the chef's portrait. A
 * subclass must call InitWidget with its bound view while being created, because the other methods
 * use the fields it fills. After that InitDiscrible sets the tip, and SetIsClickInfoBgDone decides
 * whether the panel invites a tap. Panel taps go to the virtual OnClickInfoBG, which does nothing
 * here.
 */
namespace Quillbake.Game.Guide.Overlays;

/// <summary>A tutorial overlay: a dimmed screen, and a panel in which the chef gives a tip.</summary>
public abstract class GuideWindowBase : WindowBase
{
    private const float PortraitYaw = 155;
    private const float PanelPadding = 40;
    private const float ClickTipInset = 10;

    private Node trans_info = null!;
    private Label txt_info = null!;
    private Image img_infoBG = null!;
    private Node? img_infoClickTip;
    private Portrait portrait = null!;
    private Color maskColor;

    /// <summary>A tap on the panel counts as an answer.</summary>
    public bool isClickInfoBgDone { get; protected set; }

    protected Image img_mask { get; private set; } = null!;

    public override void OnCreat()
    {
        UIManager.Instance.ResetUISortingOrder(Node, eUISortingLayer.Tips);
        isCanEscapeClose = false;
    }

    public void HideDiscrible() => trans_info.IsActive = false;

    public virtual void InitDiscrible(string face, string motion, string disInfo, Vector2 position)
    {
        trans_info.IsActive = true;
        portrait.Load("MainRole");
        portrait.Pose(face, motion);
        // The key doubles as the fallback argument of the text lookup.
        txt_info.Text = UIHelp.GetLocalText(disInfo, disInfo);
        // The panel only grows: at height 100, a text of 130 makes it 170, while a text of 95
        // leaves it alone. A shorter tip later does not shrink it again.
        if (img_infoBG.Node.Height < txt_info.PreferredHeight)
        {
            img_infoBG.Node.Height = txt_info.PreferredHeight + PanelPadding;
        }

        trans_info.LocalPosition = position.WithZ();
    }

    /// <summary>
    /// Call this after InitDiscrible, since the hint is placed by the panel's height at this moment
    /// and does not follow later growth.
    /// </summary>
    public virtual void SetIsClickInfoBgDone(bool yes)
    {
        isClickInfoBgDone = yes;
        img_infoClickTip?.IsActive = yes;
        if (img_infoClickTip is { IsActive: true } hint)
        {
            var panel = img_infoBG.Node;
            // Sets the hint 10 units above the panel's lower edge, taking the panel's position as
            // its middle: at Y 0 and height 200, that is -90.
            hint.LocalPosition = hint.LocalPosition with { Y = panel.LocalPosition.Y - (panel.Height / 2) + ClickTipInset };
        }
    }

    /// <summary>
    /// Hides by alpha alone and restores the colour stored by InitWidget, not one assigned to the
    /// mask since.
    /// </summary>
    public virtual void SetMaskVisible(bool isVisible) => img_mask.Color = isVisible ? maskColor : maskColor with { A = 0 };

    public virtual void CreatDialgRole(string name, Action<RoleFaceMotionHandler> onComplete) => Portrait.CreateRole(Node, name, onComplete);

    public virtual void OnClickInfoBG(PointerEvent? eventData) { }

    protected void InitWidget(TipPanel_view panel)
    {
        (trans_info, txt_info, img_infoBG) = (panel.trans_info, panel.txt_info, panel.img_infoBG);
        (img_mask, img_infoClickTip) = (panel.img_mask, panel.img_infoClickTip);
        // Read before anything recolours the mask, as SetMaskVisible returns to this value.
        maskColor = img_mask.Color;
        portrait = new Portrait(panel.rawImg_role, PortraitYaw, CreatDialgRole);
        UIHelp.AddTriggerEvent(img_infoBG.Node, PointerEventType.Click, OnClickInfoBG);
    }
}
