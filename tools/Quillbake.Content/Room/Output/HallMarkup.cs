using Quillbake.Content.Room.Hall;
using Quillbake.Content.Room.Kit;
using Quillbake.Content.Room.Plan;
using static Quillbake.Content.Room.Output.Xml;

namespace Quillbake.Content.Room.Output;

/// <summary>The hall's nodes, as parts for the scene to use.</summary>
internal static class HallMarkup
{
    private const int FloorGroups = 7;

    /// <summary>A musician's picture is centred on its point, which therefore floats this far above the stage.</summary>
    private const int BandPointRise = 60;

    /// <summary>How far the zone that ends the chef's mask reaches beyond the one that starts it.</summary>
    private const int ZoneMargin = 40;

    private static IEnumerable<Spot> FloorSquares => Squares(FloorPlan.Wing, Floors.Tile).Concat(Squares(FloorPlan.Hall, Floors.Tile));

    private static (Artwork Art, Spot Spot)[] WallPieces =>
        [(RoomArt.BackWall, FloorPlan.BackWall), (RoomArt.RightWall, FloorPlan.RightWall), (RoomArt.WingWall, FloorPlan.WingWall)];

    public static string Parts() =>
        $"""
        <Part name="RestaurantHall">
          <Node name="Hall">
            <Node name="Floors">{Each(FloorSquares.GroupBy(FloorGroup), FloorGroupNode)}</Node>
            {Each(WallPieces, wall => Picture(wall.Art, wall.Spot.OnScreen, tag: "Wall"))}
            {Picture(RoomArt.Calendar, FloorPlan.Calendar.OnScreen, name: "Calendar_1", tag: "WallFrondBuilding")}
            {Anchor("Carpet", RoomArt.Carpet, FloorPlan.Carpet)}
            <Node name="StageRoot">
              {Anchor("Stage", RoomArt.Stage, FloorPlan.Stage.Corner)}
              <Node name="BandPoint" tag="BandPoint">{Each(FloorPlan.Band, point => BandPoint(point.Name, point.Spot))}</Node>
              <Node name="FrontTags">{Picture(RoomArt.Footlights, FloorPlan.Stage.Corner.OnScreen)}</Node>
            </Node>
            {Plants(isAgainstWall: true)}
            {Anchor("Counter", RoomArt.Counter, FloorPlan.Counter)}
            {Numbered(FloorPlan.Partitions, (spot, number) => Anchor("Fences", RoomArt.Partition, spot, number))}
            <Node name="DiningTables">{Numbered(FloorPlan.DiningTables, TableRoot)}</Node>
            {Plants(isAgainstWall: false)}
          </Node>
        </Part>
        <Part name="RestaurantTaps">
          <Node name="Taps">
            {Each(FloorPlan.Taps(), taps => $"""<Node name="{taps.Type}" tag="BuildingEvent_{taps.Type}">{Numbered(taps.Targets, Tap)}</Node>""")}
            <Node name="MaskZones"><Node name="Fences">{Numbered(FloorPlan.Partitions, Zones)}</Node></Node>
          </Node>
        </Part>
        <Part name="MessyHall">
          <Node name="Buildings">
            {Each(FloorSquares, spot => Picture(RoomArt.Floor, spot.OnScreen, tier: 0))}
            {Each(WallPieces, wall => Picture(wall.Art, wall.Spot.OnScreen, tier: 0))}
            {Standing(Mess())}
          </Node>
        </Part>
        <Part name="TableOverGuest">{Picture(RoomArt.TableMask, Vector2.Zero, name: "img_mask")}</Part>
        <Part name="ChairOverGuest">{Picture(RoomArt.NearChairMask, Vector2.Zero, name: "img_mask")}</Part>
        """;

    /// <summary>A building's anchor, whose own image is the building's first tier.</summary>
    public static string Anchor(string type, Artwork art, Spot spot, int number = 1) => Picture(art, spot.OnScreen, name: $"{type}_{number}", tag: type);

