namespace Limelight.Pending;

public class StorePopup : Popup
{
    public static string BGM_SHOP { get; set; } = "";
}
