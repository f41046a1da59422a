/*
 * Checks the listeners behind a BusKey by letting each one append its letter to the shared string
 * heard, which then records who ran and in what order. Dispose clears the key's listeners after
 * each test.
 */
namespace Limelight.App.Tests;

public sealed class EventBusTests : IDisposable
{
    readonly BusKey key = new("test");
    string heard = "";

    public void Dispose() => BroadcastTunnel<string, object[]?>.RemoveAllByKey(key);

    [Fact]
    public void Listeners_run_in_order_and_are_removed_one_at_a_time()
    {
        key.Add(A);
        key.Add(B);
        key.Add(A);
        key.Notify();
        // Remove takes out the first A and leaves the later one, so aba is followed by ba.
        Assert.True(key.Remove(A));
        key.Notify();
        Assert.Equal("aba" + "ba", heard);
    }

    [Fact]
    public void A_listener_that_leaves_during_a_notify_skips_nobody_and_a_newcomer_waits_for_the_next()
    {
        key.Add(Swap);
        key.Add(A);
        key.Notify();
        Assert.Equal("a", heard);
        key.Notify();
        Assert.Equal("aab", heard);

        void Swap()
        {
            // Swap removes itself and adds B in mid-notify: A still runs, B has to wait, and the
            // second notify adds ab to the first a.
            key.Remove(Swap);
            key.Add(B);
        }
    }

    void A() => heard += "a";

    void B() => heard += "b";
}
