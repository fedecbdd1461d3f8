using System.Runtime.InteropServices;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// Keeps an item that slides by less than a small part of a pixel where it was last drawn, until its slide adds up, so that a
/// slow bob or the tail of a glide does not repaint its box in every frame. An item that stops comes to its exact place.
/// </summary>
/// <remarks>
/// Only a slide is held: whatever turns or scales is drawn where it is. Every item of the list is followed, whether it
/// shows or not, so that the items that slide together, such as a panned floor and what stands on it, hold and move on
/// together, also when they come into sight. Taps still find each item where it really is.
/// </remarks>
internal sealed class HeldPlaces
{
    /// <summary>How far, in pixels, an item may lag behind its place.</summary>
    public const float MostLag = 0.5f;

    private readonly Dictionary<Drawable, Place> places = [];

    /// <summary>Moves the items of a freshly collected list that slid only a little back to where they were last drawn.</summary>
    /// <param name="pixelsPerUnit">How many of the window's pixels a unit of the screen takes.</param>
    /// <remarks>A list collected again in the same frame gets the same places.</remarks>
    public void Hold(DrawList list, float pixelsPerUnit)
    {
        var frame = Time.Frame;
        var most = MostLag / pixelsPerUnit;
        var items = list.Items;
        for (var i = 0; i < items.Length; i++)
        {
            var exact = items[i].ToScreen;
            ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(places, items[i].Drawable, out var isKnown);
            var (lastExact, lastDrawn) = !isKnown ? (exact, exact) : place.Frame == frame ? (place.LastExact, place.LastDrawn) : (place.Exact, place.Drawn);
            var drawn = Lags(lastExact, lastDrawn, exact, most) ? lastDrawn : exact;
            place = new Place(exact, drawn, frame, lastExact, lastDrawn);
            if (drawn != exact)
            {
                list.Place(i, drawn);
            }
        }

        if (places.Count > items.Length)
        {
            foreach (var (drawable, place) in places)
            {
                if (place.Frame != frame)
                {
                    places.Remove(drawable);
                }
            }
        }
    }

    /// <summary>Whether an item still moves, only slides, and is less than <paramref name="most"/> units from where it was drawn.</summary>
    private static bool Lags(Matrix3x2 lastExact, Matrix3x2 lastDrawn, Matrix3x2 exact, float most) =>
        exact != lastExact
        && exact.M11 == lastDrawn.M11 && exact.M12 == lastDrawn.M12 && exact.M21 == lastDrawn.M21 && exact.M22 == lastDrawn.M22
        && Vector2.DistanceSquared(exact.Translation, lastDrawn.Translation) < most * most;

    /// <summary>Where an item is in a frame and where it is drawn, and the same of the frame before.</summary>
    private readonly record struct Place(Matrix3x2 Exact, Matrix3x2 Drawn, int Frame, Matrix3x2 LastExact, Matrix3x2 LastDrawn);
}
