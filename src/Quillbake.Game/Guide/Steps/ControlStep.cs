namespace Quillbake.Game.Guide.Steps;

/// <summary>A step aimed at a control. Its data begins "Window#control#parent#grandparent".</summary>
public abstract class ControlStep(GuideCSVDataInfo row) : GuideBase(row)
{
    public string windowType => Field(0);

    public string eventName => Field(1);

    public string parent => Field(2);

    public string parentParent => Field(3);

    /// <summary>The control, once found.</summary>
    public Node? eventObject { get; private set; }

    public static bool CheckSame(Node node, string eventName, string eventNameP, string eventNamePP) =>
        node is { IsActive: true, Parent: { IsActive: true, Parent.IsActive: true } above }
        && (node.Name, above.Name, above.Parent.Name) == (eventName, eventNameP, eventNamePP);

    /// <summary>The control of that name; of several, the one under that parent and grandparent, or else the first.</summary>
    public virtual Node? FindEventObject(Node root, string eventName, string eventNameP, string eventNamePP)
    {
        var named = ControlsNamed(root, eventName);
        return named.Find(node => CheckSame(node, eventName, eventNameP, eventNamePP)) ?? named.FirstOrDefault();
    }

    protected static List<Node> ControlsNamed(Node root, string name) =>
        [.. root.GetAllBelow<Button>().Concat<Component>(root.GetAllBelow<Trigger>()).Select(control => control.Node).Where(node => node.Name == name)];

    protected bool FindControl(WindowBase window)
    {
        eventObject = FindEventObject(window.Node, eventName, parent, parentParent);
        if (eventObject is null)
        {
            DLog.Log($"not FindEventObject {eventName} int window {windowType}");
        }

        return eventObject is not null;
    }
}
