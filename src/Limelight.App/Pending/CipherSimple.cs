/*
 * Returns text unchanged in both directions, so a round trip yields the input.
 */
namespace Limelight.Pending;

public static class CipherSimple
{
    public static string? encrypt(string text) => text;
    public static string? decrypt(string text) => text;
}
