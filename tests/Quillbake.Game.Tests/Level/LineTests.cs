/*
 * Checks the points made for drawn lines: smoothing through corners, the height and pace of an
 * arc, and where a curved line leaves its head.
 */
namespace Quillbake.Game.Tests.Level;

public sealed class LineTests
{
    [Fact]
    public void ASmoothedLineKeepsItsPointsAndSwingsThroughItsCorners()
    {
        // The count of 4 passed below leaves the last point out.
        Vector3[] corners = [new(0, 0, 0), new(170, 0, 0), new(170, 170, 0), new(179, 170, 0), new(999, 999, 0)];

        var line = LineSmoother.SmoothLine(corners, 4, 5);

        // At a spacing of 5, each side of 170 takes 34 points, so corners fall at 0, 34 and 68.
        // The short side of 9 adds one point before the end, 70 in total.
        Assert.Equal(corners[..4], new[] { line[0], line[34], line[68], line[^1] });
        Assert.Equal(70, line.Length);
        Assert.True(line[30].Y < 0 && line[38].X > 170);
        Assert.Empty(LineSmoother.SmoothLine(corners, 0, 5));
    }

    [Theory]
    [InlineData(100, 25)]
    [InlineData(200, 12.5)]
    public void AnArcFlattensWhenItIsShortAndSlowsTowardsItsEnd(float maxDistance, double height)
    {
        var arc = DrawArcPath.GetPoints(Vector3.Zero, new Vector3(100, 0, 0), 0.25f, maxDistance);

        var steps = arc.Zip(arc[1..], (from, to) => to.X - from.X).ToList();
        Assert.Equal(new Vector3(100, 0, 0), arc[^1]);
        Assert.Equal(steps.OrderDescending(), steps);
        // The height is 0.25 of the 100 covered, scaled by 100 / maxDistance, so a maximum of 200
        // halves 25 to 12.5.
        Assert.Equal(height, arc.Max(point => point.Y), tolerance: 0.1);
    }

    [Fact]
    public void ACurvedLinePutsItsHeadAtTheEndOfItsPath()
    {
        using var host = new HeadlessHost();
        var head = Node.Create("Head");
        var line = EzCurvedLine.CreateCurveLineNew(null);
        line.isHorizion = false;
        line.SetHead(head);

        line.UpdatePath([Vector3.Zero, new(10, 0, 0)]);
        line.Hide();

        // The head sits 2 above the end of the path, and hiding the line switches it off without
        // moving it.
        Assert.Equal((new Vector3(10, 2, 0), new Vector3(-90, -90, 0)), (head.Position, head.LocalAngles));
        Assert.False(line.IsEnable || head.IsActive);
    }
}
