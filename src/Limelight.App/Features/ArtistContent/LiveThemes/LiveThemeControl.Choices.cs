using Limelight.Features.Cards;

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

    /// <summary>Sets a card's theme as its group's backdrop, in place of the group's former one, or clears it.</summary>
    internal static void ChangeBackground(ThemeCardItem item, bool apply)
    {
        if (item.Raw is not { } raw)
            return;
        if (apply)
        {
            foreach (var other in LiveThemeCardMap.Values.Where(other => other.LiveThemeCard_.GroupCode == item.LiveThemeCard_.GroupCode))
                other.Raw?.isBackground = false;
        }
        raw.isBackground = apply;
        InventoryControl.SetLiveThemeData();
    }
}
