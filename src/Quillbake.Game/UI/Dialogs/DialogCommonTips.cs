/*
 * Keeps the latest request in fields, because the template may still be loading when Show returns;
 * SetInfo copies them to the widgets.
 */
namespace Quillbake.Game.UI.Dialogs;

/// <summary>A notice with a title and a message.</summary>
public sealed class DialogCommonTips : DialogBase<DialogCommonTips, DialogCommonTips_view>
{
    private string m_titleInfo = "";
    private string m_detailInfo = "";
    private Textalign textAnchor;

    public void Show(Node? parent, string titleInfo, string detailInfo, Textalign align = Textalign.Center)
    {
        (m_titleInfo, m_detailInfo, textAnchor) = (titleInfo, detailInfo, align);
        Show("DialogCommonTip", parent);
    }

    /// <summary>
    /// Hides the notice without the click sound that Dismiss plays.
    /// </summary>
    public void OnExit() => Node.IsActive = false;

    protected override void SetInfo()
    {
        view.txt_title.Text = m_titleInfo;
        view.txt_message.Text = m_detailInfo;
        // Only Left is kept; any other value is centred.
        view.txt_message.Alignment = textAnchor == Textalign.Left ? Alignment.Left : Alignment.Center;
    }
}
