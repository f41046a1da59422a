namespace Limelight.Features.Events;

/// <summary>The ways to open a collect event's box, as the server is told them.</summary>
public enum CollectEventBoxOpenType
{
    GeneralBox = 5,
    PremiumBoxFree = 6,
    PremiumBoxUseItem = 7,
    PremiumBoxDiamond = 8,
}
