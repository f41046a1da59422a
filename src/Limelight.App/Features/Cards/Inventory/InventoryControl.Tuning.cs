using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Cards;

// The numbers that the game config overwrites at every data load.
public static partial class InventoryControl
{
    public const int GradeThemeBonusFirstIndex = (int)GameConfig.GROUP_GRADE_THEME_BONUS_NO0;

    public static int MaxCardLevel { get; set; } = 5;
    public static int MaxRCardLevel { get; set; } = 99;
    public static int MaxThemeLevel { get; set; } = 3;
    public static int MaxCardScore { get; set; } = 99;
    public static int MaxCardEnergy { get; set; } = 99;
    public static int MinRCardScore { get; set; } = 100;
    public static int MaxRCardScore { get; set; } = 199;
    public static int MaxRCardTierRange { get; set; } = 10;
    public static int MaxMaterial { get; set; } = 5;
    public static int MaxSellCardCount { get; set; } = 100;

    /// <summary>The upper ends of the bands in which the chance of an intensify is worded.</summary>
    public static int IntensifyPercent1 { get; set; }
    public static int IntensifyPercent2 { get; set; }
    public static int IntensifyPercent3 { get; set; }
    public static int IntensifyPercent4 { get; set; }

    /// <summary>A level transfer's cost when the game config names none: each load starts again from these, not from the last.</summary>
    public const int DefaultTransferCardLevelDecLevel = 10, DefaultTransferCardLevelThemeUsePoint = 3;

    public static int TransferCardLevelDecLevel { get; set; } = DefaultTransferCardLevelDecLevel;
    public static int TransferCardLevelThemeUsePoint { get; set; } = DefaultTransferCardLevelThemeUsePoint;

    /// <summary>The multi-up cards that an upgrade takes, by the card's grade.</summary>
    public static int[] MultiUpCardRequireCount { get; set; } = [1, 2, 3, 4];

    /// <summary>The ability of each theme level, from level 1.</summary>
    public static List<int> ThemeAbilityValues { get; } = [];

    /// <summary>A JSON array: the extra bonus in percent for 1, 2, 3... members who share the group's theme.</summary>
    public static string ExtraThemeBonus
    {
        get;
        set => (field, ExtraThemeBonusList) = (value, null);
    } = "[0,0,0,1,2,3,4,5,6,7,8,9,10]";

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static List<float> ExtraThemeBonusList { get => field ??= JsonCell.ReadList<float>(ExtraThemeBonus); private set; }

    /// <summary>The bonus of a formation, keyed by (grade + 1) × (<see cref="MaxThemeLevel"/> + 1) + theme level.</summary>
    public static Dictionary<short, int> GradeThemeBonusMap { get; } = [];

    public static void InitGradeThemeBonusMap() => GradeThemeBonusMap.Clear();
    public static void SetGradeThemeBonus(short key, int bonus) => GradeThemeBonusMap[key] = bonus;
    public static int GetGradeThemeBonus(short key) => IsOpened ? GradeThemeBonusMap.GetValueOrDefault(key) : 0;

    /// <summary>How far a score lies above <see cref="MinRCardScore"/>; -1 when it does not.</summary>
    public static int ScoreRCard(int score) => score > MinRCardScore ? score - MinRCardScore : -1;
    public static float ScoreRCard(float score) => score > MinRCardScore ? score - MinRCardScore : -1;

    /// <summary>The place of a value inside its tier, from 1.</summary>
    public static float ModRCardTierValue(int value) => MaxRCardTierRange == 0 ? value : (value - 1) % MaxRCardTierRange + 1;
    public static float ModRCardTierValue(float value) => MaxRCardTierRange == 0 ? value : (value - 1) % MaxRCardTierRange + 1;

    public static int ScoreRCardTier(int score) => score <= MinRCardScore ? 0 : LevelRCardTier(score - MinRCardScore);
    public static int LevelRCardTier(int level) => MaxRCardTierRange == 0 ? 1 : (level - 1) / MaxRCardTierRange + 1;

    static int? ThemeAbilityOf(int themeLevel) =>
        themeLevel >= 1 && themeLevel <= MaxThemeLevel ? ThemeAbilityValues.ElementAtOrDefault(themeLevel - 1) : null;

    [GameConfigTuning(MAX_CARD_LEVEL)]
    static void ReadTuning()
    {
        MaxCardLevel = GetSafe(MaxCardLevel, MAX_CARD_LEVEL);
        MaxRCardLevel = GetSafe(MaxRCardLevel, MAX_R_CARD_LEVEL);
        MaxThemeLevel = GetSafe(MaxThemeLevel, MAX_THEME_LEVEL);
        MaxCardScore = GetSafe(MaxCardScore, MAX_CARD_SCORE_VALUE);
        MaxCardEnergy = GetSafe(MaxCardEnergy, MAX_CARD_ENERGY_VALUE);
        MinRCardScore = GetSafe(MinRCardScore, MIN_R_CARD_SCORE_VALUE);
        MaxRCardScore = GetSafe(MaxRCardScore, MAX_R_CARD_SCORE_VALUE);
        MaxRCardTierRange = GetSafe(MaxRCardTierRange, MAX_R_CARD_TIER_RANGE);
        MaxMaterial = GetSafe(MaxMaterial, MAX_MATERIAL_CARD);
        IntensifyPercent1 = GetSafe(IntensifyPercent1, INTENSIFY_PERCENT_1);
        IntensifyPercent2 = GetSafe(IntensifyPercent2, INTENSIFY_PERCENT_2);
        IntensifyPercent3 = GetSafe(IntensifyPercent3, INTENSIFY_PERCENT_3);
        IntensifyPercent4 = GetSafe(IntensifyPercent4, INTENSIFY_PERCENT_4);
        TransferCardLevelDecLevel = GetSafe(DefaultTransferCardLevelDecLevel, TRANSFER_CARD_LEVEL_DEC_LEVEL);
        TransferCardLevelThemeUsePoint = GetSafe(DefaultTransferCardLevelThemeUsePoint, TRANSFER_CARD_LEVEL_THEME_USE_POINT);
        ReadThemeBonuses();
    }

    static void ReadThemeBonuses()
    {
        // Every grade but EMPTY has a bonus for each theme level, from level 0 on.
        var bonusCount = (Enum.GetValues<CardGrade>().Length - 1) * (MaxThemeLevel + 1);
        InitGradeThemeBonusMap();
        for (short index = 0; index < bonusCount; index++)
            SetGradeThemeBonus(index, GetSafe(0, (GameConfig)(GradeThemeBonusFirstIndex + index)));

        // Each value on its own, so that one that fails does not cost the others.
        ThemeAbilityValues.Clear();
        for (var key = THEME_ABILITY_VALUE_FIRST; key <= THEME_ABILITY_VALUE_THIRD; key++)
        {
            try
            {
                ThemeAbilityValues.Add(GetSafe(0, key));
            }
            catch (Exception failure)
            {
                DebugX.LogWarning(failure);
            }
        }
    }

    [GameConfigTuning(EXTRA_THEME_BONUS)]
    static void ReadExtraThemeBonus() => ExtraThemeBonus = GetSafe("[0,0,0,1,2,3,4,5,6,7,8,9,10]", EXTRA_THEME_BONUS);

    [GameConfigTuning(MULTIUP_CARD_REQUIRE_B)]
    static void ReadMultiUpCounts() =>
        MultiUpCardRequireCount = [.. Enumerable.Range(0, MaxCardLevel - 1).Select(grade => GetSafe(grade + 1, MULTIUP_CARD_REQUIRE_B + grade))];
}
