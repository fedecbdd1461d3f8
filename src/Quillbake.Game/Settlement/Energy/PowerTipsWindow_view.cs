/*
 * Binds the energy dialog's widgets at construction; PowerTipsWindow fills the price and gain
 * labels in OnView and attaches its handlers to the advert and buy buttons in OnCreat.
 */
namespace Quillbake.Game.Settlement.Energy;

/// <summary>The widgets of <see cref="PowerTipsWindow"/>.</summary>
public sealed class PowerTipsWindow_view(Node root) : ViewBinder
{
    public Image img_mask { get; } = Bind<Image>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Label txt_dec { get; } = Bind<Label>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Button btn_ads { get; } = Bind<Button>(root);
    public Label txt_buyPrices { get; } = Bind<Label>(root);
    public Button btn_buy { get; } = Bind<Button>(root);
    public Image img_power { get; } = Bind<Image>(root);
    public Label txt_powerAddNum { get; } = Bind<Label>(root);
}
