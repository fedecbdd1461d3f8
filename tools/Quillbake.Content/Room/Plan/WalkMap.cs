using Quillbake.Content.Room.Kit;

namespace Quillbake.Content.Room.Plan;

/// <summary>
/// The cells on which the chef may stand. He is drawn over the furniture, so a cell is closed not only under a piece
/// but wherever that piece would hide him. Partitions are the exception: a mask hides his legs behind them.
/// </summary>
internal static class WalkMap
{
    /// <summary>The chef's feet are drawn this far above his position.</summary>
    public const int FeetRise = 16;

    private const int Rows = 90;
    private const int Columns = 72;
    private const int Cell = 20;

    /// <summary>The chef's half width on screen, as a step along each axis.</summary>
    private const int Shoulder = 17;

    private const int WallGap = 30;

    /// <summary>The open cells by row (along y) and column (along x), without any that cannot be reached from the counter.</summary>
    public static bool[,] Build()
    {
        Volume[] obstacles = [.. FloorPlan.Obstacles()];
        var isOpen = new bool[Rows, Columns];
        var pending = new Stack<(int Row, int Column)>([((int)(FloorPlan.Counter.Y - 120) / Cell, (int)FloorPlan.Counter.X / Cell)]);
        while (pending.TryPop(out var cell))
        {
            var (row, column) = cell;
            if (row is >= 0 and < Rows && column is >= 0 and < Columns && !isOpen[row, column] && IsFree(new(column * Cell, row * Cell), obstacles))
            {
                isOpen[row, column] = true;
                pending.Push((row + 1, column));
                pending.Push((row - 1, column));
                pending.Push((row, column + 1));
                pending.Push((row, column - 1));
            }
        }

        return isOpen;
    }

    public static string Text()
    {
        var isOpen = Build();
        return string.Join('\n', Enumerable.Range(0, Rows).Select(row => string.Join(',', Enumerable.Range(0, Columns).Select(column => isOpen[row, column] ? 1 : 0))));
    }

    private static bool IsFree(Spot position, Volume[] obstacles)
    {
        double back = FeetRise / (2 * Iso.Rise);
        var feet = position.Moved(back, back);
        Spot[] body = [feet, feet.Moved(Shoulder, -Shoulder), feet.Moved(-Shoulder, Shoulder)];
        Spot[] elbowRoom = [feet.Moved(-WallGap, -WallGap), feet.Moved(WallGap, WallGap)];
        return elbowRoom.All(IsIndoors) && !obstacles.Any(obstacle => body.Any(obstacle.Hides));
    }

    private static bool IsIndoors(Spot spot) => FloorPlan.Hall.IsOver(spot) || FloorPlan.Wing.IsOver(spot) || FloorPlan.CakeFloor.IsOver(spot);
}
