namespace Limelight.Records.Wire;

/// <summary>A granted choice of one profile image.</summary>
public sealed class SelectProfileContext
{
    /// <summary>Item code of the choice.</summary>
    public int itemCode { get; set; }

    /// <summary>Groups to choose from; empty allows all.</summary>
    public List<int>? groupList { get; set; }

    /// <summary>Codes to choose from; empty allows all.</summary>
    public List<int>? selectedCodeList { get; set; }
}
