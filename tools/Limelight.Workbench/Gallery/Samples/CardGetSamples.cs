/*
 * Opens the card reveal with cards from the card table and, where a sample asks for it, plays it
 * on to a given group. Reveal builds the parameters for a pack type and a number of cards. The
 * closed samples only open the popup with them; the others then pass the open popup to
 * RevealGroups, which advances it and waits for the groups.
 */
namespace Limelight.Workbench;

/// <summary>The card reveal: the closed packs and card back, and the groups of 1, 5, 10 and the rest of 17.</summary>
static class CardGetSamples
{
    static readonly CardGrade[] Grades = [CardGrade.C, CardGrade.B, CardGrade.A, CardGrade.S, CardGrade.R];

    /// <summary>
    /// Material cards are left out, and a table with too few others gives fewer cards than count.
    /// The pack only supplies the icon, so it has no effect for TYPE.One.
    /// </summary>
    static CardGetPopup.Params Reveal(CardGetPopup.TYPE type, int count, int pack = 801)
    {
        var cards = CardControl.Map.Values.Where(card => !card.IsMaterial).Take(count).ToList();
        // Grades repeat every five cards, with levels 1 to 4 for C to S and 20 for R: i = 7 gives
        // grade A at level 3.
        return new()
        {
            title = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_TITLE),
            message = LocaleControl.GetString(LocaleCodes.REWARD_OBTAINED_MESSAGE),
            btnOkText = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_BTN1),
            btnNextText = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_BTN2),
            btnEquipText = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_BTN3),
            touchText = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_TEXT_TOUCHPACK),
            itemType = type,
            iconPath = type == CardGetPopup.TYPE.One ? null : ExtraResourceControl.FindPath(pack),
            itemParams = [.. cards.Select((card, i) => ViewControl.SetCardLarge(card,
                Grades[i % 5], Grades[i % 5] == CardGrade.R ? 20 : i % 5 + 1))],
        };
    }

    /// <summary>Opens the pack or card back and lets the groups play until the one asked for has appeared.</summary>
    static void RevealGroups(CardGetPopup popup, ScreenDriver driver, int groups)
    {
        driver.Wait(0.5);
        // This first OnNext opens the pack or card back; those in the loop move from one finished
        // group to the next.
        popup.OnNext();
        for (var shown = 0; shown < groups; shown++)
        {
            // The pattern also fails while CurrentGroup is null, so the wait covers the time
            // before a group exists.
            driver.WaitUntil(() => popup.CurrentGroup is { IsDone: true } && popup.CurrentState != CardGetPopup.STATE.Back, 10);
            // Skipped after the last group, so the popup stays on it. For two groups OnNext runs
            // twice in all.
            if (shown + 1 < groups)
                popup.OnNext();
        }
        driver.Wait(0.8);
    }

    [Sample(typeof(CardGetPopup))] static void PremiumPack(Popup popup) => popup.Open(Reveal(CardGetPopup.TYPE.Premium, 10, 804));
    [Sample(typeof(CardGetPopup))] static void NormalPack(Popup popup) => popup.Open(Reveal(CardGetPopup.TYPE.Normal, 5, 800));
    [Sample(typeof(CardGetPopup))] static void CardBack(Popup popup) => popup.Open(Reveal(CardGetPopup.TYPE.One, 1));

    [Sample(typeof(CardGetPopup))]
    static void OneCard(CardGetPopup popup, ScreenDriver driver)
    {
        // The condition is there for its assignment: state becomes Select before Open receives the
        // parameters, and both branches give p.
        popup.Open(Reveal(CardGetPopup.TYPE.One, 1) is var p && (p.state = OpenCardOneView.STATE.Select) == OpenCardOneView.STATE.Select
            ? p : p);
        RevealGroups(popup, driver, 1);
    }

    [Sample(typeof(CardGetPopup))]
    static void FiveCards(CardGetPopup popup, ScreenDriver driver)
    {
        popup.Open(Reveal(CardGetPopup.TYPE.Normal, 5, 800));
        RevealGroups(popup, driver, 1);
    }

    [Sample(typeof(CardGetPopup))]
    static void TenCards(CardGetPopup popup, ScreenDriver driver)
    {
        popup.Open(Reveal(CardGetPopup.TYPE.Premium, 10, 804));
        RevealGroups(popup, driver, 1);
    }

    [Sample(typeof(CardGetPopup))]
    static void SeventeenCardsThenSeven(CardGetPopup popup, ScreenDriver driver)
    {
        // The first group takes 10 cards and the second the remaining 7, hence two groups to wait
        // for.
        popup.Open(Reveal(CardGetPopup.TYPE.Premium, 17, 804));
        RevealGroups(popup, driver, 2);
    }
}
