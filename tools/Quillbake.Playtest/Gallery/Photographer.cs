using Quillbake.Platform.Services.Adverts;
using Quillbake.Playtest.Autoplay;

namespace Quillbake.Playtest.Gallery;

/// <summary>Follows a playthrough, and saves one picture of each window, under its name, as it comes by.</summary>
internal sealed class Photographer(Playthrough playthrough, string folder)
{
    /// <summary>Windows that are not at their best when they first open, and second pictures of those that change much.</summary>
    private static readonly Dictionary<string, Func<WindowBase, bool>> Poses = new()
    {
        // The tour takes this one itself, when the hall is full.
        [nameof(MainWindow)] = _ => false,
        [nameof(LevelWindow)] = top => top is LevelWindow && Player.ChefLevel > 2 && Board.Guide_IsHaveAnswer() && !Board.m_isAllAnswered,
        [$"{nameof(LevelWindow)}-daily"] = top => top is LevelWindow { levelInfo.levelType: eLevelType.DailyChallenge } && Board.Guide_IsHaveAnswer(),
        [$"{nameof(LevelWindow)}-prop"] = top => top is LevelWindow { view.trans_UsePropTip.IsActive: true },
        [nameof(SettlementWindow)] = top => top is SettlementWindow { isReady: true } && Player.ChefLevel > 1,
        [nameof(SettlementChefLevelUpWindow)] = top => top is SettlementChefLevelUpWindow { view.txt_continue.Node.IsActive: true },
        [$"{nameof(RewordBoxWindow)}-open"] = top => top is RewordBoxWindow { view.trans_opened.IsActive: true },
        [$"{nameof(MakeCakeWindow)}-making"] = top => top is MakeCakeWindow { view.trans_Step3Complete.IsActiveInScene: true },
        [$"{nameof(MakeCakeWindow)}-done"] = top => top is MakeCakeWindow { view.trans_sale.IsActive: true },
        [nameof(AdvertCard)] = _ => AdvertCard.Showing is not null,
    };

    public SortedSet<string> Taken { get; } = [];

    private static PlayerData Player => PlayerData.Get;

    private static LevelController Board => MainSceneManager.Get.m_levelController!;

    /// <summary>Photographs whatever is on the screen for the first time.</summary>
    public void Watch()
    {
        var name = Subjects().FirstOrDefault(subject => !Taken.Contains(subject));
        if (name is null)
        {
            return;
        }

        if (HasSettled(name) && Subjects().Contains(name))
        {
            Take(name);
        }
    }

    public void Take(string name)
    {
        playthrough.Game.Shot(Path.Combine(folder, $"{name}.png"));
        Taken.Add(name);
    }

    /// <summary>Plays until the subject's entrance is over; false if its moment has been missed.</summary>
    private bool HasSettled(string subject)
    {
        if (subject == nameof(GameLevelSwitchWindow))
        {
            var curtain = UIManager.Get.GetWindow<GameLevelSwitchWindow>()!.view.trans_animation;
            return playthrough.Game.TryUntil(() => curtain.Speed == 0, GameLevelSwitchWindow.allHideDutation);
        }

        playthrough.Game.Wait(subject switch
        {
            nameof(TipWindow) => 0.4,
            nameof(DailyCLGSettlementWindow) or nameof(DailyRewordWindow) => 3,
            _ => 1.1,
        });
        return true;
    }

    /// <summary>The overlays that are up or, if there are none, the top window in each pose that it is in.</summary>
    private static IEnumerable<string> Subjects()
    {
        var ui = UIManager.Get;
        var top = ui.GetTopWindow();
        List<WindowBase> overlays = [.. ui.GetAllWindow().Where(window => window is { isAlive: true, isMaskWindow: true } or GuideWindowBase { isAlive: true })];
        if (overlays.Count > 0 || top is not { isAlive: true })
        {
            return overlays.Select(window => window.Node.Name);
        }

        var poses = Poses.Where(pose => pose.Value(top)).Select(pose => pose.Key);
        return Poses.ContainsKey(top.Node.Name) ? poses : poses.Prepend(top.Node.Name);
    }
}
