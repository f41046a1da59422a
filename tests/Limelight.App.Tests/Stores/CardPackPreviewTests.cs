/*
 * Builds the preview's card list from the signed-in client's tables, without and with a year pack,
 * and then opens a preview that fails to show in order to follow its callback.
 */
namespace Limelight.App.Tests;

/// <summary>Which cards the card pack preview lists, in which order, and what starts at each card.</summary>
public sealed class CardPackPreviewTests : ServerTest
{
    [Fact]
    public void Every_obtainable_card_is_listed_by_group_then_theme_and_a_year_pack_keeps_only_its_themes()
    {
        SignIn();
        var cards = CardPackPreviewAssist.PreviewCards(null);

        Assert.NotEmpty(cards);
        Assert.All(cards, card => Assert.True(!card.IsMaterial && card.IsGetCard && card.Percentage > 0 && card.Theme is not null));
        // OrderBy is stable, so cards equal in group and theme keep the order they came in and
        // only the two keys are checked.
        Assert.Equal(cards.OrderBy(card => card.Group?.Index ?? 0).ThenBy(card => card.ThemeCode).Select(card => card.Code),
            cards.Select(card => card.Code));

        var year = CardPackYearControl.Map.Values.First(pack => pack.ThemeList.Count > 0);
        var yearCards = CardPackPreviewAssist.PreviewCards(year);
        Assert.NotEmpty(yearCards);
        Assert.Equal(cards.Where(card => year.ThemeList.Contains(card.ThemeCode)).Select(card => card.Code),
            yearCards.Select(card => card.Code));
    }

    // The preview calls back before it lets go of itself.
    [Fact]
    public void A_preview_that_cannot_be_shown_ends_as_a_cancel()
    {
        SignIn();
        // Stays null if the callback never runs, and Assert.False fails on null, so a silent end
        // does not pass as a cancel.
        bool? answered = null;
        var heldWhileAnswering = false;
        Problems.Allow(CardPackPreviewPopup.TemplatePath);
        CardPackPreviewAssist.Open(null, 0, 0, 0, ok => (answered, heldWhileAnswering) = (ok, CardPackPreviewAssist.Instance is not null));

        Assert.False(answered);
        Assert.True(heldWhileAnswering);
        Assert.Null(CardPackPreviewAssist.Instance);
    }
}
