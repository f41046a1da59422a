namespace Limelight.Records.Wire;

/// <summary>The reply of the login queue, read from the JSON body of an HTTP reply with status 200.</summary>
public sealed class SequentialLoginEntity
{
    /// <summary>Place in the login queue.</summary>
    public ulong id { get; set; }

    /// <summary>Time to wait before asking again, in milliseconds.</summary>
    public long wait_milliseconds { get; set; }

    /// <summary>Players ahead in the queue.</summary>
    public long count { get; set; }
}
