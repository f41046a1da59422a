namespace Limelight.LocalServer;

/// <summary>
/// A new player's first cards: a normal pack of thirty, given once, when the tutorial's profile step is first reported. They are
/// drawn from the group whose picture the player has just chosen, so that the group's songs have cards to wear from the start.
/// </summary>
public static class StarterPack
{
    /// <summary>The tag under which the game shows the pack and equips its better cards.</summary>
    public const string Tag = "tutorialNormalCardPack30";

    public const int Cards = 30;

    const int NormalPack = 8;

    public static List<RecentProvide> Give(Call call)
    {
        var pack = ProvidableItem.Get(call, NormalPack);
        var ofGroup = ChosenGroup(call) is { } group ? pack with { groups = [group] } : pack;
        return Grants.Give(call, CardPacks.Pool(call, ofGroup).Count > 0 ? ofGroup : pack, Cards, Tag);
    }

    /// <summary>The group of the player's picture, which is a profile or an artist; none before they have chosen one.</summary>
    public static int? ChosenGroup(Call call) => call.Player.profileCode is not { } code ? null
        : call.Tables.Find<ProfileData>(code)?.groupCode ?? call.Tables.Find<ArtistData>(code)?.group;
}
