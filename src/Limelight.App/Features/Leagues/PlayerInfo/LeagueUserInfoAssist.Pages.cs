/*
 * Turns the loaded league entries, profile, statistics and card book into what the popup's four
 * views show. The popup calls the four Get…Params methods through delegates whenever it refreshes;
 * each fills the Params its view hands out and returns it. They read the fields set by the loading
 * steps and change none of them, so they can run again at any time after loading. currentViewType
 * decides which league the score views present, while the basic and statistics pages do not depend
 * on it.
 */
using System.Globalization;
using Limelight.Features.Accounts;
using Limelight.Features.ArtistContent;
using Limelight.Features.Cards;
using Limelight.Features.Songs;
using Limelight.Ui.Popups;

namespace Limelight.Features.Leagues;

// What the other player's pages show: their card, their numbers, and their weekly or arena scores.
public sealed partial class LeagueUserInfoAssist
{
    /// <summary>
    /// LightFromClass is compared with a strict "greater than": class 11 has no trophy light, class
    /// 12 has one. EmptyBookGrade is the grade shown when there is no best book.
    /// </summary>
    const int LightFromClass = 11, EmptyBookGrade = 5, RGrade = 4;

    static string Text(int code) => LocaleControl.GetString(code);

    /// <summary>
    /// GetStatisticsInfo answers -1 for a missing value, and this turns it into "0" rather than a
    /// negative count on the page.
    /// </summary>
    static string Count(long value) => value < 0 ? "0" : value.ToCommaSeparatedStringL(3);

