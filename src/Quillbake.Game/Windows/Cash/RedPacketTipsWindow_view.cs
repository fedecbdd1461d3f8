/*
 * Binds the rules page by property name; item_rule is both the first row and the template of the
 * others, and the node names of img_rule and txt_dec serve to find the same widgets in each copy.
 */
namespace Quillbake.Game.Windows.Cash;

/// <summary>The widgets of <see cref="RedPacketTipsWindow"/>.</summary>
public sealed class RedPacketTipsWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Node item_rule { get; } = Bind<Node>(root);
    public Image img_rule { get; } = Bind<Image>(root);
    public Label txt_dec { get; } = Bind<Label>(root);
    public Node txt_playMoney { get; } = Bind<Node>(root);
}
