/*
 * Gathers the texts and reward bands of one arena class and opens them as a help popup. Open
 * creates or reuses the shared instance, Start builds the Params through GetParams and opens the
 * popup, and the popup's callback leads to Complete. FillRow is handed over with the Params and
 * called back with a row index, so each band is looked up when its row is filled and not in
 * advance.
 */
using System.Globalization;
using Limelight.Ui.Popups;

namespace Limelight.Features.Leagues;

/// <summary>The arena's help, whose overview lists the reward of each band of places.</summary>
public sealed class ArenaRewardInfoAssist
{
    public delegate void CompleteCallback();

    const string NoArena = "ArenaHelpPopup.Params GetParams >> DATA IS NULL!!", NoBand = "data 없음. 확인해주세요. > {0}";
    const LeagueWeeklyClass ArenaClass = LeagueWeeklyClass.ClassM3;

    /// <summary>
    /// The order of these codes is the order of the tab names in the popup.
    /// </summary>
    static readonly int[] TabTexts = [LocaleCodes.ARENA_POPUP_HELP_TAB1, LocaleCodes.ARENA_POPUP_HELP_TAB2, LocaleCodes.ARENA_POPUP_HELP_TAB3,
        LocaleCodes.ARENA_POPUP_HELP_TAB4, LocaleCodes.ARENA_POPUP_HELP_TAB5];

    public static ArenaRewardInfoAssist? Instance { get; private set; }

    CompleteCallback? completeCallback;

    public static void Open(CompleteCallback? callback) => (Instance ??= new ArenaRewardInfoAssist()).Start(callback);

    public static void Close() => Instance = null;

    public void Complete()
    {
        // Callback and instance are both cleared before the call, so a callback that opens the
        // help again gets a fresh instance whose callback is left alone.
        var callback = completeCallback;
        (completeCallback, Instance) = (null, null);
        callback?.Invoke();
    }

    void Start(CompleteCallback? callback)
    {
        completeCallback = callback;
        ViewControl.OpenPopup<ArenaHelpPopup>(GetParams(), (_, _) => Complete());
    }

    public static ArenaHelpPopup.Params GetParams()
    {
        // A missing row is logged but does not stop the popup: the contents taken from it stay
        // null, while the titles, icons and tab names are still filled.
        var row = ArenaInfoControl.FindArenaData(ArenaClass);
        if (row is null)
            DebugX.LogError(NoArena);
        var name = ArenaControl.GetArenaName((int)ArenaClass);
        var coins = LocaleControl.GetString(LocaleCodes.ARENA_COIN);
        // The score is written without decimals and with group separators whatever the device's
        // culture, so 1234567 becomes 1,234,567. Without average data the preparing text stands in
        // its place.
        var average = ArenaControl.HasArenaAverageScoreData((int)ArenaClass)
            ? ArenaControl.GetArenaAverageScore((int)ArenaClass).ToString("n0", CultureInfo.InvariantCulture)
            : LocaleControl.GetString(LocaleCodes.ARENA_PREPARING);
        // The first two help texts go to the first tab, and the other four to tabs two to five in
        // order. The item count is 0 while the rewards are not opened, so no band is asked for.
        return new ArenaHelpPopup.Params
        {
            title = name,
            icon = LocaleControl.GetString(LocaleCodes.ARENA_POPUP_HELP_ICON),
            useBtnX = true,
            tabNames = [.. TabTexts.Select(LocaleControl.GetString)],
            itemCount = ArenaRewardControl.IsOpened ? ArenaRewardControl.TotalCount() : 0,
            createItemCallback = FillRow,
            tab1_scoreTitle = LocaleControl.Format(LocaleCodes.ARENA_POPUP_HELP_TAB1_TITLE1, name),
            tab1_joinTitle = LocaleControl.Format(LocaleCodes.ARENA_POPUP_HELP_TAB1_TITLE2, name),
            tab1_benefitTitle = LocaleControl.Format(LocaleCodes.ARENA_POPUP_HELP_TAB1_TITLE3, name),
            tab1_rewardTitle = LocaleControl.Format(LocaleCodes.ARENA_POPUP_HELP_TAB1_TITLE4, name),
            tab1_scoreContent = average,
            tab1_joinContent = row?.HelpLocale1,
            tab1_benefitContent = row?.HelpLocale2,
            tab1_rewardIcon = coins,
            tab2_content = row?.HelpLocale3,
            tab3_content = row?.HelpLocale4,
            tab4_content = row?.HelpLocale5,
            tab5_icon = coins,
            tab5_content = row?.HelpLocale6,
        };
    }

    /// <summary>
    /// Both early returns leave the row's object as it was: one when it carries no
    /// ArenaRewardInfoItem, the other, which is logged, when no band belongs to the index.
    /// </summary>
    static void FillRow(ArenaHelpPopup popup, int index, SceneObject item)
    {
        if (item.GetComponentInChildren<ArenaRewardInfoItem>(includeInactive: true) is not { } view)
            return;
        if (ArenaRewardControl.Find(index) is not { } band)
        {
            DebugX.LogError(string.Format(CultureInfo.InvariantCulture, NoBand, index));
            return;
        }
        // The item reads the grades as a range whose lower end is excluded: 0 and 1 mean first
        // place and show a medal, while 3 and 10 show the band's words.
        view.Refresh(new ArenaRewardInfoItem.Params
        {
            gradeMin = band.GradeMin,
            gradeMax = band.GradeMax,
            paymentCategory = (PaymentCategory)band.ItemCategory,
            rewardQuantity = band.RewardValue,
            rankLocale = band.RankingLocale,
        });
    }
}
