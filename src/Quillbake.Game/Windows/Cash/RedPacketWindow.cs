namespace Quillbake.Game.Windows.Cash;

/// <summary>Shows the cash balance and how far away the next level that pays is.</summary>
public sealed class RedPacketWindow : CashWindow<RedPacketWindow_view>
{
    /// <summary>How far the balance sinks to the middle of its box when no line stands below it.</summary>
    private static readonly Vector3 LoneBalanceDrop = new(0, -24, 0);

    private Vector3 balanceHome;

    public override void OnCreat()
    {
        base.OnCreat();
        isCloseDestory = true;
        balanceHome = view.txt_cashNum.Node.LocalPosition;
    }

    public override void OnView()
    {
        base.OnView();
        view.txt_cashNum.Text = $"{PlayerData.Get.RedPacketNumberData:f2}";

        var level = PlayerData.Get.Level;
        var paying = LevelCSVData.Get.Find(row => row.ID >= level && row.cash.Length > 0);
        view.txt_cashNextInfo.Node.IsActive = paying is not null;
        view.txt_cashNextInfo.Text = $"{paying?.ID - level + 1} levels left to get more!";
        view.txt_cashNum.Node.LocalPosition = paying is null ? balanceHome + LoneBalanceDrop : balanceHome;
    }

    public override void OnDestory() => ReportClose();
}
