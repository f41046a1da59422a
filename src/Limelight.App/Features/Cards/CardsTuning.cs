/*
 * Copies values from the game-config table into the static settings of InventoryControl and
 * CardBookControl. Each method carries the config key it is registered under, and some read
 * further keys as well. Most reads pass the setting's present value as the fallback, so a missing
 * key leaves it unchanged. Others fall back to a fixed value.
 */
using Limelight.Assets;
using Limelight.Records;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Cards;

/// <summary>The cards' levels, scores, intensify and theme bonuses, the card book's notices and the multi-up counts, from the game-config table.</summary>
static class CardsTuning
{
    [GameConfigTuning(MAX_CARD_LEVEL)]
    static void ReadCards()
    {
        // The level limits come before the theme bonuses at the end of this method, because the
        // number of bonuses depends on MaxThemeLevel.
        InventoryControl.MaxCardLevel = GetSafe(InventoryControl.MaxCardLevel, MAX_CARD_LEVEL);
        InventoryControl.MaxRCardLevel = GetSafe(InventoryControl.MaxRCardLevel, MAX_R_CARD_LEVEL);
        InventoryControl.MaxThemeLevel = GetSafe(InventoryControl.MaxThemeLevel, MAX_THEME_LEVEL);
        InventoryControl.MaxCardScore = GetSafe(InventoryControl.MaxCardScore, MAX_CARD_SCORE_VALUE);
        InventoryControl.MaxCardEnergy = GetSafe(InventoryControl.MaxCardEnergy, MAX_CARD_ENERGY_VALUE);
        InventoryControl.MinRCardScore = GetSafe(InventoryControl.MinRCardScore, MIN_R_CARD_SCORE_VALUE);
        InventoryControl.MaxRCardScore = GetSafe(InventoryControl.MaxRCardScore, MAX_R_CARD_SCORE_VALUE);
        InventoryControl.MaxRCardTierRange = GetSafe(InventoryControl.MaxRCardTierRange, MAX_R_CARD_TIER_RANGE);
        InventoryControl.MaxMaterial = GetSafe(InventoryControl.MaxMaterial, MAX_MATERIAL_CARD);
        InventoryControl.IntensifyPercent1 = GetSafe(InventoryControl.IntensifyPercent1, INTENSIFY_PERCENT_1);
        InventoryControl.IntensifyPercent2 = GetSafe(InventoryControl.IntensifyPercent2, INTENSIFY_PERCENT_2);
        InventoryControl.IntensifyPercent3 = GetSafe(InventoryControl.IntensifyPercent3, INTENSIFY_PERCENT_3);
        InventoryControl.IntensifyPercent4 = GetSafe(InventoryControl.IntensifyPercent4, INTENSIFY_PERCENT_4);
        // These two fall back to their separate defaults, so a missing key restores the default
        // and does not keep a value from an earlier read.
        InventoryControl.TransferCardLevelDecLevel =
            GetSafe(InventoryControl.DefaultTransferCardLevelDecLevel, TRANSFER_CARD_LEVEL_DEC_LEVEL);
        InventoryControl.TransferCardLevelThemeUsePoint =
            GetSafe(InventoryControl.DefaultTransferCardLevelThemeUsePoint, TRANSFER_CARD_LEVEL_THEME_USE_POINT);
        ReadThemeBonuses();
    }

    static void ReadThemeBonuses()
    {
        // Every grade but EMPTY has a bonus for each theme level, from level 0 on.
        var bonusCount = (Enum.GetValues<CardGrade>().Length - 1) * (InventoryControl.MaxThemeLevel + 1);
        InventoryControl.InitGradeThemeBonusMap();
        // The keys run on from GradeThemeBonusFirstIndex without gaps. For example, seven enum
        // values and a top theme level of 10 would give 6 * 11 = 66 bonuses, at offsets 0 to 65. A
        // missing key counts as no bonus.
        for (short index = 0; index < bonusCount; index++)
            InventoryControl.SetGradeThemeBonus(index, GetSafe(0, (GameConfig)(InventoryControl.GradeThemeBonusFirstIndex + index)));

        // The values are appended below, so without clearing, a second read would make the list
        // longer.
        InventoryControl.ThemeAbilityValues.Clear();
        // Stepping by one relies on the keys from FIRST to THIRD being consecutive in the enum.
        for (var key = THEME_ABILITY_VALUE_FIRST; key <= THEME_ABILITY_VALUE_THIRD; key++)
            InventoryControl.ThemeAbilityValues.Add(GetSafe(0, key));
    }

    [GameConfigTuning(CARD_BOOK_UPATE_NOTICE)]
    static void ReadCardBook()
    {
        CardBookControl.UpdateNotice = GetSafe(CardBookControl.UpdateNotice, CARD_BOOK_UPATE_NOTICE);
        CardBookControl.BadgeGo = GetSafe(CardBookControl.BadgeGo, CARD_BOOK_BADGE_GO);
    }

    /// <summary>
    /// The fallback is the list written out as text, so a missing key brings back this list
    /// whatever the setting held before.
    /// </summary>
    [GameConfigTuning(EXTRA_THEME_BONUS)]
    static void ReadExtraThemeBonus() => InventoryControl.ExtraThemeBonus = GetSafe("[0,0,0,1,2,3,4,5,6,7,8,9,10]", EXTRA_THEME_BONUS);

    [GameConfigTuning(CARDBOOK_ADD_LIMITED_THEMEPOINT_ON)]
    static void ReadLimitedThemePoint() =>
        CardBookControl.IsAddLimitedThemePoint = GetSafe(CardBookControl.IsAddLimitedThemePoint, CARDBOOK_ADD_LIMITED_THEMEPOINT_ON);

    /// <summary>
    /// Uses MaxCardLevel as it stands at this moment, and it must be at least 1. With 5, four
    /// counts are read from consecutive keys, starting at the B key, with fallbacks 1, 2, 3 and 4.
    /// </summary>
    [GameConfigTuning(MULTIUP_CARD_REQUIRE_B)]
    static void ReadMultiUpCounts() => InventoryControl.MultiUpCardRequireCount =
        [.. Enumerable.Range(0, InventoryControl.MaxCardLevel - 1).Select(grade => GetSafe(grade + 1, MULTIUP_CARD_REQUIRE_B + grade))];
}
