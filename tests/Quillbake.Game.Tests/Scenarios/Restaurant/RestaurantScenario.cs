namespace Quillbake.Game.Tests.Scenarios.Restaurant;

/// <summary>A scenario in a restaurant that is open for business: tidied, with a ranked chef and dishes in stock.</summary>
public abstract class RestaurantScenario : MainSceneScenario
{
    protected static GameSceneController Scene => Manager.m_gameSceneController;

    protected static CustomController Customers => Manager.m_customController!;

    protected static APathHandler Walker => Scene.mainRoleHandler!.aPathHandler;

    /// <summary>The chef's place in the restaurant's root.</summary>
    protected static Vector2 ChefPlace => Scene.Node.ToLocal(Scene.MainRole.Position).XY;

    protected static List<string> Lines(Node talkRoot) => talkRoot.GetAllBelow<Label>().ConvertAll(label => label.Text);

    protected static void Seat(int guests, int table, params List<int> seats) =>
        Player.AddRestaurantSeatCustom(sSeatCustomInfo.Creat(Time.Now.Ticks, guests, table, [1, 2], 3, seats));

    protected static void Post(string message, object? data = null) => EventManager.Get.PostNotification(message, data);

    protected static Node TapNode(eBuildingType type, int order = 1) => World.FindByTag($"BuildingEvent_{type}")!.Find($"{order}")!;

    protected static void StopTheChef()
    {
        AIManager.Get.SetEnable(false);
        AIManager.Get.Break();
    }

    protected void Open(Action? prepare = null)
    {
        EnterMainScene(() =>
        {
            Player.IsScene0LevelUpDone = true;
            Player.ChefLevel = 2;
            Player.Level = 12;
            Player.Menu = "1,2,3,4,5,6,7,8,9,10";
            prepare?.Invoke();
        });
        Game.Until("MainWindow/btn_level");
    }

    /// <summary>Centres the view on a node and taps it.</summary>
    protected void LookAndTap(Node node)
    {
        Scene.Node.Position -= node.Position;
        Game.Wait(0.2);
        Game.Tap(node);
    }
}
