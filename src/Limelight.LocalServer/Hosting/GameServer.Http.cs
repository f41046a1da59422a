using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Limelight.LocalServer;

public sealed partial class GameServer
{
    const int AnyPort = 0;
    const int MaxRequestBytes = 1 << 20;

    // A reply waits for its bytes to leave once this many are buffered. Each connection's buffered bytes stay in the listener's pool
    // of blocks after the reply, and the game downloads over tens of connections at once.
    const int ResponseBufferBytes = 16 * 1024;
    const string WarmUpHeader = "X-Warm-Up";

    // Connections that wait to be accepted. A crowd that searches at once opens thousands within a second, as each poll of a
    // polling client may come on a connection of its own; one that finds the queue full is dropped by the system and tries again
    // only a second later. The system caps it at its own limit.
    const int PendingConnections = 4096;

    /// <summary>Listens on the port of the last run when it is free, because the game keys its cached files by address.</summary>
    WebApplication Listen(CallEndpoint calls)
    {
        string portFile = Path.Combine(Options.DataDirectory, "port.txt");
        WebApplication started;
        try
        {
            started = ListenOn(Options.Port ?? ReadLastPort(portFile), calls);
        }
        catch (IOException) when (Options.Port == null)
        {
            started = ListenOn(AnyPort, calls);
        }

        File.WriteAllText(portFile, new Uri(started.Urls.Single()).Port.ToString());
        return started;
    }

    /// <summary>
    /// Fetches the server's own manifest once, on a worker, so that the first connection, the route table and the reply are set up
    /// before the game's first request, which its first frames wait for.
    /// </summary>
    void WarmUp() => Task.Run(async () =>
    {
        try
        {
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            using var request = new HttpRequestMessage(HttpMethod.Head, ManifestAddress);
            request.Headers.Add(WarmUpHeader, "1");
            using var reply = await client.SendAsync(request);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            // A server that stops at once leaves nothing to warm; any other failure meets the game's own first request too.
        }
    });

    /// <summary>
    /// Where a server that keeps its files in the folder takes the manifest, by the port of its last run; null when none ever ran there.
    /// Whether it still runs is for the caller to find out.
    /// </summary>
    public static string? ManifestAddressOf(string dataDirectory) =>
        ReadLastPort(Path.Combine(dataDirectory, "port.txt")) is var port and not AnyPort ? $"http://127.0.0.1:{port}{Manifest.Path}" : null;

    static int ReadLastPort(string file) => File.Exists(file) && ushort.TryParse(File.ReadAllText(file), out ushort port) ? port : AnyPort;

    WebApplication ListenOn(int port, CallEndpoint calls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseSockets(sockets => sockets.Backlog = PendingConnections);
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
            kestrel.Limits.MaxResponseBufferSize = ResponseBufferBytes;
        });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, EmbeddedLifetime>();

        var app = builder.Build();
        try
        {
            app.Use(ReportErrors);
            app.Use(TakeDownloadFaults);
            app.MapPost(CallEndpoint.Path, calls.Handle);
            app.MapMethods($"{Manifest.Path}{{**name}}", [HttpMethods.Get, HttpMethods.Head], SendManifest);
            Cdn.Map(app);
            Conventions.MapRoutes(app, this);

            // Off the calling thread: the game's main thread resumes awaits only while it runs frames.
            Task.Run(() => app.StartAsync()).GetAwaiter().GetResult();
            return app;
        }
        catch
        {
            StopListening(app);
            throw;
        }
    }

    static void StopListening(WebApplication app) => Task.Run(async () =>
    {
        await app.StopAsync(new CancellationToken(canceled: true));
        await app.DisposeAsync();
    }).GetAwaiter().GetResult();

    Task SendManifest(HttpContext http) => http.Response.WriteAsync(WireJson.Write(Manifest));

    async Task ReportErrors(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
        }
        catch (Exception error) when (error is not (OperationCanceledException or IOException)
            && !http.RequestAborted.IsCancellationRequested)
        {
            // The query is left out: some carry a token.
            LogError($"ROUTE_EXCEPTION:{http.Request.Path}, {error}");
            throw;
        }
    }

    // Calls take their faults in the call endpoint, where their command is known, and the warm-up takes none, as it is nobody's
    // download; every other address takes them here.
    async Task TakeDownloadFaults(HttpContext http, RequestDelegate next)
    {
        string path = http.Request.Path.Value ?? "";
        if (path == CallEndpoint.Path || http.Request.Headers.ContainsKey(WarmUpHeader))
        {
            await next(http);
            return;
        }

        Fetched?.Invoke(path);
        var fault = Faults.Take(path) ?? new Faults.Fault();
        await Task.Delay(fault.Delay, http.RequestAborted);
        if (fault.DropsCall)
            http.Abort();
        else if (fault.Http is var (status, text))
        {
            http.Response.StatusCode = status;
            await http.Response.WriteAsync(text);
        }
        else
            await next(http);
    }

    /// <summary>Leaves Ctrl+C and the termination signal to the process that the server runs in.</summary>
    sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
