namespace Quillbake.Game.Level.Model;

/// <summary>The words and the grid of one level, built afresh from its table row at every start.</summary>
public sealed class LevelModel
{
    private const int LargePanLetters = 6;
    private const int SmallPanSeconds = 90;
    private const int LargePanSeconds = 150;

    private readonly LevelCSVDataInfo? m_config;
    private readonly Dailychallenge_levelCSVDataInfo? m_daily_config;

    /// <exception cref="ArgumentOutOfRangeException">The level has no row.</exception>
    public LevelModel(eLevelType type, int level)
    {
        this.type = type;
        if (type == eLevelType.DailyChallenge)
        {
            m_daily_config = Dailychallenge_levelCSVData.Get.getInfoByID(level) ?? throw NoRow();
            m_dailyCLGLeftTime = SharedGlobalConstants.DailyChallengeStartTime = Word.Length < LargePanLetters ? SmallPanSeconds : LargePanSeconds;
        }
        else
        {
            m_config = LevelCSVData.Get.getInfoByID(level) ?? throw NoRow();
        }

        m_answers = GetAnswers(Answers, isExword: false);
        CheckMenuAnswer();
        m_rewordAnswer = AnswerData.Creat(Reword, isReword: true, isExword: false);
        if (m_rewordAnswer is not null)
        {
            m_answers.Add(m_rewordAnswer);
        }

        m_longestAnswerLength = GetLongestLength(m_answers);
        m_allAnswers = [.. m_answers, .. GetAnswers(ExWords, isExword: true)];
        isContain3WordAnswer = CheckAnswers();
        m_frameData = new FrameData?[Col, Row];
        InitFrame();

        ArgumentOutOfRangeException NoRow() => new(nameof(level), level, $"There is no such {type} level.");
    }

    public eLevelType type { get; }

    /// <summary>The words on the grid, the bonus answer last.</summary>
    public List<AnswerData> m_answers { get; }

    /// <summary>The words on the grid, then the extra words.</summary>
    public List<AnswerData> m_allAnswers { get; }

    public AnswerData? m_rewordAnswer { get; }

    /// <summary>The answer that wins the dish <see cref="m_menusID"/>.</summary>
    public AnswerData? m_menusAnswer { get; private set; }

    public int m_menusID { get; private set; }

    /// <summary>The cells by column and row; null where the grid is empty.</summary>
    public FrameData?[,] m_frameData { get; }

    public int FrameCount { get; private set; }

    public int m_longestAnswerLength { get; }

    /// <summary>Some word, if only an extra one, has three letters or fewer.</summary>
    public bool isContain3WordAnswer { get; }

    /// <summary>The seconds that a daily challenge starts with.</summary>
    public int m_dailyCLGLeftTime { get; }

    public int ID => m_config?.ID ?? m_daily_config!.ID;

    /// <summary>The letters of the pan.</summary>
    public string Word => m_config?.words ?? m_daily_config!.words;

    public int Col => m_config?.col ?? m_daily_config!.col;

    public int Row => m_config?.row ?? m_daily_config!.row;

    public string Answers => m_config?.answers ?? m_daily_config!.answers;

    public string ExWords => m_config?.exWords ?? m_daily_config!.exWords;

    public string Reword => m_config?.reword ?? "";

    public string Menus => m_config?.menuword ?? "";

    /// <summary>The pan letter that carries a gem tag.</summary>
    public string RewordLetter => m_config?.letter ?? "";

    public bool IsContainRewordAnswer => m_rewordAnswer is not null;

    /// <summary>Every cell, column by column.</summary>
    public IEnumerable<FrameData> Cells => m_frameData.OfType<FrameData>();

    public static LevelModel Creat(sLevelInfo levelInfo) => new(levelInfo.levelType, levelInfo.levelId);

    public static LevelModel CreatNomal(int id) => new(eLevelType.Normal, id);

    public List<FrameData> GetAnswerFrames(AnswerData answer) => [.. answer.CellsIn(m_frameData)];

    public FrameData GetFirstFrame(AnswerData answer) => answer.CellsIn(m_frameData).First();

    private static List<AnswerData> GetAnswers(string info, bool isExword) =>
        [.. info.Split('|').Select(item => AnswerData.Creat(item, isReword: false, isExword)).OfType<AnswerData>()];

    /// <remarks>A loop, because a query over numbers is compiled only when it first runs, in the frame that builds the first level.</remarks>
    private static int GetLongestLength(List<AnswerData> list)
    {
        var longest = 0;
        foreach (var answer in list)
        {
            longest = Math.Max(longest, answer.Length);
        }

        return longest;
    }

    private bool CheckAnswers() => m_allAnswers.Exists(answer => answer.Length <= 3);

    private void CheckMenuAnswer()
    {
        if (Menus.Split('|') is [var descriptor, var dish, ..])
        {
            var word = sWordInfo.Creat(descriptor, isExword: false).word;
            m_menusID = int.Parse(dish);
            m_menusAnswer = m_answers.Find(answer => answer.IsMatch(word));
        }
    }

    // Loops over the words and their letters, because queries over the places and the letters would be compiled only in the
    // frame that builds the first level.
    private void InitFrame()
    {
        foreach (var answer in m_answers)
        {
            var info = answer.wordInfo;
            for (var index = 0; index < info.word.Length; index++)
            {
                var letter = info.word[index];
                var (col, row) = info.PlaceOf(index);
                if (m_frameData[col, row] is { } crossed)
                {
                    crossed.isOverlapping = true;
                }
                else
                {
                    m_frameData[col, row] = FrameData.Creat(row, col, letter);
                    FrameCount++;
                }
            }
        }
    }
}
