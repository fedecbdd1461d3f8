namespace Quillbake.Game.Guide.Masks;

/// <summary>Dims all of the screen but a hole over the target, and completes on a tap in the hole.</summary>
public class GuideMaskWindow : GuideMaskBase
{
    private const string MaskShader = "UI/Default_Mask";

    private static readonly Vector2 Middle = new(0.5f);

    private Material m_Material = null!;
    private UIClickHandler m_UIClickHandler = null!;
    private Action? m_callback;

    /// <summary>Only a double tap completes.</summary>
    public bool isDouble { get; private set; }

    protected Image img_mask => field ??= Node.Find(nameof(img_mask))!.Get<Image>()!;

    public static void SetImageAnchorInfo(Node? image, Vector2 anchorMax, Vector2 anchorMin)
    {
        image?.AnchorMax = anchorMax;
        image?.AnchorMin = anchorMin;
    }

    public override void OnCreat()
    {
        base.OnCreat();
        img_mask.Material = m_Material = new Material(BuiltInResources.FindShader(MaskShader)!);
        m_UIClickHandler = parts.img_tip.Node.Add<UIClickHandler>();
        m_UIClickHandler.RegisterEvent(OnTipClicked);
    }

    public override void OnHide()
    {
        base.OnHide();
        SetAllImageAnchor(Middle, Middle);
    }

    public override void ShowMask()
    {
        base.ShowMask();
        m_Material.SetVector("_Center", m_Center);
        m_Material.SetVector("_RecSize", new Vector4(m_TargetSize, 0, 0));
    }

    public void Show(Node rectTarget, Action? callback, Vector2 size)
    {
        (m_target, m_callback, m_desiredSize) = (rectTarget, callback, size);
        ShowMask();
    }

    public void Show(Image imgTarget, Action? callback, Vector2 size) => Show(imgTarget.Node, callback, size);

    /// <summary>Opens the hole around a world point.</summary>
    public void Show(Vector3 posModle, Action? callback, Vector2 size) => Show(WordToCanvasPos(posModle), callback, size);

    /// <summary>Opens the hole around a point of the window.</summary>
    public void Show(Vector2 uiPos, Action? callback, Vector2 size) => Show(MarkerAt(uiPos), callback, size);

    /// <summary>Opens the hole around a point measured from the given anchors.</summary>
    public void Show(Vector2 uiPos, Action? callback, Vector2 size, Vector2 anchorMax, Vector2 anchorMin)
    {
        SetAllImageAnchor(anchorMax, anchorMin);
        var marker = parts.img_3dPos.Node;
        (marker.AnchoredPosition, marker.Size) = (uiPos, size);
        Show(marker, callback, size);
    }

    /// <summary>Asks for a double tap, until the next completion.</summary>
    public void SetDouble()
    {
        isDouble = true;
        m_UIClickHandler.RegisterEvent(null, OnTipClicked);
    }

    public virtual void OnTipClicked()
    {
        isDouble = false;
        m_UIClickHandler.RegisterEvent(OnTipClicked);
        Close();
        m_callback?.Invoke();
    }

    public void SetAllImageAnchor(Vector2 anchorMax, Vector2 anchorMin)
    {
        foreach (var image in new[] { parts.img_3dPos.Node, parts.img_tip.Node, parts.rect_hand, parts.rect_hand2, parts.img_dot.Node, parts.img_info })
        {
            SetImageAnchorInfo(image, anchorMax, anchorMin);
        }
    }
}
