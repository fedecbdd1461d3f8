namespace Quillbake.Game.UI;

/// <summary>The helpers that windows, rows and scene widgets share: pointer events, fades, texts, sprites and formats.</summary>
public static partial class UIHelp
{
    /// <summary>How much the screen's shape departs from the design's, as a factor.</summary>
    public static float ResolutionRate
    {
        get
        {
            var excess = (float)Screen.Width / Screen.Height - SharedGlobalConstants.GameDevelopRate;
            return (1 + excess) * (1 + excess * (1 - UIManager.Instance.MatchWidthOrHeight));
        }
    }

    /// <summary>Makes a node answer a pointer event. The first callback for an event stays the only one.</summary>
    public static void AddTriggerEvent(Node target, PointerEventType eventType, Action<PointerEvent> callback)
    {
        var trigger = target.GetOrAdd<Trigger>();
        if (!trigger.Handles(eventType))
        {
            trigger.Add(eventType, callback);
            target.Get<Graphic>()?.IsHitTarget = true;
        }
    }

    /// <inheritdoc cref="AddTriggerEvent(Node, PointerEventType, Action{PointerEvent})"/>
    public static void AddTriggerEvent(Node target, PointerEventType eventType, Action callback) =>
        AddTriggerEvent(target, eventType, _ => callback());

    public static void RemoveTriggerEvent(Node target, PointerEventType eventType) => target.GetOrAdd<Trigger>().Remove(eventType);

    /// <inheritdoc cref="SetAlphaTo"/>
    public static Tween? SetAlpha(Node target, float from, float to, float duration, Action? action = null)
    {
        target.GetOrAdd<Group>().Alpha = from;
        return SetAlphaTo(target, to, duration, action);
    }

    /// <summary>Fades a node and all below it, in place of any running fade. Without a duration it jumps and skips the action.</summary>
    public static Tween? SetAlphaTo(Node target, float to, float duration, Action? action = null)
    {
        var group = target.GetOrAdd<Group>();
        group.KillTweens();
        if (duration > 0)
        {
            return group.FadeTo(to, duration).Then(action);
        }

        group.Alpha = to;
        return null;
    }

    /// <summary>Fades the colour of one image.</summary>
    public static void SetAlpha(Image image, float from, float to, float duration, Action? action = null)
    {
        image.Alpha = from;
        image.FadeTo(to, duration).Then(action);
    }

    /// <summary>A routine that scrolls a vertical list of equal rows, within a second, to one of them; index -1 names none.</summary>
    public static IEnumerator<Wait> ScrollToClaimItem(int needScrollIndex, ScrollView scroll, Node itemRoot, float cileH, float space, float off)
    {
        yield return Wait.Frame;
        var range = itemRoot.Height - scroll.Node.Height;
        if (needScrollIndex != -1 && range > 0)
        {
            var to = 1 - Math.Clamp((off + (cileH + space) * needScrollIndex) / range, 0, 1);
            scroll.ScrollTo(to, 1);
        }
    }

    /// <summary>Makes a node fill its parent.</summary>
    public static void Stretch(Node node)
    {
        node.AnchorMin = Vector2.Zero;
        node.AnchorMax = Vector2.One;
        node.ExtraSize = Vector2.Zero;
        node.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>A new, empty node that fills its parent.</summary>
    public static Node CreateStretched(string name, Node parent)
    {
        var node = Node.Create(name, parent);
        Stretch(node);
        return node;
    }
}
