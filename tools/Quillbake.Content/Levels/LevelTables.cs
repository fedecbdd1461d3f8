/*
 * Deals the puzzles of all levels and daily challenges, and turns them into CSV lines with three
 * heading lines per table. Generate makes the whole list of level puzzles first, because the level
 * rows and the chef ranks are both worked out from it, and then deals the daily puzzles with the
 * same PuzzleMaker. Output repeats for a seed only while the order of random draws stays the same.
 * A level's position in the list plus one is its number.
 */
namespace Quillbake.Content.Levels;

/// <summary>Generates the text of the Level, Chef_level and Dailychallenge_level tables. One seed always gives the same text.</summary>
public sealed class LevelTables(Lexicon lexicon, IReadOnlyDictionary<int, PinnedLevel> pinnedLevels, int seed)
{
    private const int PointsPerAnswer = 5;
    private const int FirstBonusLevel = 9;
    private const int BonusEvery = 3;
    private const int FirstTaggedLevel = 13;
    private const int TaggedEvery = 4;
    private const int FirstAdvertLevel = 11;
    private const int TripleEvery = 3;
    private const int SpinEvery = 7;

    private const string LevelHeader = """
        ID,words,col,row,reword,answers,exWords,menuword,letter,rewards,chef_rewards,expPoint,ads,cash
        int,string,int,int,string,string,string,string,string,rewards,rewards,int,int,string
        level (written by the levels verb),letters on the pan,grid columns,grid rows,bonus answer,answers as column.row.direction.word,extra words,answer that wins a dish and the dish,letter with a gem tag,reward,box of a new chef rank,chef points,offer: 1 triple; 2 spin,play money
        """;

    private const string ChefHeader = """
        ID,level,name,points,hatres,number
        int,int,text,int,model,int
        chef rank (written by the levels verb),chef rank,title,chef points from the start,hat,levels since the rank before
        """;

    private const string DailyHeader = """
        ID,month,day,food,words,col,row,answers,exWords,readme
        int,int,int,int,string,int,int,string,string,string
        month x 1000 + day x 10 + half (written by the levels verb),month,day,not used,letters on the pan,grid columns,grid rows,answers as column.row.direction.word,extra words,note
        """;

    /// <summary>The lines of each table, by its name.</summary>
    public Dictionary<string, string[]> Generate()
    {
        // Level shapes, bonus answers and tagged letters draw from this one sequence, which the
        // maker also receives. One draw more or less shifts those that follow, and so changes the
        // text for the same seed.
        var random = new Random(seed);

        // One maker deals every puzzle, so that a daily puzzle is never a level's pan again, nor its answers.
        var maker = new PuzzleMaker(lexicon, random);
        var puzzles = MakeLevels(maker, random);
        // The spreads run the lazy rows to their end in the order written here, so the level rows
        // take their random draws before the first daily puzzle is dealt. Daily shapes draw from a
        // generator of their own, at seed + 1.
        return new()
        {
            ["Level"] = [LevelHeader, .. puzzles.Select((puzzle, index) => LevelRow(index + 1, puzzle, random))],
            ["Chef_level"] = [ChefHeader, .. ChefRows(puzzles)],
            ["Dailychallenge_level"] = [DailyHeader, .. DailyRows(maker, new Random(seed + 1))],
        };
    }

    private static int PointsOf(Puzzle puzzle) => puzzle.Answers.Count * PointsPerAnswer;

    /// <summary>
    /// Null becomes an empty cell, which is how a level without a bonus or a tagged letter is
    /// written. A cell that holds a comma is put in quotes to stay one column.
    /// </summary>
    private static string Row(params object?[] cells) =>
        string.Join(',', cells.Select(cell => $"{cell}").Select(text => text.Contains(',') ? $"\"{text}\"" : text));

    private static IEnumerable<string> ChefRows(List<Puzzle> puzzles)
    {
        // Declared outside the loop because the row after it doubles the top rank's total.
        var points = 0;
        for (var rank = 1; rank <= RankLadder.TopRank; rank++)
        {
            // A running total from level 1, not the points of this rank alone: at 5 points an
            // answer, a milestone after two levels of 3 and 4 answers gives 35.
            points = puzzles.Take(RankLadder.MilestoneOf(rank)).Sum(PointsOf);
            yield return ChefRow(rank, points, RankLadder.LevelsOf(rank));
        }

        // The level end always shows the way to the next rank, so one lies beyond the last level.
        yield return ChefRow(RankLadder.TopRank + 1, points * 2, RankLadder.LastLevel);

        static string ChefRow(int rank, int points, int levels) => Row(rank, rank, $"chef_rank_{rank}", points, RankLadder.HatOf(rank), levels);
    }

