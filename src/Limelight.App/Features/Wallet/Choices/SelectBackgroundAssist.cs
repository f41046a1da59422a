using System.Globalization;
using GroupItem = Limelight.Features.Cards.InventoryControl.GroupItem;

namespace Limelight.Features.Wallet;

/// <summary>
/// A mail's choice of one lobby background: the player picks a group (a major group's sub-groups beneath it), then one of its
/// backgrounds that they lack, may look at it in detail, claims it from the mail and sees it received. The flow ends, once, when the
/// popup closes. It works as <see cref="SelectProfileAssist"/> does, over the store's rows of backgrounds.
/// </summary>
public sealed class SelectBackgroundAssist
{
    public delegate void CompleteCallback();

    public enum PopupState { GroupList, SubGroupList, BackgroundList, SelectBackground, ConfirmBackground }

    /// <summary>The pictures have been loaded once in this run; they stay cached.</summary>
    static bool isTextureLoaded;

    CompleteCallback? completeCallback;
    SelectBackgroundPopup? mPopup;
    PopupState currentState;
    List<GroupItem> majorGroupList = [], subGroupList = [];
    readonly List<InstanceObject> groupIconInstance = [];
    readonly List<SelectBackgroundItem> backgroundInstance = [];
    int selectedGroupCode, selectedMajorGroupListIndex;
    short selectedLobbyBgStoreCode;
    long messageID;
    bool isLimited;

    /// <summary>The owned backgrounds as fetched for this choice while <see cref="MyLobbyControl"/> was not open.</summary>
    List<int>? tempMyLobbyBgList;

    public static SelectBackgroundAssist? Instance { get; private set; }

    public PopupState CurrentState => currentState;

    public static void Open(long messageID, bool isLimited, CompleteCallback? callback)
    {
        Instance ??= new SelectBackgroundAssist();
        Instance.Start(messageID, isLimited, callback);
    }

    public static void Close()
    {
        if (Instance is { } flow)
        {
            flow.majorGroupList.Clear();
            flow.subGroupList.Clear();
            flow.groupIconInstance.Clear();
            flow.backgroundInstance.Clear();
            flow.tempMyLobbyBgList?.Clear();
            flow.tempMyLobbyBgList = null;
        }
        Instance = null;
    }

    /// <summary>Whether the player owns a background, as the lobby knows it or as this choice fetched it.</summary>
    public bool IsHaveBg(int code) =>
        MyLobbyControl.IsOpened ? MyLobbyControl.IsHaveBgState(code) : tempMyLobbyBgList is { Count: > 0 } owned && owned.Contains(code);

    static EventSelectCardControl.BackgroundSelector? Selector => EventSelectCardControl.backgroundSelector;

    void Complete()
    {
        var callback = completeCallback;
        completeCallback = null;
        Close();
        callback?.Invoke();
    }

    void Start(long message, bool limited, CompleteCallback? callback)
    {
        (messageID, isLimited, completeCallback) = (message, limited, callback);
        if (MyLobbyControl.IsOpened)
        {
            GroupListUp(Preload);
            return;
        }
        LoadingIndicator.Active();
        MyLobbyControl.getMyLobbyBgList((result, owned) =>
        {
            LoadingIndicator.Complete();
            if (result == ResponseCode.OK && owned is not null)
                tempMyLobbyBgList = [.. owned.Select(background => (int)background.bgCode)];
            GroupListUp(Preload);
        });
    }

    void Preload()
    {
        if (isTextureLoaded)
        {
            OpenPopup();
            return;
        }
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(LobbyBgDataControl.Map.Values.Select(background => (WWWFile.DownloadPath?)background.BgImageSmall), () =>
        {
            LoadingIndicator.Complete();
            isTextureLoaded = true;
            OpenPopup();
        });
    }

    void GroupListUp(Action then)
    {
        InventoryControl.OpenGroup();
        majorGroupList = Selector is { } selector
            ? [.. selector.ViewGroupList(InventoryControl.DisplayGroupList).OfType<GroupItem>().Distinct()]
            : [];
        then();
    }

