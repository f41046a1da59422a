namespace Limelight.Records.Wire;

/// <summary>The update notices of the lobby.</summary>
public sealed class UpdateNotice
{
    /// <summary>Update notices.</summary>
    public List<UpdateNoticeInfo>? noticeInfo { get; set; }
}
