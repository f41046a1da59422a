using static Limelight.Records.PaymentCategory;

namespace Limelight.LocalServer;

/// <summary>The live-theme sounds, videos and cards of a player. One granted again is exchanged for diamonds.</summary>
public sealed class OwnedLiveThemeMedia
{
    const string DuplicateTag = "duplicateLiveThemeReward";
    const int DiamondsPerDuplicate = 10;

    public List<short> Sounds { get; set; } = [];
    public List<short> Videos { get; set; } = [];
    public List<short> Cards { get; set; } = [];

    /// <summary>The object id that each owned card was given when it was first granted.</summary>
    public Dictionary<short, long> CardObjects { get; set; } = [];

    [On]
    static void Add(Call call, Granting grant)
    {
        if (grant.Category is not (SOUND or VIDEO or LIVE_THEME_CARD))
            return;
        var own = call.State<OwnedLiveThemeMedia>();
        var code = (short)grant.Item.target;
        var list = grant.Category switch { SOUND => own.Sounds, VIDEO => own.Videos, _ => own.Cards };
        var duplicated = list.Contains(code);
        if (!duplicated)
            list.Add(code);
        grant.Deliver(grant.Category switch
        {
            SOUND => new SoundContext { code = code, duplicated = duplicated },
            VIDEO => new VideoContext { code = code, duplicated = duplicated },
            _ => (object)new LiveThemeCardContext { code = code, objectID = own.CardObject(call, code), duplicated = duplicated },
        });
        if (duplicated)
            grant.Provided.AddRange(Grants.Give(call, FREE_DIAMOND, DiamondsPerDuplicate, DuplicateTag));
    }

    /// <summary>The object id of an owned card; a card granted before ids were kept gets one now.</summary>
    public long CardObject(Call call, short code)
    {
        if (!CardObjects.TryGetValue(code, out var id))
            CardObjects[code] = id = call.NextId();
        return id;
    }
}
