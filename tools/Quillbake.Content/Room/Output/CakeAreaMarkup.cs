/*
 * Writes the cake room as three scene parts: the room itself, the boxes by the dresser and the
 * mess. Within the room, nodes run from back to front, so their order decides what covers what.
 * Some pieces are bare anchors that hold only a name and a place, while the dresser, cabinet and
 * glass door come with a picture from the start. Seats is shared with the cabinet models, so cakes
 * are placed by the same rule in either.
 */
using Quillbake.Content.Room.CakeArea;
using Quillbake.Content.Room.Hall;
using Quillbake.Content.Room.Kit;
using Quillbake.Content.Room.Plan;
using static Quillbake.Content.Room.Output.Xml;

namespace Quillbake.Content.Room.Output;

/// <summary>The cake room's nodes, as parts for the scene to use. Each anchor is named after its building type.</summary>
internal static class CakeAreaMarkup
{
    /// <summary>
    /// Each name is written as both the type and the root, so it must equal the name of a node in
    /// the room. The last three are added by hand because Parts writes those nodes as pictures.
    /// </summary>
    private static IEnumerable<string> Types => [.. CakePlan.Items.Select(item => item.Type), "C_Cabinet", "C_CakeCabinet", "C_GlassDoor"];

    /// <summary>
    /// The floor squares come first and the furniture last within the back node; the glass door
    /// follows outside it, in front of them all. The cabinet starts with the fewest seats, and its
    /// picture and its seats must use the same count.
    /// </summary>
    public static string Parts() =>
        $"""
        <Part name="RestaurantCakeArea">
          <Node name="CakeArea">
            <Node name="CakeAreaBack">
              <Add.CakeAreaBuildingRoots>{Each(Types, type => $"""<BuildingRoot type="{type}" root="{type}"/>""")}</Add.CakeAreaBuildingRoots>
              <Node name="Boards">{Each(Squares(FloorPlan.CakeFloor, Floors.Tile), spot => Picture(RoomArt.CakeFloor, spot.OnScreen))}</Node>
              {Anchor(CakePlan.Floor)}
              {Picture(RoomArt.CakeBackWall, CakePlan.BackWall.OnScreen)}
              {Picture(RoomArt.CakeRightWall, CakePlan.RightWall.OnScreen)}
              {Each(CakePlan.Backdrop, Anchor)}
              {Picture(RoomArt.Dresser, CakePlan.Dresser.OnScreen, name: "C_Cabinet")}
              {Picture(RoomArt.Cabinets[CakeCabinets.FewestSeats], CakePlan.Cabinet.OnScreen, name: "C_CakeCabinet", children: Seats(CakeCabinets.FewestSeats))}
              {Each(CakePlan.Furniture, Anchor)}
            </Node>
            {Picture(RoomArt.GlassDoor, CakePlan.GlassDoor.OnScreen, name: "C_GlassDoor")}
          </Node>
        </Part>
        <Part name="BoxesByDresser">{Picture(RoomArt.Boxes, CakePlan.BackWall.Moved(720, -55).OnScreen, name: "Cabinet")}</Part>
        <Part name="MessyCakeArea"><Node name="Buildings">{Standing(Mess())}</Node></Part>
        """;

    /// <summary>The places of the cakes, as children of a cabinet's image.</summary>
    public static string Seats(int count)
    {
        // A child's place is counted from its parent's middle, and the cabinet's origin is not there.
        var canvas = RoomArt.Cabinets[count].Canvas;
        // Names count from 1 while the index counts from 0. With a canvas middle of 20 and -70,
        // which is 20 and 70 with y up, a seat projected to 30 and 90 is written as 10 and 20.
        return Each(Enumerable.Range(0, count), i =>
            $"""<Node name="Seat_{i + 1}" at="{Pair(Iso.Project(CakeCabinets.Seat(i, count)) - new Vector2(canvas.MidX, -canvas.MidY))}"/>""");
    }

    /// <summary>
    /// No picture is written, so the node shows nothing by itself.
    /// </summary>
    private static string Anchor(CakeItem item) => $"""<Node name="{item.Type}" at="{Pair(item.Spot.OnScreen)}"/>""";

    /// <summary>
    /// Spots are floor coordinates, not screen ones, and are not measured from the room's own
    /// corner.
    /// </summary>
    private static IEnumerable<(Artwork, Spot)> Mess() =>
    [
        (RoomArt.CoveredTable, new(400, 1720)), (RoomArt.CoveredTable, new(190, 2020)), (RoomArt.CoveredTable, new(170, 1440)),
        (RoomArt.Boxes, new(470, 2080)), (RoomArt.Boxes, new(860, 1600)), (RoomArt.Litter, new(480, 1920)),
        (RoomArt.Ladder, new(600, 1520)), (RoomArt.Bucket, new(140, 1760)),
    ];
}
