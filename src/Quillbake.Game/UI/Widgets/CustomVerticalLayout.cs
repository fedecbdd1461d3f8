namespace Quillbake.Game.UI.Widgets;

/// <summary>A column whose owner can have it laid out again within the frame.</summary>
public sealed class CustomVerticalLayout : ColumnLayout
{
    public void Refresh() => Invalidate();
}
