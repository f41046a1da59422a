namespace Limelight.LocalServer;

/// <summary>The goods dealt to a player, and the day they were dealt.</summary>
public sealed class MyStoreDeal
{
    public MyStoreInfo Info { get; set; } = new();
    public long Day { get; set; }
}
