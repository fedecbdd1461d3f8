namespace Quillbake.Game.Restaurant.Customers;

// The tables' stools and plates, which are told apart by their sprites' names and by whether they are mirrored.
public sealed partial class CustomController
{
    /// <summary>The table's own entry among its seats.</summary>
    private const int TableTop = 5;

    /// <summary>A plate's sprite is "plate_1" or "plate_2", with "_1" after it while it is full.</summary>
    private const int PlateNameLength = 7;

    // By table, then by seat.
    private readonly Dictionary<int, Dictionary<int, Node>> seats = [];
    private readonly Dictionary<int, Dictionary<int, Image>> seatPlates = [];

    private Dictionary<int, Node> tableRoots = [];

    /// <summary>Lays a guest's plate. A guest whose model comes late calls this again, once it is known whether he eats.</summary>
    internal void SetTableSeatPlateState(int table, int seatId, bool isEat)
    {
        if (seatPlates.GetValueOrDefault(table)?.GetValueOrDefault(seatId) is { } plate)
        {
            ShowPlate(plate, isVisible: true, isFull: isEat);
        }
    }

    /// <summary>The anchors tagged "Tables", by the id in their parent's name. They are found while the restaurant is hidden too.</summary>
    private static IEnumerable<(int Id, Node Anchor)> FindTables() =>
        from anchor in GameSceneController.Current.Node.SelfAndBelow()
        where anchor.Tag == nameof(eBuildingType.Tables)
        let parts = anchor.Parent!.Name.Split('_')
        where parts.Length > 1
        select (int.Parse(parts[1]), anchor);

    private static void ShowPlate(Image plate, bool isVisible, bool isFull)
    {
        if (plate.IsAlive())
        {
            plate.Node.IsActive = isVisible;
            var sprite = plate.Sprite!.Name[..PlateNameLength] + (isFull ? "_1" : "");
            UIHelp.SetImageSprite(plate, sprite, isNativeSize: false, eAtlasType.Scene, PlayerData.Get.GetBuidlingLevel(eBuildingType.Tables));
        }
    }

    private void InitTableRoot() => tableRoots = FindTables().ToDictionary(table => table.Id, table => table.Anchor.Parent!);

    private void InitSeats()
    {
        seats.Clear();
        seatPlates.Clear();
        foreach (var (id, anchor) in FindTables())
        {
            var (places, plates) = (seats[id] = [], seatPlates[id] = []);
            foreach (var image in anchor.GetAllBelow<Image>())
            {
                var (behind, before) = image.Node.LocalScale.X < 0 ? (1, 2) : (3, 4);
                switch (image.Sprite?.Name)
                {
                    case "stool_1_3":
                        places[behind] = image.Node;
                        break;
                    case "stool_2_4":
                        places[before] = image.Node;
                        break;
                    case "table" when image.IsEnabled:
                        places[TableTop] = image.Node;
                        break;
                    case "plate_2":
                        plates[behind] = image;
                        break;
                    case "plate_1":
                        plates[before] = image;
                        break;
                }
            }
        }
    }

    /// <summary>Leaves each occupied table with only its guests' plates or, to recover it, with all of them, empty.</summary>
    private void InitSeatPlates(bool isRevocer)
    {
        foreach (var table in Guests.GroupBy(guest => guest.tableId))
        {
            SetTableSeatPlateNormal(table.Key, visible: isRevocer);
            foreach (var guest in table.Where(_ => !isRevocer))
            {
                SetTableSeatPlateState(table.Key, guest.seatId, guest.isEat);
            }
        }
    }

    private void SetTableSeatPlateNormal(int table, bool visible)
    {
        foreach (var (_, plate) in seatPlates.GetValueOrDefault(table) ?? [])
        {
            ShowPlate(plate, visible, isFull: false);
        }
    }
}
