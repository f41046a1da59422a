namespace Limelight.Features.ArtistContent;

// What the player has chosen among their themes, as the server confirmed it.
public static partial class LiveThemeControl
{
    internal static void ChangeLeader(short liveThemeCode) => liveThemeLeaderCode = liveThemeCode;

    /// <summary>Wears a card or takes it off. An artist wears one live-theme card at most, so wearing one takes off the others of that artist.</summary>
    internal static void ChangeEquip(ThemeCardItem item, bool equip)
    {
        if (item.Raw is not { } raw)
            return;
        if (equip)
        {
            foreach (var other in LiveThemeCardMap.Values.Where(other => other.LiveThemeCard_.ArtistID == item.LiveThemeCard_.ArtistID))
                other.Raw?.isEquip = false;
        }
        raw.isEquip = equip;
    }
}
