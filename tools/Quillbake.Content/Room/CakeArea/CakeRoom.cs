/*
 * Paints the cake room's two floors, two walls, dresser and glass front, each through its own
 * entry point that takes a Sketch and leaves its shapes on it. Both walls go through Surface for
 * the papered face and then add their own cap, end face, window and picture. Later calls paint
 * over earlier ones, so each method works from the back forwards; low x and y lie nearest the
 * viewer. Size sets the walls' length, while the floor takes its size from the caller.
 */
using Quillbake.Content.Room.Hall;
using Quillbake.Content.Room.Kit;
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.CakeArea;

/// <summary>The cake room's shell and fixtures.</summary>
internal static class CakeRoom
{
    public const int Size = 960;
    public const int DoorWidth = 480;

    private static readonly Ink Paper = 0xFFC9D4;

    public static void BareFloor(Sketch sketch) => Floors.Square(sketch, Floors.Tile, floor => Floors.Planks(floor, 0xE8CFA9));

    /// <summary>The tiled floor that can be bought, drawn from its nearest corner.</summary>
    public static void TiledFloor(Sketch sketch, int size) => sketch.Level().Clip(Shapes.Rect(0, 0, size, size), () =>
        Floors.Cells(sketch.Level(), size / 80, White, (cell, column, row) =>
        {
            // An even sum picks the plain tile, which makes a checkerboard: 0,0 is plain, 1,0 is
            // mint and 1,1 is plain again. The number of cells is the integer division size / 80,
            // so sizes should be multiples of 80; 960 gives 12 a side.
            var isPlain = (column + row) % 2 == 0;
            cell.Rect(1, 1, 78, 78, (isPlain ? Cream : Mint.Light(0.4)).Flat, 8);
            if (isPlain)
            {
                cell.At(40, 40, 1.3, -45).Path(Shapes.Heart, Blush.Flat);
            }
        }, size));

    /// <summary>A few of those tiles on a slab, for the shop.</summary>
    public static void FloorSample(Sketch sketch)
    {
        Floors.Slab(sketch);
        TiledFloor(sketch, Floors.Tile);
    }

    public static void BackWall(Sketch sketch)
    {
        var wall = sketch.Front(0);
        Surface(wall, 0);
        // This cap runs one wall thickness beyond the papered face to take in the corner, while
        // RightWall's stops at Size so that the corner is not capped twice.
        Walls.Cap(wall, Size + Walls.Thickness, Cream);
        sketch.Side(0).Rect(0, 0, Walls.Thickness, Walls.Height, Cream.Dark(0.06));
        Walls.Window(wall.At(170, 0), 2);
        wall.At(790, 205).Framed(96, 104, White, Mint.Light(0.3), canvas => canvas.At(0, -34, 2.1).Cupcake(Rose));
    }

    public static void RightWall(Sketch sketch)
    {
        var wall = sketch.Side(0);
        Surface(wall, 0.07);
        Walls.Cap(wall, Size, Cream);
        sketch.Front(0).Rect(0, 0, Walls.Thickness, Walls.Height, Cream.Dark(0.15));
        Walls.Window(wall.At(170, 0), 2);
        wall.At(450, 205).Framed(110, 96, White, Butter, canvas => canvas.At(0, -24, 1.6).Cake(Cocoa.Light(0.2), Rose));
    }

