/*
 * Opens the information popup directly for one card at grade S, level 4, with the headers from the
 * locale texts and the values from the card's artist.
 */
namespace Limelight.Workbench;

/// <summary>A card's information.</summary>
static class CardInfoSamples
{
    [Sample(typeof(CardInfoPopup), Seconds = 2)]
    static void Artist(Popup popup)
    {
        var card = CardControl.Find(10101)!;
        // The card must exist, but a missing artist only leaves the name, birthday, debut and
        // album null. videoOn is set outright and not read from the card.
        popup.Open(new CardInfoPopup.Params
        {
            title = card.Artist?.Name,
            btnOkText = LocaleControl.GetString(LocaleCodes.INVENTORY_MAIN_INFO_POP_BTN1),
            cardLargeParam = ViewControl.SetCardLarge(card, CardGrade.S, 4),
            artistHeader = LocaleControl.GetString(LocaleCodes.INVENTORY_MAIN_INFO_POP_ARTIST),
            artist = card.Artist?.Name,
            birthdayHeader = LocaleControl.GetString(LocaleCodes.INVENTORY_MAIN_INFO_POP_BIRTHDAY),
            birthday = card.Artist?.Birthday,
            debutDayHeader = LocaleControl.GetString(LocaleCodes.INVENTORY_MAIN_INFO_POP_DEBUT),
            debutDay = card.Artist?.Debut,
            debutWorkHeader = LocaleControl.GetString(LocaleCodes.INVENTORY_MAIN_INFO_POP_ALBUM),
            debutWork = card.Artist?.DebutAlbum,
            videoOn = true,
        });
    }
}
