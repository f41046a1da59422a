using System.Globalization;
using ColumnType = Limelight.Features.Events.EventSelectCardControl.EventCardSelector.ColumnType;

namespace Limelight.Features.Stores;

/// <summary>
/// The card of an event reward, chosen from one group's allowed cards by theme: a card is picked, seen large or in portrait, and
/// taken through the mail that carries the reward. From the list the player may go back to the choice of the group.
/// </summary>
public sealed class EventSelectCardPopup : Popup
{
    public new sealed class Params : CardChoiceParams;

    internal Label portraitTitle = null!, portraitBtnOkText = null!, eventNameText = null!, eventDescText = null!;
    internal Label portraitNameText = null!, landscapeNameText = null!;
    internal ButtonCache btnLater = null!, btnBack = null!;
    internal SceneObject BgObj = null!, hideButtonObj = null!, cardListObj = null!, cardSelectObj = null!, cardPortaitView = null!;
    internal EventCardSelectView cardSelectView = null!;
    internal EventDetailCellView itemPrefab = null!;
    internal Transform detailParent = null!;
    int selectCardCode;
    readonly List<EventDetailCellView> detailComList = [];
    readonly List<List<CardEventView.Params>> cardCollectParams = [];

    public IReadOnlyList<EventDetailCellView> Rows => detailComList;
    public int SelectCardCode => selectCardCode;
    public bool IsListShown => cardListObj.ActiveSelf;

