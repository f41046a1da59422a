namespace Limelight.Records.Tables;

/// <summary>A tab of extra contents (pictures and videos) of one song.</summary>
[Table("mct.bin")]
public class MusicContentsTabData : IAsset
{
    /// <summary>Display order of the tab.</summary>
    public short? tabOrderIndex;

    /// <summary>Text id of the tab name.</summary>
    public long? tabName;

    /// <summary><c>MusicData</c> code of the song.</summary>
    public short musicCode;
}