    /// <summary>A statistic's value, or its target read as a number; -1 when the player has none.</summary>
    public long GetStatisticsInfo(StatisticsInfoType type, bool forTarget)
    {
        // Covers both a player without a record of this type and statistics that were not loaded.
        if (statisticsInfos?.GetValueOrDefault(type) is not { } record)
            return -1;
        if (!forTarget)
            return record.value ?? -1;
        if (string.IsNullOrEmpty(record.target))
            return -1;
        // A target that is present but is not a whole number gives 0, unlike the -1 of a missing
        // one: "120" gives 120, "abc" gives 0, "" gives -1.
        return long.TryParse(record.target, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    InfoBasicView.Params GetInfoBasicParams(InfoBasicView view)
    {
        var p = view.GetParam();
        RankingEntryFace(p);
        (p.isEditVisible, p.isLeagueVisible) = (true, true);
        p.trophyIndex = LeagueControl.IsRegisteredWeeklyLeague ? leagueClass : -1;
        p.useTrophyLight = leagueClass > LightFromClass;
        // Class 0 has a name too; only the -1 set before loading leaves the name empty.
        p.className = leagueClass >= 0 ? LeagueWeeklyRewardControl.GetClassName(leagueClass) : "";
        (p.isArena, p.arenaEnterText) = (arenaWeeklyRanking is not null, Text(LocaleCodes.POPUP_USER_INFO_ARENA_ENTER_STATE_TEXT));
        // Another player's profile has no words for what they have not picked: those places stay empty.
        (p.statusTitle, p.statusDesc) = (Text(LocaleCodes.NEW_INFO_POP_STATUS_MESSAGE), playerInfo?.stateMsg);
        p.mainCardTitle = Text(LocaleCodes.NEW_INFO_POP_FAVORITE_CARD);
        // The favourite is filled in only when the catalogue knows the card and its group is
        // available; otherwise just the title is set.
        if (playerInfo?.repCardInfo is { } favourite && CardControl.Find(favourite.cardID) is { } card
            && card.GroupCode != InventoryControl.NotAvailableGroupCode)
        {
            // Stored values below the lowest valid ones are raised: grade -1 with level 0 becomes
            // grade 0 with level 1.
            var item = new InventoryControl.CardItem(card, (CardGrade)Math.Max(0, favourite.cardGrade), (short)Math.Max(1, favourite.cardLevel));
            (p.mainCardThemeName, p.mainCardArtistName) = (card.Theme?.Name ?? "", card.Artist?.Name ?? "");
            p.mainCardParams = ViewControl.GetLargeCardViewData(item, card.Artist);
        }
        p.mainBgTitle = Text(LocaleCodes.NEW_INFO_POP_FAVORITE_BG_IMAGE);
        // A player without a chosen background is looked up as -1, and when nothing is found
        // mainBgImg is not set, which the popup takes as no picture to load.
        if (LobbyBgDataControl.Find(playerInfo?.repLobbyBgCode ?? -1) is { } background
            && background.GroupID != InventoryControl.NotAvailableGroupCode)
            p.mainBgImg = background.BgImageLarge;
        p.mainThemeTitle = Text(LocaleCodes.NEW_INFO_POP_FAVORITE_THEME);
        p.mainThemeCardList = ThemeCards(playerInfo?.repThemeCode ?? -1, playerInfo?.repThemeCardList ?? []);
        p.topInfoColor = ColorOf(playerInfo?.uiColorTop);
        p.bottomInfoColor = ColorOf(playerInfo?.uiColorBottom);
        return p;
    }

    /// <summary>
    /// Picture, special code and name come from one entry together, never mixed: the weekly one if
    /// it exists, else the arena one. With neither, both codes are 0 and the name is null.
    /// </summary>
    void RankingEntryFace(InfoBasicView.Params p) => (p.profilePath, p.specialUserCode, p.nickname) = weeklyRanking is not null
        ? (ViewControl.ToProfilePath(weeklyRanking.ProfileCode), weeklyRanking.SpecialUserCode, weeklyRanking.Name)
        : (ViewControl.ToProfilePath(arenaWeeklyRanking?.ProfileCode ?? 0), arenaWeeklyRanking?.SpecialUserCode ?? 0,
            arenaWeeklyRanking?.Name);

    /// <summary>Opaque black, or the six hex digits of a stored colour with full alpha.</summary>
    public static Color32 ColorOf(string? code) => Accounts.InfoAssist.ColorOf(code);

    // The theme's cards in their artists' order: the player's own card of each artist, or the bare catalogue card.
    static List<CardSmallView.Params> ThemeCards(int theme, List<CardInfo> owned)
    {
        List<CardSmallView.Params> shown = [];
        // Cards without an artist sort as index 0; cards with equal indexes keep the catalogue's
        // order, because OrderBy is stable.
        foreach (var card in CardControl.FindThemeToCardList(theme).OrderBy(card => card.Artist?.Index ?? 0))
        {
            if (card.GroupCode == InventoryControl.NotAvailableGroupCode || !card.IsViewCard)
                continue;
            // The match goes by artist and not by card ID, so the player's card may be a different
            // one from the catalogue card whose place it takes. The first match in the player's
            // list wins.
            var theirs = owned.FirstOrDefault(info => CardControl.Find(info.cardID)?.ArtistCode == card.ArtistCode);
            shown.Add(theirs is not null && CardControl.Find(theirs.cardID) is { } data
                ? ViewControl.GetSmallCardViewData(
                    new InventoryControl.CardItem(data, (CardGrade)Math.Max(0, theirs.cardGrade), (short)Math.Max(1, theirs.cardLevel)),
                    data.Artist, false)
                : ViewControl.GetSmallCardViewDataForCardData(null, card, false));
        }
        return shown;
    }

    InfoStatisticsView.Params GetInfoStatisticsParams(InfoStatisticsView view)
    {
        var p = view.GetParam();
        (p.cardbookTitle, p.cardbookBtnText) = (Text(LocaleCodes.NEW_INFO_POP_BEST_CARDBOOK), Text(LocaleCodes.INFO_POP_BTN_CARD_BOOK));
        // RequestCardbookList puts the visited player's book into SharedInfo before the popup
        // opens, so the best book here is theirs. A refresh after something else has replaced
        // SharedInfo would show that other book.
        if (CardBookControl.SharedInfo?.BestCardBook is { } best)
        {
            p.cardbookGroupName = best.GroupName;
            p.cardbookParam = new()
            {
                grade = (int)best.grade,
                isRGrade = (int)best.grade == RGrade,
                gauge = best.Gauge,
                level = best.Level,
                isMaxLevel = best.MyCardBookGradeInfo.isMaxLevel,
            };
        }
        else
        {
            p.cardbookGroupName = Text(LocaleCodes.CARD_BOOK_TEXT_GROUP_EMPTY);
            p.cardbookParam = new() { grade = EmptyBookGrade };
        }
        p.mostPlayTitle = Text(LocaleCodes.NEW_INFO_POP_WEEKLY_MOST_PLAY_MUSIC);
        p.mostPlayCount = Count(GetStatisticsInfo(StatisticsInfoType.WeeklyMostPlayMusic, false));
        // For this type the record's value is the play count and its target is the song's number.
        // When no song is found, the count still shows and the song's names and cover are not set.
        if (MusicControl.GetData((short)GetStatisticsInfo(StatisticsInfoType.WeeklyMostPlayMusic, true)) is { } played)
            (p.mostPlayGroupName, p.mostPlayMusicName, p.mostPlayAlbumPath) = (played.DisplayGroupName, played.MusicName, played.AlbumImagePath);
        (p.monthAllSPerpectTitle, p.monthAllSPerpectCount) = (Text(LocaleCodes.NEW_INFO_POP_MONTHLY_ALL_S_PERPECT_MUSIC),
            Count(GetStatisticsInfo(StatisticsInfoType.MonthlyAllSuperPerpectMusicCount, false)));
        (p.monthPlayCountTitle, p.monthPlayCount) = (Text(LocaleCodes.NEW_INFO_POP_MONTHLY_PLAY_COUNT),
            Count(GetStatisticsInfo(StatisticsInfoType.MonthlyPlayCount, false)));
        (p.monthMyRecordCountTitle, p.monthMyRecordCount) = (Text(LocaleCodes.NEW_INFO_POP_MONTHLY_MY_RECORD_COUNT),
            Count(GetStatisticsInfo(StatisticsInfoType.MonthlyMyRecordCount, false)));
        (p.monthAttendCountTitle, p.monthAttendCount) = (Text(LocaleCodes.NEW_INFO_POP_MONTHLY_ATTENDANCE_COUNT),
            Count(GetStatisticsInfo(StatisticsInfoType.MonthlyAttendanceCount, false)));
        FillHighScore(p);
        return p;
    }

    // The better of the weekly and the arena week, the weekly one on a tie, with the card that played it.
    void FillHighScore(InfoStatisticsView.Params p)
    {
        (p.highScoreTitle, p.highScore, p.bestCardTitle) =
            (Text(LocaleCodes.NEW_INFO_POP_WEEKLY_HIGHSCORE_MUSIC), "-", Text(LocaleCodes.NEW_INFO_POP_WEEKLY_LIMELIGHT));
        // Without an entry the score stays "-" and no card is set.
        if (weeklyRanking is null && arenaWeeklyRanking is null)
            return;
        // Slot 0 of each entry is compared. With 900,000 in both, the weekly one is used; 900,001
        // in the arena switches to the arena. An entry that stands alone is used without
        // comparing.
        var useArena = arenaWeeklyRanking is not null
            && (weeklyRanking is null || arenaWeeklyRanking.GetRecordScore(0) > weeklyRanking.GetRecordScore(0));
        // The null-forgiving marks hold because useArena implies an arena entry, and without it
        // the early return above has left a weekly one.
        var (score, music, card) = useArena
            ? (arenaWeeklyRanking!.GetRecordScore(0), arenaWeeklyRanking.GetRecordMusic(0), arenaWeeklyRanking.User?.CardItem)
            : (weeklyRanking!.GetRecordScore(0), weeklyRanking.GetRecordMusic(0), weeklyRanking.User?.CardItem);
        // A score of 0 is printed as a number; only a negative one keeps the "-".
        if (score >= 0)
            p.highScore = score.ToCommaSeparatedStringI(3);
        if (MusicControl.GetData(music) is { } song)
            (p.highScoreGroupName, p.highScoreMusicName, p.highScoreAlbumPath) = (song.DisplayGroupName, song.MusicName, song.AlbumImagePath);
        // A card whose artist is not exposed is treated like no card: an empty card is drawn, and
        // its artist and theme names are left out.
        if (card is null || card.Card.Artist is { IsUnexposed: true })
        {
            p.bestCardViewParams = ViewControl.GetSmallCardViewData(null, null, false);
            return;
        }
        (p.bestCardArtistName, p.bestCardThemeName) = (card.Card.Artist?.Name ?? "", card.Card.Theme?.Name ?? "");
        p.bestCardViewParams = ViewControl.GetSmallCardViewData(card, card.Card.Artist, false);
    }

    /// <summary>
    /// The score and the button's words follow currentViewType, the same field by which
    /// OnEventRewardInfo picks the rewards screen, so the two have to change together. A missing
    /// entry shows a total of 0.
    /// </summary>
    InfoTotalScoreView.Params GetInfoTotalScoreParams(InfoTotalScoreView view)
    {
        var p = view.GetParam();
        p.titleText = Text(LocaleCodes.INFO_POP_TEXT_TOTAL_SCORE_HEADER);
        (p.scoreText, p.btnRewardInfoText) = currentViewType == TYPE.Arena
            ? (((long)(arenaWeeklyRanking?.Score ?? 0)).ToCommaSeparatedStringL(3), Text(LocaleCodes.ARENA_LEAGUE_INFO))
            : (((long)(weeklyRanking?.Score ?? 0)).ToCommaSeparatedStringL(3), Text(LocaleCodes.WEEKLY_LEAGUE_REWARD_INFO));
        return p;
    }

    InfoTopScoreView.Params GetInfoTopScoreParams(InfoTopScoreView view)
    {
        var p = view.GetParam();
        // Only a player with an arena entry gets the switch; for the others the view stays on the
        // league it was opened with.
        p.btnSwitchEnable = arenaWeeklyRanking is not null;
        // The button names the league it leads to, not the one on show.
        p.btnSwitchText = Text(currentViewType == TYPE.Weekly ? LocaleCodes.ARENA_NAME_MASTERS : LocaleCodes.LEAGUE_HEADER_TEXT);
        p.isWeeklyView = currentViewType == TYPE.Weekly;
        // Both panels are filled whichever is visible, since isWeeklyView only picks the one to
        // show. The weekly panel gets as many slots as there are records, the arena panel a fixed
        // number.
        p.weeklyRecordViewParam = LeagueRecordView.Params.Of(LocaleCodes.WEEKLY_LEAGUE_TOP_5, weeklyRanking?.RecordList?.Count ?? 0, weeklyRanking);
        p.arenaRecordViewParam = LeagueRecordView.Params.Of(LocaleCodes.ARENA_LEAGUE_TOP_8, ArenaView.RecordSlots, arenaWeeklyRanking);
        (p.onEventWeeklyRecord, p.onEventArenaRecord) = (OnEventWeeklyRecord, OnEventArenaRecord);
        return p;
    }
}
