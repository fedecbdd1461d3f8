/*
 * Looks up the keypad's widgets below the root when the view is constructed.
 */
namespace Quillbake.Game.UI.Dialogs;

/// <summary>The widgets of <see cref="DialogInputViewHander"/>.</summary>
[BindsTo(Template = "DialogNumberInput")]
public sealed class DialogInputViewHander_view(Node root) : ViewBinder
{
    public TextField input_Number { get; } = Bind<TextField>(root, "Input_Number");
    public Button btn_delet { get; } = Bind<Button>(root);
    public Button btn_sure { get; } = Bind<Button>(root);
    public Node transRect { get; } = Bind<Node>(root, "trans_rect");
    /// <summary>
    /// The position in the array is the digit itself, which the dialog relies on when wiring:
    /// digits[7] is btn_7.
    /// </summary>
    public Button[] digits { get; } = [.. Enumerable.Range(0, 10).Select(digit => Bind<Button>(root, $"btn_{digit}"))];
}
