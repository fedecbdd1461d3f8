namespace Quillbake.Platform.UI;

/// <summary>Lines its children up from left to right.</summary>
public class RowLayout : StackLayout
{
    private protected override int Axis => 0;
}
