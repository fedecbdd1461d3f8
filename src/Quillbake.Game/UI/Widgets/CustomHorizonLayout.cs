namespace Quillbake.Game.UI.Widgets;

/// <summary>A row whose owner can have it laid out again within the frame.</summary>
public sealed class CustomHorizonLayout : RowLayout
{
    public void Refresh() => Invalidate();
}
