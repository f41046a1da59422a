using Limelight.Features.Accounts;
using Limelight.Features.Cards;
using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Wallet;

// The reveal and claim of a first-clear card: the popup shows the card until the player takes it, each re-roll showing the new
// one, and then the pending grant is claimed, entered in the card book and, if asked, worn.
public sealed partial class CardRefreshControl
{
    const string CardKind = "Normal1";
    const int RefreshIcon = 1200;
    const int taskDelay = 15;
    const string GotchaTag = "gotchaCard";

    readonly CardGetPopup.Params _cardGetPopupParams = new();

    /// <summary>Completes when the card is claimed, or when the run ends early without a grant.</summary>
    public async Task ProcessCardRefresh(ProvideControl.Param param)
    {
        if (!HasFirstClearReward)
            return;
        var popup = Prepare(param);
        LoadingIndicator.Active();
        await AssetControl.PreloadTextureAsync(popup.iconPath);
        LoadingIndicator.Complete();

        string remainText = LocaleControl.GetString(LocaleCodes.CARD_REFRESH_POP_BTN_REMAIN);
        var waitFlag = new WaitFlag();
        bool isEquip = false, isRunning = true;
        while (isRunning)
        {
            if (CardControl.Find(_firstClearReward!.CardID) is not { } card)
            {
                DebugX.LogError("card is null. cardId:{0}", _firstClearReward.CardID);
                return;
            }

            popup.messageList![2] = $"{_remainRefreshCardCount}{remainText}";
            popup.itemParams = [ViewControl.SetCardLarge(card, (CardGrade)_firstClearReward.Grade, (short)_firstClearReward.Level)];
            popup.RemainCardRefreshCount = _remainRefreshCardCount;
            waitFlag.Raise();
            ViewControl.OpenPopup<CardGetPopup>(popup, (_, result) =>
            {
                // A showing that ends without OK was closed by a re-roll, which has stored the new card.
                if (result.isOk)
                    (isRunning, isEquip) = (false, result is CardGetPopup.Result { isEquip: true });
                waitFlag.Lower();
            });
            await waitFlag.Wait();
        }

        if (await Claim(waitFlag) && isEquip)
            await Equip(waitFlag);
    }

    CardGetPopup.Params Prepare(ProvideControl.Param param)
    {
        var popup = _cardGetPopupParams;
        (popup.icon, popup.title, popup.message) = (param.icon, param.title, param.message);
        popup.btnOkText = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_BTN1);
        popup.btnNextText = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_BTN2);
        popup.touchText = LocaleControl.GetString(LocaleCodes.OPEN_CARD_POP_TEXT_TOUCHPACK);
        (popup.openNormalSound, popup.openPremiumSound, popup.receiveWindSound, popup.cardReceiveSound, popup.equipSound) =
            (AssetControl.SOUND_OPENNORMAL, AssetControl.SOUND_OPENPREMIUM, AssetControl.SOUND_RECIVEWIND, AssetControl.SOUND_CARDRECIEVE,
                AssetControl.SOUND_EQUIP);
        (popup.isMaterialCard, popup.iconPath, popup.cardKind, popup.itemType, popup.preEquip) =
            (false, ExtraResourceControl.FindPath(RefreshIcon), CardKind, CardGetPopup.TYPE.CardRefresh, false);
        popup.itemParams = [];
        popup.messageList = [LocaleControl.GetString(LocaleCodes.CARD_REFRESH_POP_DESCRIPTION),
            LocaleControl.GetString(LocaleCodes.CARD_REFRESH_POP_BTN_REFRESH), ""];
        return popup;
    }

    /// <summary>
    /// Takes the pending grant, enters it in the card book and applies it. False when the server gives nothing, which ends the run;
    /// a card book that refuses the grant goes to the error handler and the grant is not applied.
    /// </summary>
    async Task<bool> Claim(WaitFlag waitFlag)
    {
        LoadingIndicator.Active();
        var handle = await Game.GetGotchaCard(_gotchaCardObjectID);
        LoadingIndicator.Complete();
        if (!handle.isSucceed || handle.ReadResult<List<RecentProvide>>() is not { Count: > 0 } result)
            return false;

        var provideList = ProvideControl.CreateList(result);
        waitFlag.Raise();
        CardBookControl.RegistWithProvideList(provideList, code =>
        {
            if (code == ResponseCode.OK)
                ProvideControl.AddRewards(provideList, GotchaTag);
            else
                ApiExceptControl.Except(code);
            waitFlag.Lower();
        }, "", false);
        await waitFlag.Wait();
        return true;
    }

    static async Task Equip(WaitFlag waitFlag)
    {
        if (ProvideControl.FindProvide(GotchaTag) is not { } provide)
        {
            DebugX.LogError("not found provide - gotchaCard");
            return;
        }

        waitFlag.Raise();
        InventoryControl.AutoEquipCard(provide.GetAllCardItems(), waitFlag.Lower);
        await waitFlag.Wait();
    }

    /// <summary>Set on the main thread before a wait, cleared by a callback there; the wait polls it.</summary>
    sealed class WaitFlag
    {
        int raised;

        public void Raise() => Interlocked.Exchange(ref raised, 1);

        public void Lower() => Interlocked.Exchange(ref raised, 0);

        public Task Wait() => TaskUtil.WaitUntil(() => Volatile.Read(ref raised) == 0, taskDelay);
    }
}
