/*
 * Finds both labels when the view is created, so the template must be cloned under the root first.
 */
namespace Quillbake.Game.UI.Dialogs;

/// <summary>The widgets of <see cref="DialogCommonTips"/>.</summary>
[BindsTo(Template = "DialogCommonTip")]
public sealed class DialogCommonTips_view(Node root) : ViewBinder
{
    public Label txt_title { get; } = Bind<Label>(root);
    public Label txt_message { get; } = Bind<Label>(root);
}
