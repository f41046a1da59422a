/*
 * Answers questions about a currency by first reducing a payment category to a TYPE, in which paid
 * and free units are the same currency. That TYPE then selects the balance to compare or decrease,
 * the shortage text, the icon code and the sprite. Its numeric order is shared state of a kind: it
 * picks the row in IconCodes and the sprite in the popup root, with NONE last as the value for
 * anything that is not a currency. Balances live in UserControl, and this class holds only
 * constant tables.
 */
using Limelight.Ui.Popups;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Wallet;

public static partial class PaymentCategoryControl
{
    /// <summary>The six currencies: their balance checks, shortage texts, price colours and icons.</summary>
    public static class PaymentCash
    {
        /// <summary>Also the index of the currency's sprite in the popup root's cash sprites.</summary>
        public enum TYPE { Diamond, RhythmPoint, Headphone, VevazuRede, ArenaCoin, Mic, NONE }

        /// <summary>The largest balances that bars and stores display.</summary>
        public static class Max
        {
            /// <summary>
            /// CashCountCheck and Decrease do not apply these limits; they work with the balance in
            /// UserControl.
            /// </summary>
            public const int DIAMOND = 9999999, RHYTHMPOINT = 999999999, HEADPHONE = 99999, VEVAZUREDE = 9999999, ARENACOIN = 9999999,
                SELECT_CARD = 999;
        }

        /// <summary>
        /// The order is the column order of IconCodes, so a new size needs a new column in each row
        /// and a wider range check in IconCode.
        /// </summary>
        public enum Cash_Size_Type { SIZE_190X201, SIZE_80X80, SIZE_50x50, SIZE_42x37, SIZE_34x34, SIZE_30x30 }

        /// <summary>
        /// The values are the codes under which ExtraResourceControl finds the icons. IconCodes
        /// repeats them as plain numbers, so a changed code has to be changed in both places.
        /// </summary>
        public enum ExtraResourceCashType
        {
            Diamond_190x201 = 201, RhythmPoint_190x201 = 202, VevazuRede_190x201 = 221,
            Diamond_80x80 = 222, RhythmPoint_80x80 = 223, Headphone_80x80 = 224, VevazuRede_80x80 = 225,
            Mic_34x34 = 600, Mic_50x50 = 601, ArenaCoin_34x34 = 602, ArenaCoin_50x50 = 603, RhythmPoint_50x50 = 604, Diamond_50x50 = 605,
            Headphone_50x50 = 606, VevazuRede_50x50 = 607, Diamond_30x30 = 608, RhythmPoint_30x30 = 609, VevazuRede_30x30 = 610,
            /// <summary>
            /// NONE marks a missing icon, and 612 can therefore not serve as the code of a real
            /// one.
            /// </summary>
            ArenaCoin_30x30 = 611, NONE = 612,
            RhythmPoint_42x37 = 700, Diamond_42x37 = 701, VevazuRede_42x37 = 702, Headphone_42x37 = 703,
        }

        /// <summary>
        /// The marker as an int, so that it can stand in the table beside real codes and be
        /// compared with them.
        /// </summary>
        const int None = (int)ExtraResourceCashType.NONE;

        // Rows by TYPE, columns by Cash_Size_Type.
        static readonly int[][] IconCodes =
        [
            [201, 222, 605, 701, None, 608],
            [202, 223, 604, 700, None, 609],
            [None, 224, 606, 703, None, None],
            [221, 225, 607, 702, None, 610],
            [None, None, 603, None, 602, 611],
            [None, None, 601, None, 600, None],
        ];

        /// <summary>
        /// Accepts paid and free units alike, as do the next five checks, because a price is met
        /// from both.
        /// </summary>
        public static bool IsPaymentDiamond(PaymentCategory category) =>
            category is PaymentCategory.DIAMOND or PaymentCategory.FREE_DIAMOND;
        public static bool IsPaymentRhythmPoint(PaymentCategory category) =>
            category is PaymentCategory.RHYTHM_POINT or PaymentCategory.FREE_RHYTHM_POINT;
        public static bool IsPaymentHeadphone(PaymentCategory category) =>
            category is PaymentCategory.HEADPHONE or PaymentCategory.FREE_HEADPHONE;
        public static bool IsPaymentVevazuRede(PaymentCategory category) =>
            category is PaymentCategory.VEVAZUREDE or PaymentCategory.FREE_VEVAZUREDE;
        public static bool IsPaymentArenaCoin(PaymentCategory category) =>
            category is PaymentCategory.ARENACOIN or PaymentCategory.FREE_ARENACOIN;
        public static bool IsPaymentMic(PaymentCategory category) => category is PaymentCategory.MIC or PaymentCategory.FREE_MIC;
        /// <summary>
        /// Unlike IsPaymentArenaCoin, this and the next check tell paid coins from free ones.
        /// </summary>
        public static bool IsPaymentPaidArenaCoin(PaymentCategory category) => category == PaymentCategory.ARENACOIN;
        public static bool IsPaymentFeeArenaCoin(PaymentCategory category) => category == PaymentCategory.FREE_ARENACOIN;

