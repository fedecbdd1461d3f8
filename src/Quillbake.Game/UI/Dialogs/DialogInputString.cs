/*
 * Collects one line of text and checks it at each change. Show stores the request, and
 * InitContents fills the widgets from it at each showing. SetInput cuts the text to the maximum,
 * shows how many characters are left and decides whether the button can be pressed, so
 * OnBtnOkClicked checks nothing again.
 */
namespace Quillbake.Game.UI.Dialogs;

/// <summary>Asks for a line of text, and accepts it only when it is long enough and passes the caller's test.</summary>
public sealed class DialogInputString : DialogBase<DialogInputString, DialogInputString_view>
{
    private static readonly Color ValidColor = Color.FromBytes(255, 246, 211);
    private static readonly Color InvalidColor = Color.FromBytes(255, 0, 0);

    private Action<string>? m_CallBack;
    private Action<string>? m_Close;
    private string m_title = "";
    private string m_tip = "";
    private string m_Default = "";
    private int m_maxCharactors;
    private int m_minCharactors;
    private bool isDigitsOnly;
    private JudgeText? m_judge;

    public delegate bool JudgeText(string text);

    public void Show(
        Node? parent, string title, string tip, int maxCharactor, Action<string>? callback, JudgeText? judge = null,
        int minCharactor = 0, bool digitsOnly = false, Action<string>? close = null, string Default = "")
    {
        (m_title, m_tip, m_Default, isDigitsOnly) = (title, tip, Default, digitsOnly);
        (m_minCharactors, m_maxCharactors, m_judge) = (minCharactor, maxCharactor, judge);
        (m_CallBack, m_Close) = (callback, close);
        PlayClick();
        Show("DialogInputString", parent);
    }

    protected override void OnObjectLoaded(Node o)
    {
        base.OnObjectLoaded(o);
        UIHelp.SetLocalText(view.txt_placeholder, "LC_COMMON_ClickToInput", "请点击输入...");
        UIHelp.SetLocalText(view.txt_btnOk, "LC_COMMON_Button_OK", "确定");
        view.btn_ok.Clicked += OnBtnOkClicked;
        view.m_InputField.Changed += SetInput;
    }

    protected override void SetInfo() => InitContents();

    protected override void OnClickClose()
    {
        // Runs after a confirmation too, since OnBtnOkClicked closes through this method.
        m_Close?.Invoke(view.m_InputField.Text);
        base.OnClickClose();
    }

    private void InitContents()
    {
        view.txt_title.Text = m_title;
        view.txt_inputTips.Text = m_tip;
        view.m_InputField.DigitsOnly = isDigitsOnly;
        view.m_InputField.Text = m_Default;
        // Checks the default directly, so the count and the button do not depend on the assignment
        // above raising Changed.
        SetInput(m_Default);
    }

    private void SetInput(string text)
    {
        if (text.Length > m_maxCharactors)
        {
            // With a maximum of 5, "abcdefg" becomes "abcde" in the field and in the checks below.
            view.m_InputField.Text = text = text[..m_maxCharactors];
        }

        // Without a test from the caller, only the minimum length counts.
        var isValid = (m_judge?.Invoke(text) ?? true) && text.Length >= m_minCharactors;
        view.txt_leftCharactorTips.Text = UIHelp.FormatLocalText("LC_ALLIANCE_ResidueChar", "剩余{0}个字符", m_maxCharactors - text.Length);
        view.txt_btnOk.Color = isValid ? ValidColor : InvalidColor;
        // Empty text cannot be confirmed, even when the minimum is 0 and the caption has its valid
        // colour.
        view.btn_ok.IsInteractable = isValid && text != "";
    }

    private void OnBtnOkClicked()
    {
        m_CallBack?.Invoke(view.m_InputField.Text);
        // Cleared only after the callback has received the text, so the close callback that
        // follows gets an empty string.
        view.m_InputField.Text = "";
        OnClickClose();
    }
}
