using Limelight.Features.Leagues;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.Ui.Overlays;

namespace Limelight.Ui.Popups;

// The rows of the league rankings, filled the same way in every list and popup.
public static partial class ViewControl
{
    /// <summary>A weekly ranking row; with a class it also shows what its place is rewarded with.</summary>
    public static RankingItem.Params GetRankingItemViewData(Ranking? ranking, RankingItem.Place place, LeagueWeeklyClass? leagueClass,
        RankingItem.Type type, RankingItem.Params? shared, bool isCardEffectStencil, bool is1stEffect, bool sizeRefresh) =>
        FillRankingRow(shared, ranking, LeaguePopup.TYPE.WeeklyLeague, place, type, is1stEffect, sizeRefresh, (p, rank) =>
        {
            p.rewardInfo = leagueClass is { } weeklyClass ? LeagueWeeklyRewardControl.FindDetailInfo((int)weeklyClass, rank) : null;
            TintForStarLeague(p);
        });

    /// <summary>An arena ranking row with what its place is rewarded with; arenas have no classes.</summary>
    public static RankingItem.Params GetArenaRankingItemViewData(ArenaRanking? ranking, RankingItem.Place place,
        LeagueWeeklyClass? leagueClass,
        RankingItem.Type type, RankingItem.Params? shared, bool isCardEffectStencil, bool is1stEffect, bool sizeRefresh) =>
        FillRankingRow(shared, ranking, LeaguePopup.TYPE.Arena, place, type, is1stEffect, sizeRefresh,
            (p, rank) =>
            {
                p.rewardArenaInfo = ArenaRewardControl.FindDetailInfo(rank);
                TintForStarLeague(p);
            });

    /// <summary>A star league ranking row; the star league rewards by rate, so the row shows no reward.</summary>
    public static RankingItem.Params GetStarRankingItemData(Ranking? ranking, RankingItem.Place place, LeagueWeeklyClass? leagueClass,
        RankingItem.Type type, RankingItem.Params? shared, bool isCardEffectStencil, bool is1stEffect, bool sizeRefresh) =>
        FillRankingRow(shared, ranking, LeaguePopup.TYPE.LimelightLeague, place, type, is1stEffect, sizeRefresh, null);

    /// <summary>The player's own row of an ended star league week, from what the week's reward says of them.</summary>
    public static RankingItem.Params GetStarRankingItemData(LimelightLeagueControl.RewardData reward)
    {
        var ranking = new Ranking(new LimelightLeagueRank.RankInfo
        {
            shardID = 0,
            profileCode = UserControl.ProfileCode,
            objectID = UserControl.ObjectID,
            nickname = UserControl.Nickname,
            leaderCard = reward.LeaderCard,
        });
        return new RankingItem.Params
        {
            type = RankingItem.Type.My,
            profilePath = ToProfilePath(ranking.ProfileCode),
            nickname = ranking.Name,
            place = RankingItem.Place.LobbyRankSuper,
            isTransformRefresh = false,
            specialUserCode = ranking.SpecialUserCode,
            cardParams = GetSmallCardViewData(ranking.CardItem, null, true),
            rank = (int)reward.Rank,
            rate = reward.Rate,
            score = reward.Score,
        };
    }

    static void TintForStarLeague(RankingItem.Params p)
    {
        if (GameControl.IsLimelightLeague)
            p.color = LIMELIGHT_LEAGUE_COLOR;
    }

    // The card of a ranking row is always drawn as a stencil, so the flag of the callers makes no difference.
    static RankingItem.Params FillRankingRow<TSong>(RankingItem.Params? shared, RankingEntry<TSong>? ranking, LeaguePopup.TYPE leagueType,
        RankingItem.Place place, RankingItem.Type type, bool is1stEffect, bool sizeRefresh, Action<RankingItem.Params, int>? reward)
        where TSong : RecordInfo
    {
        var p = shared ?? new RankingItem.Params();
        p.type = type;
        if (ranking is null)
            return p;
        (p.leagueType, p.place, p.rank, p.isTransformRefresh) = (leagueType, place, ranking.Rank, sizeRefresh);
        reward?.Invoke(p, ranking.Rank);
        var mine = type == RankingItem.Type.My;
        p.profilePath = ToProfilePath(mine ? UserControl.ProfileCode : ranking.ProfileCode);
        p.nickname = mine ? UserControl.Nickname : ranking.Name;
        p.score = ranking.Score;
        p.cardParams = GetSmallCardViewData(ranking.User?.CardItem, null, true);
        p.is1stEffect = is1stEffect;
        p.specialUserCode = ranking.SpecialUserCode;
        return p;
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
            OpenPopup<LeagueRankingReversalPopup>(new LeagueRankingReversalPopup.Params
            {
                icon = LocaleControl.GetString(LocaleCodes.LEAGUE_REVERSAL_POP_ICON),
                title = LocaleControl.GetString(LocaleCodes.LEAGUE_REVERSAL_POP_TITLE),
                btnOkText = LocaleControl.GetString(LocaleCodes.RESULT_RANKING_REVERSAL_POP_BTN1),
                highItemParams =
                    GetRankingItemViewData(mine, RankingItem.Place.ChangeRank, null, RankingItem.Type.Promote, null, true, false, false),
                lowItemParams =
                    GetRankingItemViewData(passed, RankingItem.Place.ChangeRank, null, RankingItem.Type.Degrade, null, true, false, false),
            }, OnClosed(callback));
        });
    }
}
