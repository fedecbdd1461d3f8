// STANDIN
namespace Quillbake.Game.Windows.Home;

public sealed class MainWindow : WindowBase
{
    public override void OnCreat()
    {
        isCanEscapeClose = false;
        Node.Find("btn_level")?.Get<Button>()?.Clicked += () => EventManager.Get.PostNotification(SharedEventMsg.START_LEVEL);
    }

    public void RefreshGift() { }
}
