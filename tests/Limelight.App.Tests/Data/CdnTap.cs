using System.Collections.Concurrent;
using Limelight.LocalServer;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Limelight.App.Tests;

/// <summary>Sits in front of the local server's CDN: notes every request, and answers those that a test has taken over.</summary>
public sealed class CdnTap
{
    public CdnTap(GameServer server)
    {
    }

    /// <summary>Each as "GET /tables/MusicData", followed by its range if it has one.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>By path under the CDN's root.</summary>
    public ConcurrentDictionary<string, RequestDelegate> Answers { get; } = [];

    public static RequestDelegate NotFound => Results.NotFound().ExecuteAsync;

    public static RequestDelegate File(byte[] bytes) => Results.Bytes(bytes, enableRangeProcessing: true).ExecuteAsync;

    /// <summary>Answers, and then sends not a byte more until the caller gives up.</summary>
    public static RequestDelegate Stalled => async http =>
    {
        await http.Response.StartAsync();
        await Task.Delay(Timeout.Infinite, http.RequestAborted);
    };

    /// <summary>Promises a whole file and ends the connection halfway through it.</summary>
    public static RequestDelegate CutMidway(byte[] bytes) => async http =>
    {
        http.Response.ContentLength = bytes.Length;
        if (!HttpMethods.IsHead(http.Request.Method))
            await http.Response.Body.WriteAsync(bytes.AsMemory(0, bytes.Length / 2));
    };

    [Routes]
    public static void Listen(WebApplication app, GameServer server) => app.Use((http, next) =>
    {
        if (!http.Request.Path.StartsWithSegments(Cdn.RootPath, out var path))
            return next(http);

        var tap = server.Service<CdnTap>();
        tap.Requests.Enqueue($"{http.Request.Method} {path} {http.Request.Headers.Range}".TrimEnd());
        return tap.Answers.GetValueOrDefault(path.Value!, next)(http);
    });
}
