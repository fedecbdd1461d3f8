/*
 * Messages are posted through the shared EventManager to see who is called, in what order, and for
 * how long a registration lasts. The payload is the heard list itself, to which each handler
 * appends a name, so Post returns the call order. Register ties a handler to a component on a
 * named node, and Then lets a test act in the middle of a post.
 */
using System.Runtime.CompilerServices;
using Quillbake.Game.Tests.Data;

namespace Quillbake.Game.Tests.Core;

public sealed class EventManagerTests : DataTest
{
    private const string Message = "ping";

    private readonly List<string> heard = [];

    private static EventManager Bus => EventManager.Get;

    [Fact]
    public void AnOwnerHasOneHandlerWhicheverMethodRegistersOrRemovesIt()
    {
        var a = Register("a");
        // The same owner is already registered with Hear, so this neither adds nor replaces
        // anything. Removal also goes by owner, which is why passing Shout below takes Hear away.
        Bus.RegisterEventMsg(Message, a.Shout);
        Assert.Equal(["a"], Post());

        Bus.RemoveEventMsg(Message, a.Shout);
        Assert.Empty(Post());
    }

    [Fact]
    public void ChangesDuringAPostFollowTheIndex()
    {
        var a = Register("a");
        Register("b");
        var c = Register("c");
        // Removing a at index 0 moves b into its place while the post goes on to index 1, so b is
        // missed this time. A handler appended during the post, like d, is still reached.
        a.Then = () => Bus.RemoveEventMsg(Message, a.Hear);
        c.Then = () => Register("d");

        Assert.Equal(["a", "c", "d"], Post());
    }

    [Fact]
    public void FailingAndDestroyedOwnersDoNotStopTheRest()
    {
        Register("a").Then = () => throw new InvalidOperationException("burnt");
        Register("b").Node.DestroyNow();
        Register("c");

        Assert.Equal(["a", "c"], Post());
        Assert.StartsWith("hand PostNotification error msgName = ping burnt", Assert.Single(Errors));
    }

    [Fact]
    public void HandlersSurviveACollectionExactlyWhenTheirOwnersDo()
    {
        // Capturing this local gives the handler a closure object as its owner, and reading the
        // local again in the assertion keeps that object reachable through the collection.
        var lambda = "lambda";
        Register("kept");
        Bus.RegisterEventMsg(Message, Ownerless);
        Bus.RegisterEventMsg(Message, (_, data) => ((List<string>)data!).Add(lambda));
        RegisterAndForget();
        GC.Collect();

        Assert.Equal(["kept", "ownerless", lambda], Post());
    }

    [Fact]
    public void SceneSwitchKeepsOnlyGlobalHandlers()
    {
        Register("scene");
        Register("global", isGlobal: true);
        Bus.OnSceneSwitch();

        Assert.Equal(["global"], Post());
    }

    private static void Ownerless(string message, object? data) => ((List<string>)data!).Add("ownerless");

    /// <summary>
    /// Inlining could leave the listener referenced from the test's own frame, and it might then
    /// survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void RegisterAndForget() => Bus.RegisterEventMsg(Message, new Listener().Shout);

    private static Listener Register(string name, bool isGlobal = false)
    {
        var listener = Node.Create(name).Add<Listener>();
        Bus.RegisterEventMsg(Message, listener.Hear, isGlobal);
        return listener;
    }

    private List<string> Post()
    {
        // The same list is cleared and returned each time, so a result holds only until the next
        // Post.
        heard.Clear();
        Bus.PostNotification(Message, heard);
        return heard;
    }

    private sealed class Listener : Component
    {
        public Action? Then { get; set; }

        /// <summary>
        /// The name is recorded before Then runs, so a handler that throws or removes itself still
        /// appears.
        /// </summary>
        public void Hear(string message, object? data)
        {
            ((List<string>)data!).Add(Node.Name);
            Then?.Invoke();
        }

        public void Shout(string message, object? data) => ((List<string>)data!).Add("shout");
    }
}
