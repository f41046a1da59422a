namespace Limelight.Records.Tables;

/// <summary>A local notification.</summary>
public class LocalPushData : IAsset
{
    /// <summary>Notification kind.</summary>
    public short notiType;

    /// <summary>Text id of the title.</summary>
    public int titleLocale;

    /// <summary>Text id of the body.</summary>
    public int bodyLocale;

    /// <summary>Image attached to the notification.</summary>
    public string? attachmentsImage;

    /// <summary>Time of day it fires.</summary>
    public short triggerTime;

    /// <summary>Days between firings.</summary>
    public short triggerDayInterval;
}
