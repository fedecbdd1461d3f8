/*
 * The singleton bases are exercised through small nested types, one for each kind of lifetime or
 * failure. Emptying the world ends a scene-bound instance but not a global one, and a restart of
 * the host ends both kinds of scene state. Get creates an instance on demand, so tests that ask
 * whether one is left must not go through it.
 */
using Quillbake.Game.Tests.Data;

namespace Quillbake.Game.Tests.Core;

public sealed class SingletonTests : DataTest
{
    [Fact]
    public void GlobalOneOutlivesScenesAndDuplicatesButNotTheEngine()
    {
        var first = Lasting.Get;
        var duplicate = Node.Create("second");
        duplicate.Add<Lasting>();
        World.Replace([]);

        Assert.True(duplicate.IsGone);
        Assert.Same(first, Lasting.Get);
        Assert.Equal(nameof(Lasting), first.Node.Name);

        Restart();
        Assert.NotSame(first, Lasting.Get);
        Assert.True(Lasting.Get.IsRunning);
    }

    [Fact]
    public void SceneBoundOneEndsWithItsScene()
    {
        var first = Passing.Get;
        Assert.Equal("_Passing", first.Node.Name);

        World.Replace([]);
        // Existing only looks, whereas Get would make a new instance and hide that the old one had
        // ended.
        Assert.Null(Passing.Existing);
        Assert.NotSame(first, Passing.Get);
    }

    [Fact]
    public void FailingHookIsLoggedAndLaterHooksRun()
    {
        // OnAwake throws, but the component still receives OnStart and the exception ends up as a
        // single error.
        var clumsy = Node.Create("clumsy").Add<Clumsy>();
        Host.PlayFrames();

        Assert.True(clumsy.HasStarted);
        Assert.StartsWith("<Exception> [Description]: dropped \n[StackTrace]: ", Assert.Single(Errors));
    }

    [Fact]
    public void PlainOneThatCannotBeMadeLogsAtEveryCall()
    {
        // An abstract class cannot be instantiated. The failure is not remembered, so each Get
        // tries again and logs again.
        Assert.Null(Unmakeable.Get);
        Assert.Null(Unmakeable.Get);
        Assert.Equal(2, Errors.Count(error => error.StartsWith("Class type must be instantiated.")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void DelayedActionRunsAfterThatManyFrames(int frames)
    {
        // The -1 can match no frame, so an action that never runs fails the test. A delay of 0
        // runs within the current frame number.
        var (start, ranAt) = (Time.Frame, -1);
        Lasting.Get.DelayAction(() => ranAt = Time.Frame, frames);
        Host.PlayFrames(5);
        Assert.Equal(start + frames, ranAt);
    }

    private sealed class Lasting : GlobalComponentSingleton<Lasting>;

    private sealed class Passing : ComponentSingleton<Passing>;

    private abstract class Unmakeable : TSingleton<Unmakeable>;

    private sealed class Clumsy : ComponentExtension
    {
        public bool HasStarted { get; private set; }

        protected override void OnAwake() => throw new InvalidOperationException("dropped");

        protected override void OnStart() => HasStarted = true;
    }
}
