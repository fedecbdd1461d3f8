/*
 * Writes the template text of three scene parts: the grounds with lawn, street and plants, the
 * front of the building, and the area within which the view may move. Parts() fills one string
 * from constant positions, FloorPlan, CakePlan and RoomArt, and the helpers from Xml turn floor
 * spots into screen pictures. The same Pavement, Road and Features values both place pictures and
 * keep Plantings() off that ground, so moving one of them also moves the gap in the planting.
 */
using Quillbake.Content.Room.Hall;
using Quillbake.Content.Room.Kit;
using Quillbake.Content.Room.Outside;
using Quillbake.Content.Room.Plan;
using static Quillbake.Content.Room.Output.Xml;

namespace Quillbake.Content.Room.Output;

/// <summary>The street and the garden, and the front of the building, as parts for the scene to use.</summary>
internal static class OutsideMarkup
{
    private const int LawnSize = 10_000;

    private const int GardenStep = 290;

    // The corners of the planted part of the lawn, on screen.
    private static readonly Vector2 GardenMin = new(-2400, -1750);
    /// <summary>
    /// The glide area follows from these corners: 4100 by 3500, less the widest view of 800 by
    /// 1422.2, leaves 3300 by 2077.8.
    /// </summary>
    private static readonly Vector2 GardenMax = new(1700, 1750);

    /// <summary>What the screen shows when the player has zoomed all the way out.</summary>
    private static readonly Vector2 WidestView = new Vector2(720, 1280) / 0.9f;

    /// <summary>
    /// Fifteen squares in one row, covering x from -2880 to 4320 and y from -480 to 0. Road copies
    /// this row one tile nearer, so Pavement has to be declared first: static fields are set in
    /// textual order.
    /// </summary>
    private static readonly Volume Pavement = new(new(-2880, -Street.Tile), 15 * Street.Tile, Street.Tile);
    private static readonly Volume Road = Pavement with { Corner = Pavement.Corner.Moved(0, -Street.Tile) };

    /// <summary>
    /// Read twice: Parts() draws these, and Plantings() keeps a margin round each.
    /// </summary>
    private static readonly (Artwork Art, Spot Spot)[] Features =
    [
        (RoomArt.Pond, new(-420, 620)),
        (RoomArt.VegetableBed, new(-250, 1200)),
        (RoomArt.VegetableBed, new(-250, 1540)),
        (RoomArt.VegetableBed, new(1900, 420)),
    ];

    /// <summary>
    /// Features, plants, van and lamps go through a single Standing() call, because it sorts only
    /// what it is given, and separate calls would break the depth order between them. The front is
    /// written by hand from far to near: wall right of the door, door, wall left of it, then the
    /// side wall.
    /// </summary>
    public static string Parts() =>
        $"""
        <Part name="RestaurantGrounds">
          <Node name="Grounds">
            <Image name="Lawn" size="{LawnSize} {LawnSize}" color="{Inks.Lawn}" hitTarget="false"/>
            {Each(Squares(Pavement, Street.Tile), spot => Picture(RoomArt.Pavement, spot.OnScreen))}
            {Each(Squares(Road, Street.Tile), spot => Picture(RoomArt.Road, spot.OnScreen))}
            {Standing([.. Features, .. Plantings(), (RoomArt.Van, new(330, -620)), (RoomArt.StreetLamp, new(1700, -430)), (RoomArt.StreetLamp, new(-420, -430))])}
          </Node>
        </Part>
        <Part name="RestaurantFront">
          <Node name="Front">
            {Each(LowWall(FloorPlan.Door.X + Doors.HalfWidth, FloorPlan.Hall.Width), x => Picture(RoomArt.LowWall, new Spot(x, 0).OnScreen))}
            {HallMarkup.Anchor("Door", RoomArt.Door, FloorPlan.Door)}
            {Each(LowWall(-Walls.Thickness, FloorPlan.Door.X - Doors.HalfWidth), x => Picture(RoomArt.LowWall, new Spot(x, 0).OnScreen))}
            {Each(LowWall(-Walls.Thickness, CakePlan.BackWall.Y), y => Picture(RoomArt.LowWall, new Spot(0, y).OnScreen, isMirrored: true))}
            {Standing(Frontage())}
            <Node name="Menu_1" tag="Menu" at="{Pair(FloorPlan.MenuStand.OnScreen)}"/>
          </Node>
        </Part>
        <Part name="RestaurantMoveArea">
          <Node name="SceneMoveArea" tag="SceneMoveArea">
            <Collider name="Area" layer="moveArea" points="{Points(Framings.ViewArea.Select(Vector2.Negate))}"/>
            <Node name="GlideArea" at="{Pair(-(GardenMin + GardenMax) / 2)}" size="{Pair(GardenMax - GardenMin - WidestView)}"/>
          </Node>
        </Part>
        """;

