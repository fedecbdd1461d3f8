/*
 * Draws what hangs on the walls, with tier 0 as the neglected state and tiers 1 to 5 as its
 * successive redecorations. Each fitting takes a pen on the wall, and anything that stands out
 * from the surface is drawn later or through a pen moved outwards. Shelves calls Stock for each
 * place on its boards, and Window uses Awning, which the menu stand shares. Trim and Woodwork
 * supply the tier's materials, so the fittings of one room match.
 */
using Quillbake.Content.Room.Kit;
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.Hall;

/// <summary>What hangs on the walls.</summary>
internal static partial class Walls
{
    /// <summary>The tear-off calendar, which stays through every redecoration. Its origin is its middle.</summary>
    public static void Calendar(Sketch sketch)
    {
        var page = sketch.Front(0);
        page.Path("M-14 34L0 48L14 34", Cocoa.Stroke(1.6));
        // The shadow is the size of the page, shifted 2 sideways and 4 down, and must come before
        // it.
        page.Rect(-26, -40, 56, 72, Shade.Faint(0.18), 5);
        page.Rect(-28, -36, 56, 72, White, 5);
        page.Rect(-28, 16, 56, 20, Tomato, 5);
        page.At(-20, -28).Grid(4, 4, 11, 10.5, (day, _, _) => day.Rect(0, 0, 7.5, 7, Toast.Faint(0.55), 2));
        page.Star(6, -13, 11, Gold);
    }

    public static void Window(Pen wall, int tier, bool isSunlit = true)
    {
        var frame = Trim(tier);
        // The arch rises 170 from 112 with a half width of 62, so its curve begins at 112 + 170 -
        // 62 = 220, where the crossbar sits.
        var opening = tier >= 4 ? Shapes.Arch(112, 62, 170) : Shapes.Rect(-62, 112, 124, 140, 4);
        if (tier > 0 && isSunlit)
        {
            // These points lie at the foot of the wall, 60 to 230 out from it, so the light falls
            // on the floor and slants to one side. A boarded window at tier 0 casts none.
            wall.Sketch.Trace(White.Faint(0.17), true, wall.Point(-70, 0, 60), wall.Point(50, 0, 60), wall.Point(10, 0, 230), wall.Point(-110, 0, 230));
        }

        wall.Path(opening, Glass.Dark(0.03));
        // The view is clipped to the opening; the bars and frame follow so that they cover its cut
        // edge.
        wall.Clip(opening, () => wall.At(0, 178, 1.2).Landscape());
        wall.Path(tier >= 4 ? "M0 112V220M-62 220H62M0 220L-42 264M0 220L42 264M0 220V280" : "M0 112V252M-62 180H62", frame.Rod(4));
        wall.Path(opening, frame.Rod(8));
        wall.Ledge(-72, 100, 144, 9, 14, frame);
        switch (tier)
        {
            case 0:
                wall.At(0, 150, 1, 9).Rect(-80, -13, 160, 26, Woodwork(0), 2);
                wall.At(0, 208, 1, -12).Rect(-80, -13, 160, 26, Woodwork(0).Light(0.15), 2);
                break;
            case 1:
                // Half the width of 154 is 77, which centres the awning on the window.
                Awning(wall.At(-77, 276), 154, Tomato);
                break;
            case 2:
                wall.At(0, 262).BothSides(half => half.At(76, 0).Drape(56, 140, Tomato.Light(0.35), Cream));
                wall.Path(Shapes.Valance(-80, 272, 160, 16, 7), Cream);
                wall.Ledge(-56, 80, 112, 24, 24, Pine);
                // Boxes run from 42 down to -42 in steps of 28, standing out from the wall over
                // the planter.
                wall.At(42, 112).Row(4, -28, (box, i) => box.Upright(0, 0, 14).Blooming(17, 12, Leaf, 3, (bloom, _) => bloom.Flower(6, i % 2 == 0 ? Rose : White)));
                break;
            case 3:
                Awning(wall.At(-77, 276), 154, Forest);
                // The sill starts at 100 and is 9 thick, so the pots stand at 109.
                wall.At(40, 109).Row(3, -40, (sill, _) => sill.Upright(0, 0, 8, 0.9).PottedHerb(Clay));
                break;
            case 4:
                wall.At(0, 220).Sunburst(56, Gold.Sheer(0.85), Tomato.Light(0.2).Sheer(0.85));
                wall.Path(Shapes.Valance(-60, 160, 120, 38, 8), Cream.Sheer(0.9));
                wall.Line(-66, 160, 66, 160, Brass.Rod(3));
                break;
            default:
                wall.At(0, 296).BothSides(half => half.At(92, 0).Drape(72, 270, Royal, Gold));
                wall.Path(Shapes.Valance(-96, 298, 192, 12, 4), Royal.Light(0.1));
                wall.Line(-102, 298, 102, 298, Gold.Rod(6));
                break;
        }
    }

