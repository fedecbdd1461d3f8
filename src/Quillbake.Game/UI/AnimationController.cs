namespace Quillbake.Game.UI;

/// <summary>The animations that windows and scene objects share. Each starts its tweens at once and returns.</summary>
public static partial class AnimationController
{
    private const float CellOpenSeconds = 0.3f;
    private const float LetterTouchSeconds = 0.3f;

    /// <summary>Runs from 0 to 1 and back, so that a tween eased by it is a pulse.</summary>
    public static Curve SinHalfCurve => CurveOf(eCuveType.SinHalf);

    /// <summary>Scales from the present size, alongside whatever tweens are running.</summary>
    public static void ShowScaleAnimation(Node tag, float to, float duration, Action? onComplete = null) =>
        tag.ScaleTo(to, duration).Then(onComplete);

    /// <summary>Scales between two sizes, in place of the node's running tweens.</summary>
    public static Tween ShowScaleAnimation(Node tag, float from, float to, float duration, AnyEase ease, Action? onComplete = null)
    {
        tag.KillTweens();
        tag.LocalScale = new Vector3(from);
        return tag.ScaleTo(to, duration).Ease(ease).Then(onComplete);
    }

    /// <summary>Slides in sideways, from <paramref name="off"/> units away to the local position <paramref name="orgP"/>.</summary>
    public static void ShowEdgeShowAnimation(Node tag, bool isLeft, Vector3 orgP, float duration, float off, Action? onComplete, AnyEase ease) =>
        Slide(tag, orgP + Offset(Vector3.UnitX, isLeft, off), orgP, duration, ease, onComplete);

    /// <summary>Slides out sideways, always starting from <paramref name="orgP"/>.</summary>
    public static void HideEdgeShowAnimation(Node tag, bool isLeft, Vector3 orgP, float duration, float off, Action? onComplete = null) =>
        Slide(tag, orgP, orgP + Offset(Vector3.UnitX, isLeft, off), duration, Easing.Linear, onComplete);

    /// <summary>Slides in from above or below.</summary>
    public static void ShowEdgeShowAnimationUD(Node tag, bool isDown, Vector3 orgP, float duration, float off, Action? onComplete, AnyEase ease) =>
        Slide(tag, orgP + Offset(Vector3.UnitY, isDown, off), orgP, duration, ease, onComplete);

    /// <summary>Slides out upwards or downwards, always starting from <paramref name="orgP"/>.</summary>
    public static void HideEdgeShowAnimationUD(Node tag, bool isDown, Vector3 orgP, float duration, float off, Action? onComplete = null) =>
        Slide(tag, orgP, orgP + Offset(Vector3.UnitY, isDown, off), duration, Easing.Linear, onComplete);

    /// <summary>A crossword cell fades in and grows.</summary>
    public static void ShowFrameOpenAnimation(Node tag)
    {
        ShowAlphaAnimation(tag, 0, 1, CellOpenSeconds);
        ShowScaleAnimation(tag, 0.8f, 1, CellOpenSeconds, Easing.Linear);
    }

    public static void ShowAlphaAnimation(Node tag, float from, float to, float duration) => ShowAlpha(tag, from, to, duration);

    /// <inheritdoc cref="UIHelp.SetAlphaTo"/>
    public static Tween? ShowAlpha(Node tag, float from, float to, float duration, Action? action = null) =>
        UIHelp.SetAlpha(tag, from, to, duration, action);

    /// <inheritdoc cref="UIHelp.SetAlphaTo"/>
    public static Tween? ShowAlpha(Node tag, float to, float duration, Action? action = null) => UIHelp.SetAlphaTo(tag, to, duration, action);

    /// <summary>A pan letter comes under the finger.</summary>
    public static void ShowLetterTouchEnterAniamtion(Node tag, float scale)
    {
        tag.KillTweens();
        ShowScaleAnimation(tag, scale, LetterTouchSeconds);
    }

    /// <summary>The finger leaves a pan letter.</summary>
    public static void ShowLetterTouchExitAniamtion(Node tag, float scale) => ShowLetterTouchEnterAniamtion(tag, scale);

    public static void ShowBuildingUpRedPointShack(Node tag) => tag.ShakeRotation(new Vector3(0, 0, 45), 0.5f).Delay(0.2f);

    /// <summary>
    /// Swings between two angles, with a rest of <paramref name="space"/> seconds before each swing, until the node's tweens
    /// are killed. It never completes, so <paramref name="onComplete"/> never runs.
    /// </summary>
    public static Tween ShowSwingAnimation(Node tag, float from, float to, float duration, float space, Action? onComplete = null)
    {
        tag.KillTweens();
        tag.LocalAngles = new Vector3(0, 0, from);
        return tag.RotateTo(to, duration).Ease(CurveOf(eCuveType.SwingShake)).Delay(space)
            .Then(() => ShowSwingAnimation(tag, from, to, duration, space));
    }

    private static Curve CurveOf(eCuveType type) => GameData.GetCuveByType(type).animCurve;

    private static Vector3 Offset(Vector3 axis, bool isNegative, float length) => axis * (isNegative ? -length : length);

    private static void Slide(Node tag, Vector3 from, Vector3 to, float duration, AnyEase ease, Action? onComplete)
    {
        tag.KillTweens();
        tag.LocalPosition = from;
        tag.MoveLocalTo(to, duration).Ease(ease).Then(onComplete);
    }
}
