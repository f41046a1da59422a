/*
 * Checks the lookup functions that sort payment categories and map them to currencies, icon codes
 * and old item codes. Each test passes the values of its row straight to static functions and
 * compares the results, so there is nothing to open or to close and the rows can run in any order.
 */
using static Limelight.Features.Wallet.PaymentCategoryControl;
using TYPE = Limelight.Features.Wallet.PaymentCategoryControl.PaymentCash.TYPE;

namespace Limelight.App.Tests;

/// <summary>
/// The groups overlap, so being in one says little about another. For example, 45 is a year pack
/// and premium-like but not premium, and 107 is a pack but not a card.
/// </summary>
public sealed class PaymentCategoryTests
{
    //            category  premium  year   premium-like  pack   card   selector
    [Theory]
    [InlineData(0, false, false, false, true, true, false)]
    [InlineData(1, true, false, true, true, true, false)]
    [InlineData(16, false, false, false, false, true, true)]
    [InlineData(17, false, false, false, true, true, true)]
    [InlineData(25, false, false, false, false, true, false)]
    [InlineData(38, false, false, true, true, true, false)]
    [InlineData(45, false, true, true, true, true, false)]
    [InlineData(51, false, false, false, false, false, false)]
    [InlineData(63, false, false, false, true, true, false)]
    [InlineData(89, false, false, false, true, true, false)]
    [InlineData(90, true, false, true, true, true, false)]
    [InlineData(95, false, false, false, false, true, true)]
    [InlineData(103, true, false, true, true, true, false)]
    [InlineData(107, false, false, false, true, false, false)]
    [InlineData(115, false, false, false, false, false, true)]
    public void Kinds_are_sorted_into_cards_packs_and_choices(int category,
        bool premium, bool year, bool premiumLike, bool pack, bool card, bool selector)
    {
        // The rows give the category as a number, so renumbering the enum would change which kind
        // a row tests.
        var kind = (PaymentCategory)category;
        Assert.Equal((premium, year, premiumLike, pack, card, selector),
            (PaymentCard.IsCardPackPremium(kind), PaymentCard.IsCardPackYear(kind),
            PaymentCard.IsPaymentTypePremiumCardPack(kind), PaymentCard.IsPaymentTypeCardPack(kind), PaymentCard.IsPaymentTypeCard(kind),
            IsSelectorCategory(kind)));
    }

    /// <summary>
    /// GetCashType answers for prices and gives NONE for headphones and mics; GetPaymentCashType
    /// knows them as currencies. A theme changer is neither, so both give NONE.
    /// </summary>
    [Theory]
    [InlineData(PaymentCategory.FREE_DIAMOND, TYPE.Diamond, TYPE.Diamond)]
    [InlineData(PaymentCategory.HEADPHONE, TYPE.NONE, TYPE.Headphone)]
    [InlineData(PaymentCategory.FREE_MIC, TYPE.NONE, TYPE.Mic)]
    [InlineData(PaymentCategory.ARENACOIN, TYPE.ArenaCoin, TYPE.ArenaCoin)]
    [InlineData(PaymentCategory.THEME_CHANGER, TYPE.NONE, TYPE.NONE)]
    public void Headphones_and_mics_are_currencies_but_no_prices(PaymentCategory category, TYPE cash, TYPE payment) =>
        Assert.Equal((cash, payment), (PaymentCash.GetCashType(category), PaymentCash.GetPaymentCashType(category)));

    /// <summary>
    /// The last row passes a size that is not among the named ones used above, and the arena coin
    /// falls back to 612.
    /// </summary>
    [Theory]
    [InlineData(TYPE.Diamond, PaymentCash.Cash_Size_Type.SIZE_190X201, 201)]
    [InlineData(TYPE.Diamond, PaymentCash.Cash_Size_Type.SIZE_34x34, 612)]
    [InlineData(TYPE.Mic, PaymentCash.Cash_Size_Type.SIZE_34x34, 600)]
    [InlineData(TYPE.Headphone, PaymentCash.Cash_Size_Type.SIZE_42x37, 703)]
    [InlineData(TYPE.ArenaCoin, (PaymentCash.Cash_Size_Type)9, 612)]
    public void Currency_icons_have_a_code_for_each_size(TYPE type, PaymentCash.Cash_Size_Type size, int code)
    {
        // Each currency has its own function. The last arm takes every other type as the arena
        // coin, so a row for a further currency needs an arm of its own.
        Func<PaymentCash.Cash_Size_Type, int> of = type switch
        {
            TYPE.Diamond => PaymentCash.Get_TYPE_EXTRA_Diamond,
            TYPE.Mic => PaymentCash.Get_TYPE_EXTRA_Mic,
            TYPE.Headphone => PaymentCash.Get_TYPE_EXTRA_Headphone,
            _ => PaymentCash.Get_TYPE_EXTRA_ArenaCoin,
        };
        Assert.Equal(code, of(size));
    }

    /// <summary>
    /// Both lookups must agree: a code without a currency, such as 0, 7 or a negative one, gives
    /// NONE twice. Codes 2 and 16 lead to the free category of their currency.
    /// </summary>
    [Theory]
    [InlineData(-91, TYPE.NONE, PaymentCategory.NONE)]
    [InlineData(0, TYPE.NONE, PaymentCategory.NONE)]
    [InlineData(2, TYPE.Diamond, PaymentCategory.FREE_DIAMOND)]
    [InlineData(7, TYPE.NONE, PaymentCategory.NONE)]
    [InlineData(16, TYPE.Mic, PaymentCategory.FREE_MIC)]
    [InlineData(20, TYPE.NONE, PaymentCategory.NONE)]
    public void Old_item_codes_name_their_currency(int code, TYPE type, PaymentCategory category) =>
        Assert.Equal((type, category), (ProvidableItemControl.ProvidableCash.GetProvidableCashType(code),
            ProvidableItemControl.ProvidableCash.GetChangePaymentType(code)));
}
