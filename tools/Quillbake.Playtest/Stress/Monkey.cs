using Quillbake.Playtest.Session;

namespace Quillbake.Playtest.Stress;

/// <summary>A player without sense or patience, who still spells enough words to get on. The seed decides all that it does.</summary>
internal sealed partial class Monkey
{
    /// <summary>After this many actions away from the home screen and the pan, it has to prove that there is a way back.</summary>
    private const int LongestExcursion = 80;

    /// <summary>Reading every label costs more than an action, and a wrong one stays for a while.</summary>
    private const int ActionsPerLook = 4;

    private static readonly string[] Texts = ["Robin", "a", "  ", "厨师长", "<color=red>x", "{0}{1}", "'; --", "a,b|c", new('W', 60)];

    private static readonly TimeSpan[] ClockJumps =
    [
        TimeSpan.FromMinutes(5), TimeSpan.FromHours(1), TimeSpan.FromHours(7), TimeSpan.FromDays(1), TimeSpan.FromDays(3), TimeSpan.FromDays(31),
        TimeSpan.FromDays(366), TimeSpan.FromMinutes(-5), TimeSpan.FromHours(-7), TimeSpan.FromDays(-1), TimeSpan.FromDays(-40),
    ];

    private readonly Trial trial;
    private readonly Random random;
    private readonly Targets targets;
    private readonly (int Weight, Action Act)[] habits;

    /// <summary>How often an action in a level is a word. Some monkeys rush through levels, others linger in them.</summary>
    private readonly double literacy;

    public Monkey(Trial trial, int seed)
    {
        this.trial = trial;
        random = new Random(seed);
        targets = new Targets(random);
        literacy = 0.4 + (0.5 * random.NextDouble());
        habits =
        [
            (500, TapTarget), (90, DoubleTap), (60, TapTwoAtOnce), (40, TapBlindly), (40, () => Tap("anywhere", targets.Anywhere())),
            (60, Drag), (15, BackWhileHolding), (60, Back), (15, Scroll), (20, Linger), (8, JumpClock), (4, PassMidnight), (4, Minimise), (3, Restart),
        ];
    }

    private static bool IsPanReady =>
        MainSceneManager.Existing is { isInGameScene: true, m_levelController.m_isAllAnswered: false } && GameSession.IsPanInReach;

    private GameSession Game => trial.Game;

    /// <summary>Does that many things, and then proves that the game can still be played.</summary>
    /// <exception cref="PlaytestException">The game broke, or the monkey is stuck.</exception>
    public void Play(int actions)
    {
        var excursion = 0;
        for (var i = 0; i < actions; i++)
        {
            Act();
            Game.Host.PlayFrames(PauseFrames());
            if (i % ActionsPerLook == 0)
            {
                CheckCounters();
            }

            excursion = IsHome || IsPanReady ? 0 : excursion + 1;
            if (excursion == LongestExcursion)
            {
                FindTheWayOut();
                excursion = 0;
            }
        }

        ProvePlayable();
    }

    private static void CheckCounters()
    {
        foreach (var label in World.Roots.SelectMany(root => root.GetAllBelow<Label>()))
        {
            if (label.Text is ['-', >= '0' and <= '9', ..] and not "-1" && !label.Text.StartsWith(PlayerData.Get.PlayerName) && PlayerView.Shows(label.Node))
            {
                throw new PlaytestException($"A negative amount shows: {NodePath.Of(label.Node)} reads \"{label.Text}\".");
            }
        }
    }

    private void Act()
    {
        if (InputFeed.WantsText && Odds(0.5))
        {
            Type(Any(Texts));
        }
        else if (IsPanReady && Odds(literacy))
        {
            SpellSomething();
        }
        else
        {
            var roll = random.Next(habits.Sum(habit => habit.Weight));
            habits.First(habit => (roll -= habit.Weight) < 0).Act();
        }
    }

    /// <summary>Mostly too short for an animation to end, which is when things break.</summary>
    private int PauseFrames() => random.Next(Odds(0.4) ? 3 : Odds(0.8) ? 16 : 50);

    private void TapTarget()
    {
        var (path, point) = Aim();
        Tap(path, point);
    }

