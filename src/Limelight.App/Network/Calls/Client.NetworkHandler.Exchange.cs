using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Limelight.Network;

public sealed partial class Client
{
    // One trip to the server: the envelope, the wait and the reading of the reply.
    public sealed partial class NetworkHandler
    {
        const string IvLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
        const int IvLength = 16;

        /// <summary>A call is looked at every frame for this long, and from then on at this interval.</summary>
        const float SlowCheckSec = 1;

        /// <summary>The initialisation vector of the request, with which its reply is sealed too.</summary>
        byte[] keepV = [];

        /// <summary>
        /// Sends the call and waits until it has a status or was canceled. Takes a frame at least, so a caller can set options.
        /// </summary>
        internal IEnumerator Exchange()
        {
            // A resend keeps the call that was noted as the last one sent.
            if (www is null)
                lastCall = this;
            var sent = Send();
            float latency;
            do
            {
                latency = getRequestRealDeltaTimeSec();
                var isSlow = getWaitDeltaTimeSec() > SlowCheckSec;
                yield return null;
                if (isSlow && !isPaused && !isCanceled)
                    yield return Yield.UnscaledSeconds(SlowCheckSec);
            }
            while (!isCanceled && sent is { IsDone: false });

            if (!isCanceled)
                Classify(sent, latency);
        }

        /// <summary>Null when the call could not be sealed.</summary>
        WebRequest? Send()
        {
            var earlier = www;
            dispose();
            Log.Guard(() => www = earlier is null ? Seal() : Repeat(earlier));
            pausedTimeSec = 0;
            waitStartTimeSec = requestStartTimeSec = Now;
            www?.Timeout = (int)waitTimeSec;
            return www?.Send();
        }

        WebRequest Seal()
        {
            var iv = RandomNumberGenerator.GetString(IvLetters, IvLength);
            keepV = Encoding.UTF8.GetBytes(iv);
            var json = WireJson.Write(new Records.Wire.Request { clazz = request.clazz, method = request.method, paramz = request.paramz });

            var post = WebRequest.Post(endpoint ?? "", Encoding.UTF8.GetBytes(isEncrypted ? Cipher.encrypt(keepV, json) : json));
            post.Headers[CallHeaders.Iv] = iv;
            post.Headers[CallHeaders.ApiVersion] = apiVersion.ToString(CultureInfo.InvariantCulture);
            if (!string.IsNullOrEmpty(request.clazzVersion))
                post.Headers[CallHeaders.ClassVersion] = request.clazzVersion;
            post.Headers[CallHeaders.AssetVersion] = assetVersion.ToString(CultureInfo.InvariantCulture);
            post.Headers[CallHeaders.AssetIgnore] = request.ignoreAsset ? "true" : "false";
            return post;
        }

        static WebRequest Repeat(WebRequest earlier)
        {
            var post = WebRequest.Post(endpoint ?? "", earlier.Body!);
            foreach (var (name, value) in earlier.Headers)
                post.Headers[name] = value;
            return post;
        }

        void Classify(WebRequest? sent, float latency)
        {
            var hasBody = sent?.Data.Length > 0;
            if (sent is { IsSuccess: true } && hasBody)
                Complete(sent, latency);
            else if (hasBody || sent?.Error?.Contains("timeout", StringComparison.OrdinalIgnoreCase) == true)
                TimeOut();
            else
                status = STATUS.HttpDataError;
        }

        void Complete(WebRequest sent, float latency)
        {
            latencyTimeSec = latency;
            try
            {
                SetResponse(Unseal(sent.Text));
            }
            catch (Exception error)
            {
                DebugX.LogError(error.Message);
            }
            dispose();
        }

        Response Unseal(string body)
        {
            var text = isDecrypted ? Cipher.decrypt(keepV, body) : body;
            if (!string.IsNullOrEmpty(text))
                return WireJson.Read<Response>(text) ?? throw new FormatException("The body holds no reply.");

            // Most likely the server has moved on to another key, which only a newer client has.
            DebugX.LogWarning("CLIENT:DECRIPT_ERROR:MISSMATCH_KEY.(FORCE 2003)");
            return new Response { code = ResponseCode.REQUIRED_UPDATE_CLIENT };
        }

        void TimeOut()
        {
            latencyTimeSec = getWaitDeltaTimeSec();
            DebugX.LogWarning("CLIENT:TIMEOUT:{0}, LATENCY:{1}", waitTimeSec, latencyTimeSec);
            status = getRequestRealDeltaTimeSec() > disposeTimeSec ? STATUS.FailedTimeoutAndDispose : STATUS.FailedTimeout;
        }
    }
}
