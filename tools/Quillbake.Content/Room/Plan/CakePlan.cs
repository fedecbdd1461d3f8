/*
 * Holds the positions, drawings and sizes of what stands in the cake room, in the same floor
 * coordinates as the hall. RoomArt reads Items for sprites and icons, and FloorPlan takes
 * Obstacles() and CabinetBody for walking and tapping. Moving a spot here therefore moves the
 * blocked floor along with the picture.
 */
using Quillbake.Content.Room.CakeArea;
using Quillbake.Content.Room.Kit;
using static Quillbake.Content.Room.CakeArea.CakeFurniture;

namespace Quillbake.Content.Room.Plan;

/// <summary>Where everything in the cake room stands. A lane stays free from the passage straight up the screen.</summary>
internal static class CakePlan
{
    public static readonly Spot BackWall = new(0, 2160);
    public static readonly Spot RightWall = new(960, 1200);
    /// <summary>
    /// With the half width of 34 used in Obstacles(), the dresser's body ends at x 960, exactly at
    /// the right wall.
    /// </summary>
    public static readonly Spot Dresser = new(926, 1960);
    public static readonly Spot Cabinet = new(680, 1900);
    public static readonly Spot GlassDoor = new(0, 1200);

    /// <summary>
    /// The spot is the middle of the room, so the drawing first steps back half a room on both axes
    /// to start at the corner.
    /// </summary>
    public static readonly CakeItem Floor = new("C_Floor", new(480, 1680), sketch =>
        sketch.Place(-CakeRoom.Size / 2, -CakeRoom.Size / 2, 0, floor => CakeRoom.TiledFloor(floor, CakeRoom.Size)));

    /// <summary>What lies on the floor or hangs on a wall, behind all the furniture.</summary>
    public static readonly CakeItem[] Backdrop =
    [
        new("C_Carpet1", new(400, 1690), SwirlRug),
        new("C_Carpet2", new(210, 1970), BiscuitRug),
        new("C_CofeWall", new(500, 2160), CoffeeWall, Height: 300),
    ];

    /// <summary>The furniture, from the back of the room to its front.</summary>
    public static readonly CakeItem[] Furniture =
    [
        new("C_Cofe", new(500, 2120), CoffeeBar, 100, 32, 130),
        new("C_Phonograph", new(900, 1660), Phonograph, 30, 30, 150),
        new("C_BookShelf", new(934, 1530), Mirrored(Bookcase), 22, 66, 190),
        new("C_Bonsais", new(335, 2115), CherryTree, 30, 30, 140),
        new("C_Balloon", new(900, 1380), Balloons, 30, 30, 220),
        new("C_Sofa", new(175, 2110), sketch => Couch(sketch, 3, Inks.Mint), 108, 36, 90),
        new("C_Stool1", new(345, 1965), Mirrored(sketch => Couch(sketch, 1, Inks.Rose)), 36, 48, 90),
        new("C_Light", new(34, 2110), FloorLamp, 24, 24, 170),
        new("C_Table2", new(185, 1975), LowTable, 66, 36, 60),
        new("C_ChristmasTree", new(690, 1470), FirTree, 32, 32, 180),
        new("C_BlueStool", new(400, 1785), sketch => Macaron(sketch, Inks.Cornflower), 27, 27, 40),
        new("C_CicleTable", new(400, 1690), RoundTable, 46, 46, 100),
        new("C_Stool2", new(90, 1880), Pouffe, 30, 30, 50),
        new("C_Deer", new(480, 1530), Deer, 28, 28, 130),
        new("C_CicleStool", new(125, 1620), BarStools, 22, 102, 50),
        new("C_HorTable", new(50, 1620), LongTable, 28, 128, 100),
        new("C_GreenStool", new(150, 1420), sketch => Macaron(sketch, Inks.Leaf.Light(0.3)), 27, 27, 40),
        new("C_YellowStool", new(245, 1325), sketch => Macaron(sketch, Inks.Gold.Light(0.2)), 27, 27, 40),
        new("C_Table", new(150, 1325), TeaTable, 50, 50, 85),
    ];

    /// <summary>
    /// Every item that needs a sprite file has to be reachable from here, since RoomArt.Files()
    /// takes cake art from this list.
    /// </summary>
    public static IEnumerable<CakeItem> Items => [Floor, .. Backdrop, .. Furniture];

    /// <summary>
    /// Around takes half sizes: the body spans x 636 to 724 and y 1724 to 2076.
    /// </summary>
    public static Volume CabinetBody => Cabinet.Around(44, 176, 120);

    /// <summary>
    /// Floor and Backdrop are left out because they lie flat or hang on a wall. The cabinet and the
    /// dresser are no CakeItems, so they are added by hand.
    /// </summary>
    public static IEnumerable<Volume> Obstacles() => [CabinetBody, Dresser.Around(34, 134, 200), .. Furniture.Select(item => item.Body)];

    /// <summary>
    /// Flips only the drawing; the item's half sizes must already describe the piece as it stands
    /// after the flip.
    /// </summary>
    private static Action<Sketch> Mirrored(Action<Sketch> draw) => sketch => sketch.Place(0, 0, 0, draw, isMirrored: true);
}
