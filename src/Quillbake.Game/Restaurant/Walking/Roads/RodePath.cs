namespace Quillbake.Game.Restaurant.Walking.Roads;

/// <summary>The road search, with a straight line to measure cells against.</summary>
public sealed class RodePath(int[,] map, int walkableFlag) : RodePath_org(map, walkableFlag)
{
    private sPoint endP;

    // The line is a x + b y + c = 0.
    private float a;
    private float b = 1;
    private float c;

    public void InitLineMath(sPoint from, sPoint to)
    {
        endP = to;
        RefreshLineMath(from);
    }

    /// <summary>Lays the line from another cell to the same end.</summary>
    public void RefreshLineMath(sPoint from)
    {
        if (from.x == endP.x)
        {
            // An upright line has no slope.
            (a, b, c) = (1, 0, -from.x);
            return;
        }

        var k = (float)(endP.y - from.y) / (endP.x - from.x);
        (a, b, c) = (-k, 1, (k * from.x) - from.y);
    }

    public float GetToLineDis(sPoint p) => Math.Abs((a * p.x) + (b * p.y) + c) / float.Hypot(a, b);
}
