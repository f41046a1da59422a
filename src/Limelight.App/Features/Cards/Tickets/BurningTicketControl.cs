using Limelight.Features.Wallet;
using static Limelight.Assets.AssetPathControl;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>The catalogue of timed boosts, and the expiry of those that the player has running.</summary>
public static class BurningTicketControl
{
    static readonly CodeTable<int, BurningTicketData, Data> tickets = new(row => new Data(row));
    static readonly List<BurningTicketStatus> removeList = [];

    public static bool IsOpened => tickets.IsOpened;
    public static Dictionary<int, Data> Map => tickets.Map;

    public static void Open() => tickets.Open();
    public static void Close() => tickets.Close();
    public static Data? Find(int code) => tickets.Find(code);

    /// <summary>The player's boost of a kind, even if it has run out since the last <see cref="Update"/>.</summary>
    public static BurningTicketStatus? FindStatus(PaymentCategory category) =>
        IsOpened ? UserControl.Me?.burningTicketStatus?.Find(status => status.category == category) : null;

    /// <summary>Drops the boosts that have run out. Runs every frame.</summary>
    public static void Update()
    {
        if (UserControl.Me?.burningTicketStatus is not { } running)
            return;

        removeList.Clear();
        foreach (var status in running)
        {
            if (status.endAt < TimeControl.CurrentTimeMs)
                removeList.Add(status);
        }

        foreach (var status in removeList)
        {
            if (status.category == PaymentCategory.BURNING_TICKET_CARD_INTENSIFY)
                BusKeys.CardIntensifyReload.Notify((int)status.category);
            running.Remove(status);
        }
    }

    public sealed class Data(BurningTicketData model)
    {
        DownloadPath? productImagePathKo, productImagePathEn;

        public int Code => model.code32;
        public PaymentCategory Category => model.category;
        public double Rate => model.rate;
        public short TimeValue => model.timeValue;

        /// <summary>The id of the name's text.</summary>
        public int ProductName => model.productName;

        public DownloadPath ProductImagePath => LocaleControl.LanguageBuiltInType == Language.koKR
            ? productImagePathKo ??= ToLocaleImagePath(model.productImage, "koKR", PATH_FOLDER_IMAGE_BURNING_TICKET, $"{Code}", "_ko")
            : productImagePathEn ??= ToLocaleImagePath(model.productImage, "enUS", PATH_FOLDER_IMAGE_BURNING_TICKET, $"{Code}", "_en");
    }
}
