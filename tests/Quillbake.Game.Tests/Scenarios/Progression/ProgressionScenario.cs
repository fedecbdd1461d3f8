/*
 * Prepares a tidy restaurant with the story dialogs done and waits until the player is in control.
 * EnterCakeRoom adds an unlocked cake area on top of EnterRestaurant, and both run the caller's
 * preparation last, so it can override their values.
 */
namespace Quillbake.Game.Tests.Scenarios.Progression;

/// <summary>A scenario in a restaurant whose mess has been cleared and whose story has been told.</summary>
public abstract class ProgressionScenario : MainSceneScenario
{
    protected static BuildingLevelUpHandler Buildings => Manager.m_gameSceneController.buildingLevelUpHandler;

    protected static int Gems => Player.GetPropOwnCount(ePropType.Gems);

    /// <summary>
    /// Each condition can lag behind the others, so all must hold at the same moment: the HUD on
    /// top and ready, input on, camera and chef active, and no building animation.
    /// </summary>
    private static bool HasControls =>
        UIManager.Get.GetTopWindow() is MainWindow { isReady: true, isAlive: true }
        && Manager.GetInpuEnable()
        && Manager.m_gameSceneController is { cameraController.m_isEnable: true, MainRole.IsActive: true }
        && !Buildings.m_isPlayAnimation;

    /// <summary>
    /// Collects the children of each anchor of the type into a new list, which later changes in the
    /// room do not alter.
    /// </summary>
    protected static List<Node> ModelsOn(eBuildingType type) => [.. Buildings.GetBuidlingTags(type).SelectMany(anchor => anchor.Children)];

    protected void EnterRestaurant(int gems = 0, Action? prepare = null)
    {
        EnterMainScene(() =>
        {
            Player.IsScene0LevelUpDone = true;
            Player.DoneGuideDialog = [.. Enumerable.Range(1, 99)];
            Player.SetPropOwnCount(ePropType.Gems, gems);
            prepare?.Invoke();
        });
        AwaitControls();
    }

    protected void EnterCakeRoom(int gems, Action? prepare = null) => EnterRestaurant(gems, () =>
    {
        Player.RestaurantLevel = SharedGlobalConstants.CakeAreaUlockRestaurantLevel;
        Player.IsCakeAreaMaskOpen = true;
        prepare?.Invoke();
    });

    /// <summary>Plays until the HUD, the camera and the chef are all back.</summary>
    protected void AwaitControls() => Game.Until(() => HasControls);

    protected void OpenChest()
    {
        Game.Until("RewordBoxWindow/txt_tips");
        Game.Tap(new Vector2(360, 1100));
        // The half second separates the two taps, because the box needs both before it closes.
        Game.Wait(0.5);
        Game.Tap(new Vector2(360, 1100));
        Game.UntilGone("RewordBoxWindow");
    }
}
