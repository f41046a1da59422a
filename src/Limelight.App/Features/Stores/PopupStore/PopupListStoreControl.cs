using Limelight.Features.Wallet;
using static Limelight.Assets.AssetPathControl;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>
/// The limited packages that the game offers in a popup of their own: first those for new or returning players, then the event
/// offers. What a player can still buy is the server's to say, and lives on the rows.
/// </summary>
public static class PopupListStoreControl
{
    public const string DAYCHECK_KEY = "Close_AutoPopupStore";
    public const string NEWANDCOMEBACK_DAYCHECK_KEY = "Close_NewAndComeback_AutoPopupStore";

    /// <summary>Who an offer is for, by the row's <c>userCheck</c>.</summary>
    const short EveryPlayer = 0, NewbiePlayers = 1, ComebackPlayers = 2, RegularPlayers = 3;

    public static bool IsOpened { get; private set; }
    public static Dictionary<short, Data>? Map { get; private set; }
    public static FastArray<Data>? datas { get; private set; }
    public static bool OneDaySellAvailable { get; private set; }
    public static List<Data>? OpenDataList { get; private set; }
    public static List<Data>? NewAndComebackPopupStoreList { get; private set; }
    public static List<Data>? EventPopupStoreList { get; private set; }
    public static AttendanceType OpenPopupStoreType { get; set; }

    /// <summary>The page of the flow: 0 the newbie and comeback offers, 1 the event offers.</summary>
    public static int OpenIndex { get; set; }

    public static int EndIndex => 2;

    /// <summary>An offer was bought while the offers were open; whoever opened them tells the player when none is left.</summary>
    public static bool IsBuy { get; set; }

    /// <summary>Rows of another device, and those that have ended, are left out.</summary>
    public static void Open()
    {
        Close();
        IsOpened = true;
        Map = new Dictionary<short, Data>(Storage<short, PopupStoreData>.Count);
        OneDaySellAvailable = false;
        var now = TimeControl.CurrentTimeMs;
        foreach (var row in Storage<short, PopupStoreData>.Values)
        {
            if (!StoreRows.IsForThisDevice(row.targetDevice) || row.timeEndAt < now)
                continue;
            var offer = new Data(row);
            Map.Add(offer.Code, offer);
            AssetControl.AddDownloadPath(offer.ProductImagePath);
            OneDaySellAvailable |= offer.OneDaySell;
        }
        datas = new FastArray<Data>(Math.Max(Map.Count, 1));
        foreach (var offer in StoreRows.Sorted(Map.Values))
            datas.Add(offer);
    }

    public static void Close()
    {
        if (!IsOpened)
            return;
        IsOpened = false;
        (Map, datas) = (null, null);
    }

    public static Data? Find(int code) => IsOpened ? Map?.GetValueOrDefault((short)code) : null;

    /// <summary>The offers shown now, split by audience. A row with no purchases at all is never shown.</summary>
    public static void GetDisplayList()
    {
        if (!IsOpened || datas is null)
            return;
        (OpenDataList, NewAndComebackPopupStoreList, EventPopupStoreList) = ([], [], []);
        var now = TimeControl.CurrentTime;
        StoreRows.Guarded(datas, offer =>
        {
            if (!offer.DisplayTerm.Contains(now) || offer.TotalBuyCount <= 0)
                return;
            OpenDataList.Add(offer);
            switch (offer.UserCheck)
            {
                case NewbiePlayers or ComebackPlayers when offer.UserCheck == UserControl.UserType:
                    NewAndComebackPopupStoreList.Add(offer);
                    break;
                case EveryPlayer:
                case RegularPlayers when UserControl.IsRegularUser:
                    EventPopupStoreList.Add(offer);
                    break;
            }
        });
    }

    /// <summary>An offer of either page can still be bought.</summary>
    public static bool IsBuyCountCheck()
    {
        GetDisplayList();
        return (NewAndComebackPopupStoreList?.Any(offer => offer.BuyCount > 0) ?? false)
            || (EventPopupStoreList?.Any(offer => offer.BuyCount > 0) ?? false);
    }

    /// <summary>The player has closed the offers for today.</summary>
    public static bool SameTodayCheck() => !IsOpened || UserControl.SameDayCheck(DAYCHECK_KEY);

    /// <inheritdoc cref="SameTodayCheck"/>
    public static bool SameTodayNewAndComebackCheck() => !IsOpened || UserControl.SameDayCheck(NEWANDCOMEBACK_DAYCHECK_KEY);

    public sealed class Data(PopupStoreData model) : IStoreRow
    {
        readonly StoreImagePath product = new(model.productImage, PATH_FOLDER_IMAGE_STORE_SPECIAL, model.code);

        public readonly PopupStoreData model = model;
        public readonly Term displayTerm = model.ToDisplayTerm();

        /// <summary>Purchases the player has left, from the server's check; 0 until then.</summary>
        public int BuyCount { get; set; }

        /// <summary>The player's own end of the offer, from the server's check.</summary>
        public DateTime EndTime { get; set; }

        public short Code => model.code;
        public short Index => model.index;
        public short orderIndex => model.index;
        public string? Sku => model.sku;
        public double Price => model.price;
        public int Quantity => model.quantity;
        public int BonusQuantity => model.bonusQuantity;
        public Term DisplayTerm => displayTerm;
        public PrintSight PrintSight => model.printSight;
        public ActionType ActionType => model.actionType;
        public string? AnalyticsData => model.analyticsData;
        public string? CurrencyCode => model.currencyCode;
        public short UserCheck => model.userCheck;
        public double AnalyticsPrice => model.analyticsPrice ?? 0;
        public string Subject => LocaleControl.GetString(model.subject);
        public string Description => LocaleControl.GetString(model.description);
        public string DetailDescription => LocaleControl.GetString(model.detailDescription);
        public short MaxActionCount => model.actionCount;
        public short MaxDayCount => model.dayCount;
        public short TotalBuyCount => model.buyCount;
        public bool OneDaySell => model.onedaySell ?? false;
        public short? DisplayPeriod => model.displayPeriod;
        public bool IsPeriod => model.timeEndAt is not null;
        public bool IsValid => true;
        public bool IsAvailable => BuyCount > 0;
        public bool IsDisplayed(DateTime now) => displayTerm.Contains(now);
        public DownloadPath? ProductImagePath => product.Current;
    }
}
