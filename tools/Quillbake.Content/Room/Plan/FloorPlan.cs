/*
 * Fixes the layout of the hall in floor units and derives from it the bodies that can be tapped
 * and those that block the chef. Larger x and y lie farther away, and a third coordinate gives
 * height. Taps() and Obstacles() build their volumes from the same spots, so moving a table or
 * plant changes both. Array order matters too, because Numbered() makes node names from it. The
 * cake room's share comes from CakePlan.
 */
using Quillbake.Content.Room.CakeArea;
using Quillbake.Content.Room.Hall;

namespace Quillbake.Content.Room.Plan;

/// <summary>Where everything in the hall stands. The scene, the tap areas, the walk map and the camera's framings all follow from it.</summary>
internal static class FloorPlan
{
    /// <summary>
    /// The hall ends at y 960, where the wing begins, and the cake floor starts at 1200.
    /// </summary>
    public static readonly Volume Hall = new(new(0, 0), 1440, 960);

    /// <summary>The passage from the hall to the cake room.</summary>
    public static readonly Volume Wing = new(new(0, 960), 480, Walls.WingLength);

    public static readonly Volume CakeFloor = new(new(0, 1200), CakeRoom.Size, CakeRoom.Size);

    /// <summary>
    /// Starts at x 480 because the wing opens the first 480 of the back edge. The wing wall leaves
    /// from the same corner but runs along y instead of x.
    /// </summary>
    public static readonly Spot BackWall = new(480, 960);
    public static readonly Spot RightWall = new(1440, 0);
    public static readonly Spot WingWall = new(480, 960);

    public static readonly Spot Carpet = new(530, 500);
    public static readonly Spot Counter = new(770, 890);
    public static readonly Spot Door = new(720, -10);
    public static readonly Spot MenuStand = new(730, -400);
    public static readonly Spot Calendar = BackWall.Moved(52, 0, 190);
    /// <summary>
    /// Has to be declared before Band, whose spots are worked out from it during static
    /// initialization.
    /// </summary>
    public static readonly Volume Stage = new(new(1060, 640), Stages.Width, Stages.Depth, Stages.Height);

    /// <summary>The tables in the order of their numbers.</summary>
    public static readonly Spot[] DiningTables = [new(710, 500), new(350, 500), new(290, 160), new(150, 790), new(1230, 180)];

    public static readonly Spot[] Partitions = [new(520, 130), new(305, 880)];

    public static readonly Spot[] PottedPlants = [new(1010, 915), new(60, 380), new(55, 55), new(1395, 385), new(60, 1010)];

    /// <summary>Where each musician stands, from the back of the stage to its front.</summary>
    public static readonly (string Name, Spot Spot)[] Band =
    [
        ("Pianist", OnStage(315, 190)),
        ("DrumKit", OnStage(195, 245)),
        ("Violinist", OnStage(270, 55)),
        ("Guitarist", OnStage(60, 195)),
        ("Saxophone", OnStage(135, 90)),
    ];

    public static Volume CounterBody => Counter.Around(Counters.HalfLength, Counters.HalfDepth, Counters.Height);

    public static Volume PartitionBody(Spot partition) => partition.Around(Fences.HalfDepth, Fences.HalfLength, Fences.Height);

    public static Volume PlantBody(Spot plant) => plant.Around(24, 24, 130);

    /// <summary>The floor on which the chef's legs are behind a partition.</summary>
    public static Volume Behind(Spot partition)
    {
        const int Reach = 140;
        // Starts at the partition's near end, reaches 140 beyond it in x, and runs 140 past its
        // far end in y.
        return new(partition.Moved(0, -Fences.HalfLength), Reach, (Fences.HalfLength * 2) + Reach);
    }

