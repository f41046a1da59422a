namespace Limelight.LocalServer;

/// <summary>
/// Marks a static method <c>(WebApplication app, GameServer server)</c> that maps plain HTTP routes. It runs before the server
/// listens, so the server's address is known only inside the handlers.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RoutesAttribute : Attribute;