    private void TapBlindly() => Tap("blindly", targets.Blind());

    private void Tap(string what, Vector2 point) => trial.Do($"tap {what} {point:F0}", () => Game.Tap(point));

    private void DoubleTap()
    {
        var (path, point) = Aim();
        var gap = random.Next(8);
        trial.Do($"double tap {path} {point:F0}, {gap} frames apart", () =>
        {
            Game.Tap(point);
            Game.Host.PlayFrames(gap);
            Game.Tap(point);
        });
    }

    /// <summary>The second target is chosen before the first has answered.</summary>
    private void TapTwoAtOnce()
    {
        var (first, second) = (Aim(), Aim());
        Tap(first.Path, first.Point);
        Tap($"at once {second.Path}", second.Point);
    }

    private void Drag()
    {
        var (from, to) = (Odds(0.5) ? Aim().Point : targets.Anywhere(), Odds(0.5) ? targets.Blind() : targets.Anywhere());
        trial.Do($"drag {from:F0} to {to:F0}", () => Game.Drag(from, to, random.NextDouble() * 0.3));
    }

    private void BackWhileHolding()
    {
        var (path, point) = Aim();
        trial.Do($"back while holding {path}", () =>
        {
            Game.Down(point);
            Game.Back();
            Game.Host.PlayFrames(PauseFrames());
            Game.Up();
        });
    }

    private void Back() => trial.Do("back", Game.Back);

    private void Type(string text) => trial.Do($"type \"{text}\"", () => Game.Type(text));

    private void Scroll()
    {
        var (point, notches) = (targets.Anywhere(), random.Next(-8, 9));
        trial.Do($"scroll {notches} at {point:F0}", () =>
        {
            InputFeed.MovePointer(GameSession.Flip(point));
            InputFeed.Scroll(notches);
            Game.Host.PlayFrames();
        });
    }

    /// <summary>Long enough, at times, to see an advert out.</summary>
    private void Linger()
    {
        var seconds = Platform.Services.Adverts.AdvertCard.Showing?.SecondsLeft ?? (random.NextDouble() * 3);
        trial.Do($"wait {seconds:F1} s", () => Game.Wait(seconds));
    }

    private void JumpClock()
    {
        var jump = Any(ClockJumps);
        trial.Do($"move the clock by {jump}", () => Game.Host.MoveClock(jump));
    }

    /// <summary>Leaves the clock just short of a new day or month, so that the next actions straddle it.</summary>
    private void PassMidnight()
    {
        var now = Game.Host.Now;
        var midnight = Odds(0.3) ? new DateTime(now.Year, now.Month, 1).AddMonths(1) : now.Date.AddDays(1);
        trial.Do($"move the clock to just before {midnight:d}", () => Game.Host.MoveClock(midnight.AddSeconds(-2 - random.Next(5)) - now));
    }

    private void Minimise()
    {
        var away = Any(ClockJumps).Duration();
        trial.Do($"minimise for {away}", () => Game.Host.Minimise(away));
    }

    private void Restart()
    {
        var away = Odds(0.3) ? TimeSpan.Zero : Any(ClockJumps);
        trial.Do($"quit, and come back after {away}", () => trial.Restart(away));
    }

    private void SpellSomething()
    {
        var level = MainSceneManager.Get.m_levelController!.m_levelModel;
        var unfound = level.m_answers.FindAll(answer => !answer.isAnswer);
        var word = unfound.Count > 0 && Odds(0.75) ? Any(unfound).wordInfo.word
            : Odds(0.7) ? Any(level.m_allAnswers).wordInfo.word
            : string.Concat(level.Word.OrderBy(_ => random.Next()).Take(random.Next(1, level.Word.Length + 1)));
        var isInterrupted = Odds(0.02);
        trial.Do($"spell {word}{(isInterrupted ? ", and back before letting go" : "")}", () =>
        {
            Game.Trace(word);
            if (isInterrupted)
            {
                Game.Back();
            }

            Game.Up();
        });
    }

    private (string Path, Vector2 Point) Aim() => targets.Pick() ?? ("anywhere", targets.Anywhere());

    private bool Odds(double probability) => random.NextDouble() < probability;

    private T Any<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
