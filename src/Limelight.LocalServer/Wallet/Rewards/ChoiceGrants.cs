using static Limelight.Records.PaymentCategory;

namespace Limelight.LocalServer;

/// <summary>The kinds whose choice is made afterwards, or which change nothing here: the game gets their records alone.</summary>
static class ChoiceGrants
{
    // Written in the player's language, from the game's texts.
    const string EventChoiceSubject = PostBoxCommands.LocaleMark + "31900005", EventChoiceText = PostBoxCommands.LocaleMark + "31900006";

    [On]
    static void Announce(Call call, Granting grant)
    {
        switch (grant)
        {
            case { Category: LIMITED_CARD_SELECT }:
                grant.Deliver(new PointRewardSelectContext
                {
                    grade = grant.Item.target,
                    themeList = [.. grant.Item.themes?.Select(theme => $"{theme}") ?? []],
                });
                break;
            case { Category: EVENT_SELECT_CARD }:
                // The game only confirms the reward: the choice itself waits in the post box.
                for (var i = 0; i < grant.Quantity; i++)
                    PostBoxCommands.SendCardChoice(call, grant.Item, EventChoiceSubject, EventChoiceText);
                grant.Deliver();
                break;
            case { Category: MEMBERSHIP or RANDOM_BOX }:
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