    void OpenPopup()
    {
        var row = EventSelectCardControl.Find(Selector?.ItemCode ?? -1);
        var p = new SelectBackgroundPopup.Params
        {
            title = row?.Name,
            Description = row?.Description,
            SelectBackgroundDesc = LocaleControl.GetString(LocaleCodes.SELECT_BACKGROUND_DESC),
            OkButton1Text = LocaleControl.GetString(LocaleCodes.REWARD_POP_TEXT_USE),
            RewardTitleText = LocaleControl.GetString(LocaleCodes.SELECT_REWARD_TITLE),
            OkButton2Text = LocaleControl.GetString(LocaleCodes.UNKNOWN_NOTICE_BTN1),
            useBtnX = true,
        };
        mPopup = ViewControl.OpenPopup<SelectBackgroundPopup>(p, OnResult, OnLoaded) as SelectBackgroundPopup;
    }

    void OnLoaded(Popup popup)
    {
        if (popup is not SelectBackgroundPopup chooser)
            return;
        SetGroupIcon(PopupState.GroupList);
        chooser.BindEvent(SelectBackgroundPopup.Event.ClickGroupItem, (_, index) => OnClickGroupItemButton((int)index!));
        chooser.BindEvent(SelectBackgroundPopup.Event.ClickBackgroundItem, (_, code) => OnClickBackgroundItemButton((short)code!));
        chooser.BindEvent(SelectBackgroundPopup.Event.ClickDetailButton, OnClickDetailButton);
        chooser.BindEvent(SelectBackgroundPopup.Event.ClickOkButton, OnClickOKButton);
        chooser.BindEvent(SelectBackgroundPopup.Event.Back, OnBackButton);
    }

    void OnResult(Popup? popup, Popup.Result _)
    {
        if (popup is SelectBackgroundPopup chooser)
        {
            foreach (var key in Enum.GetValues<SelectBackgroundPopup.Event>())
                chooser.RemoveEvent(key);
        }
        Complete();
    }

    void SetGroupIcon(PopupState state)
    {
        if (mPopup is not { } popup || state is not (PopupState.GroupList or PopupState.SubGroupList))
            return;
        currentState = state;
        popup.SetPage(state);
        if (state == PopupState.SubGroupList)
            subGroupList = Selector is { } selector && majorGroupList.ElementAtOrDefault(selectedMajorGroupListIndex)?.SubGroupList is { } subs
                ? selector.ViewGroupList(subs)
                : [];
        var shown = state == PopupState.SubGroupList ? subGroupList : majorGroupList;
        while (groupIconInstance.Count < shown.Count)
        {
            var copy = SceneObject.Instantiate(popup.GroupIconTemplate, popup.GroupIconTemplate.Transform.Parent);
            copy.SetActive(true);
            groupIconInstance.Add(InstanceObject.Of(copy));
        }
        popup.GroupIconTemplate.SetActive(false);
        for (var index = 0; index < groupIconInstance.Count; index++)
        {
            var icon = groupIconInstance[index];
            icon.obj.SetActive(index < shown.Count);
            if (index >= shown.Count)
                continue;
            icon.obj.Name = index.ToString(CultureInfo.InvariantCulture);
            icon.profile?.UpdateFace(shown[index].GroupEmblemPath);
            icon.profile?.UpdateProfileName(shown[index].ProfileGroupName);
            icon.profile?.UpdateTier(0);
            icon.profile?.UpdateMajor(shown[index].IsSubGroup);
        }
        popup.AdjustScrollView(state);
    }

