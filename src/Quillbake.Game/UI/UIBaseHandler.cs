namespace Quillbake.Game.UI;

/// <summary>The plain object behind a row or another repeated widget.</summary>
public class UIBaseHandler(Node root)
{
    public Node root { get; } = root;

    public virtual void SetVisible(bool visible)
    {
        if (root.IsAlive())
        {
            root.IsActive = visible;
        }
    }
}
