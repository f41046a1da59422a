/*
 * Extends the common popup parameters with a box type, Mystery by default, and a touch text that
 * starts non-null.
 */
namespace Limelight.Pending;

public sealed class RandomBoxOpenPopup : Popup
{
    public enum BoxType { Mystery = 0 }

    public sealed class Param : Params
    {
        public BoxType boxType;
        public string touchText = "";
    }
}
