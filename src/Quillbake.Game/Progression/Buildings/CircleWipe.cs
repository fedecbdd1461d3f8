namespace Quillbake.Game.Progression.Buildings;

/// <summary>The circle that closes while a room is cleared, and the line shown in the dark. A piece that is missing is skipped.</summary>
internal static class CircleWipe
{
    public const float Open = 0;
    public const float Closed = 1.1f;
    public const float Seconds = 1;

    private const float TipFadeSeconds = 0.5f;

    /// <param name="centre">Asked at every frame, in the UI root's coordinates.</param>
    public static IEnumerator<Wait> Sweep(Image? circle, float from, float to, float duration, Func<Vector4> centre)
    {
        if (circle?.Material?.Copy() is not { } material)
        {
            yield break;
        }

        circle.Material = material;
        PutOverEverything(circle.Node);
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            material.SetVector("_center", centre());
            material.SetFloat("_fade", from + ((to - from) * elapsed / duration));
            yield return Wait.Frame;
        }
    }

    public static void ShowTip(Label? tip)
    {
        if (tip is not null)
        {
            PutOverEverything(tip.Node);
            tip.Color = Color.White;
            AnimationController.ShowAlpha(tip.Node, 0, 1, TipFadeSeconds);
        }
    }

    public static Wait HideTip(Label? tip)
    {
        if (tip is not null)
        {
            AnimationController.ShowAlpha(tip.Node, 0, TipFadeSeconds);
        }

        return Wait.Seconds(TipFadeSeconds);
    }

    private static void PutOverEverything(Node node)
    {
        if (node.Parent != UIManager.Instance.UIRoot)
        {
            node.SetParent(UIManager.Instance.UIRoot);
            SceneUtils.NormalizeObject(node);
            node.IsActive = true;
        }
    }
}
