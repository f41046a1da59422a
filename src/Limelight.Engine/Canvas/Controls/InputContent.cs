namespace Limelight.Engine;

/// <summary>What an input field takes.</summary>
public enum InputContent
{
    Standard,
    Digits,
    Alphanumeric,
    Email,
    Password,
}
