/*
 * Declares the restaurant's sprites as static properties and turns them into source files. Each
 * initializer passes its Artwork through Add, which records it in All, and Files() later asks
 * every recorded artwork for its files. Files() also adds the art that cake items own, the mask
 * textures of the tiered surfaces and the building icons. Other code, such as OutsideMarkup, uses
 * the same properties to place pictures, so the name in the markup and the name of the sprite come
 * from one object.
 */
using Quillbake.Content.Pipeline;
using Quillbake.Content.Room.CakeArea;
using Quillbake.Content.Room.Hall;
using Quillbake.Content.Room.Kit;
using Quillbake.Content.Room.Outside;
using Quillbake.Content.Room.Plan;
using SkiaSharp;

namespace Quillbake.Content.Room.Output;

/// <summary>Every sprite of the restaurant, under the name by which the game asks for it.</summary>
internal static class RoomArt
{
    private const int IconSize = 140;

    /// <summary>
    /// Has to stay above the properties: static initializers run in textual order, and Add would
    /// meet a null list if this came later. PartitionCanvas must precede its two users for the same
    /// reason, or they would get an empty rectangle.
    /// </summary>
    private static readonly List<Artwork> All = [];

    // The chef's mask takes a partition's position with its own pivot in the middle, so both are centred on their origin.
    private static readonly SKRect PartitionCanvas = new(-136, -164, 136, 164);

    public static Artwork Floor { get; } = Add(new("floor", Floors.Draw, 0));

    public static Artwork Carpet { get; } = Add(new("carpet", Carpets.Draw));

    public static Artwork BackWall { get; } = Add(new("WallLei01", Walls.Back, 0));

    public static Artwork RightWall { get; } = Add(new("WallLei02", Walls.Right, 0));

    public static Artwork WingWall { get; } = Add(new("WallLei03", Walls.Wing, 0));

    public static Artwork Table { get; } = Add(new("table", DiningSets.Table));

    public static Artwork TableMask { get; } = Add(new("table_mask", DiningSets.Top));

    public static Artwork FarChair { get; } = Add(new("stool_1_3", DiningSets.FarChair));

    public static Artwork NearChair { get; } = Add(new("stool_2_4", DiningSets.NearChair));

    public static Artwork NearChairMask { get; } = Add(new("stool_2_4_mask", DiningSets.NearBack));

    /// <summary>
    /// Registers two artworks, plate_1 and plate_1_1, but the property holds only the first.
    /// </summary>
    public static Artwork NearPlate { get; } = Plate("plate_1", Plates.Empty);

    public static Artwork FarPlate { get; } = Plate("plate_2", Plates.Starter);

    /// <summary>
    /// Shares its canvas of 272 by 328 with the mask below, so a change of size has to be made in
    /// PartitionCanvas and not in one of the two.
    /// </summary>
    public static Artwork Partition { get; } = Add(new("fence", Fences.Draw) { FixedCanvas = PartitionCanvas });

    /// <summary>
    /// Ignores the tier, so the mask has one shape for all tiers.
    /// </summary>
    public static Artwork PartitionMask { get; } = Add(new("fence_mask", (sketch, _) => Fences.Mask(sketch)) { FixedCanvas = PartitionCanvas });

    public static Artwork Stage { get; } = Add(new("stage", Stages.Draw));

    public static Artwork Footlights { get; } = Add(new("stage_Front", Stages.Footlights));

    public static Artwork Counter { get; } = Add(new("counter", Counters.Draw));

    public static Artwork Plant { get; } = Add(new("bonsai", Plants.Draw));

    public static Artwork Door { get; } = Add(new("door", Doors.Draw));

    public static Artwork MenuStand { get; } = Add(new("menu_shelf", MenuStands.Draw));

    public static Artwork Calendar { get; } = Add(new("wall_calendar", Walls.Calendar));

    public static Artwork FigureShadow { get; } = Add(new("figure_shadow", sketch => sketch.Level().Circle(0, 0, 38, Inks.Shade.Glow(0.45))));

    public static Artwork CakeFloor { get; } = Add(new("cake_room_boards", CakeRoom.BareFloor));

    public static Artwork CakeBackWall { get; } = Add(new("cake_room_back_wall", CakeRoom.BackWall));

    public static Artwork CakeRightWall { get; } = Add(new("cake_room_right_wall", CakeRoom.RightWall));

    public static Artwork Dresser { get; } = Add(new("cake_room_dresser", CakeRoom.Dresser));

    public static Artwork GlassDoor { get; } = Add(new("cake_room_glass_door", CakeRoom.GlassDoor));

    /// <summary>The cake cabinets by their number of seats.</summary>
    public static Dictionary<int, Artwork> Cabinets { get; } = Enumerable.Range(CakeCabinets.FewestSeats, CakeCabinets.MostSeats - CakeCabinets.FewestSeats + 1)
        .ToDictionary(seats => seats, seats => Add(new($"cake_room_cabinet_{seats}", sketch => CakeCabinets.Draw(sketch, seats))));

    public static Artwork Pavement { get; } = Add(new("street_pavement", Street.Pavement));

    public static Artwork Road { get; } = Add(new("street_road", Street.Road));

    public static Artwork LowWall { get; } = Add(new("street_wall", Street.LowWall));

    public static Artwork StreetLamp { get; } = Add(new("street_lamp", Street.Lamp));

    public static Artwork Bench { get; } = Add(new("street_bench", Street.Bench));

    public static Artwork Van { get; } = Add(new("street_van", Street.Van));

