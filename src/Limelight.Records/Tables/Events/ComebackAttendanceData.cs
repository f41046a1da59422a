namespace Limelight.Records.Tables;

/// <summary>The seven-day reward track of a player who returns after a long absence.</summary>
[Table("cad.bin")]
public class ComebackAttendanceData : IAsset
{
    /// <summary>Icon of each day's reward (<c>ExtraResourceData</c> codes).</summary>
    public short? icon1, icon2, icon3, icon4, icon5, icon6, icon7;

    /// <summary>Quantity of each day's reward.</summary>
    public int? quantity1, quantity2, quantity3, quantity4, quantity5, quantity6, quantity7;
}
