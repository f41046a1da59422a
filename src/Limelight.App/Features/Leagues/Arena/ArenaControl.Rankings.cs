/*
 * Turns the server's ranking rows into the arena's own row objects, for the running period and for
 * an ended one. Reward builds the whole final table in its constructor: it sorts the rows, puts
 * the podium in front, numbers them and picks out the player's own row.
 */
using Limelight.Features.Wallet;
using Limelight.Network;

namespace Limelight.Features.Leagues;

public static partial class ArenaControl
{
    /// <summary>A row of the arena's ranking: a player with their eight songs, or an empty place.</summary>
    public sealed class ArenaWeeklyRanking : ArenaRanking
    {
        public ArenaWeeklyRanking(ArenaWeeklyInfo.Ranking row, int listIndex)
            : base(row)
        {
            UpdatedAt = new RankingTime(row);
            Record = new ArenaRankingRecord(row);
            Score = Record.TotalScore;
            SortId = row.sortId;
            ListIndex = listIndex;
        }

        /// <summary>
        /// An empty place has a rank but no server row behind it, so its User may be missing and
        /// ExtractProfilePath then adds nothing.
        /// </summary>
        public ArenaWeeklyRanking(int rank) => Rank = rank;

        public void ExtractProfilePath(List<WWWFile.DownloadPath> list) => User?.ExtractProfilePath(list);
    }

    /// <summary>A row of the final ranking of an ended period.</summary>
    public sealed class ArenaRewardRanking : ArenaRanking
    {
        public ArenaRewardRanking(ArenaLeagueReward.Ranking row)
            : base(row)
        {
            UpdatedAt = new RankingTime(row);
            Score = row.totalScore;
            SortId = row.sortId;
        }

        public ArenaRewardRanking(int rank) => Rank = rank;
    }

    /// <summary>What an ended period granted, and its final ranking: the first three places, then the rows around the player.</summary>
    public sealed class Reward
    {
        const int Podium = 3;

        public Reward(ArenaLeagueReward reply)
        {
            model = reply;
            ProvideList = ProvideControl.CreateList([.. reply.reward?.OfType<RecentProvide>() ?? []]) ?? [];

            List<ArenaRewardRanking> rows =
                [.. (reply.ranking ?? []).OfType<ArenaLeagueReward.Ranking>().Select(row => new ArenaRewardRanking(row))];
            // Sorted before the podium goes in, so that the top three keep the server's order
            // whatever Compare would say.
            rows.Sort(ArenaRanking.Compare);
            foreach (var (row, place) in (reply.rankingTop3 ?? []).Select((row, place) => (row, place)))
            {
                // The place is held to the end of the list, because Insert throws on an index past
                // it when there are too few rows.
                if (row is not null)
                    rows.Insert(Math.Min(place, rows.Count), new ArenaRewardRanking(row));
            }
            RankingList = new FastArray<ArenaRewardRanking>(Math.Max(1, rows.Count), rows.Count);
            if (rows.Count == 0)
                return;

            var numbering = Podium;
            if (reply.myRank >= Podium)
            {
                var own = rows.FindIndex(row => row.IsMe);
                // Chosen so that the player's row gets exactly myRank. With myRank 10 and the row
                // at index 5, numbering starts at 10 - 5 + 3 = 8, and indexes 3, 4 and 5 become 8,
                // 9 and 10.
                numbering = own >= 0 ? reply.myRank - own + Podium : 0;
            }
            for (var index = 0; index < rows.Count; index++)
            {
                var row = rows[index];
                if (row.IsMe)
                    MyRanking = row;
                // Ranks count from zero, so the podium is 0, 1 and 2.
                row.Rank = index < Podium ? index : numbering++;
                RankingList[index] = row;
            }
        }

        public ArenaLeagueReward model { get; }
        public List<ProvideControl.Data> ProvideList { get; }
        public FastArray<ArenaRewardRanking> RankingList { get; }
        public ArenaRewardRanking? MyRanking { get; }
    }
}