    [Template(Folder + StoreAssist.EventSelectPopupPath)]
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
        base.OnBuild();
        var p = (Params)paramBuffer!;
        cardSelectView.BindEvent(EventCardSelectView.EVENT.CANCEL, OnBack);
        cardSelectView.BindEvent(EventCardSelectView.EVENT.USE, OnClickCardSelectUse);
        cardSelectView.BindEvent(EventCardSelectView.EVENT.DETAIL, OnClickCardDetail);
        cardSelectView.BindEvent(EventCardSelectView.EVENT.LATER, OnClickLater);
        foreach (var row in detailComList)
            row.SceneObject.Destroy();
        detailComList.Clear();
        cardCollectParams.Clear();
        portraitTitle.Text = p.title;
        btnLater.Text = p.laterButton;
        btnBack.Text = LocaleControl.GetString(LocaleCodes.EVENT_SELECT_CARD_GROUPS);
        portraitBtnOkText.Text = p.portraitOkText;
        var selector = EventSelectCardControl.eventCardSelector;
        var reward = selector is null ? null : EventSelectCardControl.Find(selector.ItemCode);
        eventNameText.Text = portraitNameText.Text = reward?.Name;
        eventDescText.Text = reward?.Description;
        ShowPage(list: true);
        if (selector is not null)
            BuildRows(selector);
    }

    void BuildRows(EventSelectCardControl.EventCardSelector selector)
    {
        var themes = Candidates(selector).GroupBy(card => card.ThemeCode).ToList();
        for (var i = 0; i < themes.Count; i++)
        {
            var cards = themes[i].ToList();
            var row = CreateItem(i);
            if (row is null)
                continue;
            var p = row.GetParam();
            p.artistName = ThemeControl.Find(themes[i].Key)?.Name ?? "";
            p.cardParam = [.. cards.Select(card => StoreAssist.GetEventSelectCardViewData(new InventoryControl.CardItem(card,
                (CardGrade)selector.CardGrade, 1)) ?? new CardEventView.Params())];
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
        if (!selector.DisplayGroupData.TryGetValue(group, out var lists))
            return [];
        return CardControl.FindToCardList(group).Where(card => card.GroupCode == group
            && (selector.GroupLimited || card.Theme?.IsLimitedTheme != true)
            && card.WithinPeriod && card.IsViewCard && card.IsGetCard
            && Admits(selector.InitType, lists, card));
    }

    static bool Admits(ColumnType type, EventSelectCardControl.EventCardSelector.GroupViewCode lists, CardControl.Data card)
    {
        bool byCard = lists.CardCode?.Contains(card.Code) ?? false, byTheme = lists.ThemeCode?.Contains(card.ThemeCode) ?? false,
            byArtist = lists.ArtistCode?.Contains(card.ArtistCode) ?? false;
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

    EventDetailCellView? CreateItem(int index)
    {
        var copy = SceneObject.Instantiate(itemPrefab.SceneObject, detailParent);
        copy.SetActive(true);
        copy.Name = index.ToString(CultureInfo.InvariantCulture);
        copy.Transform.LocalScale = Vector3.One;
        if (copy.GetComponent<EventDetailCellView>() is not { } row)
            return null;
        detailComList.Add(row);
        return row;
    }

    public void OnClickCardSelect(int code, int grade)
    {
        SoundFx.Play(SelectSound);
        paramBuffer!.backBtnLock = true;
        ShowPage(list: false);
        selectCardCode = code;
        var p = cardSelectView.GetParam();
        var card = CardControl.Find(code);
        p.cardLargeView = card is null ? null : ViewControl.GetLargeCardViewData(new InventoryControl.CardItem(card, (CardGrade)grade, 1),
            ArtistControl.Find(card.ArtistCode));
        p.cancelText = LocaleControl.GetString(LocaleCodes.POINT_REWARD_CANCEL);
        p.useText = LocaleControl.GetString(LocaleCodes.REWARD_POP_TEXT_USE);
        cardSelectView.Refresh();
    }

    /// <summary>Takes the chosen card through the mail; whatever the answer, the rewards that came are shown and the window closes.</summary>
    public void OnClickCardSelectUse()
    {
        SoundFx.Play(SelectSound);
        if (!EventSelectCardControl.MessageState)
            return;
        MessageControl.TakeAttachedSelectItem(EventSelectCardControl.MessageID, selectCardCode, EventSelectCardControl.MessageLimited,
            (_, grants) =>
            {
                ProvideControl.Clear();
                ProvideControl.AddRewards(grants ?? [], "");
                Hide();
                LoadingIndicator.Complete();
                ProvideControl.Open(ProvideControl.Param.Obtained(), _ =>
                {
                    Close();
                    EventSelectCardControl.SetMessage(false, -1, false);
                }, "");
            });
    }

    public void OnClickCardDetail()
    {
        SoundFx.Play(SelectSound);
        paramBuffer!.backBtnLock = true;
        cardListObj.SetActive(false);
        cardSelectObj.SetActive(false);
        cardPortaitView.SetActive(true);
        hideButtonObj.SetActive(false);
        BgObj.SetActive(false);
        TitleVisible = false;
    }

    public void OnClickCardDetatilOK()
    {
        SoundFx.Play(SelectSound);
        cardSelectObj.SetActive(true);
        cardListObj.SetActive(false);
        cardPortaitView.SetActive(false);
        hideButtonObj.SetActive(true);
        BgObj.SetActive(true);
        TitleVisible = true;
    }

    public void OnClickCancel() => OnBack();

    /// <summary>From the list the window closes; from the chosen card, back to the list; from the portrait, back to the chosen card.</summary>
    public override void OnBack()
    {
        BgObj.SetActive(true);
        if (cardListObj.ActiveSelf)
        {
            base.OnBack();
        }
        else if (cardSelectObj.ActiveSelf)
        {
            SoundFx.Play(CloseSound);
            paramBuffer!.backBtnLock = false;
            ShowPage(list: true);
        }
        else
        {
            SoundFx.Play(CloseSound);
            cardSelectObj.SetActive(true);
            cardListObj.SetActive(false);
            cardPortaitView.SetActive(false);
        }
        hideButtonObj.SetActive(true);
        TitleVisible = true;
    }

    /// <summary>On the list, closes the window and asks for the group choice again; elsewhere it only steps back.</summary>
    public void OnBackToGroupSelect()
    {
        BgObj.SetActive(true);
        if (cardListObj.ActiveSelf)
            EventSelectCardControl.SetBackToGroupSelect(true);
        OnBack();
    }

    public void OnClickLater() => OnX();

    void ShowPage(bool list)
    {
        cardListObj.SetActive(list);
        cardSelectObj.SetActive(!list);
        cardPortaitView.SetActive(false);
    }
}
