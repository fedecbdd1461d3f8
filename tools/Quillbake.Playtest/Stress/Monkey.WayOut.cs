using Quillbake.Playtest.Session;

namespace Quillbake.Playtest.Stress;

// The proof that the player is not stuck: taps and the back key lead to the home screen or a playable level in good time.
internal sealed partial class Monkey
{
    private const double StuckSeconds = 30;
    private const double StepSeconds = 0.15;

    /// <summary>How often a step on the way out is the back key.</summary>
    private const double BackOdds = 1.0 / 3;
    private const string LevelButton = "MainWindow/btn_level";
    private const string CubeCancelButton = "LevelWindow/btn_propBoxCancel";

    private static readonly string[] LeadingOn = ["close", "continue", "back", "sure", "skip", "next", "home"];

    private static bool IsHome =>
        MainSceneManager.Existing is { isInGameScene: false, IsSwitching: false }
        && UIManager.Existing?.GetTopWindow() is MainWindow home
        && home.Node.Find("btn_level") is { IsActiveInScene: true } button
        && UIEvents.IsEnabled
        && UIEvents.HandlerOf(UIEvents.HitAt(button.ScreenRect.Center), PointerEventType.Click) == button;

    /// <summary>The tutorial and the story are a way on too, and take as long as they take.</summary>
    private static int LessonsDone => PlayerData.Get.GuideDoneList.Count + PlayerData.Get.DoneGuideDialog.Count;

    /// <summary>Finds the way out, and makes sure that what looks playable is: the level button answers, or a word is taken.</summary>
    public void ProvePlayable()
    {
        const int Attempts = 8;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            FindTheWayOut();
            if (IsHome ? LevelButtonAnswers() : WordIsTaken())
            {
                return;
            }
        }

        throw new PlaytestException($"Stuck: the {(IsHome ? "level button does nothing" : "pan takes no word")}.");
    }

    private void FindTheWayOut()
    {
        var exits = new Targets(random);
        var (lessons, deadline) = (LessonsDone, Game.Host.RealSeconds + StuckSeconds);
        while (!IsHome && !IsPanReady)
        {
            if (LessonsDone != lessons)
            {
                (lessons, deadline) = (LessonsDone, Game.Host.RealSeconds + StuckSeconds);
            }
            else if (Game.Host.RealSeconds > deadline)
            {
                throw new PlaytestException($"Stuck: for {StuckSeconds} s nothing led to the home screen or a playable level. Input is {(UIEvents.IsEnabled ? "on" : "off")}.");
            }

            TryAnExit(exits);
            Game.Wait(StepSeconds);
        }
    }

    /// <summary>Each step is drawn at random: a fixed rhythm can fall into step with a lesson that wants two taps in a row.</summary>
    private void TryAnExit(Targets exits)
    {
        // An advert takes the back key even while the game's input is off.
        if (!UIEvents.IsEnabled)
        {
            Back();
        }
        else if (InputFeed.WantsText && Odds(0.5))
        {
            Type(Texts[0]);
        }
        else if (Odds(BackOdds))
        {
            Back();
        }
        else
        {
            var (path, point) = exits.Pick(name => LeadingOn.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase))) ?? ("anywhere", exits.Anywhere());
            Tap($"to get out {path}", point);
        }
    }

    private bool LevelButtonAnswers()
    {
        var before = Game.Windows;
        Tap(LevelButton, GameSession.PointOf(Game.Find(LevelButton)));
        return Game.TryUntil(() => Game.Windows.Except(before).Any(), seconds: 3);
    }

    private bool WordIsTaken()
    {
        // While the cube waits for a letter, the pan is in reach but rightly spells nothing.
        if (Game.TryFind(CubeCancelButton) is { } cancel)
        {
            Tap(CubeCancelButton, GameSession.PointOf(cancel));
        }

        var unfound = MainSceneManager.Get.m_levelController!.m_levelModel.m_answers.FindAll(answer => !answer.isAnswer);
        foreach (var answer in unfound.TakeWhile(_ => IsPanReady))
        {
            trial.Do($"spell {answer.wordInfo.word} to get on", () => Game.Spell(answer.wordInfo.word));
            if (Game.TryUntil(() => answer.isAnswer, seconds: 1))
            {
                return true;
            }
        }

        return false;
    }
}
