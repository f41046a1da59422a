namespace Limelight.Pending;

public class StorePopup : Popup
{
    public static string BGM_SHOP { get; set; } = "";

    public enum TYPE { Diamond = 2, CardPack = 3, RhythmPoint = 4, Special = 7, FreeDiamond = 14 }
}
