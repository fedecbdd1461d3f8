/*
 * Sends a reward flight across the home screen for three prop types and checks that it lands
 * within 40 units of its counter's icon and that the counter ends on the new total.
 */
namespace Quillbake.Game.Tests.Scenarios.UI;

public sealed class RewardFlightTests : Scenario
{
    [Theory]
    [InlineData(ePropType.Coin, "uAuto_trans_gold", "1 400")]
    [InlineData(ePropType.Gems, "uAuto_trans_cakeCoin", "1 200")]
    [InlineData(ePropType.Power, "uAuto_trans_power", "1 030")]
    public void RewardsFlyOntoTheirCounterOnTheHomeScreenAndCountUp(ePropType type, string block, string amount)
    {
        Start();
        Game.Until($"MainWindow/{block}/btn_add");
        Game.Wait(1);
        var icon = Game.Find($"MainWindow/{block}/img_icon").ScreenRect.Center;
        var (landedAt, isDone) = (Vector2.Zero, false);
        Node? flier = null;

        // The reward is added by the second callback, so the counter moves only through the
        // landing: 400 coins plus 1000 read "1 400".
        FlyPropData.Creat(Vector3.Zero, 5, type).RegesterAddFlyCoinDone(() => isDone = true, () =>
        {
            landedAt = Screen.FromWorld(flier!.Position);
            if (type == ePropType.Coin)
            {
                PlayerData.Get.CoinNumber += 1000;
            }
            else
            {
                PlayerData.Get.AddProp(type, 1000);
            }
        }).Post();
        // The fifth child from the end matches the 5 passed to Creat. The landing callback
        // dereferences it, so it must be set before the first wait.
        flier = UIManager.Instance.UITopRoot.Children[^5];
        Game.Until(() => isDone, seconds: 1.4);
        Game.Wait(2);

        Assert.InRange(Vector2.Distance(icon, landedAt), 0, 40);
        Assert.Equal(amount, Game.Text($"MainWindow/{block}/txt_num"));
    }
}
