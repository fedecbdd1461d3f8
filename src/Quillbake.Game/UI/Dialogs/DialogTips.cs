/*
 * Shows a short text that needs no click: Show turns the duration into a speed, SetInfo puts up
 * the text at full alpha, and OnUpdate lowers it until the node is switched off.
 */
namespace Quillbake.Game.UI.Dialogs;

/// <summary>A one-line notice that fades away evenly.</summary>
public sealed class DialogTips : DialogBase<DialogTips, DialogTips_view>
{
    /// <summary>The alpha lost each second.</summary>
    private float hideDuration;
    private string info = "";

    public void Show(Node? parent, string info, float duration = 2)
    {
        this.info = info;
        // Two seconds give 0.5 a second, which takes alpha from 1 to 0 in that time.
        hideDuration = 1 / duration;
        Show("DialogTips", parent);
    }

    protected override void SetInfo()
    {
        view.txt_info.Text = info;
        view.m_CanvasGroup.Alpha = 1;
    }

    protected override void OnUpdate()
    {
        if (isInit)
        {
            view.m_CanvasGroup.Alpha -= Time.Delta * hideDuration;
            Node.IsActive = view.m_CanvasGroup.Alpha > 0;
        }
    }
}
