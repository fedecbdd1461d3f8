using Quillbake.Playtest.Stress;

namespace Quillbake.Game.Tests.Playtest;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("an error", false)]
    [InlineData("half a purchase", false)]
    [InlineData("half a pass", false)]
    [InlineData("input left off", false)]
    public void TheMonkeyNoticesWhatIsBroken(string sabotage, bool holds)
    {
        var settings = new MonkeySettings { IsOpenGuide = false, SkipStory = true };

        var hasHeld = Trial.Run(sabotage, settings, trial =>
        {
            trial.Start();
            trial.Game.Until("MainWindow/btn_level");
            Sabotage(sabotage);
            new Monkey(trial, seed: 1).ProvePlayable();
        });

        Assert.Equal(holds, hasHeld);
    }

    private static void Sabotage(string kind)
    {
        switch (kind)
        {
            case "an error":
                Log.Error(kind);
                break;
            case "half a purchase":
                PlayerData.Get.UseProp(ePropType.Gems, 1);
                break;
            case "half a pass":
                PlayerData.Get.Level++;
                break;
            case "input left off":
                UIEvents.IsEnabled = false;
                break;
        }
    }
}
