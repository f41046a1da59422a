namespace Limelight.Records.Wire;

/// <summary>One advert placement, returned as a list by <c>Promotion.getAdminInfo</c>.</summary>
public sealed class ADInfo
{
    /// <summary>Advert placement code.</summary>
    public short code { get; set; }

    /// <summary>Placement switched on.</summary>
    public bool isEnable { get; set; }

    /// <summary>Time the last advert was watched.</summary>
    public long dateTime { get; set; }

    /// <summary>Hours to wait between adverts.</summary>
    public int coolTimeHour { get; set; }
}
