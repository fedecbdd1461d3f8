using Quillbake.Playtest.Session;

namespace Quillbake.Game.Tests.Scenarios.Guide;

/// <summary>A scenario with the tutorial and the story on, played by someone who does whatever the screen says.</summary>
public abstract class NewPlayerScenario : MainSceneScenario
{
    private const double GlanceSeconds = 0.6;

    private static readonly string[] TutorialControls =
        ["GuideWindow/img_btn", "GuideTipsWindow/img_mask", "GuideLevelPropTipWindow/img_btn2", "GuideDialogWindow/img_mask"];

    private static readonly string[] PropCancels = ["btn_propFingerCancel", "btn_propBoxCancel"];

    private static readonly string[] WaysOn = ["btn_Continue", "btn_home", "btn_close", "btn_collect", "btn_level", "btn_back", "img_mask"];

    protected NewPlayerScenario() => Settings = Settings with { IsOpenGuide = true, SkipStory = false };

    /// <summary>The steps and story dialogs that were shown, in order: "step 10001", "scene 2".</summary>
    protected List<string> Seen { get; } = [];

    protected static WindowBase? Top => UIManager.Instance.GetTopWindow();

    /// <summary>What is guiding the player now, in the words of <see cref="Seen"/>.</summary>
    protected static string? Guiding => Top switch
    {
        GuideDialogWindow dialog => $"scene {dialog.m_groupId}",
        CreatNameWindow => "name",
        _ => GameGuideController.m_currentGuide is { isContainMaskWindow: true } step ? $"step {step.id}" : null,
    };

    /// <summary>Plays on until the goal is met, and fails when the screen offers no way on for half a minute.</summary>
    /// <param name="goal">Tested before each move.</param>
    /// <param name="interrupt">Runs when a step or a dialog is first seen; true starts the player's look afresh.</param>
    protected void PlayUntil(Func<bool> goal, Func<string, bool>? interrupt = null)
    {
        for (var moves = 0; !goal(); moves++)
        {
            Assert.True(moves < 600, $"The player goes round in circles at {string.Join(", ", Game.Windows)}.");
            Game.Until(() => NextMove() is not null, what: "a way on");
            Game.Wait(GlanceSeconds);
            if (Guiding is { } guiding && !Seen.Contains(guiding))
            {
                Seen.Add(guiding);
                if (interrupt?.Invoke(guiding) == true)
                {
                    continue;
                }
            }

            if (!goal())
            {
                NextMove()?.Invoke();
            }
        }
    }

    private Action? NextMove()
    {
        if (!IsInMainScene || !UIEvents.IsEnabled || Manager.IsSwitching)
        {
            return null;
        }

        return GameGuideController.m_currentGuide switch
        {
            Guide_GameLevelDragTip { isContainMaskWindow: true } step => () => Game.Spell(step.word),
            _ => TapFirst(TutorialControls) ?? Top switch
            {
                CreatNameWindow => GiveName,
                LevelWindow => TapFirst(PropCancels) ?? SpellNextWord(),
                { } window => TapFirst(WaysOn.Select(name => $"{window.Node.Name}/{name}")),
                null => null,
            },
        };
    }

    private Action? TapFirst(IEnumerable<string> paths) =>
        paths.SelectMany(NodePath.FindAll).FirstOrDefault(node => PlayerView.TakesTaps(node) && PlayerView.IsReady(node)) is { } control
            ? () => Game.Tap(control)
            : null;

    private Action? SpellNextWord() =>
        Manager.m_levelController is { IsEnding: false } level && level.Guide_IsReady() && level.m_levelModel.m_answers.Find(answer => !answer.isAnswer) is { } next
            ? () => Game.Spell(next.wordInfo.word)
            : null;

    private void GiveName()
    {
        Game.Tap(Top!.Node.GetBelow<TextField>()!.Node);
        Game.Type("Robin");
        InputFeed.PressKey(Key.Enter);
        Game.UntilGone("CreatNameWindow");
    }
}
