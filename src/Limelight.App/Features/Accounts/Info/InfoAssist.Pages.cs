/*
 * Fills the params of the card page and the statistics page from the rankings held since the popup
 * opened and from the player's stored data. Each Get method takes the view's own param object,
 * fills it, keeps it in a property and returns it. The card page's view is remembered so that its
 * params can be made anew after an edit. FillCardBook and FillBestOfTheWeek also call
 * SetStatistics when a figure differs from the one in UserControl, so drawing the statistics page
 * can write as well as read.
 */
using System.Globalization;
using Limelight.Features.ArtistContent;
using Limelight.Features.Cards;
using Limelight.Features.Leagues;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

// What the two pages show, and the weekly numbers that the server is told of when they have changed.
public sealed partial class InfoAssist
{
    public InfoBasicView.Params GetInfoBasicParams(InfoBasicView view)
    {
        basicView = view;
        // The picture, user code and name come from the league ranking if there is one, else from
        // the arena's, else from UserControl.
        var p = view.GetParam();
        (p.profilePath, p.specialUserCode, p.nickname) = ranking is not null
            ? (ViewControl.ToProfilePath(ranking.ProfileCode), ranking.SpecialUserCode, ranking.Name)
            : arenaRanking is not null
                ? (ViewControl.ToProfilePath(arenaRanking.ProfileCode), arenaRanking.SpecialUserCode, arenaRanking.Name)
                : (ViewControl.ToProfilePath(UserControl.ProfileCode), UserControl.MySpecialUserType, UserControl.Nickname);
        (p.isEditVisible, p.isLeagueVisible) = (true, true);
        p.trophyIndex = (int)LeagueControl.LeagueClass;
        // Strictly above LightFromClass: class 11 stays unlit and class 12 is the first to be lit.
        p.useTrophyLight = p.trophyIndex > LightFromClass;
        (p.className, p.isArena, p.arenaEnterText) = (LeagueControl.ClassName, UserControl.IsArenaEntered, Text(LocaleCodes.POPUP_USER_INFO_ARENA_ENTER_STATE_TEXT));
        (p.statusTitle, p.statusDefault, p.statusDesc) = (Text(LocaleCodes.NEW_INFO_POP_STATUS_MESSAGE),
            Lines(LocaleCodes.NEW_INFO_POP_STATUS_DEFAULT1, LocaleCodes.NEW_INFO_POP_STATUS_DEFAULT2), UserControl.StatusMessage);
        (p.mainCardTitle, p.mainCardDefault) = (Text(LocaleCodes.NEW_INFO_POP_FAVORITE_CARD),
            Lines(LocaleCodes.NEW_INFO_POP_MAIN_CARD_DEFAULT1, LocaleCodes.NEW_INFO_POP_MAIN_CARD_DEFAULT2));
        // A leader card that is not in the inventory, or whose group is NotAvailableGroupCode,
        // sets no mainCardParams, and the view shows its default text when they are null.
        if (InventoryControl.FindToCardItem(UserControl.LeaderCard) is { } leader && leader.Card.GroupCode != NotAvailableGroupCode)
        {
            (p.mainCardThemeName, p.mainCardArtistName) = (leader.Card.Theme?.Name ?? "", leader.Card.Artist?.Name ?? "");
            p.mainCardParams = ViewControl.GetLargeCardViewData(leader, leader.Card.Artist);
        }
        (p.mainBgTitle, p.mainBgDefault) = (Text(LocaleCodes.NEW_INFO_POP_FAVORITE_BG_IMAGE),
            Lines(LocaleCodes.NEW_INFO_POP_MAIN_BG_DEFAULT1, LocaleCodes.NEW_INFO_POP_MAIN_BG_DEFAULT2));
        // The same rule holds for the background: if none is found, or its group is the
        // unavailable one, no picture is set.
        if (LobbyBgDataControl.Find(UserControl.LeaderBackground) is { } background && background.GroupID != NotAvailableGroupCode)
            p.mainBgImg = background.BgImageLarge;
        (p.mainThemeTitle, p.mainThemeDefault) = (Text(LocaleCodes.NEW_INFO_POP_FAVORITE_THEME),
            Lines(LocaleCodes.NEW_INFO_POP_MAIN_THEME_DEFAULT1, LocaleCodes.NEW_INFO_POP_MAIN_THEME_DEFAULT2));
        p.mainThemeCardList = ThemeCards(UserControl.LeaderTheme);
        // The code is six hex digits without a prefix: FF8000 becomes 255, 128, 0, while null,
        // #FF8000 or text that does not parse becomes black.
        p.topInfoColor = ColorOf(UserControl.InfoPopupTopColor);
        p.bottomInfoColor = ColorOf(UserControl.InfoPopupBottomColor);
        return InfoBasicParams = p;
    }

