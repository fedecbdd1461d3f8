// STANDIN
namespace Quillbake.Game.Level;

public sealed class LevelController : Component, ISwitch
{
    private bool isReady;

    public bool IsReady() => isReady;

    public void Readly(Action? onComplete, object? data)
    {
        isReady = true;
        onComplete?.Invoke();
    }

    public void SwitchIn() => Node.IsActive = true;

    public void SwitchOut() => Node.IsActive = false;

    protected override void OnWake() => Node.Find("btn_back")?.Get<Button>()?.Clicked += () => GameLevelSwitchWindow.ReturnToMainScene();
}
