/*
 * Damages the save in different ways and checks what the next start makes of it. An unreadable
 * file is replaced by the good copy, save.db.good, and announced on a card; single spoilt values
 * are taken from that copy or worked out from other saved values. The usual path is to enter the
 * main scene, wait a second so that the copy holds known values, stop, do the damage and start
 * again.
 */
namespace Quillbake.Game.Tests.Scenarios.Data;

public sealed class DamagedSaveTests : MainSceneScenario
{
    [Fact]
    public void TheCardAboutAnUnreadableSaveClosesOnTheBackKey()
    {
        // Written before the first start, so there is no good copy to fall back on and the card is
        // all that is tested.
        GeneralUtils.Write(Path.Combine(DataFolder, "save.db"), new string('x', 4096), FileMode.Create);
        Start();
        Game.Until("DamagedSaveCard/btn_ok");

        Game.Back();

        Game.UntilGone("DamagedSaveCard");
    }

    [Theory]
    [InlineData("random bytes")]
    [InlineData("nothing")]
    public void ASaveOverwrittenAfterACleanStartComesBackAtTheLevelOfItsGoodCopy(string rubbish)
    {
        EnterMainScene(() => Player.Level = 12);
        Game.Wait(1);
        // Set after the good copy was made. Level 12 at the end therefore proves that the copy was
        // used, and that stopping did not refresh it.
        Player.Level = 13;
        var left = Game.Host.Now;
        Stop();

        // The fixed seed gives the same 20,000 bytes on each run; "nothing" leaves an empty file.
        var bytes = rubbish == "nothing" ? [] : new Random(4).GetItems<byte>([.. Enumerable.Range(0, 256).Select(i => (byte)i)], 20_000);
        File.WriteAllBytes(Path.Combine(DataFolder, "save.db"), bytes);
        // The notice gives the age of the copy, so the clock is set ten minutes past the moment of
        // leaving.
        Settings = Settings with { Now = left.AddMinutes(10) };
        Start();
        Game.Until("DamagedSaveCard/btn_ok");

        Assert.Contains("Your progress was restored from 10 minutes ago", Game.Text("DamagedSaveCard/txt_notice"));
        Game.Click("DamagedSaveCard/btn_ok");
        Game.Until(() => IsInMainScene);
        Assert.Equal(12, Player.Level);
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    [InlineData("junk")]
    public void ASpoiltAmountIsTakenFromTheGoodCopyOrElseIsNoneNeverTheStartingGrant(object rubbish)
    {
        EnterMainScene(() => (Player.GemsNumber, Player.CoinNumber) = (57, 123));
        Game.Wait(1);
        // The order matters: the first pass restores 57 and 123 from the copy, and the second
        // deletes the copy and expects 0 and 0.
        foreach (var isCopyKept in (bool[])[true, false])
        {
            Stop();
            if (!isCopyKept)
            {
                File.Delete(Path.Combine(DataFolder, "save.db.good"));
            }

            // The callback edits the stored values before the game reads them. The text case puts
            // a string under a key that normally holds a number.
            Start(save =>
            {
                foreach (var key in (string[])["prop_own_Gems", "prop_own_Coin"])
                {
                    if (rubbish is string text)
                    {
                        save.SetString(key, text);
                    }
                    else
                    {
                        save.SetInt(key, (int)rubbish);
                    }
                }
            });
            Game.Until(() => IsInMainScene);
            Assert.Equal(isCopyKept ? (57, 123) : (0, 0), (Player.GemsNumber, Player.CoinNumber));
        }
    }

    /// <summary>
    /// The good copy holds level 12, while Level and LastInLevel reach 20 after it was made. With
    /// only Level spoilt, LastInLevel gives 20; with both spoilt, the copy's 12 is left.
    /// </summary>
    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 12)]
    public void ASpoiltLevelIsTheNearerOfTheGoodCopyAndTheLevelLastPaidFor(bool isPaidLevelSpoilt, int level)
    {
        EnterMainScene(() => Player.Level = 12);
        Game.Wait(1);
        (Player.Level, Player.LastInLevel) = (20, 20);
        Stop();

        Start(save =>
        {
            save.SetInt(PlayerData.LEVEL, -7);
            if (isPaidLevelSpoilt)
            {
                save.SetInt("LastInLevel", -7);
            }
        });
        Game.Until(() => IsInMainScene);

        Assert.Equal(level, Player.Level);
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(-7)]
    public void NumbersOutOfRangeAreRebuiltFromTheRestOfTheSave(int rubbish)
    {
        EnterMainScene(() =>
        {
            (Player.IsScene0LevelUpDone, Player.LastSignTime, Player.LastInLevel) = (true, Time.Now.Ticks, 20);
            // Raises the buildings up to Bonsais to level 2, so that there is sound data to
            // rebuild the spoilt numbers from.
            foreach (var type in Enum.GetValues<eBuildingType>().Where(type => type <= eBuildingType.Bonsais))
            {
                Player.SetBuildingLevel(type, 2);
            }

            (Player.Level, Player.ChefLevel, Player.RestaurantLevel, Player.ThemeUse, Player.Power) = (rubbish, rubbish, rubbish, rubbish, rubbish);
            Player.SetBuildingLevel(eBuildingType.C_Sofa, rubbish);
            (Player.Menu, Player.GiftData) = ($"1,{rubbish}", $"{rubbish},1,0");
            Player.RestaurantCustomRefreshLeftTime = int.MaxValue;
        });

        // Level 20 comes from LastInLevel, and the restaurant's 2 agrees with its buildings.
        // Values with nothing to rebuild them from fall back to a low valid one, and the menu
        // keeps only its valid entry.
        Assert.Equal((20, 2, 2, 1), (Player.Level, Player.ChefLevel, Player.RestaurantLevel, Player.ThemeUse));
        Assert.Equal((0, 1, "1"), (Player.Power, Player.GetBuidlingLevel(eBuildingType.C_Sofa), Player.Menu));
        Assert.InRange(Player.RestaurantCustomRefreshLeftTime, 0, SharedGlobalConstants.RestaurantCustomRefreshSpace);
        Game.Click("MainWindow/btn_level");
        // Starting a level shows that the repaired values can be played with, beyond merely being
        // in range.
        Game.Until(() => Manager.m_levelController?.Guide_IsReady() == true);
    }
}
