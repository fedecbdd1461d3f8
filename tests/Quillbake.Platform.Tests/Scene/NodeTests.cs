/*
 * Checks four things about nodes: finding them by name, placing them against a parent, cloning
 * them, and hitting their colliders at a point. Each test builds a small tree in a fresh host and
 * reads results without playing a frame, so changes have to show at once.
 */
using Quillbake.Platform.Scene;

namespace Quillbake.Platform.Tests.Scene;

public sealed class NodeTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void FindPrefersADirectChildAndSeesInactiveNodes()
    {
        var root = Node.Create("b");
        // Made before the direct child and nested deeper, this node would win a search that goes
        // down branch by branch.
        var deep = Node.Create("b", Node.Create("a", root));
        var direct = Node.Create("b", root);
        direct.IsActive = false;

        Assert.Same(direct, root.Find("b"));
        Assert.Same(deep, root.FindPath("a/b"));
    }

    [Fact]
    public void AnchoredAndLocalPositionAgreeAsTheParentChanges()
    {
        var parent = Node.Create("parent");
        parent.Size = new(200, 100);
        var child = Node.Create("child", parent);
        child.AnchorMin = child.AnchorMax = Vector2.One;
        child.LocalPosition = new(90, 40, 0);
        // The anchor is the parent's corner at (100, 50), so 90 - 100 and 40 - 50 give -10 each.
        Assert.Equal(new(-10, -10), child.AnchoredPosition);
        Assert.Equal(new(90, 40, 0), child.Position);

        parent.Size = new(400, 100);
        parent.LocalScale = new(-1, 1, 0);
        // The wider parent moves the corner to x = 200, the kept offset gives 190, and the
        // mirrored scale turns that into -190.
        Assert.Equal(new(-190, 40, 0), child.Position);

        // Leaving the parent keeps the place and the mirroring, which the child must now carry
        // itself.
        child.SetParent(null);
        Assert.Equal(new(-190, 40, 0), child.Position);
        Assert.Equal(-1, child.LocalScale.X);
    }

    [Fact]
    public void ACloneUnderItsOwnSourcePointsAtItsOwnNodes()
    {
        var outside = Node.Create("outside");
        var source = Node.Create("source");
        source.Tag = "Wall";
        var hand = Node.Create("hand", source);
        source.Add(new Holder { IsEnabled = false, Outer = outside, Grips = { new Grip { Place = hand } } });
        source.IsActive = false;

        // The copy goes under its own source, so copying must not take in the copy; its single
        // child below shows that.
        var copy = source.Clone(source);

        var holder = copy.Get<Holder>()!;
        Assert.Equal(("source(Clone)", "Wall", false, false), (copy.Name, copy.Tag, copy.IsActive, holder.IsEnabled));
        // The reference sits in a plain object inside a list, and still has to lead to the copied
        // hand.
        Assert.Same(Assert.Single(copy.Children), Assert.Single(holder.Grips).Place);
        Assert.Same(outside, holder.Outer);
        Assert.Same(hand, source.Get<Holder>()!.Grips[0].Place);
    }

    [Fact]
    public void APointQueryFindsTheFrontColliderOfItsLayerWhereItIsNow()
    {
        var (back, front) = (Triangle("taps"), Triangle("taps"));
        // Made last, this one lies over the others but in another layer, so the query must pass
        // over it.
        Triangle("zones");
        Assert.Same(front, World.ColliderAt(new(1, 1), "taps"));
        // The point is inside the triangle's 4 × 4 box but beyond its slanted edge, where x + y =
        // 4.
        Assert.Null(World.ColliderAt(new(3, 3), "taps"));

        front.Node.LocalPosition = new(10, 0, 0);
        Assert.Same(back, World.ColliderAt(new(1, 1), "taps"));
        Assert.Same(front, World.ColliderAt(new(11, 1), "taps"));

        static Collider Triangle(string layer)
        {
            var node = Node.Create(layer);
            node.Layer = layer;
            return node.Add(new Collider { Points = [new(0, 0), new(4, 0), new(0, 4)] });
        }
    }

    private sealed class Grip
    {
        public Node? Place { get; set; }
    }

    private sealed class Holder : Component
    {
        public Node? Outer { get; set; }

        public List<Grip> Grips { get; } = [];
    }
}
