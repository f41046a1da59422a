/*
 * Turns the current event selector into rows of cards, one per theme, and leads the player from
 * the list to a claim by mail. OnBuild resets the window and BuildRows fills the rows from
 * Candidates; a click in a row returns through OnClickCardSelect, which fills the chosen card's
 * view, whose buttons come back as bound events. Page changes, the chosen code and the claim
 * itself live in the base class. The selector and the mail's details are shared static state in
 * EventSelectCardControl, and the selector must be set before the window is built.
 */
using Limelight.Features.Cards;
using Limelight.Features.Events;
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;
using ColumnType = Limelight.Features.Events.EventSelectCardControl.EventCardSelector.ColumnType;

namespace Limelight.Features.Stores;

/// <summary>
/// The card of an event reward, chosen from one group's allowed cards by theme: a card is picked, seen large or in portrait, and
/// taken through the mail that carries the reward. From the list the player may go back to the choice of the group.
/// </summary>
public sealed class EventSelectCardPopup : CardChoicePopup<EventDetailCellView>
{
    public const string TemplatePath = "Custom/Popup_Event_Select";

    public new sealed class Params : CardChoiceParams;

    internal Label eventNameText = null!, eventDescText = null!, portraitNameText = null!, landscapeNameText = null!;
    internal SceneObject BgObj = null!;
    internal EventCardSelectView cardSelectView = null!;
    /// <summary>
    /// One entry per row built, each being the very list that the row's parameters hold, not a
    /// copy.
    /// </summary>
    readonly List<List<CardEventView.Params>> cardCollectParams = [];

    /// <summary>
    /// Handing the event heading to the base class makes it disappear with the portrait page and
    /// return afterwards.
    /// </summary>
    protected override SceneObject? Banner => BgObj;

