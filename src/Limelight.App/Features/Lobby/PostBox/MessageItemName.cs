/*
 * Turns an attachment's category, sub value and quantity into the localized name shown for it. Of
 * formats the quantity once and then picks a text by category, so related categories share one
 * label. The chosen text is filled in by Format, while packs of a fixed size and unknown
 * categories use their text without arguments. Random cards take a detour through RandomCard,
 * which reads the grades from the enum name.
 */
using System.Globalization;

namespace Limelight.Features.Lobby;

/// <summary>The label of a mail's attachment, by the kind of item.</summary>
public static class MessageItemName
{
    public static string Of(PaymentCategory category, string? sub, int quantity)
    {
        // Grouped without decimals by the locale's number format. It is passed on as text, so the
        // invariant culture in Format does not change it.
        var qty = quantity.ToString("N0", LocaleFormats.Numbers);
        sub = string.IsNullOrEmpty(sub) ? "" : sub;
        // Where a label takes both values, sub is argument 0 and the quantity argument 1, and the
        // localized texts must number their placeholders that way. The range arm relies on the
        // enum's numeric order: a category placed between CARD_C_TO_B and CARD_S_TO_R goes to
        // RandomCard, so its name must have the same shape. A new category without an arm gets the
        // default text.
        return category switch
        {
            PaymentCategory.DIAMOND or PaymentCategory.FREE_DIAMOND => Format(LocaleCodes.DIAMOND, qty),
            PaymentCategory.FREE_RHYTHM_POINT => Format(LocaleCodes.RPOINT, qty),
            PaymentCategory.HEADPHONE or PaymentCategory.FREE_HEADPHONE => Format(LocaleCodes.HEADPHONE, qty),
            PaymentCategory.VEVAZUREDE or PaymentCategory.FREE_VEVAZUREDE => Format(LocaleCodes.VEVAZUREDE, qty),
            PaymentCategory.CARD_PACK_PREMIUM_5 or PaymentCategory.LIMITED_CARD_PACK_PREMIUM_5 or PaymentCategory.LEVEL_CARD_PACK_5 =>
                LocaleControl.GetString(LocaleCodes.PREMIUM_PACK_5),
            PaymentCategory.CARD_PACK_PREMIUM_10 or PaymentCategory.LIMITED_CARD_PACK_PREMIUM_10 or PaymentCategory.LEVEL_CARD_PACK_10 =>
                LocaleControl.GetString(LocaleCodes.PREMIUM_PACK_10),
            PaymentCategory.CARD_PACK_PREMIUM_30 or PaymentCategory.LIMITED_CARD_PACK_PREMIUM_30 or PaymentCategory.LEVEL_CARD_PACK_30 =>
                LocaleControl.GetString(LocaleCodes.PREMIUM_PACK_30),
            PaymentCategory.CARD_PACK_NORMAL or PaymentCategory.CARD_PACK_NORMAL_1 or PaymentCategory.CARD_PACK_NORMAL_2
                or PaymentCategory.CARD_PACK_NORMAL_3 => Format(LocaleCodes.CARD_PACK, qty),
            PaymentCategory.CARD_PACK_SPECIAL or PaymentCategory.LIMITED_THEME_CARD or PaymentCategory.LEVEL_CARD =>
                Format(LocaleCodes.CARD, sub, qty),
            PaymentCategory.CARD_PACK_MATERIAL => Format(LocaleCodes.MATERIAL_10_CARD, qty),
            PaymentCategory.SELECT_CARD or PaymentCategory.SELECT_CARD_SELECTED =>
                Format(LocaleCodes.SELECT_CARD, sub, qty),
            PaymentCategory.SELECT_ARTIST or PaymentCategory.SELECT_ARTIST_CARD_SELECTED =>
                Format(LocaleCodes.ARTIST_SELECT_CARD, sub, qty),
            PaymentCategory.SELECT_GROUP or PaymentCategory.SELECT_GROUP_CARD_SELECTED => Format(LocaleCodes.GROUP_SELECT_CARD, sub, qty),
            PaymentCategory.THEME_CHANGER => Format(LocaleCodes.THMEMCHANGE, qty),
            PaymentCategory.CARD_PACK_PREMIUM or PaymentCategory.LIMITED_CARD_PACK_PREMIUM => Format(LocaleCodes.PREMIUM_PACK_0, qty),
            PaymentCategory.MIC or PaymentCategory.FREE_MIC => Format(LocaleCodes.MIC0, qty),
            PaymentCategory.ARENACOIN or PaymentCategory.FREE_ARENACOIN => Format(LocaleCodes.ARENACOIN, qty),
            PaymentCategory.LIVE_THEME_CARD => Format(LocaleCodes.LIVETHEME, qty),
            PaymentCategory.MYLOBBY_BG => Format(LocaleCodes.LOBBYBACKGROUND, qty),
            PaymentCategory.SOUND => Format(LocaleCodes.LIVETHEMEVOICE, qty),
            PaymentCategory.VIDEO => Format(LocaleCodes.LIVETHEMEVIDEO, qty),
            PaymentCategory.EVENT_SELECT_CARD => Format(LocaleCodes.EVENTSELECTCARD, sub, qty),
            >= PaymentCategory.CARD_C_TO_B and <= PaymentCategory.CARD_S_TO_R => RandomCard(category, qty),
            PaymentCategory.SELECT_PROFILE => Format(LocaleCodes.SELECT_PROFILE, qty),
            PaymentCategory.SELECT_BACKGROUND => Format(LocaleCodes.SELECT_BACKGROUND, qty),
            PaymentCategory.BURNING_TICKET_CARD_INTENSIFY => Format(LocaleCodes.BURNING_TICKET_CARD_INTENSIFY, qty),
            PaymentCategory.BURNING_TICKET_RHYTHM_POINT => Format(LocaleCodes.BURNING_TICKET_RHYTHM_POINT, qty),
            PaymentCategory.TRANSFER_CARD_LEVEL => Format(LocaleCodes.TRANSFER_CARD_MESSAGE_TEXT, qty),
            PaymentCategory.MULTI_UP_CARD => Format(LocaleCodes.MULTI_UP_CARD, qty),
            _ => LocaleControl.GetString(LocaleCodes.MESSAGEDEFAULT),
        };
    }

    // The two grades are the letters of the kind's own name: CARD_B_TO_S is "B" and "S".
    static string RandomCard(PaymentCategory category, string qty)
    {
        // "CARD_" takes positions 0 to 4, so the first grade is at 5 and the second is the last
        // letter. CARD_C_TO_B therefore gives "C" and "B". Renaming such an enum member changes
        // the label that players see.
        var name = category.ToString();
        return Format(LocaleCodes.RANDOM_CARD, name[5].ToString(), name[^1].ToString(), qty);
    }

    /// <summary>
    /// Looks up the text by its code and fills it in. A placeholder numbered beyond the arguments
    /// passed throws a FormatException, while an argument that the text does not use is ignored.
    /// </summary>
    static string Format(int text, params object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, LocaleControl.GetString(text), arguments);
}
