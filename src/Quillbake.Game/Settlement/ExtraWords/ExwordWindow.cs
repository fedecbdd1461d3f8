/*
 * Drives the extra-words dialog from the saved player data. RefeashView turns the count into
 * labels, bar and choice of button, on opening and again after each claim. OnClickSure takes one
 * bar's words off the count, credits the gems at once and raises the level window's gem counter
 * while icons fly; the end of the flight or the closing of the dialog lowers it again.
 */
namespace Quillbake.Game.Settlement.ExtraWords;

/// <summary>Shows the extra words collected, and pays gems for each full bar of them. Words beyond a bar carry over.</summary>
public sealed class ExwordWindow : WindowDialogBase<ExwordWindow_view>
{
    private const int Needed = SharedGlobalConstants.ExwordRewordNeedCount;
    private const int Gems = SharedGlobalConstants.ExwordRewordGems;
    private const int FlyingGems = 5;
    private const int RaisedCounterOrder = 3;

    private static PlayerData Player => PlayerData.Get;

    /// <summary>
    /// Multiplies before dividing, because whole-number division would give 0 for any unfilled bar.
    /// With a need of 20, 7 words give 35, and 45 words are capped at 100.
    /// </summary>
    private static int Percent => Math.Clamp(Player.ExwordCount * 100 / Needed, 0, 100);

    public override void OnCreat()
    {
        SetCloseInfo(view.img_mask.Node, view.btn_close);
        view.btn_sure.Clicked += OnClickSure;
        view.btn_close2.Clicked += Close;
    }

    public override void OnView()
    {
        RefeashView();
        GameVideoPlayer.PlayCatSound();
        AnalyticsEvents.Send(eAnyEventName.dlg_extraword, eAnyEventKey.show, $"progress_{Percent}%");
    }

    protected override void OnClose()
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_extraword, eAnyEventKey.click_btn_close, Player.Level);
        AnalyticsEvents.Send(eAnyEventName.dlg_extraword, eAnyEventKey.close, "NULL");
        // Covers a close while the gems are still in flight, before their callback has lowered the
        // counter.
        SetGemCounterOrder(LevelWindow.NoSortLayer);
        base.OnClose();
    }

    private static void SetGemCounterOrder(int order) => UIManager.Instance.GetWindow<LevelWindow>()?.SetTransGemsSortLayer(order);

    private void RefeashView()
    {
        var isFull = Player.ExwordCount >= Needed;
        view.txt_coinNum.Text = $"X{Gems}";
        view.txt_countInfo.Text = $"{Player.ExwordCount}/{Needed}";
        view.slider_Item.Value = Percent / 100f;
        view.slider_Item.Fill?.IsActive = Percent > 0;
        view.btn_sure.Node.IsActive = isFull;
        view.btn_close2.Node.IsActive = !isFull;
    }

    private void OnClickSure()
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_extraword, eAnyEventKey.click_btn_claim, Player.Level);
        // Relies on RefeashView showing this button only for a full bar, which keeps the count
        // from going below zero. With a need of 20, 45 words leave 25, so the button stays for a
        // second claim.
        Player.ExwordCount -= Needed;
        Player.AddProp(ePropType.Gems, Gems);
        SetGemCounterOrder(RaisedCounterOrder);
        FlyPropData.Creat(view.img_coin.Node, FlyingGems, ePropType.Gems).RegesterAddFlyCoinDone(() => SetGemCounterOrder(LevelWindow.NoSortLayer)).Post();
        RefeashView();
        AnalyticsEvents.Send(eAnyEventName.act_gems, eAnyEventKey.reward_extraword, Gems);
    }
}
