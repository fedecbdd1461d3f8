using Quillbake.Playtest.Session;

namespace Quillbake.Playtest.Stress;

/// <summary>Finds things to tap, and favours those that have been tapped least, so that rare corners get their turn.</summary>
internal sealed class Targets(Random random)
{
    /// <summary>What is not preferred counts as tapped this often already.</summary>
    private const int Reluctance = 6;

    private readonly Dictionary<string, int> taps = [];

    /// <summary>Something that a tap reaches now, and where; null when there is nothing.</summary>
    /// <param name="isPreferred">Picks out, by name, what is tried first among equals.</param>
    public (string Path, Vector2 Point)? Pick(Predicate<string>? isPreferred = null)
    {
        var candidates =
            from node in Tappable()
            let kind = $"{node.Parent?.Name}/{node.Name}"
            orderby (taps.GetValueOrDefault(kind) + (isPreferred?.Invoke(node.Name) == false ? Reluctance : 1)) * (0.2 + random.NextDouble())
            select (node, kind);

        // Takes stock of the screen once, for all the tests that follow.
        UIEvents.HitAt(Vector2.Zero);
        foreach (var (node, kind) in candidates)
        {
            if (AimAt(node) is { } point)
            {
                taps[kind] = taps.GetValueOrDefault(kind) + 1;
                return (NodePath.Of(node), GameSession.Flip(point));
            }
        }

        return null;
    }

    /// <summary>Where something that takes taps lies, even if it is covered or still on its way.</summary>
    public Vector2 Blind() => Tappable().ToList() is [_, ..] all ? GameSession.Flip(Inside(all[random.Next(all.Count)].ScreenRect)) : Anywhere();

    public Vector2 Anywhere() => Inside(new Rect(Vector2.Zero, Screen.Size));

    private static IEnumerable<Node> Tappable() => World.Roots
        .Where(root => root.IsActiveInScene)
        .SelectMany(root => root.SelfAndBelow(includeInactive: false))
        .Where(node => (IsBuilding(node) || node.Get<IPointerHandler>() is not null) && PlayerView.Shows(node));

    private static bool IsBuilding(Node node) => node.Layer == nameof(eLayerType.Building);

    private static bool Reaches(Vector2 point, Node node)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
        {
            return false;
        }

        var hit = UIEvents.HitAt(point);

        // A tap reaches a building only where nothing else takes it.
        return IsBuilding(node)
            ? hit is null
            : hit is not null && (UIEvents.HandlerOf(hit, PointerEventType.Click) ?? UIEvents.HandlerOf(hit, PointerEventType.Down) ?? hit) == node;
    }

    private Vector2? AimAt(Node node)
    {
        var rect = node.ScreenRect;
        return Reaches(rect.Center, node) ? rect.Center : Inside(rect) is var point && Reaches(point, node) ? point : null;
    }

    private Vector2 Inside(Rect rect) => rect.Min + (rect.Size * new Vector2(random.NextSingle(), random.NextSingle()));
}
