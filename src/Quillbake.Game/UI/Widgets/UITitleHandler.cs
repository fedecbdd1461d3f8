namespace Quillbake.Game.UI.Widgets;

/// <summary>A title bar's text and close button, either of which may be absent.</summary>
public sealed class UITitleHandler(Node root)
{
    public Button? btn_close { get; } = root.Find(nameof(btn_close))?.Get<Button>();

    public Label? txt_title { get; } = root.Find(nameof(txt_title))?.Get<Label>();

    public static UITitleHandler Creat(Node root, string titleName, Action? closeCallback)
    {
        var title = new UITitleHandler(root);
        title.btn_close?.Clicked += closeCallback;
        title.txt_title?.Text = titleName;
        return title;
    }
}
