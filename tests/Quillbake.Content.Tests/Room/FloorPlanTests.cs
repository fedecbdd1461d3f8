/*
 * Checks the walkable grid from WalkMap.Build against spots the story uses, a search limit, and
 * the partitions and obstacles of FloorPlan. The last test joins the two by turning open cells
 * into floor points.
 */
using Quillbake.Content.Room.Plan;

namespace Quillbake.Content.Tests.Room;

/// <summary>What the game's scripted moments need of the floor plan, whichever way the furniture is moved.</summary>
public sealed class FloorPlanTests
{
    [Theory]
    [InlineData(39, 32)]
    [InlineData(22, 65)]
    [InlineData(28, 52)]
    [InlineData(86, 40)]
    public void TheChefCanWalkAwayFromEverySpotTheStoryPutsHimOn(int row, int column) => Assert.True(WalkMap.Build()[row, column]);

    [Fact]
    public void TheChefsSearchCanCoverEveryOpenCell()
    {
        const int SearchLimit = 3000;
        // The lower bound of 1 also rejects a map with no open cell.
        Assert.InRange(WalkMap.Build().Cast<bool>().Count(isOpen => isOpen), 1, SearchLimit);
    }

    [Fact]
    public void TheChefCanGetBehindEachPartitionButNotIntoAnyFurniture()
    {
        var isOpen = WalkMap.Build();
        // Cells lie 20 units apart and are sampled 17 units in, so row 2, column 3 becomes the
        // point (77, 57).
        List<Spot> open =
        [
            .. from row in Enumerable.Range(0, isOpen.GetLength(0))
               from column in Enumerable.Range(0, isOpen.GetLength(1))
               where isOpen[row, column]
               select new Spot((column * 20) + 17, (row * 20) + 17),
        ];

        Assert.All(FloorPlan.Partitions, partition => Assert.Contains(open, FloorPlan.PartitionBody(partition).Hides));
        Assert.All(FloorPlan.Obstacles(), obstacle => Assert.DoesNotContain(open, obstacle.IsOver));
    }
}
