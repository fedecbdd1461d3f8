using Quillbake.Platform.Services.Adverts;
using Quillbake.Playtest.Session;

namespace Quillbake.Playtest.Autoplay;

/// <summary>
/// Plays as a keen player would: looks at the screen, does the one thing that the top window calls for, and looks again.
/// It keeps no plan, so it can take over a game in any state. It reads the game to decide, but acts only through the
/// pointer, the keys and the clock. It never buys anything and never asks for an advert.
/// </summary>
/// <remarks>Every way of playing throws a <see cref="PlaytestException"/> on a logged error or when the player is stuck.</remarks>
public sealed partial class KeenPlayer(GameSession game)
{
    private const double GlanceSeconds = 0.25;

    /// <summary>How long a window that has just come to the top is looked at before it is touched.</summary>
    private const double TakeInSeconds = 0.5;

    /// <summary>The most that one level may take, with all the errands before it.</summary>
    private const double LevelPatience = 1200;

    private static readonly TimeSpan BreakLength = TimeSpan.FromHours(4);

    private readonly Random whim = new(game.Host.Seed);
    private WindowBase? lookedAt;
    private bool isGoingHome;

    /// <summary>Raised at every look at the screen, before the player acts on it.</summary>
    public event Action? Looked;

    /// <summary>Whether the player is at home, with every errand done and no energy for the next level.</summary>
    public bool NeedsBreak { get; private set; }

    /// <summary>Whether the game has said that there are no more levels.</summary>
    public bool HasMetTheEnd { get; private set; }

    /// <summary>Whether the restaurant is on show with nothing over it, and its buttons take taps.</summary>
    public static bool IsHome => Top is MainWindow home && !IsBusy && Tutor is null && PlayerView.IsReady(home.view.btn_level.Node);

    private static PlayerData Player => PlayerData.Get;

    private static MainSceneManager Scene => MainSceneManager.Get;

    private static WindowBase? Top => UIManager.Existing?.GetTopWindow();

    private static bool IsBusy => MainSceneManager.Existing is not { isInit: true, IsSwitching: false } || !UIEvents.IsEnabled;

    /// <summary>Plays until that many more levels are passed or there are none left, taking a break whenever the energy runs out.</summary>
    public void PassLevels(int count)
    {
        var goal = Player.Level + count;
        PlayUntil(() => Player.Level >= goal || HasMetTheEnd);
    }

    /// <summary>Finds the way to the home screen from wherever the game is, doing only what is asked on the way.</summary>
    public void GoHome(double patience = LevelPatience)
    {
        isGoingHome = true;
        try
        {
            // The tutorial and the story begin a moment after the restaurant shows.
            PlayUntil(() => IsHome && !game.TryUntil(() => !IsHome, TakeInSeconds), patience);
        }
        finally
        {
            isGoingHome = false;
        }
    }

    /// <param name="isDone">Asked before every look.</param>
    /// <param name="patience">How many seconds may go by without a level being passed.</param>
    public void PlayUntil(Func<bool> isDone, double patience = LevelPatience)
    {
        var (level, progressTime) = (Player.Level, Time.Real);
        lastActionTime = Time.Real;
        while (!isDone())
        {
            if (NeedsBreak && !isGoingHome)
            {
                TakeBreak();
                progressTime = Time.Real;
            }

            Look();
            if (Player.Level != level)
            {
                (level, progressTime) = (Player.Level, Time.Real);
            }

            CheckHealth(isGoingInCircles: Time.Real - progressTime > patience);
        }
    }

    private void TakeBreak()
    {
        game.Host.Minimise(BreakLength);
        Note("take a break");
        game.Wait(2);
        (NeedsBreak, challengesLeft) = (false, ChallengesPerSitting);
    }

    private void Look()
    {
        Looked?.Invoke();
        if (Top != lookedAt)
        {
            lookedAt = Top;
            game.Wait(TakeInSeconds);
            return;
        }

        if (AdvertCard.Showing is { } advert)
        {
            game.Until(() => advert.SecondsLeft == 0);
            Tap(advert.Node.Find("btn_close"));
        }
        else if (!IsBusy && !FollowTutorial() && Top is { isAlive: true } window)
        {
            Handle(window);
        }

        game.Wait(GlanceSeconds);
    }

    /// <returns>Whether there was anything to do.</returns>
    private bool Handle(WindowBase top) => top switch
    {
        MainWindow home => !isGoingHome && RunErrands(home),
        BuildingUpWindow list => Upgrade(list),
        ResturantLevelUpWindow party => Tap(party.view.btn_play),
        CashierWindow receipt => Player.CanRewordReataurantCashBox() ? Tap(receipt.view.btn_boxIcon) : Back(),
        MenuCollectWindow menu => HasDishBox ? Tap(menu.view.btn_boxIcon) : Back(),
        CakeAreaBuildingWindow catalogue => Furnish(catalogue),
        CakeAreaBuildingViewWindw tray => Tap(FurnitureToBuy is null ? tray.view.btn_close : tray.view.btn_sure),
        MakeCakeWindow kitchen => Bake(kitchen),
        DailyChallengeWindow calendar => UseCalendar(calendar),
        LevelWindow hud => PlayLevel(hud),
        AchievementWindow quests => ClaimQuests(quests),
        ExwordWindow jar => Tap(jar.view.btn_sure) || Back(),
        ThemeWindow themes => TryNewTheme(themes),
        SettlementWindow result => result.isReady && (Tap(result.view.btn_home) || Tap(result.view.btn_Continue)),
        DailyCLGSettlementWindow result => Tap(result.view.btn_Continue),
        SettlementChefLevelUpWindow newHat => newHat.view.txt_continue.Node.IsActive && Tap(newHat.view.img_mask.Node),
        RewordBoxWindow chest => Tap(chest.view.img_mask),
        DailyRewordWindow signIn => Tap(signIn.view.btn_sure) || Tap(signIn.view.btn_close),
        SpinWindow wheel => Tap(wheel.view.btn_spin) || Back(),
        CreatNameWindow prompt => GiveName(prompt),
        GuideDialogWindow story => Tap(story.view.img_mask.Node),

        // These go by themselves.
        SettlementSafeBoxWindow or WindowDialogBase { IsClosing: true } => false,
        _ => Back(),
    };
}
