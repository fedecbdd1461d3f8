namespace Quillbake.Platform.UI;

/// <summary>Gives its node the size that the layout, label or image beside it prefers.</summary>
public sealed class FitToContent : LayoutDriver
{
    private const float Tolerance = 0.01f;

    public bool Width { get; set; }

    public bool Height { get; set; }

    internal override bool Refit()
    {
        var (size, preferred) = (Node.Size, Layout.PreferredSizeOf(Node));
        var fitted = new Vector2(Width ? preferred.X : size.X, Height ? preferred.Y : size.Y);
        if (Vector2.Distance(fitted, size) < Tolerance)
        {
            return false;
        }

        Node.Size = fitted;
        return true;
    }
}
