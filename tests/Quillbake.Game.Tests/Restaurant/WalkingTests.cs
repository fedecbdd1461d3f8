/*
 * Checks the path finding, the thinning of paths, the correction of the walking angle and the
 * distance to a line. Maps are written as digits with a slash between rows, and Grid turns them
 * into the array that both path finders read. The first number of a cell is its row and the second
 * its place in the row; 1 can be walked on and 0 cannot.
 */
using Quillbake.Game.Restaurant.Walking.Roads;

namespace Quillbake.Game.Tests.Restaurant;

public sealed class WalkingTests
{
    /// <summary>
    /// The path holds both ends, but is empty when start and end are the same cell, when a wall
    /// leaves no way and when the end lies off the grid. Diagonal steps are allowed: "11/11" takes
    /// one, while the wall in "10/11" forces the way round by 1,0.
    /// </summary>
    [Theory]
    [InlineData("111", 0, 0, 0, 0, "")]
    [InlineData("111", 0, 0, 0, 2, "0,0 0,1 0,2")]
    [InlineData("101", 0, 0, 0, 2, "")]
    [InlineData("111", 0, 0, 0, 7, "")]
    [InlineData("11/11", 0, 0, 1, 1, "0,0 1,1")]
    [InlineData("10/11", 0, 0, 1, 1, "0,0 1,0 1,1")]
    // The corner test looks below the target: this step cuts between two walls, and the next is refused in the open.
    [InlineData("111/110/101", 2, 2, 1, 1, "2,2 1,1")]
    [InlineData("101/111/111", 2, 2, 1, 1, "2,2 1,2 1,1")]
    public void FindsTheWayOverTheGrid(string map, int x, int y, int endX, int endY, string expected)
    {
        var path = new APath(Grid(map)).GetPath(new(x, y), new(endX, endY));

        Assert.Equal(expected, string.Join(' ', path.Select(cell => $"{cell.X},{cell.Y}")));
    }

    /// <summary>
    /// Of 40 cells every fourth is kept up to 32; 36 is left out and the end, 39, comes last. With
    /// 6 cells the step is 1, and 4 gives way to the end in the same manner. Five cells stay as
    /// they are.
    /// </summary>
    [Theory]
    [InlineData(5, "0 1 2 3 4")]
    [InlineData(6, "0 1 2 3 5")]
    [InlineData(21, "0 2 4 6 8 10 12 14 16 20")]
    [InlineData(40, "0 4 8 12 16 20 24 28 32 39")]
    public void ThinsLongPathsButKeepsBothEnds(int length, string expected)
    {
        var path = APathHandler.CullPath([.. Enumerable.Range(0, length).Select(x => new Point(x, 0))]);

        Assert.Equal(expected, string.Join(' ', path.Select(cell => cell.X)));
    }

    /// <summary>
    /// Headings outside one turn must wrap: 760 is 40 plus two turns and gets the same offset. A
    /// heading just under 0 must give about 0 and no jump.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(180, 0)]
    [InlineData(40, 16.85)]
    [InlineData(225, 18.175)]
    [InlineData(130, -19.2)]
    [InlineData(-80, -10.11)]
    [InlineData(-0.00001, 0)]
    [InlineData(760, 16.85)]
    public void CorrectsTheYawForTheSlantedFloor(float heading, float offset) => Assert.Equal(offset, APathHandler.GetAngleOff(heading), 0.01);

    [Fact]
    public void RoadsTakeStraightStepsOnly()
    {
        var road = new RodePath(Grid("101/111"), walkableFlag: 1);

        // The wall at 0,1 forces four straight steps round it. A wall as the target gives an empty
        // path, and so do two cells that touch only at a corner.
        Assert.Equal([new(0, 0), new(1, 0), new(1, 1), new(1, 2), new(0, 2)], road.GetRoadPath(new(0, 0), new(0, 2)));
        Assert.Empty(road.GetRoadPath(new(0, 0), new(0, 1)));
        Assert.Empty(road.GetRoadPath(Grid("10/01"), new(0, 0), new(1, 1), 1));

        // The line through 0,0 and 4,3 has length 5 there, so the point 0,5 is 20 / 5 = 4 away
        // from it.
        road.InitLineMath(new(0, 0), new(4, 3));
        Assert.Equal(4, road.GetToLineDis(new(0, 5)), 0.001);
        // The new point replaces the start and the end 4,3 stays: the line is then x = 4, and 1,9
        // is 3 away.
        road.RefreshLineMath(new(4, 0));
        Assert.Equal(3, road.GetToLineDis(new(1, 9)), 0.001);
    }

    private static int[,] Grid(string map)
    {
        var rows = map.Split('/');
        // The first row sets the width. A longer row would run out of the array, and a shorter one
        // would be filled up with zeros.
        var grid = new int[rows.Length, rows[0].Length];
        foreach (var (x, row) in rows.Index())
        {
            foreach (var (y, cell) in row.Index())
            {
                grid[x, y] = cell - '0';
            }
        }

        return grid;
    }
}
