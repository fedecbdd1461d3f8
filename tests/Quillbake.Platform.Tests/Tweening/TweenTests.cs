/*
 * Starts tweens and clips on nodes, plays a set amount of time on a headless host and compares the
 * nodes with values worked out by hand. Tweens are made through calls on the node or through
 * Tween.After, and take effect as the host plays. Callbacks note what completed, so a tween that
 * was ended early shows by its absence.
 */
using Quillbake.Platform.Scene;
using Quillbake.Platform.Timing;
using Quillbake.Platform.Tweening;

namespace Quillbake.Platform.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Node node = Node.Create("node");

    public void Dispose() => host.Dispose();

    [Fact]
    public void TweensApplyInCreationOrderOnAnInactiveNodeAndNeverSnap()
    {
        node.IsActive = false;
        // Both tweens write the same X, and the one created later is applied last, so X ends at 9.
        node.MoveLocalXTo(5, 1);
        node.MoveLocalXTo(9, 1);
        // The curve returns to 0, so the scale goes from 1 to 1 + 2 * 1 = 3 at half time and ends
        // at 1, without jumping to the target.
        node.ScaleTo(3, 1).Ease(Curve.Parse("0:0 0.5:1 1:0"));
        host.Play(0.5);
        Assert.Equal(3, node.LocalScale.X, 3);

        host.Play(0.5);
        Assert.Equal((9, 1), (node.LocalPosition.X, node.LocalScale.X));
    }

    [Fact]
    public void ATweenEndedByItsOwnCallbackGoesNoFurther()
    {
        var other = Node.Create("other");
        var hasCompleted = false;
        // With no duration the first step would already reach 3; ending the tween in its start
        // callback keeps the scale at 1.
        node.ScaleTo(3, 0).OnStart(node.KillTweens);
        other.ScaleTo(3, 0).OnStep(other.DestroyNow).Then(() => hasCompleted = true);
        host.PlayFrames();

        Assert.Equal((1, false), (node.LocalScale.X, hasCompleted));
    }

    [Fact]
    public void OnlyTweensThatReachTheirEndComplete()
    {
        List<string> completed = [];
        var (collider, doomed) = (node.Add<Collider>(), Node.Create("doomed"));
        node.ScaleTo(2, 1).Then(() => completed.Add("killed"));
        doomed.ScaleTo(2, 1).Then(() => completed.Add("gone"));
        // The collider sits on the same node but is a target of its own, so killing the node's
        // tweens leaves this one running.
        Tween.After(collider, 1, () => completed.Add("other target"));
        Tween.After(null, 0, () => completed.Add("no duration"));
        node.KillTweens();
        doomed.Destroy();
        host.Play(2);

        Assert.Equal(["no duration", "other target"], completed);
    }

    [Fact]
    public void ADelayedYoyoOnRealTimeStartsFromTheValueItThenFinds()
    {
        Time.Scale = 0;
        // The delay takes the first second, the way to 10 the next, and the way back the third.
        // The start is read after the delay, so it is 4 and not 0.
        node.MoveLocalXTo(10, 1).Delay(1).Loop(2, LoopStyle.Yoyo).Unscaled();
        node.LocalPosition = new(4, 0, 0);
        host.Play(2);
        Assert.Equal(10, node.LocalPosition.X, 2);

        host.Play(1);
        Assert.Equal(4, node.LocalPosition.X);
    }

    [Fact]
    public void RotationGoesTheShortWayUnlessGivenAnAmount()
    {
        // From 0, 350 degrees is nearer by turning back 10. RotateBy then adds its full amount,
        // -10 - 720 = -730, with no wrapping.
        node.RotateTo(350, 1);
        host.Play(1);
        Assert.Equal(-10, node.Angle);

        node.RotateBy(-720, 1);
        host.Play(1);
        Assert.Equal(-730, node.Angle);
    }

    [Fact]
    public void APathIsTravelledAtConstantSpeedFacingAhead()
    {
        // The legs are 1 and 3 long, so half of the total 4 ends one unit up the second leg,
        // heading straight up.
        node.MoveAlong([new(1, 0, 0), new(1, 3, 0)], 1, PathShape.Straight, facesTravel: true).Ease(Easing.Linear);
        host.Play(0.5);

        Assert.Equal(1, node.Position.Y, 3);
        Assert.Equal(90, node.Angle, 3);
    }

    [Fact]
    public void AClipHandsOverToTheNextAndLetsGoOfWhatThatDoesNotMove()
    {
        var arm = Node.Create("arm", node);
        arm.Angle = 10;
        var wave = new Clip { Name = "wave", Next = "rest", Tracks = { new Track { Target = "arm", Property = "angle", Keys = Curve.Parse("0:10 1:90") } } };
        var animator = node.Add(new ClipPlayer { Clips = { new Clip { Name = "rest", Loop = true, Length = 1 }, wave } });
        animator.Play("wave");
        host.Play(0.5);
        // At speed 0 the clip holds its pose halfway between 10 and 90 and still counts as
        // playing.
        animator.Speed = 0;
        host.Play(5);
        Assert.Equal(50, arm.Angle, 2);
        Assert.True(animator.IsPlaying);

        animator.Speed = 1;
        // The remaining half second finishes "wave". "rest" has no track for the arm, which goes
        // back to the 10 it had before.
        host.Play(1);
        Assert.Equal(("rest", 10), (animator.Current?.Name, arm.Angle));
    }
}
