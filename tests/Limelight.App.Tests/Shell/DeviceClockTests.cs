using System.Globalization;

namespace Limelight.App.Tests;

/// <summary>What the device's own calendar decides, whatever the server's clock says.</summary>
public sealed class DeviceClockTests : AppTest
{
    // The device reads Wednesday 10 June 2026, 12:00; the server is half a year and eight hours ahead of it.
    static readonly DateTime Server = DateTime.Parse("2027-01-01 20:00", CultureInfo.InvariantCulture);

    public DeviceClockTests() => TimeControl.OpenAt(Server);

    public override void Dispose()
    {
        TimeControl.Close();
        base.Dispose();
    }

    [Fact]
    public void A_card_details_space_follows_the_hour_of_the_device()
    {
        var now = CardDetailScene.MakeParams(new InventoryControl.SpecialTypeCard()).timeFunc();

        Assert.Equal((2026, 6, 10, 12), (now.Year, now.Month, now.Day, now.Hour));
    }

    // Born tomorrow by the device's calendar, which the server's has passed already.
    [Fact]
    public void A_birth_date_is_checked_against_the_devices_calendar() =>
        Assert.False(UserControl.CheckDateOfBirth("20260611"));
}
