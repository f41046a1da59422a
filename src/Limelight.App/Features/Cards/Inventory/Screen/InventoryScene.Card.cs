/*
 * Carries out what the player does with one chosen card: comparing, wearing, locking, making it
 * the leader, viewing it and changing its theme. The handlers share two fields, selectedCardItem
 * for the main panel and equippedCardItem for the equip panel, and mostly finish by setting a
 * screen state or refreshing a panel. Work that answers later does so in callbacks, which ask
 * IsViewAlive before they touch the view, because the player may have left by then. A move to the
 * card detail scene first copies the selection into InventoryControl through SaveScreenState. The
 * view data methods at the end turn cards into panel parameters and accept a null card.
 */
using Limelight.Features.Accounts;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using CardItem = Limelight.Features.Cards.InventoryControl.CardItem;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Cards;

// The chosen card: its panels, wearing and taking off, the leader card, locks, the artist's profile, the portrait and the card detail
// scene, and the change of theme.
public sealed partial class InventoryScene
{
    void ChooseCard(CardItem card)
    {
        SoundFx.Play(AssetControl.SOUND_CARDSELECT);
        // A material card only makes the sound; it never becomes the selected card, so group,
        // artist and panel stay as they were.
        if (card.IsMaterialCard)
            return;
        SelectGroupOf(card);
        (isEnterImmediately, selectedArtistData, selectedCardItem) = (false, card.Card.Artist, card);
        SetStateMain(true);
    }

    /// <summary>
    /// With no card selected, or a worn one, the tapped card is set against it in the equip panel;
    /// with an unworn card selected, the tap just replaces the selection.
    /// </summary>
    void CompareOrChoose(CardItem card)
    {
        SoundFx.Play(AssetControl.SOUND_CARDSELECT);
        if (selectedCardItem is null or { IsEquip: true })
        {
            // In the equip panel this field holds the candidate to put on, not the card being
            // worn; the worn one, if any, stays in selectedCardItem.
            equippedCardItem = card;
            SetStateEquip();
            return;
        }
        selectedCardItem = card;
        SetStateMain(true);
    }

    /// <summary>
    /// One button serves both directions: a worn card comes off at once, while an unworn one opens
    /// the equip panel, where OnEquip does the actual change.
    /// </summary>
    void OnChange()
    {
        if (selectedCardItem is not { } card)
            return;
        if (card.IsEquip)
        {
            SoundFx.Play(AssetControl.SOUND_UNEQUIP);
            LoadingIndicator.Active();
            InventoryControl.Unequip(card, _ =>
            {
                // The indicator closes before the view check, so it goes away even if the screen
                // was left while the request ran.
                LoadingIndicator.Complete();
                if (IsViewAlive)
                    SetStateMain(true);
            });
            return;
        }
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (card.IsUnAvailableCard)
        {
            OpenUnavailableNotice();
            return;
        }
        isChangeSelectedCardItem = false;
        // The roles swap here: the selected card becomes the candidate, and the worn card found in
        // the displayed list becomes the one it is compared with. Find gives null when no
        // displayed card is worn, which GetEquipViewData takes as nothing to compare.
        equippedCardItem = card;
        selectedCardItem = displayCardList.Find(other => other.IsEquip);
        SetStateEquip();
    }

    /// <summary>The notice over the whole screen; the view comes back in its layout afterwards.</summary>
    void OpenUnavailableNotice()
    {
        sceneView.Hide();
        ViewControl.OpenUnAvailableCard(_ =>
        {
            if (IsViewAlive)
                sceneView.ShowBeforeStateLayout();
        });
    }

