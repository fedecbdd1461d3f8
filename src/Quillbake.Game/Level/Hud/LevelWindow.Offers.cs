/*
 * Runs the offers beside the board, each started by a message or by saved progress. CreateOffers
 * has to come first: it wires the buttons and messages and records where the plane entrance rests.
 * The cake panel is drawn from the stored activity cycle, and while it shows, the spin offer stays
 * away. A plane message shows the entrance, slides it in, announces the prop's use, slides it out
 * and reports that it is hidden.
 */
namespace Quillbake.Game.Level.Hud;

// What comes and goes at the sides: the cake activity, the spin after a run of mistakes, and the planes' entrance.
public sealed partial class LevelWindow
{
    private const float PlaneTravel = 220;
    private const float PlaneSlideSeconds = 1;

    private Vector3 m_aircraftOrgPosition;

    public Node GetAircraftPropIcon() => view.trans_aircraftFly;

    public void SetAircraftPropCount(int count) => view.txt_aircraftNum.Text = $"x{count}";

    public override void OnEverySecondRefresh()
    {
        // Reads the remaining free seconds once, for both the test and the text. At zero the label
        // keeps its last text.
        if (view.btn_aircraft.Node.IsActive && Player.aircraftFreeTimes is > 0 and var seconds)
        {
            view.txt_aircraftTime.Text = UIHelp.ShowCountDown(seconds);
        }
    }

    private static void OnClickAircraftActivity()
    {
        AnalyticsEvents.Send(eAnyEventName.scr_level, "click_btn_palne", $"lv_{Player.Level}");
        UIManager.Instance.OpenWindow<AircraftActivityWindow>();
    }

    private void CreateOffers()
    {
        // Taken before a slide moves the entrance. Both slides are reckoned from this value, so
        // capturing it halfway through one would shift the resting place.
        m_aircraftOrgPosition = view.btn_aircraft.Node.LocalPosition;
        view.btn_aircraftActivity.Clicked += OnClickAircraftActivity;
        view.btn_Spin.Clicked += OnClickSpin;
        Listen(SharedEventMsg.B2U_SET_SPIN_VISIBLE, EventShowSpin);
        Listen(SharedEventMsg.B2U_SHOW_AIRCRAFT_PROP, EvenShowAircraftProp);
    }

    // Once its open days are over, the panel stays as it is until the next cycle.
    private void InitAircraftActivity()
    {
        var cycle = ActivityCycle.Load();
        // A due cycle is tested first because the restart replaces whatever was loaded. A daily
        // level skips this branch and goes on to hide the panel, even when a cycle is due.
        if (!IsDaily && ActivityCycle.IsDue(cycle))
        {
            RestartActivity();
        }
        else if (IsDaily || cycle is not { IsComplete: false } running)
        {
            // Reached on a daily level, without a stored cycle, or with a completed one that is
            // not yet due.
            view.trans_aircraftActivity.IsActive = false;
        }
        else if (running.IsOpen)
        {
            InitActivity(running);
        }
    }

    private void RestartActivity() => InitActivity(ActivityCycle.Restart());

    private void InitActivity(ActivityCycle cycle)
    {
        view.trans_aircraftActivity.IsActive = true;
        view.slider_aircraftActivity.Value = cycle.Progress;
        view.txt_aircraftActivityInfo.Text = cycle.ProgressText;
        UIHelp.SetImageSprite(view.img_aircraftActivityChest, cycle.NextBox.box);
        UIHelp.SetImageSprite(view.btn_aircraftActivity.Node.Get<Image>()!, cycle.NextBox.icon);
    }

    /// <summary>
    /// A message that arrives while the cake panel is showing is dropped, and does not raise the
    /// spin count either.
    /// </summary>
    private void EventShowSpin(string msgId, object? data)
    {
        // The two share one place.
        if (!view.trans_aircraftActivity.IsActive)
        {
            Player.AddLevelSpinNum();
            view.btn_Spin.Node.IsActive = true;
        }
    }

    private void OnClickSpin()
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_spin, eAnyEventKey.show_from, eAnyEventValue.level);
        AnalyticsEvents.Send(eAnyEventName.act_watchvideo, eAnyEventKey.video_spin, $"day_{AnalyticsData.LoginDays}");
        AnalyticsEvents.Send(eAnyEventName.scr_level, "click_btn_spin", $"lv_{Player.Level}");
        AdManager.Get.ShowAds(eAdsType.reward, _ =>
        {
            view.btn_Spin.Node.IsActive = false;
            UIManager.Instance.OpenWindow<SpinWindow>(wheel => wheel.InitData(null, this));
        });
    }

    private void EvenShowAircraftProp(string msgId, object? data)
    {
        var entrance = view.btn_aircraft.Node;
        var isFree = Player.aircraftFreeTimes > 0;
        entrance.IsActive = true;
        view.img_setBg.Node.IsActive = false;
        view.img_aircraftMax.Node.IsActive = view.trans_aircraftTime.IsActive = isFree;
        view.txt_aircraftNum.Node.IsActive = !isFree;
        view.txt_aircraftNum.Text = $"x {Player.GetPropOwnCount(ePropType.Aircraft)}";
        // Fills in the countdown at once instead of up to a second later. It needs the entrance to
        // be active already, which is set above.
        OnEverySecondRefresh();
        if (!isFree)
        {
            AnalyticsEvents.SendGetProp(ePropType.Aircraft, 1, "cost_");
        }

        AnimationController.ShowEdgeShowAnimation(entrance, isLeft: true, m_aircraftOrgPosition, PlaneSlideSeconds, PlaneTravel, Launch, Easing.QuadOut);

        // Announces the use, then moves the entrance out to the left after a 0.3 second delay.
        // With a resting X of 100 it ends at 100 - 220 = -120.
        void Launch()
        {
            Post(SharedEventMsg.U2B_USEPROP, ePropType.Aircraft);
            entrance.MoveLocalXTo(m_aircraftOrgPosition.X - PlaneTravel, PlaneSlideSeconds).Delay(0.3f).Then(() =>
            {
                Post(SharedEventMsg.U2B_USE_AIRCRAFT_HIDE_DONE);
                entrance.IsActive = false;
            });
        }
    }
}
