/*
 * Follows a level from its last word to what comes after: the saved result, the settlement window,
 * and then the next level or the home screen. The pass is stored before any window opens, so the
 * tests read Player and the save first and handle the windows later. Others disturb this path with
 * a hint, the back button, a missing level row or a missing window resource. Most use FindAllBut
 * to stop just short of the pass.
 */
namespace Quillbake.Game.Tests.Scenarios.Level;

public sealed class PassTests : LevelScenario
{
    private static WindowBase? Top => UIManager.Instance.GetTopWindow();

    [Fact]
    public void FromTheHomeButtonThroughADishToTheNextLevel()
    {
        EnterHome(1);
        var row = LevelCSVData.Get.Find(row => row.menuword != "")!;
        Player.Level = row.ID;
        Game.Click("MainWindow/btn_level");
        Game.Until("LevelWindow/btn_set");
        var dish = Model.m_menusAnswer!.wordInfo.word;
        // The dish's word is left for last, so that finding it both grants the dish and passes the
        // level.
        Unfound.Where(word => word != dish).ToList().ForEach(Find);

        Find(dish);
        // The new level, the points and the cleared record are there before the settlement opens.
        Assert.Equal((row.ID + 1, row.expPoint, ""), (Player.Level, Player.ChiefPoint, Save.GetString("level_record")));
        Assert.Contains(Model.m_menusID, Player.GetMenus());

        var pan = Board.Node.Find("img_letterBG")!;
        var panHome = pan.LocalPosition;
        // Even after four seconds the settlement has not come by itself; it opens only after Back.
        Game.Wait(4);
        Assert.DoesNotContain(nameof(SettlementWindow), Game.Windows);
        Game.Back();
        Game.Until(() => UIManager.Instance.GetTopWindow() is SettlementWindow { isReady: true });
        Game.Click("SettlementWindow/btn_Continue");
        Game.Until(() => Model.ID == row.ID + 1 && Board.Guide_IsReady());

        Assert.Equal($"{row.ID + 1}", Game.Text("LevelWindow/txt_level"));
        Assert.Empty(OpenCells);
        Find(Unfound[0]);
        Assert.NotEmpty(OpenCells);

        // The board is the same one, with nothing of the last level left on it.
        Assert.Equal(panHome, pan.LocalPosition);
        Assert.Single(Board.Node.Find("trans_letters")!.Children, node => node.Name.StartsWith("Effect_ui_connect", StringComparison.Ordinal));
        Assert.Empty(Board.Node.Find("trans_selectRoot")!.GetAllBelow<Label>());
    }

    [Fact]
    public void APassIsSavedOnceWhateverHappensAroundIt()
    {
        // The row has cash but no dish, and the balance starts at 0.1 so that the sum at the end
        // includes an earlier amount.
        Play(21, row => row is { menuword: "", cash: not "" }, () => Player.RedPacketNumberData = 0.1f);
        var row = LevelCSVData.Get.getInfoByID(Player.Level)!;
        // At the last rank the points cannot lead to a promotion, so they must simply add up to
        // the row's value.
        Player.ChefLevel = Chef_levelCSVData.Get.mDataInfoList[^1].ID;
        var rank = Player.ChefLevel;
        FindAllBut(1);
        var last = Unfound[0];

        // The glove's answer check comes after that of the last word.
        Game.Click("uAuto_btn_propFinger");
        Game.Tap(PathOf(Model.Cells.Last(cell => !cell.isOpen)));
        Game.Spell(last);
        Game.Until(() => Board.m_isAllAnswered);
        // Taken once all words are answered. The same amount at the end shows that neither the tap
        // on the spatula nor a second pass changed it.
        var coins = Player.CoinNumber;

        // For a moment the input is on again before the windows open.
        Game.Until(() => UIEvents.IsEnabled);
        Game.Tap("uAuto_btn_propTip");
        Game.Back();
        Game.Until("SettlementWindow");

        Assert.Equal((row.ID + 1, coins, ""), (Player.Level, Player.CoinNumber, Save.GetString("level_record")));
        Assert.Equal((rank, row.expPoint), (Player.ChefLevel, Player.ChiefPoint));
        // The balance is saved as a whole number of hundredths: 0.1 gives 10, and a cash value of
        // 0.3 would add 30 to make 40.
        Assert.Equal(10 + (decimal.Parse(row.cash) * 100), Save.GetInt("RedPacketNumberData"));
        Assert.True(Manager.isInGameScene);
    }

    [Fact]
    public void LeavingWhileTheLastCellsOpenKeepsThePassAndTheInput()
    {
        Play(2);
        FindAllBut(1);

        // Spell does not wait for the cells, so Back arrives while they are still opening.
        Game.Spell(Unfound[0]);
        Game.Back();
        UntilHome();
        // Gives late steps of the abandoned pass time to run. They must neither open the
        // settlement at home nor leave the input disabled.
        Game.Wait(3);

        Assert.Equal(3, Player.Level);
        Assert.True(UIEvents.IsEnabled);
        Assert.DoesNotContain(nameof(SettlementWindow), Game.Windows);
        Enter();
        Assert.Empty(OpenCells);
    }

    [Fact]
    public void ALevelWithoutARowIsRefused()
    {
        Play(2);

        EventManager.Get.PostNotification(SharedEventMsg.START_NEXT_LEVEL, 100_000);

        Assert.StartsWith("Have Passed All Level", Game.Until("TipWindow").GetBelow<Label>()!.Text);
        Assert.Equal(2, Model.ID);
    }

    [Fact]
    public void NoWayOnFromTheLastLevelCostsEnergy()
    {
        // The condition admits only the last row, so 900 merely has to be no higher than its
        // number.
        Play(900, row => row == LevelCSVData.Get.mDataInfoList[^1]);
        FindAllBut(0);
        // Red packet windows can come before the settlement. The loop closes them one by one, and
        // the half second lets a closing window go before Top is read again.
        for (Game.Until(() => Top is SettlementWindow { isReady: true } or RedPacketGetWindow); Top is RedPacketGetWindow; Game.Wait(0.5))
        {
            Game.Until(() => UIEvents.IsEnabled);
            Game.Back();
        }

        // Read after the pass, so that only the attempt to continue is measured.
        var power = Player.Power;
        Game.Click("SettlementWindow/btn_Continue");
        UntilHome();
        Assert.Equal(power, Player.Power);

        // The home button still prepays the next level before the refusal, as it always has.
        Game.Click("MainWindow/btn_level");
        Assert.StartsWith("Have Passed All Level", Game.Until("TipWindow").GetBelow<Label>()!.Text);
        Game.Wait(2);
        Assert.False(Manager.isInGameScene);
    }

    [Fact]
    public void ABoardThatCannotBeBuiltLeadsHome()
    {
        EnterHome(2);
        // The row is removed once the home screen stands, so the failure first shows when the
        // level builds its board.
        ResourcesCSVData.Get.mDataInfoList.RemoveAll(row => row.asset_name == nameof(LevelWindow));
        ExpectError("templates could not be loaded");
        ExpectError("LevelWindow");

        Game.Click("MainWindow/btn_level");
        // The game scene is entered before the failure sends the player back, so both changes have
        // to be awaited in this order.
        Game.Until(() => Manager.isInGameScene);
        UntilHome();

        Game.Until("MainWindow/btn_level");
    }
}
