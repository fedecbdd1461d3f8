namespace Quillbake.Playtest.Session;

/// <summary>What a player can see and reach. Points here are the screen's own, from the bottom left.</summary>
public static class PlayerView
{
    private const float FaintestAlpha = 0.05f;

    private static readonly PointerEventType[] TapEvents = [PointerEventType.Click, PointerEventType.Down, PointerEventType.Up];

    private static readonly float[] AimShares = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>Where in a rectangle a tap is tried: the centre first, then around it for a target that is partly covered.</summary>
    private static readonly Vector2[] Aims = [.. from y in AimShares from x in AimShares select new Vector2(x, y)];

    private static Rect WholeScreen => new(Vector2.Zero, Screen.Size);

    /// <summary>Whether the node is active, on the screen, and neither shrunk nor faded to nothing.</summary>
    public static bool Shows(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is { IsEnabled: false } || above.Get<Group>() is { IsEnabled: true, Alpha: < FaintestAlpha })
            {
                return false;
            }
        }

        var rect = node.ScreenRect;
        return node.IsActiveInScene && node.WorldScale is { X: not 0, Y: not 0 } && (WholeScreen.Overlaps(rect) || WholeScreen.Contains(rect.Center));
    }

    public static bool TakesTaps(Node node) => TapEvents.Any(type => UIEvents.HandlerOf(node, type) == node);

    /// <summary>Whether a tap would reach the node and act or, if it takes no taps, whether it shows.</summary>
    public static bool IsReady(Node node) => TakesTaps(node) ? node.Get<Control>() is not { IsInteractable: false } && TapPoint(node) is not null : Shows(node);

    /// <summary>A point at which a tap reaches the node now, if there is one.</summary>
    public static Vector2? TapPoint(Node node)
    {
        if (!UIEvents.IsEnabled && node.GetAbove<HitReceiver>() is not { IgnoresInputSwitch: true })
        {
            return null;
        }

        var targets = node.GetAllBelow<Graphic>().Where(graphic => graphic.IsHitTarget).Select(graphic => graphic.Node).Take(3).Prepend(node).Distinct();
        return (from rect in targets.Select(target => target.ScreenRect)
                from aim in Aims
                let point = rect.Min + (rect.Size * aim)
                where WholeScreen.Contains(point) && Reaches(UIEvents.HitAt(point), node)
                select (Vector2?)point).FirstOrDefault();
    }

    /// <summary>Says why a node is not ready.</summary>
    public static string Obstacle(Node node) =>
        !Shows(node) ? "it does not show"
        : !UIEvents.IsEnabled ? "input is switched off"
        : node.Get<Control>() is { IsInteractable: false } ? "it is not interactable"
        : UIEvents.HitAt(node.ScreenRect.Center) is { } hit ? $"a tap there hits {NodePath.Of(hit)}"
        : "a tap there hits nothing";

    private static bool Reaches(Node? hit, Node node) =>
        hit is not null && (TakesTaps(node) ? TapEvents.Any(type => UIEvents.HandlerOf(hit, type) == node) : hit.IsWithin(node));
}
