namespace Limelight.Records;

/// <summary>What a product in the player's own store gives.</summary>
public enum MYSTORE_GOODS_TYPE
{
    None = -1,
    FixCard = 0,
    ProvidableItem = 1,
    RandomBox = 2,
}
