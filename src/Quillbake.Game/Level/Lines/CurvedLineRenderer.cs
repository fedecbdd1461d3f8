/*
 * Turns a few control points into a smooth curve, hands it to the `Line` on the same node and sets
 * an optional head near its end. Both `SetLinePositions` overloads go through `Smooth`, which
 * skips points it has already seen, then `Draw`, then `RefreshHead`. That order matters, because
 * the head takes its place and direction from the points already drawn. The colour is shared by
 * the line, its material and the head's material.
 */
namespace Quillbake.Game.Level.Lines;

/// <summary>A smooth path that lies on the ground of a 3D scene, perhaps with an arrow head at its end.</summary>
public sealed class CurvedLineRenderer : Component
{
    public const int MaxPointCount = 200;

    private const string ColorProperty = "_LineColor";
    private const float PathLift = 2;
    private const float HeadLift = 0.2f;

    /// <summary>
    /// The control points of the last path accepted, copied so that a caller may reuse its array
    /// and still have changes noticed.
    /// </summary>
    private readonly List<Vector3> cachedlinePoints = [];
    private Vector3[] smoothedPoints = [];
    private Color currentColor = Color.White;
    private Node? head;
    private Material? headMaterial;
    /// <summary>
    /// Shared by `SetLinePositions` and `GetSmoothedPoints` through `IsNeedSmoothed`: whichever
    /// asks first uses up the news of a moved end.
    /// </summary>
    private Vector3 LastEndPoint;

    /// <summary>
    /// Read while smoothing, so a new value leaves the drawn line alone until different points
    /// arrive.
    /// </summary>
    public float lineSegmentSize { get; set; } = 1;

    public float lineWidth { get; set; } = 0.1f;

    public bool useCustomEndWidth { get; set; }

    public float endWidth { get; set; } = 0.1f;

    /// <summary>The head is placed for a line that lies in the ground plane.</summary>
    public bool isHorizion { get; set; } = true;

    public Material? lineMaterial { get; set; }

    public bool IsEnable => lineRenderer.IsEnabled && Node.IsActive;

    private Line lineRenderer => Node.GetOrAdd<Line>();

    public int GetMaxPathCount() => MaxPointCount;

    public Vector3[] GetYUpPath(IEnumerable<Vector3> path) => [.. path.Select(point => point + (Vector3.UnitY * PathLift))];

    public Vector3[] GetCurrentSmoothPath() => smoothedPoints;

    public Color GetColor() => currentColor;

    public void UpdatePath(Vector3[]? positions) => SetLinePositions(positions);

    /// <summary>Draws a path a little above its points.</summary>
    public void SetLinePositions(Vector3[]? positions)
    {
        lineRenderer.IsEnabled = true;
        // A null or empty path leaves the points of the last one in place.
        if (positions is [.., var end] && Smooth(positions))
        {
            Draw(GetYUpPath(smoothedPoints));
            // New bends before the same end redraw the line but leave the head where it is.
            if (IsNeedSmoothed(end))
            {
                RefreshHead();
            }
        }
    }

    /// <summary>Draws a path through the first <paramref name="count"/> points. The intensity has no effect.</summary>
    public void SetLinePositions(Vector3[]? positions, int count, Color color, float intensity)
    {
        lineRenderer.IsEnabled = true;
        if (positions is null or [])
        {
            return;
        }

        // Set before the points are compared, so that an unchanged path can still be recoloured.
        SetColor(color, intensity);
        // The range throws if `count` is negative or exceeds the array's length.
        if (Smooth(positions[..count]))
        {
            Draw(smoothedPoints);
            RefreshHead();
        }
    }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetAlpha(float alpha) => SetColor(currentColor.WithAlpha(alpha), 1);

    public void SetColor(Color color, float intensity)
    {
        lineRenderer.Color = currentColor = color;
        lineMaterial?.SetColor(ColorProperty, color);
        headMaterial?.SetColor(ColorProperty, color);
    }

    /// <summary>Whether the path ends somewhere new, which is then remembered.</summary>
    public bool IsNeedSmoothed(Vector3 endPoint)
    {
        var isNew = endPoint != LastEndPoint;
        LastEndPoint = endPoint;
        return isNew;
    }

    /// <summary>The whole path when its end has moved; otherwise what is drawn of it beyond a unit from the new start.</summary>
    public Vector3[] GetSmoothedPoints(Vector3[] newPoints) => IsNeedSmoothed(newPoints[^1])
        ? LineSmoother.SmoothLine(cachedlinePoints, cachedlinePoints.Count, lineSegmentSize)
        : [.. lineRenderer.Points.Where(point => Vector3.DistanceSquared(point, newPoints[0]) > 1)];

    public void SetHead(Node head)
    {
        this.head = head;
        // The graphic is found even while the head is hidden.
        headMaterial = SceneUtils.GetMaterial(head.GetBelow<Graphic>(includeInactive: true));
        RefreshHead();
    }

    public void RefreshHead()
    {
        // A direction needs two points.
        if (head is null || lineRenderer.Points.Count < 2)
        {
            return;
        }

        headMaterial?.SetColor(ColorProperty, currentColor);
        switch (lineRenderer.Points)
        {
            // Sets the head two points short of the end: of six points, the third and fourth give
            // the direction and the fourth the place. With only two or three points neither case
            // matches, and the head stays put.
            case [.., var from, var to, _, _] when isHorizion:
                head.Position = to + (Vector3.UnitY * HeadLift);
                head.LocalAngles = new Vector3(-90, Heading(to - from), 0);
                break;
            case [.., var from, var to] when !isHorizion:
                head.Position = to;
                // The tilt follows the slope: a step straight up gives 180 - 180 = 0, a level one
                // 90 - 180 = -90, as in the flat case, and one straight down -180.
                head.LocalAngles = new Vector3(AngleBetween(to - from, -Vector3.UnitY) - 180, Heading(to - from), 0);
                break;
        }
    }

    protected override void OnWake() => lineRenderer.Node.LocalAngles = new Vector3(90, 0, 0);

    /// <summary>
    /// Degrees of turn from -Z, negative towards +X: a step along +X gives -90, along -X 90 and
    /// along -Z 0.
    /// </summary>
    private static float Heading(Vector3 step) => AngleBetween(step, -Vector3.UnitZ) * (step.X > 0 ? -1 : 1);

    /// <summary>
    /// Ranges from 0 to 180 without a sign, which is why `Heading` adds one. The vectors need not
    /// have unit length.
    /// </summary>
    private static float AngleBetween(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    /// <returns>False when the points are those of the last call.</returns>
    private bool Smooth(Vector3[] positions)
    {
        // Compares count, order and exact values, so the slightest move of one point smooths the
        // path again.
        if (cachedlinePoints.SequenceEqual(positions))
        {
            return false;
        }

        cachedlinePoints.Clear();
        cachedlinePoints.AddRange(positions);
        smoothedPoints = LineSmoother.SmoothLine(positions, positions.Length, lineSegmentSize);
        return true;
    }

    private void Draw(Vector3[] points)
    {
        lineRenderer.SetPoints(points);
        lineRenderer.StartWidth = lineWidth;
        // Widths reach the line only here, so a changed width shows at the next path that differs.
        lineRenderer.EndWidth = useCustomEndWidth ? endWidth : lineWidth;
    }

    private void SetShown(bool isShown)
    {
        lineRenderer.IsEnabled = isShown;
        head?.IsActive = isShown;
    }
}
