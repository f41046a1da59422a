using Limelight.Features.Cards;
using Limelight.Features.Leagues;
using Limelight.Network;
using Newtonsoft.Json;

namespace Limelight.Features.Stage;

// The results of one play: written by the play scene, shown by the result scene and sent with the stage completion.
public static partial class GameControl
{
    const int CardScoreCapacity = 32;

    public sealed class Results
    {
        public bool IsStageClear;
        public bool IsNewRecord;
        public bool IsMonthlyAchievement;
        // Nothing in a play completes a mission by itself, so this stays false; the server reports missions after the stage completion.
        public bool IsMissionCompleted;
        public bool IsChallengeMode;
        public bool IsAllSuperPerfect;
        public int MissCount, GoodCount, PerfectCount, SPerfectCount;
        public int NoneCount;
        public int LongExceptCount;
        public int RehearsalMiss;
        public int NoteCount;
        public int bonusScore;
        public int TotalScore;
        public int MaxCombo;
        public int StarMissCount, StarGoodCount, StarPerfectCount, StarSPerfectCount;
        public bool IsCollectEvent;
        public int CollectCount;
        public List<CardScore> CardScoresWithOrderIndex = new(CardScoreCapacity);
        public List<CardScore> CardScoresWithScore = new(CardScoreCapacity);
        public List<CardScore> CardScoresWithExistsCard = new(CardScoreCapacity);
        public InventoryControl.CardItem? LeaderCard;
        public int StarCount;
        public int GameMoney;
        public int GameMoneyLevelBonus;
        public double AnniversaryBonusValue;
        public int AnniversaryBonusScore;

        /// <summary>The score of each card that played, best first, as the stage completion sends it.</summary>
        public string ToJsonCardScore() => JsonConvert.SerializeObject(
            CardScoresWithScore.Where(entry => entry.CardItem is not null)
                .Select(entry => new ResultCardScore { o = entry.CardItem!.ObjectID, s = entry.Score }),
            Formatting.None);
    }

    /// <summary>One element of the card score text.</summary>
    public sealed class ResultCardScore
    {
        public long o = -1;
        public int s;
    }

    /// <summary>Declared for a card payload of the completion that no road sends.</summary>
    public sealed class StageCompleteCard
    {
        public List<CardSendInfo> cs = [];
        public int r;
        public int s;
    }

    public sealed class CardSendInfo
    {
        public int id;
        public int g;
        public int l;
    }

    public delegate short GetStarCallback(Record record);

    /// <summary>Drops the last play's results and starts empty ones.</summary>
    public static Results OpenResults() => ResultsInstance = new Results();

    public static void CloseResults() => ResultsInstance = null;

    /// <summary>
    /// The card that the result shows as the player's leader: the best card of this play, unless the ranking already holds a
    /// better score with another card.
    /// </summary>
    public static InventoryControl.CardItem? CalcLeaderCard(int totalScore, InventoryControl.CardItem? newLeaderCard)
    {
        var (card, best) = IsLimelightLeague ? Entry(LimelightLeagueControl.Rank?.GetMyRanking(), -1)
            : IsArenaLeague ? Entry(ArenaControl.MyRanking, 0)
            : Entry(LeagueControl.MyRanking, -1);
        if (card is null || newLeaderCard is null)
            return card ?? newLeaderCard;
        return best < totalScore ? newLeaderCard : card;

        static (InventoryControl.CardItem? Card, int Best) Entry<T>(RankingEntry<T>? entry, int noRecord) where T : RecordInfo =>
            (entry?.User?.CardItem, entry?.TopRecord?.Score ?? noRecord);
    }

    public static LeaderCard ToLeaderCard(Card card) => new() { cardID = card.cardID, grade = card.grade, level = card.level };

    public static LeaderCard? ToLeaderCard(InventoryControl.CardItem? card) => card is null ? null : ToLeaderCard(card.Raw);
}
