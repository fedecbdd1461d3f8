namespace Quillbake.Game.Guide.Masks;

/// <summary>A tutorial overlay that frames a rectangle of the screen, with an optional description beside it.</summary>
public abstract class GuideMaskBase : WindowBase
{
    private const float FrameMargin = 26;
    private const float DescriptionFontSize = 24;
    private const float DescriptionGap = 10;

    private static readonly Vector2 DescriptionPadding = new(40, 30);

    private string m_decribleKey = "";
    private Vector2? m_decriblePosition;

    /// <summary>The hole's middle, in the window's own units.</summary>
    public Vector4 m_Center { get; private set; }

    public Vector2 m_TargetSize { get; private set; }

    public bool m_isShowFinger { get; private set; } = true;

    protected GuideMask_view parts => field ??= new(Node);

    protected Node? m_target { get; set; }

    /// <summary>The hole's size; zero for the target's own.</summary>
    protected Vector2 m_desiredSize { get; set; }

    protected Vector2 m_CenterOffset { get; private set; }

    public override void OnCreat()
    {
        isMaskWindow = true;
        parts.img_3dPos.IsEnabled = false;
        HideExtras();
    }

    public override void OnHide()
    {
        HideExtras();
        parts.img_tip.IsEnabled = false;
        (m_CenterOffset, m_isShowFinger) = (Vector2.Zero, true);
        SetDesctibleInfo("", null);
    }

    /// <summary>Puts the frame and the description on the target.</summary>
    public virtual void ShowMask()
    {
        var target = CanvasRectOf(m_target ?? Node);
        var center = target.Center + m_CenterOffset;
        m_Center = new Vector4(center, 0, 0);
        m_TargetSize = m_desiredSize == Vector2.Zero ? target.Size : m_desiredSize;
        SetTipAndHand(center);
        ShowDescribleBySet();
    }

    /// <summary>Where a world point shows, in the window's own units.</summary>
    public Vector2 WordToCanvasPos(Vector3 world)
    {
        var point = Node.ScreenToLocal(UIManager.Instance.uiCamera.WorldToScreen(world));
        if (float.IsFinite(point.X + point.Y))
        {
            return point;
        }

        DLog.LogError($"world={world},m_target={m_target?.Position}");
        return Vector2.Zero;
    }

    public void InitOffset(Vector2 offset) => m_CenterOffset = offset;

    public void SetFingerVisible(bool isVisible) => m_isShowFinger = isVisible;

    /// <summary>Sets the next description. Without a position it goes on the side of the frame that has more room.</summary>
    public void SetDesctibleInfo(string key, Vector2? position) => (m_decribleKey, m_decriblePosition) = (key, position);

    public void ShowDescribleBySet() => ShowDescrible(m_decribleKey, m_decriblePosition);

    public void ShowDescrible(string key, Vector2? position)
    {
        if (!UIHelp.CheckConfigValide(key) || parts is not { img_info: { } panel, txt_info: { } text })
        {
            return;
        }

        panel.IsActive = true;
        text.FontSize = DescriptionFontSize;
        text.Text = UIHelp.GetLocalText(key, key);
        panel.Size = new Vector2(text.PreferredWidth, text.PreferredHeight) + DescriptionPadding;

        var frame = parts.img_tip.Node;
        var distance = ((panel.Height + frame.Height) / 2) + DescriptionGap;
        panel.AnchoredPosition = position ?? frame.AnchoredPosition + new Vector2(0, frame.AnchoredPosition.Y > 0 ? -distance : distance);
    }

    protected Rect CanvasRectOf(Node target) =>
        Rect.Between(WordToCanvasPos(target.ToWorld(target.Rect.Min.WithZ())), WordToCanvasPos(target.ToWorld(target.Rect.Max.WithZ())));

    /// <summary>Moves the invisible stand-in for a target that is only a point.</summary>
    protected Node MarkerAt(Vector2 point)
    {
        parts.img_3dPos.Node.LocalPosition = point.WithZ();
        return parts.img_3dPos.Node;
    }

    private void SetTipAndHand(Vector2 center)
    {
        parts.img_tip.Node.Size = m_TargetSize + new Vector2(FrameMargin);
        parts.img_tip.Node.LocalPosition = parts.img_dot.Node.LocalPosition = center.WithZ();
        parts.img_tip.IsEnabled = true;
        parts.img_dot.Color = Color.White with { A = 0 };
    }

    private void HideExtras()
    {
        parts.rect_hand.IsActive = parts.rect_hand2.IsActive = false;
        parts.img_info?.IsActive = false;
        parts.img_dot.IsEnabled = false;
    }
}
