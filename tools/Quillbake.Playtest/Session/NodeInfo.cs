namespace Quillbake.Playtest.Session;

/// <summary>An active node as the tool reports it.</summary>
/// <param name="Name">Its name without "(Clone)".</param>
/// <param name="Rect">X, Y, width and height in design units from the top left.</param>
/// <param name="Text">A label's text.</param>
/// <param name="Sprite">An image's sprite.</param>
/// <param name="Opacity">How opaque it is drawn, from 0 to 1: its own colour and every group above it.</param>
/// <param name="Shows">Whether a player can see it: on the screen, not shrunk to nothing, under no hidden canvas or faded group.</param>
/// <param name="Value">A slider's value.</param>
/// <param name="Children">Its active children, or null if it has none.</param>
public sealed record NodeInfo(string Name, int[] Rect, string? Text, string? Sprite, float Opacity, bool Shows, float? Value, IReadOnlyList<NodeInfo>? Children)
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
            MathF.Round(OpacityOf(node), 2),
            PlayerView.Shows(node),
            node.Get<Slider>()?.Value,
            children.Count > 0 ? children : null);
    }

    private static float OpacityOf(Node node)
    {
        var opacity = node.Get<Graphic>()?.Alpha ?? 1;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Group>() is { IsEnabled: true } group)
            {
                opacity *= group.Alpha;
                if (group.IgnoresParents)
                {
                    break;
                }
            }
        }

        return opacity;
    }

    public static List<NodeInfo> OfActive(IEnumerable<Node> nodes) => [.. nodes.Where(node => node.IsActiveInScene).Select(Of)];
}
