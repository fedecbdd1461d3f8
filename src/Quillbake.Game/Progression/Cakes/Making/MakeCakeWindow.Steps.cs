/*
 * Takes a cake from payment to sale. OnClickCake charges the gems and adds the cake,
 * ContinueMaking draws the steps it already has, and InitMakeStep fills the goods panel for the
 * next one. OnSelect writes a choice into the cake as a preview; OnClickNextStep confirms and
 * saves it, plays the step and returns to ContinueMaking, until InitMakeDone follows the last
 * step. The length of stepInfos tells how far a cake has come, so DropUnconfirmedChoice has to
 * take a mere preview out again.
 */
namespace Quillbake.Game.Progression.Cakes.Making;

// Starting a cake, choosing and confirming its four steps, and finishing it.
public sealed partial class MakeCakeWindow
{
    private const float PanelDrop = 300;
    private const float PanelSlideSeconds = 0.3f;
    private const float SuccessEffectSeconds = 3;

    private readonly ObjectPoolToolEx<CakeSelectItem> pool = new();
    private Node[] stepCompleteSigns = [];
    private Vector3 trans_cakeMakeOrgPosition;
    private CakeSelectItem? cakeSelectItem;

    /// <summary>The chosen goods are written into the cake for the preview, but not confirmed and saved.</summary>
    private bool isWaittingSave;

    private void OnClickCake()
    {
        var player = PlayerData.Get;
        // The first cake is free: a price of 0 passes the check below even for a player without
        // gems.
        var price = player.IsFirstMakeCake ? 0 : cabinetConfig.gems;
        player.IsFirstMakeCake = false;
        if (player.GetPropOwnCount(ePropType.Gems) < price)
        {
            UIManager.Instance.OpenWindow<CoinTipWindow>();
            return;
        }

        player.UseProp(ePropType.Gems, price);
        GameVideoPlayer.PlayCommonUIClick();
        Hide(view.btn_cake.Node, view.uAuto_trans_gems, view.btn_share.Node, view.trans_cakeGemsTips);
        HideTiersAndTools();
        HidePaging();

        var cake = CakeInfo.Creat(currentPageIndex);
        cakeInfos.Add(cake);
        SaveCakes();
        ContinueMaking(cake);
    }

    private void ContinueMaking(CakeInfo cake)
    {
        currentCakeInfo = cake;
        Show(view.trans_cakeMake);
        SetNextStepGrey(true);
        // The count doubles as the last step done: with two entries the cake is drawn after step 2
        // and the panel opens for step 3. After the last step the sum is Max, which InitMakeStep
        // takes as finished.
        var lastStep = (eCakeStepType)cake.stepInfos.Count;
        ViewCakeReInit(cake, lastStep);
        InitMakeStep(cake, lastStep + 1);
    }

    private void InitMakeStep(CakeInfo cake, eCakeStepType step)
    {
        Show(view.trans_cakeRoot);
        cakeSelectItem = null;
        if (step == eCakeStepType.Max)
        {
            InitMakeDone(cake);
            return;
        }

        MarkSteps(step);
        SlidePanel(0);

        var goods = Make_cakeCSVData.Get.FindAll(row => row.type == (int)step);
        // The cards of the step before go back first, so that the pool can hand them out again; a
        // new one is cloned only when it has none.
        pool.RecoverAll();
        foreach (var row in goods)
        {
            var item = pool.Get() ?? CakeSelectItem.Creat(SceneUtils.CloneAsBrother(view.MC_uAuto_trans_cakeMake), OnSelect);
            pool.AddUse(item);
            item.InitStep(step, row);
            CakeItem.Preload(cake, row);
        }

        view.scroll_cakeMake.StopMovement();
        view.scroll_cakeMake.HorizontalPosition = 0;
        UIHelp.SetLocalText(view.txt_makeStepName, goods[0].typename, goods[0].typename);
    }

    private void MarkSteps(eCakeStepType current)
    {
        Show(view.trans_StepSign);
        foreach (var (index, sign) in stepCompleteSigns.Index())
        {
            // While step 3 is being chosen, the signs of steps 1 and 2 are on and step 4 is grey;
            // step 3 itself is neither.
            var step = eCakeStepType.cake + index;
            sign.IsActive = step < current;
            UIHelp.SetImageGray(sign.Parent!.GetOrAdd<Image>(), step > current);
        }
    }

