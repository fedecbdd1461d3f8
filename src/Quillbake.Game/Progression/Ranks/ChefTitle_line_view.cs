namespace Quillbake.Game.Progression.Ranks;

/// <summary>The widgets of a rank in <see cref="ChefTitleWindow"/>, whatever its colour.</summary>
[BindsTo(Template = "ChefTitleWindow", Node = "trans_uAuto_itemWhite")]
public sealed class ChefTitle_line_view(Node root) : ViewBinder
{
    public Label txt_level { get; } = Bind<Label>(root);
    public Label txt_point { get; } = Bind<Label>(root);
    public Label txt_title { get; } = Bind<Label>(root);
}
