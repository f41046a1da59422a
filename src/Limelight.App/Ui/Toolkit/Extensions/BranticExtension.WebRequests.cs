using System.Collections;

namespace Limelight.Ui.Toolkit;

// JSON requests to the services beside the game server. Every outcome goes to the callback; nothing is retried or shown.
public static partial class BranticExtension
{
    const int DefaultTimeOutSeconds = 10;

    public enum HeaderType { Normal, SequentialLogin, FCM, CorvanAccount }

    /// <summary>A routine that sends one request and reports its end.</summary>
    public static IEnumerator BranticWebRequestFromJson(RequestData data, HeaderType headerType, bool isGet)
    {
        using var request = isGet ? WebRequest.Get(data.url) : WebRequest.Post(data.url, data.jsonToBytes ?? []);
        request.Timeout = data.timeOut < 1 ? DefaultTimeOutSeconds : data.timeOut;
        SetRequestHeader(request, headerType);
        yield return request.Send();

        var isTimeOut = request.Error?.Contains("timeout", StringComparison.OrdinalIgnoreCase) == true;
        data.callBack?.Invoke(new ResponseData(data.url, request.StatusCode,
            request.IsSuccess, isTimeOut, request.IsNetworkError, request.Data));
    }

    public static void SetRequestHeader(WebRequest request, HeaderType headerType)
    {
        if (Enum.IsDefined(headerType))
            request.Headers["Content-Type"] = "application/json";

        if (headerType == HeaderType.SequentialLogin)
            request.Headers["Accept"] = KeyVault.ETCInfo.SequentialRequestHeader;
        else if (headerType == HeaderType.FCM)
            request.Headers["Accept"] = "application/cloudmessaging.v1";
        else if (headerType == HeaderType.CorvanAccount)
            request.Headers["Authorization"] = KeyVault.CorvanAccountAPIInfo.APIHeader;
    }

    public sealed class RequestData
    {
        public RequestData(string url, byte[]? jsonToBytes, Action<ResponseData>? callBack, int timeOut)
        {
            if (string.IsNullOrEmpty(url) || callBack is null)
                DebugX.LogError("RequestData data is null");
            (this.url, this.jsonToBytes, this.callBack, this.timeOut) = (url, jsonToBytes, callBack, timeOut);
        }

        public string url { get; }
        public byte[]? jsonToBytes { get; }
        public Action<ResponseData>? callBack { get; }

        /// <summary>In seconds; below 1 means the default.</summary>
        public int timeOut { get; }
    }

    /// <param name="responseCode">The HTTP status, or 0 when no reply came.</param>
    public sealed record ResponseData(string url, long responseCode,
        bool isSuccess, bool isTimeOut, bool isNetworkError, byte[] response_byte)
    {
        // The address may carry a token.
        public override string ToString() => $"HTTP {responseCode}";
    }
}
