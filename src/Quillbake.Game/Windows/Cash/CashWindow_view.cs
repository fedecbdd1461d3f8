/*
 * Binds the shared cash widgets by property name; txt_cashNum holds the whole balance in
 * RedPacketWindow, but in RedPacketGetWindow the pay of one level, with the balance in a label of
 * its own.
 */
namespace Quillbake.Game.Windows.Cash;

/// <summary>The widgets of both windows that show the cash balance.</summary>
public abstract class CashWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Label txt_dec { get; } = Bind<Label>(root);
    public Button btn_tip { get; } = Bind<Button>(root);
    public Label txt_cashNum { get; } = Bind<Label>(root);
    public Button btn_giftCard { get; } = Bind<Button>(root);
    public Button btn_wallet { get; } = Bind<Button>(root);
}
