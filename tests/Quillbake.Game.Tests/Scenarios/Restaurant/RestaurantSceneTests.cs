/*
 * Compares the scene's anchors, tags and colliders with eBuildingType. xUnit runs the constructor
 * before each test, so each one gets a freshly started game with the first clean-up already done.
 */
namespace Quillbake.Game.Tests.Scenarios.Restaurant;

/// <summary>The generated scene names building types as plain text; these hold it to the game's own.</summary>
public sealed class RestaurantSceneTests : Scenario
{
    public RestaurantSceneTests()
    {
        Start(save => save.SetInt("is_scene0_level_up_done", 1));
        Game.Until("MainWindow");
    }

    [Fact]
    public void EveryBuildingOnSaleHasAnAnchorAndAFraming()
    {
        var cakeArea = World.FindComponent<CakeAreaBuildingRoots>()!;
        var types = Enum.GetValues<eBuildingType>().Where(type => (int)type is (>= 1 and <= 8) or 10 or (>= 101 and <= 123) or 125);

        Assert.All(types, type =>
        {
            // Types above 100 belong to the cake area and are looked up through its component, the
            // others by a tag equal to the enum's name.
            Assert.NotEmpty((int)type > 100 ? cakeArea.GetBuildingRoots(type)!.root : World.FindAllByTag($"{type}"));
            Assert.Contains(GameData.CameraPositionData!.bCameraPositions, framing => framing.type == type);
        });
    }

    [Fact]
    public void ATapOnTheMiddleOfAnyBuildingReachesThatBuilding()
    {
        var targets = World.Find("Taps")!.GetAllBelow<Collider>().Select(collider => collider.Node).Where(node => node.Layer == "Building").ToList();

        Assert.NotEmpty(targets);
        Assert.All(targets, target =>
        {
            Assert.Equal($"BuildingEvent_{Enum.Parse<eBuildingType>(target.Parent!.Name)}", target.Parent.Tag);
            // Probing the centre must return this very collider, so a neighbour lying over it
            // fails the test.
            Assert.Same(target, World.ColliderAt(target.Position.XY, "Building")?.Node);
        });
    }
}
