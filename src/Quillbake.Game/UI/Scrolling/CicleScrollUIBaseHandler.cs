namespace Quillbake.Game.UI.Scrolling;

/// <summary>A row of a <see cref="ScrollRectCicleHandler"/>.</summary>
public class CicleScrollUIBaseHandler(Node root) : UIBaseHandler(root)
{
    private Action? m_onSizeChanged;

    public virtual float Size(bool isVertical) => isVertical ? root.Height : root.Width;

    public void RegisterSizeChangeEvent(Action? action) => m_onSizeChanged = action;

    /// <summary>A row calls this when its size has changed.</summary>
    public void OnSizeChange() => m_onSizeChanged?.Invoke();
}