    /// <summary>A striped awning that slopes out from the pen's origin, which is its upper corner.</summary>
    public static void Awning(Pen wall, double width, Ink stripe, int stripes = 7, double reach = 34)
    {
        const double Fall = 30;
        // Stripes share the width equally. An odd count, such as the default 7, gives both ends
        // the stripe colour, since even indexes take it.
        var step = width / stripes;
        wall.Rect(0, -Fall - 26, width, 40, Shade.Faint(0.12));
        // Closes the open end with a triangle between the wall and the outer edge, drawn first so
        // that the cloth covers its upper side.
        wall.Sketch.Trace(stripe.Dark(0.2), true, wall.Point(0, 0), wall.Point(0, -Fall, reach), wall.Point(0, -Fall));
        wall.Row(stripes, step, (strip, i) =>
        {
            var cloth = i % 2 == 0 ? stripe : Cream;
            // Each strip leaves the wall at the pen's height and drops 30 by the time it is reach
            // units out; the scalloped edge then hangs from there.
            wall.Sketch.Trace(cloth, true, strip.Point(0, 0), strip.Point(step, 0), strip.Point(step, -Fall, reach), strip.Point(0, -Fall, reach));
            strip.Out(reach).Path(Shapes.Valance(0, -Fall, step, 6, 1), cloth.Dark(0.06));
        });
    }

    private static void Shelves(Pen wall, int tier)
    {
        const int Width = 200;
        // The mirror goes behind the shelves, so it is drawn before them.
        if (tier >= 4)
        {
            var mirror = Shapes.Arch(116, Width / 2, 176);
            wall.At(Width / 2, 0).Path(mirror, Glass.Light(0.2));
            wall.Path("M40 150L120 270M70 150L140 255", White.Sheer(0.5).Stroke(9));
            wall.At(Width / 2, 0).Path(mirror, (tier == 4 ? Brass : Gold).Rod(7));
        }

        for (var row = 0; row < 2; row++)
        {
            // Row 0 is the lower shelf, at 150, with row 1 at 212. At tier 0 the lower one hangs
            // 22 further down.
            var shelf = tier == 0 && row == 0 ? wall.At(0, 128) : wall.At(0, 150 + (row * 62));
            shelf.Rect(4, -20, Width - 4, 14, Shade.Faint(0.12));
            shelf.Ledge(0, -8, Width, 8, 24, Woodwork(tier));
            // Tier 0 fails the condition at once and leaves the shelves empty. Otherwise six
            // places are filled from 180 back to 20, so an item nearer the start overlaps its
            // neighbour.
            for (var i = 5; i >= 0 && tier > 0; i--)
            {
                Stock(shelf.Upright(20 + (i * 32), 0, 12), tier, row, i);
            }
        }
    }

    private static void Stock(Pen place, int tier, int row, int i)
    {
        // Cases are tried in order, so a guarded one must precede the general one for the same
        // shelf: at (2, 1) even places get teapots and the rest plates. A place that matches
        // nothing, such as 2 or 3 at (1, 0), stays empty as a gap.
        switch (tier, row)
        {
            case (1, 1) or (2, 0):
                place.Jar(Sweet(i));
                break;
            case (1, 0) when i is not (2 or 3):
                place.Cup(i % 2 == 0 ? Cream : Sky);
                break;
            case (2, 1) when i % 2 == 0:
                place.Teapot(Sweet(i + 4).Light(0.3));
                break;
            case (2, 1):
                place.Circle(0, 15, 15, White);
                place.Circle(0, 15, 9.5, Sky.Dashed(1.6));
                break;
            case (3, 1) or (4, _):
                place.Bottle(((i + row) % 3) switch { 0 => Forest, 1 => Wine, _ => Orange });
                break;
            case (3, 0) when i % 3 == 0:
                place.PottedHerb(Cream);
                break;
            case (3, 0) or (5, 0):
                place.At(0, 0, 1.25).Goblet(tier == 3 ? Wine : Gold);
                break;
            case (5, 1) when i is > 0 and < 5:
                place.Path("M-9 30C-22 30 -18 16 -6 16M9 30C22 30 18 16 6 16", Gold.Rod(2));
                place.Path("M-9 0H9L2 7V12Q12 16 11 34H-11Q-12 16 -2 12V7Z", Gold.Turned);
                break;
        }
    }

