namespace Quillbake.Platform.UI;

/// <summary>Lines its children up from top to bottom.</summary>
public class ColumnLayout : StackLayout
{
    private protected override int Axis => 1;
}