    /// <summary>A table with four chairs and four plates, back to front. The game tells the seats apart by sprite and mirroring.</summary>
    public static string TableSet(int tier)
    {
        string Both(Artwork art, double x, double y, double z) =>
            Picture(art, Iso.Project(x, y, z), tier, $"{art.Name}_right") + Picture(art, Iso.Project(y, x, z), tier, $"{art.Name}_left", isMirrored: true);

        return Both(RoomArt.FarChair, DiningSets.ChairReach, 0, 0)
            + Picture(RoomArt.Table, Vector2.Zero, tier)
            + Both(RoomArt.FarPlate, DiningSets.FarPlateReach, 0, DiningSets.Height)
            + Both(RoomArt.NearPlate, 0, -DiningSets.NearPlateReach, DiningSets.Height)
            + Both(RoomArt.NearChair, 0, -DiningSets.ChairReach, 0);
    }

    /// <summary>A new floor spreads from the far corner to the near one, a band of squares at a time.</summary>
    private static int FloorGroup(Spot square) => Math.Clamp(FloorGroups + 1 - (int)((square.X + square.Y) / Floors.Tile), 1, FloorGroups);

    private static string FloorGroupNode(IGrouping<int, Spot> group) =>
        $"""<Node name="Floor_{group.Key}">{Each(group, spot => Picture(RoomArt.Floor, spot.OnScreen, tag: "Floor"))}</Node>""";

    /// <summary>The game shows a point only while its musician plays, and the shadow with it.</summary>
    private static string BandPoint(string name, Spot spot) =>
        $"""<Node name="{name}" at="{Pair(spot.Moved(0, 0, BandPointRise).OnScreen)}" active="false">{Picture(RoomArt.FigureShadow, new(0, -BandPointRise))}</Node>""";

    private static string TableRoot(Spot spot, int number) =>
        $"""<Node name="x_{number}" at="{Pair(spot.OnScreen)}"><Node name="TableAnchor" tag="Tables">{TableSet(1)}</Node></Node>""";

    private static string Plants(bool isAgainstWall) => Numbered(FloorPlan.PottedPlants, (spot, number) =>
        (spot.X > FloorPlan.Hall.Middle.X) == isAgainstWall ? Anchor("Bonsais", RoomArt.Plant, spot, number) : "");

    private static string Tap(TapTarget target, int number)
    {
        var (outline, middle) = (target.Body.Outline, target.Body.Middle.OnScreen);
        var size = outline.Aggregate(Vector2.Max) - outline.Aggregate(Vector2.Min);
        var connecter = target.Node is null ? "" : $"SceneObjectConnecter.root=\"{target.Node}\"";
        return $"""<Collider name="{number}" layer="Building" at="{Pair(middle)}" size="{Pair(size)}" points="{Points(outline, middle)}" {connecter}/>""";
    }

    /// <summary>The front-most collider wins, so the "Out" zone shows only as a ring round the "In" zone.</summary>
    private static string Zones(Spot partition, int number)
    {
        string Zone(string name, Volume area) =>
            $"""<Collider name="{name}" layer="BuildingMask" at="0 {-WalkMap.FeetRise}" points="{Points(area.Outline)}" SceneObjectConnecter.image="Fences_{number}"/>""";

        return Zone("Out", FloorPlan.Behind(partition).Grown(ZoneMargin)) + Zone("In", FloorPlan.Behind(partition));
    }

    private static IEnumerable<(Artwork, Spot)> Mess() =>
    [
        (RoomArt.CoveredCounter, FloorPlan.Counter),
        .. FloorPlan.DiningTables.Select(table => (RoomArt.CoveredTable, table.Moved(-30, 0))),
        (RoomArt.Boxes, new(1340, 860)), (RoomArt.Boxes, new(1160, 880)), (RoomArt.Boxes, new(500, 150)), (RoomArt.Boxes, new(340, 1060)),
        (RoomArt.Ladder, new(1340, 620)), (RoomArt.Bucket, new(1110, 420)), (RoomArt.Bucket, new(120, 360)),
        (RoomArt.Litter, new(1150, 700)), (RoomArt.Litter, new(900, 330)), (RoomArt.Litter, new(500, 720)),
    ];
}