    /// <summary>What can be tapped, by building type. Later ones lie in front; the first of a type is number 1.</summary>
    public static IEnumerable<(string Type, TapTarget[] Targets)> Taps()
    {
        yield return ("Carpet", [new(Carpet.Around(Carpets.HalfLength, Carpets.HalfWidth, 0), "Carpet_1")]);
        // Zero width makes a target flat against the wall; each window is 140 long and 170 high,
        // starting 100 above the floor.
        yield return ("Window", [new(new(RightWall.Moved(0, 460, 100), 0, 140, 170)), new(new(RightWall.Moved(0, 200, 100), 0, 140, 170))]);
        yield return ("Picture", [new(new(RightWall.Moved(0, 705, 150), 0, 110, 110))]);
        yield return ("Bookshelf", [new(new(WingWall.Moved(-20, 50, 125), 20, 140, 115))]);
        // Lowering by 46, half the height of 92, centres the target on the calendar: from 144 to
        // 236.
        yield return ("Calendar", [new(Calendar.Moved(0, 0, -46).Around(42, 0, 92), "Calendar_1")]);
        yield return ("Stage", [new(Stage, "Stage_1")]);
        yield return ("Counter", [new(CounterBody, "Counter_1")]);
        // This and the cashier lie on the counter and name the same node, so they must come after
        // it to be tapped in front of it.
        yield return ("Cofe", [new(Counter.Moved(-Counters.EndReach, 0, Counters.Height).Around(32, 28, 60), "Counter_1")]);
        yield return ("Cashier", [new(Counter.Moved(Counters.EndReach, 0, Counters.Height).Around(36, 32, 60), "Counter_1")]);
        yield return ("Fences", Numbered(Partitions, PartitionBody, "Fences"));
        // The prefix gives x_1 to x_5, in the order of DiningTables.
        yield return ("Tables", Numbered(DiningTables, table => table.Around(84, 84, 70), "x"));
        yield return ("Bonsais", Numbered(PottedPlants, PlantBody, "Bonsais"));
        yield return ("Door", [new(Door.Around(Doors.HalfWidth, 14, Doors.Height), "Door_1")]);
        yield return ("Menu", [new(MenuStand.Around(62, 28, 170), "Menu_1")]);
        yield return ("C_CakeCabinet", [new(CakePlan.CabinetBody, "CakeAreaBack/C_CakeCabinet")]);
    }

    /// <summary>What the chef must neither walk through nor be hidden by.</summary>
    public static IEnumerable<Volume> Obstacles()
    {
        // Used as the height of every chair, so that the chef also stays clear of places where a
        // guest would cover him.
        const int SeatedGuest = 140;
        const int Reach = DiningSets.ChairReach;
        (int X, int Y)[] chairs = [(Reach, 0), (0, Reach), (-Reach, 0), (0, -Reach)];
        // Partitions lose their height here: they still block the floor but hide nothing, and
        // Behind() describes the floor at their back. Each table adds its own body and four
        // chairs, 25 volumes for the five tables.
        return
        [
            new(BackWall, Walls.Length, Walls.Thickness, Walls.Height),
            new(WingWall, Walls.Thickness, Walls.WingLength, Walls.Height),
            CounterBody,
            Stage,
            Door.Around(Doors.HalfWidth, 14, Doors.Height),
            .. Partitions.Select(partition => PartitionBody(partition) with { Height = 0 }),
            .. PottedPlants.Select(PlantBody),
            .. DiningTables.Select(table => table.Around(62, 62, 90)),
            .. DiningTables.SelectMany(table => chairs.Select(chair => table.Moved(chair.X, chair.Y).Around(22, 22, SeatedGuest))),
            .. CakePlan.Obstacles(),
        ];
    }

    /// <summary>
    /// Positions are relative to the stage's corner and raised to its top: (315, 190) stands at
    /// floor point (1375, 830).
    /// </summary>
    private static Spot OnStage(double x, double y) => Stage.Corner.Moved(x, y, Stages.Height);

    /// <summary>
    /// Counts from 1, so the partition at (520, 130) becomes Fences_1. Reordering an array makes a
    /// tap point to another node.
    /// </summary>
    private static TapTarget[] Numbered(Spot[] spots, Func<Spot, Volume> body, string name) =>
        [.. spots.Select((spot, i) => new TapTarget(body(spot), $"{name}_{i + 1}"))];
}
