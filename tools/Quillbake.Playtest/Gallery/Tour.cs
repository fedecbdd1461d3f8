/*
 * Steers a playthrough past the game's windows in a fixed order so that they can be photographed.
 * Run hooks the photographer to the playthrough, which catches windows met in ordinary play, while
 * Walk, Open and Pose go to others and take them by hand. The steps share one game, so the
 * progress and the window that one step leaves are where the next begins. The hall pictures depend
 * on this order: ShowTheHall skips a range of tiers that the game has already passed.
 */
using Quillbake.Platform.Services.Adverts;
using Quillbake.Playtest.Autoplay;
using Quillbake.Playtest.Session;

namespace Quillbake.Playtest.Gallery;

/// <summary>Plays a new game until every feature is open, then walks to the windows that a keen player has no cause to open.</summary>
internal sealed class Tour(Playthrough playthrough, Photographer photographer)
{
    private const double PoseSeconds = 1.2;
    private const double GlideSeconds = 1.5;
    private const int FullHouse = 6;
    private const int BistroTier = 3;
    private const int TopTier = 5;
    private const int MostDrags = 10;
    /// <summary>
    /// Drags start in the middle of a screen 720 wide, so 300 to either side still ends inside it,
    /// 60 from the edge.
    /// </summary>
    private const float LongestDrag = 300;
    private const float NearEnough = 20;

    /// <summary>The value of a level's "ads" that offers the wheel.</summary>
    private const int WheelOffer = 2;

    /// <summary>
    /// Places in the restaurant's own coordinates, which LookAt scales and shifts to the screen.
    /// </summary>
    private static readonly Vector2 HallMiddle = new(-30, 60);
    private static readonly Vector2 CakeRoomMiddle = new(-1080, 470);

    /// <summary>Taps from the home screen. Whatever is on top after each is photographed.</summary>
    private static readonly string[][] Routes =
    [
        ["btn_setting", "btn_selectName"],
        ["btn_setting", "btn_selectEmail"],
        ["uAuto_trans_gold/btn_add"],
        ["uAuto_trans_power/btn_add"],
        ["btn_buildingUp"],
        ["btn_safeBox"],
        ["btn_carsh", "btn_tip"],
        ["btn_activity"],
        ["uAuto_trans_giftItem/img_icon"],
        ["btn_dailyCLG", "btn_guide"],
    ];

    private GameSession Game => playthrough.Game;

    private KeenPlayer Player => playthrough.Player;

    private static WindowBase Top => UIManager.Get.GetTopWindow()!;

    private static CustomController Badges => MainSceneManager.Get.m_customController!;

    public void Run()
    {
        // Must come before the first play, or windows that open early would pass unseen.
        playthrough.Looked += photographer.Watch;
        // TrueForAll also holds for an empty list, so while there are no cakes only the photo
        // count keeps the play going.
        playthrough.PlayUntil(() => PlayerData.Get.MakeCakePhotoData.Count > 1 && PlayerData.Get.MakeCakeData.TrueForAll(cake => cake.IsAllStepDone));
        foreach (var route in Routes)
        {
            // Walk looks for its first button in the top window, so each route has to start from
            // home.
            Player.GoHome();
            Walk(route);
        }

        VisitTheRoom();
        SeeAToast();
        VisitALevel();
        RunOutOfGems();
        ShowTheHall(BistroTier, TopTier - 1, nameof(MainWindow));
        ShowTheHall(TopTier, TopTier, $"{nameof(MainWindow)}-top");
        LookAt(CakeRoomMiddle);
        photographer.Take($"{nameof(MainWindow)}-cakes");
    }

    /// <summary>Looks into the hall after every level of those tiers until it is full, and keeps the busiest picture.</summary>
    private void ShowTheHall(int firstTier, int lastTier, string picture)
    {
        playthrough.PlayUntil(() => PlayerData.Get.RestaurantLevel >= firstTier);
        var busiest = 0;
        while (busiest < FullHouse && PlayerData.Get.RestaurantLevel <= lastTier && !Player.HasMetTheEnd)
        {
            playthrough.PassLevels(1);
            // The guests in view cannot outnumber all guests, so the slow drag is spared when even
            // the total would not beat the best picture.
            if (Badges.Guests.Count > busiest)
            {
                LookAt(HallMiddle);
                var guests = Badges.Guests.Count(guest => IsInView(guest.Role));
                // Counted after the drag, which takes game time. A better picture overwrites the
                // last: with 2, 4 and then 3 guests in view, the one with 4 stays.
                if (guests > busiest && KeenPlayer.IsHome)
                {
                    busiest = guests;
                    photographer.Take(picture);
                }
            }
        }
    }

