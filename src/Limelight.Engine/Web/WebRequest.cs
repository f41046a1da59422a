namespace Limelight.Engine;

/// <summary>
/// One HTTP request, or the reading of a file: address. Set it up, then <c>yield return request.Send()</c> or poll
/// <see cref="IsDone"/>. It never throws: a failure is an <see cref="Error"/>.
/// </summary>
public sealed partial class WebRequest(string url, string method = "GET") : IPending, IDisposable
{
    public const string TimeoutError = "Request timeout";
    public const string AbortedError = "Request aborted";

    /// <summary>How the request ended. It is set once, by whichever of reply, time-out and abort comes first.</summary>
    sealed record Outcome(byte[] Data, string? Error, bool IsNetworkError);

    readonly CancellationTokenSource cancellation = new();
    readonly TaskCompletionSource completion = new(TaskCreationOptions.RunContinuationsAsynchronously);
    Outcome? outcome;
    double? sentAt;
    (long Bytes, double Since) lastProgress;

    /// <summary>
    /// How long, in real time, virtual time waits for a request. After that frames go on, so that a reply that is held back on purpose
    /// can still time out.
    /// </summary>
    public static TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(30);

    public string Url => url;
    public string Method => method;
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public byte[]? Body { get; set; }

    /// <summary>Seconds on the engine's clock after which the request fails with <see cref="TimeoutError"/>. 0 is never.</summary>
    public float Timeout { get; set; }

    /// <summary>
    /// Seconds on the engine's clock in which no byte arrives, after which the request fails with <see cref="TimeoutError"/>. 0 is never.
    /// For a large download, whose whole length no fixed time-out fits.
    /// </summary>
    public float StallTimeout { get; set; }

    /// <summary>When set, a successful reply's body goes straight to this file instead of <see cref="Data"/>.</summary>
    public string? DownloadPath { get; set; }

    /// <summary>Adds a partial reply (206) to the end of the file. A server that ignores the Range header starts the file afresh.</summary>
    public bool AppendToFile { get; set; }

    public bool IsDone
    {
        get
        {
            if (outcome is null && Timeout > 0 && Clock.RealTime - sentAt >= Timeout)
                Fail(TimeoutError);
            if (outcome is null && StallTimeout > 0 && sentAt is not null && HasStalled())
                Fail(TimeoutError);
            return Volatile.Read(ref outcome) is not null;
        }
    }

    /// <summary>The HTTP status, or 0 when no reply came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>Why the request failed, in transport or by its status; otherwise null.</summary>
    public string? Error => outcome?.Error;

    public bool IsSuccess => outcome is { Error: null };
    public bool IsNetworkError => outcome is { IsNetworkError: true };
    public bool IsHttpError => outcome is { Error: not null, IsNetworkError: false };
    public bool IsTimedOut => Error == TimeoutError;

    /// <summary>The reply's body, also that of an error status. Empty until the request is done.</summary>
    public byte[] Data => outcome?.Data ?? [];

    /// <summary>The reply's body as UTF-8, without a byte order mark.</summary>
    public string Text => System.Text.Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    public IReadOnlyDictionary<string, string> ResponseHeaders { get; private set; } = new Dictionary<string, string>();
    public long? ContentLength { get; private set; }
    public long DownloadedBytes { get; private set; }

    /// <summary>How much of the body has arrived, from 0 to 1.</summary>
    public float Progress => IsSuccess ? 1f : ContentLength > 0 ? MathX.Clamp01((float)DownloadedBytes / ContentLength.Value) : 0f;

    /// <summary>Completes when the request is done. The time-out is only noticed while somebody polls <see cref="IsDone"/>.</summary>
    public Task Completion => completion.Task;

    public static WebRequest Get(string url) => new(url);

    public static WebRequest Head(string url) => new(url, "HEAD");

    public static WebRequest Post(string url, byte[] body) => new(url, "POST") { Body = body };

    public WebRequest Send()
    {
        if (sentAt is not null)
            throw new InvalidOperationException("A web request is sent only once.");

        sentAt = Clock.RealTime;
        lastProgress = (0, Clock.RealTime);
        var ticket = Workers.Track();
        Completion.WaitAsync(Patience).ContinueWith(_ => ticket.Dispose(), TaskScheduler.Default);
        Task.Run(TransferAsync);
        return this;
    }

    public void Abort() => Fail(AbortedError);

    bool HasStalled()
    {
        var bytes = DownloadedBytes;
        if (bytes != lastProgress.Bytes)
            lastProgress = (bytes, Clock.RealTime);
        return Clock.RealTime - lastProgress.Since >= StallTimeout;
    }

    /// <summary>Aborts the request if it is still under way. What it has received stays readable.</summary>
    public void Dispose() => Abort();

    void Fail(string error)
    {
        if (Finish(new([], error, IsNetworkError: true)))
            cancellation.Cancel();
    }

    bool Finish(Outcome result) => Interlocked.CompareExchange(ref outcome, result, null) is null && completion.TrySetResult();
}
