using static Limelight.Records.PaymentCategory;

namespace Limelight.LocalServer;

/// <summary>The lobby backgrounds that a player has been given.</summary>
public sealed class OwnedBackgrounds
{
    public List<short> Codes { get; set; } = [];

    /// <summary>A chooser without a target is still to be chosen: the game is told so by an empty record.</summary>
    [On]
    static void Add(Call call, Granting grant)
    {
        if (grant is not ({ Category: MYLOBBY_BG } or { Category: SELECT_BACKGROUND, Item.target: > 0 }))
            return;
        var code = (short)grant.Item.target;
        var owned = call.State<OwnedBackgrounds>().Codes;
        if (owned.Contains(code))
        {
            Grants.ExchangeDuplicate(call, grant, "duplidateBg", code);
            return;
        }
        owned.Add(code);
        grant.Deliver(new MyLobbyBgContext { bgCode = code });
    }
}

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

/// <summary>The kinds whose choice is made afterwards, or which change nothing here: the game gets their records alone.</summary>
static class ChoiceGrants
{
    [On]
    static void Announce(Call call, Granting grant)
    {
        switch (grant)
        {
            case { Category: LIMITED_CARD_SELECT }:
                grant.Deliver(new PointRewardSelectContext { grade = grant.Item.target, themeList = [.. grant.Item.themes?.Select(theme => $"{theme}") ?? []] });
                break;
            case { Category: EVENT_SELECT_CARD or MEMBERSHIP or RANDOM_BOX }:
            case { Category: SELECT_PROFILE or SELECT_BACKGROUND, Item.target: 0 }:
                grant.Deliver();
                break;
        }
    }

    /// <summary>A package holds the packs that its row lists as its artists.</summary>
    [On]
    static void OpenPackage(Call call, Granting grant)
    {
        if (grant.Category != ARTIST_PACK_PACKAGE)
            return;
        var owned = call.State<OwnedArtistPacks>().Packs;
        List<ArtistPackContext> packs = [];
        foreach (var code in grant.Item.artists ?? [grant.Item.target])
        {
            var pack = new ArtistPackContext { owner = call.UserId, artistPackCode = (short)code, createdAt = call.NowMs };
            if (!owned.Exists(known => known.artistPackCode == pack.artistPackCode))
                owned.Add(pack);
            packs.Add(pack);
        }
        grant.Deliver(packs);
    }
}
