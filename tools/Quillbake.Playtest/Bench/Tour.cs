using Quillbake.Desktop.Display;
using Quillbake.Playtest.Session;

namespace Quillbake.Playtest.Bench;

/// <summary>The measured walk: the full restaurant, each window of the home screen, the largest grid and its settlement.</summary>
internal sealed class Tour(GameSession game, FrameMeter meter, GameWindow window)
{
    /// <summary>
    /// How long the floor is drawn for just before a scene, and again just after it. The window's drawing lets go of what it
    /// has not used for 2 s, so a scene that follows another is not to wait that long.
    /// </summary>
    private const double FloorSeconds = 0.5;

    private const double SceneSeconds = 5;
    private const double OpeningSeconds = 1;
    private const double SettleSeconds = 5;
    private const int SceneFrames = (int)(SceneSeconds * HeadlessHost.FramesPerSecond);

    private static readonly string[] HomeButtons =
        ["btn_setting", "btn_dailyCLG", "btn_activity", "btn_cakeBuilding", "btn_carsh", "btn_safeBox", "btn_buildingUp", "uAuto_trans_gold"];

    /// <summary>The stretches that have to hold the frame rate.</summary>
    public List<Stretch> Scenes { get; } = [];

    /// <summary>The first opening of each window, and of the level.</summary>
    public List<Stretch> Openings { get; } = [];

    public Stretch RestaurantAtRest { get; private set; } = null!;

    public Stretch RestaurantPanned { get; private set; } = null!;

    /// <summary>The restaurant at rest as the desktop program plays it in a window that has lost the focus or is covered.</summary>
    public Stretch RestaurantAside { get; private set; } = null!;

    public Stretch DialogAtRest { get; private set; } = null!;

    public Stretch LevelAtRest { get; private set; } = null!;

    /// <summary>The furthest that the line's end lay from the pointer after the frame that moved it, in design units.</summary>
    public float LineLag { get; private set; }

    private static LevelController Board => MainSceneManager.Get.m_levelController!;

    private static WindowBase? Top => UIManager.Get.GetTopWindow();

    public void Walk()
    {
        VisitRestaurant();
        OpenHomeWindows();
        PlayLargestGrid();
        Settle();
    }

    private static Vector2 Circling(Vector2 centre, float radius, int frame)
    {
        var (sin, cos) = float.SinCosPi((float)frame / HeadlessHost.FramesPerSecond);
        return centre + (radius * new Vector2(cos, sin));
    }

    private void VisitRestaurant()
    {
        game.Until("MainWindow/btn_level");

        // At rest means after a player has stopped touching the screen for a while: the platform's picture of what stands
        // still takes a few seconds to gather it all, and the runtime compiles the code that has just grown hot once more,
        // on threads of its own. Both take seconds of the clock on the wall, so the wait is played at the window's pace.
        meter.Pace(() => game.Wait(SettleSeconds));
        RestaurantAtRest = Scene("restaurant at rest", () => game.Wait(SceneSeconds));
        RestaurantPanned = Scene("restaurant, panned", () =>
        {
            game.Down(Circling(Screen.Size / 2, 160, 0));
            for (var frame = 1; frame <= SceneFrames; frame++)
            {
                game.Move(Circling(Screen.Size / 2, 160, frame));
            }
        });
        game.Wait(0.2);
        game.Up();
        game.Wait(2);
        RestaurantAside = meter.MeasureAside("restaurant at rest, set aside", () => game.Wait(SceneSeconds));
    }

    private void OpenHomeWindows()
    {
        foreach (var button in HomeButtons.Select(name => $"MainWindow/{name}"))
        {
            var point = GameSession.PointOf(game.Until(button));
            Opening(() => game.Tap(point));
            if (DialogAtRest is null)
            {
                meter.Pace(() => game.Wait(SettleSeconds));
                DialogAtRest = Scene($"{Top?.GetType().Name} at rest", () => game.Wait(SceneSeconds));
            }

            BackOutTo<MainWindow>();
        }
    }

    private void PlayLargestGrid()
    {
        PlayerData.Get.Level = LevelCSVData.Get.mDataInfoList.MaxBy(row => row.col * row.row)!.ID;
        var point = GameSession.PointOf(game.Until("MainWindow/btn_level"));
        Opening(() =>
        {
            game.Tap(point);
            game.Until(() => Top is LevelWindow && !MainSceneManager.Get.IsSwitching);
        });
        game.Wait(3);
        LevelAtRest = Scene("largest grid at rest", () => game.Wait(SceneSeconds));

        // All the letters in the pan's own order make the longest line, and no word.
        game.Trace(string.Concat(Board.Letters.Select(letter => letter.Ltr)));
        var pan = GameSession.Flip(Board.Letters[0].m_tag.Parent!.ScreenRect.Center);
        var line = Board.Node.GetBelow<Line>()!;
        Scene("largest grid, dragging", () =>
        {
            for (var frame = 0; frame < SceneFrames; frame++)
            {
                var pointer = Circling(pan, 50, frame);
                game.Move(pointer);
                LineLag = Math.Max(LineLag, Vector2.Distance(Screen.FromWorld(line.Node.ToWorld(line.Points[^1])), GameSession.Flip(pointer)));
            }
        });
        game.Up();
    }

    private void Settle()
    {
        while (Board.m_levelModel.m_answers.Find(answer => !answer.isAnswer) is { } unfound)
        {
            game.Spell(unfound.wordInfo.word);
            game.Wait(1);
            if (!Board.m_isAllAnswered)
            {
                BackOutTo<LevelWindow>();
            }
        }

        Opening(() => game.Until(() => Top is SettlementWindow));
        Scene("settlement", () => game.Wait(SceneSeconds));
    }

    private void BackOutTo<TWindow>()
    {
        for (var tries = 0; tries < 10 && !game.TryUntil(() => Top is TWindow, 0.5); tries++)
        {
            game.Back();
        }
    }

    private Stretch Scene(string name, Action play)
    {
        // The frames before were not all drawn, and the first one has them to catch up on, as it has the whole window after
        // the floor's picture.
        var before = Floor.Measure(window, FloorSeconds);
        var stretch = meter.Measure(name, play);
        var after = Floor.Measure(window, FloorSeconds);

        // The window shows the game again before whatever comes next is measured.
        meter.Pace(() => game.Wait(1.0 / HeadlessHost.FramesPerSecond));
        var floor = (before with { Frames = [.. before.Frames, .. after.Frames] }).WholeMedian;
        Scenes.Add(stretch with { Frames = [.. stretch.Frames.Skip(1)], Floor = floor });
        return Scenes[^1];
    }

    private void Opening(Action open)
    {
        var programs = DriverCache.Programs();
        var stretch = meter.Measure("", () =>
        {
            open();
            game.Wait(OpeningSeconds);
        });
        Openings.Add(stretch with { Name = $"opening {Top?.GetType().Name}", ProgramsBuilt = DriverCache.Programs().Except(programs).Count() });
    }
}
