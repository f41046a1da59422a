/*
 * Fills the weekly league tab with made-up params, alone or inside the league hub popup. Texts
 * sets the labels and end time that both states share, then MidWeek adds a class, a ranking and
 * records, while NotJoined marks the player as unregistered and leaves the records empty. Ranking
 * rows come from LeagueRankingSamples.Row.
 */
namespace Limelight.Workbench;

/// <summary>The weekly league tab, in the middle of a week and for a player who has not joined one yet.</summary>
static class LeagueViewSamples
{
    /// <summary>
    /// Me and Class repeat the values in LeagueRankingSamples. Row takes names and rewards by its
    /// own constants, so a different Class here would show rewards of another class.
    /// </summary>
    const int Me = 6;
    const LeagueWeeklyClass Class = LeagueWeeklyClass.ClassS2;

    [Sample(WeeklyLeagueView.TemplatePath)]
    static void MidWeek(WeeklyLeagueView view) => view.Refresh(MidWeek(view.GetParam()));

    /// <summary>
    /// There is no view to take params from, so MidWeek fills a new object for the weekly tab.
    /// </summary>
    [Sample(typeof(LeaguePopup))]
    static void Hub(LeaguePopup popup) => popup.Open(new LeaguePopup.Params
    {
        title = LocaleControl.GetString(LocaleCodes.LEAGUE_INFO),
        useBtnX = true,
        weeklyLeagueTitle = LocaleControl.GetString(LocaleCodes.LEAGUE_INFO_WEEKLY),
        limelightLeagueTitle = LocaleControl.GetString(LocaleCodes.LEAGUE_INFO_LIMELIGHT),
        arenaTitle = LocaleControl.GetString(LocaleCodes.LEAGUE_INFO_ARENA),
        today = "2026-06-10 12:00:00",
        isHelpActive = true,
        weeklyLeagueParam = MidWeek(new WeeklyLeagueView.Params()),
    });

    /// <summary>
    /// Changes the object it is given and returns that same one, so callers can pass the result
    /// straight on. The total score of 1,852,940 is what Row works out for place 6, so the header
    /// and the player's own row agree.
    /// </summary>
    static WeeklyLeagueView.Params MidWeek(WeeklyLeagueView.Params p)
    {
        Texts(p);
        var info = LeagueWeeklyInfoControl.Find((int)Class)!;
        (p.isRegistered, p.leagueViewClassIndex, p.leagueViewClassName) = (true, (int)Class, info.ClassName);
        (p.count, p.promote, p.degrade, p.totalScore) = (20, info.Promote, info.Degrade, 1_852_940);
        // The view asks for a row by its place, and the player's index equals the place. With a
        // count of 20 this stays within the list of names.
        p.rankingListViewRefreshHandler = (_, place) => LeagueRankingSamples.Row(place, RankingItem.Place.LobbyRank,
            place == Me ? RankingItem.Type.My : RankingItem.Type.None, place);
        // Three of the five slots hold songs 1 to 3, which must exist in the music data, with
        // scores of 712,400, 624,270 and 536,140. The last two show the text for a missing score.
        p.recordParam = new()
        {
            header = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_TOP_5),
            slotParams = [.. Enumerable.Range(0, 5).Select(slot => slot < 3
                ? new LeagueRecordView.Record
                {
                    albumPath = MusicControl.GetData((short)(slot + 1))!.AlbumImagePath,
                    name = MusicControl.GetData((short)(slot + 1))!.MusicName,
                    score = 712_400 - slot * 88_130,
                }
                : new LeagueRecordView.Record { noTitle = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_NO_SCORE_TEXT) })],
        };
        return p;
    }

    [Sample(WeeklyLeagueView.TemplatePath)]
    static void NotJoined(WeeklyLeagueView view)
    {
        // The count, total score and row handler are not set here, since the player has no group
        // yet.
        var p = Texts(view.GetParam());
        (p.isRegistered, p.leagueViewClassIndex, p.leagueViewClassName) = (false, (int)LeagueWeeklyClass.None, LocaleControl.GetString(LocaleCodes.LEAGUE_WEEKLY_NOT_REGISTERED_SIMPLE));
        p.recordParam = new()
        {
            header = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_TOP_5),
            slotParams = [.. Enumerable.Range(0, 5).Select(_ => new LeagueRecordView.Record { noTitle = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_NO_SCORE_TEXT) })],
        };
        view.Refresh(p);
    }

    /// <summary>
    /// Writes into the params it is given and returns them, which lets NotJoined chain the call and
    /// MidWeek ignore the result.
    /// </summary>
    static WeeklyLeagueView.Params Texts(WeeklyLeagueView.Params p)
    {
        p.leagueViewClassNameHeader = LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_MY_TEAR);
        (p.monthlyAchievementHeader, p.monthlyAchievement) = (LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_MONTH_MUSIC), "4");
        (p.rankingHeader, p.degradeHeader, p.rewardText, p.totalScoreHeader) =
            (LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_RANKING_TEXT), LocaleControl.GetString(LocaleCodes.LEAGUE_WEEKLY_NOT_DEGRADE), LocaleControl.GetString(LocaleCodes.WEEKLY_LEAGUE_REWARD_INFO), LocaleControl.GetString(LocaleCodes.INFO_POP_TEXT_TOTAL_SCORE_HEADER));
        (p.notRegisteredText, p.songPlayButtonText) =
            (LocaleControl.GetString(LocaleCodes.LEAGUE_WEEKLY_NOT_REGISTERED), LocaleControl.GetString(LocaleCodes.SONG_PLAY_TEXT));
        // The end is counted from the current time, so the tab starts at about 2 days, 5:41:07
        // left whenever the sample is opened.
        p.leagueEndTime = TimeControl.CurrentTime + new TimeSpan(2, 5, 41, 7);
        return p;
    }
}
