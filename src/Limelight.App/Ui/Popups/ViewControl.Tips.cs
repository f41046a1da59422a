/*
 * Picks loading tips by adding a shuffled offset to the first locale code of a group. The public
 * getters choose the group, its count and the stored order, and NextTip walks that order and
 * reshuffles when needed. The tuning methods replace the counts and the display time with values
 * read through GetSafe.
 */
using Limelight.Features.Stage;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Ui.Popups;

// The tips of the loading screens and download popups, in a shuffled order that shows each once before any comes again.
public static partial class ViewControl
{
    const string TipTermKey = "tip_Term";
    const float DefaultTipTerm = 5;

    // The normal and the star league's tips share one order, so that a change of mode starts a new shuffle.
    static int[]? LoadingTipSuffle, MusicBattleLoadingTipSuffle;
    /// <summary>
    /// Each index points at the next entry to show, and being static it carries on from one screen
    /// to the next.
    /// </summary>
    static int LoadingTipIndex, MusicBattleLoadingTipIndex;

    public static int LoadingTipCount { get; set; } = 16;
    public static int LoadingTipStarCount { get; set; } = 5;
    public static int LoadingTipMusicBattleCount { get; set; } = 5;

    /// <summary>The seconds for which one tip shows.</summary>
    public static float LoadingTipTerm
    {
        get => Preferences.GetFloat(TipTermKey, DefaultTipTerm);
        set
        {
            // Saved at once, so the value outlasts the session.
            Preferences.SetFloat(TipTermKey, value);
            Preferences.Save();
        }
    }

    public static string GetLoadingTip() => GameControl.IsLimelightLeague
        ? NextTip(ref LoadingTipSuffle, ref LoadingTipIndex, LocaleCodes.LOADING_TIP_STAR_TEXT1, LoadingTipStarCount)
        : GetLoadingTip(LoadingTipCount);

    /// <summary>
    /// The count is capped: with 16 tips, asking for 30 uses 16, and asking for 0 gives an empty
    /// text.
    /// </summary>
    public static string GetLoadingTip(int count) =>
        NextTip(ref LoadingTipSuffle, ref LoadingTipIndex, LocaleCodes.LOADING_TIP_TEXT1, Math.Min(count, LoadingTipCount));

    public static string GetMusicBattleLoadingTip() =>
        NextTip(ref MusicBattleLoadingTipSuffle, ref MusicBattleLoadingTipIndex, LocaleCodes.MUSIC_BATTLE_TIP_TEXT1, LoadingTipMusicBattleCount);

    static string NextTip(ref int[]? order, ref int index, int firstCode, int count)
    {
        // Reshuffles on first use, after a change of count and once the order is used up.
        if (order is null || order.Length != count || index >= order.Length)
            (order, index) = (GenerateLoadingTip(count), 0);
        // With a first code of 100 and the order 2, 0, 1, successive calls read codes 102, 100 and
        // 101.
        return order.Length == 0 ? "" : LocaleControl.GetString(firstCode + order[index++]);
    }

    public static int[] GenerateLoadingTip(int count)
    {
        int[] order = [.. Enumerable.Range(0, Math.Max(count, 0))];
        for (var i = 0; i < order.Length; i++)
        {
            // Drawing from i onwards leaves the entries already placed untouched.
            var j = Rng.Range(i, order.Length);
            (order[i], order[j]) = (order[j], order[i]);
        }
        return order;
    }

    [GameConfigTuning(LOADING_TIP_COUNT)]
    static void ReadTuning()
    {
        LoadingTipCount = GetSafe(LoadingTipCount, LOADING_TIP_COUNT);
        LoadingTipStarCount = GetSafe(LoadingTipStarCount, LOADING_TIP_STAR_COUNT);
        LoadingTipMusicBattleCount = GetSafe(LoadingTipMusicBattleCount, LOADING_TIP_MUSICBATTLE_COUNT);
    }

    /// <summary>
    /// Assigning through the property also writes the tuned time to the preferences.
    /// </summary>
    [GameConfigTuning(LOADING_TIP_TERM)]
    static void ReadTermTuning() => LoadingTipTerm = GetSafe(LoadingTipTerm, LOADING_TIP_TERM);
}
