/*
 * Prepares a restaurant with an open cake area and offers the steps for baking in its kitchen.
 * EnterKitchen loads the main scene, seats the given cakes and opens the window through the badge
 * in the room. Choose then picks a card and Confirm plays the step to its end, and Make repeats
 * the two for each number.
 */
namespace Quillbake.Game.Tests.Scenarios.Progression;

/// <summary>A scenario in the cake kitchen of a restaurant whose cake area is open.</summary>
public abstract class CakeScenario : MainSceneScenario
{
    protected const string Kitchen = "MakeCakeWindow";

    protected static int Gems => Player.GetPropOwnCount(ePropType.Gems);

    protected static string SavedCakes => Save.GetString("MAKE_CAKE_DATA");

    /// <summary>Puts a cake into the cabinet; a whole one has just gone on sale.</summary>
    protected static void Seat(int seatIndex, params List<int> goods)
    {
        var cake = CakeInfo.Creat(seatIndex);
        cake.stepInfos = goods;
        // Only a finished cake gets a start time, and 0 stands for one that is not on sale.
        cake.saleStartTimeTick = cake.IsAllStepDone ? Time.Now.Ticks : 0;
        Player.MakeCakeData.Add(cake);
        Player.MakeCakeDataUpdate(Player.MakeCakeData);
        // Ends the free first cake, so cakes made after a seated one have their price.
        Player.IsFirstMakeCake = false;
    }

    protected void EnterKitchen(Action? seatCakes = null, int gems = 0, int restaurantLevel = 2)
    {
        EnterMainScene(() =>
        {
            Player.IsScene0LevelUpDone = true;
            Player.IsCakeAreaMaskOpen = true;
            Player.DoneGuideDialog = [.. Enumerable.Range(1, 99)];
            Player.RestaurantLevel = restaurantLevel;
            // The cabinet follows the restaurant from level 3 on and is otherwise the first one: 3
            // gives 3, while 2 gives 1.
            Player.SetBuildingLevel(eBuildingType.C_CakeCabinet, restaurantLevel > 2 ? restaurantLevel : 1);
            Player.SetPropOwnCount(ePropType.Gems, gems);
        });
        // Cakes are added once the scene runs but before the window opens, so the kitchen picks
        // its seat with them in place.
        seatCakes?.Invoke();
        OpenKitchen();
    }

    protected void OpenKitchen()
    {
        TapCakeBadge();
        Game.Until($"{Kitchen}/btn_close");
    }

    protected void TapCakeBadge()
    {
        Game.Until("MainWindow/btn_level");
        Game.Until(() => Game.TryFind("CakeBuildingState/BG") is not null);
        // Moves the room so that the badge lies at the origin and can be clicked wherever the
        // cabinet stands.
        Manager.m_gameSceneController.Node.Position -= Game.Find("CakeBuildingState/BG").Position;
        Game.Click("CakeBuildingState/BG");
    }

    /// <summary>Taps one of the cards in view, counted from 1.</summary>
    protected void Choose(int goods)
    {
        Game.Until($"{Kitchen}/btn_nextStep");
        Game.Wait(0.35);
        // Inactive cards are skipped, so the number means the place among the visible ones.
        Game.Tap(UIManager.Get.GetWindow<MakeCakeWindow>()!.view.scroll_cakeMake.Content!.Children.Where(card => card.IsActive).ElementAt(goods - 1).Find("img_icon")!);
    }

    protected void Confirm()
    {
        Game.Tap($"{Kitchen}/btn_nextStep");
        // Input stays off while the step plays, so its return marks the end of the step.
        Game.Until(Manager.GetInpuEnable);
    }

    protected void Make(params int[] goods)
    {
        foreach (var choice in goods)
        {
            Choose(choice);
            Confirm();
        }
    }

    protected string PicturePath(string name) => Path.Combine(DataFolder, "ScreenShot", name);
}
