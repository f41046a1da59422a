/*
 * Wraps three server answers of the star league, the week's songs, its ranking and a claimed
 * reward, in objects the rest of the league code reads. The songs and the ranking each store the
 * time left until the shared EndTime when they are built, and IsExpired later compares it with the
 * clock, so EndTime has to be set first, as GetRank does. Both also move the shared new marks on
 * to the server's week and day. The ranking rewrites a list of fewer than two rows and sets the
 * static IsLimelightLeague, which decides how the player's row is found afterwards.
 */
using Limelight.Features.Songs;
using Limelight.Features.Wallet;
using Limelight.Network;

namespace Limelight.Features.Leagues;

public static partial class LimelightLeagueControl
{
    /// <summary>The week's songs, one a day.</summary>
    public sealed class MusicData
    {
        public MusicData(LimelightLeagueMusic music)
        {
            model = music;
            SetNewMarkBasicInfo(music.yearWeek, music.curday);
            RemainingTime = RemainingFrom(TimeControl.CurrentTime);
            // Unknown songs stay as nulls so that index day - 1 means the same day here and in the
            // model's list; ChangeMusic overwrites both at that index.
            MusicDataArray = [.. (music.musicList ?? []).Select(day => MusicControl.GetData(day.music))];
        }

        public LimelightLeagueMusic model { get; }
        public TimeSpan RemainingTime { get; }

        /// <summary>Null for a day whose song the catalogue does not know.</summary>
        public MusicControl.Data?[] MusicDataArray { get; }

        public int YearWeek => model.yearWeek;
        public int Today => model.curday;
        public List<LimelightLeagueMusic.MusicInfo>? MusicInfoArray => model.musicList;
        /// <summary>
        /// Days count from 1, so day 3 reads index 2; the list must be present and reach the
        /// current day.
        /// </summary>
        public LimelightLeagueMusic.MusicInfo TodayMusicInfo => model.musicList![model.curday - 1];
        public MusicControl.Data? TodayMusicData => MusicDataArray[model.curday - 1];

        /// <summary>
        /// Loaded with 2 days 5 hours left, the copy counts 2 whole days; six hours later only 1 is
        /// left, so it is stale although the week still runs.
        /// </summary>
        public bool IsExpired() => IsStale(RemainingTime);

        public bool IsLeagueExpired() => TimeControl.CurrentTime >= EndTime;
    }

    /// <summary>The week's ranking: the first place apart, then the rows the server sent, the player among them.</summary>
    public sealed class RankData
    {
        public RankData(LimelightLeagueRank rank)
        {
            model = rank;
            IsLimelightLeague = true;
            SetNewMarkBasicInfo(rank.yearWeek, rank.curDay);
            RemainingTime = RemainingFrom(TimeControl.CurrentTime);

            var list = rank.rankList ?? [];
            var isFirst = false;
            var own = list.FindIndex(entry => entry is not null && entry.objectID == UserControl.ObjectID);
            // The first place is kept apart, so slots run one behind the server's list: the player
            // at index 3 gets slot 2, and at index 0 slot -1, which matches no row.
            if (own >= 0)
                (SlotMe, isFirst) = (own - 1, list[own].rank == 0);

            if (list.Count == 1)
            {
                IsLimelightLeague = false;
                rank.rankList = [list[0], Placeholder()];
                SlotMe = 1;
            }
            else if (list.Count == 0)
            {
                IsLimelightLeague = false;
                rank.rankList = [Placeholder()];
                Rank1st = ToRanking(rank.rankList[0]);
                SlotMe = 0;
            }

            foreach (var entry in rank.rankList!.OfType<LimelightLeagueRank.RankInfo>())
            {
                var ranking = ToRanking(entry);
                if (entry.rank == 0)
                    Rank1st = ranking;
                else if (!(isFirst && ranking.IsMe))
                    RankingList.Add(ranking);
            }
        }

        public LimelightLeagueRank model { get; }
        public TimeSpan RemainingTime { get; }
        public int SlotMe { get; }
        public List<Ranking> RankingList { get; } = [];
        public Ranking? Rank1st { get; }

        public long Rank => model.rank;
        public double TotalScore => model.totalScore;
        public double Rate => model.rate;
        public bool IsReceivedReward { get => model.isReceived; set => model.isReceived = value; }
        public List<LimelightLeagueRank.RankInfo>? RankArray => model.rankList;

        public bool IsExpired() => IsStale(RemainingTime);

        public Ranking GetRanking(int index) => index == SlotMe ? GetMyRanking() : RankingList[index];

        /// <summary>The player's own row, wearing the leader card of the weekly league.</summary>
        public Ranking GetMyRanking()
        {
            // Undoes the shift of the slot: slot 2 reads index 3 of a normal list, while a
            // filled-up list is read at the slot itself.
            var entry = model.rankList![IsLimelightLeague ? SlotMe + 1 : SlotMe];
            if (LeagueControl.MyRanking?.CardItem is { } card)
            {
                entry.leaderCard ??= new LeaderCard();
                (entry.leaderCard.cardID, entry.leaderCard.grade, entry.leaderCard.level) = (card.CardID, card.Grade, card.Level);
            }
            return ToRanking(entry);
        }

        public LimelightLeagueRank.RankInfo? GetRankInfo(int index) =>
            model.rankList is { } list && index >= 0 && index < list.Count ? list[index] : null;

        static Ranking ToRanking(LimelightLeagueRank.RankInfo entry) =>
            new(entry) { Rank = (int)entry.rank, Score = (int)entry.totalScore };

        static LimelightLeagueRank.RankInfo Placeholder() => new()
        {
            totalScore = 0,
            rank = -1,
            shardID = 0,
            profileCode = UserControl.Me?.profileCode,
            objectID = UserControl.ObjectID,
            nickname = UserControl.Nickname,
        };
    }

    /// <summary>The reward of an ended week, as claimed.</summary>
    public sealed class RewardData(LimelightLeagueReward reward)
    {
        public LimelightLeagueReward model { get; } = reward;
        public List<ProvideControl.Data> RewardList { get; } = ProvideControl.CreateList(reward.reward ?? []) ?? [];

        public int Turn => model.turn;
        public long Rank => model.rank;
        public long Score => model.score;
        public double Rate => model.rate;
        public LeaderCard? LeaderCard => model.leaderCard;
    }
}
