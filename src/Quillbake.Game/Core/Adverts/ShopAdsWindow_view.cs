/*
 * Gives the shop advert window typed access to its controls, binding each one from the root node
 * while the view is constructed, so that the window reads plain properties instead of looking
 * nodes up.
 */
namespace Quillbake.Game.Core.Adverts;

public sealed class ShopAdsWindow_view(Node root) : ViewBinder
{
    public Image img_mask { get; } = Bind<Image>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Image img_bg { get; } = Bind<Image>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Label txt_info { get; } = Bind<Label>(root);
    public Image img_icon { get; } = Bind<Image>(root);
    public Label txt_coinCount { get; } = Bind<Label>(root);
    public Button btn_claim { get; } = Bind<Button>(root);
    public Button btn_watch { get; } = Bind<Button>(root);
}
