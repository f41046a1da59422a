namespace Limelight.Engine;

/// <summary>What a clip does when it reaches its end.</summary>
public enum ClipWrap
{
    Once,
    Loop,
    PingPong,
}
