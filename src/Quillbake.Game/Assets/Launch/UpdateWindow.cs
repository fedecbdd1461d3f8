/*
 * Shows launch progress as a bar with two texts, or a question in its place. SetAsking switches
 * the two nodes in opposite directions, so one is hidden while the other shows. ShowTips stores
 * the action that OnClickSure later runs, and OnWake hides the question and connects the buttons.
 */
namespace Quillbake.Game.Assets.Launch;

/// <summary>The launch scene's progress bar, and a question that can take its place.</summary>
public sealed class UpdateWindow : Component
{
    private Action? actionSure;

    public UpdateWindow_view view => field ??= new UpdateWindow_view(Node);

    public bool IsAsking => view.trans_tips.IsActiveInScene;

    /// <summary>
    /// Each call closes an open question, so a caller that polls progress has to hold off while
    /// IsAsking is true.
    /// </summary>
    public void SetProcess(float process, string progressBarInfo, string updateInfo)
    {
        SetAsking(false);
        view.slider_progress.Value = process;
        view.txt_Process.Text = progressBarInfo;
        view.txt_updateInfo.Text = updateInfo;
    }

    /// <summary>Asks the player to go on or to quit.</summary>
    public void ShowTips(string info, Action? onSure)
    {
        Node.IsActive = true;
        actionSure = onSure;
        view.txt_des.Text = info;
        SetAsking(true);
    }

    public void OnClickSure()
    {
        actionSure?.Invoke();
        SetAsking(false);
    }

    public void OnClickCancel() => Engine.Current.Quit();

    protected override void OnWake()
    {
        view.trans_tips.IsActive = false;
        view.btn_sure.Clicked += OnClickSure;
        view.btn_cancell.Clicked += OnClickCancel;
    }

    private void SetAsking(bool isAsking)
    {
        view.trans_tips.IsActive = isAsking;
        view.trans_progress.IsActive = !isAsking;
    }
}
