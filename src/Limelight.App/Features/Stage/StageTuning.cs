/*
 * Copies game-config rows into static settings of MusicRankingControl and GameControl. Nothing
 * here calls the two methods directly; each carries a GameConfigTuning attribute naming one row.
 * Every read hands over the setting's present value with the row's key, and the result overwrites
 * that setting.
 */
using Limelight.Assets;
using static Limelight.Data.ConfigControl;
using static Limelight.Records.GameConfig;

namespace Limelight.Features.Stage;

/// <summary>The rankings' size and refresh, the rhythm points' bonuses and the sign-in buttons' switches, from the game-config table.</summary>
static class StageTuning
{
    /// <summary>
    /// The attribute names only the display row, though the method reads two refresh intervals as
    /// well.
    /// </summary>
    [GameConfigTuning(MUSIC_RANKING_DISPLAY)]
    static void ReadRankings()
    {
        MusicRankingControl.DisplayCount = GetSafe(MusicRankingControl.DisplayCount, MUSIC_RANKING_DISPLAY);
        MusicRankingControl.RefreshSummarySeconds =
            GetSafe(MusicRankingControl.RefreshSummarySeconds, MUSIC_RANKING_REFRESH_SUMMARY_SECONDS);
        MusicRankingControl.RefreshViewSeconds = GetSafe(MusicRankingControl.RefreshViewSeconds, MUSIC_RANKING_REFRESH_VIEW_SECONDS);
    }

    /// <summary>
    /// The attribute names RP_BONUS alone, yet this one pass also sets the day counts, the release
    /// and birthday values and the sign-in settings.
    /// </summary>
    [GameConfigTuning(RP_BONUS)]
    static void ReadBonuses()
    {
        GameControl.RPBonus = GetSafe(GameControl.RPBonus, RP_BONUS);
        GameControl.RPBonusRevision = GetSafe(GameControl.RPBonusRevision, RP_BONUS_REVISION);
        GameControl.RPBonusEasy = GetSafe(GameControl.RPBonusEasy, RP_BONUS_EASY);
        GameControl.RPBonusNormal = GetSafe(GameControl.RPBonusNormal, RP_BONUS_NORMAL);
        GameControl.RPBonusHard = GetSafe(GameControl.RPBonusHard, RP_BONUS_HARD);
        GameControl.ReleaseBonusDays = GetSafe(GameControl.ReleaseBonusDays, RELEASE_BONUS_DAYS);
        GameControl.BirthdayBonusDays = GetSafe(GameControl.BirthdayBonusDays, BIRTHDAY_BONUS_DAYS);

        // These two rows carry a score rate in their float and rhythm points in their integer.
        GameControl.ReleaseBonusValue = GetSafeValue(GameControl.ReleaseBonusValue, RELEASE_BONUS_VALUE);
        GameControl.BirthdayBonusValue = GetSafeValue(GameControl.BirthdayBonusValue, BIRTHDAY_BONUS_VALUE);
        // Same keys as the two reads above. Only the first argument differs, so the target's type
        // decides which half of the row is returned; changing a field's type would change what is
        // read.
        GameControl.ReleaseBonusRhythmPoint = GetSafeValue(GameControl.ReleaseBonusRhythmPoint, RELEASE_BONUS_VALUE);
        GameControl.BirthdayBonusRhythmPoint = GetSafeValue(GameControl.BirthdayBonusRhythmPoint, BIRTHDAY_BONUS_VALUE);

        GameControl.GoogleLoginValue = GetSafe(GameControl.GoogleLoginValue, GOOGLE_LOGIN_VALUE);
        GameControl.FacebookLoginValue = GetSafe(GameControl.FacebookLoginValue, FACEBOOK_LOGIN_VALUE);
        GameControl.AppleLoginValue = GetSafe(GameControl.AppleLoginValue, APPLE_LOGIN_VALUE);
    }
}