    void OnEquip()
    {
        if (equippedCardItem is not { } candidate)
            return;
        SoundFx.Play(AssetControl.SOUND_EQUIP);
        // Either card can stop the change, the one coming off as well as the one going on; having
        // no selected card is no obstacle.
        if (selectedCardItem is { IsUnAvailableCard: true } || candidate.IsUnAvailableCard)
        {
            OpenUnavailableNotice();
            return;
        }
        LoadingIndicator.Active();
        InventoryControl.Equip(isEnterImmediately, selectedCardItem, candidate, code =>
        {
            LoadingIndicator.Complete();
            // Full slots are the one result answered here; this callback moves no state and
            // refreshes no panel for the other codes.
            if (code == ResponseCode.EXCEED_CARD_SLOT)
                ViewControl.OpenNoticePopup(ViewControl.MakeParams(LocaleCodes.EQUIP_SLOT_EXCESS_POP_ICON,
                    LocaleCodes.EQUIP_SLOT_EXCESS_POP_TITLE, LocaleCodes.EQUIP_SLOT_EXCESS_POP_MSG, LocaleCodes.EQUIP_SLOT_EXCESS_POP_BTN1));
        });
    }

    void OnLock(Toggle? toggle)
    {
        // A toggle that already agrees with the card is ignored, so an event raised by setting it
        // to the card's own state sends no request.
        if (selectedCardItem is not { } card || toggle is null || toggle.IsOn == card.IsLock)
            return;
        SoundFx.Play(toggle.IsOn ? AssetControl.SOUND_DECIDE : AssetControl.SOUND_CANCEL);
        InventoryControl.LockCard(code =>
        {
            // If the equip panel was opened while the request ran, the callback stops, since
            // SetStateMain would pull the player out of the comparison.
            if (code != ResponseCode.OK || !IsViewAlive || CurrentState == STATE.Equip)
                return;
            ClearMaterialCardItem();
            SetStateMain(true);
        }, card, toggle.IsOn);
    }

    /// <summary>
    /// Works like OnLock but on the candidate: it refreshes the equip panel alone, so the
    /// comparison stays open, and a failure is reported in a popup.
    /// </summary>
    void OnEquipCardLock(Toggle? toggle)
    {
        if (equippedCardItem is not { } card || toggle is null || toggle.IsOn == card.IsLock)
            return;
        SoundFx.Play(toggle.IsOn ? AssetControl.SOUND_DECIDE : AssetControl.SOUND_CANCEL);
        InventoryControl.LockCard(code =>
        {
            if (code != ResponseCode.OK)
            {
                ViewControl.InventoryLockFailedPopup(() => { });
                return;
            }
            if (!IsViewAlive)
                return;
            ClearMaterialCardItem();
            sceneView.EquipView.Refresh(GetEquipViewData(equippedCardItem, selectedArtistData, selectedCardItem));
        }, card, toggle.IsOn);
    }

    void OnLeaderCard(bool newState)
    {
        if (selectedCardItem is not { } card)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // An unavailable card is refused before any request, whether the toggle was going on or
        // off.
        if (card.IsUnAvailableCard)
        {
            ViewControl.OpenUnAvailableCard(null);
            return;
        }
        ChangeLeader(card, newState, fromEquipPanel: false);
    }

    void OnEquipLeaderCard(bool newState)
    {
        if (equippedCardItem is not { } card)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        ChangeLeader(card, newState, fromEquipPanel: true);
    }

    void ChangeLeader(CardItem card, bool newState, bool fromEquipPanel)
    {
        LoadingIndicator.Active();
        // The leader is identified by the card's ObjectID, and -1 is sent to have no leader card.
        UserControl.ChangeMyInfo(PlayerInfoCategory.LeaderCard, newState ? card.ObjectID : -1, null, code =>
        {
            LoadingIndicator.Complete();
            if (code != ResponseCode.OK)
            {
                ApiExceptControl.Except(0);
                return;
            }
            // The message precedes the view check, so the player hears of the change even after
            // leaving the screen.
            Toast.Active(LocaleControl.GetString(newState
                ? LocaleCodes.NEW_INFO_POP_EQUIP_REPRESENT_MESSAGE : LocaleCodes.NEW_INFO_POP_UNEQUIP_REPRESENT_MESSAGE));
            if (!IsViewAlive)
                return;
            // Both panels show the leader mark, so both are refreshed. The sell flag is given only
            // when the request came from the main panel and there is no candidate.
            RefreshSelectView(GetSelectViewData(selectedCardItem, selectedArtistData, equippedCardItem,
                !fromEquipPanel && equippedCardItem is null));
            if (equippedCardItem is not null)
                sceneView.EquipView.Refresh(GetEquipViewData(equippedCardItem, selectedArtistData, selectedCardItem));
            // The switch that belongs to the present state is used, and extractType is passed on
            // unchanged, so the list keeps showing the same kind of cards.
            UpdateDisplayCardList(CurrentState == STATE.Intensify ? IsSortIntensify : IsSortGroup, extractType, true, true);
        });
    }