        /// <summary>The currencies that a price can be given in; headphones and mics are not.</summary>
        public static TYPE GetCashType(PaymentCategory category) => GetPaymentCashType(category) switch
        {
            TYPE.Headphone or TYPE.Mic => TYPE.NONE,
            var type => type,
        };

        /// <summary>
        /// Keeps headphones and mics, which GetCashType turns into NONE: FREE_MIC gives Mic here
        /// and NONE there. No category satisfies two of the checks, so their order does not matter.
        /// Cards, tickets and other kinds fall through to NONE.
        /// </summary>
        public static TYPE GetPaymentCashType(PaymentCategory category) => category switch
        {
            _ when IsPaymentDiamond(category) => TYPE.Diamond,
            _ when IsPaymentRhythmPoint(category) => TYPE.RhythmPoint,
            _ when IsPaymentHeadphone(category) => TYPE.Headphone,
            _ when IsPaymentVevazuRede(category) => TYPE.VevazuRede,
            _ when IsPaymentMic(category) => TYPE.Mic,
            _ when IsPaymentArenaCoin(category) => TYPE.ArenaCoin,
            _ => TYPE.NONE,
        };

        /// <summary>Whether the player can pay the price. Headphones and mics are not checked here.</summary>
        public static bool CashCountCheck(TYPE cashType, int price) => cashType switch
        {
            TYPE.Diamond => UserControl.Diamond >= price,
            TYPE.RhythmPoint => UserControl.RhythmPoint >= price,
            TYPE.VevazuRede => UserControl.VevazuRede >= price,
            TYPE.ArenaCoin => UserControl.ArenaCoin >= price,
            _ => true,
        };

        /// <summary>
        /// Takes a price from the balance that the player sees, once the server has charged it: the paid units first, then the free
        /// ones. Headphones and mics are not spent here.
        /// </summary>
        public static void Decrease(TYPE cashType, int price) => _ = cashType switch
        {
            TYPE.Diamond => UserControl.DecreaseDiamond(price),
            TYPE.RhythmPoint => UserControl.DecreaseRhythmPoint(price),
            TYPE.VevazuRede => UserControl.DecreaseVevazuRede(price),
            TYPE.ArenaCoin => UserControl.DecreaseArenaConin(price),
            _ => false,
        };

        /// <summary>
        /// The chosen locale text is used as a format string with the separated price as its
        /// argument {0}, so a translation must keep that placeholder and double any literal brace.
        /// </summary>
        public static string GetColorPrice(bool isShortage, int price) =>
            string.Format(LocaleControl.GetString(isShortage ? LocaleCodes.CASH_PRICE_SHORT : LocaleCodes.CASH_PRICE_ENOUGH),
                price.ToSeparatedString(',', 3, false, 0));

