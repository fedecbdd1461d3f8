namespace Quillbake.Platform.Rendering;

/// <summary>
/// The boxes of the items left out of a picture of still items, each grown by a margin for smoothed edges: an item that
/// touches one cannot go in the picture, since one left out and drawn before it would then have to come over it. Where
/// an item is known to draw only in some parts of its box, only those parts count, on either side.
/// </summary>
/// <param name="room">How many boxes to make room for at once.</param>
internal sealed class KeptOutBoxes(int room = 0)
{
    private readonly List<Rect> boxes = new(room);

    /// <summary>For each box, where its parts start in <see cref="parts"/> and how many it has; none for all of the box.</summary>
    private readonly List<(int Start, int Count)> shapes = new(room);
    private readonly List<Rect> parts = new(room);

    public void Clear()
    {
        boxes.Clear();
        shapes.Clear();
        parts.Clear();
    }

    public void Add(Rect box, float margin) => Add(box, margin, Shape.Whole);

    /// <param name="shape">The parts of the box outside which the item draws nothing.</param>
    public void Add(Rect box, float margin, Shape shape)
    {
        boxes.Add(Grown(box, margin));
        shapes.Add(shape.IsWhole ? (0, -1) : (parts.Count, shape.Parts.Length));
        foreach (var part in shape.Parts)
        {
            parts.Add(Grown(part, margin));
        }
    }

    /// <summary>Whether a box touches any, as far as can be told without the shape of what it holds.</summary>
    public bool Touch(Rect box) => Touch(box, Shape.Whole);

    public bool Touch(Rect box, Shape shape)
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            if (!boxes[i].Overlaps(box))
            {
                continue;
            }

            var (start, count) = shapes[i];
            var theirs = count < 0 ? [boxes[i]] : System.Runtime.InteropServices.CollectionsMarshal.AsSpan(parts).Slice(start, count);
            if (Meet(theirs, shape.IsWhole ? [box] : shape.Parts))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Meet(ReadOnlySpan<Rect> some, ReadOnlySpan<Rect> others)
    {
        foreach (var one in some)
        {
            foreach (var other in others)
            {
                if (one.Overlaps(other))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static Rect Grown(Rect box, float margin) =>
        new(box.X - margin, box.Y - margin, box.Width + (2 * margin), box.Height + (2 * margin));

    /// <summary>The parts of an item's box of the screen outside which it draws nothing; or all of it, when that is not known.</summary>
    public readonly ref struct Shape
    {
        private Shape(ReadOnlySpan<Rect> parts, bool isWhole)
        {
            Parts = parts;
            IsWhole = isWhole;
        }

        public static Shape Whole => new([], isWhole: true);

        public ReadOnlySpan<Rect> Parts { get; }

        public bool IsWhole { get; }

        public static Shape Of(ReadOnlySpan<Rect> parts) => new(parts, isWhole: false);
    }
}