    void OnClickGroupItemButton(int index)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        var shown = currentState == PopupState.SubGroupList ? subGroupList : majorGroupList;
        if (index < 0 || index >= shown.Count)
            return;
        var group = shown[index];
        if (currentState == PopupState.GroupList && group.IsSubGroup)
        {
            selectedMajorGroupListIndex = index;
            SetGroupIcon(PopupState.SubGroupList);
            return;
        }
        selectedGroupCode = group.Group.Code;
        SetBackground(PopupState.BackgroundList);
    }

    void SetBackground(PopupState state)
    {
        if (mPopup is not { } popup || state != PopupState.BackgroundList)
            return;
        currentState = state;
        popup.SetPage(state);
        var offered = Selector?.ViewBackgroundList(selectedGroupCode, IsHaveBg) ?? [];
        if (offered.Count == 0)
        {
            popup.Hide();
            ViewControl.OpenLocalePopup(PopupCodes.SELECT_BACKGROUND_NONE, _ =>
            {
                popup.Show();
                SetGroupIcon(PopupState.GroupList);
            });
            return;
        }
        var template = popup.BackgroundItemTemplate;
        var firstFill = backgroundInstance.Count == 0;
        while (backgroundInstance.Count < offered.Count)
        {
            var copy = SceneObject.Instantiate(template, template.Transform.Parent);
            copy.SceneObject.SetActive(true);
            backgroundInstance.Add(copy);
        }
        for (var index = 0; index < backgroundInstance.Count; index++)
        {
            var item = backgroundInstance[index];
            item.SceneObject.SetActive(index < offered.Count);
            if (index >= offered.Count)
                continue;
            item.SceneObject.Name = offered[index].Code.ToString(CultureInfo.InvariantCulture);
            var background = LobbyBgDataControl.Find(offered[index].LobbyBgID);
            item.UpdateBackground(background?.BgImageSmall, background?.BgName);
        }
        if (firstFill)
            template.SceneObject.SetActive(false);
        popup.AdjustScrollView(state);
    }

    void OnClickBackgroundItemButton(short storeCode)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        selectedLobbyBgStoreCode = storeCode;
        SetSelectedBackground(PopupState.SelectBackground);
    }

    void SetSelectedBackground(PopupState state)
    {
        if (mPopup is not { } popup || state is not (PopupState.SelectBackground or PopupState.ConfirmBackground))
            return;
        currentState = state;
        popup.SetPage(state);
        var background = LobbyBgDataControl.Find(LobbyBgStoreDataControl.Find(selectedLobbyBgStoreCode)?.LobbyBgID ?? -1);
        popup.SelectedBackgroundItem.UpdateBackground(background?.BgImageSmall, background?.BgName);
    }

    void OnClickDetailButton()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (mPopup is not { } popup || LobbyBgStoreDataControl.Find(selectedLobbyBgStoreCode) is not { } row)
            return;
        popup.Hide();
        ViewControl.OpenPopup<MyLobbyStoreDetailPopup>(new MyLobbyStoreDetailPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.DETAIL_DESCRIPTION_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.MYLOBBY_BG_STORE_DETAIL_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.UNKNOWN_NOTICE_BTN1),
            bgData = LobbyBgDataControl.Find(row.LobbyBgID),
            bgStoreData = row,
            forceBuyButtonHide = true,
        }, ViewControl.OnClosed(() =>
        {
            if (popup.IsAlive())
                popup.Show();
        }));
    }

    void OnClickOKButton()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (mPopup is not { } popup)
            return;
        if (currentState != PopupState.SelectBackground)
        {
            popup.Close();
            return;
        }
        var code = LobbyBgStoreDataControl.Find(selectedLobbyBgStoreCode)?.LobbyBgID ?? -1;
        popup.Hide();
        LoadingIndicator.Active();
        MessageControl.TakeAttachedSelectItem(messageID, code, isLimited, (result, list) =>
        {
            LoadingIndicator.Complete();
            popup.Show();
            if (result != ResponseCode.OK)
            {
                popup.Close();
                ViewControl.OpenUnknownPopup(result.ToString(CultureInfo.InvariantCulture), null);
                return;
            }
            ProvideControl.Clear();
            ProvideControl.AddRewards(list, "");
            SetSelectedBackground(PopupState.ConfirmBackground);
        });
    }

    void OnBackButton()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (currentState is PopupState.SubGroupList or PopupState.BackgroundList)
            SetGroupIcon(PopupState.GroupList);
        else if (currentState == PopupState.SelectBackground)
            SetBackground(PopupState.BackgroundList);
    }
}
