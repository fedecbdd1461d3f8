/*
 * Shows the balance at once and runs a counter from 0 to the pay of the level before the player's
 * current one. isAnimationShow is set by the first OnView and cleared by OnClose, so a repeated
 * OnView in between changes nothing.
 */
namespace Quillbake.Game.Windows.Cash;

/// <summary>Counts up the cash that the level just passed has paid, once for each showing.</summary>
public sealed class RedPacketGetWindow : CashWindow<RedPacketGetWindow_view>
{
    private const float CountSeconds = 1;

    private Action? onClose;
    private bool isAnimationShow;

    public void InitData(Action? onClose) => this.onClose = onClose;

    public override void OnView()
    {
        if (isAnimationShow)
        {
            return;
        }

        isAnimationShow = true;
        base.OnView();
        view.txt_cashTotalNum.Text = $"BALANCE: ${PlayerData.Get.RedPacketNumberData:f2}";

        // A missing row or a cash text that is no number counts as 0.
        var paid = float.TryParse(LevelCSVData.Get.getInfoByID(PlayerData.Get.Level - 1)?.cash, out var cash) ? cash : 0;
        var counter = view.txt_cashNum;
        GameVideoPlayer.PlayCash_increase();
        counter.Text = "0";
        // Stops a count still running, which would write to the same label.
        counter.KillTweens();
        Tween.Value(counter, 0, paid, CountSeconds, value => counter.Text = $"{value:f2}");
    }

    protected override void OnClose()
    {
        ReportClose();
        isAnimationShow = false;
        base.OnClose();
        onClose?.Invoke();
    }
}
