/*
 * Ends an account flow immediately by handing the callback a new, failed Result with no login
 * details.
 */
namespace Limelight.Pending;

public sealed class CorvanAccountAssist
{
    public enum STATE { SELECT_LOGIN_TYPE }
    public enum RESULT_STATE { SUCCESS, FAILED }
    public sealed class Result
    {
        /// <summary>
        /// Set explicitly because SUCCESS is the enum's zero value.
        /// </summary>
        public RESULT_STATE state = RESULT_STATE.FAILED;
        public SNSLoginResult? snsLoginResult;
    }
    public static void Open(STATE startState, bool isNeedConversion, bool isInLobby, Action<Result> callback) => callback(new());
}
