/*
 * Supplies the background-specific steps of the group choice flow that its base class drives.
 * Before the groups are listed it makes sure that ownership can be answered, then it fills the
 * items page with the chosen group's offers. A tapped item is remembered by its store code, from
 * which the chosen page, the detail popup and the claim each look up what they need. The page
 * shown is kept in currentState, which the base reads to decide what Back and OK do.
 */
using System.Globalization;
using Limelight.Features.ArtistContent;
using Limelight.Features.Events;
using Limelight.Features.Lobby;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using GroupItem = Limelight.Features.Cards.InventoryControl.GroupItem;

namespace Limelight.Features.Wallet;

/// <summary>
/// A mail's choice of one lobby background: the player picks a group (a major group's sub-groups beneath it), then one of its
/// backgrounds that they lack, may look at it in detail, claims it from the mail and sees it received. The flow ends, once, when the
/// popup closes. It works as <see cref="SelectProfileAssist"/> does, over the store's rows of backgrounds.
/// </summary>
public sealed class SelectBackgroundAssist
    : GroupChoiceAssist<SelectBackgroundAssist, SelectBackgroundPopup, SelectBackgroundAssist.PopupState, SelectBackgroundPopup.Event>
{
    /// <summary>
    /// The base converts these to ChoicePage by number, so the order must match: BackgroundList is
    /// 2, as Items is, and ConfirmBackground is 4, as Received is.
    /// </summary>
    public enum PopupState { GroupList, SubGroupList, BackgroundList, SelectBackground, ConfirmBackground }

    /// <summary>
    /// The copies are kept from one group to the next; ShowCopies adds more when a group needs them
    /// and hides the surplus.
    /// </summary>
    readonly List<SelectBackgroundItem> backgroundInstance = [];
    /// <summary>
    /// This is the code of a store row, not a background's ID; the row's LobbyBgID leads to the
    /// background itself.
    /// </summary>
    short selectedLobbyBgStoreCode;

    /// <summary>The owned backgrounds as fetched for this choice while <see cref="MyLobbyControl"/> was not open.</summary>
    List<int>? tempMyLobbyBgList;

    /// <summary>Whether the player owns a background, as the lobby knows it or as this choice fetched it.</summary>
    public bool IsHaveBg(int code) =>
        MyLobbyControl.IsOpened ? MyLobbyControl.IsHaveBgState(code) : tempMyLobbyBgList is { Count: > 0 } owned && owned.Contains(code);

    static EventSelectCardControl.BackgroundSelector? Selector => EventSelectCardControl.backgroundSelector;

    protected override int? ItemCode => Selector?.ItemCode;

    /// <summary>
    /// The claim sends the background's ID rather than the store code, or -1 when the store row is
    /// not found.
    /// </summary>
    protected override int ChosenCode => LobbyBgStoreDataControl.Find(selectedLobbyBgStoreCode)?.LobbyBgID ?? -1;

    /// <summary>
    /// Start may call this before BeforeGroupList, so a newly fetched owned list is not wiped by
    /// it.
    /// </summary>
    protected override void ClearItems()
    {
        backgroundInstance.Clear();
        tempMyLobbyBgList?.Clear();
        tempMyLobbyBgList = null;
    }

    protected override List<GroupItem>? ViewGroupList(List<GroupItem> groups) => Selector?.ViewGroupList(groups);

    /// <summary>
    /// The group emblems come from majorGroupList, so the groups must be listed before this is
    /// called, as GroupListUp does.
    /// </summary>
    protected override IEnumerable<WWWFile.DownloadPath?> PicturesToPreload() =>
        [.. majorGroupList.Select(group => group.GroupEmblemPath),
            .. LobbyBgDataControl.Map.Values.Select(background => background.BgImageSmall)];

    /// <summary>Outside the lobby the owned backgrounds are fetched first, so that none of them is offered.</summary>
    protected override void BeforeGroupList(Action then)
    {
        if (MyLobbyControl.IsOpened)
        {
            then();
            return;
        }
        LoadingIndicator.Active();
        MyLobbyControl.getMyLobbyBgList((result, owned) =>
        {
            LoadingIndicator.Complete();
            // A failed result leaves the list as it was, and the flow goes on to the groups either
            // way.
            if (result == ResponseCode.OK && owned is not null)
                tempMyLobbyBgList = [.. owned.Select(background => (int)background.bgCode)];
            then();
        });
    }

    protected override SelectBackgroundPopup.Params MakeParams() => new()
    {
        SelectBackgroundDesc = LocaleControl.GetString(LocaleCodes.SELECT_BACKGROUND_DESC),
    };

    protected override void BindEvents(SelectBackgroundPopup chooser)
    {
        // A group tap carries a place in the shown list, while a background tap carries a store
        // code.
        chooser.BindEvent(SelectBackgroundPopup.Event.ClickGroupItem, (_, index) => OnClickGroupItemButton((int)index!));
        chooser.BindEvent(SelectBackgroundPopup.Event.ClickBackgroundItem, (_, code) => OnClickBackgroundItemButton((short)code!));
        chooser.BindEvent(SelectBackgroundPopup.Event.ClickDetailButton, OnClickDetailButton);
        chooser.BindEvent(SelectBackgroundPopup.Event.ClickOkButton, OnClickOKButton);
        chooser.BindEvent(SelectBackgroundPopup.Event.Back, OnBackButton);
    }

    /// <summary>
    /// Back from the chosen page also comes here, so the list is built again for the same
    /// selectedGroupCode.
    /// </summary>
    protected override void ShowItems() => SetBackground(PopupState.BackgroundList);

    protected override void ShowReceived() => SetSelectedBackground(PopupState.ConfirmBackground);

    void SetBackground(PopupState state)
    {
        if (mPopup is not { } popup || state != PopupState.BackgroundList)
            return;
        currentState = state;
        popup.SetPage(state);
        // IsHaveBg is passed in as the ownership test. Without a selector the list is empty, which
        // leads to the notice below.
        var offered = Selector?.ViewBackgroundList(selectedGroupCode, IsHaveBg) ?? [];
        if (offered.Count == 0)
        {
            // The notice's closing brings the groups page back, so the copies are left untouched
            // here.
            ShowNoneLeft(popup, PopupCodes.SELECT_BACKGROUND_NONE);
            return;
        }
        ShowCopies(backgroundInstance, popup.BackgroundItemTemplate, offered.Count, (item, index) =>
        {
            // The copy's name holds the store code that a tap reports, so it must be rewritten
            // whenever a copy is reused for another offer.
            item.SceneObject.Name = offered[index].Code.ToString(CultureInfo.InvariantCulture);
            var background = LobbyBgDataControl.Find(offered[index].LobbyBgID);
            item.UpdateBackground(background?.BgImageSmall, background?.BgName);
        });
        popup.AdjustScrollView(state);
    }

    void OnClickBackgroundItemButton(short storeCode)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The code is stored before the page is shown, because SetSelectedBackground looks the
        // background up from it.
        selectedLobbyBgStoreCode = storeCode;
        SetSelectedBackground(PopupState.SelectBackground);
    }

    void SetSelectedBackground(PopupState state)
    {
        if (mPopup is not { } popup || state is not (PopupState.SelectBackground or PopupState.ConfirmBackground))
            return;
        currentState = state;
        popup.SetPage(state);
        // The lookup takes two steps, from store code to row and from the row's LobbyBgID to the
        // background. A missing row gives -1, and if no background is found the picture and name
        // are passed as null.
        var background = LobbyBgDataControl.Find(LobbyBgStoreDataControl.Find(selectedLobbyBgStoreCode)?.LobbyBgID ?? -1);
        popup.SelectedBackgroundItem.UpdateBackground(background?.BgImageSmall, background?.BgName);
    }

    void OnClickDetailButton()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (mPopup is not { } popup || LobbyBgStoreDataControl.Find(selectedLobbyBgStoreCode) is not { } row)
            return;
        // The chooser is hidden, not closed, while the details are open, since closing it would
        // end the whole flow.
        popup.Hide();
        ViewControl.OpenPopup<MyLobbyStoreDetailPopup>(new MyLobbyStoreDetailPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.DETAIL_DESCRIPTION_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_DETAIL_TITLE),
            bgData = LobbyBgDataControl.Find(row.LobbyBgID),
            bgStoreData = row,
            forceBuyButtonHide = true,
        }, ViewControl.OnClosed(() =>
        {
            // The chooser may have been destroyed while the details were open, so it is shown
            // again only if it still exists.
            if (popup.IsAlive())
                popup.Show();
        }));
    }
}
