using static Limelight.Assets.AssetPathControl;
using CashType = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>
/// The ladder of card inventory expansions, keyed by the slots a player has already added: the store offers the step that starts
/// where the player stands, and none once the ladder is climbed. Sale windows play no part.
/// </summary>
public static class CardInvenExpandStoreControl
{
    public static bool IsOpened { get; set; }
    public static Dictionary<int, Data>? Map { get; set; }

    /// <summary>How many items the store shows for the ladder: 1, or 0 for an empty table.</summary>
    public static int DisplayCount { get; set; }

    /// <summary>The step at 0 slots, whose pictures stand for the ladder once it is climbed.</summary>
    public static Data? First { get; set; }

    /// <summary>The most slots that the whole ladder adds.</summary>
    public static int MaxExpandCount { get; set; }

    /// <summary>Two steps at the same count stop the ladder there; the content open logs it.</summary>
    public static void Open()
    {
        Close();
        IsOpened = true;
        Map = new Dictionary<int, Data>(Storage<short, CardInvenExpandStoreData>.Count);
        MaxExpandCount = 0;
        foreach (var row in Storage<short, CardInvenExpandStoreData>.Values)
        {
            var step = new Data(row);
            Map.Add(step.CurrentExpandCount, step);
            MaxExpandCount += step.Quantity + step.BonusQuantity;
        }

        if (Map.Count > 0)
            (DisplayCount, First) = (1, Find(0));
        else
            DisplayCount = 0;
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        (Map, First) = (null, null);
    }

    /// <param name="expandCount">Slots added so far.</param>
    public static Data? Find(int expandCount) => IsOpened ? Map?.GetValueOrDefault(expandCount) : null;

    public sealed class Data(CardInvenExpandStoreData model) : IStoreRow
    {
        readonly StoreImagePath product = new(model.productImage, PATH_FOLDER_IMAGE_STORE_CARD_INVEN_EXPAND, model.code),
            background = new(model.productBgImage, PATH_FOLDER_IMAGE_STORE_CARD_INVEN_EXPAND, model.code, "_s");

        public readonly CardInvenExpandStoreData model = model;
        public readonly Term displayTerm = model.ToDisplayTerm();

        public short Code => model.code;
        public short Index => model.index;
        public int CurrentExpandCount => model.currentExpandCount;
        public int Quantity => model.quantity;
        public int BonusQuantity => model.bonusQuantity;
        public int Price => model.price;
        public string? EventCode => model.eventCode;
        public string? AnalyticsData => model.analyticsData;
        public short StoreMenuID => model.storeMenuID;
        public short SizeType => model.sizeType;
        public short BuyCount => model.buyCount;
        public string? productBgImage => model.productBgImage;
        public PaymentCategory PaymentCat => model.paymentCategory;
        public int ProductName => model.productName ?? 0;
        public int? ProductDescription => model.productDescription;
        public short BadgeIconType => model.badgeIconType ?? 0;
        public short PaymentIcon => model.paymentIcon ?? -1;
        public Term DisplayTerm => displayTerm;
        public bool IsDisplayed(DateTime now) => displayTerm.Contains(now);
        public DownloadPath? ProductImagePath => product.Current;
        public DownloadPath? productBgImagePathPath => background.Current;
        public CashType GetBuyPaymentCashType() => CashType.Diamond;
    }
}
