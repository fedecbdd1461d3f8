/*
 * Lets the player type a whole number and hands it to a callback. Show stores the limits and the
 * callback before the base class opens the template, so they are in place when SetInfo displays
 * the first number. Digit and delete clicks go through Enter to UpdateNumber, which caps the value
 * and writes the text. ClickSure then either closes and reports the number or shows a notice and
 * stays open.
 */
namespace Quillbake.Game.UI.Dialogs;

/// <summary>A keypad for a whole number between two limits.</summary>
public sealed class DialogInputViewHander : DialogBase<DialogInputViewHander, DialogInputViewHander_view>
{
    private const float HalfKeypadWidth = 130;

    private int number;
    private int maxNumber;
    private int minNumber;
    private string tips = "";
    private Action<int>? m_callback;

    /// <summary>The first digit typed replaces the suggested number.</summary>
    private bool isReplaceNumber;

    /// <param name="tips">Shown instead of accepting a number below the least; without it that number is raised to the least.</param>
    public void Show(Node? parent, int number, int maxNumber, Action<int>? callback, int minNumber = 0, string tips = "")
    {
        (this.number, this.minNumber, this.maxNumber, this.tips, m_callback) = (number, minNumber, maxNumber, tips, callback);
        isReplaceNumber = true;
        PlayClick();
        Show("DialogNumberInput", parent);
    }

    public void SetLeftEdge(float x) => view.transRect.LocalPosition = view.transRect.LocalPosition with { X = x + HalfKeypadWidth };

    protected override void OnObjectLoaded(Node o)
    {
        base.OnObjectLoaded(o);
        UIHelp.SetButtonName(view.btn_sure.Node, "LC_COMMON_Button_OK", "确定");
        view.btn_sure.Clicked += ClickSure;
        view.btn_delet.Clicked += () => Enter(number / 10);
        foreach (var (digit, button) in view.digits.Index())
        {
            button.Clicked += () => UpdateBtnNumber(digit);
        }
    }

    protected override void SetInfo() => UpdateNumber(number);

    private void UpdateBtnNumber(int digit)
    {
        // The long product cannot overflow before UpdateNumber caps it: with a most of 99, 25 and
        // then 7 give 257, stored as 99.
        Enter(isReplaceNumber || number <= 0 ? digit : number * 10L + digit);
        isReplaceNumber = false;
    }

    private void Enter(long value)
    {
        PlayClick();
        UpdateNumber(value);
    }

    private void UpdateNumber(long value)
    {
        // Only the upper limit applies while typing; with a least of 10, the 1 of 15 must be
        // allowed to stand until ClickSure.
        number = (int)Math.Min(maxNumber, value);
        view.input_Number.Text = number.ToString();
    }

    private void ClickSure()
    {
        if (tips != "" && number < minNumber)
        {
            DialogTips.Get.Show(null, tips);
            return;
        }

        OnClickClose();
        m_callback?.Invoke(Math.Max(minNumber, number));
    }
}
