namespace Limelight.Network;

public sealed partial class Client
{
    /// <summary>The handle of one call: what is sent, how long to wait for it, and how it ended.</summary>
    public sealed partial class NetworkHandler
    {
        public const float timeoutDefaultSec = 20;
        public const float disposeDefaultSec = 120;

        static readonly List<WebRequest> disposeList = [];
        static volatile bool isDisposed;

        float startPauseTimeSec;

        internal NetworkHandler(Request request) => this.request = request;

        // An abandoned request is freed on the main thread, like every other.
        ~NetworkHandler()
        {
            if (www is null)
                return;

            lock (disposeList)
            {
                disposeList.Add(www);
                isDisposed = true;
            }
        }

        /// <summary>What a call sends. The parameter array is shared with every retry, which sends whatever it then holds.</summary>
        public sealed record Request(
            Action<NetworkHandler>? callback, string? clazzVersion, bool ignoreAsset, string clazz, string method, object?[]? paramz);

        public static int lastErrorCode { get; set; }

        public static NetworkHandler? lastCall { get; private set; }

        public static bool updateDisposeEnabled { get; set; } = true;

        public Request request { get; }

        public WebRequest? www { get; private set; }

        public STATUS status { get; internal set; }

        /// <summary>Null when no reply came, or none that could be read.</summary>
        public Response? response { get; private set; }

        public string? httpError { get; private set; }
        public string? httpErrorStatus { get; private set; }

        /// <summary>Options for the failure handlers; see <see cref="Features.Accounts.ApiExceptControl.FLAG_IGNORE"/>.</summary>
        public int externalOptionFlag { get; private set; }

        public float requestStartTimeSec { get; private set; }
        public float waitStartTimeSec { get; private set; }
        public float waitTimeSec { get; private set; } = timeoutDefaultSec;
        public float disposeTimeSec { get; private set; } = disposeDefaultSec;
        public float latencyTimeSec { get; private set; }
        public bool isPaused { get; private set; }
        public float pausedTimeSec { get; private set; }

        /// <summary>A <see cref="ResponseCode"/>; 0 for a call that is under way, canceled or answered with something unreadable.</summary>
        public int code => status switch
        {
            STATUS.Succeed or STATUS.FailedAPI => response!.code,
            STATUS.FailedHttp => ResponseCode.HTTP_ERROR,
            STATUS.FailedTimeout => ResponseCode.TIMEOUT,
            STATUS.FailedTimeoutAndDispose => ResponseCode.TIMEOUT_AND_DISPOSE,
            STATUS.HttpDataError => ResponseCode.HTTP_DATA_ERROR,
            _ => 0,
        };

        public bool isDone => status != STATUS.None;
        public bool isSucceed => status == STATUS.Succeed;
        public bool isFailed => status > STATUS.Succeed;
        public bool isCanceled => status == STATUS.Canceled;
        public bool isDoneWWW => www is null || www.IsDone;

        /// <summary>Whether a retry can resend the very same request.</summary>
        public bool isRetry => www is not null && (www.IsDone || getRequestRealDeltaTimeSec() < disposeTimeSec);

        static float Now => (float)Clock.RealTime;

        /// <summary>Keeps the time for which the game is suspended out of the running call's wait.</summary>
        public static void setSuspended(bool suspended)
        {
            if (lastCall is not { isDone: false } call)
                return;

            if (suspended)
                call.pauseTimer();
            else
                call.resumeTimer();
        }

        /// <summary>Frees the requests of abandoned handles. Called once a frame.</summary>
        public static void updateDispose()
        {
            if (!updateDisposeEnabled || !isDisposed)
                return;

            lock (disposeList)
            {
                disposeList.ForEach(abandoned => abandoned.Dispose());
                disposeList.Clear();
                isDisposed = false;
            }
        }

        /// <summary>The result of a successful call as a <typeparamref name="T"/>; the default when it failed or has none.</summary>
        public T? ReadResult<T>() => isSucceed ? ReadAnyResult<T>() : default;

        /// <summary>Like <see cref="ReadResult{T}"/>, but also for a result that came with a failure code.</summary>
        public T? ReadAnyResult<T>() => WireJson.Read<T>(response?.result);

        /// <summary>Negative values ask for the default wait, and for a dispose time that equals the wait.</summary>
        public NetworkHandler setTimer(float waitSec, float disposeSec = -1)
        {
            waitTimeSec = waitSec < 0 ? timeoutDefaultSec : waitSec;
            disposeTimeSec = Math.Max(disposeSec, waitTimeSec);

            // A call that found the queue idle is already on its way.
            www?.Timeout = (int)waitTimeSec;
            return this;
        }

        public NetworkHandler setExternalOption(int flag)
        {
            externalOptionFlag = flag;
            return this;
        }

        /// <summary>Ends the call without a word to its callback or the failure handlers.</summary>
        public void cancel()
        {
            status = STATUS.Canceled;
            dispose();
        }

        /// <summary>Lets go of the HTTP request. One that is still running is left to finish unheard.</summary>
        public void dispose()
        {
            if (isDoneWWW)
                www?.Dispose();
            www = null;
        }

        public void pauseTimer()
        {
            if (!isPaused)
                (isPaused, startPauseTimeSec) = (true, Now);
        }

        public void resumeTimer()
        {
            if (isPaused)
                (isPaused, pausedTimeSec) = (false, pausedTimeSec + Now - startPauseTimeSec);
        }

        public float getRequestRealDeltaTimeSec() => Now - requestStartTimeSec;

        public float getWaitDeltaTimeSec() => Now - waitStartTimeSec - pausedTimeSec;

        // This text ends up in the error log, so it leaves out the parameters and the reply's data: both can hold secrets.
        public override string ToString() => WireJson.Write(
            new
            {
                request.clazz,
                request.method,
                status,
                code,
                httpError,
                httpErrorStatus,
                waitTimeSec,
                latencyTimeSec,
                externalOptionFlag,
            },
            indented: true);

        internal void SetResponse(Response reply) => (response, status) = (reply, reply.code < 0 ? STATUS.FailedAPI : STATUS.Succeed);
    }
}
