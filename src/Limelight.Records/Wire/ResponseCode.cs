/*
 * Names the integer results that callers compare against; there is no lookup or state here. The
 * codes are grouped by feature in blocks of a thousand, such as -3000 for signing in and -7000 for
 * cards, with gaps inside the blocks. Similar outcomes of different features have different
 * numbers, so a handler has to name each code it means. The values are compile-time constants,
 * copied into the assemblies that use them, so changing one requires rebuilding those as well.
 */
namespace Limelight.Records.Wire;

/// <summary>The result codes of game-server calls and of the flows built on them. Negative codes are failures.</summary>
public static class ResponseCode
{
    /// <summary>
    /// Success is 1000 and not 0. An int left at its default of 0 is therefore neither OK nor
    /// negative, and a test for failure by sign would let it through.
    /// </summary>
    public const int OK = 1000;

    // The service itself
    public const int EXCEPT = -1000;
    public const int COULD_NOT_OPEN_DB_CONNECTION = -1004;
    public const int MAINTENANCE = -1008;

    // Versions
    public const int REQUIRED_UPDATE_ASSET_DATA = -2002;
    /// <summary>
    /// One step from the asset data code -2002, yet a different case: this one concerns the client
    /// itself.
    /// </summary>
    public const int REQUIRED_UPDATE_CLIENT = -2003;

    // Signing in
    public const int ACCESSTOKEN_EXPIRED = -3000;
    public const int NOT_EXIST_AUTH_INFO = -3001;
    public const int AUTH_PROVIDER_FAIL = -3002;
    public const int ALREADY_USED_AUTH_INFO = -3006;
    public const int INVALID_EMAIL_EXPRESSION = -3008;
    /// <summary>
    /// Token trouble is spread over -3000, -3009 and this block's -3013, with unrelated codes
    /// between them, so a range test cannot pick it out.
    /// </summary>
    public const int ACCESSTOKEN_UNVALIDATE = -3009;
    public const int LOGIN_RESTRICTION = -3011;
    public const int LOGIN_BLOCK = -3012;
    public const int ACCESSTOKEN_REFRESH_FAIL = -3013;
    public const int UNKNOWN_SNS_CHANNEL_TYPE = -3100;
    public const int GOOGLE_ID_TOKEN_VERIFY_FAIL = -3101;
    public const int GOOGLE_INVALID_ID_TOKEN = -3102;
    public const int GOOGLE_ID_TOKEN_EXPIRED = -3103;
    /// <summary>
    /// Not tied to one provider, though it sits between the Google codes, -3101 to -3103, and the
    /// Facebook codes, -3105 to -3107.
    /// </summary>
    public const int SNS_CONNECTED_ANOTHER_ACCOUNT = -3104;
    public const int FACEBOOK_INPUT_TOKEN_VERIFT_FAIL = -3105;
    public const int FACEBOOK_INPUT_TOKEN_EXPIRED = -3106;
    public const int FACEBOOK_RESPONSE_ERROR = -3107;
    public const int APPLE_ID_TOKEN_EXPIRED = -3108;
    public const int APPLE_ID_GENERATE_JWT_FAIL = -3109;
    public const int APPLE_ID_TOKEN_VERIFY_REQUEST_FAIL = -3110;
    public const int APPLE_ID_RESPONSE_ERROR = -3111;
    /// <summary>
    /// From here to -3117 the names follow the standard OAuth 2.0 error codes, from invalid_request
    /// to invalid_scope.
    /// </summary>
    public const int APPLE_ID_INVALID_REQUEST = -3112;
    public const int APPLE_ID_INVALID_CLIENT = -3113;
    public const int APPLE_ID_INVALID_GRANT = -3114;
    public const int APPLE_ID_UNAUTHORIZED_CLIENT = -3115;
    public const int APPLE_ID_UNSUPPORTED_GRANT_TYPE = -3116;
    public const int APPLE_ID_INVALID_SCOPE = -3117;
    public const int CORVAN_SSO_TOKEN_VERIFY_FAIL = -3118;
    public const int CORVAN_SSO_TOKEN_EXPIRED = -3119;
    public const int CORVAN_SSO_RESPONSE_ERROR = -3120;
    public const int CORVAN_SSO_NOT_CONNECTED = -3121;
    public const int CORVAN_SSO_ALREADY_EARNED_REWARD = -3122;
    public const int CORVAN_SSO_CONNECTION_FAIL = -3123;
    public const int CORVAN_SSO_ALREADY_CONNECTION = -3124;
    public const int CORVAN_SSO_ALREADY_UNLINKED = -3125;
    public const int CORVAN_SSO_DIFFER_UID = -3126;
    public const int CORVAN_SSO_TRY_UNLICKED_FAIL = -3127;

