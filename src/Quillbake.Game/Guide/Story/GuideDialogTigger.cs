namespace Quillbake.Game.Guide.Story;

/// <summary>Finds the story dialog that is due, holds it until the game reaches a quiet moment, and records it once shown.</summary>
public sealed class GuideDialogTigger
{
    private readonly List<int> doneList = PlayerData.Get.DoneGuideDialog;
    private Action? onComplete;

    public GuideDialogTigger()
    {
        var events = EventManager.Get;
        events.RegisterEventMsg(SharedEventMsg.ON_PASS_LEVEL, RefreshData);
        events.RegisterEventMsg(SharedEventMsg.SHOW_RESTURANT_LEVEL_UP, RefreshData);
        events.RegisterEventMsg(SharedEventMsg.BUILDING_LEVEL_UP, RefreshData);
        events.RegisterEventMsg(SharedEventMsg.ON_PLAYER_NAME_CREAT_DONE, RefreshData);
        events.RegisterEventMsg(SharedEventMsg.ON_SCENE0_LEVEL_UP_DONE, RefreshData);
        events.RegisterEventMsg(SharedEventMsg.ON_LEVEL_UP_ANIMATION_DONE, OnLevelUpAnimationDone);
        events.RegisterEventMsg(SharedEventMsg.ON_CLOSE_DAILY_REWORD, OnCloseDailyReword);

        // The game was left at the name dialog, which nothing but this scene opens.
        if (doneList is [.., StoryScene.ChefName] && !PlayerData.Get.IsPlayerNameCreat)
        {
            doneList.Remove(StoryScene.ChefName);
            PlayerData.Get.DoneGuideDialog = doneList;
        }

        PickFirst(CheckTrigger);
    }

    /// <summary>The first number of an "unlock" cell.</summary>
    public enum eTriggerType
    {
        level = 1,
        chefLevel,
        resterantLevel,
        buildingLevel,
        creatNameDone,
        CloseDailyReword,
        OnScene0LevelUpDone,
    }

    public bool HaveWaittingTask => WaittingTaskId != 0;

    /// <summary>The dialog that waits or is showing; 0 for none.</summary>
    public int WaittingTaskId { get; private set; }

    /// <summary>Whether an "unlock" cell holds now.</summary>
    public static bool CheckTrigger(string info)
    {
        var player = PlayerData.Get;
        return UIHelp.StringToIntList(info) is [var type, var value, .. var rest] && (eTriggerType)type switch
        {
            eTriggerType.level => player.Level > value,
            eTriggerType.chefLevel => player.ChefLevel >= value,
            eTriggerType.resterantLevel => player.RestaurantLevel >= value,
            eTriggerType.buildingLevel => rest is [var level, ..] && player.GetBuidlingLevel((eBuildingType)value) >= level,
            eTriggerType.creatNameDone => player.IsPlayerNameCreat,
            eTriggerType.OnScene0LevelUpDone => player.ChefLevel == value,
            _ => false,
        };
    }

    /// <summary>Asks to be told, once, when the next dialog has ended.</summary>
    public void RegisterDone(Action? onComplete) => this.onComplete = onComplete;

    /// <summary>Starts the waiting dialog, if there is one.</summary>
    public void CheckExecute()
    {
        if (HaveWaittingTask)
        {
            StartDialg();
        }
    }

    private void RefreshData(string msgId, object? data) => PickFirst(CheckTrigger);

    private void OnLevelUpAnimationDone(string msgId, object? data) => CheckExecute();

    private void OnCloseDailyReword(string msgId, object? data) =>
        PickFirst(unlock => UIHelp.StringToIntList(unlock) is [(int)eTriggerType.CloseDailyReword, ..]);

    private void PickFirst(Func<string, bool> isDue) =>
        WaittingTaskId = Dialog_groupCSVData.Get.mDataInfoList.Find(row => !doneList.Contains(row.ID) && isDue(row.unlock))?.ID ?? WaittingTaskId;

    private void StartDialg()
    {
        AIManager.Get.SetEnable(false);
        AIManager.Get.Hush();
        UIManager.Instance.OpenWindow<GuideDialogWindow>(window =>
        {
            // A refresh may put another group in its place before this one ends.
            var shown = WaittingTaskId;
            window.Show(shown, () => OnComplete(shown));
        });
    }

    private void OnComplete(int shown)
    {
        doneList.Add(shown);
        PlayerData.Get.DoneGuideDialog = doneList;
        if (WaittingTaskId == shown)
        {
            WaittingTaskId = 0;
        }

        var callback = onComplete;
        onComplete = null;
        callback?.Invoke();
    }
}
