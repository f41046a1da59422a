using Limelight.Features.Songs;

namespace Limelight.Play;

// What the loading scene sets before a play, and what the renderer and the result read of it.
public partial class IngameView
{
    public static MusicControl.Data? currentSelectedMusicData;

    public static bool EnableHud = true, EnableLeftHud = true, EnableRightHud = true;
    public static bool EnableMiss = true, EnableJudgement = true, EnableCoolbomb = true, EnableCoolbombLong = true, EnableNoteGuide = true;
    public static bool EnableCardData = true, EnableCardBonus = true, EnableCardAction = true, EnableCardChange = true;
    public static bool EnableTopScore = true, EnableMission = true, EnableThemeBonus = true;
    public static bool EnableRaveAndGauge = true, EnableRaveFx = true, EnableRaveParticle = true;
    public static bool EnableAnalytics = true, EnableNetwork = true;
    public static bool EnableCollectEvent;

    /// <summary>An overlay starts and ends the play: the tutorial or the calibration.</summary>
    public static bool IsCustomMode;

    public static bool IsTutorialPlay, IsTutorialNext, IsSyncMode, IsLogin, IsInvincible;

    /// <summary>The grade of the card in front; -1 without one.</summary>
    public static int CurrentCardTier;

    /// <summary>Measures per card change.</summary>
    public static float CardRotation = 4;

    public static FEVER CurrentFeverState;
    public static double CurrentFeverGauge, CurrentFeverGaugeNormalized;

    /// <summary>Judgements left before the fever level falls back.</summary>
    public static int CurrentFeverCount;

    public static double CurrentRaveBonusRate;
    public static float CurrentLifeGauge;
    public static double CurrentLifeGaugeNormalized;

    /// <summary>The energy of the card in front.</summary>
    public static int CurrentLifeGaugeCardPoint;

    public static IngameView? Instance { get; private set; }

    public static bool IsLifeMax => CurrentLifeGaugeNormalized == 1;
    public static double CurrentGaugeNormalized => IsLifeMax ? CurrentFeverGaugeNormalized : CurrentLifeGaugeNormalized;
}
