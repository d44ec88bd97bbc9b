/*
 * Holds the string keys by which the game asks for sounds. An effect key goes through
 * AudioController to SoundEffectController, which uses it first to look for a loaded effect and
 * otherwise to request a template from PoolManager. The values are therefore lookup names and not
 * display text: changing one means renaming the asset it points to.
 */
namespace Runtime.Audio;

/// <summary>The keys of the sounds. An effect's key names both its template and its clip.</summary>
public static class AudioConstants
{
    public const string UI_CLICK = "sfx_ui_click";
    public const string HIT_CAR = "sfx_hit_car";
    public const string PASSENGER_GET_IN_CAR = "sfx_passenger_get_in_car";
    public const string LOSE_GAME = "sfx_lose_game";
    public const string WIN_GAME = "sfx_win_game";
    public const string COIN = "sfx_coin";
    public const string HELICOPTER = "sfx_helicopter";
    public const string TAP_BUTTON = "sfx_tap_button";
    public const string CAR_LEAVE_BUS_STOP = "sfx_car_leave_bus_stop";
    public const string CAR_MOVE_TO_BUS_STOP = "sfx_car_move_to_bus_stop";
    public const string STREAK_COMBO_GOOD_JOB = "sfx_streak_combo_good_job";
    public const string STREAK_COMBO_NICE = "sfx_streak_combo_nice";
    public const string STREAK_COMBO_GOOD = "sfx_streak_combo_job";
    public const string STREAK_COMBO_FANTASTIC = "sfx_streak_combo_fantastic";
    public const string BONUS_COIN = "sfx_bonus_coin";
    public const string SPIN_WHEEL = "sfx_lunar_new_year_wheel";
    public const string REWARD_CLAIMED = "sfx_lunar_new_year_reward";
    public const string REWARD_CLAIMED_BIG = "sfx_lunar_new_year_big_reward";
    /// <summary>
    /// Loaded straight as a clip by AudioController's constructor, without passing through the
    /// effect templates.
    /// </summary>
    public const string MAIN_BACKGROUND = "music_background";
}
