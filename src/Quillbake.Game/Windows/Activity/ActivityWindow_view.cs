namespace Quillbake.Game.Windows.Activity;

/// <summary>The widgets of <see cref="ActivityWindow"/>.</summary>
public sealed class ActivityWindow_view(Node root) : ActivityDialog_view(root)
{
    public TextureView rawImg_role { get; } = Bind<TextureView>(root);
    public Image img_bar { get; } = Bind<Image>(root);

    /// <summary>The empty plate, then cakes 1 to 5.</summary>
    public Node[] cakeImages { get; } = [.. Enumerable.Range(0, 6).Select(number => Bind<Node>(root, $"img_cake{number}"))];

    public Node[] Marks { get; } = [.. Enumerable.Range(1, 5).Select(number => Bind<Node>(root, $"trans_Scale_{number}"))];
}
