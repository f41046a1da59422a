namespace Limelight.App.Tests;

/// <summary>A card reveal: its title, its × and the cards that it shows.</summary>
public sealed class CardGetPopupTests : AppTest
{
    readonly SampleData data = new();
    CardGetPopup.Result? answer;

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    CardGetPopup Open(int count, CardGetPopup.TYPE type = CardGetPopup.TYPE.One)
    {
        var popup = Templates.Instantiate<CardGetPopup>(Popup.Folder + CardGetPopup.TemplatePath)!;
        var cards = CardControl.Map.Values.Where(card => !card.IsMaterial).Take(count).ToList();
        Assert.Equal(count, cards.Count);
        popup.Open(new CardGetPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_BTN1),
            touchText = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_TEXT_TOUCHPACK),
            itemType = type,
            itemParams = [.. cards.Select(card => ViewControl.SetCardLarge(card, CardGrade.B, 1))],
        }, (_, result) => answer = (CardGetPopup.Result)result);
        Driver.Wait(0.5f);
        return popup;
    }

    // Touched until its group of cards is in.
    void Reveal(CardGetPopup popup) => Driver.WaitUntil(() =>
    {
        if (popup.CurrentState == CardGetPopup.STATE.Back)
            popup.OnNext();
        Driver.Wait(0.3f);
        return popup.CurrentGroup is { IsDone: true } && popup.CurrentState != CardGetPopup.STATE.Back;
    }, 10);

    // The title is the one that the caller gives, from the sealed card back on, for one card as for several.
    // (A pack's own picture comes from the CDN, which this test has not; a card back draws without it.)
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_title_is_the_callers_from_the_first_look(int count)
    {
        var popup = Open(count);
        Assert.Equal(CardGetPopup.STATE.Back, popup.CurrentState);
        Assert.True(popup.TitleVisible);
        Assert.Equal("New cards!", popup.TitleString);

        Reveal(popup);
        Assert.True(popup.TitleVisible);
        Assert.Equal("New cards!", popup.TitleString);
    }

    // × closes the reveal as it closes any popup, whether the card back is still sealed or the cards are in, and asks for no equip.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_x_closes_the_reveal_at_once(bool revealed)
    {
        var popup = Open(3, CardGetPopup.TYPE.Normal);
        if (revealed)
            Reveal(popup);
        popup.OnClick(popup.btnX!.gameObject);
        Assert.False(popup.IsOpened);
        Assert.True(answer!.isX);
        Assert.False(answer.isEquip);
    }

    // A revealed card is there to be seen: its slot takes no tap.
    [Fact]
    public void A_revealed_card_is_no_button()
    {
        var popup = Open(1);
        Reveal(popup);
        var units = popup.CurrentGroup!.unitCards.Where(unit => unit.SceneObject.ActiveSelf).ToList();
        Assert.NotEmpty(units);
        Assert.All(units, unit => Assert.Empty(unit.SceneObject.GetComponentsInChildren<Button>()));
    }
}
