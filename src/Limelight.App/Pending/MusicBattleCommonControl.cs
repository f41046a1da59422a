/*
 * GetFloat returns the caller's own default for each code, so that argument decides the value.
 */
namespace Limelight.Pending;

public static class MusicBattleCommonControl
{
    public static void Open() { }
    public static void Close() { }
    public static float GetFloat(MusicBattleCommonCodes code, float defaultValue) => defaultValue;
}
