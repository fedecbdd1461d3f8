/*
 * Binds the receipt's widgets once, when the view is constructed.
 */
namespace Quillbake.Game.Progression.Dishes;

/// <summary>The widgets of <see cref="CashierWindow"/>.</summary>
public sealed class CashierWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Node img_BG { get; } = Bind<Node>(root);
    public Label txt_date { get; } = Bind<Label>(root);
    public ScrollView scro_Items { get; } = Bind<ScrollView>(root);
    public Node img_titleLine { get; } = Bind<Node>(root);
    /// <summary>
    /// The template of a line, hidden once the lines have been cloned from it.
    /// </summary>
    public Node Cashier_trans_uAuto_item { get; } = Bind<Node>(root);
    public Label txt_empty { get; } = Bind<Label>(root);
    public Label txt_totlePRICE { get; } = Bind<Label>(root);
    /// <summary>
    /// BoxBar looks below this node for txt_barInfo, btn_boxIcon and img_ready by name, so renaming
    /// one breaks the bar.
    /// </summary>
    public Slider slider_bar { get; } = Bind<Slider>(root);
    public Button btn_boxIcon { get; } = Bind<Button>(root);
    public Node trans_boxTip { get; } = Bind<Node>(root);
}
