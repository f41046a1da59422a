using Limelight.Network;

namespace Limelight.Features.Stage;

public static partial class MusicRankingControl
{
    /// <summary>One entry of a song's ranking.</summary>
    public sealed class MusicRanking : Ranking
    {
        /// <summary>The place of the entry's item in the downloaded ranking; -1 for an entry made here.</summary>
        public int RawIndex { get; set; } = -1;

        public List<LeaderCard> cards = [];

        public MusicRanking()
        {
        }

        public MusicRanking(MusicRank.Item item, int rawIndex)
        {
            RawIndex = rawIndex;
            UpdateRaw(item);
        }

        /// <summary>An entry that is not yet placed ranks 100th.</summary>
        public void UpdateRaw(MusicRank.Item item)
        {
            UpdatedAt = new RankingTime(item);
            UpdateUser(item);
            (Rank, Score, cards) = (100, item.highscore, [.. item.cards ?? []]);
        }
    }
}
