/*
 * Names the numbers that callers of CorvanAccount compare with the "code" in a reply's body. OK is
 * the one positive value and the failures are all negative, so the sign alone tells the two apart.
 * The class is nested because Client uses another ResponseCode: inside CorvanAccount the bare name
 * means this one, elsewhere it needs the prefix CorvanAccount.
 */
namespace Limelight.Network;

public static partial class CorvanAccount
{
    /// <summary>The result codes that the service puts in a reply's "code".</summary>
    public static class ResponseCode
    {
        /// <summary>
        /// Stands in the reply's body, so it is a separate value from the HTTP status of the
        /// response that carries it.
        /// </summary>
        public const long OK = 200;
        public const long UNKNOWN = -100;
        public const long INVALID_ID_FORMAT = -101;
        public const long INVALID_PASSWORD_FORMAT = -102;
        public const long INVALID_EMAIL_FORMAT = -103;
        public const long ID_ALREADY_EXISTS = -104;
        public const long EMAIL_ALREADY_EXISTS = -105;
        public const long ID_OR_PASSWORD_IS_INCORRECT = -106;
        public const long IS_NOT_IN_THE_PROCESS_OF_SIGN_IN = -107;
        public const long EMAIL_COULD_NOT_BE_SENT = -108;
        public const long VERIFICATION_CODE_IS_INVALID = -109;
        public const long ACCOUNT_REGISTRATION_FAILED_EMAIL = -110;
        public const long ACCOUNT_REGISTRATION_FAILED_NOT_MATCHED_CLIENT = -111;
        public const long LOGIN_FAILED_NOT_FOUND_ACCOUNT = -112;
        public const long LOGIN_FAILED_NOT_VERIFY_EMAIL = -113;
        public const long ACCESS_TOKEN_EXPIRED = -114;
        public const long REFRESH_TOKEN_EXPIRED = -115;
        public const long TOKEN_VERITY_FAILED = -116;
        public const long LOGIN_FAILED_NOT_FOUND_EMAIL = -117;
        /// <summary>
        /// The numbering skips -118, so these values can't be derived by counting on from the line
        /// above.
        /// </summary>
        public const long UNSIGNED_ID = -119;
        public const long SIGNED_ACCOUNT = -120;
        public const long VERIFY_CODE_EXPIRED = -121;
        public const long DB_ERROR = -200;
        public const long PARAMETER_ERROR = -300;
        public const long INVALID_REQUEST = -400;
        public const long INVALID_CLIENT = -401;
        public const long INVALID_GRANT = -402;
        public const long UNAUTHORIZED_CLIENT = -403;
        public const long UNSUPPORTED_GRANT_TYPE = -404;
        public const long INVALID_SCOPE = -405;
        public const long INVALID_AUTHORIZATION = -406;
    }
}
