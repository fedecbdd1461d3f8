/*
 * Places the daily challenge's clock on a cell, moves it on and pays out its seconds.
 * InitFrameClock sets it down once the frames exist, and RunClock then drives the time bar and
 * shifts the clock aside on an open cell. A solved word comes in through OnWordAnswered and a
 * single opened cell through OnClockFrameOpen; both look for a next cell and pass it to MoveClock.
 * SetClockToFrame keeps m_clockFrame, the frame's m_isContainClock flag and the stored position in
 * step.
 */
namespace Quillbake.Game.Level;

// The clock of a daily challenge: it sits on a cell, and the word that takes it wins seconds and sends it on.
public sealed partial class LevelController
{
    private const float ClockShare = 0.8f;
    private const float ClockEntrySeconds = 0.5f;

    private FrameData? m_clockFrame;
    /// <summary>
    /// Lets RunClock shift the clock once per cell instead of starting new tweens in every call.
    /// </summary>
    private bool isClockAside;

    /// <summary>
    /// Made at first use and kept, so the time bar is not set up until something asks for it.
    /// </summary>
    private DailyCLGTimeBarHandler dailyCLGTimeBarHandler => field ??= new DailyCLGTimeBarHandler(view.uAuto_trans_dailyTimeBar);

    private Node Clock => view.img_dailyCLGClock.Node;

    /// <summary>The stars for the seconds that are left of those that a challenge started with.</summary>
    public static int StarsFor(float secondsLeft, int startSeconds) => (secondsLeft / startSeconds) switch
    {
        >= 0.5f => 3,
        >= 0.25f => 2,
        _ => 1,
    };

    /// <summary>The seconds that a word of so many letters wins.</summary>
    private static int GetAddTime(int count)
    {
        var rows = Dailychallenge_timeCSVData.Get.mDataInfoList;
        // Takes the first row that reaches the count, so rows must ascend. With rows for 3 and 5,
        // four letters use the row for 5 and seven fall back to the last; an empty table gives 0.
        return (rows.Find(row => row.number >= count) ?? rows.LastOrDefault())?.time_increase ?? 0;
    }

    /// <summary>
    /// The list must not be empty, or the index throws.
    /// </summary>
    private static AnswerData AnyButLast(List<AnswerData> answers) => answers[Chance.Range(0, answers.Count - 1)];

    /// <summary>
    /// From a start of 120 seconds, 60 left give three stars, 30 give two and 29 give one.
    /// </summary>
    private int GetStarCount() => StarsFor(dailyCLGTimeBarHandler.GetLeftTime(), SharedGlobalConstants.DailyChallengeStartTime);

    private FrameData? GetClockTipFrameData() => m_allFrames.items.Find(frame => frame.m_isContainClock)?.m_data;

    private void InitFrameClock()
    {
        // Drops the previous level's cell, so that SetClockToFrame does not clear a flag through
        // it.
        m_clockFrame = null;
        if (IsDaily && !m_isAllAnswered)
        {
            MoveClock(m_levelModel.GetFirstFrame(AnyButLast(m_levelModel.m_answers)));
        }
    }

    private void MoveClock(FrameData? cell)
    {
        // Without a next cell nothing moves, and a clock hidden by ShowAddClock stays hidden.
        if (cell is not null)
        {
            SetClockToFrame(cell.row, cell.col);
        }
    }

    private void SetClockToFrame(int row, int col)
    {
        // The old flag is cleared before the new one is set, so a move to the same cell still ends
        // with it set.
        m_clockFrame?.wordFrame.m_isContainClock = false;
        // The grid is indexed by column first, the reverse of this method's parameters.
        m_clockFrame = m_levelModel.m_frameData[col, row]!;
        Player.SetDailyCLGClockPosition(m_clockFrame.ClockCode, levelInfo);

        var frame = m_clockFrame.wordFrame;
        frame.m_isContainClock = true;
        isClockAside = false;
        Clock.IsActive = true;
        Clock.Size = frame.GetSize() * ClockShare;
        Clock.Position = frame.GetPosition();
        UIHelp.SetAlpha(Clock, 0, 1, ClockEntrySeconds);
        // Starts at 1 and not at the present scale, because RunClock may have shrunk the clock on
        // its last cell.
        AnimationController.ShowScaleAnimation(Clock, 1, 1.2f, ClockEntrySeconds, AnimationController.SinHalfCurve);
    }

