namespace Quillbake.Game.UI.Effects;

/// <summary>
/// Keeps an effect inside the scroll view that it lies in, even where it sorts above that view's mask. The rectangle is
/// measured once, at the effect's first frame. Outside any scroll view it does nothing.
/// </summary>
public sealed class EffectUIClip : Component
{
    /// <summary>The clip rectangle; by default the nearest scroll view above.</summary>
    public Node? m_rectTrans { get; set; }

    /// <summary>The canvas whose scale turns design units into world units; by default the nearest above.</summary>
    public Node? m_canvasRectTransform { get; set; }

    public static EffectUIClip Add(Node tag, ScrollView? scrollRect = null, Canvas? canvas = null)
    {
        var clip = tag.Add<EffectUIClip>();
        (clip.m_rectTrans, clip.m_canvasRectTransform) = (scrollRect?.Node, canvas?.Node);
        return clip;
    }

    /// <summary>The clip rectangle in world units, centred on a position.</summary>
    public Rect CalculateArea(Vector3 position)
    {
        var size = (m_rectTrans?.Size ?? Vector2.Zero) * (m_canvasRectTransform?.WorldScale.X ?? 0);
        return new Rect(position.X - size.X / 2, position.Y - size.Y / 2, size.X, size.Y);
    }

    protected override void OnFirstFrame()
    {
        m_canvasRectTransform ??= Node.GetAbove<Canvas>()?.Node;
        m_rectTrans ??= Node.GetAbove<ScrollView>()?.Node;
        if (m_canvasRectTransform is not null && m_rectTrans is not null)
        {
            var area = CalculateArea(m_rectTrans.ToWorld(m_rectTrans.Rect.Center.WithZ()));
            Node.GetAllBelow<Drawable>(includeInactive: true).ForEach(drawable => drawable.WorldClip = area);
        }
    }
}
