using System.Net;

namespace Limelight.Engine;

public sealed partial class WebRequest
{
    const int ChunkSize = 64 * 1024;

    // A reply kept in memory is made this large at once when its length is told; a larger claim grows as the bytes come, so that a
    // false length can't take memory that never arrives.
    const int LargestPresized = 64 * 1024 * 1024;

    static readonly HttpClient remoteClient = NewClient(useProxy: true);

    // A proxy named in the environment cannot reach this machine's own addresses.
    static readonly HttpClient loopbackClient = NewClient(useProxy: false);

    static HttpClient NewClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    async Task TransferAsync()
    {
        try
        {
            var address = new Uri(url);
            Finish(await (address.IsFile ? ReadFileAsync(address) : ExchangeAsync(address)));
        }
        catch (Exception exception)
        {
            Fail(exception.Message);
        }
    }

    async Task<Outcome> ReadFileAsync(Uri address)
    {
        if (address.IsUnc || !File.Exists(address.LocalPath))
        {
            StatusCode = (int)HttpStatusCode.NotFound;
            return new([], "HTTP/1.1 404 Not Found", IsNetworkError: false);
        }

        await using var file = File.OpenRead(address.LocalPath);
        (StatusCode, ContentLength) = ((int)HttpStatusCode.OK, file.Length);
        return new(await ReceiveAsync(file, DownloadPath), null, IsNetworkError: false);
    }

    async Task<Outcome> ExchangeAsync(Uri address)
    {
        using var request =
            new HttpRequestMessage(new HttpMethod(method), address) { Content = Body is null ? null : new ByteArrayContent(Body) };
        foreach (var (name, value) in Headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        var client = address.IsLoopback ? loopbackClient : remoteClient;
        using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
        (StatusCode, ContentLength) = ((int)reply.StatusCode, reply.Content.Headers.ContentLength);
        ResponseHeaders = reply.Headers.Concat(reply.Content.Headers)
            .ToDictionary(header => header.Key, header => string.Join(",", header.Value), StringComparer.OrdinalIgnoreCase);

        var error = reply.IsSuccessStatusCode ? null : $"HTTP/1.1 {StatusCode} {reply.ReasonPhrase}";
        await using var body = await reply.Content.ReadAsStreamAsync(cancellation.Token);
        return new(await ReceiveAsync(body, error is null ? DownloadPath : null), error, IsNetworkError: false);
    }

    async Task<byte[]> ReceiveAsync(Stream body, string? path)
    {
        // Grown by doubling, a reply in memory would leave each smaller copy behind, and then one more for the array handed back.
        await using var target = path is null ? new MemoryStream(PresizedCapacity) : OpenDownload(path);
        var chunk = GC.AllocateUninitializedArray<byte>(ChunkBytes);
        while (await body.ReadAsync(chunk, cancellation.Token) is > 0 and var count)
        {
            await target.WriteAsync(chunk.AsMemory(0, count), cancellation.Token);
            DownloadedBytes += count;
        }
        return target is MemoryStream memory ? Contents(memory) : [];
    }

    // The chunk is the transfer's own, no larger than the reply that it reads, and goes with it. Taken from the shared pool, one
    // would stay behind for each thread that a transfer ever ended on, long after the downloads.
    int ChunkBytes => ContentLength is >= 0 and < ChunkSize ? Math.Max((int)ContentLength.Value, 1) : ChunkSize;

    // A reply to HEAD tells the length of a body that it doesn't send.
    int PresizedCapacity =>
        ContentLength is > 0 and <= LargestPresized && !string.Equals(method, HttpMethod.Head.Method, StringComparison.OrdinalIgnoreCase)
            ? (int)ContentLength.Value : 0;

    static byte[] Contents(MemoryStream memory) =>
        memory.Length == memory.Capacity && memory.TryGetBuffer(out var whole) && whole.Offset == 0 ? whole.Array! : memory.ToArray();

    Stream OpenDownload(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var resumes = AppendToFile && StatusCode == (int)HttpStatusCode.PartialContent;
        return new FileStream(path, resumes ? FileMode.Append : FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
