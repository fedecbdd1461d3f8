namespace Quillbake.Platform.Scene;

// The anchored position is what is stored; the local and world positions follow from it, so the three always agree.
public sealed partial class Node
{
    private static readonly Vector2 Centre = new(0.5f);

    private Vector2 anchoredPosition;
    private Vector2 anchorMin = Centre;
    private Vector2 anchorMax = Centre;
    private Vector2 pivot = Centre;
    private Vector2 extraSize;
    private float depth;
    private Vector3 localAngles;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool isPlacementStale = true;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Place(ref anchorMin, value); }

    /// <summary>The upper right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Place(ref anchorMax, value); }

    /// <summary>The point, as a fraction of this rectangle, that the node is placed by and turns and scales about.</summary>
    public Vector2 Pivot { get => pivot; set => Place(ref pivot, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Place(ref anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors; with both anchors on one point, its size.</summary>
    public Vector2 ExtraSize { get => extraSize; set => Place(ref extraSize, value); }

    public Vector2 Size { get => AnchorSpan + extraSize; set => ExtraSize = value - AnchorSpan; }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in this node's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot * size, size);
        }
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, depth);
        set
        {
            AnchoredPosition = value.XY - AnchorPoint;
            Place(ref depth, value.Z);
        }
    }

    public Vector3 LocalScale { get => localScale; set => Place(ref localScale, value); }

    /// <summary>Degrees about x, y and z, applied in the order z, x, y.</summary>
    public Vector3 LocalAngles { get => localAngles; set => Place(ref localAngles, value); }

    /// <summary>The local turn about z in degrees, anticlockwise on the screen.</summary>
    public float Angle { get => localAngles.Z; set => LocalAngles = localAngles with { Z = value }; }

    /// <summary>The pivot in world units. It cannot be set under a parent that is scaled to nothing.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            if (Matrix4x4.Invert(Parent?.LocalToWorld ?? Matrix4x4.Identity, out var toParent))
            {
                LocalPosition = Vector3.Transform(value, toParent);
            }
        }
    }

    /// <summary>The product of the scales from the root down; exact unless a turned node lies under an uneven scale.</summary>
    public Vector3 WorldScale
    {
        get => SolidScale * (Parent?.WorldScale ?? Vector3.One);
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            if (above.X != 0 && above.Y != 0)
            {
                LocalScale = value / above;
            }
        }
    }

    /// <summary>The sum of the angles from the root down; exact while they all turn about one axis.</summary>
    public Vector3 WorldAngles
    {
        get => localAngles + (Parent?.WorldAngles ?? Vector3.Zero);
        set => LocalAngles = value - (Parent?.WorldAngles ?? Vector3.Zero);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (isPlacementStale)
            {
                localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
                isPlacementStale = false;
            }

            return localToWorld;
        }
    }

    /// <summary>The smallest upright rectangle of the screen that holds this node's rectangle.</summary>
    public Rect ScreenRect
    {
        get
        {
            var rect = Rect;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in (ReadOnlySpan<Vector2>)[rect.Min, rect.Max, new(rect.X, rect.Max.Y), new(rect.Max.X, rect.Y)])
            {
                var point = Screen.FromWorld(ToWorld(corner.WithZ()));
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return Rect.Between(min, max);
        }
    }

    private Vector2 AnchorSpan => Parent is null || anchorMin == anchorMax ? Vector2.Zero : Parent.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Size * (anchorMin + ((anchorMax - anchorMin) * pivot) - Parent.pivot);

    // Flat things are often given a z scale of 0; counting it as 1 keeps their matrices invertible.
    private Vector3 SolidScale => localScale.Z == 0 ? localScale with { Z = 1 } : localScale;

    internal Matrix4x4 LocalToParent
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(SolidScale);
            if (localAngles != Vector3.Zero)
            {
                var radians = Vector3.DegreesToRadians(localAngles);
                matrix *= Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public void SetScale(float scale) => LocalScale = new Vector3(scale);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this node's space; not a number while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal);
        return Vector3.Transform(worldPoint, worldToLocal);
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) => ToLocal(Screen.ToWorld(screenPoint) with { Z = Position.Z }).XY;

    internal void CopyPlacementFrom(Node source)
    {
        (anchorMin, anchorMax, pivot, extraSize) = (source.anchorMin, source.anchorMax, source.pivot, source.extraSize);
        (anchoredPosition, depth, localAngles, localScale) = (source.anchoredPosition, source.depth, source.localAngles, source.localScale);
        InvalidatePlacement();
    }

    private void Place<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (!stored.Equals(value))
        {
            stored = value;
            InvalidatePlacement();
        }
    }

    // A node is only ever refreshed after its parent, so everything below a stale node is stale already.
    private void InvalidatePlacement()
    {
        if (isPlacementStale)
        {
            return;
        }

        isPlacementStale = true;
        foreach (var child in children)
        {
            child.InvalidatePlacement();
        }
    }
}
