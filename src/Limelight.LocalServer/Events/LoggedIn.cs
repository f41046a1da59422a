namespace Limelight.LocalServer;

/// <summary>A player signs in, or renews their token. Hooks may add to the reply; the previous login is 0 the first time.</summary>
public sealed record LoggedIn(LoginResponse Reply, long PreviousLoginMs);
