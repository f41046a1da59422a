namespace Limelight.Records;

/// <summary>The edition mark of a product in the player's own store.</summary>
public enum MYSTORE_LIMITED_TYPE
{
    Nomal = 0,
    Limited = 1,
    Event = 2,
}
