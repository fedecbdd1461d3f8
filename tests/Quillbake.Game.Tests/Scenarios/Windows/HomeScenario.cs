using Quillbake.Platform.Services.Adverts;

namespace Quillbake.Game.Tests.Scenarios.Windows;

/// <summary>A scenario that begins on the home screen, with no story or sign-in in the way.</summary>
public abstract class HomeScenario : MainSceneScenario
{
    protected const string LevelButton = "MainWindow/btn_level";
    protected const string GiftButton = "MainWindow/uAuto_trans_giftItem/img_icon";

    /// <summary>The level at which the shipped welcome gift, and no other, is on offer.</summary>
    protected const int WelcomeGiftLevel = 14;

    protected void EnterHome(int level, Action? prepare = null)
    {
        EnterMainScene(() =>
        {
            Player.Level = level;
            Player.IsScene0LevelUpDone = true;
            Player.PlayerName = "Robin";
            Player.LastSignTime = Time.Now.Ticks;
            Player.DoneGuideDialog = [.. Enumerable.Range(1, 100)];
            prepare?.Invoke();
        });
        UntilHome();
    }

    protected void UntilHome()
    {
        Game.Until(() => UIManager.Instance.GetTopWindow() is MainWindow { isReady: true });
        Game.Until(LevelButton);
    }

    /// <summary>Has the home screen look at the save again, as it does after any window.</summary>
    protected static void RefreshHome() => UIManager.Instance.ShowWindow<MainWindow>();

    protected static List<object?> Listen(string message)
    {
        List<object?> payloads = [];
        EventManager.Get.RegisterEventMsg(message, (_, data) => payloads.Add(data));
        return payloads;
    }

    protected void WatchAdvert(string button)
    {
        Game.Click(button);
        Game.Until(() => AdvertCard.Showing is { SecondsLeft: 0 });
        AdvertCard.Showing!.Close();
        Game.Wait(0.5);
    }

    /// <summary>The amount on a counter once it has stopped counting.</summary>
    protected int Counted(string counter)
    {
        Game.Wait(3);
        return int.Parse(Game.Text($"{counter}/txt_num").Replace(" ", ""));
    }
}
