using Limelight.Records.Wire;
using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>One song's ranking, as it is downloaded from the ranking server and kept in the cache.</summary>
public class MusicRank
{
    public enum Type
    {
        Empty = 0,
        Summary = 1,
        Full = 2,
    }

    public Type type;

    /// <summary>Time at which the ranking should be fetched again.</summary>
    public long nextUpdate;

    /// <summary>The ranked players, best first.</summary>
    public Item[]? ranking;

    /// <summary>Reads a ranking file, which is a JSON array of items. The time of the fetch is not kept.</summary>
    public static MusicRank Create(string jsonText, Type type, long updatedAt, long nextUpdate) => new()
    {
        type = type,
        nextUpdate = nextUpdate,
        ranking = WireJson.Read<Item[]>(jsonText) ?? throw new JsonReaderException("A ranking must be a JSON array."),
    };

    /// <summary>Merges another ranking into this one, keeping each player's newer entry and the best <paramref name="cutline"/>.</summary>
    public void Migrate(MusicRank another, int cutline)
    {
        var own = ranking ?? [];
        var merged = own.ToList();
        foreach (var incoming in another.ranking ?? [])
        {
            var present = Array.Find(own, item => item.objectID == incoming.objectID);
            if (present is null)
                merged.Add(incoming);
            else if (present.updatedAt < incoming.updatedAt)
                present.TakeResultOf(incoming);
        }

        ranking =
        [
            .. merged.OrderByDescending(item => item.highscore)
                .ThenByDescending(item => item.updatedAt)
                .ThenByDescending(item => item.objectID)
                .Take(cutline),
        ];
    }

    /// <summary>One ranked player, shown as the other ranking rows are.</summary>
    public class Item : IUser, IUpdatedAt
    {
        public long objectID;
        public short specialUserCode;
        public string? nickname;
        [JsonProperty("profileImage")] public int? profileCode;
        public LeaderCard? leaderCard;

        /// <summary>The cards of the play.</summary>
        public LeaderCard[]? cards;

        public int highscore;

        /// <summary>Time of the best score.</summary>
        public long updatedAt;

        long IUser.objectID => objectID;
        short IUser.specialUserCode => specialUserCode;
        string? IUser.nickname => nickname;
        int? IUser.profileCode => profileCode;
        LeaderCard? IUser.leaderCard => leaderCard;
        long IUpdatedAt.updatedAt => updatedAt;

        internal void TakeResultOf(Item newer)
        {
            nickname = newer.nickname;
            profileCode = newer.profileCode;
            leaderCard = newer.leaderCard;
            highscore = newer.highscore;
            updatedAt = newer.updatedAt;
        }
    }
}