    /// <summary>
    /// The first arm that matches wins, so the order matters. Level 21 divides by both 3 and 7: it
    /// gets 1 if it has a reward, and otherwise falls through to 2. A level with a chef reward gets
    /// 0 whatever its number.
    /// </summary>
    private static int AdvertOf(int level) => level switch
    {
        _ when level < FirstAdvertLevel || RankLadder.ChefRewardsOf(level) != "" => 0,
        _ when level % TripleEvery == 0 && RankLadder.RewardsOf(level) != "" => 1,
        _ when level % SpinEvery == 0 => 2,
        _ => 0,
    };

    private List<Puzzle> MakeLevels(PuzzleMaker maker, Random random)
    {
        // The maker learns of the pinned levels before it deals level 1, so that levels generated
        // ahead of a pinned one are made with it already known. The first word is the one that
        // fills the pan.
        foreach (var pinned in pinnedLevels.Values)
        {
            maker.Reserve(pinned.Words[0]);
            maker.Foresee(pinned);
        }

        var puzzles = new List<Puzzle>();
        for (var level = 1; level <= RankLadder.LastLevel; level++)
        {
            var shape = PuzzleShape.ForLevel(level, random);
            // The words of pinned levels among the next RestingPuzzles levels, for the maker to
            // keep out of this one. Levels that are not pinned add nothing.
            var dueSoon = Enumerable.Range(level + 1, PuzzleMaker.RestingPuzzles).SelectMany(next => pinnedLevels.GetValueOrDefault(next)?.Words ?? []);
            puzzles.Add(pinnedLevels.TryGetValue(level, out var pinned) ? maker.Make(pinned, shape, dueSoon) : maker.Make(shape, dueSoon));
        }

        return puzzles;
    }

    private string LevelRow(int level, Puzzle puzzle, Random random)
    {
        // A copy, so that taking out the bonus leaves the puzzle whole. PointsOf still counts the
        // bonus: of 6 answers, 5 are listed here, yet the level earns 30 points.
        var answers = puzzle.Answers.ToList();
        var dish = pinnedLevels.GetValueOrDefault(level)?.Dish;
        // The answer in its table form with the dish's number after it, such as 2.0.v.tea|7.
        var menu = dish is var (word, id) ? $"{answers.Find(answer => answer.Word == word)}|{id}" : "";

        Placement? bonus = null;
        // Levels 9, 12, 15 and so on, except where an answer already wins a dish.
        if (dish is null && level >= FirstBonusLevel && level % BonusEvery == 0)
        {
            // Answers run from short to long, and the bonus is one of the longer half.
            bonus = answers[random.Next(answers.Count / 2, answers.Count)];
            answers.Remove(bonus.Value);
        }

        // Levels 13, 17, 21 and so on.
        var isTagged = level >= FirstTaggedLevel && (level - FirstTaggedLevel) % TaggedEvery == 0;
        char? tagged = isTagged ? puzzle.Letters[random.Next(puzzle.Letters.Length)] : null;

        return Row(level, puzzle.Letters, puzzle.Columns, puzzle.Rows, bonus, string.Join('|', answers), string.Join('|', puzzle.Extras), menu, tagged,
            RankLadder.RewardsOf(level), RankLadder.ChefRewardsOf(level), PointsOf(puzzle), AdvertOf(level), RankLadder.CashOf(level));
    }

    private static IEnumerable<string> DailyRows(PuzzleMaker maker, Random random)
    {
        // Two rows a day for 366 days make 732; the second half of 29 February has the ID 2292.
        foreach (var daily in DailyPuzzle.All)
        {
            var puzzle = maker.Make(PuzzleShape.ForDaily(daily, random), avoid: []);
            yield return Row(daily.Id, daily.Month, daily.Day, 0, puzzle.Letters, puzzle.Columns, puzzle.Rows,
                string.Join('|', puzzle.Answers), string.Join('|', puzzle.Extras), "");
        }
    }
}
