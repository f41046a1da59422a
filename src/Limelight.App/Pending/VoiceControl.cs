/*
 * Plays no voice: no code reads as in use, and isVoicePlaying stays false even after PlayVoice.
 */
namespace Limelight.Pending;

public static class VoiceControl
{
    public static void Open() { }
    public static void Close() { }
    public static bool IsVoiceUse(int code) => false;
    public static void PlayVoice(int code) { }
    public static bool isVoicePlaying => false;
}