    private void OnSelect(CakeSelectItem chosen)
    {
        if (currentCakeInfo is not { } cake)
        {
            return;
        }

        GameVideoPlayer.PlayPropClickFingerBoxCancel();
        SetNextStepGrey(false);
        isWaittingSave = true;
        chosen.WriteInto(cake);
        pool.items.ForEach(item => item.SetSelect(item == chosen));
        cakeSelectItem = chosen;
        ViewCakeReInit(cake, chosen.cakeStepType);
    }

    private void OnClickNextStep()
    {
        if (cakeSelectItem is not { } chosen || currentCakeInfo is not { } cake)
        {
            UIManager.Instance.ShowTipsWindow($"Please choose a {view.txt_makeStepName.Text}");
            return;
        }

        GameVideoPlayer.PlayCommonUIClick();
        // From here on the choice counts as confirmed, and DropUnconfirmedChoice leaves it in the
        // cake.
        isWaittingSave = false;

        // A reload at midnight takes the unsaved choice out of the cake again.
        chosen.WriteInto(cake);

        // The game may be left during the animation. Saved without its time, a whole cake would count as sold long ago.
        if (cake.IsAllStepDone)
        {
            cake.saleStartTimeTick = Time.Now.Ticks;
            PlayerData.Get.OnCompleteAchieveRecode(eAchieveType.MakeCake);
        }

        SaveCakes();
        HoldInput();
        SlidePanel(PanelDrop);
        SureSelect(cake, chosen.cakeStepType, () =>
        {
            // Comes before the check on isOpen, so that the input held above is released even when
            // the window has been closed meanwhile.
            ReleaseInput();
            if (isOpen)
            {
                ShowStepFace(cake);
                ContinueMaking(cake);
            }
        });
    }

    private void InitMakeDone(CakeInfo cake)
    {
        UIHelp.AddEffect("Effect_ui_makeCake_success", Node, effect =>
        {
            GameVideoPlayer.PlayCake_success();
            effect.Destroy(SuccessEffectSeconds);
        });
        Hide(view.trans_cakeMake, view.trans_leftTop, view.trans_StepSign, view.btn_pageUp.Node, view.btn_pageDown.Node);
        Show(view.trans_sale, view.btn_share.Node);

        // Replaces the time set on confirming, so that the sale starts now and the animation does
        // not use up any of it.
        cake.saleStartTimeTick = Time.Now.Ticks;
        view.txt_saleCoinInfoEnd.Text = PriceText(cake);
        // The limit is in hours and the text wants seconds: 2 hours give 7200.
        view.txt_saleTimeInfoEnd.Text = SaleTimeText(currentCakeLimitTime * (int)TimeSpan.SecondsPerHour);
        SaveCakes();
        Run(SaveMakeTexture(cake));
    }

    private void DropUnconfirmedChoice()
    {
        // The last entry is the preview only if the count equals the chosen step: with step 2
        // chosen and two entries, index 1 goes. If a reload has already left one entry, nothing is
        // removed. With no card chosen the comparison is false.
        if (isWaittingSave && currentCakeInfo?.stepInfos is { } steps && steps.Count == (int?)cakeSelectItem?.cakeStepType)
        {
            steps.RemoveAt(steps.Count - 1);
        }

        isWaittingSave = false;
    }

    /// <summary>
    /// The target is measured from the panel's original height, so drops do not add up: 300 lowers
    /// it and 0 brings it back. A slide still under way is stopped first, as both would move the
    /// same node.
    /// </summary>
    private void SlidePanel(float drop)
    {
        view.trans_cakeMake.KillTweens();
        view.trans_cakeMake.MoveLocalYTo(trans_cakeMakeOrgPosition.Y - drop, PanelSlideSeconds);
    }

    private void SetNextStepGrey(bool isGrey) => UIHelp.SetImageGray(view.btn_nextStep.Node.GetOrAdd<Image>(), isGrey);
}
