/*
 * Draws each piece with calls on a Sketch and keeps no state, so the methods can be called in any
 * order; Balloons and FirTree share Gift. Within a method the order counts: a shadow comes first,
 * then the parts from the floor upwards and from back to front, so that later ones can cover
 * earlier ones. The front of a piece lies at its smallest y and the side that shows at its
 * smallest x. Heights are plain numbers that build on each other, so a changed thickness means
 * moving whatever stands above it.
 */
using Quillbake.Content.Room.Hall;
using Quillbake.Content.Room.Kit;
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.CakeArea;

/// <summary>The furniture that is bought or won for the cake room, each piece standing on its origin.</summary>
internal static class CakeFurniture
{
    public static void TeaTable(Sketch sketch)
    {
        sketch.Shadow(0, 0, 62);
        sketch.Legs(38, 38, 50, Cream.Rod(7), 4);
        // The top runs from 48 to 48 + 9 = 57, the height used for the cloth and the tea things.
        // The legs reach 50, so they end inside it and leave no gap.
        sketch.Block(0, 0, 48, 100, 100, 9, Cream, Blush);
        sketch.Level(57).Path(Shapes.Puff(34, 34, 14), White.Flat);
        sketch.At(8, 8, 57).Teapot(Mint);
        sketch.At(-26, 18, 57, 0.8).Cup(White);
        sketch.At(14, -28, 57, 0.8).Cupcake(Butter);
    }

    /// <summary>A stool made like a macaron.</summary>
    public static void Macaron(Sketch sketch, Ink shell)
    {
        sketch.Shadow(0, 0, 30);
        sketch.Legs(14, 14, 18, Pine.Rod(5), 4);
        // The three layers stack without gaps: 16 + 9 = 25, 25 + 6 = 31, and the upper shell ends
        // at 40. The filling's radius is 3 smaller, which makes the groove.
        sketch.Drum(0, 0, 16, 27, 9, shell);
        sketch.Drum(0, 0, 25, 24, 6, Cream);
        sketch.Drum(0, 0, 31, 27, 9, shell, shell.Light(0.15).Round);
    }

    public static void CoffeeBar(Sketch sketch)
    {
        sketch.BoxShadow(-100, -32, 200, 64);
        sketch.Block(0, 0, 0, 200, 64, 68, Cocoa.Light(0.25));
        // Five panels 34 wide at steps of 38 run from -94 to 92, and two rows end at 8 + 28 + 24 =
        // 60, so they stay within the 200 by 68 front.
        sketch.Front(-32).At(-94, 8).Grid(5, 2, 38, 28, (square, _, _) => square.Rect(0, 0, 34, 24, Cocoa.Light(0.32), 3));
        sketch.Block(0, 0, 68, 210, 72, 8, Cream);
        sketch.Place(52, 4, 76, machine => Counters.CoffeeMachine(machine, Rose, 3));
        sketch.At(-14, 0, 76).Jar(Cocoa.Light(0.2));
        sketch.At(-60, 0, 76).Dome(White, food => food.Cupcake(Mint));
    }

    /// <summary>The drinks board and cups over the coffee bar; the origin is at the foot of the wall.</summary>
    public static void CoffeeWall(Sketch sketch)
    {
        var wall = sketch.Front(0);
        wall.At(0, 232).Framed(190, 84, Pine, Slate, board =>
        {
            board.At(-52, -22, 1.9).Cup(Cream);
            board.Path("M-58 12q-5 6 0 11t0 8M-46 12q-5 6 0 11", Cream.Stroke(2));
            board.At(32, 20).Scribbles(84, 4, Cream.Sheer(0.85));
        });
        wall.Ledge(-90, 150, 180, 7, 20, Pine);
        // The cups stand at 157, the ledge's 150 plus its thickness of 7, and run from 70 to -70
        // in steps of -35, centred on the wall.
        wall.At(70, 157).Row(5, -35, (place, i) => place.Upright(0, 0, 10).Cup(Sweet(i).Light(0.4)));
    }

    public static void LongTable(Sketch sketch)
    {
        sketch.BoxShadow(-24, -120, 48, 240);
        sketch.Legs(18, 112, 70, Cream.Rod(7));
        sketch.Block(0, 0, 68, 56, 256, 9, Pine);
        sketch.At(0, 90, 77).Posy(White, Rose);
        sketch.At(0, 10, 78).Dish(20);
        sketch.At(0, 10, 78).Pancakes();
        sketch.At(0, -80, 77).Cup(Sky);
    }

