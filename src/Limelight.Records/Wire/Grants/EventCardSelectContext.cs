namespace Limelight.Records.Wire;

/// <summary>Payload of "eventSelectCard".</summary>
public sealed class EventCardSelectContext
{
    /// <summary>Grade of the card to choose.</summary>
    public int grade { get; set; }

    /// <summary>Groups to choose from.</summary>
    public List<string>? groupList { get; set; }

    /// <summary>Themes to choose from.</summary>
    public List<string>? themeList { get; set; }

    /// <summary>Cards to choose from.</summary>
    public List<string>? cardList { get; set; }

    /// <summary>Artists to choose from.</summary>
    public List<string>? artist { get; set; }

    /// <summary>Choice is limited to the groups.</summary>
    public bool groupLimited { get; set; }

    /// <summary>Item code of the choice.</summary>
    public int itemCode { get; set; }
}
