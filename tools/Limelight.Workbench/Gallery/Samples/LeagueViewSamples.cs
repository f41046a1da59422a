namespace Limelight.Workbench;

/// <summary>The weekly league tab, in the middle of a week and for a player who has not joined one yet.</summary>
static class LeagueViewSamples
{
    const int Me = 6;
    const LeagueWeeklyClass Class = LeagueWeeklyClass.ClassS2;

    [Sample(WeeklyLeagueView.TemplateName)]
    static void MidWeek(WeeklyLeagueView view) => view.Refresh(MidWeek(view.GetParam()));

    [Sample("Prefabs/Popup/" + LeaguePopup.TemplatePath)]
    static void Hub(LeaguePopup popup) => popup.Open(new LeaguePopup.Params
    {
        title = "Leagues",
        useBtnX = true,
        weeklyLeagueTitle = "Weekly league",
        limelightLeagueTitle = "Star League",
        arenaTitle = "Arena",
        today = "2026-06-10 12:00:00",
        isHelpActive = true,
        weeklyLeagueParam = MidWeek(new WeeklyLeagueView.Params()),
    });

    static WeeklyLeagueView.Params MidWeek(WeeklyLeagueView.Params p)
    {
        Texts(p);
        var info = LeagueWeeklyInfoControl.Find((int)Class)!;
        (p.isRegistered, p.leagueViewClassIndex, p.leagueViewClassName) = (true, (int)Class, info.ClassName);
        (p.count, p.promote, p.degrade, p.totalScore) = (20, info.Promote, info.Degrade, 1_852_940);
        p.rankingListViewRefreshHandler = (_, place) => LeagueRankingSamples.Row(place, RankingItem.Place.LobbyRank,
            place == Me ? RankingItem.Type.My : RankingItem.Type.None, place);
        p.recordParam = new()
        {
            header = "Your best songs this week",
            slotParams = [.. Enumerable.Range(0, 5).Select(slot => slot < 3
                ? new LeagueRecordView.Record
                {
                    albumPath = MusicControl.GetData((short)(slot + 1))!.AlbumImagePath,
                    name = MusicControl.GetData((short)(slot + 1))!.MusicName,
                    score = 712_400 - slot * 88_130,
                }
                : new LeagueRecordView.Record { noTitle = "Play a song" })],
        };
        return p;
    }

    [Sample(WeeklyLeagueView.TemplateName)]
    static void NotJoined(WeeklyLeagueView view)
    {
        var p = Texts(view.GetParam());
        (p.isRegistered, p.leagueViewClassIndex, p.leagueViewClassName) = (false, (int)LeagueWeeklyClass.None, "Not in a league yet");
        p.recordParam = new()
        {
            header = "Your best songs this week",
            slotParams = [.. Enumerable.Range(0, 5).Select(_ => new LeagueRecordView.Record { noTitle = "Play a song" })],
        };
        view.Refresh(p);
    }

    static WeeklyLeagueView.Params Texts(WeeklyLeagueView.Params p)
    {
        p.leagueViewClassNameHeader = "Your class";
        (p.monthlyAchievementHeader, p.monthlyAchievement) = ("Songs at target this month", "4");
        (p.rankingHeader, p.degradeHeader, p.rewardText, p.totalScoreHeader) =
            ("This week's group", "Nobody drops from this class.", "Rewards", "Weekly score");
        (p.notRegisteredText, p.songPlayButtonText) =
            ("Play any song this week to join a league group and climb the classes.", "Play a song");
        p.leagueEndTime = TimeControl.CurrentTime + new TimeSpan(2, 5, 41, 7);
        return p;
    }
}
