namespace Limelight.LocalServer;

/// <summary>
/// The player's plays: the one that has started and not yet been completed, and the answers of the last completions, so that a
/// completion sent twice gets its first answer again and pays once.
/// </summary>
public sealed class StagePlays
{
    const int KeptAnswers = 8;

    public OpenPlay? Open { get; set; }

    /// <summary>Answers by play id, oldest first.</summary>
    public List<Completion> Completed { get; set; } = [];

    /// <summary>The transaction of the last completion that paid, which the game names when it claims an advert's repeat.</summary>
    public long LastTransaction { get; set; }

    public Completion? AnswerOf(long playId) => Completed.Find(completion => completion.PlayId == playId);

    public void Remember(long playId, object answer)
    {
        Completed.Add(new Completion { PlayId = playId, Answer = Newtonsoft.Json.Linq.JToken.FromObject(answer) });
        if (Completed.Count > KeptAnswers)
            Completed.RemoveAt(0);
    }

    public sealed class OpenPlay
    {
        public long Id { get; set; }
        public short MusicCode { get; set; }
        public Difficult Difficulty { get; set; }
        public StageCleared.PlayMode Mode { get; set; }
        public long StartedAt { get; set; }

        /// <summary>The day of the star league's week whose song is played; 0 in the other modes.</summary>
        public int Day { get; set; }
    }

    public sealed class Completion
    {
        public long PlayId { get; set; }
        public Newtonsoft.Json.Linq.JToken? Answer { get; set; }
    }
}
