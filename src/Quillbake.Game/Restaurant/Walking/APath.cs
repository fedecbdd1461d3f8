namespace Quillbake.Game.Restaurant.Walking;

/// <summary>An A* search over a grid in which 1 marks a walkable cell.</summary>
public sealed class APath(int[,] frames)
{
    public const int STEP = 10;

    /// <summary>A diagonal step costs no more than a straight one.</summary>
    public const int OBLIQUE = 10;

    private const int MaxRounds = 3000;
    private const int MaxLength = 1000;

    private readonly List<Point> OpenList = new(frames.Length);
    private readonly HashSet<(int X, int Y)> CloseList = new(frames.Length);

    /// <summary>The cells from start to end, both included; none when they are the same cell or there is no way.</summary>
    public List<Point> GetPath(Point start, Point end, bool IsIgnoreCorner = false)
    {
        List<Point> path = [];
        if (start.Equals(end))
        {
            return path;
        }

        for (var point = FindPath(start, end, false); point is not null; point = point.ParentPoint)
        {
            path.Add(point);
            if (path.Count > MaxLength)
            {
                DLog.Log("error-------------------------------");
                break;
            }
        }

        path.Reverse();
        return path;
    }

    /// <summary>The end's point, whose parents lead back to the start; null when there is no way.</summary>
    public Point? FindPath(Point start, Point end, bool IsIgnoreCorner)
    {
        OpenList.Clear();
        CloseList.Clear();
        OpenList.Add(start);
        for (var round = 0; OpenList.MinPoint() is { } current; round++)
        {
            OpenList.Remove(current);
            CloseList.Add((current.X, current.Y));
            foreach (var neighbour in SurrroundPoints(current, IsIgnoreCorner))
            {
                if (OpenList.Get(neighbour) is { } open)
                {
                    FoundPoint(current, open);
                }
                else
                {
                    NotFoundPoint(current, end, neighbour);
                }
            }

            if (OpenList.Get(end) is { } found)
            {
                return found;
            }

            if (round >= MaxRounds)
            {
                DLog.Log("-error------------------");
                break;
            }
        }

        return null;
    }

    public bool Contains(int x, int y) => x >= 0 && y >= 0 && x < frames.GetLength(0) && y < frames.GetLength(1);

    public bool CanReach(int x, int y) => Contains(x, y) && frames[x, y] == 1;

    /// <summary>Whether a step is allowed. The corner test looks at the two cells below the target, whichever way the step goes.</summary>
    public bool CanReach(Point start, int x, int y, bool IsIgnoreCorner) =>
        CanReach(x, y) && !CloseList.Contains((x, y))
        && (Distance(start, x, y) == 1 || IsIgnoreCorner || (CanReach(Math.Abs(x - 1), y) && CanReach(x, Math.Abs(y - 1))));

    public List<Point> SurrroundPoints(Point point, bool IsIgnoreCorner)
    {
        List<Point> neighbours = [];
        for (var x = point.X - 1; x <= point.X + 1; x++)
        {
            for (var y = point.Y - 1; y <= point.Y + 1; y++)
            {
                if (CanReach(point, x, y, IsIgnoreCorner))
                {
                    neighbours.Add(x, y);
                }
            }
        }

        return neighbours;
    }

    public int CalcG(Point start, Point point) => start.G + (Distance(start, point.X, point.Y) == 1 ? STEP : OBLIQUE);

    public int CalcH(Point end, Point point) => Distance(end, point.X, point.Y) * STEP;

    /// <summary>Reroutes an open point through the current one if that is cheaper.</summary>
    public void FoundPoint(Point current, Point point)
    {
        if (CalcG(current, point) < point.G)
        {
            Link(current, point);
        }
    }

    /// <summary>Opens a point that has not been seen.</summary>
    public void NotFoundPoint(Point current, Point end, Point point)
    {
        point.H = CalcH(end, point);
        Link(current, point);
        OpenList.Add(point);
    }

    private static int Distance(Point from, int x, int y) => Math.Abs(x - from.X) + Math.Abs(y - from.Y);

    private void Link(Point parent, Point point)
    {
        point.ParentPoint = parent;
        point.G = CalcG(parent, point);
        point.CalcF();
    }
}
