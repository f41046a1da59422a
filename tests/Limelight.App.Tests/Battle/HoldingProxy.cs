using System.Net;
using System.Net.Sockets;

namespace Limelight.App.Tests;

/// <summary>
/// A TCP relay in front of a server that can hold every connection still for a while and then go on, as a network that is cut and
/// comes back would: nothing is lost or closed, it only stops moving.
/// </summary>
sealed class HoldingProxy : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Uri target;
    readonly CancellationTokenSource stopping = new();
    TaskCompletionSource moving = Moving();

    public HoldingProxy(string targetAddress)
    {
        target = new Uri(targetAddress);
        listener.Start();
        _ = Accept();
    }

    /// <summary>The origin that leads to the target, as "http://127.0.0.1:PORT".</summary>
    public string Origin => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>The same address with the proxy's origin.</summary>
    public string Through(string address) => Origin + new Uri(address).PathAndQuery.TrimEnd('/');

    public void Hold() => moving = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

    public void Release() => moving.TrySetResult();

    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
    }

    static TaskCompletionSource Moving()
    {
        var going = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        going.SetResult();
        return going;
    }

    async Task Accept()
    {
        while (!stopping.IsCancellationRequested)
        {
            TcpClient near;
            try
            {
                near = await listener.AcceptTcpClientAsync(stopping.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            var far = new TcpClient();
            try
            {
                await far.ConnectAsync(target.Host, target.Port);
            }
            catch (SocketException)
            {
                near.Dispose();
                continue;
            }
            _ = Pump(near, far);
            _ = Pump(far, near);
        }
    }

    // Moves what one side sends to the other, waiting while held; the end of one side ends the other.
    async Task Pump(TcpClient from, TcpClient to)
    {
        var buffer = new byte[16 * 1024];
        try
        {
            var (reading, writing) = (from.GetStream(), to.GetStream());
            while (!stopping.IsCancellationRequested)
            {
                await moving.Task.WaitAsync(stopping.Token);
                int read = await reading.ReadAsync(buffer, stopping.Token);
                if (read == 0)
                    break;
                await moving.Task.WaitAsync(stopping.Token);
                await writing.WriteAsync(buffer.AsMemory(0, read), stopping.Token);
            }
        }
        catch (Exception error) when (error is IOException or OperationCanceledException or ObjectDisposedException or SocketException or InvalidOperationException)
        {
        }
        from.Dispose();
        to.Dispose();
    }
}
