using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

public static partial class MyStoreInfoControl
{
    /// <summary>One window of the player's store, and the list that the server dealt for it once loaded.</summary>
    public sealed class Data
    {
        public const int RESET_PAGE_PRICE_ASSET_COUNT = 5;

        /// <summary>The goods type that sorts last: random boxes.</summary>
        public const short LAST_ORDER = 2;

        public Data(MyStoreInfoData row)
        {
            assetData = row;
            displayTerm = row.ToTerm();
            pageReset =
            [
                new(row.resetPaymentType1, row.icon1, row.resetPrice1),
                new(row.resetPaymentType2, row.icon2, row.resetPrice2),
                new(row.resetPaymentType3, row.icon3, row.resetPrice3),
                new(row.resetPaymentType4, row.icon4, row.resetPrice4),
                new(row.resetPaymentType5, row.icon5, row.resetPrice5),
            ];
        }

        public readonly MyStoreInfoData assetData;
        public readonly Term displayTerm;
        public readonly ResetPagePrice[] pageReset;
        public MyStoreInfo? info;

        public short Code => assetData.code;
        public Term DisplayTerm => displayTerm;
        public short StoreMenuID => assetData.storeMenuID;
        public string DescLocale => LocaleControl.GetString((int)assetData.descLocale);

        /// <summary>Once started, a window without an end stays displayed.</summary>
        public bool IsUnlimited => assetData.timeEndAt is null;

        public DateTime EndTime => assetData.timeEndAt?.MsToDateTime() ?? DateTime.MaxValue;
        public short Resetlimited => assetData.resetlimited;
        public MyStoreInfo? GetInfo() => info;

        /// <summary>Paid refreshes left; below 0 when the server counts more than the window allows.</summary>
        public int RemainCount() => assetData.resetlimited - (info?.resetCount ?? 0);

        /// <summary>The fifth price also stands for every later refresh.</summary>
        public ResetPagePrice GetResetPagePrice(int refreshCount) =>
            pageReset[Math.Clamp(refreshCount, 0, RESET_PAGE_PRICE_ASSET_COUNT - 1)];

        public bool IsDisplayed(DateTime now) =>
            displayTerm.StartAt <= TimeControl.CurrentTime && IsUnlimited || displayTerm.Contains(now);

        /// <summary>Keeps the server's list, random boxes last; false when it belongs to another window.</summary>
        public bool SetInfo(MyStoreInfo serverInfo)
        {
            info = serverInfo;
            info.storeList?.Sort((a, b) => a.goodsType == LAST_ORDER || b.goodsType == LAST_ORDER ? a.goodsType - b.goodsType : 0);
            return serverInfo.infoDataCode == Code;
        }

        public void SetItemsRefresh(List<MyStoreInfo.MyStore>? storeList)
        {
            if (info is null)
                return;
            info.storeList = storeList;
            info.resetCount++;
        }

        /// <summary>The currency, icon and price of one paid refresh.</summary>
        public sealed class ResetPagePrice(short paymentType, short icon, int price)
        {
            public short ResetPaymentType => paymentType;
            public DownloadPath? ResetIcon => field ??= ExtraResourceControl.FindPath(icon);
            public int ResetPrice => price;
        }
    }
}
