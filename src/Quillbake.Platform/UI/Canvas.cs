namespace Quillbake.Platform.UI;

/// <summary>
/// The top of a tree of graphics. A root canvas keeps its node fitted to the screen; a nested one can lift its tree to
/// another sorting order, for drawing and hits alike. Disabling a canvas hides its tree without deactivating it.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders lie in front. It counts for a root canvas, and for a nested one that overrides sorting.</summary>
    public int SortingOrder { get; set => HitRules.Set(ref field, value); }

    /// <summary>Whether a nested canvas has its own order, and is thereby free of the masks above it.</summary>
    public bool HasOwnOrder { get; set => HitRules.Set(ref field, value); }

    public bool IsRoot => Node.Parent?.GetAbove<Canvas>() is null;

    protected override void OnActivate() => FitScreen();

    protected override void OnLateUpdate() => FitScreen();

    private void FitScreen()
    {
        if (!IsRoot)
        {
            return;
        }

        var zoom = Node.Get<CanvasZoom>()?.Factor ?? 1;
        var size = Screen.Size / zoom;
        var scale = new Vector3(zoom / Screen.UnitsPerWorldUnit);
        if (Node.Size != size || Node.LocalScale != scale || Node.Position != Vector3.Zero)
        {
            Node.AnchorMin = Node.AnchorMax = Node.Pivot = new Vector2(0.5f);
            Node.Size = size;
            Node.LocalScale = scale;
            Node.Position = Vector3.Zero;
        }
    }
}
