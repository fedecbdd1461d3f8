/*
 * Paints a table and its chairs in five tiers, as separate pieces that a caller can layer with
 * seated guests. Table is a shadow plus Top, and Top alone can be repeated over a guest behind the
 * table; in the same way NearBack can be repeated over one in a near chair. Both chairs are
 * assembled from the same Seat and Back, differing in which face carries the back and whether it
 * is painted before or after the seat. Upholstery gives both parts their colours, so they match.
 */
using Quillbake.Content.Room.Kit;
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.Hall;

/// <summary>A dining table and its chairs, each drawn around its own spot on the floor.</summary>
internal static class DiningSets
{
    /// <summary>
    /// The level of the tabletop: every design brings its surface up to this height and stands its
    /// ornaments on it.
    /// </summary>
    public const int Height = 56;

    /// <summary>How far each chair stands from the table's middle.</summary>
    public const int ChairReach = 90;

    // How far the plates lie from the table's middle; the near ones are pushed out from behind the guests' heads.
    public const int FarPlateReach = 42;
    public const int NearPlateReach = 33;

    /// <summary>
    /// Shared by the round tables and the shadow; the square Gingham table keeps a half width of
    /// its own.
    /// </summary>
    private const int Radius = 66;
    private const int SeatHeight = 30;
    private const int HalfSeat = 21;

    /// <summary>The table with its chairs, as its icon shows it.</summary>
    public static void Set(Sketch sketch, int tier)
    {
        // Only the two far chairs are drawn, and before the table, which partly covers them. The
        // second is the first one mirrored, so it faces the table from the other axis.
        sketch.Place(ChairReach, 0, 0, chair => FarChair(chair, tier));
        sketch.Place(0, ChairReach, 0, chair => FarChair(chair, tier), isMirrored: true);
        Table(sketch, tier);
    }

    public static void Table(Sketch sketch, int tier)
    {
        sketch.Shadow(0, 0, Radius + 8);
        Top(sketch, tier);
    }

    /// <summary>The table without its shadow, which is what covers a guest seated behind it.</summary>
    public static void Top(Sketch sketch, int tier)
    {
        Action<Sketch>[] designs = [Formica, Gingham, MarbleTop, Linen, Banquet];
        // The tier must be 1 to 5, or the index throws. Upholstery is looser and treats unlisted
        // values as the last tier.
        designs[tier - 1](sketch);
    }

    /// <summary>The chair up the screen to the right of the table, which faces the viewer.</summary>
    public static void FarChair(Sketch sketch, int tier)
    {
        sketch.Shadow(0, 0, 28);
        // The back stands on the far edge of the seat, so it goes first and the seat covers its
        // feet. NearChair needs the opposite order, as its back is on the near edge.
        Back(sketch.Side(HalfSeat).At(0, SeatHeight), tier);
        Seat(sketch, tier);
    }

    /// <summary>The chair down the screen to the right of the table, seen from behind.</summary>
    public static void NearChair(Sketch sketch, int tier)
    {
        sketch.Shadow(0, 0, 28);
        Seat(sketch, tier);
        NearBack(sketch, tier);
    }

    /// <summary>The near chair's back alone, which is drawn again over the guest who sits in it.</summary>
    public static void NearBack(Sketch sketch, int tier) => Back(sketch.Front(-HalfSeat).At(0, SeatHeight), tier);

    private static void Formica(Sketch sketch)
    {
        sketch.Drum(0, 0, 0, 24, 4, Steel);
        sketch.Drum(0, 0, 4, 5, 44, Steel);
        // The top starts at 46, 2 below the end of the column at 48, so the joint is hidden.
        sketch.Drum(0, 0, Height - 10, Radius, 10, Sky.Light(0.15), Cream);
        sketch.Hoop(0, 0, Height - 5, Radius, White.Sheer(0.8).Stroke(1.6));
        sketch.Level(Height).Path("M-46 -44l12 10l-2 9l9 4", Toast.Sheer(0.7).Stroke(1.3));
        sketch.At(-5, 5, Height, 0.55).Bottle(Tomato);
        sketch.At(4, -6, Height, 0.5).Bottle(Gold);
    }

