namespace Limelight.Records.Wire;

/// <summary>A granted choice of one lobby background.</summary>
public sealed class SelectBackgroundContext
{
    /// <summary>Item code of the choice.</summary>
    public int itemCode { get; set; }

    /// <summary>Groups to choose from; empty allows all.</summary>
    public List<int>? groupList { get; set; }

    /// <summary>Codes to choose from; empty allows all.</summary>
    public List<int>? selectedCodeList { get; set; }
}
