namespace Quillbake.Game.Level.Lines;

/// <summary>The line through the connected letters and on to the pointer, which it reaches in the frame that the pointer moves.</summary>
public sealed class LineController
{
    private const float SegmentSize = 5;
    private const float EffectScale = 200;
    private const float PointSpacing = 10;

    private readonly List<Vector3> m_addPoints = [];
    private readonly Node m_rectTransform;
    private Vector2 m_mousePosition;
    private Node? o_effect;
    private int effectLayer;

    private LineController(Node patent)
    {
        m_rectTransform = patent;
        lineRenderer = patent.GetBelow<Line>(includeInactive: true)!;
        (lineRenderer.StartWidth, lineRenderer.EndWidth) = (0.08f, 0.2f);
        Clear();
        AssetManagerEx.Get.LoadAssetDefectbundle<Node>("Effect_ui_connect", UIHelp.EffectBundle, OnEffectLoaded);
    }

    public Line lineRenderer { get; }

    /// <param name="patent">The pan: it holds the line, and all points are in its space.</param>
    public static LineController Creat(Node patent) => new(patent);

    /// <summary>Both ends of a straight stretch, with a point for every ten units between them.</summary>
    public static List<Vector2> GetPoints(Vector2 start, Vector2 end)
    {
        var steps = (int)(Vector2.Distance(start, end) / PointSpacing) + 1;
        return [.. Enumerable.Range(0, steps + 1).Select(step => Vector2.Lerp(start, end, (float)step / steps))];
    }

    public void AddPoint(Vector2 point)
    {
        lineRenderer.Node.IsActive = true;
        m_addPoints.Add(point.WithZ());
    }

    public void RemoveLastPoint() => m_addPoints.RemoveAt(m_addPoints.Count - 1);

    /// <param name="mousePosition">The pointer on the screen.</param>
    public void OnFrame(Vector2 mousePosition)
    {
        if (m_addPoints.Count > 0)
        {
            m_mousePosition = m_rectTransform.ScreenToLocal(mousePosition);
            m_addPoints.Add(m_mousePosition.WithZ());
            LineSmoother.SmoothInto(lineRenderer.Points, m_addPoints, m_addPoints.Count, SegmentSize);
            RemoveLastPoint();
        }
    }

    public void OnAfterFrame()
    {
        if (lineRenderer.Node.IsActive && o_effect is not null)
        {
            o_effect.LocalPosition = m_mousePosition.WithZ();
            o_effect.IsActive = true;
        }
    }

    public void Finish() => Clear();

    public void Clear()
    {
        m_addPoints.Clear();
        lineRenderer.Points.Clear();
        lineRenderer.Node.IsActive = false;
        o_effect?.IsActive = false;
    }

    /// <summary>Sorts the sparkle under the pointer, now or when it has loaded. At 0 it is drawn with the pan.</summary>
    public void SetEffectSortLayer(int layer)
    {
        effectLayer = layer;
        o_effect?.GetAllBelow<Drawable>(includeInactive: true).ForEach(part => part.SortingOrder = layer == 0 ? null : layer);
    }

    private void OnEffectLoaded(Node? template)
    {
        if (template is not null && m_rectTransform.IsAlive())
        {
            o_effect = SceneUtils.CloneAsChild(template, m_rectTransform, true);
            o_effect.IsActive = false;
            o_effect.SetScale(EffectScale);
            SetEffectSortLayer(effectLayer);
        }
    }
}