    /// <summary>
    /// Both trees come from one drawing and differ only in the inks for leaves and fruit; the two
    /// bushes below work the same way with their petals.
    /// </summary>
    public static Artwork AppleTree { get; } = Add(new("garden_apple_tree", sketch => Garden.Tree(sketch, Inks.Leaf, Inks.Tomato)));

    public static Artwork CherryTree { get; } = Add(new("garden_cherry_tree", sketch => Garden.Tree(sketch, Inks.Rose.Light(0.3), Inks.Cream)));

    public static Artwork PinkBush { get; } = Add(new("garden_pink_bush", sketch => Garden.Bush(sketch, Inks.Rose)));

    public static Artwork WhiteBush { get; } = Add(new("garden_white_bush", sketch => Garden.Bush(sketch, Inks.White)));

    public static Artwork Meadow { get; } = Add(new("garden_meadow", Garden.Meadow));

    public static Artwork VegetableBed { get; } = Add(new("garden_vegetables", Garden.VegetableBed));

    public static Artwork Pond { get; } = Add(new("garden_pond", Garden.Pond));

    /// <summary>
    /// This and the five after it pass MessFolder, which the artworks above leave out.
    /// </summary>
    public static Artwork Boxes { get; } = Add(new("mess_boxes", Clutter.Boxes, Artwork.MessFolder));

    public static Artwork CoveredTable { get; } = Add(new("mess_table", Clutter.CoveredTable, Artwork.MessFolder));

    public static Artwork CoveredCounter { get; } = Add(new("mess_counter", Clutter.CoveredCounter, Artwork.MessFolder));

    public static Artwork Ladder { get; } = Add(new("mess_ladder", Clutter.Ladder, Artwork.MessFolder));

    public static Artwork Bucket { get; } = Add(new("mess_bucket", Clutter.Bucket, Artwork.MessFolder));

    public static Artwork Litter { get; } = Add(new("mess_litter", Clutter.Litter, Artwork.MessFolder));

    /// <summary>
    /// Cake items build their own Artwork without calling Add, so they are joined on here; an item
    /// missing from CakePlan.Items would get no file from this method. Carpet masks cover tiers 2
    /// to the top, whereas the floor and wall masks cover tier 1 to one below the top.
    /// </summary>
    public static IEnumerable<SourceFile> Files() =>
    [
        .. All.Concat(CakePlan.Items.Select(item => item.Art)).SelectMany(art => art.Files()),
        .. Tiers(2, Artwork.TopTier).Select(Carpet.MaskTexture),
        .. new[] { Floor, BackWall, RightWall, WingWall }.SelectMany(art => Tiers(1, Artwork.TopTier - 1).Select(art.MaskTexture)),
        .. Icons(),
    ];

    /// <summary>
    /// Both ends are included: Tiers(2, 4) gives 2, 3, 4. A last one below first gives nothing, and
    /// anything lower makes Enumerable.Range throw.
    /// </summary>
    public static IEnumerable<int> Tiers(int first, int last) => Enumerable.Range(first, last - first + 1);

    /// <summary>
    /// Hall buildings get an icon for each tier, while cake room items have one each.
    /// </summary>
    private static IEnumerable<SourceFile> Icons()
    {
        (string Type, Action<Sketch, int> Draw)[] buildings =
        [
            ("Tables", DiningSets.Set), ("Carpet", Carpets.Draw), ("Fences", Fences.Draw), ("Stage", Stages.Draw),
            ("Wall", Walls.Sample), ("Floor", Floors.Sample), ("Counter", Counters.Draw), ("Bonsais", Plants.Draw),
        ];
        // The cake floor is listed apart from the other items because its icon uses FloorSample
        // instead of the item's own drawing, which fills the whole room. The cabinet is no
        // CakeItem, so its icon is drawn here with three seats.
        return
        [
            .. buildings.SelectMany(building => Tiers(1, Artwork.TopTier).Select(tier => Icon($"{building.Type}_{tier}", sketch => building.Draw(sketch, tier)))),
            .. CakePlan.Backdrop.Concat(CakePlan.Furniture).Select(item => Icon(item.Type, item.Draw)),
            Icon(CakePlan.Floor.Type, CakeRoom.FloorSample),
            Icon("C_CakeCabinet", sketch => CakeCabinets.Draw(sketch, 3)),
        ];
    }

    /// <summary>
    /// The lower-cased type becomes the file name: "Tables" at tier 2 gives building_tables_2.svg,
    /// and "C_Cofe" gives building_c_cofe.svg.
    /// </summary>
    private static SourceFile Icon(string name, Action<Sketch> draw) =>
        new($"art/atlas/common/building_{name.ToLowerInvariant()}.svg", Sketch.Of(draw).ToIcon(IconSize));

    /// <summary>Adds a plate as it is laid, and the main course that replaces it.</summary>
    private static Artwork Plate(string name, Action<Sketch, int> drawLaid)
    {
        // The main course comes first because its canvas fixes that of the laid plate. With equal
        // canvases, one can replace the other without a shift.
        var full = Add(new($"{name}_1", Plates.MainCourse));
        return Add(new(name, drawLaid) { FixedCanvas = full.Canvas });
    }

    /// <summary>
    /// Returns its argument so that a property can register and keep an artwork in one expression.
    /// Art created in this class without it would be missing from Files().
    /// </summary>
    private static Artwork Add(Artwork art)
    {
        All.Add(art);
        return art;
    }
}
