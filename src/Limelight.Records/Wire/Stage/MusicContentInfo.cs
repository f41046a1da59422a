using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>
/// The player's state of one extra content of a song, returned as a list by <c>Account.getUserMusicContentsStatus</c> and singly by
/// <c>Account.unlockUserMusicContents</c>.
/// </summary>
public sealed class MusicContentInfo
{
    public MusicContentInfo()
    {
    }

    public MusicContentInfo(MusicContentInfo source)
    {
        contentsCode = source.contentsCode;
        type = source.type;
        status = source.status;
        tabCode = source.tabCode;
    }

    /// <summary><c>MusicContentsData</c> code.</summary>
    public short contentsCode { get; set; }

    /// <summary>1 picture, 2 video.</summary>
    public short type { get; set; }

    /// <summary>0 not owned, 1 can be received, 2 owned.</summary>
    public short status { get; set; }

    /// <summary><c>MusicContentsTabData</c> code.</summary>
    public short tabCode { get; set; }

    [JsonIgnore]
    public Type ContentType => (Type)type;

    [JsonIgnore]
    public Status ContentStatus => (Status)status;

    public enum Type
    {
        Picture = 1,
        Video = 2,
    }

    public enum Status
    {
        NotHave = 0,
        Receivable = 1,
        Have = 2,
    }
}