    private void RunClock()
    {
        dailyCLGTimeBarHandler.OnFrame();

        // The clock can stay on a cell that opens, whose letter it would hide.
        if (!isClockAside && m_clockFrame is { isOpen: true, wordFrame: var frame })
        {
            isClockAside = true;
            // The entry animation may still be running and would fight the shrinking.
            Clock.KillTweens();
            Clock.ScaleTo(0.55f, ClockEntrySeconds);
            // In a cell of 100 the clock moves 34 to the right and 34 up, converted to world
            // units.
            Clock.MoveTo(frame.GetPosition() + UIManager.Instance.GetWordValue(frame.GetSize() * 0.34f).WithZ(), ClockEntrySeconds);
        }
    }

    private void ShowAddClock(int time)
    {
        var copy = SceneUtils.CloneAsBrother(Clock);
        // The copy may come from a clock that was already shrunk and set aside.
        copy.SetScale(1);
        copy.IsActive = true;
        UIHelp.SetAlphaTo(copy, 1, 0);
        dailyCLGTimeBarHandler.AddTime(copy, time);
        // The copy carries the seconds to the time bar, while the real clock waits for
        // SetClockToFrame to show it again.
        Clock.IsActive = false;
    }

    private void OnWordAnswered(AnswerData answerData, List<FrameData> list)
    {
        if (list.Exists(cell => cell.wordFrame.m_isContainClock))
        {
            // Has to come before MoveClock, since it hides the clock that the move shows.
            ShowAddClock(GetAddTime(list.Count));
            MoveClock(FindNextClockFrame(answerData, list));
        }
    }

    private void OnClockFrameOpen(string msgId, object? data)
    {
        var next = FindNextClockFrame((WordFrame)data!, out var completed);
        // A closed cell further along a word comes first. Failing that, a word completed by the
        // prop is treated like a solved one, and with neither the clock stays.
        MoveClock(next ?? (completed is null ? null : FindNextClockFrame(completed, m_levelModel.GetAnswerFrames(completed))));
    }

    /// <summary>After a prop: onwards along a word that is open up to the clock. A word that is open throughout wins its seconds.</summary>
    private FrameData? FindNextClockFrame(WordFrame frame, out AnswerData? answerData)
    {
        answerData = null;
        foreach (var answer in m_levelModel.m_answers.Where(answer => !answer.isAnswer))
        {
            var clockIndex = m_levelModel.GetAnswerFrames(answer).IndexOf(frame.m_data);
            var firstClosed = answer.GetClockPosition(m_levelModel.m_frameData, out var closedIndex);
            // With the clock at index 2, a word whose first closed cell is at 1 is skipped, and
            // one with it at 3 sends the clock there. A word that does not contain the clock's
            // cell gives -1 and is skipped too.
            if (clockIndex < 0 || closedIndex < clockIndex)
            {
                continue;
            }

            if (firstClosed is not null)
            {
                return firstClosed;
            }

            // The search goes on after a completed word, so another word may still supply a cell
            // or win seconds of its own.
            answerData = answer;
            ShowAddClock(GetAddTime(answer.Length));
        }

        return null;
    }

    /// <summary>After a word: the first closed cell of a word that crosses it, or else of any other.</summary>
    private FrameData? FindNextClockFrame(AnswerData answerData, List<FrameData> list)
    {
        var candidates = m_levelModel.m_answers.FindAll(answer => answer != answerData && !answer.isAnswer);
        // Runs lazily and stops at the first closed cell found, in the order of the solved word's
        // cells.
        var onCrossingWords =
            from cell in list
            where cell.isOverlapping
            from answer in candidates
            where answer.CellsIn(m_levelModel.m_frameData).Contains(cell)
            select answer.GetClockPosition(m_levelModel.m_frameData, out _);
        // With no unsolved word left there is nowhere to go. OfType drops the null results before
        // the first is taken.
        return candidates.Count == 0 ? null : onCrossingWords.OfType<FrameData>().FirstOrDefault() ?? FindNextClockFrame(candidates);
    }

    /// <summary>
    /// Prefers a word whose first cell is closed, in list order, and otherwise takes the first
    /// closed cell of a random one. The caller guarantees that the list is not empty.
    /// </summary>
    private FrameData? FindNextClockFrame(List<AnswerData> canUseAnswers) =>
        canUseAnswers.Select(m_levelModel.GetFirstFrame).FirstOrDefault(cell => !cell.isOpen)
        ?? AnyButLast(canUseAnswers).GetClockPosition(m_levelModel.m_frameData, out _);
}
