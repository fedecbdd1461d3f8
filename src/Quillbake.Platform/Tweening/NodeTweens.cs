namespace Quillbake.Platform.Tweening;

/// <summary>Tweens of a node's placement. Their target is the node, so killing them leaves its fades alone.</summary>
public static class NodeTweens
{
    /// <summary>Ends the tweens of a node's placement, or of one component, without completing them.</summary>
    public static void KillTweens(this SceneObject target) => Tween.KillAll(target);

    public static Tween MoveTo(this Node node, Vector3 world, float seconds) =>
        Tween.Value(node, () => node.Position, value => node.Position = value, world, seconds);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Tween.Value(node, () => node.Position.X, value => node.Position = node.Position with { X = value }, x, seconds);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Tween.Value(node, () => node.Position.Y, value => node.Position = node.Position with { Y = value }, y, seconds);

    public static Tween MoveLocalTo(this Node node, Vector3 local, float seconds) =>
        Tween.Value(node, () => node.LocalPosition, value => node.LocalPosition = value, local, seconds);

    public static Tween MoveLocalXTo(this Node node, float x, float seconds) =>
        Tween.Value(node, () => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition with { X = value }, x, seconds);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        Tween.Value(node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, y, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.Value(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

    public static Tween ScaleYTo(this Node node, float y, float seconds) =>
        Tween.Value(node, () => node.LocalScale.Y, value => node.LocalScale = node.LocalScale with { Y = value }, y, seconds);

    /// <summary>Turns about z to a local angle, the short way round.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        node.RotateTo(node.LocalAngles with { Z = degrees }, seconds);

    /// <summary>Turns to local angles, the short way round on each axis.</summary>
    public static Tween RotateTo(this Node node, Vector3 degrees, float seconds) =>
        Turn(node, seconds, from => new Vector3(ShortWay(degrees.X - from.X), ShortWay(degrees.Y - from.Y), ShortWay(degrees.Z - from.Z)));

    /// <summary>Turns about z by an amount, which may be several turns; positive is anticlockwise.</summary>
    public static Tween RotateBy(this Node node, float degrees, float seconds) => node.RotateBy(new Vector3(0, 0, degrees), seconds);

    public static Tween RotateBy(this Node node, Vector3 degrees, float seconds) => Turn(node, seconds, _ => degrees);

    /// <summary>Travels at constant speed from where the node is through world points.</summary>
    public static Tween MoveAlong(
        this Node node, IReadOnlyList<Vector3> points, float seconds, PathShape shape = PathShape.Smooth, bool facesTravel = false) =>
        Travel(node, seconds, () => new TravelPath([node.Position, .. points], shape), point => node.Position = point, facesTravel);

    /// <summary>Travels at constant speed from where the node is through points of its parent's space.</summary>
    public static Tween MoveLocalAlong(
        this Node node, IReadOnlyList<Vector3> points, float seconds, PathShape shape = PathShape.Smooth, bool facesTravel = false) =>
        Travel(node, seconds, () => new TravelPath([node.LocalPosition, .. points], shape), point => node.LocalPosition = point, facesTravel);

    /// <summary>Rattles the local position about where it is, and comes to rest there.</summary>
    public static Tween ShakePosition(
        this Node node, Vector3 strength, float seconds, int swingsPerSecond = 10, float randomness = 30, bool fadesOut = true) =>
        Shake(node, () => node.LocalPosition, value => node.LocalPosition = value, strength, seconds, swingsPerSecond, randomness, fadesOut);

    /// <summary>Rattles the local angles about what they are, and comes to rest there.</summary>
    public static Tween ShakeRotation(
        this Node node, Vector3 strength, float seconds, int swingsPerSecond = 10, float randomness = 30, bool fadesOut = true) =>
        Shake(node, () => node.LocalAngles, value => node.LocalAngles = value, strength, seconds, swingsPerSecond, randomness, fadesOut);

    private static float ShortWay(float degrees) => MathF.IEEERemainder(degrees, 360);

    private static Tween Turn(Node node, float seconds, Func<Vector3, Vector3> amountFrom) => Tween.Start(node, seconds, () =>
    {
        var from = node.LocalAngles;
        var amount = amountFrom(from);
        return progress => node.LocalAngles = from + (amount * progress);
    });

    private static Tween Travel(Node node, float seconds, Func<TravelPath> plan, Action<Vector3> moveTo, bool facesTravel) =>
        Tween.Start(node, seconds, () =>
        {
            var path = plan();
            return progress =>
            {
                var (point, direction) = path.At(progress);
                moveTo(point);
                if (facesTravel && direction.XY != Vector2.Zero)
                {
                    node.Angle = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
                }
            };
        });

    /// <summary>Swings from side to side; randomness, from 0 to 180, is how much each swing may fall short.</summary>
    private static Tween Shake(
        Node node, Func<Vector3> get, Action<Vector3> set, Vector3 strength, float seconds, int swingsPerSecond, float randomness, bool fadesOut) =>
        Tween.Start(node, seconds, () =>
        {
            var rest = get();
            var reaches = new float[Math.Max(2, (int)(swingsPerSecond * seconds))];
            for (var i = 0; i < reaches.Length; i++)
            {
                reaches[i] = 1 - (Chance.Value * randomness / 180);
            }

            return progress =>
            {
                var swing = Math.Clamp(progress, 0, 1) * reaches.Length;
                var reach = reaches[Math.Min((int)swing, reaches.Length - 1)] * (fadesOut ? 1 - progress : 1);
                set(rest + (strength * reach * float.SinPi(swing)));
            };
        }).Ease(Easing.Linear);
}