    private static bool IsInView(Node? node) => node is { IsActiveInScene: true } && new Rect(0, 0, Screen.Width, Screen.Height).Contains(node.ScreenRect.Center);

    /// <summary>Drags a place in the restaurant to the screen's middle, slowly so that the view hardly glides on.</summary>
    private void LookAt(Vector2 place)
    {
        var restaurant = MainSceneManager.Get.m_gameSceneController.m_UIRoot;
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        // The limit ends the search if the view cannot reach the place; the method then returns as
        // if it had.
        for (var drag = 0; drag < MostDrags; drag++)
        {
            // The drag that would bring the place to the middle. With the restaurant at (0, 0) and
            // scale 1, CakeRoomMiddle gives (1080, -470), about 1178 long. The cap below shortens
            // it to about (275, -120), so four drags or so are needed.
            var offset = -(restaurant.LocalPosition.XY + (place * restaurant.LocalScale.X));
            if (offset.Length() < NearEnough)
            {
                return;
            }

            offset *= Math.Min(1, LongestDrag / offset.Length());
            // These points count from the bottom left and Drag takes them from the top left, hence
            // the flips.
            Game.Drag(GameSession.Flip(middle), GameSession.Flip(middle + offset), seconds: 3);
            Game.Wait(GlideSeconds);
        }
    }

    private void VisitTheRoom()
    {
        Open<CashierWindow>(() => Badges.cashStateInfo?.bg);
        Open<MenuCollectWindow>(() => Badges.menuShelftStateInfo?.bg);
        Walk("btn_arrow");
        foreach (var button in (string[])["btn_level", "btn_collect"])
        {
            Open<MakeCakeWindow>(() => Badges.cakeBuildingStateInfo?.bg);
            Walk(button);
        }
    }

    private void SeeAToast()
    {
        Player.GoHome();
        Game.Click("MainWindow/btn_carsh");
        Game.Click("RedPacketWindow/btn_wallet");
        // Watch looks at overlays before the top window and gives a TipWindow 0.4 seconds, where
        // Pose would wait 1.2 and take whatever is on top.
        photographer.Watch();
    }

    private void VisitALevel()
    {
        playthrough.PlayUntil(() => Top is LevelWindow && GameSession.IsPanInReach && !GameGuideController.m_isInGuide);
        Game.Click("LevelWindow/btn_set");
        Walk("btn_theme");

        // The offer is read from the row before the player's level: at level 8, row 7 must have
        // it.
        playthrough.PlayUntil(() => Top is SettlementWindow && LevelCSVData.Get.getInfoByID(PlayerData.Get.Level - 1)!.ads == WheelOffer);
        playthrough.PlayUntil(() => Top is SettlementWindow { isReady: true });
        Walk("btn_buyProp", "btn_tip");
        playthrough.PlayUntil(() => Top is SettlementWindow);
        Game.Click("SettlementWindow/btn_ads");
        // The card is closed only once its countdown has reached zero.
        Game.Until(() => AdvertCard.Showing is { SecondsLeft: 0 });
        Game.Click("AdvertCard/btn_close");
        Game.Until(() => Top is SpinWindow);
        Pose();
        Player.GoHome();
        Pose();
    }

    private void RunOutOfGems()
    {
        // Buys again and again, from home each time, until a purchase brings up CoinTipWindow.
        while (Top is not CoinTipWindow)
        {
            Player.GoHome();
            Game.Click("MainWindow/btn_cakeBuilding");
            Game.Click("CakeAreaBuildingWindow/btn_buy");
            Game.Click("CakeAreaBuildingViewWindw/btn_sure");
            Game.Wait(PoseSeconds);
        }

        Pose();
    }

    private void Open<T>(Func<Node?> badge) where T : WindowBase
    {
        // The condition acts as well as tests: each time it is asked it goes home, looks the badge
        // up afresh and visits it, so a failed visit is tried again.
        Game.Until(IsOpen, what: typeof(T).Name);
        Pose();

        // A drag that starts on another badge opens that one's window.
        bool IsOpen()
        {
            Player.GoHome();
            return !Player.Visit(badge()) || Game.TryUntil(() => Top is T, 1);
        }
    }

    private void Walk(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            // The top window is read anew for each button, so a button is sought in the window
            // that the one before it opened.
            Game.Click($"{Top.Node.Name}/{button}");
            Pose();
        }
    }

    /// <summary>
    /// Takes the picture even if the photographer has one of that name, which is then overwritten.
    /// </summary>
    private void Pose()
    {
        Game.Wait(PoseSeconds);
        photographer.Take(Top.Node.Name);
    }
}
