namespace Quillbake.Game.Progression.Dishes;

/// <summary>The widgets of a line of <see cref="CashierWindow"/>.</summary>
public sealed class Cashier_trans_uAuto_item_view(Node root) : ViewBinder
{
    public Image img_dish { get; } = Bind<Image>(root);
    public Label txt_ITEM { get; } = Bind<Label>(root);
    public Label txt_QTY { get; } = Bind<Label>(root);
    public Label txt_PRICE { get; } = Bind<Label>(root);
}
