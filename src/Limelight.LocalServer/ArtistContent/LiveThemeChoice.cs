namespace Limelight.LocalServer;

/// <summary>What the player has chosen among their live themes.</summary>
public sealed class LiveThemeChoice
{
    /// <summary>The theme that leads the lobby; null for none.</summary>
    public short? Leader { get; set; }

    /// <summary>The cards worn in place of the ordinary ones.</summary>
    public List<short> Equipped { get; set; } = [];

    /// <summary>The cards whose artist's backdrop stands behind the plays of their group, one a group at most.</summary>
    public List<short> Backgrounds { get; set; } = [];
}
