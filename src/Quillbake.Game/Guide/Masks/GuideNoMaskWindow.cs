namespace Quillbake.Game.Guide.Masks;

/// <summary>Frames a target without dimming the screen. A tap on the frame reaches the control below, and closes the window.</summary>
public sealed class GuideNoMaskWindow : GuideMaskBase
{
    private Action? onClick;

    public override void OnCreat()
    {
        base.OnCreat();
        parts.img_tip.Node.Add<GameGuideAutoEvent>().RegisterEvent(() =>
        {
            Close();
            onClick?.Invoke();
        });
    }

    public void Show(Node rectTarget, Action? onClick)
    {
        (m_target, this.onClick) = (rectTarget, onClick);
        ShowMask();
    }

    /// <summary>Frames the target, moved by an offset.</summary>
    public void Show(Node rectTarget, Action? onClick, Vector2 size)
    {
        InitOffset(size);
        Show(rectTarget, onClick);
    }

    public void Show(Image imgTarget, Action? onClick) => Show(imgTarget.Node, onClick);

    /// <inheritdoc cref="Show(Node, Action, Vector2)"/>
    public void Show(Image imgTarget, Action? onClick, Vector2 size) => Show(imgTarget.Node, onClick, size);

    /// <summary>Frames a square around a world point.</summary>
    public void Show(Vector3 position, Action? onClick, float sizeDelta)
    {
        var marker = MarkerAt(WordToCanvasPos(position));
        marker.Size = new Vector2(sizeDelta);
        Show(marker, onClick);
    }
}
