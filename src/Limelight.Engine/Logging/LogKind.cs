namespace Limelight.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,

    /// <summary>A condition that the code held to be true was false.</summary>
    Assert,
}
