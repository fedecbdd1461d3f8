/*
 * Tests shared helpers for text lookup, sprite loading, flying copies and fades, mostly where a
 * later call overtakes an earlier one. Requests are made back to back, then Settle or Play lets
 * them finish, and the assertions show which one took effect.
 */
namespace Quillbake.Game.Tests.UI;

public sealed class HelperTests : UITest
{
    /// <summary>
    /// If the cell holds the longer escape, only that one is converted, and a lone \n stays as two
    /// characters.
    /// </summary>
    [Theory]
    [InlineData(@"a\nb", "a\nb")]
    [InlineData(@"a\r\nb\nc", "a\nb\\nc")]
    public void OneKindOfEscapeBecomesALineBreak(string cell, string text)
    {
        LocalTextCSVData.Get.mDataInfoList["probe"] = new() { Info2 = cell };

        Assert.Equal(text, UIHelp.GetLocalText("probe"));
        // For an unknown id the fallback comes back as given, with its escapes untouched.
        Assert.Equal(cell, UIHelp.GetLocalText("no such id", cell));
    }

    [Fact]
    public void TheLastSpriteRequestWinsAndDestroyedImagesGetNothing()
    {
        var (image, doomed) = (Widget<Image>("image", Manager.UIRoot, default), Widget<Image>("doomed", Manager.UIRoot, default));
        Provide("picture", "probes", Texture.White);

        // These requests overlap: the second must win whichever loads first, and the doomed image
        // is destroyed before its sprite arrives.
        UIHelp.SetImageSprite(image, "icon_coin");
        UIHelp.SetSpriteByTexture(image, "picture", "probes");
        UIHelp.SetImageSprite(doomed, "icon_coin");
        doomed.Node.DestroyNow();
        Settle();
        Assert.Equal("picture", image.Sprite!.Name);
        Assert.Null(doomed.Sprite);

        // The clone mark and the extension are stripped before the lookup. A name that is not
        // found leaves the current sprite in place.
        UIHelp.SetImageSprite(image, "icon_coin(Clone).png");
        UIHelp.SetImageSprite(image, "no_such_sprite");
        Assert.Equal("icon_coin", image.Sprite.Name);
    }

    [Fact]
    public void AFlyCopyBendsRightLandsOnItsTargetAndGoes()
    {
        var template = Widget<Image>("icon", Manager.UIRoot, new(64)).Node;
        Widget<Label>("amount", template, new(64));
        template.SetScale(3);
        var (target, landedAt) = (new Vector3(0, 4, 0), Vector3.Zero);

        // Declared ahead of the call because the completion lambda reads it, after the returned
        // node has been assigned.
        Node copy = null!;
        copy = AnimationController.ShowEffFlyBezier(template, target, 45, 1, Easing.Linear, onComplete: () => landedAt = copy.Position);
        Assert.Equal((Vector3.One, false), (copy.LocalScale, copy.Find("amount")!.IsActive));
        Play(0.5);
        // A straight flight would keep X at 0; at half time the curve is two units to the right.
        Assert.Equal(2, copy.Position.X, 0.1);

        Play(0.6);
        Assert.Equal(0, Vector3.Distance(target, landedAt), 0.001);
        Assert.False(copy.IsAlive());
    }

    [Fact]
    public void AFadeReplacesTheOneBeforeAndWithoutADurationSkipsItsAction()
    {
        var node = Node.Create("fading", Manager.UIRoot);

        // This fade would end within the 0.3 seconds played, so its action would fail the test if
        // the next call did not cancel it.
        UIHelp.SetAlpha(node, 1, 0, 0.2f, () => Assert.Fail("The replaced fade completed."));
        // With no duration the alpha is set at once, and null is returned because there is nothing
        // left to run.
        Assert.Null(UIHelp.SetAlphaTo(node, 0.5f, 0, () => Assert.Fail("The instant fade ran its action.")));
        Play(0.3);

        Assert.Equal(0.5f, node.Get<Group>()!.Alpha);
    }
}