    /// <summary>
    /// The event name and the landscape name are one and the same label, so setting either text
    /// changes both. The row template sits in a hidden box and is only ever copied.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(EventSelectCardPopup popup) => Dialog.Large(popup,
        Column(Strong().Centred().Tint(Palette.Gold).Into(out popup.eventNameText).Into(out popup.landscapeNameText),
                Caption().Centred().Into(out popup.eventDescText))
            .Named("Event").Gap(4).Into(out popup.BgObj),
        Box(Scrolling(Column().Named("Themes").Gap(24).Into(out popup.detailParent)).Named("List").Fill().Into(out popup.cardListObj),
                Box(EventCardSelectView.Piece(() => CardLargeView.Piece(1f)).Into(out popup.cardSelectView)).Named("Chosen").Hidden()
                    .Into(out popup.cardSelectObj),
                Column(Heading().Centred().Into(out popup.portraitTitle), Strong().Centred().Into(out popup.portraitNameText),
                        PrimaryButton(default, popup.OnClickCardDetatilOK).Named("PortraitOk").Into(out popup.portraitBtnOkText))
                    .Named("Portrait").Gap(16).Hidden().Into(out popup.cardPortaitView))
            .Grow(),
        Row(SecondaryButton(default, popup.OnBackToGroupSelect).Named("Groups").Into(out popup.btnBack),
                SecondaryButton(default, popup.OnClickLater).Named("Later").Into(out popup.btnLater))
            .Named("Buttons").Gap(16).Justify(Alignment.Center).Into(out popup.hideButtonObj),
        Box(EventDetailCellView.Piece().Into(out popup.itemPrefab)).Named("Template").Hidden());

    protected override void OnBuild()
    {
        // Must come first: the base destroys the earlier rows and empties the list that BuildRows
        // adds to.
        base.OnBuild();
        cardSelectView.BindEvent(EventCardSelectView.EVENT.CANCEL, OnBack);
        cardSelectView.BindEvent(EventCardSelectView.EVENT.USE, OnClickCardSelectUse);
        cardSelectView.BindEvent(EventCardSelectView.EVENT.DETAIL, OnClickCardDetail);
        cardSelectView.BindEvent(EventCardSelectView.EVENT.LATER, OnClickLater);
        cardCollectParams.Clear();
        btnBack.Text = LocaleControl.GetString(LocaleCodes.EVENT_SELECT_CARD_GROUPS);
        var selector = EventSelectCardControl.eventCardSelector;
        // Without a selector, or without a matching reward, the texts are set to null; without a
        // selector the list also stays empty.
        var reward = selector is null ? null : EventSelectCardControl.Find(selector.ItemCode);
        eventNameText.Text = portraitNameText.Text = reward?.Name;
        eventDescText.Text = reward?.Description;
        // Puts the window back on the list, whichever page was showing before the build.
        ShowPage(list: true);
        BgObj.SetActive(true);
        if (selector is not null)
            BuildRows(selector);
    }

    void BuildRows(EventSelectCardControl.EventCardSelector selector)
    {
        // GroupBy keeps the order in which themes first appear: cards with themes 7, 3, 7 give a
        // row for 7 with two cards, then a row for 3 with one.
        var themes = Candidates(selector).GroupBy(card => card.ThemeCode).ToList();
        for (var i = 0; i < themes.Count; i++)
        {
            var cards = themes[i].ToList();
            var row = CreateItem(i);
            // A copy without its row component is skipped, and the other themes are still shown.
            if (row is null)
                continue;
            var p = row.GetParam();
            p.artistName = ThemeControl.Find(themes[i].Key)?.Name ?? "";
            // A card without view data gets default parameters instead of being dropped, because
            // the row pairs this list with cardCode by index; one missing entry would shift every
            // later code onto the wrong card.
            p.cardParam = [.. cards.Select(card => StoreAssist.GetEventSelectCardViewData(new CardBookControl.CardItem(card))
                ?? new CardEventView.Params())];
            p.cardCode = [.. cards.Select(card => card.Code)];
            p.clickAction = OnClickCardSelect;
            p.cardGrade = selector.CardGrade;
            cardCollectParams.Add(p.cardParam);
            row.Refresh();
        }
    }

    /// <summary>The cards of the chosen group that the reward's lists admit, in the catalogue's order.</summary>
    public static IEnumerable<CardControl.Data> Candidates(EventSelectCardControl.EventCardSelector selector)
    {
        var group = selector.RewardGroupIndex;
        // A group that the selector has no lists for offers no cards at all.
        if (!selector.DisplayGroupData.TryGetValue(group, out var lists))
            return [];
        // Evaluated lazily, when the caller enumerates it. A limited theme passes only if
        // GroupLimited is set, while a card with no theme passes that test because null is not
        // true. The period, view and get flags must all hold as well.
        return CardControl.FindToCardList(group).Where(card => card.GroupCode == group
            && (selector.GroupLimited || card.Theme?.IsLimitedTheme != true)
            && card.WithinPeriod && card.IsViewCard && card.IsGetCard
            && Admits(selector.InitType, lists, card));
    }

    static bool Admits(ColumnType type, EventSelectCardControl.EventCardSelector.GroupViewCode lists, CardControl.Data card)
    {
        // A missing list counts as not containing the card, so a type that depends on it admits
        // nothing.
        bool byCard = lists.CardCode?.Contains(card.Code) ?? false, byTheme = lists.ThemeCode?.Contains(card.ThemeCode) ?? false,
            byArtist = lists.ArtistCode?.Contains(card.ArtistCode) ?? false;
        // Combined types need every named list to match: with CardTheme, a card listed by code but
        // whose theme is not listed is refused. Any type not named here admits every card that
        // passed the other filters.
        return type switch
        {
            ColumnType.Card => byCard,
            ColumnType.Theme => byTheme,
            ColumnType.Artist => byArtist,
            ColumnType.CardTheme => byCard && byTheme,
            ColumnType.CardArtist => byCard && byArtist,
            ColumnType.ThemeArtist => byTheme && byArtist,
            ColumnType.CardThemeArtist => byCard && byTheme && byArtist,
            _ => true,
        };
    }

    public void OnClickCardSelect(int code, int grade)
    {
        // Stores the code that the claim later sends, and locks the back button.
        ShowChosen(code);
        var p = cardSelectView.GetParam();
        // Null when the catalogue has no card with this code; the chosen page has already been
        // opened by then.
        p.cardLargeView = LargeCardOf(code, grade);
        p.cancelText = LocaleControl.GetString(LocaleCodes.POINT_REWARD_CANCEL);
        p.useText = LocaleControl.GetString(LocaleCodes.REWARD_POP_TEXT_USE);
        cardSelectView.Refresh();
    }

    /// <summary>Takes the chosen card through the mail; whatever the answer, the rewards that came are shown and the window closes.</summary>
    public void OnClickCardSelectUse()
    {
        Play(SelectSound);
        // Without a pending message, a press only plays the sound and the window stays open. The
        // message state is reset in the final callback, after the rewards window has reported back
        // and this window has been told to close.
        if (EventSelectCardControl.MessageState)
            TakeThroughMail(EventSelectCardControl.MessageID, EventSelectCardControl.MessageLimited,
                () => EventSelectCardControl.SetMessage(false, -1, false));
    }

    /// <summary>On the list, closes the window and asks for the group choice again; elsewhere it only steps back.</summary>
    public void OnBackToGroupSelect()
    {
        BgObj.SetActive(true);
        // Tested before OnBack, which can itself bring the list up: coming from the chosen card, a
        // later test would find the list active and ask for the group choice by mistake.
        if (cardListObj.ActiveSelf)
            EventSelectCardControl.SetBackToGroupSelect(true);
        OnBack();
    }

    /// <summary>However the window closes, it closes with the close sound; no card is claimed.</summary>
    protected override void OnClose()
    {
        // Played here rather than in the button handlers, so closing after a claim sounds as well.
        Play(CloseSound);
        base.OnClose();
    }
}
