namespace Limelight.Shell;

/// <summary>The permissions that the game asks for.</summary>
public enum AndroidPermission
{
    NONE,
    READ_PHONE_STATE,
    WRITE_EXTERNAL_STORAGE,
    READ_MEDIA_IMAGES,
    READ_MEDIA_VIDEO,
    READ_MEDIA_AUDIO,
    MAX,
}
