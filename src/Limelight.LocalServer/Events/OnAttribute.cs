namespace Limelight.LocalServer;

/// <summary>
/// Marks a static method <c>(Call call, TEvent e)</c> that runs, inside the same transaction, whenever a call raises a
/// <c>TEvent</c>. A hook of an event that is raised before sign-in takes an <see cref="AnonymousCall"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnAttribute : Attribute
{
    /// <summary>Hooks of one event run in rising order.</summary>
    public int Order { get; init; }
}
