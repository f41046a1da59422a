namespace Limelight.Features.Accounts;

/// <summary>The values of the server manifest. In its comma-separated form, these are their positions.</summary>
public enum MANIFEST
{
    ServerUrl,
    TermsVersion,
    MusicRankServerUrl,
    Cryption,
    OfferwallSuffix,
    MaintenanceUrl,
    TesterIp,
    ProbabilityUrl,
    ActiveVersion,
    DateOfBirth,
    TitleBackgroundUrl,
    TitleBackgroundCount,
    TitleBackgroundVideoUrl,
    CorvanAccountDev,
    Max,
}
