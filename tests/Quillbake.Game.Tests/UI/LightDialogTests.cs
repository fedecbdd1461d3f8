namespace Quillbake.Game.Tests.UI;

public sealed class LightDialogTests : UITest
{
    [Fact]
    public void ANoticeAskedForTwiceWhileLoadingIsMadeOnceAndFadesWithTheLatestText()
    {
        var dialog = DialogTips.Get;
        dialog.Show(null, "old", 9);
        dialog.Show(null, "new", 2);
        Settle();
        Assert.Equal("new", Assert.Single(dialog.Node.GetAllBelow<Label>()).Text);

        Play(1.7);
        Assert.True(dialog.Node.IsActive);
        Play(0.4);
        Assert.False(dialog.Node.IsActive);
    }

    [Theory]
    [InlineData("7 3", 99, "", 73)]
    [InlineData("7 3 delet", 50, "", 10)]
    [InlineData("7", 99, "Too few", null)]
    [InlineData("9 9 9 9 9 9 9 9 9 9 9", int.MaxValue, "", int.MaxValue)]
    public void TheKeypadKeepsToItsLimits(string keys, int max, string tips, int? expected)
    {
        int? answer = null;
        var dialog = DialogInputViewHander.Get;
        dialog.Show(null, 5, max, number => answer = number, minNumber: 10, tips);
        Settle();

        foreach (var key in $"{keys} sure".Split(' '))
        {
            Tap(dialog.Node.Find($"btn_{key}")!);
        }

        Assert.Equal((expected, expected is null), (answer, dialog.Node.IsActive));
    }

    [Fact]
    public void TypedTextIsCutToLengthAndAcceptedOnlyWhenValid()
    {
        string? answer = null;
        var dialog = DialogInputString.Get;
        dialog.Show(null, "Name", "Your name?", 10, text => answer = text, minCharactor: 3);
        Settle();

        foreach (var (typed, expected) in new[] { ("ab", null), ("cdefghijkl", "abcdefghij") })
        {
            Tap(dialog.Node.Find("m_InputField")!);
            InputFeed.PressKey(Key.End);
            InputFeed.Type(typed);
            PlayFrames(3);
            Tap(dialog.Node.Find("btn_ok")!);
            Assert.Equal(expected, answer);
        }
    }

    [Fact]
    public void TheGemQuestionCanBeTurnedOffForGood()
    {
        List<int> bought = [];
        SharedGlobalConstants.DiamondsUseTipsOn = true;
        DialogDiamondUseTipsHandler.Get.Show(null, 30, bought.Add, 1);
        Settle();
        Assert.Empty(bought);

        Tap(World.Find("tog_tip")!);
        Tap(World.Find("btn_sure")!);
        DialogDiamondUseTipsHandler.Get.Show(null, 30, bought.Add, 2);

        Assert.Equal([1, 2], bought);
    }

    [Theory]
    [InlineData("btn_sure", "sure", false)]
    [InlineData("btn_cancel", "cancel", false)]
    [InlineData("btn_Confirm", "confirm", false)]
    [InlineData("btn_Left", "left", true)]
    [InlineData("btn_Right", "right", true)]
    [InlineData("btn_close", "", false)]
    public void EachButtonGivesItsOwnAnswer(string button, string expected, bool staysOpen)
    {
        var answer = "";
        Action show = button switch
        {
            "btn_sure" or "btn_cancel" => () => DialogFuntionTips.Get.Show(null, "Title", "Text", () => answer += "sure", () => answer += "cancel"),
            "btn_Confirm" => () => DialogWithConfirmTip.Get.Show(null, "Title", "Text", "OK", () => answer += "confirm"),
            "btn_close" => () => DialogCommonTips.Get.Show(null, "Title", "Text", Textalign.Left),
            _ => () => DialogWithSelectTip.Get.Show(null, "Title", "Text", "A", "B", () => answer += "left", () => answer += "right"),
        };
        show();
        Settle();
        show();

        var target = World.Find(button)!;
        Tap(target);

        Assert.Equal((expected, staysOpen), (answer, target.IsActiveInScene));
    }
}
