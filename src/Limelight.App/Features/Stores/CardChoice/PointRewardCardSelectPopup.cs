using System.Globalization;
using Limelight.Features.Cards;
using Limelight.Features.Events;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;
using Limelight.Ui.Look;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

/// <summary>
/// The card of a full point gauge, chosen from the themes that the reward names, at the reward's grade: one row of cards per theme,
/// then the chosen card large with its buttons, and a portrait page of it. The card is claimed as the store's point reward, or
/// through the mail that carries the reward; a window opened from the store that closes without a choice claims it without a card.
/// </summary>
public sealed class PointRewardCardSelectPopup : CardChoicePopup<PointRewardDetailCellview>
{
    public const string TemplatePath = "Custom/Popup_PointReward";

    public new sealed class Params : CardChoiceParams;

    // The use button says what the reward popups' own use button says.
    const int POINT_REWARD_USENOW = LocaleCodes.REWARD_POP_TEXT_USE;

    internal PointRewardCardSelectView cardSelectView = null!;
    internal CardLargeView portraitCard = null!;
    readonly List<List<CardPointRewardView.Params>> cardCollectParams = [];
    bool getCardState;

    public bool IsChosenShown => cardSelectObj.ActiveSelf;
    public bool IsPortraitShown => cardPortaitView.ActiveSelf;

    // The list's own Back and Later go with it: the chosen card brings its own buttons. A window is always held sideways, so the
    // portrait page shows the card beside its title and needs no turning.
    [Template(Folder + TemplatePath)]
    static Node Layout(PointRewardCardSelectPopup popup) => Dialog.Large(popup,
        Box(Column(Scrolling(Column().Named("Themes").Gap(16).Into(out popup.detailParent)).Named("Scroll").Grow(),
                    Row(SecondaryButton(LocaleCodes.POINT_REWARD_CANCEL, popup.OnClickCancel).Named("Back").Into(out popup.btnBack),
                            SecondaryButton(default, popup.OnClickLater).Named("Later").Into(out popup.btnLater))
                        .Named("Buttons").Gap(16).Justify(Alignment.Center).Into(out popup.hideButtonObj))
                    .Named("List").Gap(16).Fill().Into(out popup.cardListObj),
                Box(PointRewardCardSelectView.Piece().Into(out popup.cardSelectView)).Named("Chosen").Hidden().Into(out popup.cardSelectObj),
                Row(CardLargeView.Piece(1.3f).Into(out popup.portraitCard),
                        Column(Heading().Centred().Into(out popup.portraitTitle),
                                PrimaryButton(default, popup.OnClickCardDetatilOK).Named("PortraitOk").Into(out popup.portraitBtnOkText))
                            .Gap(16))
                    .Named("Portrait").Gap(32).Hidden().Into(out popup.cardPortaitView))
            .Grow(),
        Box(PointRewardDetailCellview.Piece().Into(out popup.itemPrefab)).Named("Template").Hidden());

    protected override void OnBuild()
    {
        base.OnBuild();
        getCardState = false;
        cardSelectView.BindEvent(PointRewardCardSelectView.EVENT.CANCEL, OnBack);
        cardSelectView.BindEvent(PointRewardCardSelectView.EVENT.USE, OnClickCardSelectUse);
        cardSelectView.BindEvent(PointRewardCardSelectView.EVENT.DETAIL, OnClickCardDetail);
        cardSelectView.BindEvent(PointRewardCardSelectView.EVENT.LATER, OnClickLater);
        cardCollectParams.Clear();
        ShowPage(list: true);
        BuildRows();
    }

    // One row per theme that the reward offers, each of its cards in the order of their artists.
    void BuildRows()
    {
        var index = PointRewardControl.rewardThemeIndex;
        if (PointRewardControl.CurrentTheme.ElementAtOrDefault(index) is not { } themes)
            return;
        var grade = PointRewardControl.CardGrade.ElementAtOrDefault(index);
        for (var i = 0; i < themes.Length; i++)
        {
            if (!int.TryParse(themes[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var themeCode))
                continue;
            var cards = CardControl.FindThemeToCardList(themeCode).OrderBy(card => card.Artist?.Index ?? 0).ToList();
            var row = CreateItem(i);
            if (row is null)
                continue;
            var p = row.GetParam();
            p.artistName = cards.FirstOrDefault() is { } first ? ArtistControl.Find(first.ArtistCode)?.GroupName ?? "" : "";
            p.cardParam = [.. cards.Select(card => StoreAssist.GetCollectionCardViewData(new CardBookControl.CardItem(card))
                ?? new CardPointRewardView.Params())];
            p.cardCode = [.. cards.Select(card => card.Code)];
            p.themePath = ThemeControl.Find(themeCode)?.LargeNameImagePath;
            p.clickAction = OnClickCardSelect;
            p.cardGrade = grade;
            cardCollectParams.Add(p.cardParam);
            row.Refresh();
        }
    }

    public void OnClickCardSelect(int code, int grade)
    {
        ShowChosen(code);
        var p = cardSelectView.GetParam();
        p.cardLargeView = LargeCardOf(code, grade);
        p.cancelText = LocaleControl.GetString(LocaleCodes.POINT_REWARD_CANCEL);
        p.useText = LocaleControl.GetString(POINT_REWARD_USENOW);
        cardSelectView.SetParam(p);
        cardSelectView.Refresh();
        portraitCard.Refresh(p.cardLargeView);
    }

    /// <summary>Claims the chosen card, through the mail when the reward came from there, else as the store's point reward.</summary>
    public void OnClickCardSelectUse()
    {
        Play(SelectSound);
        if (PointRewardControl.messageState)
        {
            TakeThroughMail(PointRewardControl.messageID, PointRewardControl.messageLimited,
                () => PointRewardControl.SetPointRewardMessage(false, -1, false));
            return;
        }
        if (PointRewardControl.DisplayList.ElementAtOrDefault(PointRewardControl.rewardIndex) is not { } reward)
            return;
        StoreControl.GetPointRewardItem(reward.Code, selectCardCode, (success, code) =>
        {
            getCardState = true;
            if (success)
            {
                Hide();
                LoadingIndicator.Complete();
                ProvideControl.Open(ProvideControl.Param.Obtained(), _ => Close(), "");
            }
            else if (code == ResponseCode.EXCEED_MAX_CARD_INVENTORY)
            {
                Hide();
                ViewControl.OpenInventoryFullPopup(Close);
            }
        });
    }

    // The top bar looks at its mailbox mark again.
    protected override void ForgetMailbox()
    {
        base.ForgetMailbox();
        BusKeys.AccountUserMessage.Notify();
    }

    /// <summary>A reward from the store that was not taken with a card is claimed without one; one from the mail waits there.</summary>
    protected override void OnClose()
    {
        Play(CloseSound);
        base.OnClose();
        if (getCardState)
            return;
        if (PointRewardControl.messageState)
        {
            PointRewardControl.ClearInfo();
            return;
        }
        if (PointRewardControl.DisplayList.ElementAtOrDefault(PointRewardControl.rewardIndex) is { } reward)
            StoreControl.GetPointRewardItem(reward.Code, null, null);
    }
}
