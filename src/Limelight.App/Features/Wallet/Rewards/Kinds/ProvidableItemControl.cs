/*
 * Turns the numeric codes of reward and store tables into a currency type and a payment category.
 * Both public lookups go through Map, which gives the pair together with a flag for whether the
 * code was recognised. GetProvidableCashType logs a warning when that flag is false, while
 * GetChangePaymentType answers NONE silently. The class holds no state; the two coin codes are
 * read from the key vault when a lookup gets that far.
 */
using TYPE = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;

namespace Limelight.Features.Wallet;

/// <summary>The codes of reward and store tables, in their own numbering, turned into currencies and item kinds.</summary>
public static class ProvidableItemControl
{
    public static class ProvidableCash
    {
        /// <summary>
        /// Map lets this code into its switch by name, so it counts as known without the enum
        /// having to define it.
        /// </summary>
        public const int ARTIST_PACK_FREE = -91;

        public static TYPE GetProvidableCashType(int providableCode)
        {
            // NONE alone does not mean an error: a defined code without an arm of its own also
            // gives NONE, but with known set, so nothing is logged.
            var (type, _, known) = Map(providableCode);
            if (!known)
                Log.Warning("ProvidableItem_Cash에 정의되지 않은 providableCode입니다.");
            return type;
        }

        public static PaymentCategory GetChangePaymentType(int providableCode) => Map(providableCode).category;

        static (TYPE type, PaymentCategory category, bool known) Map(int code)
        {
            if (code == ARTIST_PACK_FREE || Enum.IsDefined((ProvidableItem_Cash)code))
                return ((ProvidableItem_Cash)code) switch
                {
                    ProvidableItem_Cash.DIAMOND => (TYPE.Diamond, PaymentCategory.DIAMOND, true),
                    ProvidableItem_Cash.FREE_DIAMOND => (TYPE.Diamond, PaymentCategory.FREE_DIAMOND, true),
                    ProvidableItem_Cash.RHYTHM_POINT => (TYPE.RhythmPoint, PaymentCategory.RHYTHM_POINT, true),
                    ProvidableItem_Cash.FREE_RHYTHM_POINT => (TYPE.RhythmPoint, PaymentCategory.FREE_RHYTHM_POINT, true),
                    ProvidableItem_Cash.HEADPHONE => (TYPE.Headphone, PaymentCategory.HEADPHONE, true),
                    ProvidableItem_Cash.FREE_HEADPHONE => (TYPE.Headphone, PaymentCategory.FREE_HEADPHONE, true),
                    ProvidableItem_Cash.MIC => (TYPE.Mic, PaymentCategory.MIC, true),
                    ProvidableItem_Cash.FREE_MIC => (TYPE.Mic, PaymentCategory.FREE_MIC, true),
                    ProvidableItem_Cash.ARENACOIN => (TYPE.ArenaCoin, PaymentCategory.ARENACOIN, true),
                    ProvidableItem_Cash.FREE_ARENACOIN => (TYPE.ArenaCoin, PaymentCategory.FREE_ARENACOIN, true),
                    _ => (TYPE.NONE, PaymentCategory.NONE, true),
                };
            // The coins have codes of their own, which the configuration names.
            var coins = KeyVault.ProvidableItemCashVevazuRedeInfo;
            // Reached only by codes that the enum does not define, so an enum member wins over a
            // coin code of the same number.
            if (code == coins.VevazuRede)
                return (TYPE.VevazuRede, PaymentCategory.VEVAZUREDE, true);
            if (code == coins.FreeVevazuRede)
                return (TYPE.VevazuRede, PaymentCategory.FREE_VEVAZUREDE, true);
            return (TYPE.NONE, PaymentCategory.NONE, false);
        }
    }
}
