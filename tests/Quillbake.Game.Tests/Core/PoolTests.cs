/*
 * Two pools are compared: one recovers only items it knows to be in use, the other accepts any
 * node under a name.
 */
namespace Quillbake.Game.Tests.Core;

public sealed class PoolTests
{
    [Fact]
    public void ItemsComeBackLastUsedFirstAndOnlyIfTheyWereInUse()
    {
        List<string> calls = [];
        var pool = new ObjectPoolToolEx<Item>();
        Item a = new("a", calls), b = new("b", calls);
        // Adding a twice registers it once, as the single -a below shows. Recovery runs from the
        // last item to the first, and the stranger is ignored without its OnRecover being called.
        Array.ForEach([a, b, a], pool.AddUse);
        pool.Recover(new Item("stranger", calls));
        pool.RecoverAll();

        Assert.Equal((b, a, null), (pool.Get(), pool.Get(item => item.Name == "a"), pool.Get()));
        Assert.Equal(["-b", "-a", "+b", "+a"], calls);
    }

    [Fact]
    public void NodePoolTakesAnyNodeAndListsWhatItHandsOut()
    {
        var pool = new SceneObjectsPool();
        var node = new Node("coin");
        // This node was never handed out by the pool, yet it is accepted and can be fetched under
        // its name.
        pool.Recover("coin", node, active: false);

        Assert.Null(pool.Get("gem", active: true));
        Assert.Same(node, pool.Get("coin", active: true));
        Assert.Equal([node], pool.GetAll("coin"));

        pool.RecoverAll("coin", active: false);
        Assert.Empty(pool.GetAll("coin"));
        Assert.False(node.IsActive);
    }

    private sealed record Item(string Name, List<string> Calls) : IObjectPoolOperation
    {
        public void OnGet() => Calls.Add("+" + Name);

        public void OnRecover() => Calls.Add("-" + Name);
    }
}