    void OnInfo()
    {
        // SaveScreenState raises IsOnInfo when this popup led to the card detail scene, so opening
        // it again while the flag is up makes no sound.
        if (!InventoryControl.IsOnInfo)
            SoundFx.Play(AssetControl.SOUND_SELECT);
        var card = selectedCardItem;
        var artist = card?.Card.Artist;
        var p = new CardInfoPopup.Params
        {
            icon = Text(LocaleCodes.INVENTORY_MAIN_INFO_POP_ICON),
            title = Text(LocaleCodes.INVENTORY_MAIN_INFO_POP_TITLE),
            btnOkText = Text(LocaleCodes.INVENTORY_MAIN_INFO_POP_BTN1),
            artistHeader = Text(LocaleCodes.INVENTORY_MAIN_INFO_POP_ARTIST),
            birthdayHeader = Text(LocaleCodes.INVENTORY_MAIN_INFO_POP_BIRTHDAY),
            debutDayHeader = Text(LocaleCodes.INVENTORY_MAIN_INFO_POP_DEBUT),
            debutWorkHeader = Text(LocaleCodes.INVENTORY_MAIN_INFO_POP_ALBUM),
        };
        // Without a card the popup gets its headers and button text alone.
        if (card is not null)
        {
            (p.artist, p.birthday, p.debutDay, p.debutWork) = (artist?.Name, artist?.Birthday, artist?.Debut, artist?.DebutAlbum);
            p.cardLargeParam = ViewControl.GetLargeCardViewData(card, null);
            (p.videoOn, p.card3DOn) = (card.Card.ZoomUpVideoOn, card.Card.Theme?.IsSpecialType ?? false);
        }
        // The handler needs the popup instance in order to hide it, so it is bound per opening; it
        // is removed with the result so that handlers don't pile up if the instance is used again.
        ViewControl.OpenPopup<CardInfoPopup>(p, (popup, _) => popup?.RemoveEvent(CardInfoPopup.EVENT.ClickCard),
            popup => popup.BindEvent(CardInfoPopup.EVENT.ClickCard, () => OnInfoCardClick(popup)));
    }

    void OnInfoCardClick(Popup popup)
    {
        if (selectedCardItem is not { } card)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // Hidden rather than closed, because OpenCardView shows the same popup again after the
        // portrait or a failed install.
        popup.Hide();
        OpenCardView(card, CardViewRoad.Info, popup);
    }

    void OnSelectCardPortraitView()
    {
        if (selectedCardItem is not { } card)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        OpenCardView(card, CardViewRoad.CardPanel, null);
    }

    void OnEquipCardPortraitView()
    {
        if (equippedCardItem is not { } card)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        OpenCardView(card, CardViewRoad.EquipPanel, null);
    }

    /// <summary>
    /// Where the card view was opened from; it decides what SaveScreenState keeps and whether an
    /// information popup has to return.
    /// </summary>
    enum CardViewRoad { Info, CardPanel, EquipPanel }

