using Limelight.Features.Wallet;
using CashType = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;

namespace Limelight.Features.Stores;

// The currencies that store prices are given in: which one a category names, whether it covers a price, and the local spend.
public sealed partial class StoreAssist
{
    /// <summary>A category that names no currency counts as rhythm points here.</summary>
    public static CashType GetCashType(PaymentCategory category) => category switch
    {
        PaymentCategory.DIAMOND or PaymentCategory.FREE_DIAMOND => CashType.Diamond,
        PaymentCategory.VEVAZUREDE or PaymentCategory.FREE_VEVAZUREDE => CashType.VevazuRede,
        PaymentCategory.ARENACOIN or PaymentCategory.FREE_ARENACOIN => CashType.ArenaCoin,
        _ => CashType.RhythmPoint,
    };

    public static bool CashCountCheck(CashType type, int price) => PaymentCategoryControl.PaymentCash.CashCountCheck(type, price);

    /// <summary>Spends the paid units first, then the free ones.</summary>
    public static void DecreaseCash(CashType type, int price) => PaymentCategoryControl.PaymentCash.Decrease(type, price);
}
