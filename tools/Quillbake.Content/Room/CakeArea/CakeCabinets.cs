/*
 * Draws the counter from its shadow upwards: body, glass front with cupcakes, top, then a stand
 * for each seat. Draw and Seat share spacing and height, so a cake placed at Seat lands on the
 * plate drawn for it.
 */
using Quillbake.Content.Room.Kit;
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.CakeArea;

/// <summary>The display counter on which finished cakes are sold, centred on its origin. It grows with its seats.</summary>
internal static class CakeCabinets
{
    public const int FewestSeats = 2;
    public const int MostSeats = 4;

    /// <summary>
    /// Seats are centred about y 0: three stand at y 84, 0 and -84, two at 42 and -42.
    /// </summary>
    private const int SeatSpacing = 84;
    private const int HalfDepth = 42;
    private const int Height = 84;

    /// <summary>Where a cake stands, counted from 0 at the far end.</summary>
    public static Vector3 Seat(int index, int seats) => new(0, SeatSpacing * (((seats - 1) / 2f) - index), Height + 10);

    public static void Draw(Sketch sketch, int seats)
    {
        var (body, trim) = seats switch { 2 => (Pine, Cream), 3 => (Rose, White), _ => (Berry.Light(0.3), Gold) };
        var length = (seats * SeatSpacing) + 16;
        sketch.BoxShadow(-HalfDepth, -length / 2, HalfDepth * 2, length);
        sketch.Block(0, 0, 0, HalfDepth * 2, length, Height - 8, body);
        var face = sketch.Side(-HalfDepth).At(-length / 2, 0);
        face.Rect(8, 22, length - 16, 46, Glass.Light(0.3), 6);
        // The cupcakes keep 30 from both ends: two seats give length 184, so four cupcakes run
        // from 154 in steps of -41.3 to 30.
        face.At(length - 30, 25).Row(seats * 2, -(length - 60.0) / ((seats * 2) - 1), (place, i) => place.Upright(0, 0, 0, 0.95).Cupcake(Sweet(i).Light(0.45)));
        face.Rect(8, 22, length - 16, 46, trim.Rod(3), 6);
        face.Path(Shapes.Valance(0, 17, length, 1, seats * 5), trim.Flat);
        sketch.Front(-length / 2).At(0, 38, 1.7).Path(Shapes.Heart, trim);
        sketch.Block(0, 0, Height - 8, (HalfDepth * 2) + 10, length + 10, 8, trim, Marble);
        for (var i = 0; i < seats; i++)
        {
            var seat = Seat(i, seats);
            // The foot ends at 84 + 7 = 91, where the plate starts; 3 thick, the plate ends at 94,
            // the height that Seat returns.
            sketch.Drum(seat.X, seat.Y, Height, 13, 7, trim, topRadius: 6);
            sketch.Drum(seat.X, seat.Y, seat.Z - 3, 31, 3, trim, White);
        }
    }
}
