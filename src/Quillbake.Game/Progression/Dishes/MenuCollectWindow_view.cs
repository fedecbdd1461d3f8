/*
 * Binds the collection's widgets once, when the view is constructed.
 */
namespace Quillbake.Game.Progression.Dishes;

/// <summary>The widgets of <see cref="MenuCollectWindow"/>.</summary>
public sealed class MenuCollectWindow_view(Node root) : ViewBinder
{
    public Node img_BG { get; } = Bind<Node>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Button btn_tip { get; } = Bind<Button>(root);
    /// <summary>
    /// BoxBar finds the count, the box and the ready sign by name below this node, so their names
    /// must stay.
    /// </summary>
    public Slider slider_bar { get; } = Bind<Slider>(root);
    public Button btn_boxIcon { get; } = Bind<Button>(root);
    public Label txt_name { get; } = Bind<Label>(root);
    public Label txt_chefTitle { get; } = Bind<Label>(root);
    public Node trans_boxTip { get; } = Bind<Node>(root);
    public ScrollView scroll_items { get; } = Bind<ScrollView>(root);
    /// <summary>
    /// The template of a card, hidden after the cards are cloned from it.
    /// </summary>
    public Node MC_uAuto_trans_item { get; } = Bind<Node>(root);
    public Node trans_empty { get; } = Bind<Node>(root);
}
