namespace Limelight.Features.Battle;

/// <summary>Why a battle socket gave up: negative codes come from the match and battle servers, positive ones from the client itself.</summary>
public static class PVPResponseCode
{
    public const int SERVER_ERROR = -100;
    public const int MYSQL_ERROR = -101;
    public const int REDIS_ERROR = -102;
    public const int INVALID_PARAMS = -103;
    public const int NOT_JOINED_USER = -200;
    public const int TOKEN_PARSE_ERROR = -201;
    public const int INVALID_USER_TOKEN = -202;
    public const int EXPIRED_USER_TOKEN = -203;
    public const int FAILED_TO_MATCH = -300;
    public const int NOT_PLAYABLE_TIME = -301;
    public const int CANNOT_FOUND_ROOM_INFO = -302;
    public const int UNMATCHED_ROOM_INFO = -303;

    /// <summary>The only code that the player is told about in words of its own.</summary>
    public const int FAILED_TO_JOIN_MATCH = -304;

    public const int UNMATCHED_GAME_STATUS = -400;
    public const int OUT_OF_RANGE_ITEM_INDEX = -401;
    public const int UNMATCHED_ITEM_USE = -402;
    public const int DETECTED_UNFAIR_PLAY = -403;

    /// <summary>An emit was attempted while not connected.</summary>
    public const int CLIENT_DISCONNECT = 2000;

    /// <summary>The battle server announced that this player left.</summary>
    public const int CLIENT_LEAVE_PLAYER_ME = 8000;

    /// <summary>A received payload could not be read.</summary>
    public const int CLIENT_INVALID_RECEIVE = 8888;

    /// <summary>The Socket.IO client reported an error.</summary>
    public const int CLIENT_SOCKET_ERROR = 9999;
}
