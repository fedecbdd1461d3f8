namespace Quillbake.Content.Levels;

/// <summary>
/// Makes a series of puzzles in which no pan comes twice, no answer comes back soon, and no two puzzles share more than half
/// the answers of either.
/// </summary>
public sealed class PuzzleMaker(Lexicon lexicon, Random random)
{
    /// <summary>An answer rests for this many puzzles before it is asked for again.</summary>
    public const int RestingPuzzles = 10;

    private const int LayoutAttempts = 40;

    private readonly Dictionary<int, List<string>> unusedPanWords = [];
    private readonly Dictionary<string, List<string>> spelledByPan = [];
    private readonly HashSet<string> usedPans = [];
    private readonly Dictionary<string, int> timesAsked = [];
    private readonly Queue<Puzzle> recent = [];
    private readonly Dictionary<string, List<int>> puzzlesAsking = [];
    private readonly List<int> answerCounts = [];
    private readonly Dictionary<int, int> foreseen = [];

    /// <summary>Keeps a pan for a pinned level.</summary>
    public void Reserve(string letters) => usedPans.Add(Puzzle.Sorted(letters));

    /// <summary>Whether two puzzles share too many answers, which would make the second feel like the first again.</summary>
    public static bool AreAlike(int shared, int answers, int otherAnswers) => shared * 2 > Math.Min(answers, otherAnswers);

    /// <summary>Keeps the words of a pinned level that is yet to come, so that the puzzles before it stay apart from it too.</summary>
    /// <remarks>An open level has more answers to come, so only the other puzzle's count bounds what the two may share.</remarks>
    public void Foresee(PinnedLevel pinned) => foreseen[pinned.Level] = Remember(pinned.Words, pinned.IsComplete ? pinned.Words.Count : int.MaxValue);

    /// <summary>The next puzzle, on any unused pan that can fill the shape without the words to <paramref name="avoid"/>.</summary>
    public Puzzle Make(PuzzleShape shape, IEnumerable<string> avoid)
    {
        var resting = RestingWords(avoid);
        var panWords = PanWords(shape.Letters);
        panWords.RemoveAll(word => usedPans.Contains(Puzzle.Sorted(word)));
        foreach (var panWord in panWords.Where(word => !resting.Contains(word)))
        {
            var choices = Choices([panWord], shape, resting);
            if (choices.Count + 1 >= shape.Answers && Lay([panWord], choices, shape) is { } grid && grid.Count == shape.Answers
                && AlikeWords(grid).Count == 0)
            {
                return Finish(panWord, grid);
            }
        }

        throw new InvalidDataException($"No unused pan of {shape.Letters} letters gives {shape.Answers} answers.");
    }

    /// <summary>The next puzzle, with the pinned words and as many more as the shape asks for and the pan gives.</summary>
    public Puzzle Make(PinnedLevel pinned, PuzzleShape shape, IEnumerable<string> avoid)
    {
        const int Tries = 8;
        if (foreseen.Remove(pinned.Level, out var early))
        {
            pinned.Words.ToList().ForEach(word => puzzlesAsking[word].Remove(early));
        }

        var choices = pinned.IsComplete ? [] : Choices(pinned.Words, shape, RestingWords(avoid));
        for (var attempt = 0; ; attempt++)
        {
            var grid = Lay(pinned.Words, choices, shape)
                ?? throw new InvalidDataException($"The pinned words of level {pinned.Level} do not cross.");
            var alike = AlikeWords(grid);
            if (alike.Count == 0)
            {
                return Finish(pinned.Words[0], grid);
            }

            if (choices.RemoveAll(alike.Contains) == 0 || attempt == Tries)
            {
                throw new InvalidDataException($"Level {pinned.Level} shares too many answers with another puzzle: {string.Join(", ", alike)}.");
            }
        }
    }

    private HashSet<string> RestingWords(IEnumerable<string> avoid) =>
        [.. avoid, .. recent.SelectMany(puzzle => puzzle.Answers).Select(answer => answer.Word)];

    /// <summary>The words that may fill a pan, in random order but with the duller plurals last.</summary>
    private List<string> PanWords(int length)
    {
        if (!unusedPanWords.TryGetValue(length, out var words))
        {
            unusedPanWords[length] = words = [.. lexicon.PanWords(length).OrderBy(word => Dullness(word) + random.NextDouble())];
        }

        return words;
    }

    private double Dullness(string word) =>
        lexicon.IsPlural(word) ? 1 : word.Length > 4 && (word.EndsWith("ed") || word.EndsWith("ing")) ? 0.4 : 0;

    private List<string> SpelledBy(string panWord)
    {
        if (!spelledByPan.TryGetValue(panWord, out var words))
        {
            spelledByPan[panWord] = words = lexicon.SpelledBy(panWord);
        }

        return words;
    }

