namespace Quillbake.Game.Progression.CakeArea;

/// <summary>The widgets of a cake on the cabinet: the icing, pattern and decoration of its lower and upper tier.</summary>
public sealed class CakeAreaViewCake_view(Node root) : ViewBinder
{
    public Node trans_cakeRoot { get; } = Bind<Node>(root);
    public Image img_cake1Icon { get; } = Bind<Image>(root);
    public Image img_cake1Pattern { get; } = Bind<Image>(root);
    public Node trans_cake1Deco { get; } = Bind<Node>(root);
    public Image img_cake2Icon { get; } = Bind<Image>(root);
    public Image img_cake2Pattern { get; } = Bind<Image>(root);
    public Node trans_cake2Deco { get; } = Bind<Node>(root);
}
