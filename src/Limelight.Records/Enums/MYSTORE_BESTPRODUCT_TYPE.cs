namespace Limelight.Records;

/// <summary>The highlight of a product in the player's own store.</summary>
public enum MYSTORE_BESTPRODUCT_TYPE
{
    Nomal = 0,
    Best = 1,
    Event = 2,
}
