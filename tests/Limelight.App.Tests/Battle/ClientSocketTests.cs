using System.Net;
using System.Net.Sockets;

namespace Limelight.App.Tests;

/// <summary>How one battle connection reports its failures, against a listener that takes the opening and holds it unanswered.</summary>
public sealed class ClientSocketTests : AppTest
{
    // The opening is held while the close and an emit come, in that order; its failure, once the listener lets it go, comes last.
    // A connection left to itself reports the failure of its opening; one that the game asked to close reports nothing of its own
    // way out, neither the emit that came after the close nor the opening that the close cut short.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Only_a_connection_that_was_not_asked_to_close_reports_its_failures(bool isClosed, int reported)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        List<string> errors = [];
        var connection = new ClientSocketIO("test");
        try
        {
            connection.Connect($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}", null, null, null, errors.Add);
            using (var opening = listener.AcceptSocket())
            {
                if (isClosed)
                {
                    connection.Disconnect();
                    connection.Request("heartbeat", new Dictionary<string, object?> { ["time"] = 5 });
                }
            }

            // Each failure is handed over before its work ends, and the frame waits for the work, so one frame hears them all.
            Driver.Step();

            Assert.Equal(reported, errors.Count);
        }
        finally
        {
            listener.Stop();
        }
    }

    // A second connect while the first is still opening gives the first up: the failure of its opening, which comes after, is not
    // reported, only that of the second, to a server that is not there.
    [Fact]
    public void A_connection_given_up_for_a_new_one_reports_nothing_of_its_own()
    {
        var first = new TcpListener(IPAddress.Loopback, 0);
        var gone = new TcpListener(IPAddress.Loopback, 0);
        first.Start();
        gone.Start();
        gone.Stop();
        List<string> errors = [];
        var connection = new ClientSocketIO("test");
        try
        {
            connection.Connect(AddressOf(first), null, null, null, errors.Add);
            using (var opening = first.AcceptSocket())
                connection.Connect(AddressOf(gone), null, null, null, errors.Add);

            Driver.Step();

            Assert.Single(errors);
            Assert.Equal(AddressOf(gone), connection.URL);
        }
        finally
        {
            first.Stop();
        }
    }

    // An address that names no web server, as a game server might send, is a failed connection, not a crash.
    [Fact]
    public void An_address_that_names_no_web_server_is_reported_as_an_error()
    {
        List<string> errors = [];
        var connection = new ClientSocketIO("test");

        connection.Connect("not an address", null, null, null, errors.Add);
        Driver.Step();

        Assert.Single(errors);
        Assert.False(connection.IsActive);
    }

    static string AddressOf(TcpListener listener) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
}
