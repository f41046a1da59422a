namespace Limelight.LocalServer;

/// <summary>The codes of the match and battle servers' rejects, as the game reads them.</summary>
public static class BattleCodes
{
    public const int INVALID_PARAMS = -103;
    public const int TOKEN_PARSE_ERROR = -201;
    public const int INVALID_USER_TOKEN = -202;
    public const int FAILED_TO_MATCH = -300;
    public const int UNMATCHED_ROOM_INFO = -303;
    public const int UNMATCHED_GAME_STATUS = -400;
}
