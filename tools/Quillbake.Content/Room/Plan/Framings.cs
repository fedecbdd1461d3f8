using System.Text.Json;

namespace Quillbake.Content.Room.Plan;

/// <summary>Where the camera may look, and where it goes to show each building.</summary>
internal static class Framings
{
    /// <summary>The outline that the middle of the view stays within.</summary>
    public static readonly Vector2[] ViewArea =
        [new(-1700, 350), new(-1000, -130), new(-150, -380), new(960, -470), new(1000, 260), new(380, 560), new(-1100, 800), new(-1700, 700)];

    /// <summary>The cake room's shop covers the foot of the screen, so its goods are shown above the middle.</summary>
    private const int AboveShop = 110;

    public static string Json() => JsonSerializer.Serialize(new
    {
        speed = 900,
        duration = 0.6,
        bCameraPositions = All().Select(framing => new { type = framing.Type, position = RootPosition(framing.Focus, framing.Scale), scale = framing.Scale }),
        StartGamePositionInfo = new
        {
            positionStart = RootPosition((FloorPlan.Hall.Middle.OnScreen + FloorPlan.Door.OnScreen) / 2, 0.6f),

            // Low enough that the chef stands clear of the speakers in the dialog that follows.
            positionEnd = RootPosition(FloorPlan.Door.Moved(40, -110, -140).OnScreen, 1),
            scaleStart = 0.6,
            scaleEnd = 1,
            waittingTime = 1,
            duration = 2.5,
        },
    });

    private static IEnumerable<(string Type, Vector2 Focus, float Scale)> All() =>
    [
        ("Tables", FloorPlan.Carpet.Moved(-20, -40).OnScreen, 0.95f),
        ("Carpet", FloorPlan.Carpet.OnScreen, 0.8f),
        ("Fences", FloorPlan.Partitions[0].Moved(0, 0, 40).OnScreen, 1.2f),
        ("Stage", FloorPlan.Stage.Middle.Moved(0, 0, 90).OnScreen, 1.1f),
        ("Wall", FloorPlan.Hall.Middle.Moved(400, 160, 60).OnScreen, 0.55f),
        ("Floor", FloorPlan.Hall.Middle.OnScreen, 0.55f),
        ("Counter", FloorPlan.CounterBody.Middle.OnScreen, 1.2f),
        ("Bonsais", Vector2.Lerp(FloorPlan.PottedPlants[1].OnScreen, FloorPlan.PottedPlants[2].Moved(0, 0, 240).OnScreen, 0.5f), 1.2f),
        ("Door", FloorPlan.Door.Moved(0, -30, 110).OnScreen, 1.1f),
        ("Calendar", FloorPlan.Calendar.OnScreen, 1),
        ("Cashier", FloorPlan.Counter.Moved(Hall.Counters.EndReach, 0).OnScreen, 1),
        ("Menu", FloorPlan.MenuStand.Moved(0, 0, 60).OnScreen, 1),
        ("C_CakeCabinet", CakePlan.Cabinet.OnScreen, 1),
        .. CakePlan.Items.Select(item => (item.Type, item.Body.Middle.Moved(0, 0, -AboveShop).OnScreen, item == CakePlan.Floor ? 0.7f : 1.2f)),
    ];

    private static float[] RootPosition(Vector2 focus, float scale) => [MathF.Round(-focus.X * scale), MathF.Round(-focus.Y * scale)];
}
