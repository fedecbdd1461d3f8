namespace Quillbake.Game.Core.Events;

/// <summary>
/// Every message of the <see cref="EventManager"/>. A message carries nothing unless its summary says so.
/// "U2B" messages go from the level's HUD to the level's logic, "B2U" messages the other way.
/// </summary>
public static class SharedEventMsg
{
    /// <summary>Carries an <c>sLevelInfo</c>, or none for the next normal level.</summary>
    public const string START_LEVEL = "startLevel";

    /// <summary>Carries <c>sLevelInfo</c>.</summary>
    public const string START_NEXT_DAILY_LEVEL = "startNextDailyLevel";

    public const string START_MainScene = "startMainScene";

    /// <summary>Carries int, the player's current level number.</summary>
    public const string START_NEXT_LEVEL = "startNextLevel";

    /// <summary>Carries <c>BuildingCSVDataInfo</c>, the building row bought.</summary>
    public const string BUILDING_LEVEL_UP = "building_level_up";

    /// <summary>Carries <c>Building_cakeCSVDataInfo</c>, the cake-area item row.</summary>
    public const string CAKE_BUILDING_LEVEL_UP = "cake_building_level_up";

    /// <summary>Carries <c>Building_cakeCSVDataInfo</c>.</summary>
    public const string VIEW_CAKE_BUILDING = "view_cake_building";

    /// <summary>Carries <c>Building_cakeCSVDataInfo</c>.</summary>
    public const string VIEW_CAKE_BUILDING_CANCEL = "view_cake_building_cancel";

    public const string VIEW_CAKE_BUILDING_ANIMATION_DONE = "view_cake_building_animation_done";
    public const string CHEF_LEVEL_UP = "chef_level_up";

    /// <summary>Carries <c>WindowBase</c>, the window just shown.</summary>
    public const string ON_UI_WINDOW_CHNAGED = "on_ui_window_chnaged";

    public const string SHOW_RESTURANT_LEVEL_UP = "show_resturant_level_up";
    public const string ON_GOLD_CHANGED = "on_gold_changed";

    /// <summary>Carries <c>FlyPropData</c>.</summary>
    public const string SHOW_ADD_GOLD_ANIM = "show_add_gold_anim";

    /// <summary>Carries <c>FlyPropData</c>.</summary>
    public const string SHOW_ADD_PROP_ANIM = "show_add_prop_anim";

    /// <summary>Carries <c>ePropType</c>, the prop whose count changed.</summary>
    public const string ON_PROP_CHANGED = "on_prop_changed";

    /// <summary>Carries <c>sBuildClickInfo</c>.</summary>
    public const string ON_BUILDING_CLICK = "on_building_click";

    public const string ON_MAINROLE_CLICK = "on_mainrole_click";

    /// <summary>Carries <c>TableSeatInfo</c>, the clicked customer's seat.</summary>
    public const string ON_CUSTOM_CLICK = "on_custom_click";

    /// <summary>Carries <c>StageSeatInfo</c>.</summary>
    public const string ON_MUSICAN_CLICK = "on_musican_click";

    public const string ON_IN_MAIN_SCENE = "on_in_main_scene";

    /// <summary>Carries <c>BuildingCSVDataInfo</c>.</summary>
    public const string ON_LEVEL_UP_ANIMATION_DONE = "on_level_up_animation_done";

    /// <summary>Carries <c>Building_cakeCSVDataInfo</c>.</summary>
    public const string ON_LEVEL_UP_ANIMATION_DONE_CAKEAREA = "on_level_up_animation_done_cakearea";

    public const string ON_PASS_LEVEL = "on_pass_level";
    public const string ON_PLAYER_NAME_CREAT_DONE = "on_player_name_creat_done";
    public const string ON_CLOSE_DAILY_REWORD = "on_close_daily_reword";
    public const string ON_RESTERANT_LEVELUP_DONE = "on_resterant_levelup_done";
    public const string ON_AHIEVE_DATA_CHANGED = "on_ahieve_data_changed";

    /// <summary>Carries <c>AchievementCSVDataInfo</c>.</summary>
    public const string ON_AHIEVE_CAN_REWORD = "on_ahieve_can_reword";

    /// <summary>Carries <c>QuestCSVDataInfo</c>.</summary>
    public const string ON_DAILY_CAN_REWORD = "on_daily_can_reword";

    public const string ON_SCENE0_LEVEL_UP_DONE = "on_scene0_level_up_done";
    public const string ON_SWITCH_2GAMESCENE_ALL_MASK = "on_switch_2gamescene_all_mask";
    public const string ON_THEME_CHANGED = "on_theme_changed";
    public const string ON_DAILY_CLG_ULOCK = "on_daily_clg_ulock";
    public const string REFRESH_RESTERANT_CUSTOM = "refresh_resterant_custom";
    public const string RESET_RESTAURANT_CUSTOM = "reset_restaurant_custom";

    /// <summary>Carries int, id of a table whose customers finished eating.</summary>
    public const string RESTAURANT_CUSTOM_EAT_DONE = "restaurant_custom_eat_done";

    public const string SHOW_MENU_PATICAL_ANIMATION = "show_menu_patical_animation";
    public const string ON_ULOCK_CAKE_AREA = "on_ulock_cake_area";
    public const string ON_ULOCK_GIFT = "on_ulock_gift";

    /// <summary>Carries <c>ePropType</c>.</summary>
    public const string U2B_USEPROP = "u2b_useProp";

    /// <summary>Carries <c>ePropType</c>.</summary>
    public const string U2B_USEPROP_CANCELL = "u2b_useprop_cancell";

    public const string U2B_ON_VIEW = "u2b_onview";
    public const string U2B_BACK_VIEW = "u2b_back_view";
    public const string U2B_USE_AIRCRAFT_HIDE_DONE = "u2b_use_aircraft_hide_done";
    public const string U2B_HIDE_FRAME_PLATE = "u2b_hide_frame_plate";
    public const string U2B_LEVEL_APPEAR_DONE = "u2b_level_appear_done";

    /// <summary>Carries <c>WordFrame</c>, the grid cell just opened.</summary>
    public const string U2B_CLOCK_FRAME_OPEN = "u2b_clock_frame_open";

    /// <summary>Carries <c>ePropType</c>.</summary>
    public const string B2U_USEPROPDONE = "b2u_usepropdone";

    public const string B2U_SHOW_AIRCRAFT_PROP = "b2u_show_aircraft_prop";
    public const string B2U_SHOW_ADD_EXWORD = "b2u_show_add_exword";
    public const string B2U_GUDIE_SHOW_ADD_EXWORD = "b2u_gudie_show_add_exword";

    /// <summary>Carries <c>eAnswerFeedbackType</c>.</summary>
    public const string B2U_SHOW_ANSWER_FEEDBACK = "b2u_show_answer_feedback";

    public const string B2U_SHOW_LEVEL_APPEAR = "b2u_show_level_appear";
    public const string B2U_SHOW_LEVEL_EdgeHide = "b2u_show_level_edgehide";

    /// <summary>Carries bool, show or hide the spin button.</summary>
    public const string B2U_SET_SPIN_VISIBLE = "B2U_SET_SPIN_VISIBLE";
}
