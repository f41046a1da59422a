namespace Limelight.Records.Wire;

/// <summary>The player's own store, the reply of <c>Store.getMyStoreInfo</c> and <c>Store.resetMyStoreList</c>.</summary>
public sealed class MyStoreInfo
{
    /// <summary><c>MyStoreInfoData</c> code.</summary>
    public short infoDataCode { get; set; }

    /// <summary>Products currently offered.</summary>
    public List<MyStore>? storeList { get; set; }

    /// <summary>Resets made.</summary>
    public short resetCount { get; set; }

    /// <summary>One offer of the own store.</summary>
    public sealed class MyStore
    {
        /// <summary>Object id of the offer.</summary>
        public long objectID { get; set; }

        /// <summary><c>CardData</c> code of a card product.</summary>
        public int? cardID { get; set; }

        /// <summary>Purchases left.</summary>
        public short availableCount { get; set; }

        /// <summary><c>MYSTORE_GOODS_TYPE</c> of the product.</summary>
        public short goodsType { get; set; }

        /// <summary><c>MyStoreData</c> code.</summary>
        public short myStoreDataCode { get; set; }
    }
}
