namespace Quillbake.Game.Restaurant.Walking;

// The walk grid: the floor in cells along two slanted axes. X grows up the screen to the left, Y up to the right.
public sealed partial class APathHandler
{
    private const int m_cellSize = 20;
    private const int angle = 27;
    private const int angleup = 153;
    private const int MaxRing = 19;
    private const int MaxHalvings = 4;
    private const int MaxWaypoints = 20;

    /// <summary>A path of this many points or more skips its last but one, so that it ends in a straight stride.</summary>
    private const int SmoothEndLength = 6;

    private static readonly Vector2 m_pathArea = new(1440, 1800);
    private static readonly Vector2 startP = new(-84, -530);
    private static readonly Vector2 dir = Direction(angle);
    private static readonly Vector2 dirUp = Direction(angleup);

    private readonly int[,] frames = new int[(int)m_pathArea.Y / m_cellSize, (int)m_pathArea.X / m_cellSize];

    private APath m_aPath => field ??= new APath(frames);

    /// <summary>The floor position of a cell's corner.</summary>
    public Vector2 GetPositionBuyFrame(Point point) => startP + (dir * point.Y * m_cellSize) + (dirUp * point.X * m_cellSize);

    /// <summary>The cell of a floor position. One on the negative side of an axis gives the mirrored cell.</summary>
    public Point GetVectorInFrame(Vector2 p)
    {
        var v = p - startP;
        var s = ((v.X * dir.Y) - (v.Y * dir.X)) / ((dir.Y * dirUp.X) - (dir.X * dirUp.Y));
        var t = (v.Y - (dirUp.Y * s)) / dir.Y;
        return new Point(Math.Abs((int)(s / m_cellSize)), Math.Abs((int)(t / m_cellSize)));
    }

    /// <summary>The first walkable cell in ever wider squares about a cell, or else that cell.</summary>
    public Point GetMostClosePoint(Point end)
    {
        for (var ring = 1; ring <= MaxRing; ring++)
        {
            for (var x = end.X - ring; x <= end.X + ring; x++)
            {
                for (var y = end.Y - ring; y <= end.Y + ring; y++)
                {
                    if (m_aPath.CanReach(x, y))
                    {
                        var found = new Point(x, y);
                        DLog.Log("find most close point " + found);
                        return found;
                    }
                }
            }
        }

        DLog.Log("not find most close point !!" + end);
        return end;
    }

    /// <summary>Thins a path to the few points that are worth walking to.</summary>
    public static List<Point> CullPath(List<Point> path)
    {
        for (var round = 0; round < MaxHalvings && path.Count > MaxWaypoints; round++)
        {
            var last = path.Count - 1;
            path = [.. path.Where((_, index) => index % 2 == 0 || index == last)];
        }

        return path.Count >= SmoothEndLength ? [.. path[..^2], path[^1]] : path;
    }

    /// <summary>Fills the grid from lines of numbers. What does not fit, or is no number, is reported and left out.</summary>
    internal void ReadWalkMap(string text)
    {
        var skipped = 0;
        foreach (var (x, line) in text.TrimEnd().Split('\n').Index())
        {
            foreach (var (y, cell) in line.Split(',').Index())
            {
                if (!m_aPath.Contains(x, y) || !int.TryParse(cell, out frames[x, y]))
                {
                    skipped++;
                }
            }
        }

        if (skipped > 0)
        {
            DLog.LogWarning($"The walk map has {skipped} cells that are unreadable or off the grid.");
        }
    }

    private static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private void InitWalkMap() => AssetManagerEx.Get.LoadAsset<TextFile>("walkMap", "configdata", map =>
    {
        if (map is not null)
        {
            ReadWalkMap(map.Text);
        }
    });

    private bool IsBlocked(Point cell) => m_aPath.Contains(cell.X, cell.Y) && frames[cell.X, cell.Y] == 0;

    /// <summary>The waypoints from one floor position to another, or to the free cell nearest to it; none when there is no way.</summary>
    private List<Vector3> Plan(Vector3 from, Vector3 to)
    {
        var (start, end) = (GetVectorInFrame(from.XY), GetVectorInFrame(to.XY));
        if (!m_aPath.Contains(start.X, start.Y))
        {
            DLog.LogWarning("The chef stands off the walk grid, at " + start);
            return [];
        }

        start = IsBlocked(start) ? GetMostClosePoint(start) : start;
        if (IsBlocked(end))
        {
            end = GetMostClosePoint(end);
            to = GetPositionBuyFrame(end).WithZ();
        }

        return CullPath(m_aPath.GetPath(start, end)) is [_, .. var between, _]
            ? [from, .. between.Select(cell => GetPositionBuyFrame(cell).WithZ()), to]
            : [];
    }
}
