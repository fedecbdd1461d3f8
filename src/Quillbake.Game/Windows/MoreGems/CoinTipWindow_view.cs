/*
 * Binds the gem offer's controls at construction; CoinTipWindow hooks up the buttons in OnCreat
 * and starts the flying gems from trans_root after a paid advert.
 */
namespace Quillbake.Game.Windows.MoreGems;

/// <summary>The widgets of <see cref="CoinTipWindow"/>.</summary>
public sealed class CoinTipWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Button btn_video { get; } = Bind<Button>(root);
    public Button btn_play { get; } = Bind<Button>(root);
    public Label txt_palyGetCoinTip { get; } = Bind<Label>(root);
}
