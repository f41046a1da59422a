namespace Limelight.Records.Tables;

/// <summary>The colour, badge and effect that the nickname of one <c>SPECIAL_USER_TYPE</c> is drawn with.</summary>
[Table("sur.bin")]
public class SpecialUserData : IAsset
{
    /// <summary>Colour of the nickname text.</summary>
    public string? nicknameColor;

    /// <summary><c>ExtraResourceData</c> code of the badge icon.</summary>
    public short imageCode;

    /// <summary>Code of the nickname effect.</summary>
    public short effectCode;
}
