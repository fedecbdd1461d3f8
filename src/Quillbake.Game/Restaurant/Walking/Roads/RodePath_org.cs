namespace Quillbake.Game.Restaurant.Walking.Roads;

/// <summary>Finds a path of straight steps over the cells of a grid that hold a given value. The chef uses <see cref="APath"/> instead.</summary>
public class RodePath_org(int[,] map, int walkableFlag)
{
    private const int StepCost = 10;

    private static readonly sPoint[] Steps = [new(-1, 0), new(0, -1), new(0, 1), new(1, 0)];

    private readonly List<PointR> Open_List = [];
    private readonly HashSet<sPoint> Close_List = [];
    private int[,] map = map;
    private int walkableFlag = walkableFlag;

    /// <summary>Searches another grid, which is kept for later searches.</summary>
    public List<sPoint> GetRoadPath(int[,] grid, sPoint from, sPoint to, int walkableFlag)
    {
        (map, this.walkableFlag) = (grid, walkableFlag);
        return GetRoadPath(from, to);
    }

    /// <summary>The cells from one to the other, both included; none when there is no way.</summary>
    public List<sPoint> GetRoadPath(sPoint from, sPoint to)
    {
        Open_List.Clear();
        Close_List.Clear();
        if (IsWalkable(to))
        {
            Open_List.Add(new PointR(from, 0, 0, null));
        }

        while (FindOpen(to) is null && Open_List.MinBy(point => point.G + point.H) is { } current)
        {
            Expand(current, to);
        }

        List<sPoint> path = [];
        for (var point = FindOpen(to); point is not null; point = point.father)
        {
            path.Insert(0, point.Cell);
        }

        return path;
    }

    private void Expand(PointR current, sPoint end)
    {
        Open_List.Remove(current);
        Close_List.Add(current.Cell);
        foreach (var step in Steps)
        {
            var cell = new sPoint(current.Cell.x + step.x, current.Cell.y + step.y);
            var cost = current.G + StepCost;
            if (IsWalkable(cell) && !Close_List.Contains(cell) && cost < (FindOpen(cell)?.G ?? int.MaxValue))
            {
                Open_List.RemoveAll(open => open.Cell == cell);
                Open_List.Add(new PointR(cell, cost, Math.Abs(cell.x - end.x) + Math.Abs(cell.y - end.y), current));
            }
        }
    }

    private PointR? FindOpen(sPoint cell) => Open_List.Find(point => point.Cell == cell);

    private bool IsWalkable(sPoint cell) =>
        cell is { x: >= 0, y: >= 0 } && cell.x < map.GetLength(0) && cell.y < map.GetLength(1) && map[cell.x, cell.y] == walkableFlag;

    private sealed record PointR(sPoint Cell, int G, int H, PointR? father);
}
