/*
 * Opens and closes the content controls in two fixed orders. OpenAssetContents turns the opening
 * order into a list of steps, with the tuning values in front, and leaves the running to its
 * caller; OnOpenContents is the caller here that runs them all in one go. Each control's Open is
 * wrapped by Guarded, so an exception is logged and the next step still runs. The update-notice
 * step finishes before its answer need be there, and IsUpdateNoticeLoaded tells when it has come.
 * CloseAssetContents walks a separate list, which is not the opening order reversed.
 */
using Limelight.Features.ArtistContent;
using Limelight.Features.Battle;
using Limelight.Features.Cards;
using Limelight.Features.Events;
using Limelight.Features.Leagues;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Stage;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;

namespace Limelight.Assets;

// The content controls turn the open tables into each feature's lookups.
public static partial class AssetControl
{
    /// <summary>A step of the content open. It is called again until it answers true.</summary>
    public delegate bool OnOpenContentsCallback();

    /// <summary>The one step that asks the server, by its place among the steps.</summary>
    internal const int UpdateNoticeStep = 2;

    /// <summary>The server has answered the update-notice step; the data load waits for that.</summary>
    public static bool IsUpdateNoticeLoaded { get; set; }

    /// <summary>A control comes after every control that it reads while it opens.</summary>
    static Action[] OpeningOrder =>
    [
        URLsControl.Open,
        OpenUpdateNotices,
        LocalePopupControl.Open,
        ExtraResourceControl.Open,
        SpecialTypeDataControl.Open,
        ThemeTypeControl.Open,
        ArtistTypeControl.Open,
        ArtistControl.Open,
        ThemeControl.Open,
        MajorGroupControl.Open,
        GroupControl.Open,
        ProfileControl.Open,
        ComebackAttendanceControl.Open,
        LeagueWeeklyInfoControl.Open,
        LeagueWeeklyRewardControl.Open,
        MusicControl.Open,
        CardIntensifyControl.Open,
        CardControl.Open,
        CardPackYearControl.Open,
        CardStoreControl.Open,
        CardInvenExpandStoreControl.Open,
        SelectCardControl.Open,
        CashPurchaseEventDataControl.Open,
        DiamondStoreControl.Open,
        FreeDiamondStoreControl.Open,
        PopupListStoreControl.Open,
        MyStoreControl.Open,
        MyStoreInfoControl.Open,
        LiveThemeDataControl.Open,
        LiveThemeGifDataControl.Open,
        LiveThemeCardDataControl.Open,
        LiveThemeSoundDataControl.Open,
        LiveThemeCollectionRewardDataControl.Open,
        CollectionAchievementDataControl.Open,
        CollectionPointDataControl.Open,
        LobbyBgDataControl.Open,
        LobbyBgStoreDataControl.Open,
        EventSelectCardControl.Open,
        SpecialUserControl.Open,
        RhythmPointStoreControl.Open,
        HeadphoneStoreControl.Open,
        SpecialStoreControl.Open,
        CommonControl.Open,
        InputControl.Open,
        ResultControl.Open,
        HelpControl.Open,
        HiddenGameControl.Open,
        LimelightLeagueRewardControl.Open,
        NpcControl.Open,
        GameControl.Open,
        AttendanceControl.Open,
        AttendanceConsecutiveControl.Open,
        WordFilterControl.Open,
        CollectEventDataControl.Open,
        MissionDetailControl.Open,
        MissionDataControl.Open,
        EventManagementControl.Open,
        EventMissionDataControl.Open,
        PopupHelpControl.Open,
        PremiumPassRewardControl.Open,
        FreePassRewardControl.Open,
        PassMissionControl.Open,
        StarPassStoreControl.Open,
        StarPassControl.Open,
        ArenaInfoControl.Open,
        ArenaRewardControl.Open,
        ArenaControl.Open,
        ArtistPackDataControl.Open,
        ArtistStoreDataControl.Open,
        GuideControl.Open,
        StoreMenuControl.Open,
        StoreNewsControl.Open,
        EventAttendanceControl.Open,
        AttendanceManagementControl.Open,
        PlaytimeAttendanceControl.Open,
        PointRewardControl.Open,
        MyRecordControl.Open,
        WorldRecordControl.Open,
        OpenRecommendStore,
        MusicBattleCommonControl.Open,
        MusicBattleSeasonControl.Open,
        MusicBattleRewardControl.Open,
        ShareHashtagControl.Open,
        MusicContentsTabDataControl.Open,
        MusicContentsDataControl.Open,
        BurningTicketControl.Open,
        MultiUpCardPurchaseDataControl.Open,
    ];

