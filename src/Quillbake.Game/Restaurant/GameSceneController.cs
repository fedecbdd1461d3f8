// STANDIN
namespace Quillbake.Game.Restaurant;

public sealed class GameSceneController : Component, ISwitch
{
    public BandController bandController { get; } = new();

    public CameraController cameraController => Node.GetOrAdd<CameraController>();

    public RoleHandler? mainRoleHandler { get; private set; }

    public Node MainRole => Node;

    public void Init(Action? onComplete) => onComplete?.Invoke();

    public void Readly(Action? onComplete, object? data) => UIManager.Get.OpenWindow<MainWindow>(_ => onComplete?.Invoke());

    public void SwitchIn() => Node.IsActive = true;

    public void SwitchOut()
    {
        UIManager.Get.HideWindow<MainWindow>();
        Node.IsActive = false;
    }

    public void ShowResturantLevelUp(Action? onComplete) => onComplete?.Invoke();
}
