/*
 * A popup whose state and menu calls change nothing, together with the enum of its tabs.
 */
namespace Limelight.Pending;

public class StorePopup : Popup
{
    public static string BGM_SHOP { get; set; } = "";

    public void SetState(TYPE type) { }
    public void RefreshMenuList(short tapgroup) { }

    /// <summary>
    /// The explicit numbers keep a tab's value stable when members are moved. None is outside the
    /// range 0 to 14, and an unset TYPE is 0, so it reads as NewBanner.
    /// </summary>
    public enum TYPE
    {
        None = -1,
        NewBanner = 0,
        Recommend = 1,
        Diamond = 2,
        CardPack = 3,
        RhythmPoint = 4,
        Headphone = 5,
        InvenExpand = 6,
        Special = 7,
        MyStore = 8,
        BGStore = 9,
        ArtistPack = 10,
        PopupStore = 11,
        SelectCard = 12,
        Mic = 13,
        FreeDiamond = 14,
    }
}
