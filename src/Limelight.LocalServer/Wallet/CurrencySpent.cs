namespace Limelight.LocalServer;

/// <summary>A player has paid for something.</summary>
public sealed record CurrencySpent(Currency Currency, int Amount);
