/*
 * Binds the cabinet list's widgets under root.
 */
namespace Quillbake.Game.Progression.Cakes.Cabinet;

/// <summary>The widgets of <see cref="MakeCakeCabinetWindow"/>.</summary>
public sealed class MakeCakeCabinetWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    /// <summary>
    /// Its active state tells OnView that the rows are not built yet, so it must start active.
    /// </summary>
    public Node MCC_uAuto_trans_item { get; } = Bind<Node>(root);
}