    /// <summary>A special card goes to the card detail scene, any other to its portrait; the information popup comes back after either.</summary>
    void OpenCardView(CardItem card, CardViewRoad road, Popup? info)
    {
        void ShowInfoAgain()
        {
            // The popup may have been destroyed while the install or the portrait was open, so
            // this is asked at the moment of showing.
            if (info.IsAlive())
                info!.Show();
        }

        // Being special is not enough: below its unlock grade a special card takes the portrait
        // way like the others.
        if (card.Card.Theme?.IsSpecialType == true && card.Grade >= card.Card.ZoomUpCardVideoUnlock)
        {
            InstallSpecialTypeCardAssist.Open(card.CardID, card.Grade, isOk =>
            {
                if (!isOk)
                {
                    ShowInfoAgain();
                    return;
                }
                // Saved only once the install has succeeded, so a failed one leaves no flags for a
                // return that won't happen, and before the scene change, while the fields still
                // describe the screen.
                SaveScreenState(card, road);
                InventoryControl.SetSelectedSpecialTypeCard(card.CardID, card.Grade);
                LoadingIndicator.Active();
                SetStateOpenScene(SCENE_TYPE.CardDetail, () =>
                {
                    if (info.IsAlive())
                        info!.Close();
                });
            });
            return;
        }
        InstallZoomUpCardAssist.Open(card.Card, isOk =>
        {
            if (!isOk)
            {
                ShowInfoAgain();
                return;
            }
            // From the popup, the large card parameters it already holds are used again and the
            // popup returns when the portrait closes. From a panel the parameters are made anew
            // and nothing has to return.
            if (road == CardViewRoad.Info)
                CardPortraitAssist.Open(card.Card, (info?.GetParam() as CardInfoPopup.Params)?.cardLargeParam, ShowInfoAgain, true);
            else
                CardPortraitAssist.Open(card.Card, ViewControl.GetLargeCardViewData(card, null), null, true);
        });
    }

    void SaveScreenState(CardItem card, CardViewRoad road)
    {
        InventoryControl.InventoryLastOpenCard = card;
        // The information road needs just the card and its flag; the panel roads go on to store
        // the whole selection.
        if (road == CardViewRoad.Info)
        {
            InventoryControl.IsOnInfo = true;
            return;
        }
        if (road == CardViewRoad.CardPanel && CurrentState == STATE.Intensify)
        {
            InventoryControl.IsIntensify = true;
            InventoryControl.IsChangeSelectedCardItem = isChangeSelectedCardItem;
            // Copied, because clearing the materials empties the live list in place and would
            // empty a shared one too.
            InventoryControl.materialCardItemList = [.. materialCardItemList];
        }
        // The flags are only raised in this method, so one that is already up stays up whichever
        // road is taken.
        if (CurrentState == STATE.Equip)
            InventoryControl.IsEquip = true;
        InventoryControl.selectedCardItem = selectedCardItem;
        InventoryControl.preSelectedCardItem = preSelectedCardItem;
        InventoryControl.equippedCardItem = equippedCardItem;
        InventoryControl.selectedArtistData = selectedArtistData;
    }

