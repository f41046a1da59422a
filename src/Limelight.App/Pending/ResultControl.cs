/*
 * Numbers note results from SuperPerfect 0 to Miss 3, so reordering them changes their values.
 */
namespace Limelight.Pending;

public static class ResultControl
{
    public enum NOTE_TYPE { SuperPerfect, Perfect, Good, Miss }

    public static void Open() { }
    public static void Close() { }
}
