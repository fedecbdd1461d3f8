/*
 * Waits out an entrance clip, then drops the earned stars one after another, with a sound and an
 * effect as each lands. InitData has to come before OnView, which uses the star count to lay out
 * the row and start the drops. The button and the back key share one way out: it copies the earned
 * stars, closes this window and opens the calendar with the level, the count and the copies. It
 * does not wait for the drops to finish.
 */
namespace Quillbake.Game.Settlement.DailyChallenge;

/// <summary>Drops in the stars of a finished daily challenge, and then hands them to the calendar.</summary>
public sealed class DailyCLGSettlementWindow : WindowBase<DailyCLGSettlementWindow_view>
{
    private const float EntranceSeconds = 1.15f;
    private const float SecondsBetweenStars = 0.5f;
    private const float DropHeight = 400;
    private const float DropSeconds = 0.35f;
    private const float FarScale = 0.1f;
    private const float LandedScale = 0.9f;

    private sLevelInfo levelInfo;
    private int starCount;
    private Image[] stars = [];
    /// <summary>
    /// Keeps a repeated OnView from hiding the stars and dropping them a second time.
    /// </summary>
    private bool hasStarted;

    private ClipPlayer? m_animation => view.trans_rootSettlement.Get<ClipPlayer>();

    public override void OnCreat()
    {
        isCloseDestory = true;
        view.btn_Continue.Clicked += OnClickContinue;
        stars = [view.img_star1, view.img_star2, view.img_star3];
    }

    public void InitData(sLevelInfo levelInfo, int newStarCount) => (this.levelInfo, starCount) = (levelInfo, newStarCount);

    public override void OnView()
    {
        if (hasStarted)
        {
            return;
        }

        hasStarted = true;
        HideAllStar();
        m_animation?.Play();
        Run(DropStars());
    }

    public override void OnBackKey() => OnClickContinue();

    private static void ShowStarAnimation(Image star)
    {
        star.IsEnabled = true;
        var place = star.Node.LocalPosition;
        // The resting place is read before the star is lifted, so the fall ends exactly where the
        // row had put it.
        star.Node.LocalPosition = place with { Y = place.Y + DropHeight };
        AnimationController.ShowScaleAnimation(star.Node, FarScale, LandedScale, DropSeconds, Easing.QuintIn);
        star.Node.MoveLocalYTo(place.Y, DropSeconds).Ease(Easing.QuintIn).Then(() =>
        {
            GameVideoPlayer.PlayDailySettmentStar();
            UIHelp.AddEffect("Effect_ui_daily_star", star.Node);
        });
    }

    /// <summary>The earned stars take their places in the row without being drawn.</summary>
    private void HideAllStar()
    {
        foreach (var (index, star) in stars.Index())
        {
            star.Node.IsActive = index < starCount;
            star.IsEnabled = false;
        }
    }

    private IEnumerator<Wait> DropStars()
    {
        yield return Wait.Seconds(EntranceSeconds);
        GameVideoPlayer.PlaySettmentPass2();
        // Switched off only after the entrance wait, so the row has placed the stars by the time
        // their positions are read, and does not place them again while they fall.
        view.trans_stars.Get<RowLayout>()?.IsEnabled = false;
        foreach (var star in stars.Take(starCount))
        {
            ShowStarAnimation(star);
            // A fall takes 0.35 of these 0.5 seconds, so a star lands before the next one starts.
            yield return Wait.Seconds(SecondsBetweenStars);
        }
    }

    private void OnClickContinue()
    {
        // Copied before the window closes, because the copies read its stars and the position of
        // its row.
        List<Node> copies = [.. stars.Take(starCount).Select(CopyForCalendar)];
        UIManager.Instance.CloseWindow(this);
        UIManager.Instance.OpenWindow<DailyChallengeWindow>(calendar => calendar.InitLevelDoneData(levelInfo, starCount, copies));
    }

    // The copy is made outside this window, which may be gone before the calendar has loaded.
    private Node CopyForCalendar(Image star)
    {
        var copy = SceneUtils.CreatAsChild(UIManager.Instance.UITopRoot).Add<Image>();
        (copy.Sprite, copy.IsHitTarget) = (star.Sprite, false);
        (copy.Node.Size, copy.Node.Position) = (star.Node.Size, view.trans_stars.Position);
        return copy.Node;
    }
}
