using static Limelight.Records.PaymentCategory;

namespace Limelight.Features.Wallet;

/// <summary>What kind of thing a <see cref="PaymentCategory"/> is: a card grant, a pack, a choice, or one of the six currencies.</summary>
public static partial class PaymentCategoryControl
{
    /// <summary>The kinds that the post box lists on its tab of items to choose from.</summary>
    public static bool IsSelectorCategory(PaymentCategory category) =>
        category is SELECT_CARD or SELECT_CARD_SELECTED or LIMITED_CARD_SELECT
        or EVENT_SELECT_CARD or SELECT_PROFILE or SELECT_BACKGROUND;

    /// <summary>Which kinds are cards, and which of them come as packs.</summary>
    public static class PaymentCard
    {
        public static bool IsCardPackPremium(PaymentCategory category) => category is CARD_PACK_PREMIUM
            or (>= CARD_PACK_PREMIUM_5 and <= CARD_PACK_PREMIUM_30) or (>= LIMITED_CARD_PACK_PREMIUM and <= LIMITED_CARD_PACK_PREMIUM_30)
            or AD_CARD_PACK_PREMIUM or (>= LEVEL_CARD and <= LEVEL_CARD_PACK_30);

        /// <summary>The year packs, the values without a member between them included.</summary>
        public static bool IsCardPackYear(PaymentCategory category) => category is (>= CARD_PACK_YEAR_2015 and <= CARD_PACK_YEAR_2018)
            or (>= CARD_PACK_YEAR_2019 and <= CARD_PACK_YEAR_2030);

        public static bool IsCardPacklimitedPremium(PaymentCategory category) =>
            category is >= LIMITED_CARD_PACK_PREMIUM and <= LIMITED_CARD_PACK_PREMIUM_30;

        /// <summary>Premium, year and the arena's special pack.</summary>
        public static bool IsPaymentTypePremiumCardPack(PaymentCategory category) => category is CARD_PACK_PREMIUM
            or (>= CARD_PACK_YEAR_2015 and <= CARD_PACK_YEAR_2018) or (>= CARD_PACK_PREMIUM_5 and <= CARD_PACK_PREMIUM_30)
            or (>= CARD_PACK_ARENA_SPECIAL and <= CARD_PACK_YEAR_2030) or (>= LIMITED_CARD_PACK_PREMIUM and <= LIMITED_CARD_PACK_PREMIUM_30)
            or AD_CARD_PACK_PREMIUM or (>= LEVEL_CARD and <= LEVEL_CARD_PACK_30);

        /// <summary>Whether a grant's context holds card records.</summary>
        public static bool IsPaymentTypeCardPack(PaymentCategory category) => category is (>= CARD_PACK_NORMAL and <= CARD_PACK_SPECIAL)
            or CARD_PACK_EVENT or (>= SELECT_CARD_SELECTED and <= CARD_PACK_YEAR_2018)
            or (>= CARD_PACK_PREMIUM_5 and <= CARD_PACK_PREMIUM_30)
            or (>= CARD_PACK_ARENA_SPECIAL and <= CARD_PACK_YEAR_2030) or SELECT_ARTIST_CARD_SELECTED or SELECT_GROUP_CARD_SELECTED
            or LIMITED_CARD_SELECT or LIMITED_CARD_SELECT_USE or (>= LIMITED_THEME_CARD and <= AD_CARD_PACK_PREMIUM)
            or (>= CARD_PACK_NORMAL_1 and <= CARD_PACK_NORMAL_3) or (>= LEVEL_CARD and <= CARD_S_TO_R);

        /// <summary>Whether a product or a reward adds cards to the inventory, so that a store checks for room first.</summary>
        public static bool IsPaymentTypeCard(PaymentCategory category) => category is (>= CARD_PACK_NORMAL and <= CARD_PACK_SPECIAL)
            or CARD_PACK_EVENT or (>= SELECT_CARD and <= CARD_PACK_YEAR_2018) or JUMPUP_TICKET
            or (>= CARD_PACK_PREMIUM_5 and <= CARD_PACK_PREMIUM_30)
            or (>= CARD_PACK_ARENA_SPECIAL and <= CARD_PACK_YEAR_2030) or SELECT_ARTIST_CARD_SELECTED or SELECT_GROUP_CARD_SELECTED
            or LIMITED_CARD_SELECT or LIMITED_CARD_SELECT_USE or (>= LIMITED_THEME_CARD and <= AD_CARD_PACK_PREMIUM)
            or (>= CARD_PACK_NORMAL_1 and <= EVENT_SELECT_CARD) or (>= LEVEL_CARD and <= LEVEL_CARD_PACK_30);
    }
}
