namespace Quillbake.Platform.UI;

/// <summary>Tweens of groups, graphics and controls. Each belongs to its component, so killing a node's tweens leaves it alone.</summary>
public static class GraphicTweens
{
    public static Tween FadeTo(this Group group, float alpha, float seconds) =>
        Tween.Value(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.Value(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Tween.Value(graphic, () => graphic.Color, value => graphic.Color = value, color, seconds);

    public static Tween SlideTo(this Slider slider, float target, float seconds) =>
        Tween.Value(slider, () => slider.Value, value => slider.Value = value, target, seconds);

    /// <summary>Scrolls to a vertical position, from 0 at the bottom to 1 at the top.</summary>
    public static Tween ScrollTo(this ScrollView view, float position, float seconds) =>
        Tween.Value(view, () => view.VerticalPosition, value => view.VerticalPosition = value, position, seconds);
}
