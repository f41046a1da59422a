namespace Limelight.Features.Wallet;

/// <summary>What kind of thing a <see cref="PaymentCategory"/> is: a card grant, a pack, a choice, or one of the six currencies.</summary>
public static partial class PaymentCategoryControl
{
    /// <summary>The kinds that the post box lists on its tab of items to choose from.</summary>
    public static bool IsSelectorCategory(PaymentCategory category) => category is PaymentCategory.SELECT_CARD
        or PaymentCategory.SELECT_CARD_SELECTED or PaymentCategory.LIMITED_CARD_SELECT or PaymentCategory.EVENT_SELECT_CARD
        or PaymentCategory.SELECT_PROFILE or PaymentCategory.SELECT_BACKGROUND;

    /// <summary>Which kinds are cards, and which of them come as packs.</summary>
    public static class PaymentCard
    {
        public static bool IsCardPackPremium(PaymentCategory category) => (int)category is 1 or (>= 29 and <= 31) or (>= 85 and <= 88) or 90
            or (>= 101 and <= 104);

        /// <summary>The year packs, the values without a member between them included.</summary>
        public static bool IsCardPackYear(PaymentCategory category) => (int)category is (>= 18 and <= 21) or (>= 39 and <= 50);

        public static bool IsCardPacklimitedPremium(PaymentCategory category) => (int)category is >= 85 and <= 88;

        /// <summary>Premium, year and the arena's special pack.</summary>
        public static bool IsPaymentTypePremiumCardPack(PaymentCategory category) => (int)category is 1 or (>= 18 and <= 21)
            or (>= 29 and <= 31) or (>= 38 and <= 50) or (>= 85 and <= 88) or 90 or (>= 101 and <= 104);

        /// <summary>Whether a grant's context holds card records.</summary>
        public static bool IsPaymentTypeCardPack(PaymentCategory category) => (int)category is (>= 0 and <= 2) or 8 or (>= 17 and <= 21)
            or (>= 29 and <= 31) or (>= 38 and <= 50) or 54 or 55 or 62 or 63 or (>= 84 and <= 90) or (>= 92 and <= 94) or (>= 101 and <= 114);

        /// <summary>Whether a product or a reward adds cards to the inventory, so that a store checks for room first.</summary>
        public static bool IsPaymentTypeCard(PaymentCategory category) => (int)category is (>= 0 and <= 2) or 8 or (>= 16 and <= 21) or 25
            or (>= 29 and <= 31) or (>= 38 and <= 50) or 54 or 55 or 62 or 63 or (>= 84 and <= 90) or (>= 92 and <= 95) or (>= 101 and <= 104);
    }
}
