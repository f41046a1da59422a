using System.Globalization;
using Limelight.Features.ArtistContent;
using Limelight.Features.Lobby;
using TYPE = Limelight.Features.Stores.StorePopup.TYPE;

namespace Limelight.Features.Stores;

// A menu is new while its catalogue has rows that went on sale after the player last opened it. The last visits are the device's, not
// the player's, and survive a logout.
public static partial class StoreMenuControl
{
    /// <summary>Stores the current server time as the last visit under this key.</summary>
    public static string NewMark
    {
        set => Preferences.SetString(value, TimeControl.CurrentTime.ToString(VisitFormat, CultureInfo.InvariantCulture));
    }

    /// <summary>The preference key of a menu's last visit: its name, or its digits for a menu without one.</summary>
    public static string VisitKey(int code) =>
        Enum.IsDefined((STORECODE)(short)code) ? ((STORECODE)(short)code).ToString() : code.ToString(CultureInfo.InvariantCulture);

    public static string GetNewMark(int code) => Preferences.GetString(VisitKey(code), "");

    /// <param name="onlycheck">Looks without counting as a visit; the store window opens a menu with false.</param>
    public static bool CheckNewMark(int code, bool onlycheck)
    {
        var menu = Find(code);
        var (storeType, tabGroup) = (menu?.StoreType ?? -1, menu?.TapGroup ?? 0);
        var key = VisitKey(code);
        if (!Preferences.HasKey(key))
        {
            if (!onlycheck)
                NewMark = key;
            return storeType != (short)TYPE.Recommend || RecommendStoreControl.HasDisplayItem(code);
        }

        var last = Preferences.GetString(key, "");
        var isNew = storeType == (short)TYPE.Recommend ? RecommendStoreControl.HasNewItem(last, code) : (TAPGROUP)tabGroup switch
        {
            TAPGROUP.New0 => StoreNewsControl.HasNewItem(last),
            TAPGROUP.Recommand1 => RecommendStoreControl.HasNewItem(last, code),
            TAPGROUP.Cardpack2 => CardStoreControl.HasNewItem(last, code),
            TAPGROUP.Select4 => SpecialStoreControl.HasNewItem(last, code),
            TAPGROUP.Lobbybg7 => LobbyBgStoreDataControl.HasNewItem(last, code),
            TAPGROUP.MyStore => VisitedAnyway(key, MyStoreInfoControl.IsNew),
            TAPGROUP.ArtistPack8 => VisitedAnyway(key, ArtistStoreDataControl.HasNewItem(last, code)),
            _ => false,
        };
        if (isNew && !onlycheck)
            NewMark = key;
        return isNew;
    }

    /// <summary>The my-store and artist pack menus count every look as a visit.</summary>
    static bool VisitedAnyway(string key, bool isNew)
    {
        NewMark = key;
        return isNew;
    }
}
