/*
 * Holds the table of my-store goods, keyed by a short code, and wraps its rows in Data, which
 * resolves texts and image paths as they are read. Open has to run before Find can return
 * anything; MyStoreAssist and MyStoreInfoControl skip an item when Find gives null.
 */
using static Limelight.Assets.AssetPathControl;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>The goods that a player's own store can offer; the server's items name them by code.</summary>
public static class MyStoreControl
{
    static readonly CodeTable<short, MyStoreData, Data> goods = new(row => new Data(row));

    public static bool IsOpened => goods.IsOpened;
    public static Dictionary<short, Data> Map => goods.Map;

    public static void Open() => goods.Open();
    public static void Close() => goods.Close();

    /// <summary>An unknown code is logged; the caller then leaves its item out.</summary>
    public static Data? Find(int code)
    {
        // A closed table gives null without a log entry, unlike an unknown code.
        if (!IsOpened)
            return null;
        var found = goods.Find((short)code);
        if (found is null)
            DebugX.LogWarning("MyStoreData -> 코드 찾지못함 : {0}", code);
        return found;
    }

    public sealed class Data(MyStoreData model)
    {
        readonly StoreImagePath background = new(model.productBgImage, PATH_FOLDER_IMAGE_MYSTORE_ITEM_BG, model.code);

        public readonly MyStoreData assetData = model;

        public short Code => assetData.code;
        /// <summary>
        /// The cast accepts undefined numbers; ItemOf then fills neither a card nor a product
        /// image.
        /// </summary>
        public MYSTORE_GOODS_TYPE GoodsType => (MYSTORE_GOODS_TYPE)assetData.goodsType;
        public long PaymentType => assetData.paymentType;
        public int Price => assetData.price;
        public int Quantity => assetData.quantity;
        public short BestProduct => assetData.bestProduct;
        public int ProductType => assetData.productType;
        public string DescLocale => LocaleControl.GetString((int)assetData.descLocale);
        /// <summary>
        /// A row without a grade counts as 5; callers cast the result to CardGrade.
        /// </summary>
        public short Grade => assetData.grade ?? 5;
        public DownloadPath? ProductIcon => assetData.productIcon is { } icon ? ExtraResourceControl.FindPath(icon) : null;
        public DownloadPath? PriceIcon => ExtraResourceControl.FindPath(assetData.icon);
        public DownloadPath? ProductBgImage => background.Current;
    }

    /// <summary>
    /// The values must match the goodsType column. RandomBox must also equal LAST_ORDER in
    /// MyStoreInfoControl.Data, whose sort puts boxes last: comparing 2 with 0 gives 2, so the box
    /// moves behind.
    /// </summary>
    public enum MYSTORE_GOODS_TYPE : short
    {
        None = -1,
        FixCard = 0,
        ProvidableItem = 1,
        RandomBox = 2,
    }
}
