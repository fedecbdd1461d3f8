/*
 * Paints the counter for a tier together with everything standing on it. Draw picks the colours,
 * builds the body, decorates its two visible faces through Panel and lays the worktop, then adds
 * the till, the display and the coffee machine in that order, from the far end to the near one, so
 * that nearer things cover farther ones. Height is the shared level on which all three stand.
 * CoffeeMachine is public and draws around its own origin, so it can also be used without the
 * counter.
 */
using Quillbake.Content.Room.Kit;
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.Hall;

/// <summary>The counter, centred on its origin, with the coffee machine at its near end and the till at its far end.</summary>
internal static class Counters
{
    public const int HalfLength = 190;
    public const int HalfDepth = 36;
    public const int Height = 78;

    /// <summary>How far from the middle the coffee machine and the till stand.</summary>
    public const int EndReach = 140;

    public static void Draw(Sketch sketch, int tier)
    {
        // The last arm takes 5 and every value not listed, and so do the defaults in Panel and
        // Display, so an unexpected tier draws the grandest look rather than throwing.
        var (body, top, metal) = tier switch
        {
            1 => (Tomato, Cream, Steel),
            2 => (Cream, Pine, Mint),
            3 => (Forest, Steel, Clay),
            4 => (Mahogany, Iron.Light(0.1), Brass),
            _ => (Marble, Royal.Light(0.15), Gold),
        };
        sketch.BoxShadow(-HalfLength, -HalfDepth, HalfLength * 2, HalfDepth * 2);
        sketch.Block(0, 0, 0, HalfLength * 2, HalfDepth * 2, Height - 9, body);
        // Five panels 76 wide fill the 380 of the front exactly; starting 38 in puts each origin
        // at a panel's middle, from -152 to 152.
        sketch.Front(-HalfDepth).At(-HalfLength + 38, 0).Row(5, 76, (panel, i) => Panel(panel, tier, i));
        Panel(sketch.Side(-HalfLength).At(0, 0, 0.97), tier, 0);
        sketch.Front(-HalfDepth).Rect(-HalfLength, 0, HalfLength * 2, 8, (tier == 5 ? Gold : body.Dark(0.3)).Edged);
        if (tier is 3 or 4)
        {
            sketch.Front(-HalfDepth - 12).Path("M-170 0V13H170V0M0 0V13", Brass.Rod(3.5));
        }

        // The slab is 9 thick and rests on the body at 69, which brings its top to Height. The
        // extra 14 makes it overhang by 7 on each side.
        sketch.Block(0, 0, Height - 9, (HalfLength * 2) + 14, (HalfDepth * 2) + 14, 9, tier >= 4 ? metal : top, top.Light(0.1));
        sketch.Level(Height).Line(-HalfLength, 2 - HalfDepth, HalfLength, 2 - HalfDepth, White.Sheer(0.45).Stroke(2.5));
        // On tier 1 the till takes a blue of its own instead of the steel used for that tier's
        // metal.
        sketch.Place(EndReach, 0, Height, till => Till(till, tier == 1 ? Sky.Dark(0.1) : metal));
        Display(sketch, tier);
        sketch.Place(-EndReach, 4, Height, machine => CoffeeMachine(machine, tier == 1 ? Steel : metal, tier));
    }

    /// <summary>An espresso machine standing on the origin; dearer ones gain a dome.</summary>
    public static void CoffeeMachine(Sketch sketch, Ink metal, int tier)
    {
        sketch.Block(0, 0, 0, 54, 40, 5, Iron);
        sketch.Block(0, 10, 5, 54, 20, 28, metal);
        sketch.At(10, -10, 5, 0.7).Cup(White);
        sketch.At(-12, -10, 5, 0.7).Cup(White);
        // The head reaches forward to -16, over the cups at -10, while the column behind them
        // stops at 0. It has to follow the cups so that it can cover whatever rises behind it.
        sketch.Block(0, 2, 31, 54, 36, 17, metal);
        sketch.Front(-16).At(-15, 39).Row(3, 15, (dial, i) => dial.Circle(0, 0, 4, (i == 1 ? Cream : Tomato).Edged));
        if (tier >= 3)
        {
            sketch.At(0, 2, 48).Path("M-18 0C-18 28 18 28 18 0Q0 -9 -18 0Z", metal.Round);
            // The star grows with the tier, from 5.4 at tier 3 to 9 at tier 5.
            sketch.At(0, 2, 73).Star(0, 0, tier * 1.8, Gold);
        }
    }

