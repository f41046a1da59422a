namespace Limelight.Ui.Popups;

// The rows of the league rankings, filled the same way in every list and popup.
public static partial class ViewControl
{
    /// <summary>A weekly ranking row; with a class it also shows what its place is rewarded with.</summary>
    public static RankingItem.Params GetRankingItemViewData(Ranking? ranking, RankingItem.Place place, LeagueWeeklyClass? leagueClass,
        RankingItem.Type type, RankingItem.Params? shared, bool isCardEffectStencil, bool is1stEffect, bool sizeRefresh)
    {
        var p = shared ?? new RankingItem.Params();
        p.type = type;
        if (ranking is null)
            return p;
        FillRankingRow(p, ranking, LeaguePopup.TYPE.WeeklyLeague, place, type, is1stEffect, sizeRefresh);
        p.rewardInfo = leagueClass is { } weeklyClass ? LeagueWeeklyRewardControl.FindDetailInfo((int)weeklyClass, ranking.Rank) : null;
        return p;
    }

    // The card of a ranking row is always drawn as a stencil, so the flag of the callers makes no difference.
    static void FillRankingRow(RankingItem.Params p, Ranking ranking, LeaguePopup.TYPE leagueType, RankingItem.Place place, RankingItem.Type type,
        bool is1stEffect, bool sizeRefresh)
    {
        (p.leagueType, p.place, p.rank, p.isTransformRefresh) = (leagueType, place, ranking.Rank, sizeRefresh);
        var mine = type == RankingItem.Type.My;
        p.profilePath = ToProfilePath(mine ? UserControl.ProfileCode : ranking.ProfileCode);
        p.nickname = mine ? UserControl.Nickname : ranking.Name;
        p.score = ranking.Score;
        p.cardParams = GetSmallCardViewData(ranking.CardItem, null, true);
        p.is1stEffect = is1stEffect;
        p.specialUserCode = ranking.SpecialUserCode;
    }

    public static void OpenLeagueRankingReversalPopup(Ranking mine, Ranking passed, Action? callback)
    {
        List<WWWFile.DownloadPath> pictures = [];
        mine.ExtractPath(pictures);
        passed.ExtractPath(pictures);
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(pictures, () =>
        {
            LoadingIndicator.Complete();
            OpenPopup(LeagueRankingReversalPopup.TemplatePath, new LeagueRankingReversalPopup.Params
            {
                icon = LocaleControl.GetString(LocaleCodes.LEAGUE_REVERSAL_POP_ICON),
                title = LocaleControl.GetString(LocaleCodes.LEAGUE_REVERSAL_POP_TITLE),
                btnOkText = LocaleControl.GetString(LocaleCodes.LEAGUE_REVERSAL_POP_BTN1),
                highItemParams = GetRankingItemViewData(mine, RankingItem.Place.ChangeRank, null, RankingItem.Type.Promote, null, true, false, false),
                lowItemParams = GetRankingItemViewData(passed, RankingItem.Place.ChangeRank, null, RankingItem.Type.Degrade, null, true, false, false),
            }, OnClosed(callback));
        });
    }
}
