namespace Limelight.Records.Tables;

/// <summary>One day of the monthly attendance with up to eight rewards.</summary>
[Table("add.bin")]
public class AttendanceData : IAsset
{
    /// <summary><c>IconType</c> of the day's header; 4 (BIRTH_DAY) shows <c>birthday</c> as the header icon.</summary>
    public short? headerIconType;

    /// <summary><c>IconType</c> of reward 1 to 8.</summary>
    public short? iconType1;
    public short? iconType2;
    public short? iconType3;
    public short? iconType4;
    public short? iconType5;
    public short? iconType6;
    public short? iconType7;
    public short? iconType8;

    /// <summary>Icon of reward 1 to 8.</summary>
    public short? icon1;
    public short? icon2;
    public short? icon3;
    public short? icon4;
    public short? icon5;
    public short? icon6;
    public short? icon7;
    public short? icon8;

    /// <summary>Header icon of a birthday day.</summary>
    public short? birthday;

    /// <summary>Month (1 to 12) the row belongs to.</summary>
    public short months;

    /// <summary>Day of the month.</summary>
    public short days;

    /// <summary>Quantity of reward 1 to 8.</summary>
    public int? quantity1;
    public int? quantity2;
    public int? quantity3;
    public int? quantity4;
    public int? quantity5;
    public int? quantity6;
    public int? quantity7;
    public int? quantity8;

    /// <summary>Text ids of the names celebrated on a birthday day.</summary>
    public int[]? birthdayName;
}
