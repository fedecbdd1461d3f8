/*
 * Looks up the settings window's widgets below the given root. The property initialisers run once,
 * during construction, so the results are ready before any caller can read them and are not looked
 * up again.
 */
namespace Quillbake.Game.Windows.Settings;

/// <summary>The widgets of <see cref="SettingWindow"/>.</summary>
public sealed class SettingWindow_view(Node root) : ViewBinder
{
    /// <summary>
    /// The calls here pass nothing but the root and a widget type, so treat the property names as
    /// part of the binding and keep them in step with the template.
    /// </summary>
    public Node img_mask { get; } = Bind<Node>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Label txt_name { get; } = Bind<Label>(root);
    public Label txt_titleName { get; } = Bind<Label>(root);
    public Button btn_selectName { get; } = Bind<Button>(root);
    public Button btn_selectPrivacy { get; } = Bind<Button>(root);
    public Button btn_selectEmail { get; } = Bind<Button>(root);
    public Button btn_selectRate { get; } = Bind<Button>(root);
    public Button btn_selectface { get; } = Bind<Button>(root);
    public Button btn_music { get; } = Bind<Button>(root);
    public Node img_musicOpen { get; } = Bind<Node>(root);
    public Node img_musicClose { get; } = Bind<Node>(root);
    public Button btn_sound { get; } = Bind<Button>(root);
    public Node img_soundOpen { get; } = Bind<Node>(root);
    public Node img_soundClose { get; } = Bind<Node>(root);
    public Button btn_tost { get; } = Bind<Button>(root);
    public Node img_tostOpen { get; } = Bind<Node>(root);
    public Node img_tostClose { get; } = Bind<Node>(root);
}
