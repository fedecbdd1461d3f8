using System.Text;

namespace Quillbake.Game.Level;

// Saving a level in progress, and picking it up again.
public sealed partial class LevelController
{
    /// <summary>The real time that the level's play time counts from.</summary>
    private double m_startTime;

    /// <summary>The whole seconds played.</summary>
    public int GetRunningTime() => (int)(Time.Real - m_startTime);

    /// <remarks>A loop, because a query of the numbers is compiled only in the frame that builds the first level.</remarks>
    private static string CodesOf(IEnumerable<WordFrame> frames)
    {
        var codes = new StringBuilder();
        foreach (var frame in frames)
        {
            codes.Append(codes.Length == 0 ? "" : ",").Append(frame.m_data.Code);
        }

        return codes.ToString();
    }

    /// <summary>Each half of the day has one set of records, which goes stale overnight.</summary>
    private static void ForgetEarlierDays()
    {
        foreach (var half in (eTimeType[])[eTimeType.Morning, eTimeType.Afternoon])
        {
            var records = sLevelInfo.Creat(eLevelType.DailyChallenge, 0, half);
            if (!UIHelp.IsTodayByTicks(Player.GetLevelRecordTime(records)))
            {
                Player.SetLevelRecord("", records);
                Player.SetLevelRecordExword("", records);
            }
        }
    }

    /// <summary>Saves the open cells and those that a word or a hint is opening, so that quitting in mid-flight neither loses nor repeats anything.</summary>
    /// <param name="wordFrames">Cells that begin to open now.</param>
    private void SaveLevelData(List<WordFrame>? wordFrames = null)
    {
        openingCells.UnionWith(wordFrames?.Select(frame => frame.m_data) ?? []);
        Player.SetLevelRecord(GetLevelRecordInfo(), levelInfo);
        SaveLevelCoinData();
    }

    private void SaveLevelCoinData() => Player.SetLevelRecordCoin(GetLevelRecordCoinFrameInfo(), levelInfo);

    private string GetLevelRecordInfo() => CodesOf(m_allFrames.items.Where(frame => frame.m_data.isOpen || openingCells.Contains(frame.m_data)));

    private string GetLevelRecordCoinFrameInfo() => CodesOf(ClosedFrames.Where(frame => frame.m_isShowCoin || awaitingGems.Contains(frame)));

    private void EverySecondFunc() => Player.SetLevelRunTime(GetRunningTime(), levelInfo);

    private IEnumerator<Wait> SavePlayTime()
    {
        while (true)
        {
            EverySecondFunc();
            yield return Wait.Seconds(1);
        }
    }

    private void ClearRecords()
    {
        Player.SetLevelRecord("", levelInfo);
        Player.SetLevelRecordCoin("", levelInfo);
        Player.SetLevelRecordExword("", levelInfo);
        Player.SetLevelRecordErrorAnswerNum(0, levelInfo);
    }

    /// <returns>Whether any cell had been opened.</returns>
    private bool RevertLevelRecord()
    {
        if (IsDaily)
        {
            ForgetEarlierDays();
        }

        // The records of a past day's challenge would be today's.
        if (!Player.IsLevelNeedRecode(levelInfo))
        {
            return false;
        }

        var extraWords = Player.GetLevelRecordExwords(levelInfo) ?? [];
        foreach (var answer in m_levelModel.m_allAnswers.Where(answer => answer.isExword && extraWords.Any(answer.IsMatch)))
        {
            answer.isAnswer = true;
        }

        m_errorCount = Player.GetLevelRecordErrorAnswerNum(levelInfo);
        if (Player.GetLevelRecord(levelInfo) is not { } openCells)
        {
            return false;
        }

        RevertCells(openCells, Player.GetLevelRecordCoin(levelInfo) ?? []);
        m_startTime = Time.Real - Player.GetLevelRunTime(levelInfo);
        CheckAnswer(isborn: true);
        return true;
    }

    // Cells are saved ahead, so a game that was closed during their flight still owes their gems and their dish.
    private void RevertCells(List<int> openCells, List<int> gemCells)
    {
        foreach (var cell in m_levelModel.Cells)
        {
            var hasGem = gemCells.Contains(cell.Code);
            if (openCells.Contains(cell.Code))
            {
                cell.wordFrame.ShowLetter(withAnimation: false, isProp: false);
                if (hasGem)
                {
                    Player.AddProp(ePropType.Gems, SharedGlobalConstants.LevelFrameGoldAddNum);
                    Post(SharedEventMsg.ON_PROP_CHANGED, ePropType.Gems);
                }
            }
            else if (hasGem)
            {
                cell.wordFrame.ShowCoin(isAniamtion: false);
            }
        }

        if (m_levelModel.m_menusAnswer?.CheckIsAnswered(m_levelModel.m_frameData) == true && !Player.GetMenus().Contains(m_levelModel.m_menusID))
        {
            Player.AddMenu(m_levelModel.m_menusID);
        }
    }
}
