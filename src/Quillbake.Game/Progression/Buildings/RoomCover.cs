namespace Quillbake.Game.Progression.Buildings;

/// <summary>
/// The clutter that fills a room before it opens, with the circle that closes while it is cleared and the line shown in the dark.
/// Parts that its template lacks are skipped.
/// </summary>
internal sealed class RoomCover(Node? root)
{
    private const float Open = 0;
    private const float Closed = 1.1f;
    private const float CircleSeconds = 1;
    private const float TipFadeSeconds = 0.5f;

    private readonly Image? circle = root?.Find("Mask")?.Get<Image>();
    private readonly Label? tip = root?.Find("Tips")?.Get<Label>();

    /// <param name="centre">Asked at every frame, in the UI root's coordinates.</param>
    public Wait CloseCircle(Func<Vector4> centre) => Wait.For(Sweep(Open, Closed, centre));

    /// <inheritdoc cref="CloseCircle"/>
    public Wait OpenCircle(Func<Vector4> centre) => Wait.For(Sweep(Closed, Open, centre));

    public void HideClutter() => root?.Find("Buildings")?.IsActive = false;

    public void ShowTip()
    {
        if (tip is not null)
        {
            PutOverEverything(tip.Node);
            tip.Color = Color.White;
            AnimationController.ShowAlpha(tip.Node, 0, 1, TipFadeSeconds);
        }
    }

    public Wait HideTip()
    {
        if (tip is not null)
        {
            AnimationController.ShowAlpha(tip.Node, 0, TipFadeSeconds);
        }

        return Wait.Seconds(TipFadeSeconds);
    }

    public void Destroy()
    {
        root?.Destroy();
        tip?.Node.Destroy();
        circle?.Node.Destroy();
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

    private IEnumerator<Wait> Sweep(float from, float to, Func<Vector4> centre)
    {
        if (circle?.Material?.Copy() is not { } material)
        {
            yield break;
        }

        circle.Material = material;
        PutOverEverything(circle.Node);
        for (var elapsed = 0f; elapsed < CircleSeconds;)
        {
            elapsed += Time.Delta;
            material.SetVector("_center", centre());
            material.SetFloat("_fade", from + ((to - from) * elapsed / CircleSeconds));
            yield return Wait.Frame;
        }
    }
}
