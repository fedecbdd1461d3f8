namespace Quillbake.Game.Tests.Scenarios.Data;

public sealed class DamagedSaveTests : MainSceneScenario
{
    [Fact]
    public void TheCardAboutAnUnreadableSaveClosesOnTheBackKey()
    {
        GeneralUtils.Write(Path.Combine(DataFolder, "save.db"), new string('x', 4096), FileMode.Create);
        Start();
        Game.Until("DamagedSaveCard/btn_ok");

        Game.Back();

        Game.UntilGone("DamagedSaveCard");
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(-7)]
    public void NumbersOutOfRangeAreRebuiltFromTheRestOfTheSave(int rubbish)
    {
        EnterMainScene(() =>
        {
            (Player.IsScene0LevelUpDone, Player.LastSignTime, Player.LastInLevel) = (true, Time.Now.Ticks, 20);
            foreach (var type in Enum.GetValues<eBuildingType>().Where(type => type <= eBuildingType.Bonsais))
            {
                Player.SetBuildingLevel(type, 2);
            }

            (Player.Level, Player.ChefLevel, Player.RestaurantLevel, Player.ThemeUse, Player.Power) = (rubbish, rubbish, rubbish, rubbish, rubbish);
            Player.SetBuildingLevel(eBuildingType.C_Sofa, rubbish);
            (Player.Menu, Player.GiftData) = ($"1,{rubbish}", $"{rubbish},1,0");
            Player.RestaurantCustomRefreshLeftTime = int.MaxValue;
        });

        Assert.Equal((20, 2, 2, 1), (Player.Level, Player.ChefLevel, Player.RestaurantLevel, Player.ThemeUse));
        Assert.Equal((SharedGlobalConstants.PlayerInitPower, 1, "1"), (Player.Power, Player.GetBuidlingLevel(eBuildingType.C_Sofa), Player.Menu));
        Assert.InRange(Player.RestaurantCustomRefreshLeftTime, 0, SharedGlobalConstants.RestaurantCustomRefreshSpace);
        Game.Click("MainWindow/btn_level");
        Game.Until(() => Manager.m_levelController?.Guide_IsReady() == true);
    }
}
