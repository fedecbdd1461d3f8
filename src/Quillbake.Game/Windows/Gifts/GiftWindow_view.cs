/*
 * Binds the widgets under the window's root as the view is constructed, so that GiftWindow can use
 * them from OnCreat onwards; img_icon alone is given an explicit path.
 */
namespace Quillbake.Game.Windows.Gifts;

/// <summary>The widgets of <see cref="GiftWindow"/>.</summary>
public sealed class GiftWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Button btn_sure { get; } = Bind<Button>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Label txt_off { get; } = Bind<Label>(root);
    public Image img_icon { get; } = Bind<Image>(root, "trans_root/img_icon");
    public Image img_coin { get; } = Bind<Image>(root);
    public Label txt_coinNum { get; } = Bind<Label>(root);
    public Node uAuto_trans_item { get; } = Bind<Node>(root);
}
