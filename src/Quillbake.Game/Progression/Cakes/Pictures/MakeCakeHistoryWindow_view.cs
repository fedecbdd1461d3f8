/*
 * Binds the gallery's widgets once, when the view is constructed.
 */
namespace Quillbake.Game.Progression.Cakes.Pictures;

/// <summary>The widgets of <see cref="MakeCakeHistoryWindow"/>.</summary>
public sealed class MakeCakeHistoryWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    /// <summary>
    /// The template of a picture: hidden before loading starts, then cloned beside itself for each
    /// picture read.
    /// </summary>
    public Node MCH_uAuto_trans_item { get; } = Bind<Node>(root);
    public Button btn_share { get; } = Bind<Button>(root);
    public Node trans_emptyTips { get; } = Bind<Node>(root);
    public ScrollView scroll_items { get; } = Bind<ScrollView>(root);
}
