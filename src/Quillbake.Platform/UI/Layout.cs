namespace Quillbake.Platform.UI;

/// <summary>The layout step of a frame, which lets every active <see cref="LayoutDriver"/> catch up with what changed.</summary>
public static class Layout
{
    /// <summary>Sizes travel up the tree and positions down it, about a level a pass; drivers that contradict each other never settle.</summary>
    private const int MaxPasses = 8;

    internal static List<LayoutDriver> ActiveDrivers => Engine.Current.Local<List<LayoutDriver>>();

    /// <summary>Settles the layouts on and below a node at once, for code that cannot wait for the end of the frame.</summary>
    public static void Rebuild(Node node) => Settle([.. node.GetAllBelow<LayoutDriver>().Where(driver => driver.IsEnabled)]);

    internal static void Update() => Settle(ActiveDrivers);

    /// <summary>The size that a node asks for: its layout item's, else its own layout's, else its graphic's.</summary>
    internal static Vector2 PreferredSizeOf(Node node)
    {
        var size = node.Get<LayoutGroup>() is { IsEnabled: true } group ? group.PreferredSize
            : node.Get<Graphic>() is { IsEnabled: true } graphic ? graphic.PreferredSize
            : node.Size;
        return node.Get<LayoutItem>() is { IsEnabled: true } item ? item.Override(size) : size;
    }

    private static void Settle(List<LayoutDriver> drivers)
    {
        var hasChanged = true;
        for (var pass = 0; hasChanged && pass < MaxPasses; pass++)
        {
            hasChanged = false;
            foreach (var driver in drivers)
            {
                hasChanged |= driver.Refit();
            }
        }
    }
}
