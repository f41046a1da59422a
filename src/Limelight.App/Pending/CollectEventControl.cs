namespace Limelight.Pending;

public static class CollectEventControl
{
    public static int TicketCount { get; set; }
}
