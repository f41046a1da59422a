/*
 * Declares an empty Params type, which CardGetPopup uses as its list element.
 */
namespace Limelight.Pending;

public sealed class CardLargeView
{
    public sealed class Params;
}
