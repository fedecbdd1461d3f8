/*
 * Checks two cake animations on an image of 200 by 100, by following a node that moves with the
 * icing and by reading pixels of a screenshot. The headless host supplies the frames, so time
 * passes only when a test plays it. Each test adds its animation to the image made in the
 * constructor and waits for the callback that reports the end.
 */
namespace Quillbake.Game.Tests.Progression;

public sealed class CakeAnimationTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the host is there when the first
    /// node is created.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Image image;

    public CakeAnimationTests()
    {
        var canvas = Node.Create("Canvas").Add<Canvas>();
        image = Node.Create("Tier", canvas.Node).Add<Image>();
        image.Node.Size = new Vector2(200, 100);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each band is one run across, and the last may be partly beyond the foot: height 0.3 needs
    /// four runs, as three reach only 0.9, and 0.2 needs five.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "-+")]
    [InlineData(0.3f, "-+-+")]
    [InlineData(0.2f, "-+-+-")]
    public void TheIcingRunsThereAndBackUntilItReachesTheFoot(float bandHeight, string directions)
    {
        image.Material = new Material(BuiltInResources.FindShader("UI/MakeCakeIcing")!);
        var follower = Node.Create("FollowPoint", image.Node);
        var (isDone, seen) = (false, "");
        image.Node.Add<MakeCakeColorAnimation>().Play(bandHeight, 0.27f, () => isDone = true, null, 0.08f);

        // The icing starts at the right edge, 100 from the middle of the 200 wide image, so the
        // first run goes left. The limit of 600 frames ends the loop if the callback never comes.
        for (var (frame, x) = (0, 100f); frame < 600 && !isDone; frame++, x = follower.LocalPosition.X)
        {
            host.PlayFrames(1);
            var step = follower.LocalPosition.X - x;
            var direction = step < 0 ? '-' : '+';
            // A sign is added only when the direction changes, and steps under 1 are passed over,
            // so small moves at a turn do not count as runs.
            seen += MathF.Abs(step) < 1 || seen.EndsWith(direction) ? "" : direction;
        }

        Assert.Equal((true, directions), (isDone, seen));
        Assert.True(image.Material.GetFloat("_FullHeight") >= 1);
    }

    [Fact]
    public void ACircularPatternShowsItsMiddleFirst()
    {
        var isDone = false;
        image.Node.Add<MakeCakePatternAnimation>().Play(1, () => isDone = true, 0.3f);
        // The picture is taken before any frame is played: the middle must show at once and the
        // point at 0.9 of both sides not yet.
        Assert.Equal((true, false), (IsDrawn(0.5f), IsDrawn(0.9f)));

        host.Play(1.1);
        Assert.Equal((true, true), (isDone, IsDrawn(0.9f)));

        bool IsDrawn(float share)
        {
            var area = image.Node.ScreenRect;
            var point = area.Min + (area.Size * share);
            return Screenshot.Take().GetPixel((int)point.X, (int)point.Y) == Color.White;
        }
    }
}