    /// <summary>Where the lengths of a low wall start, the farthest first; the last overlaps its neighbour.</summary>
    private static IEnumerable<double> LowWall(double from, double to) =>
        Enumerable.Range(1, (int)Math.Ceiling((to - from) / Floors.Tile)).Select(count => Math.Max(to - (count * Floors.Tile), from));

    /// <summary>
    /// The ten bushes alternate pink and white along the outside of the side wall, from y 90 to
    /// 2070. Standing() sorts the result, so the order here matters only between equal depths.
    /// </summary>
    private static IEnumerable<(Artwork, Spot)> Frontage() =>
    [
        (RoomArt.Bench, new(330, -70)),
        (RoomArt.Bench, new(1130, -70)),
        (RoomArt.StreetLamp, new(1080, -430)),
        (RoomArt.StreetLamp, new(180, -430)),
        .. Enumerable.Range(0, 10).Select(i => (i % 2 == 0 ? RoomArt.PinkBush : RoomArt.WhiteBush, new Spot(-85, 90 + (i * 220)))),
    ];

    /// <summary>Trees, bushes and flowers strewn over as much of the lawn as the widest view shows.</summary>
    private static IEnumerable<(Artwork, Spot)> Plantings()
    {
        // A repeated entry is a weight: meadow and apple tree each hold two of the seven places.
        Artwork[] kinds = [RoomArt.Meadow, RoomArt.AppleTree, RoomArt.PinkBush, RoomArt.Meadow, RoomArt.CherryTree, RoomArt.AppleTree, RoomArt.WhiteBush];
        Volume[] taken = [FloorPlan.Hall, FloorPlan.Wing, FloorPlan.CakeFloor, Pavement, Road, .. Features.Select(feature => feature.Spot.Around(80, 110, 0))];
        for (var x = -10; x <= 14; x++)
        {
            for (var y = -10; y <= 15; y++)
            {
                // Each grid point is pushed by up to 0.6 of a step: x = 2 with noise 0.5 lands at
                // 2.3 * 290 = 667. The swapped and offset arguments take separate samples for the
                // two axes.
                var spot = new Spot((x + (Patterns.Noise(x, y) * 0.6)) * GardenStep, (y + (Patterns.Noise(y, x + 50) * 0.6)) * GardenStep);
                // Clamp returns the point unchanged only when it lies within the corners, edges
                // included.
                var isInView = Vector2.Clamp(spot.OnScreen, GardenMin, GardenMax) == spot.OnScreen;
                if (isInView && !taken.Any(area => area.Grown(100).IsOver(spot)))
                {
                    // The building is drawn over the garden, so no tree may reach it from the front.
                    var isCrowded = taken.Any(area => area.Grown(90).IsOver(spot.Moved(230, 230)));
                    // The index stays within the array only while Noise is at least 0 and below 1;
                    // 0.5 * 7 is cut to 3, a meadow.
                    yield return (isCrowded ? RoomArt.Meadow : kinds[(int)(Patterns.Noise(x + 90, y) * kinds.Length)], spot);
                }
            }
        }
    }
}