    private static void Gingham(Sketch sketch)
    {
        const int Half = 56;
        sketch.Legs(Half - 9, Half - 9, Height, Pine.Rod(8));
        // Only the two faces turned to the viewer get a skirt. One outline serves both the plain
        // cloth and the checks, which keeps the checks inside the scalloped edge, and the darker
        // red sets the skirt off from the top.
        foreach (var face in new[] { sketch.Side(-Half), sketch.Front(-Half) })
        {
            var skirt = Shapes.Valance(-Half, Height, Half * 2, 16, 7);
            face.Path(skirt, Cream.Dark(0.06));
            face.Gingham(skirt, Half + 16, 16, Tomato.Dark(0.1));
        }

        var top = Shapes.Rect(-Half, -Half, Half * 2, Half * 2);
        // Laid after the skirts so that the cloth's top covers their upper edges.
        sketch.Level(Height).Path(top, White);
        sketch.Level(Height).Gingham(top, Half + 16, 16, Tomato);
        sketch.At(0, 0, Height, 0.9).Posy(Cornflower, Gold);
    }

    private static void MarbleTop(Sketch sketch)
    {
        sketch.At(0, 0).BothSides(half => half.Path("M0 44C2 14 14 4 30 -6C42 -10 42 6 33 4", Iron.Rod(4.5)));
        sketch.At(0, 0).Path("M0 44V-16", Iron.Rod(6));
        sketch.Drum(0, 0, Height - 8, Radius, 8, Brass, Marble);
        sketch.Level(Height).Path("M-56 -10q26 -4 36 -22t30 -22M-20 52q10 -26 36 -28t36 -26", Slate.Sheer(0.2).Stroke(1.6));
        sketch.Level(Height).Circle(0, 0, Radius - 5, Forest.Stroke(3));
        sketch.At(0, 0, Height, 0.6).Bottle(Forest);
        // Raised 23 above the table so that the candle stands in the neck of the bottle drawn just
        // before.
        sketch.At(0, 0, Height + 23, 0.7).Candle();
    }

    private static void Linen(Sketch sketch)
    {
        Cloth(sketch, Cream.Light(0.6));
        sketch.Level(Height).Rect(-46, -46, 92, 92, Wine);
        sketch.Level(Height).Rect(-40, -40, 80, 80, Brass.Stroke(1.6));
        var lamp = sketch.At(0, 0, Height);
        // The glow goes under the lamp, or it would wash over the stand and shade.
        lamp.Circle(0, 20, 30, Lamplight.Glow(0.6));
        lamp.Path("M-6 0H6M0 0V18", Brass.Rod(3));
        lamp.Path("M-14 18Q-12 34 0 34T14 18Q0 14 -14 18Z", Orange.Light(0.35).Round);
    }

    private static void Banquet(Sketch sketch)
    {
        Cloth(sketch, Wine.Light(0.06));
        sketch.Hoop(0, 0, 13, Radius + 1, Gold.Stroke(4));
        // Each swag is centred at 48 and reaches 16 up and down, from 32 to 64, so it rises past
        // the tabletop at 56. The white circle below has to come later to hide that part.
        sketch.AroundFront(0, 0, Height - 4, Radius - 3, 7, (swag, _) => swag.Oval(0, -4, 15, 16, Cream));
        // Uses the same count and radius as the swags, so each tassel hangs at the lowest point of
        // one.
        sketch.AroundFront(0, 0, Height - 24, Radius - 3, 7, (tassel, _) => tassel.Diamond(0, -3, 3, 6, Gold));
        sketch.Level(Height).Circle(0, 0, Radius, White);
        sketch.Level(Height).Circle(0, 0, Radius - 5, Gold.Stroke(2));
        sketch.At(0, 0, Height).Candelabra();
        // The roses stand at -9, 0 and 9 around the middle, and the centre one drops by 3 to break
        // the line.
        sketch.At(-4, -4, Height + 4).At(-9, 0).Row(3, 9, (rose, i) => rose.At(0, i % 2 * -3).RoseHead(5, Rose));
    }

