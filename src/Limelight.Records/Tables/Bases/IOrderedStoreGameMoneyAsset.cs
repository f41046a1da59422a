namespace Limelight.Records.Tables;

/// <summary>A product that is paid for in an in-game currency.</summary>
public class IOrderedStoreGameMoneyAsset : IOrderedStoreAsset
{
    public int price;
}