    public static void BarStools(Sketch sketch)
    {
        // The far stool comes first, so that a nearer one can overlap it.
        foreach (var y in new[] { 80, 0, -80 })
        {
            sketch.Shadow(0, y, 22);
            sketch.Drum(0, y, 0, 15, 3, Brass);
            sketch.Drum(0, y, 3, 3, 38, Brass);
            sketch.Drum(0, y, 40, 21, 10, Toast, Rose.Round);
            // The seat's top is at 40 + 10 = 50. The sprinkles start 11 from the centre and so
            // stay clear of the middle circle of radius 6.
            sketch.Level(50).At(0, y).Wheel(7, (sprinkle, i) => sprinkle.Line(11, 0, 14, 4, Sweet(i + 1).Light(0.4).Stroke(2.4)));
            sketch.Level(50).Circle(0, y, 6, Toast.Edged);
        }
    }

    public static void Phonograph(Sketch sketch)
    {
        sketch.Shadow(0, 0, 42);
        sketch.Legs(22, 22, 42, Mahogany.Rod(6), 5);
        sketch.Block(0, 0, 40, 62, 62, 24, Mahogany.Light(0.1));
        sketch.Level(65).Circle(0, 0, 25, Iron);
        sketch.Level(65).Circle(0, 0, 8, Tomato.Flat);
        var horn = sketch.At(0, 0, 66);
        horn.Path("M24 6Q34 30 14 44", Brass.Rod(7));
        horn.Path("M18 44Q-2 56 -8 90L-34 38Q-4 46 12 38Z", Brass);
        // The mouth has to fit the open edge of the horn, which runs from (-8, 90) to (-34, 38):
        // its middle is (-21, 64) and half its length 29, the same 29 that Puff gets. The dark
        // oval below shares the tilt of -24.
        horn.At(-22, 65, 1, -24).Path(Shapes.Puff(17, 29, 9), Gold.Round);
        horn.At(-19, 63, 1, -24).Oval(0, 0, 6, 11, Cocoa.Flat);
    }

    public static void Bookcase(Sketch sketch)
    {
        sketch.BoxShadow(-66, -20, 132, 40);
        sketch.Block(0, 0, 0, 132, 42, 170, Cream);
        // Shelves start at 10, 62 and 114, and the last ends at 159, below the top at 170. Books
        // in the middle row begin 34 further right, so the rows do not look alike.
        sketch.Front(-21).At(-58, 10).Grid(1, 3, 0, 52, (shelf, _, row) =>
        {
            shelf.Rect(0, 0, 116, 45, Toast.Dark(0.2).Edged, 2);
            shelf.At(3 + (row % 2 * 34), 0).Books(7, row);
        });
        sketch.At(24, 0, 170).PottedHerb(Mint);
        sketch.At(-26, 0, 170, 0.8).Cat(Steel);
    }

    public static void CherryTree(Sketch sketch)
    {
        sketch.Shadow(0, 0, 32);
        Plants.Pot(sketch, Mint, White);
        var trunk = sketch.At(0, 0, 38);
        trunk.Path("M0 0Q-8 30 4 70M-2 28L-24 48M0 44L24 54", Mahogany.Rod(6));
        // Each crown of blossom sits a little above the end of a branch, such as (-28, 58) over
        // (-24, 48), and is drawn after the trunk to hide that end.
        foreach (var (u, v) in new[] { (2, 88), (-28, 58), (28, 62) })
        {
            trunk.At(u, v).Blooming(27, 20, Rose.Light(0.25), 4, (bloom, _) => bloom.Flower(5, White));
        }
    }

    public static void FloorLamp(Sketch sketch)
    {
        sketch.Level().Circle(0, 0, 70, Lamplight.Glow(0.6));
        sketch.Drum(0, 0, 0, 18, 5, Brass);
        var lamp = sketch.At(0, 0);
        lamp.Circle(0, 140, 62, Lamplight.Glow(0.65));
        lamp.Line(0, 6, 0, 130, Brass.Rod(4));
        // The beads hang at 122, just under the shade's rim at 128, and are drawn first so that
        // the shade can cover their tops.
        sketch.AroundFront(0, 0, 122, 26, 7, (bead, _) => bead.Circle(0, 0, 3.5, Rose.Round));
        sketch.Drum(0, 0, 128, 27, 42, Butter, Lamplight, 15);
    }

