/*
 * Shows the player's name, title and switches, and leads on to other windows and outside pages.
 * OnCreat wires the buttons once; OnView fills in the texts and slides the panel in. A switch
 * flips its player setting and redraws, while an entry reports its key, if it has one, and runs
 * its action. OnClose slides the panel out before destroying the window, whereas HandOverTo
 * destroys it at once.
 */
namespace Quillbake.Game.Windows.Settings;

/// <summary>The home screen's settings: a panel that slides in from the left, and out again at a tap beside it.</summary>
public sealed class SettingWindow : WindowBase<SettingWindow_view>
{
    private const float SlideDistance = 500;
    private const float SlideSeconds = 0.25f;

    /// <summary>
    /// The resting place, read in OnCreat before any slide has moved the panel; both slides are
    /// given it.
    /// </summary>
    private Vector3 orgPosition;
    private bool isLeaving;

    private static PlayerData Player => PlayerData.Get;

    public static void openAPPinMarket() => RateToOther(LaunchSettings.Current.PackageId, LaunchSettings.Current.StoreApp);

    /// <summary>Opens the game's store page. A desktop has no store app to hand it to, so it goes to the browser.</summary>
    public static void RateToOther(string appPkg, string marketPkg)
    {
        // The two package names reach only the log; the page comes from the launch settings.
        DLog.Log($"Opening the store page of {appPkg} (store app: {marketPkg})");
        OutsideLinks.OpenStorePage();
    }

    public override void OnCreat()
    {
        isCloseDestory = true;
        orgPosition = view.trans_root.LocalPosition;
        SetCloseInfo(view.img_mask, null);

        // The assignment passes on its new value: with music on, it stores false and reports off.
        // The setting is therefore changed before ShowSwitches reads it.
        view.btn_music.Clicked += () => OnSwitched(eAnyEventKey.click_btn_music, Player.Music = !Player.Music);
        view.btn_sound.Clicked += () => OnSwitched(eAnyEventKey.click_btn_sound, Player.Sound = !Player.Sound);
        view.btn_tost.Clicked += () => OnSwitched(eAnyEventKey.click_btn_notif, Player.Tost = !Player.Tost);
        AddEntry(view.btn_selectName, eAnyEventKey.click_btn_name, HandOverTo<ChefTitleWindow>);
        AddEntry(view.btn_selectPrivacy, eAnyEventKey.click_btn_policy, OutsideLinks.OpenInfoPage);
        AddEntry(view.btn_selectEmail, eAnyEventKey.click_btn_contact, HandOverTo<SuggestTipWindow>);
        AddEntry(view.btn_selectRate, eAnyEventKey.click_btn_rateus, openAPPinMarket);
        AddEntry(view.btn_selectface, null, () => UIManager.Instance.ShowTipsWindow("跳转到社交页面待接入"));
    }

    public override void OnView()
    {
        if (isLeaving)
        {
            return;
        }

        view.txt_name.Text = Player.PlayerName;
        view.txt_titleName.Text = ChefTitle.Current;
        // An empty title hides its label.
        view.txt_titleName.Node.IsActive = view.txt_titleName.Text.Length > 0;
        ShowSwitches();
        AnimationController.ShowEdgeShowAnimation(view.trans_root, true, orgPosition, SlideSeconds, SlideDistance, null, Easing.Linear);
    }

    protected override void OnClose()
    {
        if (isLeaving)
        {
            return;
        }

        // Set before the slide, so another tap neither starts a second one nor reports the close
        // twice, and OnView cannot slide the panel back in.
        isLeaving = true;
        view.trans_root.GetOrAdd<Group>().TakesHits = false;
        Report(eAnyEventKey.close);
        // Destory runs as the slide's callback, which keeps the panel alive while it moves.
        AnimationController.HideEdgeShowAnimation(view.trans_root, true, orgPosition, SlideSeconds, SlideDistance, Destory);
    }

    private static void Report(eAnyEventKey key) => AnalyticsEvents.Send(eAnyEventName.scr_setting, key, "NULL");

    private static void AddEntry(Button button, eAnyEventKey? key, Action open) => button.Clicked += () =>
    {
        // An entry without a key, such as the social one, opens without a report.
        if (key is not null)
        {
            Report(key.Value);
        }

        open();
        GameVideoPlayer.PlayCommonUIClick();
    };

    private void HandOverTo<T>() where T : WindowBase, new()
    {
        // Skips the slide, so the next window opens without waiting for it.
        Destory();
        UIManager.Instance.OpenWindow<T>();
    }

    private void OnSwitched(eAnyEventKey key, bool isOn)
    {
        ShowSwitches();
        GameVideoPlayer.PlayCommonUIClick();
        AnalyticsEvents.Send(eAnyEventName.scr_setting, key, isOn ? eAnyEventValue.on : eAnyEventValue.off);
    }

    private void ShowSwitches()
    {
        Show(view.img_musicOpen, view.img_musicClose, Player.Music);
        Show(view.img_soundOpen, view.img_soundClose, Player.Sound);
        Show(view.img_tostOpen, view.img_tostClose, Player.Tost);

        static void Show(Node on, Node off, bool isOn) => (on.IsActive, off.IsActive) = (isOn, !isOn);
    }
}