    /// <summary>A control that is opened above and missing here keeps its rows until it is opened again.</summary>
    static Action[] ClosingOrder =>
    [
        LocalePopupControl.Close,
        ThemeTypeControl.Close,
        ThemeControl.Close,
        ArtistControl.Close,
        GroupControl.Close,
        ComebackAttendanceControl.Close,
        MusicControl.Close,
        SelectMusicControl.Close,
        CardIntensifyControl.Close,
        CardControl.Close,
        CardStoreControl.Close,
        CardInvenExpandStoreControl.Close,
        SelectCardControl.Close,
        DiamondStoreControl.Close,
        FreeDiamondStoreControl.Close,
        PopupListStoreControl.Close,
        RhythmPointStoreControl.Close,
        HeadphoneStoreControl.Close,
        SpecialStoreControl.Close,
        EventSelectCardControl.Close,
        MyStoreControl.Close,
        MyStoreInfoControl.Close,
        ExtraResourceControl.Close,
        InputControl.Close,
        ResultControl.Close,
        HelpControl.Close,
        HiddenGameControl.Close,
        NewsControl.Close,
        NpcControl.Close,
        LeagueWeeklyInfoControl.Close,
        LeagueWeeklyRewardControl.Close,
        GameControl.Close,
        AttendanceControl.Close,
        AttendanceConsecutiveControl.Close,
        RecommendStoreControl.Close,
        IntensifyEventControl.Close,
        CashPurchaseEventDataControl.Close,
        UpdateNoticeControl.Close,
        WordFilterControl.Close,
        ExtraNewsControl.Close,
        PopupHelpControl.Close,
        ArenaInfoControl.Close,
        ArenaRewardControl.Close,
        MyRecordControl.Close,
        WorldRecordControl.Close,
        ArtistTypeControl.Close,
        LiveThemeDataControl.Close,
        LiveThemeGifDataControl.Close,
        LiveThemeCardDataControl.Close,
        LiveThemeSoundDataControl.Close,
        LiveThemeCollectionRewardDataControl.Close,
        CollectionAchievementDataControl.Close,
        CollectionPointDataControl.Close,
        StarPassControl.Close,
        StarPassStoreControl.Close,
        PassMissionControl.Close,
        PremiumPassRewardControl.Close,
        FreePassRewardControl.Close,
        ArtistPackDataControl.Close,
        ArtistStoreDataControl.Close,
        GuideControl.Close,
        PlaytimeAttendanceControl.Close,
        MusicBattleCommonControl.Close,
        MusicBattleSeasonControl.Close,
        MusicBattleRewardControl.Close,
        SpecialTypeDataControl.Close,
        ShareHashtagControl.Close,
        MusicContentsTabDataControl.Close,
        MusicContentsDataControl.Close,
        BurningTicketControl.Close,
        MultiUpCardPurchaseDataControl.Close,
    ];

    /// <summary>The steps, none of them run yet. The tuning values come first, because some controls read them as they open.</summary>
    public static List<OnOpenContentsCallback> OpenAssetContents()
    {
        // Reset as the list is built, before a step runs, so that a true left by an earlier open
        // can't pass for the answer to this one.
        IsUpdateNoticeLoaded = false;
        // GameConfigStep.Run takes index 0, URLsControl.Open index 1 and OpenUpdateNotices index
        // 2, which is the value of UpdateNoticeStep. A step added or moved ahead of the notices
        // must change that constant as well. The config step is not wrapped in Guarded: it alone
        // can answer false, and an exception from it reaches whoever runs the steps.
        return [GameConfigStep.Run, .. OpeningOrder.Select(Guarded)];
    }

    /// <summary>
    /// The closing list also names controls that the opening list lacks, such as SelectMusicControl
    /// and NewsControl, so a Close must not count on an Open from here having come first.
    /// </summary>
    public static void CloseAssetContents()
    {
        // Nothing is caught here, unlike in the opening: a Close that throws ends the loop, and
        // the controls listed after it are not closed.
        foreach (var close in ClosingOrder)
            close();
    }

    /// <summary>
    /// Runs the whole open within one call. It does not wait for IsUpdateNoticeLoaded, so the
    /// server's answer may still be outstanding when this returns.
    /// </summary>
    static void OnOpenContents()
    {
        var steps = OpenAssetContents();
        // The loop header has no increment, because only a step that answers true moves the index.
        // One that answers false is called again at once, with no frame in between.
        for (var index = 0; index < steps.Count;)
        {
            if (steps[index]())
                index++;
        }
    }

    /// <summary>One bad table costs its own feature, not the whole game.</summary>
    static OnOpenContentsCallback Guarded(Action open) => () =>
    {
        // Covers only what Open throws before it returns. A callback that Open hands out and that
        // runs later, such as the one for the update notices, is outside this try.
        try
        {
            open();
        }
        catch (Exception failure)
        {
            DebugX.LogWarning(failure);
        }
        // True even after a failure: false would make the runner call the same step again, and a
        // table that fails each time would hold up all the steps behind it.
        return true;
    };

    /// <summary>
    /// The step counts as done once Open returns, while the flag turns true only when the callback
    /// is invoked. Whoever needs the notices must therefore watch the flag and not the step.
    /// </summary>
    static void OpenUpdateNotices() => UpdateNoticeControl.Open(() => IsUpdateNoticeLoaded = true);

    /// <summary>
    /// Stands in the opening order in place of RecommendStoreControl.Open, because the control also
    /// needs the version of its table.
    /// </summary>
    static void OpenRecommendStore()
    {
        // If this throws, Guarded catches it and the version below is not set.
        RecommendStoreControl.Open();
        // The table is looked up under the type's own name, so renaming RecommendStoreData changes
        // the key. Without a bundle, a context or that entry, Version keeps the value it had.
        if (Bundle?.context?.GetValueOrDefault(nameof(RecommendStoreData)) is { } table)
            RecommendStoreControl.Version = table.version;
    }
}
