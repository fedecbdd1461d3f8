/*
 * Covers visual helpers whose result depends on time or on their place in the tree: a pausing
 * spinner, particle clipping, a flip book read from files and the network mask. Tests build small
 * widgets or a temporary folder, play a set time and then look at angles, clip areas, sprite
 * counts or visibility.
 */
namespace Quillbake.Game.Tests.UI;

public sealed class EffectTests : UITest
{
    [Fact]
    public void ASpinnerTurnsAtOnceThenAfterEachPauseAndRestsUprightWhenHidden()
    {
        var spinner = Widget<CycleRotation>("spinner", Manager.UIRoot, new(100)).Node;

        // Each sample takes one second and compares the angle at 0.4 and 0.5 seconds. The turns
        // fall in the first and fifth second, a rhythm of four seconds.
        Assert.Equal([true, false, false, false, true, false], Enumerable.Range(0, 6).Select(_ => TurnsInNextSecond()));

        // Six seconds are gone, so this ends just after the eighth, where a third turn begins.
        // Hiding the spinner in the middle of it must set it upright.
        Play(2.2);
        spinner.IsActive = false;
        Assert.False(TurnsInNextSecond());
        Assert.Equal(0, spinner.Angle);

        bool TurnsInNextSecond()
        {
            Play(0.4);
            var before = spinner.Angle;
            Play(0.1);
            var turns = spinner.Angle != before;
            Play(0.5);
            return turns;
        }
    }

    [Fact]
    public void AnEffectIsClippedOnlyInsideAScrollView()
    {
        var list = Widget<ScrollView>("list", Manager.UIRoot, new(256, 512), new(128, 0));
        var inside = Widget<Particles>("inside", UIHelp.CreateStretched("Viewport", list.Node), default);
        var outside = Widget<Particles>("outside", Manager.UIRoot, default);
        EffectUIClip.Add(inside.Node);
        EffectUIClip.Add(outside.Node);
        PlayFrames(2);

        // The rectangle is in world units at 128 pixels each: 256 by 512 becomes 2 by 4, and the
        // centre at 128 becomes 1, so the left edge is 0 and the bottom is -2.
        Assert.Equal(new Rect(0, -2, 2, 4), inside.WorldClip);
        Assert.Null(outside.WorldClip);
    }

    [Fact]
    public void AFlipBookReadsNumberedFilesUpToTheFirstGap()
    {
        // The name holds a space, # and %, which would go wrong if the path were treated as an
        // unescaped URL.
        var folder = Directory.CreateTempSubdirectory("frames #1 100%").FullName;
        Array.ForEach([2, 3, 5], index => File.WriteAllBytes($"{folder}/steam{index}.png", Screenshot.Take(new Rect(0, 0, 4, 4)).EncodePng()));
        var book = Widget<Image>("book", Manager.UIRoot, new(100)).Node.Add<SpriteRenderAnimation>();
        var completions = 0;

        book.statIndex = 2;
        book.Play(Path.GetRelativePath(Bundle.PackagedFolder, folder) + "/steam", eAtlasType.Common, () => completions++);
        Play(1);
        // Deleted before the assertion, so a failed check leaves no folder behind. File 4 is
        // missing, so only 2 and 3 are read.
        Directory.Delete(folder, recursive: true);

        Assert.Equal((2, 1), (book.m_spriteList.Count, completions));
    }

    [Fact]
    public void TheNetworkMaskShowsItsPictureOnlyForALongWait()
    {
        UIManager.NetworkMaskWindow(true);
        Settle();
        var picture = Manager.GetWindow<NetMaskWindow>()!.Node.Find("Image")!;
        UIManager.NetworkMaskWindow(false);
        Play(1);
        // The mask was taken down early, so its delayed picture must not turn up a second later.
        Assert.False(picture.IsActive || Manager.m_isNetMaskShow);

        UIManager.NetworkMaskWindow(true);
        Play(0.3);
        Assert.True(picture.IsActiveInScene);
        // The mask is open but does not count as the top window.
        Assert.Null(Manager.GetTopWindow());
    }
}
