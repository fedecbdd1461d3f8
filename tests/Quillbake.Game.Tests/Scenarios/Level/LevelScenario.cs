namespace Quillbake.Game.Tests.Scenarios.Level;

/// <summary>A scenario inside a level. It asks the level for its words, so it holds when the puzzles are generated anew.</summary>
public abstract class LevelScenario : MainSceneScenario
{
    protected static LevelController Board => Manager.m_levelController!;

    protected static LevelModel Model => Board.m_levelModel;

    protected static List<string> Unfound => [.. Model.m_answers.Where(answer => !answer.isAnswer).Select(answer => answer.wordInfo.word)];

    protected static string ExtraWord => Model.m_allAnswers.First(answer => answer.isExword).wordInfo.word;

    protected static List<int> OpenCells => [.. Model.Cells.Where(cell => cell.isOpen).Select(cell => cell.Code)];

    protected static bool IsMaskUp => UIManager.Instance.UIRoot.FindChild("Mask")!.IsActive;

    /// <summary>Letters of the pan in an order that is no word of the level.</summary>
    protected static string WrongWord => Enumerable.Range(0, Model.Word.Length)
        .Select(start => (Model.Word + Model.Word).Substring(start, Model.Word.Length).ToUpperInvariant())
        .First(word => !Model.m_allAnswers.Exists(answer => answer.IsMatch(word)));

    protected static string PathOf(FrameData cell) => $"GameWindow/cell_{cell.col}_{cell.row}";

    /// <summary>Enters the first level from <paramref name="from"/> on whose row suits the test.</summary>
    protected void Play(int from, Func<LevelCSVDataInfo, bool>? suits = null, Action? prepare = null)
    {
        EnterHome(from, prepare);
        Player.Level = LevelCSVData.Get.mDataInfoList.First(row => row.ID >= from && (suits?.Invoke(row) ?? true)).ID;
        Enter();
    }

    protected void EnterHome(int level, Action? prepare = null) => EnterMainScene(() =>
    {
        Player.Level = level;
        Player.IsScene0LevelUpDone = true;
        Player.LastSignTime = Time.Now.Ticks;
        prepare?.Invoke();
    });

    /// <summary>Starts a level as the home screen and the calendar do, and waits until it can be played.</summary>
    protected void Enter(sLevelInfo? level = null)
    {
        Game.Until(() => !Manager.IsSwitching);
        EventManager.Get.PostNotification(Manager.isInGameScene ? SharedEventMsg.START_NEXT_DAILY_LEVEL : SharedEventMsg.START_LEVEL, level);
        Game.Until(() => Manager.m_levelController?.Guide_IsReady() == true && UIEvents.IsEnabled && !Manager.IsSwitching);
    }

    protected void Resume(sLevelInfo? level = null)
    {
        ComeBackAfter(TimeSpan.FromMinutes(1));
        Enter(level);
    }

    /// <summary>Connects a word and lets its cells open.</summary>
    protected void Find(string word)
    {
        Game.Spell(word);
        Game.Wait(0.8);
    }

    protected void FindAllBut(int left)
    {
        while (Unfound.Count > left)
        {
            Find(Unfound[0]);
        }
    }

    protected void UntilHome() => Game.Until(() => !Manager.isInGameScene && !Manager.IsSwitching);
}
