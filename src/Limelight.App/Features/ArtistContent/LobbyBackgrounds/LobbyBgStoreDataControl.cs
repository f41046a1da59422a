using Limelight.Features.Lobby;
using Limelight.Features.Stage;
using Limelight.Features.Stores;

namespace Limelight.Features.ArtistContent;

/// <summary>The lobby backgrounds on sale, for this device or for every device, and those of them shown now.</summary>
public static class LobbyBgStoreDataControl
{
    static readonly StoreCatalogue<LobbyBgStoreData, Data> catalogue = new(row => new Data(row));

    public static bool IsOpened => catalogue.IsOpened;
    public static Dictionary<short, Data> Map => catalogue.Map;

    /// <summary>The rows in their window, in display order; null while closed.</summary>
    public static FastArray<Data>? DisplayList => catalogue.DisplayList;

    /// <summary>The groups of the rows on sale, each once, in the order they first appear.</summary>
    public static List<int> GroupIdList { get; } = [];

    public static bool HasAnyDisplayItem => DisplayList?.Count > 0;

    public static void Open()
    {
        Close();
        catalogue.Open(keep: row => StoreRows.IsForThisDevice(row.TargetDevice) && row.Background is not null);
        var now = TimeControl.CurrentTimeMs;
        foreach (var row in Map.Values)
        {
            if (!GroupIdList.Contains(row.GroupID))
                GroupIdList.Add(row.GroupID);
            if (row.StartAt <= now && MyLobbyControl.GetNewItem(row.Code))
                GameControl.MyLobbyNewMark = true;
        }
        UpdateDisplay();
    }

    public static void Close()
    {
        catalogue.Close();
        GroupIdList.Clear();
    }

    public static Data? Find(int code) => catalogue.Find(code);

    public static void UpdateDisplay() => catalogue.UpdateDisplayList();

    /// <summary>A row has entered its window, or a shown one has left it, since the last rebuild.</summary>
    public static bool IsUpdateDisplayList()
    {
        if (!IsOpened)
            return false;
        var now = TimeControl.CurrentTime;
        var shown = DisplayList?.ToHashSet() ?? [];
        return Map.Values.Any(row => row.DisplayTerm.Contains(now) != shown.Contains(row));
    }

    public static bool HasDisplayItem(int storeMenuCode) => DisplayList?.Any(row => row.StoreMenuID == (short)storeMenuCode) ?? false;

    /// <summary>A shown row of the menu started after the menu's last visit.</summary>
    public static bool HasNewItem(string? checktime, int storeMenuCode) => StoreRows.HasStartedSince(DisplayList, checktime, storeMenuCode);

    public sealed class Data(LobbyBgStoreData model) : IStoreRow, IMenuRow
    {
        /// <summary>What a row that names no known kind is paid with.</summary>
        const PaymentCategory DefaultPayment = PaymentCategory.RHYTHM_POINT;

        public readonly LobbyBgStoreData model = model;

        public short Code => model.code;
        public short Index => model.orderIndex;
        public short OrderIndex => model.orderIndex;
        public Term DisplayTerm => field ??= model.ToTerm();
        public short LobbyBgID => model.lobbyBgID;
        public LobbyBgDataControl.Data? Background => field ??= LobbyBgDataControl.Find(model.lobbyBgID);
        public int GroupID => Background?.GroupID ?? -1;
        public Channel? TargetDevice => (Channel?)model.targetDevice;
        public short StoreMenuID => model.StoreMenuID;
        public short SellType => model.sellType;
        public string SellName => model.sellName is { } id ? LocaleControl.GetString(id) : Background?.BgName ?? "";
        public string Description => LocaleControl.GetString(model.description);
        public string? Sku => string.IsNullOrWhiteSpace(model.sku) ? null : model.sku;

        /// <summary>Unix milliseconds; 0 for an open end.</summary>
        public long StartAt => model.timeStartAt ?? 0;

        /// <inheritdoc cref="StartAt"/>
        public long EndAt => model.timeEndAt ?? 0;

        public bool IsNonPurchasable => model.isNonPurchasable ?? false;
        public bool IsLink => model.isLink ?? false;
        public short EventManagementID => model.eventManagementID ?? -1;
        public double Price => model.price ?? 0;
        public string? CurrencyCode => model.currencyCode;

        /// <summary>-1 for a row that names none.</summary>
        public PaymentCategory PaymentCategory => model.paymentCategory switch
        {
            null => (PaymentCategory)(-1),
            { } kind when Enum.IsDefined((PaymentCategory)kind) => (PaymentCategory)kind,
            _ => DefaultPayment,
        };
    }
}
