namespace Limelight.Records.Tables;

/// <summary>How the artists of one type take part in cards and the card book.</summary>
[Table("att.bin")]
public class ArtistTypeData : IAsset
{
    /// <summary>Cards of this type can be equipped.</summary>
    public bool equipType;

    /// <summary>A <c>ArtistViewType</c> value.</summary>
    public short viewType;

    /// <summary>Cards of this type can be used.</summary>
    public bool cardUseType;

    /// <summary>A <c>ArtistCardAppearType</c> value.</summary>
    public short cardAppearType;

    /// <summary>A <c>ArtistCardBookScoreType</c> value.</summary>
    public short cardBookScoreType;
}
