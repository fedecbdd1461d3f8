namespace Quillbake.Game.Windows.Cash;

/// <summary>The widgets of <see cref="RedPacketGetWindow"/>.</summary>
public sealed class RedPacketGetWindow_view(Node root) : CashWindow_view(root)
{
    public Label txt_cashTotalNum { get; } = Bind<Label>(root);
}
