namespace Quillbake.Game.Guide.Overlays;

/// <summary>An invisible tap area over a target, and a hand that bobs towards it from one side.</summary>
public class TapPointer(Image img_btn, Node trans_arrow, Image img_arrow)
{
    public const int FromAbove = 1, FromBelow = 2, FromLeft = 3, FromRight = 4;

    private const float Reach = 50;
    private const float PressDepth = 10;
    private const float BobSeconds = 0.7f;
    private const float scaleMin = 0.8f;

    /// <summary>The height at which the hand touches the target, and below which it is squashed.</summary>
    private float scaleTriggerOff = float.NegativeInfinity;

    public Node TapArea => img_btn.Node;

    /// <summary>The middle of a node in the world, wherever its pivot is.</summary>
    public static Vector3 CenterOf(Node target) => target.ToWorld(target.Rect.Center.WithZ());

    public void PointAt(Vector3 worldPosition, Vector2 size, int dir)
    {
        MoveTo(worldPosition);
        TapArea.Size = size;
        (trans_arrow.Angle, var edge) = dir switch
        {
            FromAbove => (0, size.Y / 2),
            FromBelow => (180, size.Y / 2),
            FromLeft => (90, size.X / 2),
            FromRight => (270, size.X / 2),
            _ => (0, 0f),
        };

        var hand = img_arrow.Node;
        scaleTriggerOff = edge + (hand.Height / 2);
        hand.KillTweens();
        hand.LocalPosition = new Vector3(0, scaleTriggerOff + Reach, 0);
        hand.MoveLocalYTo(scaleTriggerOff - PressDepth, BobSeconds).Ease(Easing.QuadIn).Loop(Tween.Forever, LoopStyle.Yoyo).OnStep(Squash);
    }

    public void MoveTo(Vector3 worldPosition) => TapArea.Position = trans_arrow.Position = worldPosition;

    private void Squash()
    {
        var depth = Math.Max(0, scaleTriggerOff - img_arrow.Node.LocalPosition.Y) / PressDepth;
        img_arrow.Node.LocalScale = new Vector3(1, float.Lerp(1, scaleMin, depth), 1);
    }
}