    /// <summary>The day's dishes, over the counter.</summary>
    private static void Board(Pen place, int tier)
    {
        // At tier 0 the board hangs crooked, and below its lettering is faint with a single line
        // of writing.
        var board = place.At(0, 0, 1, tier == 0 ? -11 : 0);
        var (ground, lettering) = tier == 5 ? (Cream, Royal) : (Slate, Cream);
        board.Framed(124, 116, tier == 4 ? Brass : Woodwork(tier), ground, face =>
        {
            face.At(0, 32, 1.1).Path(Signs.Menu, lettering.Sheer(tier == 0 ? 0.3 : 1).Stroke(3));
            face.At(0, 8).Scribbles(84, tier == 0 ? 1 : 4, lettering.Sheer(0.8));
        });
        if (tier == 5)
        {
            board.At(0, 66, 0.9).Crown();
        }
    }

    /// <summary>
    /// The tilt eases from 17 degrees at tier 0 to 5 at tier 1 and then none. Tiers 0 and 2 share
    /// the landscape through the default case, and so both take the glass ground.
    /// </summary>
    private static void Picture(Pen place, int tier) =>
        place.At(0, 0, 1, tier switch { 0 => 17, 1 => 5, _ => 0 }).Framed(104, 112, tier == 4 ? Brass : Woodwork(tier), tier is 2 or 0 ? Glass : tier == 5 ? Royal : Butter, canvas =>
        {
            switch (tier)
            {
                case 1:
                    canvas.At(0, -18).Dish(40);
                    canvas.At(0, -16, 2.2).Pancakes();
                    break;
                case 3:
                    canvas.At(-14, -40, 1.8).Bottle(Forest);
                    canvas.At(20, -40, 1.9).Goblet(Wine);
                    break;
                case 4:
                    canvas.At(0, -50).Sunburst(120, Orange.Flat, Butter.Flat);
                    (canvas with { U = -canvas.U }).At(0, 0, 1.9).Path(Signs.Note, Iron.Flat);
                    break;
                case 5:
                    canvas.At(0, -40, 2.1).Posy(Gold, Blush);
                    break;
                default:
                    canvas.Landscape();
                    break;
            }
        });

    private static void Lamp(Pen place, int tier)
    {
        // The fitting stands 10 out from the wall, while the glow uses the unmoved pen and so
        // falls on the wall behind it.
        var lamp = place.Upright(0, 0, 10);
        if (tier > 0)
        {
            place.Oval(0, 0, 48, 62, Lamplight.Glow(0.6));
        }

        switch (tier)
        {
            // One hanging lamp serves three tiers by colour alone; tier 0 has a steel bulb and no
            // glow.
            case 0 or 1 or 3:
                lamp.Line(0, 16, 0, 78, Iron.Stroke(2));
                lamp.Circle(0, -3, 8, (tier == 0 ? Steel : Lamplight).Round);
                // The shade follows the bulb and covers its upper part.
                lamp.Path("M-22 0Q-20 20 0 20T22 0Q0 -5 -22 0Z", (tier switch { 0 => Slate, 1 => Tomato, _ => Iron }).Round);
                break;
            case 2:
                lamp.Path("M0 0V-18Q0 -28 10 -22", Brass.Rod(3));
                lamp.Path("M-20 -4Q0 -11 20 -4L11 24H-11Z", Blush.Turned);
                break;
            case 4:
                place.At(0, -14).Sunburst(32, Lamplight, Cream);
                place.Path("M-12 -12H12L0 -36Z", Brass);
                break;
            default:
                lamp.At(0, -26, 1.5).Candelabra();
                // The drops hang at -20, 0 and 20, with the middle one 10 lower because i % 2 is 1
                // only there.
                lamp.At(-20, -30).Row(3, 20, (drop, i) => drop.Diamond(0, i % 2 * -10, 4, 8, Glass));
                break;
        }
    }

    /// <summary>What is strung along the top of a wall.</summary>
    private static void Frieze(Pen wall, int length, int tier) => wall.At(0, Height - 14).Row(length / WingLength, WingLength, (span, i) =>
    {
        switch (tier)
        {
            case 0 when i % 2 == 0:
                span.Path("M0 0L70 0M0 0L58 -36M0 0L32 -60M0 0V-70M60 0Q46 -12 50 -31Q32 -34 27 -51Q12 -48 0 -60M34 0Q26 -8 28 -17Q18 -19 15 -28Q7 -27 0 -34", White.Sheer(0.7).Stroke(1.3));
                break;
            case 2:
                span.Bunting(WingLength, 8);
                break;
            case 3:
                span.FairyLights(WingLength, 6);
                break;
        }
    });
}
