/*
 * Steps through the lines of one dialog group, typing each into a label while two Speakers show
 * who talks. Show loads the group and starts its first line; each tap on the mask then goes
 * through ContinueDialog, which completes the typing, starts the next line or calls Jump. The
 * place in the dialog is kept in index, m_lastConfig and textRoutine, which have to change
 * together. OnCreat must run before Show, because it builds both Speakers.
 */
namespace Quillbake.Game.Guide.Story;

/// <summary>Plays a story dialog line by line between two portraits, and then does what its ending does to the game.</summary>
public sealed partial class GuideDialogWindow : WindowBase<GuideDialogWindow_view>
{
    /// <summary>
    /// Used with opposite signs, so the two portraits turn by the same angle in opposite
    /// directions.
    /// </summary>
    private const float PortraitYaw = 150;
    /// <summary>
    /// Each Speaker places its model at its own height, which keeps the two 1000 units apart.
    /// </summary>
    private const float LeftStageHeight = 1000, RightStageHeight = 2000;

    private Speaker left = null!;
    private Speaker right = null!;
    private List<Dialog_contentCSVDataInfo> lines = [];
    private Dialog_contentCSVDataInfo? m_lastConfig;
    private Action? m_callback;
    private Routine? textRoutine;
    /// <summary>
    /// The line to start next, so it is already one past the line on screen.
    /// </summary>
    private int index;

    public int m_groupId { get; private set; }

    /// <summary>A line is being typed.</summary>
    public bool isPlaying => textRoutine is { IsDone: false };

    public RoleFaceMotionHandler? leftRole => left.Role;

    public RoleFaceMotionHandler? rigtRole => right.Role;

    public override void OnCreat()
    {
        // The callback and the ending run only in Jump, so Escape must not close the window past
        // it.
        isCanEscapeClose = false;
        left = new(view.rawImg_left, view.trans_nameLeft, view.txt_nameLeft, new(view.rawImg_left, PortraitYaw, CreatDialgRole), LeftStageHeight);
        right = new(view.rawImg_rigt, view.trans_nameRigt, view.txt_nameRigt, new(view.rawImg_rigt, -PortraitYaw, CreatDialgRole), RightStageHeight);
        UIHelp.AddTriggerEvent(view.img_mask.Node, PointerEventType.Click, OnMaskClicked);
        view.btn_skip.Clicked += OnClickSkip;
    }

    /// <summary>Starts a Dialog_group row from its first line. The callback runs at its end, before the ending's effect.</summary>
    public void Show(int id, Action? callback)
    {
        (m_groupId, m_callback, index, lines) = (id, callback, 0, LinesOf(id));
        // A line still being typed would make ContinueDialog complete the old text instead of
        // starting the new group.
        textRoutine?.Stop();
        ContinueDialog();
    }

    /// <summary>Ends the dialog after its last line; otherwise completes the line being typed, or starts the next.</summary>
    public void ContinueDialog()
    {
        // Tested first: with two lines, index is 2 as soon as the second starts, so the next tap
        // ends the dialog, typed out or not. A group without lines ends straight from Show,
        // callback and effect included.
        if (index == lines.Count)
        {
            Jump();
        }
        else if (isPlaying)
        {
            textRoutine!.Stop();
            // The stopped routine leaves a beginning with its rest in clear ink, so the whole text
            // is written over it.
            view.txt_info.Text = Localize(m_lastConfig!.text);
        }
        else
        {
            SetInfo(m_lastConfig = lines[index++]);
        }
    }

    public void CreatDialgRole(string name, Action<RoleFaceMotionHandler> onComplete) => Portrait.CreateRole(Node, name, onComplete);

    public void OnMaskClicked()
    {
        // Read before ContinueDialog moves on, so the analytics name the line that was tapped, not
        // the one that follows.
        var line = m_lastConfig?.ID ?? 0;
        AnalyticsEvents.Send(eAnyEventName.dlg_talk, eAnyEventKey.click_dialog, line);
        AnalyticsEvents.SendGuideExecuteOnDialogClick(line);
        GameVideoPlayer.PlayGuideDialogClick();
        ContinueDialog();
    }

    public void OnClickSkip()
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_talk, eAnyEventKey.click_skip, m_lastConfig?.ID ?? 0);
        Jump();
    }

    private static string Localize(string key) => UIHelp.GetLocalText(key, key);

    private static string NameOr(string key, string fallback) => UIHelp.CheckConfigValide(key) ? Localize(key) : fallback;

    private static List<Dialog_contentCSVDataInfo> LinesOf(int groupId)
    {
        var group = Dialog_groupCSVData.Get.getInfoByID(groupId);
        if (group is null)
        {
            DLog.LogError($"The story dialog {groupId} has no row.");
        }

        List<Dialog_contentCSVDataInfo> found = [];
        foreach (var id in UIHelp.StringToIntList(group?.group))
        {
            if (Dialog_contentCSVData.Get.getInfoByID(id) is { } line)
            {
                found.Add(line);
            }
            else
            {
                DLog.LogError($"The story line {id} has no row.");
            }
        }

        return found;
    }

    /// <summary>
    /// Reached only when no line is being typed, so two routines never write the label at once.
    /// </summary>
    private void SetInfo(Dialog_contentCSVDataInfo info)
    {
        SetRoleLeft(info);
        SetRoleRigt(info);
        view.txt_info.Text = "";
        textRoutine = Run(ShowTextAnimation(Localize(info.text)));
    }

    private void SetRoleLeft(Dialog_contentCSVDataInfo info) => left.Show(
        info.role1ID, info.role1_emo, info.role1_action, info.role1DarkOrNot == 1, NameOr(info.name1, PlayerData.Get.IsPlayerNameCreat ? PlayerData.Get.PlayerName : ""));

    private void SetRoleRigt(Dialog_contentCSVDataInfo info) => right.Show(
        info.roleID2, info.role2_emo, info.role2_action, info.role2DarkOrNot == 1, NameOr(info.name2, PlayerData.Get.PlayerName));

    /// <summary>
    /// Takes one Typewriter step a frame, so the speed follows the frame rate: seven plain
    /// characters appear as 3, 6 and 7 over three frames. An empty text has no steps and ends at
    /// once.
    /// </summary>
    private IEnumerator<Wait> ShowTextAnimation(string info)
    {
        foreach (var typed in Typewriter.Steps(info))
        {
            view.txt_info.Text = Typewriter.WithRestUnseen(typed, info);
            yield return Wait.Frame;
        }
    }
}
