namespace Quillbake.Game.UI;

/// <summary>A pooled row. Rows appear in the order in which they are taken from the pool.</summary>
public class UIPoolItemBase(Node root) : UIBaseHandler(root), IObjectPoolOperation
{
    public virtual void OnGet()
    {
        SetVisible(true);
        root.MoveToFront();
    }

    public virtual void OnRecover() => SetVisible(false);
}