    /// <summary>The card page with what the player has changed since it was drawn, such as a status saved from the edit menu.</summary>
    public InfoBasicView.Params? CurrentInfoBasicParams() => basicView is null ? InfoBasicParams : GetInfoBasicParams(basicView);

    /// <summary>Opaque black, or the six hex digits of a stored colour.</summary>
    public static Color32 ColorOf(string? code) =>
        code is { Length: 6 } && uint.TryParse(code, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)
            ? new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255)
            : new(0, 0, 0, 255);

    // The theme's catalogue cards in the artists' order, each shown as the best that the player owns of it, or greyed.
    static List<CardSmallView.Params> ThemeCards(int theme)
    {
        // The sort is stable, and a card without an artist counts as index 0.
        var cards = CardControl.FindThemeToCardList(theme).OrderBy(card => card.Artist?.Index ?? 0).ToList();
        // The group is looked up by the first card alone, so the theme's cards are expected to
        // share one GroupCode. No cards, or no such group in the inventory, gives an empty list,
        // for which the view shows its default text.
        if (cards.Count == 0 || InventoryControl.FindToGroupItem(cards[0].GroupCode) is not { } group)
            return [];
        // Null when the group has no entry for this theme; the cards are then all drawn as not
        // owned.
        var best = group.EachThemeBestCardItemList.GetValueOrDefault(theme);
        List<CardSmallView.Params> shown = [];
        foreach (var card in cards.Where(card => card.GroupCode != NotAvailableGroupCode && card.IsViewCard))
        {
            var owned = best?.FirstOrDefault(item => item?.Card.ArtistCode == card.ArtistCode);
            shown.Add(owned is not null
                ? ViewControl.GetSmallCardViewData(owned, owned.Card.Artist, false)
                : ViewControl.GetSmallCardViewDataForCardData(null, card, false));
        }
        return shown;
    }

    /// <summary>
    /// Count raises a negative figure to 0 before it is formatted, so -1 shows as 0; the high score
    /// has its own rule and shows a dash instead.
    /// </summary>
    public InfoStatisticsView.Params GetInfoStatisticsParams(InfoStatisticsView view)
    {
        var p = view.GetParam();
        FillCardBook(p);
        (p.bestCardTitle, p.highScoreTitle, p.highScore) = (Text(LocaleCodes.NEW_INFO_POP_WEEKLY_LIMELIGHT), Text(LocaleCodes.NEW_INFO_POP_WEEKLY_HIGHSCORE_MUSIC), "-");
        // Runs after the dash is written to highScore, since it may return early and its score
        // must not be overwritten.
        FillBestOfTheWeek(p);
        (p.mostPlayTitle, p.mostPlayCount) = (Text(LocaleCodes.NEW_INFO_POP_WEEKLY_MOST_PLAY_MUSIC), Count(UserControl.WeeklyMostPlayMusicCount));
        // An unknown song code sets no names or album path, while the count above still shows.
        if (MusicControl.GetData(UserControl.WeeklyMostPlayMusicCode) is { } song)
            (p.mostPlayGroupName, p.mostPlayMusicName, p.mostPlayAlbumPath) = (song.DisplayGroupName, song.MusicName, song.AlbumImagePath);
        (p.monthAllSPerpectTitle, p.monthAllSPerpectCount) = (Text(LocaleCodes.NEW_INFO_POP_MONTHLY_ALL_S_PERPECT_MUSIC),
            Count(UserControl.MonthlyAllSuperPerpectMusicCount));
        (p.monthPlayCountTitle, p.monthPlayCount) = (Text(LocaleCodes.NEW_INFO_POP_MONTHLY_PLAY_COUNT), Count(UserControl.MonthlyPlayCount));
        (p.monthMyRecordCountTitle, p.monthMyRecordCount) = (Text(LocaleCodes.NEW_INFO_POP_MONTHLY_MY_RECORD_COUNT), Count(UserControl.MonthlyMyRecordCount));
        (p.monthAttendCountTitle, p.monthAttendCount) = (Text(LocaleCodes.NEW_INFO_POP_MONTHLY_ATTENDANCE_COUNT), Count(UserControl.MonthlyAttendanceCount));
        return InfoStatisticsParams = p;
    }

    static void FillCardBook(InfoStatisticsView.Params p)
    {
        (p.cardbookTitle, p.cardbookBtnText) = (Text(LocaleCodes.NEW_INFO_POP_BEST_CARDBOOK), Text(LocaleCodes.INFO_POP_BTN_CARD_BOOK));
        if (CardBookControl.MyInfo is not { } book)
            return;
        if (book.BestCardBook is { } best)
        {
            var grade = (int)best.grade;
            p.cardbookGroupName = best.GroupName;
            p.cardbookParam = new()
            {
                grade = grade,
                isRGrade = best.grade == CardGrade.R,
                gauge = best.Gauge,
                level = best.Level,
                isMaxLevel = best.MyCardBookGradeInfo.isMaxLevel,
            };
            // Sent only on a difference, so drawing the page again sends nothing once
            // UserControl.BestCardbook holds this code. The reply is ignored.
            if (best.Group.Code != UserControl.BestCardbook)
                UserControl.SetStatistics(StatisticsInfoType.BestCardbook, "", best.Group.Code, _ => { });
        }
        else
        {
            p.cardbookGroupName = Text(LocaleCodes.CARD_BOOK_TEXT_GROUP_EMPTY);
            p.cardbookParam = new() { grade = (int)CardGrade.NON };
        }
    }

    /// <summary>An entry without a record of the week has no score (-1): it keeps the dash rather than show "-1".</summary>
    public static string HighScoreText(int score) => score >= 0 ? score.ToCommaSeparatedStringI(3) : "-";

    // The better of the league's and the arena's week, the league's on a tie.
    void FillBestOfTheWeek(InfoStatisticsView.Params p)
    {
        if (ranking is null && arenaRanking is null)
            return;
        // The arena needs a strictly higher score: 500 against 500 stays with the league, 501
        // against 500 takes the arena. If one ranking is missing, the other is used.
        var useArena = arenaRanking is not null && (ranking is null || ranking.GetRecordScore(0) < arenaRanking.GetRecordScore(0));
        // An arena week chosen before the arena is entered shows an empty card, keeps the dash and
        // sends nothing.
        if (useArena && !UserControl.IsArenaEntered)
        {
            p.bestCardViewParams = ViewControl.GetSmallCardViewData(null, null, false);
            return;
        }
        // The null-forgiving marks hold because useArena implies an arena ranking, and without it
        // the checks above leave only cases with a league ranking.
        var (score, music, card) = useArena
            ? (arenaRanking!.GetRecordScore(0), arenaRanking.GetRecordMusic(0), arenaRanking.CardItem)
            : (ranking!.GetRecordScore(0), ranking.GetRecordMusic(0), ranking.CardItem);
        // A card of an unexposed artist is treated as no card from here on, though the score and
        // the song still show.
        if (card?.Card.Artist is { IsUnexposed: true })
            card = null;
        p.highScore = HighScoreText(score);
        if (MusicControl.GetData(music) is { } song)
            (p.highScoreGroupName, p.highScoreMusicName, p.highScoreAlbumPath) = (song.DisplayGroupName, song.MusicName, song.AlbumImagePath);
        // A negative score or song code is not sent; otherwise a change in either the song or the
        // score is enough.
        if (score >= 0 && music >= 0 && (music != UserControl.WeeklyBestScoreMusicCode || score != UserControl.WeeklyBestScoreMusicScore))
            UserControl.SetStatistics(StatisticsInfoType.WeeklyBestScoreMusic, music.ToString(CultureInfo.InvariantCulture), score, _ => { });
        // Comes after the unexposed check, so such a card is not reported. A new score alone sends
        // the same card again.
        if (score >= 0 && card is not null && (!card.Raw.IsEqual(UserControl.WeeklyLimelightCard) || score != UserControl.WeeklyLimelightScore))
            UserControl.SetStatistics(StatisticsInfoType.WeeklyLimelight, card.ToCardJSON(), score, _ => { });
        if (card is null)
        {
            p.bestCardViewParams = ViewControl.GetSmallCardViewData(null, null, false);
            return;
        }
        (p.bestCardArtistName, p.bestCardThemeName) = (card.Card.Artist?.Name ?? "", card.Card.Theme?.Name ?? "");
        p.bestCardViewParams = ViewControl.GetSmallCardViewData(card, card.Card.Artist, false);
    }
}
