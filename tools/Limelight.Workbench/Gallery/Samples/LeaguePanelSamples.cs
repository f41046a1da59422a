/*
 * Fills the league views directly with made-up data, without a running game. Rows come from
 * LeagueRankingSamples.Row, so names, cards and scores match the other league samples. The lobby
 * samples also set the static GameControl.LeagueMode, which outlives the sample.
 */
namespace Limelight.Workbench;

/// <summary>The league views that no screen opens yet: the compact lobby panel and the older weekly popup.</summary>
static class LeaguePanelSamples
{
    /// <summary>
    /// Index of the player's own row in LeagueRankingSamples.names, and equal to the Me there.
    /// </summary>
    const int Me = 6;

    // The compact panel shows no rewards.
    static RankingItem.Params Row(int place, RankingItem.Place kind, int who)
    {
        // The row is marked as the player's own when who is Me, here 6. Since who also indexes the
        // twenty names, it must stay within 0 to 19.
        var row = LeagueRankingSamples.Row(place, kind, who == Me ? RankingItem.Type.My : RankingItem.Type.None, who);
        row.rewardInfo = null;
        return row;
    }

    [Sample(LobbyLeagueView.TemplatePath)]
    static void Weekly(LobbyLeagueView view)
    {
        GameControl.LeagueMode = GameControl.LEAGUE_TYPE.Weekly;
        (view.Header, view.RewardInfo, view.StartRewardInfo) = ("This week's group", "Rewards at the end of the week", LocaleControl.GetString(LocaleCodes.NAME_OF_SILVER2));
        view.LeagueClass.Index = (int)LeagueWeeklyClass.ClassS2;
        view.LeagueClass.SetClassText("Silver II");
        view.UpdateRemainingTime(new TimeSpan(2, 5, 41, 7));
        // Twenty rows use up the names exactly, with place and player both equal to the index.
        view.SetData(20, (_, index) => Row(index, RankingItem.Place.LobbyRank, index));
        view.SetResizeToArena(false);
        view.RefreshArenaStateText(false, null);
    }

    [Sample(LobbyLeagueView.TemplatePath)]
    static void Arena(LobbyLeagueView view)
    {
        GameControl.LeagueMode = GameControl.LEAGUE_TYPE.Arena;
        (view.Header, view.RewardInfo, view.StartRewardInfo) = ("Masters Arena", "Rewards at the arena's end", LocaleControl.GetString(LocaleCodes.ARENA_NAME_MASTERS));
        view.UpdateRemainingTime(new TimeSpan(4, 11, 2, 30));
        view.SetDataFirstRank((_, _) => Row(0, RankingItem.Place.LobbyRankArena, 0));
        // The leader is set apart by SetDataFirstRank, so the list starts one place lower: index 0
        // is place 1 and index 8 is place 9, ten players in all. The player's own row is at index
        // 5.
        view.SetData(9, (_, index) => Row(index + 1, RankingItem.Place.LobbyRankArena, index + 1));
        view.SetResizeToArena(true);
        view.RefreshArenaStateText(true, "You are in the arena: your eight best songs count.");
        // Puts the shared mode back, or samples shown later would still see the arena.
        GameControl.LeagueMode = GameControl.LEAGUE_TYPE.Weekly;
    }

    [Sample(typeof(LeagueWeeklyPopup))]
    static void OldWeekly(LeagueWeeklyPopup popup)
    {
        // The params carry just the title and buttons. The class, time, rows and scores are
        // written into the popup's parts afterwards.
        popup.Open(new Popup.Params { title = LocaleControl.GetString(LocaleCodes.GUIDE_TAB_LEAGUE), btnOkText = LocaleControl.GetString(LocaleCodes.ARENA_SETTLEMENT_POP_BTN1), useBtnX = true });
        popup.LeagueClass.Index = (int)LeagueWeeklyClass.ClassS2;
        popup.LeagueClass.SetClassText("Silver II");
        popup.RemainingTime.Text = "02:05:41:07";
        for (var i = 0; i < popup.RankingRows.Count; i++)
            popup.RankingRows[i].Refresh(LeagueRankingSamples.Row(i, RankingItem.Place.LobbyRank,
                i == 3 ? RankingItem.Type.My : RankingItem.Type.None, i));
        for (var slot = 0; slot < popup.ScoreList.Count; slot++)
        {
            var entry = popup.ScoreList[slot];
            var song = MusicControl.GetData((short)(slot + 1));
            // The object called enable is shown for an empty slot, and hidden when one of the
            // first three slots has a song. Filled slots score 700,000, 658,800 and 617,600.
            entry.enable.SetActive(slot >= 3 || song is null);
            (entry.title.Text, entry.score.Text) = slot < 3 && song is not null ? (song.MusicName, (700_000 - slot * 41_200).Grouped()) : ("-", "");
            if (slot < 3 && song is not null)
                URLsControl.SetCdnTexture(entry.image, song.AlbumImagePath, autoSize: false);
        }
    }
}
