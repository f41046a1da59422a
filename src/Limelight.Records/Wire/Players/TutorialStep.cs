namespace Limelight.Records.Wire;

/// <summary>How far a new player has come in the first-run tutorial.</summary>
public enum TutorialStep
{
    NONE = -1,
    AUTOSYNC_PLAY = 0,
    PROFILE_SETTING = 1,
}
