using Limelight.Features.Cards;
using Limelight.Features.Events;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Stores;

// The point rewards that purchases earn, and the event card choice: the reward grants and mail open these too, outside the store.
public sealed partial class StoreAssist
{

    /// <summary>Claims the reward that has become due: announced, checked against the card inventory, granted and shown.</summary>
    public static void GetPointRewardItem(Action? done)
    {
        var reward = PointRewardControl.DisplayList.ElementAtOrDefault(PointRewardControl.rewardIndex);
        if (reward is null)
        {
            done?.Invoke();
            return;
        }
        ViewControl.OpenLocalePopup(PopupCodes.POINT_REWARD_LOCALE_POPUP, EarnedMessage(reward), _ => ClaimDue(reward, done));
    }

    /// <summary>The notice's line with the reward's name, which the texts set on a line of its own, as the name is written.</summary>
    internal static string EarnedMessage(PointRewardControl.Data reward) =>
        string.Format(LocaleControl.GetString(PopupCodes.POINT_REWARD_LOCALE_POPUP, LocaleType.Message, 0),
            LocaleControl.GetString(reward.RewardName));

    static void ClaimDue(PointRewardControl.Data reward, Action? done)
    {
        var category = PointRewardControl.rewardCategory;
        if (PaymentCategoryControl.PaymentCard.IsPaymentTypeCard(category)
            && UserControl.CardInvenMaxCount < reward.Quantity + InventoryControl.CardMapCount)
        {
            ViewControl.OpenInventoryFullPopup(() =>
            {
                LoadingIndicator.Active();
                StoreControl.GetPointRewardItem(reward.Code, null, (_, _) =>
                {
                    LoadingIndicator.Complete();
                    done?.Invoke();
                });
            });
            return;
        }
        if (category == PaymentCategory.LIMITED_CARD_SELECT)
        {
            OpenPointRewardSelectPopup(true, done);
            return;
        }
        LoadingIndicator.Active();
        StoreControl.GetPointRewardItem(reward.Code, null, (success, code) =>
        {
            LoadingIndicator.Complete();
            if (success)
                ProvideControl.Open(new ProvideControl.Param(ProvideControl.TYPE.All,
                    LocaleControl.GetString(LocaleCodes.REWARD_POP_ICON), LocaleControl.GetString(LocaleCodes.REWARD_POP_TITLE),
                    LocaleControl.GetString(LocaleCodes.REWARD_OBTAINED_MESSAGE), LocaleControl.GetString(LocaleCodes.REWARD_POP_BTN1),
                    false, true, false), _ => done?.Invoke(), "");
            else if (code == ResponseCode.EXCEED_MAX_CARD_INVENTORY)
                ViewControl.OpenInventoryFullPopup(done);
            else
                done?.Invoke();
        });
    }

    /// <summary>The window in which the player picks the card of a card-choice point reward.</summary>
    public static Popup? OpenPointRewardSelectPopup(bool isOpenFromStore, Action? done) =>
        ViewControl.OpenPopup<PointRewardCardSelectPopup>(ChoiceParams(new PointRewardCardSelectPopup.Params(), isOpenFromStore),
            ViewControl.OnClosed(done));

    /// <summary>A card of the point reward's choice, at the grade that the reward gives.</summary>
    public static CardPointRewardView.Params? GetCollectionCardViewData(CardBookControl.CardItem? card)
    {
        if (card is null)
            return null;
        var tier = PointRewardControl.CardGrade.ElementAtOrDefault(PointRewardControl.rewardThemeIndex);
        return ChoiceCard<CardPointRewardView.Params>(card, tier);
    }

    /// <summary>The confirmation of an event card-choice item that was chosen.</summary>
    public static void OpenEventSelectCard(int selectCode, Action? done) => ViewControl.ConfirmEventSelectCardPopup(selectCode, done);

    /// <summary>The event card choice: first the group, then the cards of that group.</summary>
    public static void OpenEventSelectCard(bool isOpenFromStore, Action? done)
    {
        if (EventSelectCardControl.eventCardSelector is not { } selector)
        {
            done?.Invoke();
            return;
        }
        ChangeGroupAssist.Open([.. selector.DisplayGroupData.Keys], selector.ItemCode, (isOk, group) =>
        {
            if (!isOk)
            {
                done?.Invoke();
                return;
            }
            selector.SetRewardGroupCode(group);
            ViewControl.OpenPopup<EventSelectCardPopup>(ChoiceParams(new EventSelectCardPopup.Params(), isOpenFromStore), (_, _) =>
            {
                if (!EventSelectCardControl.IsBackToGroupSelect)
                {
                    done?.Invoke();
                    return;
                }
                EventSelectCardControl.SetBackToGroupSelect(false);
                OpenEventSelectCard(false, done);
            });
        });
    }

    /// <summary>A card of the event card choice, at the grade that the reward gives.</summary>
    public static CardEventView.Params? GetEventSelectCardViewData(CardBookControl.CardItem? card)
    {
        if (card is null || EventSelectCardControl.eventCardSelector is not { } selector)
            return null;
        return ChoiceCard<CardEventView.Params>(card, selector.CardGrade);
    }

    const int RGrade = 4;

    // A card of a choice shows the grade that the reward gives, whatever grade the player holds it at.
    static T ChoiceCard<T>(CardBookControl.CardItem card, int tier) where T : CardView.MarkedParams, new() => new()
    {
        photoPath = card.Data.SmallImagePath,
        tierPath = card.Data.ThemeType?.GetGradeImagePath((CardGrade)tier, ThemeTypeControl.TYPE.Collection),
        tier = tier,
        isRCard = tier == RGrade,
        isNew = false,
        isStencil = true,
        isValid = true,
        interactable = true,
    };

    static T ChoiceParams<T>(T p, bool isOpenFromStore) where T : CardChoiceParams
    {
        p.icon = "";
        p.title = LocaleControl.GetString(LocaleCodes.POINT_REWARD_POPUP_TITLE);
        p.laterButton = LocaleControl.GetString(LocaleCodes.POINT_REWARD_POPUP_LATER_BUTTON);
        p.portraitOkText = LocaleControl.GetString(LocaleCodes.SETTING_POPUP_OK_TEXT);
        p.isOpenFromStore = isOpenFromStore;
        return p;
    }
}

/// <summary>What both card choice windows are opened with.</summary>
public class CardChoiceParams : Popup.Params
{
    public string? laterButton, portraitOkText;
    public bool isOpenFromStore;
}
