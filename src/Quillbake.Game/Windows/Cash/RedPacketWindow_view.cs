namespace Quillbake.Game.Windows.Cash;

/// <summary>The widgets of <see cref="RedPacketWindow"/>.</summary>
public sealed class RedPacketWindow_view(Node root) : CashWindow_view(root)
{
    public Label txt_cashNextInfo { get; } = Bind<Label>(root);
}
