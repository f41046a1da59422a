using Limelight.Records;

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
}