    private static void Cloth(Sketch sketch, Ink cloth)
    {
        // The cloth hangs from 56 down to 8, flaring from 66 to 68 and leaving a gap above the
        // floor.
        sketch.Drum(0, 0, 8, Radius + 2, Height - 8, cloth, topRadius: Radius);
        sketch.AroundFront(0, 0, 10, Radius, 9, (fold, _) => fold.Line(0, 0, 0, 30, cloth.Dark(0.16).Stroke(2)));
    }

    private static void Seat(Sketch sketch, int tier)
    {
        var (frame, cushion) = Upholstery(tier);
        // The legs run up to 26, past the underside of either seat (22 for the round, 21 for the
        // square), so the seat painted next hides their ends.
        sketch.Legs(HalfSeat - 5, HalfSeat - 5, SeatHeight - 4, frame.Rod(tier is 1 or 3 ? 3.5 : 5.5), tier == 2 ? 0 : 3);
        if (tier is 1 or 3 or 5)
        {
            sketch.Drum(0, 0, SeatHeight - 8, HalfSeat + 2, 7, tier == 1 ? cushion : frame, cushion.Round);
        }
        else
        {
            sketch.Block(0, 0, SeatHeight - 9, HalfSeat * 2, HalfSeat * 2, 6, frame);
            // The same cushion is painted twice, 3 apart in height; the darker lower copy shows
            // below the upper one as its edge.
            sketch.Level(SeatHeight - 2).Rect(-20, -20, 40, 40, cushion.Dark(0.15), 9);
            sketch.Level(SeatHeight + 1).Rect(-20, -20, 40, 40, cushion.Round, 9);
        }
    }

    /// <summary>
    /// Heights are measured from the seat, not the floor, because callers move the pen up to
    /// SeatHeight. The supports start at -4 so that no gap opens where they meet the seat.
    /// </summary>
    private static void Back(Pen back, int tier)
    {
        var (frame, cushion) = Upholstery(tier);
        switch (tier)
        {
            case 1:
                back.Path("M-15 -4V34M15 -4V34", frame.Rod(3.5));
                back.Rect(-22, 20, 44, 22, cushion, 8);
                back.Path("M-14 31H4", White.Sheer(0.6).Stroke(2.5));
                back.At(11, 30, 1, 15).Rect(-5, -6, 10, 12, Steel.Flat, 1);
                break;
            case 2:
                back.Path("M-18 -4V40M18 -4V40M-6 0V26M6 0V26", frame.Rod(4));
                back.Path("M-22 24H22V42Q0 54 -22 42Z", frame);
                back.At(0, 35, 0.7).Path(Shapes.Heart, Tomato.Light(0.15).Flat);
                break;
            case 3:
                back.Path("M-15 -4C-34 62 34 62 15 -4M-7 -2C-18 44 18 44 7 -2", frame.Rod(4));
                break;
            case 4:
                back.Path(Shapes.Arch(-2, 23, 52), frame);
                back.Path(Shapes.Arch(3, 18, 42), cushion.Round);
                back.Path("M0 5V42M-6 5L-11 36M6 5L11 36", cushion.Dark(0.25).Stroke(1.5));
                break;
            default:
                back.Path("M-12 -4V10M12 -4V10", frame.Rod(4));
                back.At(0, 55, 0.42).Crown();
                back.Oval(0, 28, 22, 25, frame);
                back.Oval(0, 28, 16.5, 19.5, cushion.Round);
                back.At(-5, 22).Grid(2, 2, 10, 12, (button, _, _) => button.Circle(0, 0, 1.6, Gold.Flat));
                break;
        }
    }

    private static (Ink Frame, Ink Cushion) Upholstery(int tier) => tier switch
    {
        1 => (Steel, Gold.Light(0.15)),
        2 => (Cream, Cornflower),
        3 => (Mahogany.Dark(0.15), Pine.Light(0.2)),
        4 => (Mahogany, new Ink(0x35B0AC)),
        _ => (Gold, Rose),
    };
}
