/*
 * Runs the settings window and the smaller prompts: switches, outside links, the message form, the
 * name entry, the rating prompt and the row count of the info bubble. Most tests enter the home
 * scene, open a window by click or through UIManager, and then check saved player data, open
 * windows or the links the host recorded. The bubble test calls a static method and needs no
 * scene.
 */
namespace Quillbake.Game.Tests.Scenarios.Windows;

public sealed class SettingsAndPromptTests : HomeScenario
{
    [Fact]
    public void SwitchesActAtOnceAndSurviveARestart()
    {
        EnterHome(5);
        // Assert.All passes on an empty sequence, so the volume check below would prove nothing if
        // no music had started.
        Game.Until(() => PlayingMusic().Any());
        Game.Click("MainWindow/btn_setting");
        Game.Click("SettingWindow/btn_music");
        Game.Click("SettingWindow/btn_tost");
        Assert.All(PlayingMusic(), source => Assert.Equal(0, source.Volume));

        Game.Tap(new Vector2(650, 640));
        UntilHome();
        // No time passes, but the state is loaded again, so the icons below reflect what was
        // saved. The sound switch was not touched and must still be open.
        ComeBackAfter(TimeSpan.Zero);
        Game.Click("MainWindow/btn_setting");
        Game.Until("SettingWindow/btn_music");

        Assert.Equal((true, true, true), (Game.Shows("img_musicClose"), Game.Shows("img_soundOpen"), Game.Shows("img_tostClose")));

        static IEnumerable<SoundPlayer> PlayingMusic() =>
            World.Roots.SelectMany(root => root.GetAllBelow<SoundPlayer>()).Where(source => source.IsPlaying && source.Clip!.Name.Contains("music"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LinksOpenWhenTheyAreSetAndAMessageIsKeptWhenTheyAreNot(bool areSet)
    {
        if (areSet)
        {
            Settings = Settings with { InfoPage = "https://a.test/info", StorePage = "https://a.test/store", SupportAddress = "help@a.test" };
        }

        EnterHome(5);
        Game.Click("MainWindow/btn_setting");
        Game.Click("btn_selectPrivacy");
        Game.Click("btn_selectRate");
        Game.Click("btn_selectEmail");
        Game.Click("SuggestTipWindow/btn_sure");
        Game.Click("input_email");
        // The text mixes a space, reserved characters and a non-ASCII letter, to show that the
        // mail body is escaped: + becomes %2B and é becomes its two UTF-8 bytes, %C3%A9.
        Game.Type("a b+c&cc=é");
        Game.Click("SuggestTipWindow/btn_sure");
        Game.Wait(0.2);

        string[] links = ["https://a.test/info", "https://a.test/store", "mailto:help@a.test?subject=Suggests&body=a%20b%2Bc%26cc%3D%C3%A9"];
        Assert.Equal(areSet ? links : [], Game.Host.OpenedLinks);
        // With no address set, the form stays open and so keeps the player's message.
        Assert.Equal(!areSet, Game.Windows.Contains(nameof(SuggestTipWindow)));
    }

    /// <summary>
    /// The limit counts UTF-8 bytes and drops a character that does not fit, not the rest of the
    /// text. After 14 letters é needs two bytes and is left out, but the o behind it still fits as
    /// the fifteenth. After 12 letters the four-byte cake is left out and m makes 13.
    /// </summary>
    [Fact]
    public void ANameIsNeededHoldsFifteenBytesAndIsKeptAsTyped()
    {
        const string Sure = "CreatNameWindow/btn_sure";
        (string Typed, string Kept)[] cases =
            [("abcdefghijklmnop", "abcdefghijklmno"), ("abcdefghijklmnéo", "abcdefghijklmno"), ("abcdefghijkl🍰m", "abcdefghijklm"), ("Ann🍰 ", "Ann🍰 ")];
        EnterHome(5);
        foreach (var (typed, kept) in cases)
        {
            UIManager.Instance.OpenWindow<CreatNameWindow>();
            // Neither confirming without typing nor going back may close the window, or the typing
            // below would have nowhere to go.
            Game.Click(Sure);
            Game.Back();
            Game.Type(typed);
            Game.Click(Sure);
            UntilHome();

            Assert.Equal(kept, Player.PlayerName);
        }
    }

    [Fact]
    public void OnlyLikingTheGameEndsTheRatingPrompts()
    {
        EnterHome(5);
        // The button that sets the flag comes last, since the first two must leave it false.
        foreach (var button in new[] { "btn_cancel", "btn_close", "btn_sure" })
        {
            UIManager.Instance.OpenWindow<AppraiseTipWindow>();
            Game.Click($"AppraiseTipWindow/{button}");
            UntilHome();

            Assert.Equal(button == "btn_sure", Player.IsAppraise);
        }
    }

    /// <summary>
    /// The count rounds up, so 13 characters take two rows. Line breaks are not counted (24
    /// characters give two rows, where 25 would give three), and colour tags are left out.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("thirteen char", 2)]
    [InlineData("twelve chars\ntwelve chars", 2)]
    [InlineData("<color=#FF0000FF>seven</color>", 1)]
    public void TheBubbleAllowsARowForEveryTwelveVisibleCharacters(string text, int rows) =>
        Assert.Equal(rows, InfoTipWindow.CheckContentsRow(text));
}