    /// <summary>A buttoned seat for one or more, facing down the screen to the right.</summary>
    public static void Couch(Sketch sketch, int seats, Ink cloth)
    {
        // Each seat is 60 wide and half is the distance from the middle to the end: two seats give
        // 60, cushions starting at -60 and 0, and buttons at -30 and 30.
        var half = seats * 30;
        sketch.BoxShadow(-half - 14, -32, (half * 2) + 28, 68);
        sketch.Legs(half + 6, 26, 12, Oak.Rod(6));
        sketch.Front(22).Thick(Shapes.Rect(-half - 8, 12, (half * 2) + 16, 80, 22), cloth, 14);
        sketch.Front(22).At(30 - half, 64).Row(seats, 60, (button, _) => button.Circle(0, 0, 3, cloth.Outline.Flat));
        // The arms are drawn apart: this one before the seat, the left one last, because it is on
        // the side that shows and has to cover the seat and cushions.
        sketch.Front(-34).Thick(Shapes.Rect(half - 2, 10, 20, 48, 10), cloth, 54);
        sketch.Block(0, -6, 10, half * 2, 56, 18, cloth.Dark(0.06));
        sketch.Level(29).At(-half, -36).Row(seats, 60, (cushion, _) =>
        {
            // The dark shape stays below as the cushion's edge, while the light one is moved out
            // by 7 as its top.
            cushion.Rect(0, 0, 60, 56, cloth.Dark(0.1), 10);
            cushion.Out(7).Rect(0, 0, 60, 56, cloth.Light(0.2), 10);
        });
        sketch.At(half - 24, 4, 52, 1.7).Path(Shapes.Heart, Cream.Round);
        sketch.Front(-34).Thick(Shapes.Rect(-half - 18, 10, 20, 48, 10), cloth, 54);
    }

    public static void RoundTable(Sketch sketch)
    {
        sketch.Shadow(0, 0, 54);
        sketch.Drum(0, 0, 0, 24, 44, White, topRadius: 6);
        sketch.Drum(0, 0, 44, 50, 8, Rose, White);
        var stand = sketch.At(0, 0, 54);
        stand.Dish(30);
        // The middle cupcake is set 4 lower, as i % 2 * -4 gives 0, -4, 0. The post and upper dish
        // follow, so they can cover the cupcakes.
        stand.At(-16, -2).Row(3, 16, (place, i) => place.At(0, i % 2 * -4, 0.65).Cupcake(Sweet(i + 2).Light(0.5)));
        stand.Line(0, 14, 0, 28, Gold.Rod(2));
        stand.At(0, 28).Dish(20);
        stand.At(0, 28, 0.6).Cake(Butter, Rose);
    }

    public static void SwirlRug(Sketch sketch)
    {
        var rug = sketch.Level();
        rug.Path(Shapes.Puff(136, 136, 26), White.Edged);
        // A slice spans 360 / 12 = 30 degrees: its arc ends at (107.4, 62), which is 124 times the
        // cosine and sine of 30. The control point (72, -4.6) is (60, -40) turned by 30 degrees,
        // so neighbours share one curve. Another number of slices needs a new path, and an even
        // one to keep the colours alternating.
        rug.Wheel(12, (slice, i) => slice.Path("M0 0Q60 -40 124 0A124 124 0 0 1 107.4 62Q72 -4.6 0 0Z", (i % 2 == 0 ? Rose.Light(0.15) : Cream).Flat));
        rug.Circle(0, 0, 124, Rose.Stroke(4));
    }

    public static void BiscuitRug(Sketch sketch)
    {
        var rug = sketch.Level();
        rug.Rect(-170, -110, 340, 220, Berry.Light(0.45), 26);
        rug.Rect(-156, -96, 312, 192, White.Dashed(3), 18);
        // Five columns and three rows at steps of 60 end at (120, 60), opposite the start, so the
        // stars are centred; the sum of column and row makes a chequerboard.
        rug.At(-120, -60).Grid(5, 3, 60, 60, (dot, column, row) => dot.Star(0, 0, 16, ((column + row) % 2 == 0 ? Cream : Butter).Flat));
    }

    public static void Pouffe(Sketch sketch)
    {
        sketch.Shadow(0, 0, 34);
        sketch.Drum(0, 0, 0, 23, 26, Toast, topRadius: 30);
        // The pleats fan out evenly, from -6.5 to 6.5 at their upper ends; 2.5 is the middle of
        // the indices 0 to 5 and has to change with the count.
        sketch.AroundFront(0, 0, 3, 23, 6, (pleat, i) => pleat.Line(0, 0, (i - 2.5) * 2.6, 16, Toast.Dark(0.25).Stroke(1.6)));
        sketch.At(0, 0, 32).Path(Shapes.Puff(35, 18, 11), Blush.Round);
        sketch.At(0, 0, 42).Circle(0, 0, 6, Tomato.Round);
    }

    public static void LowTable(Sketch sketch)
    {
        sketch.Shadow(0, 0, 56);
        sketch.Legs(46, 20, 28, Oak.Rod(6), 5);
        // The slab hangs down 8 from its top at 36, to 28, where the legs end.
        sketch.Level(36).Thick(Shapes.Rect(-66, -36, 132, 72, 30), Pine.Light(0.15), 8);
        sketch.Block(26, 0, 36, 34, 26, 6, Sky, Sky.Light(0.2));
        sketch.At(-24, 0, 37).Dish(22);
        sketch.At(-24, 0, 38, 0.7).Cake(Cocoa.Light(0.2), Cream);
    }

