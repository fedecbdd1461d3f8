namespace Quillbake.Game.Guide.Overlays;

/// <summary>Points at a target and waits for a tap on it.</summary>
public sealed class GuideWindow : GuideWindowBase
{
    private TapPointer pointer = null!;
    private Action<bool>? callback;

    public GuideWindow_view view => field ??= new(Node);

    public override void OnCreat()
    {
        base.OnCreat();
        isMaskWindow = isCloseDestory = true;
        InitWidget(view);
        pointer = new TapPointer(view.img_btn, view.trans_arrow, view.img_arrow);
        pointer.TapArea.Add<UIClickHandler>().RegisterEvent(() => Answer(true));
    }

    /// <param name="wordPosition">The target's middle, in the world.</param>
    /// <param name="size">The target's size.</param>
    /// <param name="dir">The side that the hand comes from; see <see cref="TapPointer"/>.</param>
    /// <param name="callback">Receives true for a tap on the target, false for one on the tip panel.</param>
    public void InitArrow(Vector3 wordPosition, Vector2 size, int dir, Action<bool>? callback)
    {
        pointer.PointAt(wordPosition, size, dir);
        this.callback = callback;
    }

    /// <summary>Keeps the hand and the tap area on a target that moves.</summary>
    public void Follow(Node target)
    {
        if (target.IsAlive())
        {
            pointer.MoveTo(TapPointer.CenterOf(target));
        }
    }

    public override void OnClickInfoBG(PointerEvent? eventData)
    {
        if (isClickInfoBgDone)
        {
            isClickInfoBgDone = false;
            Answer(false);
        }
    }

    private void Answer(bool isTargetTapped)
    {
        Close();
        callback?.Invoke(isTargetTapped);
    }
}

/// <summary>The widgets of <see cref="GuideWindow"/>.</summary>
public sealed class GuideWindow_view(Node root) : TipPanel_view(root)
{
    public Image img_btn { get; } = Bind<Image>(root);
    public Node trans_arrow { get; } = Bind<Node>(root);
    public Image img_arrow { get; } = Bind<Image>(root);
}
