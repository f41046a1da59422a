namespace Limelight.Workbench;

/// <summary>A card's information.</summary>
static class CardInfoSamples
{
    [Sample(Popup.Folder + CardInfoPopup.TemplateName, Seconds = 2)]
    static void Artist(Popup popup)
    {
        var card = CardControl.Find(10101)!;
        popup.Open(new CardInfoPopup.Params
        {
            title = card.Artist?.Name,
            btnOkText = "OK",
            cardLargeParam = ViewControl.SetCardLarge(card, CardGrade.S, 4),
            artistHeader = "Artist",
            artist = card.Artist?.Name,
            birthdayHeader = "Birthday",
            birthday = "18 May",
            debutDayHeader = "First show",
            debutDay = "25 October 2019",
            debutWorkHeader = "Debut",
            debutWork = "First Light",
            videoOn = true,
        });
    }
}