    public static void Balloons(Sketch sketch)
    {
        sketch.Shadow(0, 0, 24);
        Gift(sketch, 0, 0, 28, Mint, Rose);
        (int U, int V)[] places = [(0, 176), (-34, 150), (34, 146), (-16, 112), (20, 106)];
        var knot = sketch.At(0, 0, 30);
        // The strings all come before the balloons, which then cover their ends. The control point
        // lies straight above the knot, so a string leaves it upright: the balloon at (-34, 150)
        // gets "M0 0Q0 60 -34 150".
        Array.ForEach(places, place => knot.Path($"M0 0Q0 {place.V * 0.4} {place.U} {place.V}", Cocoa.Sheer(0.7).Stroke(1.2)));
        foreach (var (i, (u, v)) in places.Index())
        {
            knot.Oval(u, v, 22, 27, Sweet(i).Light(0.1).Round);
            knot.At(u - 8, v + 11, 1, -25).Oval(0, 0, 4, 7, White.Faint(0.7));
        }
    }

    public static void Deer(Sketch sketch)
    {
        sketch.Shadow(0, 0, 42);
        var deer = sketch.At(0, 0);
        // The far legs come first, darker and 8 higher on the picture; the body then covers the
        // tops of both pairs.
        deer.Path("M-14 4V44M30 6V44", Toast.Dark(0.2).Rod(7));
        deer.Path("M-22 -4V44M20 -4V44", Toast.Rod(8));
        deer.Circle(39, 58, 8, Cream.Round);
        deer.Oval(4, 48, 35, 22, Toast.Round);
        deer.At(4, 56).Row(3, 10, (spot, i) => spot.Circle(0, i % 2 * -7, 3, Cream.Flat));
        var head = deer.At(-24, 88);
        // Antlers and ears are drawn before the head so that it hides their roots.
        head.BothSides(half =>
        {
            half.Path("M9 18Q12 36 24 48M13 32L4 44M18 40L30 36", Mahogany.Rod(4));
            half.At(18, 10, 1, -60).Blade(22, 9, Toast);
        });
        head.Rect(-15, -28, 32, 12, Tomato, 6);
        head.Oval(0, 0, 24, 22, Toast.Light(0.1).Round);
        head.Oval(0, -9, 13, 9, Cream.Flat);
        head.Circle(0, -5, 5, Tomato.Round);
        head.BothSides(half => half.Oval(10, 4, 3, 4, Cocoa.Flat));
    }

    public static void FirTree(Sketch sketch)
    {
        sketch.Shadow(0, 0, 56);
        sketch.Drum(0, 0, 0, 16, 30, Tomato);
        var tree = sketch.At(0, 0, 30);
        tree.Grid(1, 3, 0, 42, (place, _, i) =>
        {
            // The tiers shrink to 1, 0.78 and 0.56 of full size from the bottom up, each over the
            // one below. The top one ends at 84 + 88 * 0.56, about 133, just under the star's
            // centre at 140.
            var bough = place.At(0, 0, 1 - (i * 0.22));
            bough.Path("M0 88Q-30 36 -66 10Q-48 -8 -33 2Q-16 -16 0 -4Q16 -16 33 2Q48 -8 66 10Q30 36 0 88Z", Ivy.Dark(0.16 - (i * 0.08)));
            bough.At(-46, 28).Garland(92, 12, 4, (bauble, n) => bauble.Circle(0, -3, 6.5, Sweet(n + i).Round));
        });
        tree.Star(0, 140, 17, Gold);
        Gift(sketch, -44, 6, 26, Sky, Cream);
        Gift(sketch, -4, -44, 22, Gold, Tomato);
    }

    /// <summary>
    /// The point (x, y) is the middle of the base. Ribbons go on the two faces that show, at half
    /// the size from it: size 26 at (-44, 6) puts them at x -57 and y -7. Taking 2.5 off centres
    /// the ribbon, which is 5 wide.
    /// </summary>
    private static void Gift(Sketch sketch, double x, double y, double size, Ink paper, Ink ribbon)
    {
        sketch.Block(x, y, 0, size, size, size, paper);
        sketch.Side(x - (size / 2)).Rect(y - 2.5, 0, 5, size, ribbon.Flat);
        sketch.Front(y - (size / 2)).Rect(x - 2.5, 0, 5, size, ribbon.Flat);
        sketch.At(x, y, size).BothSides(half => half.Path("M0 0C16 0 10 16 0 0", ribbon.Rod(2.5)));
    }
}
