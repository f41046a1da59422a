namespace Limelight.App.Tests;

/// <summary>The × of a card reveal skips the show, never what was drawn.</summary>
public sealed class CardGetSkipTests : AppTest
{
    readonly SampleData data = new();
    CardGetPopup.Result? answer;

    public override void Dispose()
    {
        data.Dispose();
        base.Dispose();
    }

    (CardGetPopup, List<CardControl.Data>) Open(int count, CardGetPopup.TYPE type = CardGetPopup.TYPE.One)
    {
        var popup = Templates.Instantiate<CardGetPopup>(Popup.Folder + CardGetPopup.TemplatePath)!;
        var cards = CardControl.Map.Values.Where(card => !card.IsMaterial).Take(count).ToList();
        Assert.Equal(count, cards.Count);
        var p = CardGetPopup.Params.Of([.. cards.Select(card => ViewControl.SetCardLarge(card, CardGrade.B, 1))]);
        (p.title, p.itemType) = (LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_TITLE), type);
        popup.Open(p, (_, result) => answer = (CardGetPopup.Result)result);
        Driver.Wait(0.3f);
        return (popup, cards);
    }

    static void X(CardGetPopup popup) => popup.OnClick(popup.btnX!.gameObject);

    static List<CardControl.Data> Shown(CardGetPopup popup) => [.. popup.CurrentGroup!.unitCards
        .Where(unit => unit.SceneObject.ActiveSelf).Select(unit => unit.Shown!)];

    // A sealed card back skipped with × ends on every card drawn, in one layout (the last ten when more were drawn), and closes only
    // at a second ×, which says nothing of equipping.
    [Theory]
    [InlineData(1, CardGetPopup.STATE.Card1X, 0)]
    [InlineData(3, CardGetPopup.STATE.Card5X, 0)]
    [InlineData(10, CardGetPopup.STATE.Card10X, 0)]
    [InlineData(12, CardGetPopup.STATE.Card5X, 10)]
    public void Skipping_a_sealed_reveal_ends_on_the_cards_drawn(int count, CardGetPopup.STATE layout, int from)
    {
        var (popup, drawn) = Open(count);
        Assert.Equal(CardGetPopup.STATE.Back, popup.CurrentState);
        X(popup);
        Assert.True(popup.IsOpened);
        Driver.WaitUntil(() => popup.CurrentGroup is { IsDone: true }, 3);
        Assert.Equal(layout, popup.CurrentState);
        Assert.Equal(drawn[from..], Shown(popup));
        Assert.True(popup.TitleVisible);

        X(popup);
        Assert.False(popup.IsOpened);
        Assert.False(answer!.isEquip);
    }

    // Skipped while the first of seven cards flies in, the reveal lands all seven together rather than one every fifth of a second.
    [Fact]
    public void Skipping_midway_lands_the_cards_at_once()
    {
        var (popup, drawn) = Open(7, CardGetPopup.TYPE.Normal);
        popup.OnNext();
        Driver.WaitUntil(() => popup.CurrentState != CardGetPopup.STATE.Back && popup.CurrentGroup is { IsDone: false }, 5);
        X(popup);
        Driver.Wait(0.25f);
        Assert.True(popup.IsOpened);
        Assert.Equal(CardGetPopup.STATE.Card10X, popup.CurrentState);
        Assert.All(popup.CurrentGroup!.unitCards.Where(unit => unit.SceneObject.ActiveSelf),
            unit => Assert.NotEqual(AppearCardUnitView.STATE.Ready, unit.state));
        Driver.WaitUntil(() => popup.CurrentGroup is { IsDone: true }, 3);
        Assert.Equal(drawn, Shown(popup));
        X(popup);
        Assert.False(popup.IsOpened);
    }
}
