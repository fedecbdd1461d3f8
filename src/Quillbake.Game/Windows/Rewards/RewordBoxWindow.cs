/*
 * Presents a reward list as a chest that flies in and opens into cells or a theme picture.
 * InitData stores the list and the callback, OnView starts the flight, and OnFlyDone begins
 * listening for taps. The first tap builds the contents through CreatItems and the next one ends
 * in Finish. Finish and OnDestory both go through Complete, which gives input back and runs the
 * callback.
 */
namespace Quillbake.Game.Windows.Rewards;

/// <summary>
/// Shows rewards that its opener has already granted: a chest flies to the middle of the screen, opens at one tap and goes
/// at the next. The opener's callback runs exactly once, however the window closes.
/// </summary>
public sealed partial class RewordBoxWindow : WindowBase<RewordBoxWindow_view>
{
    private const float ChestScale = 3.5f;
    private const float FlightSeconds = 0.5f;
    private const float FlightAngle = -30;
    private const float PopSeconds = 0.35f;
    private const float SecondsBetweenPops = 0.08f;

    private readonly EffectSlot flyEndEff = new("Effect_ui_giftbag");
    /// <summary>
    /// Set together with m_isItemCreat, and cleared by Finish so that further taps do nothing.
    /// </summary>
    private bool m_isAnimationDone;
    private bool m_isItemCreat;
    private string m_rewords = "";
    private Action? m_onComplete;
    /// <summary>
    /// Stays true after the first OnView; from then on InitData no longer moves the chest, which
    /// may be in flight.
    /// </summary>
    private bool isOnView;
    /// <summary>
    /// True once input has been given back, which also happens when the window closes before the
    /// chest arrives.
    /// </summary>
    private bool hasLanded;
    /// <summary>
    /// The last decoration cell created, so a list with two decorations announces only the second.
    /// </summary>
    private Item? buildingItem;

    public override void OnCreat()
    {
        isCloseDestory = true;
        view.RBW_uAuto_trans_item.IsActive = false;
        view.trans_item.IsActive = false;
        view.img_theme.Node.IsActive = false;
    }

    /// <inheritdoc cref="InitData(Vector3, string, Action)"/>
    public void InitData(Image boxImg, string rewords, Action? onComplete) => InitData(boxImg.Node.Position, rewords, onComplete);

    /// <summary>Sets where the chest starts, what it holds and what follows it.</summary>
    public void InitData(Vector3 wPosition, string rewords, Action? onComplete)
    {
        m_rewords = rewords;
        // A second call replaces the reward list but adds its callback to the earlier one, and
        // both run in the order added.
        m_onComplete += onComplete;
        if (!isOnView)
        {
            view.img_chest.Position = wPosition;
        }
    }

    public override void OnView()
    {
        // A repeated view must not start another flight, whose end would register OnClick again.
        if (isOnView)
        {
            return;
        }

        isOnView = true;
        view.img_chest.ScaleTo(ChestScale, FlightSeconds);
        AnimationController.ShowFlyBezierLocal(view.img_chest, Vector3.Zero, FlightAngle, FlightSeconds, Easing.Linear, onComplete: OnFlyDone);
        GameVideoPlayer.PlayBoxRewerdFly();
    }

    public override void OnDestory()
    {
        // A decoration reaches the scene only through its cell, so a chest that was skipped is opened all the same.
        if (!m_isItemCreat)
        {
            CreatItems();
        }

        view.img_chest.KillTweens();
        // Finds no callback left after Finish; it matters when the window is destroyed without
        // passing through there.
        Complete();
        if (buildingItem is not null)
        {
            var type = (int)buildingItem.GetBuildingType();
            EventManager.Get.PostNotification(SharedEventMsg.CAKE_BUILDING_LEVEL_UP, Building_cakeCSVData.Get.Find(row => row.type == type));
        }
    }

    protected override void OnClose() => Finish();

    private void OnFlyDone()
    {
        ReleaseInput();
        flyEndEff.Show(Node, PutBehindChest);
        view.img_chest.GetBelow<ClipPlayer>()?.Play();
        view.txt_tips.Node.IsActive = true;
        UIHelp.AddTriggerEvent(view.img_mask, PointerEventType.Click, OnClick);
    }

    private void OnClick(PointerEvent eventData)
    {
        // CreatItems sets both flags at once, so a second tap closes the window even while cells
        // are still popping up.
        if (!m_isItemCreat)
        {
            flyEndEff.Remove();
            UIHelp.AddEffect("Effect_ui_giftbag_open", Node);
            CreatItems();
            GameVideoPlayer.PlayBoxRewerdOpen();
        }
        else if (m_isAnimationDone)
        {
            Finish();
        }
    }

    private void CreatItems()
    {
        m_isItemCreat = m_isAnimationDone = true;
        view.img_chest.IsActive = false;
        view.txt_tips.Node.IsActive = false;
        view.trans_opened.IsActive = true;
        foreach (var (index, reward) in RewardItem.Parse(m_rewords).Index())
        {
            // For a theme, Count carries the theme's id. The picture takes the place of the cells:
            // trans_item stays hidden and later entries are not read.
            if (reward.Type == ePropType.Theme)
            {
                ShowTheme(reward.Count);
                return;
            }

            var item = new Item(SceneUtils.CloneAsBrother(view.RBW_uAuto_trans_item), (int)reward.Type, reward.Count);
            // Staggers the cells: index 0 starts at once, index 3 after 0.24 seconds.
            Pop(item.root, index * SecondsBetweenPops);
            if (item.IsBuildingGoods())
            {
                buildingItem = item;
            }
        }

        view.trans_item.IsActive = true;
    }

    private void ShowTheme(int id)
    {
        view.img_theme.Node.IsActive = true;
        UIHelp.SetImageSprite(view.img_theme, ThemeCSVData.Get.getInfoByID(id)?.long_icon ?? "", isNativeSize: true);
        Pop(view.img_theme.Node, 0);
    }

    private static void Pop(Node node, float delay) =>
        AnimationController.ShowScaleAnimation(node, 0, node.LocalScale.X, PopSeconds, Easing.BackOut).Delay(delay);

    private void PutBehindChest(Node effect) => effect.SiblingIndex = view.img_chest.SiblingIndex;

    private void Finish()
    {
        m_isAnimationDone = false;
        Complete();
        Destory();
    }

    private void Complete()
    {
        ReleaseInput();
        var onComplete = m_onComplete;
        // Emptied before the call, so a callback that leads back into Complete cannot run itself
        // again.
        m_onComplete = null;
        onComplete?.Invoke();
    }

    // Openers switch input off until the chest lands, which one that is closed in flight never does.
    private void ReleaseInput()
    {
        // Input is switched on only once, so a later close cannot undo a block that someone else
        // has set since.
        if (!hasLanded)
        {
            hasLanded = true;
            MainSceneManager.Get.SetInputEnable(true);
        }
    }
}
