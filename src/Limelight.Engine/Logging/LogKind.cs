namespace Limelight.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
