/*
 * Maps moments of the game to clip names, so that callers ask for a cue and never spell a name.
 * Most cues pass a fixed name to the Play helper. The two looping cues run until their Stop
 * counterpart is called. The linked-letter cue builds its name from the count: three letters ask
 * for click_letter_3, so each count in use needs a clip named that way. The chef fanfare calls
 * GameAudioManager directly, because its caller can ask for the source, which arrives through the
 * callback once the clip has loaded and started.
 */
namespace Quillbake.Game.UI.Audio;

// One cue for each moment of the game that makes a sound.
public static partial class GameVideoPlayer
{
    /// <summary>
    /// Used by both the cue that starts the loop and the one that stops it. The name is all that
    /// links the two, so they must keep sharing it.
    /// </summary>
    private const string MagicBoxLoop = "use_cube_success";
    private const string SpinLoop = "spin";

    public static void PlaySwitchSceneOpen() => Play("open_chuanglian");

    public static void PlaySwitchSceneClose() => Play("close_chuanglian");

    public static void PlayClickBuilding() => Play("common_click_building");

    public static void PlayCommonUIClick() => Play("common_click_button");

    public static void PlayUIWindowOpen() => Play("common_open_ui");

    public static void PlayUIWindowClose() => Play("common_close_ui");

    public static void PlayPropFly() => Play("common_claimitem");

    public static void PlayCoinFly() => Play("common_claimcoin");

    public static void PlayCommon_claimgems() => Play("common_claimgems");

    public static void PlayUISlide() => Play("common_slide_ui");

    public static void PlayUIBuildingUpDoIt() => Play("click_doit");

    /// <summary>The upgrade reward bar fills silently.</summary>
    public static void PlayBuildingBarFull() { }

    /// <summary>
    /// This clip and open_box_2 are separate cues. Neither starts the other, so the caller sets the
    /// time between them.
    /// </summary>
    public static void PlayBoxRewerdFly() => Play("open_box_1");

    public static void PlayBoxRewerdOpen() => Play("open_box_2");

    /// <summary>The extra-word window shows.</summary>
    public static void PlayCatSound() => Play("cat_mewo");

    public static void PlayPropRefresh() => Play("use_shuffle");

    public static void PlayPropRandom() => Play("use_spatula");

    public static void PlayPropClickFingerBox() => Play("use_item_start");

    public static void PlayPropClickFingerBoxCancel() => Play("use_item_fail");

    public static void PlayPropFinger() => Play("use_gloves_success");

    /// <summary>Loops until <see cref="StopPropMagicBox"/>.</summary>
    public static void PlayPropMagicBox() => Loop(MagicBoxLoop);

    public static void StopPropMagicBox() => Stop(MagicBoxLoop);

    /// <summary>
    /// Makes no Stop call itself, so a caller that wants the loop to give way to this sound also
    /// calls StopPropMagicBox.
    /// </summary>
    public static void PlayPropMagicBoxEnd() => Play("use_cube_bomb");

    public static void PlayPropAircraft() => Play("use_plane");

    /// <summary>One step up the scale for each of the <paramref name="id"/> letters now linked.</summary>
    public static void PlayConnectLetter(int id) => Play($"click_letter_{id}");

    public static void PlayConnectLetterCancel() => Play("connect_cancel");

    /// <summary>
    /// Uses the same clip as PlayConnectLetterCancel: replacing the asset changes both moments,
    /// while another name here changes only this one.
    /// </summary>
    public static void PlayLevelBack() => Play("connect_cancel");

    public static void PlayLetterInFrame() => Play("fill_letter");

    public static void PlayConnectSuccess() => Play("connect_success");

    public static void PlayConnectFail() => Play("connect_erro");

    public static void PlayConnectRepeat() => Play("connect_repeat");

    public static void PlayConnectExtra() => Play("connect_extra");

    public static void PlayConnectFeedback() => Play("connect_feedback_1");

    public static void PlayConnectFeedbackYummy() => Play("connect_feedback_yummy");

    /// <summary>The chef level-up fanfare; the callback receives its source.</summary>
    public static void PlaySettmentPass1(Action<SoundPlayer>? callback = null) => GameAudioManager.Get.Play("complete_level_1", callback: callback);

    public static void PlaySettmentPass2() => Play("complete_level_2_start");

    public static void PlaySettmentPass2AddPoint() => Play("complete_level_2_number");

    /// <summary>The count-up sound ends by itself.</summary>
    public static void StopSettmentPass2AddPoint() { }

    /// <summary>
    /// The start, number and end clips of this stage are independent cues, and their order and
    /// timing rest with the caller.
    /// </summary>
    public static void PlaySettmentPass2AddPointEnd() => Play("complter_level_2_end");

    public static void PlaySettmentLevelUpO() => Play("rankup_o");

    public static void PlaySettmentLevelUpYe() => Play("rankup_ye");

    public static void PlayDailySettmentStar() => Play("complete_star");

    public static void PlayDorLevelUp() => Play("upgrade_door");

    public static void PlayResterantLevelUp() => Play("upgrade_firework");

    public static void PlayFirework() => Play("firework");

    public static void PlayRestaurant_open() => Play("restaurant_open");

    public static void PlayGuideDialogClick() => Play("click_roletalk");

    public static void PlayCake_plate() => Play("cake_plate");

    public static void PlayCake_icing() => Play("cake_icing");

    public static void PlayCake_pattern() => Play("cake_pattern");

    public static void PlayCake_success() => Play("cake_success");

    public static void PlayCash_increase() => Play("cash_increase");

    /// <summary>Loops until <see cref="StopSpin"/>.</summary>
    public static void PlaySpin() => Loop(SpinLoop);

    public static void StopSpin() => Stop(SpinLoop);

    /// <summary>
    /// Like the end of the magic box, this leaves the loop alone; StopSpin is a separate call.
    /// </summary>
    public static void PlaySpin_reward() => Play("spin_reward");
}
