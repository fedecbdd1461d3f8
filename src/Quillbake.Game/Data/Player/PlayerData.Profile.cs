namespace Quillbake.Game.Data.Player;

// The player's name, tutorial, sign-in and offers: values whose rules belong to their own features.
public sealed partial class PlayerData
{
    private const string DefaultPlayerName = "Player";

    /// <summary>A gift offer is open. Not saved.</summary>
    public bool IsHaveGift;

    private List<int> doneGuideDialog = [];

    public string PlayerName
    {
        get => Saved.Text(PLAYER_NAME, DefaultPlayerName);
        set => Saved.Set(PLAYER_NAME, value);
    }

    public bool IsPlayerNameCreat => Saved.Text(PLAYER_NAME).Length > 0;

    /// <summary>The opening tutorial is over. Any write sets it for good.</summary>
    public bool IsStartGuideDone
    {
        get => Saved.Flag(IS_START_GUIDE_DONE);
        set => Saved.Set(IS_START_GUIDE_DONE, true);
    }

    /// <summary>The story dialogs already shown. The list is cached; assign it to save a change.</summary>
    public List<int> DoneGuideDialog
    {
        get
        {
            if (doneGuideDialog.Count == 0)
            {
                doneGuideDialog.AddRange(Saved.IntList(DONE_GUIDE_DIALOG));
            }

            return doneGuideDialog;
        }
        set
        {
            doneGuideDialog = value;
            Saved.SetList(DONE_GUIDE_DIALOG, value);
        }
    }

    /// <summary>The tutorial steps and groups done, as a new list each time.</summary>
    public List<int> GuideDoneList
    {
        get => Saved.IntList(DONE_GUIDE_STEPS);
        set => Saved.SetList(DONE_GUIDE_STEPS, value);
    }

    public long LastLoginTime
    {
        get => Saved.Ticks(LAST_LOGIN_TIME);
        set => Saved.SetTicks(LAST_LOGIN_TIME, value);
    }

    public long LastSignTime
    {
        get => Saved.Ticks(LAST_SIGN_TIME);
        set => Saved.SetTicks(LAST_SIGN_TIME, value);
    }

    /// <summary>The day reached in the current sign-in week, 1 to 7.</summary>
    public int LastSignDay
    {
        get => Saved.Counter(LAST_SIGN_DAY);
        set => Saved.Set(LAST_SIGN_DAY, value);
    }

    /// <summary>The sign-in week in use.</summary>
    public int LastSignRewordId
    {
        get => Saved.Counter(LAST_SIGN_REWORD_INDEX);
        set => Saved.Set(LAST_SIGN_REWORD_INDEX, value);
    }

    public int ContinueSignDays
    {
        get => Saved.Counter(SignStreakKey);
        set => Saved.Set(SignStreakKey, value);
    }

    public string GiftData
    {
        get => Saved.Text(GIFT_DATA);
        set => Saved.Set(GIFT_DATA, value);
    }

    public string GiftAlreadyBuyData
    {
        get => Saved.Text(GIFT_ALREADY_BUY);
        set => Saved.Set(GIFT_ALREADY_BUY, value);
    }

    public string ActivityData
    {
        get => Saved.Text(ACTIVITY_DATA);
        set => Saved.Set(ACTIVITY_DATA, value);
    }

    /// <summary>The activity button has been tapped. Any write sets it for good.</summary>
    public bool IsActivityClicked
    {
        get => Saved.Flag(ActivityClickedKey);
        set => Saved.Set(ActivityClickedKey, true);
    }

    public bool IsBuyNoAds
    {
        get => Saved.Flag(IS_BUY_NADS);
        set => Saved.Set(IS_BUY_NADS, value);
    }

    /// <summary>The player has rated the game.</summary>
    public bool IsAppraise
    {
        get => Saved.Flag(IS_Appraise);
        set => Saved.Set(IS_Appraise, value);
    }
}
