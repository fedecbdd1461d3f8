namespace Quillbake.Platform.Rendering;

/// <summary>
/// The boxes of the items left out of a picture of still items, each grown by a margin for smoothed edges: an item that
/// touches one cannot go in the picture, since one left out and drawn before it would then have to come over it. Where
/// an item is known to draw only in some parts of its box, only those parts count, on either side; they are looked at only
/// for boxes that touch, so that most items never need theirs.
/// </summary>
/// <param name="room">How many boxes to make room for at once.</param>
internal sealed class KeptOutBoxes(int room = 0)
{
    private readonly List<Entry> boxes = new(room);
    private readonly Rect[] mine = new Rect[ContentBands.Count];
    private readonly Rect[] theirs = new Rect[ContentBands.Count];

    public void Clear() => boxes.Clear();

    /// <summary>Adds a box all of which counts.</summary>
    public void Add(Rect box, float margin) => boxes.Add(new Entry(Grown(box, margin), margin, null, -1));

    /// <summary>Adds the box of an item of a list, of which only the parts where it draws count.</summary>
    public void Add(Rect box, float margin, DrawList list, int index) => boxes.Add(new Entry(Grown(box, margin), margin, list, index));

    /// <summary>Whether a box touches any, all of it counting.</summary>
    public bool Touch(Rect box) => Touch(box, null, -1);

    /// <summary>Whether the box of an item of a list touches any where both draw.</summary>
    public bool Touch(Rect box, DrawList? list, int index)
    {
        var shape = Shape.Whole;
        var isShaped = false;
        foreach (var entry in boxes)
        {
            if (!entry.Box.Overlaps(box))
            {
                continue;
            }

            if (!isShaped)
            {
                shape = list is null ? Shape.Whole : list.ShapeOf(index, mine);
                isShaped = true;
            }

            var other = entry.List is null ? Shape.Whole : entry.List.ShapeOf(entry.Index, theirs);
            var grown = theirs.AsSpan(0, other.Parts.Length);
            for (var i = 0; i < grown.Length; i++)
            {
                grown[i] = Grown(grown[i], entry.Margin);
            }

            if (Meet(other.IsWhole ? [entry.Box] : grown, shape.IsWhole ? [box] : shape.Parts))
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

    /// <summary>A grown box, and the item of a list that it is the box of, if any.</summary>
    private readonly record struct Entry(Rect Box, float Margin, DrawList? List, int Index);
}
