using Limelight.Features.Wallet;
using Limelight.Network;

namespace Limelight.Features.Leagues;

public static partial class LeagueControl
{
    /// <summary>A place of the week's group: a player with their five songs, a rival, or nobody yet.</summary>
    public sealed class WeeklyRanking : Ranking
    {
        public WeeklyRanking(LeagueWeeklyInfo.Ranking row)
            : base(row)
        {
            UpdatedAt = new RankingTime(row);
            Record = new RankingRecord(row);
            Score = Record.TotalScore;
            IsArena = row.isArenaMember;
        }

        public WeeklyRanking(int rank) => Rank = rank;
    }

    /// <summary>A place of the final ranking of an ended week.</summary>
    public sealed class RewardRanking : Ranking
    {
        public RewardRanking(LeagueWeeklyReward.Ranking row)
            : base(row)
        {
            UpdatedAt = new RankingTime(row);
            Score = row.totalScore;
        }

        public RewardRanking(int rank) => Rank = rank;
    }

    /// <summary>The end of a league week: what it granted, the final ranking and the class of the new week.</summary>
    public sealed class Reward
    {
        public Reward(LeagueWeeklyReward reply)
        {
            model = reply;
            ProvideList = ProvideControl.CreateList([.. reply.reward?.OfType<RecentProvide>() ?? []]) ?? [];

            List<RewardRanking> entries =
                [.. (reply.ranking ?? []).OfType<LeagueWeeklyReward.Ranking>().Select(row => new RewardRanking(row))];
            entries.Sort(Ranking.Compare);
            RankingList = new FastArray<RewardRanking>(MaxCount, MaxCount);
            foreach (var (entry, place) in entries.Take(MaxCount).Select((entry, place) => (entry, place)))
            {
                entry.Rank = place;
                RankingList[place] = entry;
                if (entry.IsMe)
                    MyRanking = entry;
            }
            for (var place = 0; place < MaxCount; place++)
                RankingList[place] ??= new RewardRanking(place);
            NpcControl.SetupNpc(RankingList, MaxCount, NpcControl.TYPE.Weekly);
        }

        public LeagueWeeklyReward model { get; }
        public long LeagueWeeklyID => model.leagueWeeklyID;
        public LeagueWeeklyClass LeagueClass => model.leagueClass;
        public LeagueWeeklyClass UpdateClass => model.updateClass;
        public LeagueWeeklyClass JumpedClass => model.jumpedClass;
        public List<ProvideControl.Data> ProvideList { get; }
        public FastArray<RewardRanking> RankingList { get; }
        public RewardRanking? MyRanking { get; }
    }

    /// <summary>Headphones that a player of the group has sent.</summary>
    public sealed class LeagueTakeHeadphone(string? nickname = null, WWWFile.DownloadPath? profilePath = null, int quantity = 0)
    {
        public string? Nickname => nickname;
        public WWWFile.DownloadPath? ProfilePath => profilePath;
        public int Quantity => quantity;
    }
}