        /// <summary>Why a purchase cannot be paid; with the balance, in the colour of a shortage or not.</summary>
        public static string GetPayShortageMsg(TYPE cashType, bool isAddUserPayText, bool isShortageColor)
        {
            // Headphones and mics have to leave before the switches below, whose last arm would
            // otherwise give them the arena coin text.
            if (cashType is TYPE.Headphone or TYPE.Mic)
                return "";
            // Without a currency there is no balance to show, so the general text is returned
            // whatever the two flags say.
            if (cashType == TYPE.NONE)
                return LocaleControl.GetString(LocaleCodes.STORE_BUY_FAILED_POP_MSG_SHORTAGE_COIN);
            // Only four currencies can get this far, which is why the default arm here and in the
            // next switch can stand for arena coins. A currency added to TYPE would get that text
            // too until it has arms of its own. The colour flag has no effect on this plain
            // message.
            if (!isAddUserPayText)
                return LocaleControl.GetString(cashType switch
                {
                    TYPE.Diamond => LocaleCodes.STORE_BUY_FAILED_POP_MSG_DIAMOND,
                    TYPE.RhythmPoint => LocaleCodes.STORE_BUY_FAILED_POP_MSG_RHYTHM_POINT,
                    TYPE.VevazuRede => LocaleCodes.STORE_BUY_FAILED_POP_MSG_CORVAN_COIN,
                    _ => LocaleCodes.STORE_BUY_FAILED_POP_MSG_ARENA_COIN,
                });
            // Pairs the label with the balance the player holds, not with the price that could not
            // be paid.
            var (label, balance) = cashType switch
            {
                TYPE.Diamond => (LocaleCodes.STORE_BUY_FAILED_PAY_MSG_DIAMOND, UserControl.Diamond),
                TYPE.RhythmPoint => (LocaleCodes.STORE_BUY_FAILED_PAY_MSG_RHYTHM_POINT, UserControl.RhythmPoint),
                TYPE.VevazuRede => (LocaleCodes.STORE_BUY_FAILED_PAY_MSG_CORVAN_COIN, UserControl.VevazuRede),
                _ => (LocaleCodes.STORE_BUY_FAILED_PAY_MSG_ARENA_COIN, UserControl.ArenaCoin),
            };
            // The balance takes the place of the price in GetColorPrice, so a player with 1200
            // diamonds sees the diamond label, a space and the separated 1200 in the chosen
            // colour.
            return $"{LocaleControl.GetString(label)} {GetColorPrice(isShortageColor, balance)}";
        }

        public static DownloadPath? GetCashExtraResourcePath(TYPE cashType, Cash_Size_Type size) =>
            GetCashExtraResourcePath(IconCode(cashType, size));

        /// <summary>
        /// The marker is turned into null before the lookup, so callers must be ready for a
        /// currency that has no icon in the size they ask for.
        /// </summary>
        public static DownloadPath? GetCashExtraResourcePath(int extraResourceCashCode) =>
            extraResourceCashCode == None ? null : ExtraResourceControl.FindPath(extraResourceCashCode);

        /// <summary>
        /// These six return the bare code, and a missing icon comes back as 612, not as 0 or null:
        /// a mic at SIZE_80X80 gives 612. GetCashExtraResourcePath understands that value.
        /// </summary>
        public static int Get_TYPE_EXTRA_Diamond(Cash_Size_Type size) => IconCode(TYPE.Diamond, size);
        public static int Get_TYPE_EXTRA_RhythmPoint(Cash_Size_Type size) => IconCode(TYPE.RhythmPoint, size);
        public static int Get_TYPE_EXTRA_Headphone(Cash_Size_Type size) => IconCode(TYPE.Headphone, size);
        public static int Get_TYPE_EXTRA_VevazuRede(Cash_Size_Type size) => IconCode(TYPE.VevazuRede, size);
        public static int Get_TYPE_EXTRA_ArenaCoin(Cash_Size_Type size) => IconCode(TYPE.ArenaCoin, size);
        public static int Get_TYPE_EXTRA_Mic(Cash_Size_Type size) => IconCode(TYPE.Mic, size);

        /// <summary>
        /// Reads row TYPE, column size. ArenaCoin is 4 and SIZE_50x50 is 2, which gives 603;
        /// VevazuRede is 3 and SIZE_34x34 is 4, a cell without an icon, which gives 612. NONE has
        /// no row, so it is stopped before the table is indexed, as is a size outside the six
        /// columns.
        /// </summary>
        static int IconCode(TYPE type, Cash_Size_Type size) =>
            type < TYPE.NONE && size is >= Cash_Size_Type.SIZE_190X201 and <= Cash_Size_Type.SIZE_30x30
                ? IconCodes[(int)type][(int)size] : None;

        /// <summary>
        /// Gives null while there is no popup root. The number of the TYPE is the sprite's index,
        /// so reordering the enum would show the wrong currency.
        /// </summary>
        public static Sprite? GetSprite(TYPE type) => PopupRoot.Instance?.CashSprites.GetSprite((int)type);

        public static Sprite? GetSprite(int providableCashCode) =>
            GetSprite(ProvidableItemControl.ProvidableCash.GetProvidableCashType(providableCashCode));

        /// <summary>
        /// Goes through GetPaymentCashType and not GetCashType, so that headphones and mics get
        /// their sprites too. Paid and free units share one sprite.
        /// </summary>
        public static Sprite? GetSprite(PaymentCategory category) => GetSprite(GetPaymentCashType(category));
    }
}
