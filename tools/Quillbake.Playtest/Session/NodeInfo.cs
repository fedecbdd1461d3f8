namespace Quillbake.Playtest.Session;

/// <summary>An active node as the tool reports it.</summary>
/// <param name="Name">Its name without "(Clone)".</param>
/// <param name="Rect">X, Y, width and height in design units from the top left.</param>
/// <param name="Text">A label's text.</param>
/// <param name="Sprite">An image's sprite.</param>
/// <param name="Children">Its active children, or null if it has none.</param>
public sealed record NodeInfo(string Name, int[] Rect, string? Text, string? Sprite, IReadOnlyList<NodeInfo>? Children)
{
    public static NodeInfo Of(Node node)
    {
        var rect = node.ScreenRect;
        float[] fromTop = [rect.X, Screen.Height - rect.Max.Y, rect.Width, rect.Height];
        var children = OfActive(node.Children);
        return new(
            NodePath.NameOf(node),
            Array.ConvertAll(fromTop, value => (int)MathF.Round(value)),
            node.Get<Label>()?.Text,
            node.Get<Image>()?.Sprite?.Name,
            children.Count > 0 ? children : null);
    }

    public static List<NodeInfo> OfActive(IEnumerable<Node> nodes) => [.. nodes.Where(node => node.IsActiveInScene).Select(Of)];
}
