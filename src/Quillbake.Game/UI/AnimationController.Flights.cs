namespace Quillbake.Game.UI;

// Flights along curved paths. An angle is in degrees, strictly between -90 and 90; a positive one bends the path to the right.
public static partial class AnimationController
{
    /// <summary>Flies a node to a world position and leaves it there.</summary>
    public static void ShowFlyBezier(Node tag, Vector3 target, float angle, float duration, AnyEase ease, float delay = 0, Action? onComplete = null) =>
        tag.MoveAlong([GetBezierKeyPoint(tag.Position, target, angle), target], duration).Ease(ease).Delay(delay).Then(onComplete);

    /// <summary>Flies a node to a local position and leaves it there.</summary>
    public static void ShowFlyBezierLocal(Node tag, Vector3 target, float angle, float duration, AnyEase ease, float delay = 0, Action? onComplete = null) =>
        tag.MoveLocalAlong([GetBezierKeyPoint(tag.LocalPosition, target, angle), target], duration).Ease(ease).Delay(delay).Then(onComplete);

    /// <summary>Flies a copy above all windows and destroys it on arrival. <paramref name="parent"/> has no effect.</summary>
    /// <returns>The copy.</returns>
    public static Node ShowEffFlyBezier(
        Node template, Vector3 target, float angle, float duration, AnyEase ease, Node? parent = null, float delay = 0, Action? onComplete = null) =>
        FlyAndDestroy(GetEffFlyBeziersObject(template), target, angle, duration, ease, delay, onComplete);

    /// <summary>Flies the node itself above all windows and destroys it on arrival. <paramref name="parent"/> has no effect.</summary>
    public static Node ShowTagFlyBezier(
        Node tag, Vector3 target, float angle, float duration, AnyEase ease, Node? parent = null, float delay = 0, Action? onComplete = null) =>
        FlyAndDestroy(NomorlizeFlyEffect(tag, tag.Position), target, angle, duration, ease, delay, onComplete);

    /// <summary>Flies a copy through world points, nose first. The copy then belongs to the callback.</summary>
    /// <returns>The copy.</returns>
    public static Node ShowEffFlyPath(Node template, IReadOnlyList<Vector3> positions, float duration, AnyEase ease, Action<Node>? onComplete = null)
    {
        var copy = GetEffFlyBeziersObject(template);
        copy.MoveAlong(positions, duration, facesTravel: true).Ease(ease).Then(() => onComplete?.Invoke(copy));
        return copy;
    }

    /// <inheritdoc cref="ShowEffFlyPath(Node, IReadOnlyList{Vector3}, float, AnyEase, Action{Node})"/>
    public static Node ShowEffFlyPath<TData>(
        Node template, IReadOnlyList<Vector3> positions, float duration, AnyEase ease, Action<Node, TData>? onComplete, TData data) =>
        ShowEffFlyPath(template, positions, duration, ease, copy => onComplete?.Invoke(copy, data));

    /// <summary>Flies a copy through world points, each leg bent by its own angle. The copy then belongs to the callback.</summary>
    public static void ShowEffFlyBeziers<TData>(
        Node template, IReadOnlyList<Vector3> positions, IReadOnlyList<float> angles, float duration, AnyEase ease, Action<Node, TData>? onComplete, TData data) =>
        ShowEffFlyPath(template, GetBeziersPath(template, positions, angles), duration, ease, onComplete, data);

    /// <summary>A copy of the template, ready to fly from where the template stands.</summary>
    public static Node GetEffFlyBeziersObject(Node template) => NomorlizeFlyEffect(template.Clone(template.Parent), template.Position);

    /// <summary>Readies a node for flight: above all windows, at scale one, without its texts and buttons.</summary>
    public static Node NomorlizeFlyEffect(Node tag, Vector3 position)
    {
        foreach (var widget in tag.GetAllBelow<Component>(includeInactive: true).Where(component => component is Label or Button))
        {
            widget.Node.IsActive = false;
        }

        tag.SetParent(UIManager.Instance.UITopRoot);
        tag.LocalScale = Vector3.One;
        tag.Position = position;
        tag.IsActive = true;
        return tag;
    }

    /// <summary>The point that bends a flight: above the middle of the chord, seen from <paramref name="p0"/> at the angle.</summary>
    public static Vector3 GetBezierKeyPoint(Vector3 p0, Vector3 p1, float angle)
    {
        var chord = p1 - p0;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var turned = new Vector3(chord.X * cos + chord.Y * sin, chord.Y * cos - chord.X * sin, 0);
        return p0 + turned * MathF.Abs(0.5f / cos);
    }

    /// <summary>The waypoints from a node through the positions: a key point before each of them.</summary>
    public static Vector3[] GetBeziersPath(Node tag, IReadOnlyList<Vector3> positions, IReadOnlyList<float> angles) =>
        [.. positions.SelectMany((to, k) => new[] { GetBezierKeyPoint(k == 0 ? tag.Position : positions[k - 1], to, angles[k]), to })];

    private static Node FlyAndDestroy(Node flier, Vector3 target, float angle, float duration, AnyEase ease, float delay, Action? onComplete)
    {
        ShowFlyBezier(flier, target, angle, duration, ease, delay, () =>
        {
            onComplete?.Invoke();
            flier.Destroy();
        });
        return flier;
    }
}
