using Limelight.Features.Wallet;

namespace Limelight.Features.Accounts;

/// <summary>What a nickname must be while the player types it, and what is kept of it when they stop.</summary>
public static class NicknameRules
{
    /// <summary>The verify text for the typed name: 0 when it is valid or empty.</summary>
    public static int VerifyCode(string text, int minLength, int maxLength) => text switch
    {
        "" => 0,
        _ when text.Length < minLength || text.Length > maxLength + 1 => LocaleCodes.VERIFY_TEXT_NICKNAME_LENGTH_NOT_VALID,
        _ when text.IsSpace() => LocaleCodes.VERIFY_TEXT_NICKNAME_NOT_VALID,
        _ => 0,
    };

    public static bool IsValid(string text, int minLength, int maxLength) => text.Length > 0 && VerifyCode(text, minLength, maxLength) == 0;

    /// <summary>
    /// One character more than the longest name may be typed; it goes when editing ends, as do characters the filter refuses.
    /// </summary>
    public static string Finish(string text, int maxLength) => InputControl.Filtering(text.Length >= maxLength ? text[..maxLength] : text);
}
