// STANDIN
namespace Quillbake.Game.Windows.Home;

public sealed class MainWindow : WindowBase
{
    public DiamondsHandler[] Counters { get; private set; } = [];

    public override void OnCreat()
    {
        Counters = [new(Node.Find("uAuto_trans_gold")!), new PropAddHandler(Node.Find("uAuto_trans_cakeCoin")!, ePropType.Gems), new PowerHandler(Node.Find("uAuto_trans_power")!)];
        isCanEscapeClose = false;
        Node.Find("btn_level")?.Get<Button>()?.Clicked += () => EventManager.Get.PostNotification(SharedEventMsg.START_LEVEL);
    }

    public void RefreshGift() { }
}
