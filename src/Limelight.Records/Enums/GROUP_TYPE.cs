namespace Limelight.Records;

/// <summary>Whether a group is one artist or several.</summary>
public enum GROUP_TYPE
{
    SOLO = 0,
    GROUP = 1,
}
