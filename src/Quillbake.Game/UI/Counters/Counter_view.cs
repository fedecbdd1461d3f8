/*
 * Looks up the parts of a counter block under its root once, at construction, so that the
 * counter's handler need not search again.
 */
namespace Quillbake.Game.UI.Counters;

/// <summary>The widgets of a counter block: the parts "CoinCounter", "GemCounter" and "EnergyCounter".</summary>
[BindsTo(Node = "uAuto_trans_gold")]
[BindsTo(Node = "uAuto_trans_cakeCoin")]
[BindsTo(Node = "uAuto_trans_power")]
public sealed class Counter_view(Node root) : ViewBinder
{
    public Image img_icon { get; } = Bind<Image>(root);
    public Label txt_number { get; } = Bind<Label>(root, "txt_num");
    public Image? img_saleTag { get; } = BindOptional<Image>(root, "img_sale");
    public Label? txt_info { get; } = BindOptional<Label>(root);
    /// <summary>
    /// Takes the first button whose own node is active at construction; one switched on later is
    /// not picked up.
    /// </summary>
    public Button? btn_add { get; } = root.GetAllBelow<Button>(includeInactive: true).FirstOrDefault(button => button.Node.IsActive);
}