    // Shards
    public const int NOT_EXIST_SHARD_INFOMATION = -4000;

    // Users and profiles
    public const int DUPLICATE_NICKNAME = -5000;
    public const int BAD_NICKNAME = -5001;
    public const int NOT_EXIST_USER = -5002;
    public const int AUTH_INFO_CREATE_FAIL = -5006;
    public const int DUPLICATE_ACCOUNT = -5007;
    public const int ALREADY_HAVE_PROFILE = -5101;
    public const int CAN_NOT_BUY_PROFILE = -5102;
    public const int NOT_CONNECT_PLATFORM = -5104;
    public const int EXCEED_MAX_MIC_COUNT = -5105;
    public const int EXCEED_MAX_SELECT_CARD_INVENTORY = -5106;
    public const int LOBBYBG_NOT_HAVE = -5107;
    public const int LOBBYBG_ALREADY_HAVE = -5108;
    public const int LOBBYBG_NOT_EXIST = -5109;
    public const int ARTIST_PACK_NOT_EXIST = -5110;
    public const int EXCEED_LOBBY_BG = -5111;
    public const int WRONG_MYINFO_TYPE = -5112;
    public const int WRONG_MYINFO_VALUE = -5113;
    public const int SAME_MYINFO = -5114;
    public const int NOT_MYINFO = -5115;
    public const int BAD_STATE_MSG = -5116;
    public const int QR_CODE_COUPON_WRONG_DATA = -5117;
    public const int QR_CODE_COUPON_ALREADY_USED = -5118;
    public const int QR_CODE_COUPON_EXPIRED = -5119;
    public const int SELECT_PROFILE_WRONG_CODE = -5120;
    public const int SELECT_BACKGROUND_WRONG_CODE = -5121;
    /// <summary>
    /// Separate from HAS_ISSUE_ARTIST, -7020, in the card block.
    /// </summary>
    public const int SELECTED_ISSUE_ARTIST = -5122;

    // Stores and currencies
    public const int NOT_ENOUGH_DIAMOND = -6001;
    public const int NOT_ENOUGH_HEADPHONE = -6002;
    public const int NOT_ENOUGH_RHYTHM_POINT = -6004;
    public const int NOT_EXIST_PRODUCT = -6006;
    public const int NOT_AVAILABLE_PRODUCT = -6007;
    public const int ALREADY_PROCEEDED_TRANSACTION = -6009;
    public const int EXCEED_PURCHASE_PACKAGE_ITEM = -6011;
    public const int NOT_ENOUGH_BUY_COUNT = -6018;
    /// <summary>
    /// The shortage codes are not contiguous: -6001, -6002, -6004, -6018, -6031, -6032 and -6037
    /// each have to be matched by value.
    /// </summary>
    public const int NOT_ENOUGH_VEVAZUREDE = -6031;
    public const int NOT_ENOUGH_THEME_CHANGER = -6032;
    public const int NOT_ENOUGH_ARENACOIN = -6037;
    public const int UNABLE_CONFIRMED_THEME = -6038;
    public const int NOT_AVAILABLE_MYSTORE = -6050;
    public const int EXCEED_MYSTORE_BUY_COUNT = -6051;
    public const int NOT_AVAILABLE_MYSTORE_RESET = -6052;
    public const int NOT_MATCHED_RESET_COUNT = -6053;
    public const int NOT_TODAY_PRODUCT = -6054;
    public const int EXCEED_MYSTORE_RESET_COUNT = -6055;
    public const int ALEADY_HAVE_ARTIST_PACK = -6056;
    /// <summary>
    /// The other level transfer codes, -7023 and -7024, are in the card block.
    /// </summary>
    public const int TRAMSFER_CARD_LEVEL_CATEGORY_NOT_MATCHING = -6058;

