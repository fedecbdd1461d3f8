namespace Quillbake.Content.Levels;

/// <summary>A grid under construction. It grows in any direction, and stays connected and free of stray runs.</summary>
public sealed class Crossword
{
    private readonly Dictionary<(int Column, int Row), char> letters = [];
    private readonly List<Placement> words = [];
    private int left, top, right, bottom;

    public Crossword(string firstWord, bool isVertical) => Put(new Placement(0, 0, isVertical, firstWord));

    public int Count => words.Count;

    public int Columns => right - left + 1;

    public int Rows => bottom - top + 1;

    /// <summary>How badly the grid uses the screen; lower is better.</summary>
    public double Sprawl => SprawlOf(Columns, Rows, words.Sum(word => word.Word.Length) - letters.Count);

    /// <summary>The words, moved so that the grid starts at column 0 and row 0.</summary>
    public List<Placement> ToPlacements() =>
        [.. words.Select(word => word with { Column = word.Column - left, Row = word.Row - top })];

    /// <summary>Crosses the word into one of its tightest places, if it has any.</summary>
    public bool TryAdd(string word, Random random)
    {
        const double Whim = 12;
        Placement? best = null;
        var bestSprawl = double.MaxValue;
        foreach (var place in PlacesAcrossOthers(word))
        {
            var columns = Math.Max(right, place.LastColumn) - Math.Min(left, place.Column) + 1;
            var rows = Math.Max(bottom, place.LastRow) - Math.Min(top, place.Row) + 1;
            if (columns > Puzzle.MostColumns || rows > Puzzle.MostRows || !Fits(place, out int crossings))
            {
                continue;
            }

            var sprawl = SprawlOf(columns, rows, crossings) + random.NextDouble() * Whim;
            if (sprawl < bestSprawl)
            {
                (best, bestSprawl) = (place, sprawl);
            }
        }

        if (best is { } chosen)
        {
            Put(chosen);
        }

        return best is not null;
    }

    private static double SprawlOf(int columns, int rows, int crossings)
    {
        // The board is wider than high, and its cells shrink to fit whichever side is the tighter.
        const double BoardAspect = 1.25;
        const double CrossingWorth = 6;
        var side = Math.Max(columns, rows * BoardAspect);
        return columns * rows + side * side / 2 - crossings * CrossingWorth;
    }

    private IEnumerable<Placement> PlacesAcrossOthers(string word) =>
        from other in words
        from at in Enumerable.Range(0, other.Word.Length)
        from index in Enumerable.Range(0, word.Length)
        where word[index] == other.Word[at]
        let cell = other.CellAt(at)
        select other.IsVertical
            ? new Placement(cell.Column - index, cell.Row, false, word)
            : new Placement(cell.Column, cell.Row - index, true, word);

    private bool Fits(Placement place, out int crossings)
    {
        crossings = 0;
        if (letters.ContainsKey(place.CellAt(-1)) || letters.ContainsKey(place.CellAt(place.Word.Length)))
        {
            return false;
        }

        var (sideColumn, sideRow) = place.IsVertical ? (1, 0) : (0, 1);
        var followsCrossing = false;
        for (var index = 0; index < place.Word.Length; index++)
        {
            var (column, row) = place.CellAt(index);
            var isCrossing = letters.TryGetValue((column, row), out var letter);

            // Two taken cells in a row belong to a word that runs the same way.
            var clashes = isCrossing
                ? followsCrossing || letter != place.Word[index]
                : letters.ContainsKey((column - sideColumn, row - sideRow)) || letters.ContainsKey((column + sideColumn, row + sideRow));
            if (clashes)
            {
                return false;
            }

            crossings += isCrossing ? 1 : 0;
            followsCrossing = isCrossing;
        }

        return true;
    }

    private void Put(Placement place)
    {
        words.Add(place);
        for (var index = 0; index < place.Word.Length; index++)
        {
            letters[place.CellAt(index)] = place.Word[index];
        }

        (left, top) = (Math.Min(left, place.Column), Math.Min(top, place.Row));
        (right, bottom) = (Math.Max(right, place.LastColumn), Math.Max(bottom, place.LastRow));
    }
}
