namespace Limelight.LocalServer;

/// <summary>What a player pays with. Each is held as a paid and a free counter.</summary>
public enum Currency
{
    Diamond,
    RhythmPoint,
    Headphone,
    Coin,
    ArenaCoin,
    Mic,
}