    // Cards
    public const int NOT_EXIST_CARD = -7000;
    public const int ALREADY_EQUIPPED_CARD = -7001;
    public const int EXCEED_CARD_SLOT = -7002;
    public const int NOT_EQUAL_CARD_ARTIST = -7009;
    public const int EXCEED_MAX_CARD_INVENTORY = -7010;
    public const int MISS_MATCH_INTENSIFY_PRICE = -7012;
    public const int NO_MORE_THEME = -7013;
    public const int LOCKED_CARD = -7016;
    public const int LOW_POINT_ACHIEVEMENT = -7019;
    public const int HAS_ISSUE_ARTIST = -7020;
    public const int TRANSFER_CARD_LEVEL_PRICE_NOT_MATCH = -7023;
    public const int TRANSFER_CARD_LEVEL_PRICE_MISS_LEVEL = -7024;
    public const int UPGRADE_CARD_IS_EVENT_CARD = -7025;

    // Play
    public const int TUTORIAL_NOT_FAST_FORWARD = -8008;
    public const int NOT_EQUAL_STARLEAGUE_DAY = -8026;
    public const int MUSIC_SHOULD_NOT_BE_PLAYED = -8028;

    // Promotions
    public const int AD_ALREADY_TAKE_REWARD = -9004;
    public const int AD_NOT_AVAILABLE = -9007;
    public const int COLLECTIONEVENT_REWARD_TIMEEND = -9008;
    public const int NOT_MATCH_EVENT_VALUE = -9014;

    // Weekly league
    public const int NOT_REWARD_TIMING = -11001;
    public const int REWARD_PREDIROD_OVER = -11002;
    public const int HAVE_REWARD = -11003;
    public const int DO_NOT_REWARD_YET = -11027;
    public const int NOT_ALLOCATE_LEAGUE = -11028;

    // Attendance
    public const int NOT_ENOUGH_DIAMOND2 = -12008;
    public const int ATTENDANCE_HAD_REWARD = -12009;
    public const int EVENT_ATTENDANCE_TIME_END = -12010;

    // Missions
    public const int MISSION_EXCEPTION = -13000;
    public const int INCOMPLETE_STATE = -13001;
    public const int NOT_EXISTS_MISSION = -13002;
    public const int UNKNOWN_CATEGORY = -13003;

    // Arena
    /// <summary>Found by the game before it asks: last week's class is unknown, or no arena of the class is open.</summary>
    public const int ARENA_NO_ENTRY = -14002;
    public const int ARENA_NOT_ENTERED_LEAGUE = -14003;
    public const int ARENA_CAN_NOT_ENTER_TIME = -14006;
    public const int ARENA_NOT_A_TIME_RECEIVE_FREE_DAILY_MIC = -14007;
    public const int ARENA_ALREADY_RECEIVED_FREE_DAILY_MIC = -14008;
    public const int ARENA_IS_NOT_PROGRESS = -14015;

    // Star pass
    public const int NOT_STARPASS_PERIOD = -15001;
    public const int TARGET_TIER_IS_WRONG = -15002;
    public const int EMPTY_TIER_REWARD = -15003;
    public const int STARPASS_REWARD_IS_EMPTY = -15004;
    public const int RECEIVED_REWARD = -15005;
    public const int ALREADY_PREMIUM_STARPASS = -15006;

    // Music battle
    public const int NOT_MUSIC_BATTLE_SEASON = -16001;
    /// <summary>
    /// Negative like the failures, so a test by sign treats it as one; a caller that wants to go on
    /// waiting has to check for it first.
    /// </summary>
    public const int WAITING_SEARCH = -16002;
    /// <summary>
    /// Rewards already taken have a code per feature, for example -9004 for ads, -12009 for
    /// attendance and -15005 for the star pass.
    /// </summary>
    public const int ALREADY_RECEIVED_REWARD = -16006;
    public const int NOT_AVAILABLE_TO_GET_REWARD = -16007;
    public const int NEED_TO_CALC_LAST_SEASON = -16008;
    public const int JOIN_DENIED = -16009;

    // Raised by the client itself
    public const int HTTP_DATA_ERROR = -30002;
    /// <summary>
    /// The codes of this group lie at -30002 and below, while the lowest of the other groups is
    /// -16009, so the two do not overlap. ARENA_NO_ENTRY is also found before a call, but keeps its
    /// arena number, -14002.
    /// </summary>
    public const int SNS_PLATFORM_LOGIN_FAIL = -31003;
    public const int HTTP_ERROR = -32002;
    public const int TIMEOUT = -32003;
    /// <summary>
    /// Distinct from TIMEOUT, -32003, so handling meant for both timeouts has to name both.
    /// </summary>
    public const int TIMEOUT_AND_DISPOSE = -32004;
}
