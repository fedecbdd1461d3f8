namespace Quillbake.Platform.Rendering;

/// <summary>
/// The boxes of the items left out of a picture of still items, each grown by a margin for smoothed edges: an item that
/// touches one cannot go in the picture, since one left out and drawn before it would then have to come over it.
/// </summary>
/// <param name="room">How many boxes to make room for at once.</param>
internal sealed class KeptOutBoxes(int room = 0)
{
    private readonly List<Rect> boxes = new(room);

    public void Clear() => boxes.Clear();

    public void Add(Rect box, float margin) =>
        boxes.Add(new Rect(box.X - margin, box.Y - margin, box.Width + (2 * margin), box.Height + (2 * margin)));

    public bool Touch(Rect box)
    {
        foreach (var other in boxes)
        {
            if (other.Overlaps(box))
            {
                return true;
            }
        }

        return false;
    }
}
