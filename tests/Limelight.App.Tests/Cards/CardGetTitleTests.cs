namespace Limelight.App.Tests;

/// <summary>The title of a card reveal, which names what the player has got.</summary>
public sealed class CardGetTitleTests : AppTest
{
    readonly SampleData data = new();

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    // A sealed pack or card back is not the player's yet: the title comes only with the cards, once it is opened, and names as many
    // as there are. (A pack's own picture comes from the CDN, which this test has not; a card back draws without it.)
    [Theory]
    [InlineData(1, "New card!")]
    [InlineData(2, "New cards!")]
    public void The_title_waits_for_the_cards_that_it_names(int count, string title)
    {
        var popup = Templates.Instantiate<CardGetPopup>(Popup.Folder + CardGetPopup.TemplatePath)!;
        var cards = CardControl.Map.Values.Where(card => !card.IsMaterial).Take(count).ToList();
        popup.Open(new CardGetPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_BTN1),
            touchText = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_TEXT_TOUCHPACK),
            itemType = CardGetPopup.TYPE.One,
            itemParams = [.. cards.Select(card => ViewControl.SetCardLarge(card, CardGrade.B, 1))],
        });
        Driver.Wait(0.5f);
        Assert.False(popup.TitleVisible);

        // A touch while the pack is still arriving is not yet a touch to open it.
        Driver.WaitUntil(() =>
        {
            if (popup.CurrentState == CardGetPopup.STATE.Back)
                popup.OnNext();
            Driver.Wait(0.3f);
            return popup.CurrentGroup is { IsDone: true } && popup.CurrentState != CardGetPopup.STATE.Back;
        }, 10);

        Assert.True(popup.TitleVisible);
        Assert.Equal(title, popup.TitleString);
    }
}
