/*
 * Opens and closes the settings list and keeps the level label and the expand sign in step with
 * it. The gear toggles the list at once, while a press elsewhere or the theme button closes it
 * after a short delay. That delay is a routine kept in settingCloseRoutine; starting another,
 * changing the visibility or flipping a sound switch stops it first, so at most one is pending.
 */
namespace Quillbake.Game.Level.Hud;

// The drop-down under the gear: theme, music, sound and the way back.
public sealed partial class LevelWindow
{
    private const float ClosedLevelLabelY = -106;
    private const float OpenLevelLabelY = -441;
    private const float SettingCloseSeconds = 0.15f;

    private Routine? settingCloseRoutine;

    public void StopSettingClose()
    {
        // Does nothing when no close is pending.
        settingCloseRoutine?.Stop();
        settingCloseRoutine = null;
    }

    protected override void OnUpdate()
    {
        // The hit test runs only for a press while the list is open. A press that hits no node
        // counts as outside and closes it.
        if (view.trans_setList.IsActive && Input.WasPressed() && !IsPartOfSettings(UIEvents.HitAt(Input.PointerPosition)))
        {
            CloseSettingSoon();
        }
    }

    private void CreateSettings()
    {
        view.btn_set.Clicked += OnClickSet;
        view.btn_back.Clicked += OnClickBack;
        view.btn_theme.Clicked += OnClickTheme;
        view.btn_music.Clicked += onClickMusic;
        view.btn_sound.Clicked += OnCLickSound;
    }

    // A mouse click lasts longer than the delay, so closing on these presses would take the button away before its release.
    private bool IsPartOfSettings(Node? hit) =>
        hit is not null && (hit == view.img_setBg.Node || hit.IsWithin(view.trans_setList) || hit.IsWithin(view.btn_set.Node));

    private void CloseSettingSoon()
    {
        StopSettingClose();
        settingCloseRoutine = Run(IWaittingCloseSetting());
    }

    private IEnumerator<Wait> IWaittingCloseSetting()
    {
        yield return Wait.Seconds(SettingCloseSeconds);
        SetSetingVisible(false);
    }

    private void SetSetingVisible(bool visible)
    {
        // When the delayed close calls this, it stops the very routine that is running. Nothing
        // follows the call there, so no step is lost.
        StopSettingClose();
        view.img_setBg.Node.IsActive = view.trans_setList.IsActive = visible;
        view.img_setExtenSign.Node.IsActive = !visible;
        // Opening moves the label down by 335 units, from -106 to -441, and keeps its other
        // coordinates.
        view.trans_level.LocalPosition = view.trans_level.LocalPosition with { Y = visible ? OpenLevelLabelY : ClosedLevelLabelY };
    }

    private void SetThemeTip() => view.img_setTips.Node.IsActive = view.img_themeTips.Node.IsActive = Player.IsShowNewThemeTip;

    private void RefreshSoundIcons()
    {
        view.img_musicOpen.Node.IsActive = Player.Music;
        view.img_musicClose.Node.IsActive = !Player.Music;
        view.img_soundOpen.Node.IsActive = Player.Sound;
        view.img_soundClose.Node.IsActive = !Player.Sound;
    }

    private void OnClickSet()
    {
        AnalyticsEvents.Send(eAnyEventName.dlg_setting, eAnyEventKey.show_from, eAnyEventValue.level);
        Report(eAnyEventKey.click_btn_setting);
        GameVideoPlayer.PlayCommonUIClick();
        SetSetingVisible(!view.trans_setList.IsActive);
    }

    private void onClickMusic() => Toggle(eAnyEventKey.click_btn_music, () => Player.Music = !Player.Music);

    private void OnCLickSound() => Toggle(eAnyEventKey.click_btn_sound, () => Player.Sound = !Player.Sound);

    private void Toggle(eAnyEventKey key, Action flip)
    {
        // Drops a close still pending from an earlier press, so the list stays open for further
        // switching.
        StopSettingClose();
        Report(key, eAnyEventName.dlg_setting);
        GameVideoPlayer.PlayCommonUIClick();
        flip();
        // Has to follow the flip, since the icons are read back from the player's settings.
        RefreshSoundIcons();
    }

    private void OnClickTheme()
    {
        Player.IsShowNewThemeTip = false;
        Report(eAnyEventKey.click_btn_theme, eAnyEventName.dlg_setting);
        AnalyticsEvents.Send(eAnyEventName.dlg_theme, eAnyEventKey.show_from, "setting");
        CloseSettingSoon();
        UIManager.Instance.OpenWindow<ThemeWindow>();
    }
}
