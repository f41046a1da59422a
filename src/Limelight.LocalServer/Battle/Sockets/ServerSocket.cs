using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Limelight.LocalServer;

/// <summary>
/// A WebSocket accepted on the request's own stream, so that it can also close with a frame that carries no code, as a Socket.IO 4
/// server closes: its client then hears "no status" (1005).
/// </summary>
sealed class ServerSocket : IDisposable
{
    const string Magic = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";
    static readonly byte[] BareClose = [0x88, 0x00];

    readonly Stream stream;

    ServerSocket(WebSocket socket, Stream stream) => (Socket, this.stream) = (socket, stream);

    public WebSocket Socket { get; }

    public static async Task<ServerSocket> Accept(HttpContext http)
    {
        string key = http.Request.Headers["Sec-WebSocket-Key"].ToString();
        var headers = http.Response.Headers;
        headers.Connection = "Upgrade";
        headers.Upgrade = "websocket";
        headers["Sec-WebSocket-Accept"] = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + Magic)));
        var stream = await http.Features.GetRequiredFeature<IHttpUpgradeFeature>().UpgradeAsync();
        var socket = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true, KeepAliveInterval = TimeSpan.Zero });
        return new ServerSocket(socket, stream);
    }

    /// <summary>Sends the close; once nothing else is being sent.</summary>
    public async Task CloseOutput(WebSocketCloseStatus status, CancellationToken cancellation)
    {
        if (Socket.State is not (WebSocketState.Open or WebSocketState.CloseReceived))
            return;
        if (status != WebSocketCloseStatus.Empty)
        {
            await Socket.CloseOutputAsync(status, null, cancellation);
            return;
        }
        await stream.WriteAsync(BareClose, cancellation);
        await stream.FlushAsync(cancellation);
    }

    public void Dispose() => Socket.Dispose();
}