    private static void Till(Sketch sketch, Ink metal)
    {
        sketch.Block(0, 0, 0, 54, 46, 14, metal.Dark(0.1));
        sketch.Front(-23).Line(-8, 7, 8, 7, Cream.Rod(2));
        sketch.Block(0, 13, 14, 48, 16, 24, metal);
        sketch.Side(-24).Path("M-20 14L5 34V14Z", metal);
        // The keyboard pen climbs along (0, 0.8, 0.6), a direction of length 1, so distances on it
        // stay true. Its 31 units end at about y 4.8 and height 33.6, matching the slope of the
        // side wedge, which runs from -20, 14 to 5, 34.
        var keys = new Pen(sketch, Iso.Point(-24, -20, 15), Vector3.UnitX, Iso.Point(0, 0.8, 0.6), Vector3.Zero);
        keys.Rect(0, 0, 48, 31, metal.Light(0.2));
        keys.At(9, 7).Grid(4, 3, 10, 8.5, (key, column, _) => key.Circle(0, 0, 3, (column == 3 ? Tomato : Cream).Flat));
        sketch.Front(10).Rect(-17, 38, 34, 18, Cream, 4);
        sketch.Front(10).Circle(0, 47, 6, Gold.Round);
    }

    private static void Panel(Pen panel, int tier, int index)
    {
        switch (tier)
        {
            case 1:
                // Only the fourth panel hangs crooked, and only the second has a plank nailed
                // across. The side face passes index 0 and so gets neither.
                panel.At(0, 38, 1, index == 3 ? 6 : 0).Rect(-28, -22, 56, 44, Cream.Sheer(0.75).Stroke(2), 4);
                if (index == 1)
                {
                    panel.At(4, 36, 1, 20).Rect(-24, -7, 48, 14, Pine, 2);
                }

                break;
            case 2:
                panel.Rect(-29, 15, 58, 46, Cornflower.Light(0.2), 5);
                panel.At(0, 37, 1.2).Path(Shapes.Heart, Cream.Flat);
                break;
            case 3:
                panel.At(-16, 26).Grid(2, 2, 32, 26, (tile, _, _) =>
                {
                    tile.Rect(-15, -12, 30, 24, Cream.Flat, 2);
                    tile.Star(0, 0, 11, Teal.Flat, 4, 0.4);
                });
                break;
            case 4:
                panel.Rect(-31, 16, 62, 46, Wine.Edged, 3);
                panel.At(0, 20).Sunburst(28, Brass.Flat, Wine.Dark(0.2).Flat);
                break;
            default:
                panel.Path(Shapes.Arch(14, 26, 50), Blush.Flat);
                panel.Path(Shapes.Arch(14, 26, 50), Gold.Rod(2.6));
                panel.At(0, 34, 0.6).Crown();
                break;
        }
    }

    private static void Display(Sketch sketch, int tier)
    {
        // The three spots are only prepared here; each case has to draw far, middle and near in
        // that order to overlap correctly.
        var (far, middle, near) = (sketch.At(66, 0, Height), sketch.At(0, 0, Height), sketch.At(-66, -4, Height));
        switch (tier)
        {
            case 1:
                far.Jar(Orange);
                middle.Dome(Steel, food => food.At(0, 0, 1.3).Pancakes());
                near.Cup(Sky);
                break;
            case 2:
                far.At(0, 0, 1.3).Posy(Cornflower, Rose);
                middle.Dome(Cream, food => food.At(0, 0, 0.9).Cake(Butter, Rose));
                near.Teapot(Tomato.Light(0.2));
                break;
            case 3:
                far.Baguettes();
                middle.Dome(Oak, food => food.Path("M-18 0L16 -3V14L-2 22L-18 12Z", Gold.Light(0.2)));
                near.At(-8, 0).Bottle(Wine);
                near.At(10, -2).Goblet(Wine);
                break;
            case 4:
                far.At(-14, -6).Row(3, 14, (tap, i) => tap.At(0, i * 7).Bottle(Sweet(i + 1).Dark(0.1)));
                middle.Dome(Brass, food => food.At(0, 0, 0.9).Cake(Cocoa.Light(0.15), Cream));
                near.Oval(0, 2, 25, 10, Steel);
                near.Path("M-21 4C-21 32 21 32 21 4Q0 -6 -21 4Z", Steel.Round);
                near.Circle(0, 28, 3.5, Brass.Round);
                break;
            default:
                far.At(0, 0, 1.3).Candelabra();
                middle.Oval(0, 2, 32, 13, Gold);
                // The grid has no spacing, so all three cakes start at one point and the offset
                // alone stacks them: heights 3, 26.5 and 45 at scales 1.3, 1 and 0.7. The lowest
                // comes first.
                middle.Grid(1, 3, 0, 0, (layer, _, i) => layer.At(0, 3 + (i * (26 - (i * 2.5))), 1.3 - (i * 0.3)).Cake(Blush, White));
                for (var row = 0; row < 3; row++)
                {
                    // Builds a pyramid of 3, 2 and 1 glasses. Each row starts 6.5 further right,
                    // half the gap of 13, which keeps it centred: -13, 0, 13, then -6.5, 6.5, then
                    // 0.
                    near.At((row - 2) * 6.5, (row * 20) - 4).Row(3 - row, 13, (glass, _) => glass.At(0, 0, 0.9).Goblet(Gold));
                }

                break;
        }
    }
}
