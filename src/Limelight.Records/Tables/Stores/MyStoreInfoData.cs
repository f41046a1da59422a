namespace Limelight.Records.Tables;

/// <summary>The own store's list settings: up to five paid resets of the offered list, each with its currency, icon and price.</summary>
[Table("msI.bin")]
public class MyStoreInfoData : IOrderedStoreGameMoneyAsset
{
    /// <summary>Currency of the 1st to 5th reset of the list.</summary>
    public short resetPaymentType1;
    public short resetPaymentType2;
    public short resetPaymentType3;
    public short resetPaymentType4;
    public short resetPaymentType5;

    /// <summary>Icon of the 1st to 5th reset price.</summary>
    public short icon1;
    public short icon2;
    public short icon3;
    public short icon4;
    public short icon5;

    /// <summary>Price of the 1st to 5th reset.</summary>
    public int resetPrice1;
    public int resetPrice2;
    public int resetPrice3;
    public int resetPrice4;
    public int resetPrice5;

    /// <summary>Most resets.</summary>
    public short resetlimited;

    /// <summary>Text id of the description.</summary>
    public long descLocale;

    /// <summary><c>StoreMenuData</c> code of the menu the product is listed in.</summary>
    public short storeMenuID;
}
