namespace Quillbake.Game.Settlement.DailyChallenge;

/// <summary>The countdown of a daily challenge. It runs only while the level calls <see cref="OnFrame"/>.</summary>
public sealed class DailyCLGTimeBarHandler(Node root)
{
    /// <summary>Degrees a second.</summary>
    private const float clockArrowSpeed = 6.0000005f;

    private const float BonusLabelSeconds = 2.5f;
    private const float FlightSeconds = 0.35f;

    private readonly uAuto_trans_dailyTimeBar_view view = new(root);
    private float totleTime;
    private int maxTotleTime;
    private int addTime;

    /// <summary>How much longer the last bonus is shown.</summary>
    private float addTime_;

    private int shownSeconds;

    private Node ClockIcon => view.img_dailyBarClockIcon.Node;

    private Node clock_arrow => ClockIcon.Children[0];

    public void Init(int totleTime)
    {
        root.IsActive = true;
        this.totleTime = maxTotleTime = totleTime;
        clock_arrow.Angle = 0;
        (addTime_, shownSeconds) = (0, -1);
        Show();
    }

    public float GetLeftTime() => totleTime;

    public void OnFrame()
    {
        totleTime = Math.Max(0, totleTime - Time.Delta);
        addTime_ -= Time.Delta;
        if (totleTime > 0)
        {
            clock_arrow.Angle -= clockArrowSpeed * Time.Delta;
        }

        Show();
    }

    /// <summary>Flies a picture into the clock, and adds the seconds when it arrives.</summary>
    public void AddTime(Node eff, int time)
    {
        addTime = time;
        eff.MoveTo(ClockIcon.Position, FlightSeconds).Ease(Easing.Linear).Then(() =>
        {
            eff.IsActive = false;
            eff.Destroy(0.2f);
            Credit(time, FlightSeconds);
        });
    }

    /// <summary>Adds the last bonus without a flight.</summary>
    public void OnAddTimeFlyDone() => Credit(addTime, pulseSeconds: 0.5f);

    private void Credit(int seconds, float pulseSeconds)
    {
        totleTime += seconds;
        addTime_ = BonusLabelSeconds;
        view.txt_infoAdd.Text = $"+ {seconds}";
        AnimationController.ShowScaleAnimation(ClockIcon, 1, 1.2f, pulseSeconds, AnimationController.SinHalfCurve);
    }

    private void Show()
    {
        view.slider_bar.Value = totleTime / maxTotleTime;
        if (shownSeconds != (int)totleTime)
        {
            shownSeconds = (int)totleTime;
            view.txt_info.Text = UIHelp.ShowTime(totleTime);
        }

        if (addTime_ <= 0)
        {
            view.txt_infoAdd.Text = "";
        }
    }
}