    void OnExchangeTheme()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (selectedCardItem is not { } card)
            return;
        if (card.IsLock)
        {
            ViewControl.OpenLocalePopup(PopupCodes.CARD_IS_LOCKED_POPUP);
            return;
        }
        if (!card.Card.IsCardUseType)
        {
            OpenUnavailableNotice();
            return;
        }
        (themeExchange ??= new ThemeExchangeAssist()).Open(card, exchanged =>
        {
            // The exchanged item must replace the old one before SetStateMain, or the panel would
            // be built from the card as it was before the exchange.
            selectedCardItem = exchanged;
            InventoryControl.OpenGroup();
            if (IsViewAlive)
                SetStateMain(false);
        });
    }

    InvenCardSelectView.Params GetSelectViewData(CardItem? cardItem, ArtistControl.Data? artistData, CardItem? otherCardItem, bool isSell)
    {
        var p = new InvenCardSelectView.Params
        {
            themeHeader = Text(LocaleCodes.INVENTORY_INFO_TEXT_THEME_HEADER),
            cardParams = ViewControl.GetLargeCardViewData(cardItem, artistData),
            statParams = ViewControl.GetCardStatInfoViewData(cardItem),
            themeParams = ViewControl.GetCardThemeInfoViewData(cardItem),
        };
        // Filled before the null check, so an artist without a card still gets a name and a group.
        if (artistData is not null)
            (p.groupName, p.artistName) = (GroupControl.Find(artistData.GroupCode)?.Name, artistData.Name);
        if (cardItem is null)
            return p;
        // The differences are this card minus the other: a score of 520 against 480 gives 40, and
        // the reverse gives -40.
        if (otherCardItem is not null)
            (p.deltaScore, p.deltaEnergy) = (cardItem.Score - otherCardItem.Score, cardItem.Energy - otherCardItem.Energy);
        p.themeName = cardItem.Card.Theme?.Name;
        (p.isEquip, p.isLock, p.isSell) = (cardItem.IsEquip, cardItem.IsLock, isSell);
        p.isLeader = cardItem.ObjectID == UserControl.LeaderCard;
        return p;
    }

    /// <summary>
    /// A null card gives the texts, the exchange count and the event mark alone; GetEquipViewData
    /// relies on this to borrow the button texts.
    /// </summary>
    static InvenCardMainView.Params GetMainViewData(CardItem? cardItem, bool isEvent)
    {
        var p = new InvenCardMainView.Params
        {
            maxLevelText = Text(LocaleCodes.INVENTORY_MAIN_BTN_MAX_LEVEL),
            ratingupText = Text(LocaleCodes.INVENTORY_MAIN_BTN_RATINGUP),
            upgradeText = Text(LocaleCodes.INVENTORY_MAIN_BTN_UPGRADE),
            powerupText = Text(LocaleCodes.INVENTORY_MAIN_BTN_POWERUP),
            exchangeText = Text(LocaleCodes.INVENTORY_MAIN_BTN_EXCHANGE),
            infoText = Text(LocaleCodes.INVENTORY_MAIN_BTN_INFO),
            equipText = Text(LocaleCodes.INVENTORY_MAIN_BTN_EQUIP),
            unequipText = Text(LocaleCodes.INVENTORY_MAIN_BTN_UNEQUIP),
            transferCardLevelText = Text(LocaleCodes.INVENTORY_MAIN_BTN_TRANSFER_CARD_LEVEL),
            exchangeCount = UserControl.Me?.themeChanger ?? 0,
            isEvent = isEvent,
        };
        if (cardItem is null)
            return p;
        (p.isRCard, p.isMaxLevel, p.isEquip) = (cardItem.IsRCard, cardItem.IsMaxLevel, cardItem.IsEquip);
        // The level must stay under the top even after the transfer amount is added: with a top of
        // 50 and an amount of 5, level 44 passes at 49 and level 45 does not.
        p.showTransferCardLevel = cardItem.IsRCard && cardItem.Card.IsCardUseType
            && cardItem.Level + InventoryControl.TransferCardLevelDecLevel < InventoryControl.MaxRCardLevel;
        return p;
    }

    static InvenCardEquipView.Params GetEquipViewData(CardItem? cardItem, ArtistControl.Data? artistData, CardItem? otherCardItem)
    {
        var main = GetMainViewData(null, false);
        var p = new InvenCardEquipView.Params
        {
            themeHeader = Text(LocaleCodes.INVENTORY_INFO_TEXT_THEME_HEADER),
            btnEquipText = Text(LocaleCodes.INVENTORY_INFO_BTN_EQUIP),
            btnCancelText = Text(LocaleCodes.INVENTORY_INFO_BTN_CANCEL),
            cardParams = ViewControl.GetLargeCardViewData(cardItem, artistData),
            statParams = ViewControl.GetCardStatInfoViewData(cardItem),
            themeParams = ViewControl.GetCardThemeInfoViewData(cardItem),
            maxLevelText = main.maxLevelText,
            ratingupText = main.ratingupText,
            upgradeText = main.upgradeText,
            powerupText = main.powerupText,
            exchangeText = main.exchangeText,
            infoText = main.infoText,
            equipText = main.equipText,
            unequipText = main.unequipText,
        };
        if (artistData is not null)
            (p.groupName, p.artistName) = (GroupControl.Find(artistData.GroupCode)?.Name, artistData.Name);
        if (cardItem is null)
            return p;
        // Here the card is the candidate and the other is the selected one, so a positive
        // difference is what the player would gain by the change.
        if (otherCardItem is not null)
            (p.deltaScore, p.deltaEnergy) = (cardItem.Score - otherCardItem.Score, cardItem.Energy - otherCardItem.Energy);
        p.themeName = cardItem.Card.Theme?.Name;
        (p.isLeader, p.isLock) = (cardItem.ObjectID == UserControl.LeaderCard, cardItem.IsLock);
        (p.isRCard, p.isMaxLevel, p.isEquip) = (cardItem.IsRCard, cardItem.IsMaxLevel, cardItem.IsEquip);
        return p;
    }
}
