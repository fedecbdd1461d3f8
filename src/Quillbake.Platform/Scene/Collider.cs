/*
 * Finds the front-most collider under a world point. Colliders sit in a list held by the current
 * engine only while they run; FrontMostAt scans it, tests each with Covers and settles overlaps by
 * tree order.
 */
namespace Quillbake.Platform.Scene;

/// <summary>An area that point queries on its node's layer find: a polygon in the node's space, or else the node's rectangle.</summary>
public sealed class Collider : Component
{
    public List<Vector2> Points { get; set; } = [];

    private static List<Collider> Running => Engine.Current.Local<List<Collider>>();

    public bool Covers(Vector2 worldPoint)
    {
        var point = Node.ToLocal(worldPoint.WithZ(Node.Position.Z)).XY;
        if (Points.Count == 0)
        {
            return Node.Rect.Contains(point);
        }

        var isInside = false;
        var from = Points[^1];
        foreach (var to in Points)
        {
            // An odd number of edges to the point's right means inside: from (1,1), the edge (4,0)
            // to (4,2) flips it. A level edge never crosses, so the division cannot meet zero.
            var crossesLevel = from.Y > point.Y != to.Y > point.Y;
            isInside ^= crossesLevel && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
            from = to;
        }

        return isInside;
    }

    internal static Collider? FrontMostAt(Vector2 worldPoint, string layer)
    {
        Collider? front = null;
        foreach (var collider in Running)
        {
            if (collider.Node.Layer == layer && collider.Covers(worldPoint) && (front is null || IsInFront(collider.Node, front.Node)))
            {
                front = collider;
            }
        }

        return front;
    }

    protected override void OnActivate() => Running.Add(this);

    protected override void OnDeactivate() => Running.Remove(this);

    private static bool IsInFront(Node node, Node other)
    {
        // A descendant beats its ancestor; on one shared node, the collider activated later wins.
        if (node.IsWithin(other) || other.IsWithin(node))
        {
            return node.IsWithin(other);
        }

        return BranchAwayFrom(node, other).SiblingIndex > BranchAwayFrom(other, node).SiblingIndex;

        // Climbs until the parent also holds the other node, or to a root, so the two indexes
        // compare siblings.
        static Node BranchAwayFrom(Node node, Node other) =>
            node.Parent is { } parent && !other.IsWithin(parent) ? BranchAwayFrom(parent, other) : node;
    }
}
