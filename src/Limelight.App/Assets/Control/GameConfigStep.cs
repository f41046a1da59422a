using System.Reflection;
using static Limelight.Records.GameConfig;

namespace Limelight.Assets;

/// <summary>
/// Copies the game-config table into the tuning values of the controls and screens, which then need no lookups of their own. Each layer
/// and feature reads its own values in the methods that it marks <see cref="GameConfigTuningAttribute"/>; this step runs them all, in
/// one fixed order. A value that the table lacks stays as it was.
/// </summary>
static class GameConfigStep
{
    /// <summary>
    /// The first key of each reading, in the order in which the readings run: the step's lookups keep one sequence across all layers
    /// and features, so a feature whose values lie apart in it reads them in more than one run.
    /// </summary>
    static readonly GameConfig[] order =
    [
        TIMER_RESTART, BASE_SOUND_FILE_COUNT, TOAST_SHOW_TIME, TIMER_TIME_SYNC, NICKNAME_MINIMUM_LENGTH, COLLECT_EVENT_EASY, HELP_ENABLE,
        HEADPHONE_RECHARGE_PERIOD, LEAGUE_WEEKLY_MAX_MEMBER_COUNT, MAX_CARD_LEVEL, MUSIC_RANKING_DISPLAY, NEWS_REFRESH_TIME,
        ENABLE_MISSION_NAVIGATOR, JUDGEMENT_SCORE_MISS, RP_BONUS, CORVAN_ACCOUNT_JOIN_EVENT_POPUP, MESSAGE_REFRESH_TIME,
        ICON_GIFT_BOX_CODE, ICON_EVENT_GIFT_BOX_CODE, LOADING_TIP_COUNT, LOADING_TIP_TERM, FIXED_REPLACE_PROFILE, DEFAULT_BG_LIST,
        CARD_BOOK_UPATE_NOTICE, READ_PRODUCT_TIMEOUT, UPDATE_NOTICE_REFRESH_TIME, LIMELIGHT_LEAGUE_RANKING_SEPARATE, EXTRA_THEME_BONUS,
        LIVE_THEME_BOOK_OPEN, CARDBOOK_ADD_LIMITED_THEMEPOINT_ON, ARTIST_PACK_SYSTEM, LOBBY_BG_SLIDE_APPEAR_TIME,
        ENABLE_CORVAN_ACCOUNT_JOIN, ENABLE_MUSIC_BATTLE, MULTIUP_CARD_REQUIRE_B,
    ];

    static readonly Lazy<Action[]> readings = new(FindReadings);

    public static bool Run()
    {
        foreach (var read in readings.Value)
            read();
        return true;
    }

    /// <summary>The marked readings in the step's order. A reading that the order does not place, or that shares its place, throws.</summary>
    static Action[] FindReadings()
    {
        var byFirstKey = new Dictionary<GameConfig, Action>();
        foreach (var method in MarkedMethods.In(typeof(GameConfigStep).Assembly, typeof(GameConfigTuningAttribute)))
        {
            var first = method.GetCustomAttribute<GameConfigTuningAttribute>()!.First;
            if (!order.Contains(first) || !byFirstKey.TryAdd(first, method.CreateDelegate<Action>()))
                throw new InvalidOperationException($"{method.DeclaringType?.Name}.{method.Name} reads from {first}, which the step's order "
                    + (order.Contains(first) ? "gives to another reading." : "does not name."));
        }
        if (order.Where(key => !byFirstKey.ContainsKey(key)).ToArray() is [_, ..] unread)
            throw new InvalidOperationException($"No reading starts at {string.Join(", ", unread)}.");
        return [.. order.Select(key => byFirstKey[key])];
    }
}