    /// <summary>The words that may join the required ones, best first: long, well known and seldom asked for.</summary>
    private List<string> Choices(IReadOnlyList<string> required, PuzzleShape shape, HashSet<string> resting)
    {
        var ranked = SpelledBy(required[0])
            .Where(word => lexicon.CanAsk(word, Lexicon.FamiliarSize) && !resting.Contains(word))
            .OrderByDescending(word => Math.Min(word.Length, 5) - 3 * Dullness(word) - 0.15 * timesAsked.GetValueOrDefault(word)
                - (IsRarer(word) ? 2 : 0) + 1.5 * random.NextDouble());

        var words = required.ToList();
        foreach (var word in ranked)
        {
            var isTooRare = IsRarer(word) && (lexicon.IsPlural(word) || words.Count(IsRarer) >= shape.RarerAnswers);
            if (!isTooRare && !words.Exists(other => other == word || Puzzle.DifferByS(other, word)))
            {
                words.Add(word);
            }
        }

        return words[required.Count..];
    }

    private bool IsRarer(string word) => lexicon.SizeOf(word) > Lexicon.CommonSize;

    /// <summary>The fullest, then tightest, of several grids that hold all the required words.</summary>
    private Crossword? Lay(IReadOnlyList<string> required, List<string> choices, PuzzleShape shape)
    {
        var grids = new List<Crossword>();
        var wanted = Math.Clamp(shape.Answers - required.Count, 0, choices.Count);
        for (var attempt = 0; attempt < LayoutAttempts; attempt++)
        {
            var grid = new Crossword(required[0], isVertical: attempt % 4 == 3);
            if (!required.Skip(1).All(word => grid.TryAdd(word, random)))
            {
                continue;
            }

            // The best choices go in first, in any order; the rest stand in for those that find no place.
            foreach (var word in choices[..wanted].OrderBy(_ => random.Next()).Concat(choices[wanted..]))
            {
                if (grid.Count < shape.Answers)
                {
                    grid.TryAdd(word, random);
                }
            }

            grids.Add(grid);
        }

        return grids.OrderByDescending(grid => grid.Count).ThenBy(grid => grid.Sprawl).FirstOrDefault();
    }

    /// <summary>The answers of the grid that it shares with a puzzle that shares too many.</summary>
    private HashSet<string> AlikeWords(Crossword grid)
    {
        var words = grid.ToPlacements().ConvertAll(answer => answer.Word);
        var shared = new Dictionary<int, List<string>>();
        foreach (var word in words)
        {
            foreach (var puzzle in puzzlesAsking.GetValueOrDefault(word) ?? [])
            {
                shared.TryAdd(puzzle, []);
                shared[puzzle].Add(word);
            }
        }

        return [.. shared.Where(pair => AreAlike(pair.Value.Count, words.Count, answerCounts[pair.Key])).SelectMany(pair => pair.Value)];
    }

    private int Remember(IReadOnlyCollection<string> answers, int count)
    {
        foreach (var word in answers)
        {
            puzzlesAsking.TryAdd(word, []);
            puzzlesAsking[word].Add(answerCounts.Count);
        }

        answerCounts.Add(count);
        return answerCounts.Count - 1;
    }

    private Puzzle Finish(string panWord, Crossword grid)
    {
        var answers = grid.ToPlacements().OrderBy(answer => answer.Word.Length).ThenBy(answer => answer.Word, StringComparer.Ordinal).ToList();
        var words = answers.ConvertAll(answer => answer.Word);
        var puzzle = new Puzzle(Scramble(panWord, words), grid.Columns, grid.Rows, answers, [.. SpelledBy(panWord).Except(words)]);

        Reserve(panWord);
        Remember(words, words.Count);
        words.ForEach(word => timesAsked[word] = timesAsked.GetValueOrDefault(word) + 1);
        recent.Enqueue(puzzle);
        if (recent.Count > RestingPuzzles)
        {
            recent.Dequeue();
        }

        return puzzle;
    }

    /// <summary>Arranges the pan so that, where it can be helped, no answer is read by going once round it.</summary>
    private string Scramble(string panWord, List<string> answers)
    {
        const int Shuffles = 20;
        return Enumerable.Range(0, Shuffles)
            .Select(_ => string.Concat(panWord.OrderBy(_ => random.Next())))
            .MinBy(letters => answers.Where(answer => answer.Length == letters.Length).Sum(answer => Giveaway(letters, answer)))!;

        static int Giveaway(string letters, string answer) =>
            letters == answer ? 2 : $"{letters}{letters} {string.Concat((letters + letters).Reverse())}".Contains(answer) ? 1 : 0;
    }
}
