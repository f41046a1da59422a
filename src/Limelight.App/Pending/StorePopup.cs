namespace Limelight.Pending;

public class StorePopup : Popup
{
    public static string BGM_SHOP { get; set; } = "";

    public enum TYPE { Diamond = 2, CardPack = 3, RhythmPoint = 4, Headphone = 5, Special = 7, Mic = 13, FreeDiamond = 14 }
}
