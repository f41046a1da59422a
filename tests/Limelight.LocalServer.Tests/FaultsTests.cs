namespace Limelight.LocalServer.Tests;

public sealed class FaultsTests
{
    // An address of its own for each battle is failed by its folder; other addresses, and calls, keep to their own orders.
    [Theory]
    [InlineData("/pvp/battle/*", "/pvp/battle/1-CC83E195/socket.io/", true)]
    [InlineData("/pvp/battle/*", "/pvp/match/socket.io/", false)]
    [InlineData("/pvp/battle/*", "/pvp/battles", false)]
    [InlineData("/cdn/tables/MusicData", "/cdn/tables/MusicDataExtra", false)]
    [InlineData("Store.buy", "Store.buyMyStore", false)]
    [InlineData(Faults.AnyDownload, "/cdn/tables/MusicData", true)]
    [InlineData(Faults.AnyDownload, "Store.buy", false)]
    public void An_order_is_taken_by_its_own_address_its_folders_or_any(string ordered, string met, bool isTaken)
    {
        var faults = new Faults();
        faults.Drop(ordered);
        Assert.Equal(isTaken, faults.Take(met) is { DropsCall: true });
        Assert.Equal(!isTaken, !faults.IsEmpty);
    }
}
