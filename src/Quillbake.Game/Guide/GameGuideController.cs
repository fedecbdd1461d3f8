/*
 * Drives the tutorial from Run until no group of steps is left. Run sorts the open steps into
 * guideMap; OnUpdate then looks for a due step whenever none is current, and StartOrSkip executes
 * it or counts it as done already. An executed step reports back through OnStepDone, which saves
 * and marks it and clears m_currentGuide so that the next can start. doneList answers for the
 * current run, while PlayerData receives the key steps from here.
 */
namespace Quillbake.Game.Guide;

/// <summary>
/// Runs the step tutorial. It builds the unfinished steps of the Guide table, starts one at a time as its trigger comes to
/// hold, and saves the key steps. A step's group is the hundreds of its id.
/// </summary>
public sealed partial class GameGuideController : GlobalComponentSingleton<GameGuideController>
{
    private const int IdsPerGroup = 100;

    /// <summary>
    /// The open groups by number, in the order of the table; a group leaves when its last step
    /// finishes.
    /// </summary>
    private readonly OrderedDictionary<int, List<GuideBase>> guideMap = [];

    /// <summary>Finished step and group ids: the saved ones, and all of this run.</summary>
    private List<int> doneList = [];

    /// <summary>
    /// The current step is static and would outlive the component, so it is cleared when the engine
    /// stops.
    /// </summary>
    static GameGuideController() => Engine.Stopped += () => m_currentGuide = null;

    public static GuideBase? m_currentGuide { get; private set; }

    public static bool m_isInGuide => m_currentGuide is not null;

    public bool isInit { get; private set; }

    /// <summary>
    /// A waiting story dialog goes before the tutorial while the main window is on top.
    /// </summary>
    private static bool IsStoryFirst =>
        MainSceneManager.Get.m_guideDialogTigger.HaveWaittingTask && UIManager.Instance.GetTopWindow() is MainWindow;

    public void Run()
    {
        if (AppController.Get.IsOpenGuide)
        {
            InitGuideInfo();
        }
    }

    public GuideBase? GetCurrentGuide() => m_currentGuide;

    public bool IsMaskShow() => m_currentGuide is { isContainMaskWindow: true };

    public int GetGuideStepStartId(int id) => id / IdsPerGroup;

    public bool IsStepDone(int id) => doneList.Contains(id);

    public void OnStepDone(GuideBase guide)
    {
        if (isPreview)
        {
            ClosePreView();
            return;
        }

        var group = GetGuideStepStartId(guide.id);
        if (!guideMap.TryGetValue(group, out var steps))
        {
            DLog.Log($"Guide step {guide.id} finished again.");
            return;
        }

        DLog.Log($"Guide step {guide.id} finished.");
        // A step object that is not in the list, such as a second one built from the same row, is
        // judged by id: 10003 is last when there is no 10004.
        var isLast = steps.Contains(guide) ? steps[^1] == guide : !steps.Exists(step => step.id == guide.id + 1);
        if (guide.isKeyStep || isLast)
        {
            SaveGuideDone(guide);
        }

        // Saving and this look-up both read the group from guideMap, so they must come before its
        // removal below.
        StepsLeadingTo(guide).ForEach(MarkDone);
        MarkDone(guide);
        if (isLast)
        {
            guideMap.Remove(group);
        }

        m_currentGuide = null;
    }

    protected override void OnUpdate()
    {
        if (!isInit || GameSceneManager.Get.isLoading || UIManager.Instance.m_isNetMaskShow || IsStoryFirst)
        {
            return;
        }

        // A step whose window has gone must not hold up the others. It starts over when its trigger holds again, and
        // the steps that led to it show the way back.
        if (m_currentGuide is { IsSetAside: true } aside && !(aside.IsRunning && aside.CheckTrigger()))
        {
            DropCurrent();
            // Delays are left out, so they are not reset along with the steps that lead back.
            StepsLeadingTo(aside).FindAll(step => step is not Guide_Delay).ForEach(step => step.ReSet());
        }

        if (m_currentGuide is null && CheckGuideStep() is { } chosen)
        {
            StartOrSkip(chosen);
        }

        if (!isClose)
        {
            CheckManueClose();
        }
    }

    private static GuideBase? CreateStep(GuideCSVDataInfo row) => (eGuideOperation)row.operationType switch
    {
        eGuideOperation.UIClick => new Guide_UIClick(row),
        eGuideOperation.BuilingClick => new Guide_BuildingClick(row),
        eGuideOperation.Talk => new Guide_Talk(row),
        eGuideOperation.AreaTips => new Guide_AreaTips(row),
        eGuideOperation.CameraAni => new Guide_CameraAni(row),
        eGuideOperation.UIClickUEvent => new Guide_UIClickUEvent(row),
        eGuideOperation.UIDrag => new Guide_UIDrag(row),
        eGuideOperation.UIDoubleClick => new Guide_DoubleUIClick(row),
        eGuideOperation.CameraPointAni => new Guide_CameraPointAni(row),
        eGuideOperation.Delay => new Guide_Delay(row),
        eGuideOperation.OperationLock => new Guide_LockOperation(row),
        eGuideOperation.GameLevelDrag => new Guide_GameLevelDragTip(row),
        eGuideOperation.GameLevelPropTip => new Guide_GameLevelPropTip(row),
        eGuideOperation.GameLevelCoinFrameTip => new Guide_GameLevelCoinFrameTip(row),
        _ => null,
    };

