namespace Quillbake.Game.Restaurant.Roles;

/// <summary>The mask that hides the part of the chef that is behind a building. Taps pass through it.</summary>
public sealed class CustomMask : Mask
{
    public bool IsRaycastLocationValid(Vector2 screenPoint) => !IsEnabled || !Node.IsActiveInScene || !Contains(screenPoint);

    public override bool AllowsHit(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint);
}