    /// <summary>The baker's dresser against the wall, centred on its origin.</summary>
    public static void Dresser(Sketch sketch)
    {
        sketch.BoxShadow(-30, -130, 60, 260);
        // The back board goes first because it stands farthest away, and its foot at 76 is then
        // hidden by the pine top, which fills 70 to 78.
        sketch.Block(22, 0, 76, 16, 250, 140, Mint.Light(0.2));
        sketch.Block(0, 0, 0, 60, 260, 70, Mint);
        var face = sketch.Side(-30);
        face.At(-122, 10).Row(2, 64, (door, _) => door.Rect(0, 0, 56, 50, Cream.Stroke(2.4), 6));
        face.Rect(14, 8, 104, 54, Steel, 6);
        face.Rect(24, 14, 84, 32, Orange.Round, 6);
        face.At(36, 54).Row(4, 20, (knob, _) => knob.Circle(0, 0, 3.5, Iron.Flat));
        sketch.Block(0, 0, 70, 68, 268, 8, Pine);
        for (var row = 0; row < 2; row++)
        {
            var shelf = sketch.Side(14).At(-120, 132 + (row * 46));
            shelf.Ledge(0, -6, 240, 6, 20, Cream);
            // Stepping by -40 from 220 down to 20 paints the far items first, so nearer ones
            // overlap them. The cast gives the conditional a delegate type that can be called on
            // the spot.
            shelf.At(220, 0).Row(6, -40, (place, i) => (row == 0 ? (Action<Pen, Ink>)Tableware.Jar : Tableware.Cupcake)(place.Upright(0, 0, 10, 0.9), Sweet(i + row).Light(0.3)));
        }

        sketch.At(-10, 60, 80).Path("M2 16L20 40", Steel.Rod(3));
        sketch.Drum(-10, 60, 78, 11, 18, Rose, Butter, 19);
        sketch.Level(80).Line(-14, -100, -4, -40, Pine.Dark(0.1).Rod(8));
    }

    /// <summary>The glass front that shuts the room off until it opens, drawn from its near end.</summary>
    public static void GlassDoor(Sketch sketch)
    {
        sketch.Front(0).Row(4, DoorWidth / 4, (pane, i) =>
        {
            // Each pane is 120 wide to match DoorWidth / 4, so a new DoorWidth means changing
            // these numbers too. The cream frame comes last to cover the edges of the glass and
            // the rose panel.
            pane.Rect(0, 0, 120, 190, Glass.Faint(0.5));
            pane.Path("M26 110l40 50M44 102l40 50", White.Sheer(0.6).Stroke(6));
            pane.Rect(0, 0, 120, 44, Rose);
            pane.Rect(0, 0, 120, 190, Cream.Rod(7));
        });
        var padlock = sketch.Front(-4).At(DoorWidth / 2, 86);
        // The shackle starts at 14, below the body's top edge at 18, so painting the body
        // afterwards hides its ends.
        padlock.Path("M-13 14V28A13 13 0 0 0 13 28V14", Steel.Rod(6));
        padlock.Rect(-22, -18, 44, 36, Gold, 8);
        padlock.Path("M0 4V-7", Cocoa.Stroke(5));
        sketch.Front(-2).At(DoorWidth / 2, 212).Circle(0, 0, 40, Cream);
        sketch.Front(-2).At(DoorWidth / 2, 184, 1.8).Cupcake(Rose);
    }

    private static void Surface(Pen wall, double shade)
    {
        Walls.Foot(wall, Size);
        wall.Clip(Shapes.Rect(0, 0, Size, Walls.Height), () =>
        {
            wall.Rect(0, 0, Size, Walls.Height, Paper.Flat);
            // Twenty columns of dots 48 apart fill the 960, and odd rows shift by 24, half a
            // column, to stagger them.
            wall.At(10, 110).Grid(Size / 48, 5, 48, 36, (dot, _, row) => dot.Circle(row % 2 * 24, 0, 5, White.Faint(0.7)));
            wall.Rect(0, 0, Size, 84, Cream.Flat);
            wall.Row(Size / 40, 40, (stripe, _) => stripe.Rect(0, 0, 20, 84, Mint.Light(0.2).Flat));
            wall.Rect(0, 80, Size, 10, White.Edged);
            wall.Rect(0, 0, Size, 12, White.Edged);
            wall.Path(Shapes.Valance(0, Walls.Height, Size, 22, 20), Cream);
            wall.Rect(0, 0, Size, Walls.Height, Shade.Faint(shade));
        });
        // The outline is drawn outside the clip, which would otherwise cut away the outer half of
        // its stroke.
        wall.Rect(0, 0, Size, Walls.Height, Cream.Outline.Stroke(1.6));
    }
}