    private static void DropCurrent()
    {
        m_currentGuide?.Stop();
        m_currentGuide = null;
    }

    private void InitGuideInfo()
    {
        if (!isInit)
        {
            isInit = true;
            doneList = PlayerData.Get.GuideDoneList;
            guideMap.Clear();
            foreach (var row in GuideCSVData.Get.mDataInfoList.Where(row => !IsDoneStep(row.ID, GetGuideStepStartId(row.ID))))
            {
                var group = GetGuideStepStartId(row.ID);
                guideMap.TryAdd(group, []);
                // A row of an unknown operation type gives null and is left out of its group.
                if (CreateStep(row) is { } step)
                {
                    guideMap[group].Add(step);
                }
            }
        }

        if (guideMap.Count == 0)
        {
            Node.Destroy();
        }
    }

    /// <summary>A saved key step stands for every step of its group up to itself.</summary>
    private bool IsDoneStep(int id, int group) => doneList.Exists(done => done == group || (GetGuideStepStartId(done) == group && done >= id));

    private GuideBase? CheckGuideStep()
    {
        // Groups are searched in the order in which they first appear in the table, then their
        // steps in row order. The first open step whose trigger holds wins, even with unfinished
        // steps before it.
        foreach (var (_, steps) in guideMap)
        {
            if ((isPreview || isModleRun) && steps is [{ id: FirstWordStep }, ..])
            {
                continue;
            }

            if (steps.Find(static step => !step.isDone && step.CheckTrigger()) is { } due)
            {
                return due;
            }
        }

        return null;
    }

    private void StartOrSkip(GuideBase chosen)
    {
        // When the next key step is complete already, the steps before it are passed together.
        // With steps 10001 to 10004 and keys 10002 and 10004, choosing 10001 while 10002 is
        // complete marks 10001 and finishes 10002; choosing 10003 while 10004 is complete marks
        // the whole group.
        if (GetNextKeyStep(chosen) is { } key && key.CheckDone())
        {
            if (IsLastKeyChildStep(key))
            {
                DoneAllStepWithStartId(GetGuideStepStartId(key.id));
            }
            else
            {
                var steps = StepsBeside(key);
                steps[..steps.IndexOf(key)].ForEach(MarkDone);
            }

            OnStepDone(key);
        }
        else if (chosen.CheckDone())
        {
            OnStepDone(chosen);
        }
        else
        {
            StartGuideStep(chosen);
        }
    }

    private void StartGuideStep(GuideBase? guide)
    {
        if (guide is null)
        {
            DLog.Log("There is no guide step to start.");
            return;
        }

        // This must precede Execute: a step that calls OnStepDone at once clears the current step
        // there, and a later assignment would bring it back.
        m_currentGuide = guide;
        DLog.Log($"Guide step {guide.id} starts.");
        guide.Execute(OnStepDone);
        AnalyticsEvents.SendGuideShow(guide.id);
    }

    private void SaveGuideDone(GuideBase guide)
    {
        // The last key step saves the group's number, which closes the whole group at the next
        // start: 10004 gives 100, while an earlier key such as 10002 saves its own id.
        var saveId = IsLastKeyChildStep(guide) ? GetGuideStepStartId(guide.id) : guide.id;
        if (doneList.Contains(saveId))
        {
            DLog.Log($"Guide {saveId} is saved already.");
            return;
        }

        doneList.Add(saveId);
        // Plain steps count as done for this run only.
        if (guide.isKeyStep)
        {
            PlayerData.Get.GuideDoneList = [.. PlayerData.Get.GuideDoneList, saveId];
        }
    }

    private void DoneAllStepWithStartId(int startId) => guideMap[startId].ForEach(MarkDone);

    private void MarkDone(GuideBase step)
    {
        // The flag keeps CheckGuideStep from choosing the step again, and the id in doneList
        // answers IsStepDone.
        step.isDone = true;
        if (!doneList.Contains(step.id))
        {
            doneList.Add(step.id);
        }
    }

    private List<GuideBase> StepsBeside(GuideBase guide) => guideMap[GetGuideStepStartId(guide.id)];

    /// <summary>The steps that have been taken on the way to this one since the last key step.</summary>
    private List<GuideBase> StepsLeadingTo(GuideBase guide) => guideMap.TryGetValue(GetGuideStepStartId(guide.id), out var steps)
        ? [.. steps.Where(step => step.id < guide.id).Reverse().TakeWhile(step => !step.isKeyStep && IsStepDone(step.id))]
        : [];

    /// <summary>
    /// Follows row order and skips the step itself, so a key step gets the key after it, or null
    /// when none follows.
    /// </summary>
    private GuideBase? GetNextKeyStep(GuideBase guide) =>
        StepsBeside(guide).SkipWhile(step => step.id != guide.id).Skip(1).FirstOrDefault(step => step.isKeyStep);

    private bool IsLastKeyChildStep(GuideBase guide) => GetNextKeyStep(guide) is null;
}
