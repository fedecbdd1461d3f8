namespace Quillbake.Platform.UI;

/// <summary>A component that sizes or places nodes in the layout step of a frame.</summary>
public abstract class LayoutDriver : Component
{
    /// <summary>Does its work if anything that it depends on has changed.</summary>
    /// <returns>Whether it did.</returns>
    internal abstract bool Refit();

    protected override void OnActivate() => Layout.ActiveDrivers.Add(this);

    protected override void OnDeactivate() => Layout.ActiveDrivers.Remove(this);
}
