// STANDIN
namespace Quillbake.Game.Guide.Story;

public sealed class GuideDialogTigger
{
    public bool HaveWaittingTask => false;

    public int WaittingTaskId => 0;

    public void RegisterDone(Action? onComplete) { }

    public void CheckExecute() { }
}
