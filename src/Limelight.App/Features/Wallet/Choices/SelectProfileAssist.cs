using System.Globalization;
using GroupItem = Limelight.Features.Cards.InventoryControl.GroupItem;

namespace Limelight.Features.Wallet;

/// <summary>
/// A mail's choice of one profile picture: the player picks a group (a major group's sub-groups beneath it), then one picture of it
/// that they lack, claims it from the mail and sees it received. The flow ends, once, when the popup closes.
/// </summary>
public sealed class SelectProfileAssist
{
    public delegate void CompleteCallback();

    public enum PopupState { GroupList, SubGroupList, ProfileList, SelectProfile, ConfirmProfile }

    /// <summary>The pictures have been loaded once in this run; they stay cached.</summary>
    static bool isTextureLoaded;

    CompleteCallback? completeCallback;
    SelectProfilePopup? mPopup;
    PopupState currentState;
    List<GroupItem> majorGroupList = [], subGroupList = [];
    readonly List<InstanceObject> groupIconInstance = [];
    readonly List<SelectProfileView> profileInstance = [];
    int selectedGroupCode, selectedMajorGroupListIndex, selectedProfileCode;
    long messageID;
    bool isLimited;

    public static SelectProfileAssist? Instance { get; private set; }

    public PopupState CurrentState => currentState;

    public static void Open(long messageID, bool isLimited, CompleteCallback? callback)
    {
        Instance ??= new SelectProfileAssist();
        Instance.Start(messageID, isLimited, callback);
    }

    public static void Close()
    {
        if (Instance is { } flow)
        {
            flow.majorGroupList.Clear();
            flow.subGroupList.Clear();
            flow.groupIconInstance.Clear();
            flow.profileInstance.Clear();
        }
        Instance = null;
    }

    static EventSelectCardControl.ProfileSelector? Selector => EventSelectCardControl.profileSelector;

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
        GroupListUp(() =>
        {
            if (isTextureLoaded)
            {
                OpenPopup();
                return;
            }
            LoadingIndicator.Active();
            IEnumerable<WWWFile.DownloadPath?> pictures =
                [.. majorGroupList.Select(group => group.GroupEmblemPath), .. ProfileControl.Map.Values.Select(profile => profile.ProfileImagePath)];
            AssetControl.PreloadTexture(pictures, () =>
            {
                LoadingIndicator.Complete();
                isTextureLoaded = true;
                OpenPopup();
            });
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
        var p = new SelectProfilePopup.Params
        {
            title = row?.Name,
            Description = row?.Description,
            SelectProfileDesc = LocaleControl.GetString(LocaleCodes.SELECT_PROFILE_DESC),
            ConfirmProfileDesc = LocaleControl.GetString(LocaleCodes.MEMBERSHIP_PROFILE_REWARD),
            OkButton1Text = LocaleControl.GetString(LocaleCodes.REWARD_POP_TEXT_USE),
            RewardTitleText = LocaleControl.GetString(LocaleCodes.SELECT_REWARD_TITLE),
            OkButton2Text = LocaleControl.GetString(LocaleCodes.UNKNOWN_NOTICE_BTN1),
            useBtnX = true,
        };
        mPopup = ViewControl.OpenPopup<SelectProfilePopup>(p, OnResult, OnLoaded) as SelectProfilePopup;
    }

    void OnLoaded(Popup popup)
    {
        if (popup is not SelectProfilePopup chooser)
            return;
        SetGroupIcon(PopupState.GroupList);
        chooser.BindEvent(SelectProfilePopup.Event.ClickGroupItem, (_, code) => OnClickGroupItemButton((int)code!));
        chooser.BindEvent(SelectProfilePopup.Event.ClickProfileItem, (_, code) => OnClickProfileItemButton((int)code!));
        chooser.BindEvent(SelectProfilePopup.Event.ClickOKButton, OnClickOKButton);
        chooser.BindEvent(SelectProfilePopup.Event.Back, OnBackButton);
    }

    void OnResult(Popup? popup, Popup.Result _)
    {
        if (popup is SelectProfilePopup chooser)
        {
            foreach (var key in Enum.GetValues<SelectProfilePopup.Event>())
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
            if (index < shown.Count)
                FillIcon(icon, index, shown[index]);
        }
        popup.AdjustScrollView(state);
    }

    static void FillIcon(InstanceObject icon, int index, GroupItem group)
    {
        icon.obj.Name = index.ToString(CultureInfo.InvariantCulture);
        if (icon.profile is not { } face)
            return;
        face.UpdateFace(group.GroupEmblemPath);
        face.UpdateProfileName(group.ProfileGroupName);
        face.UpdateTier(0);
        face.UpdateMajor(group.IsSubGroup);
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
        SetProfile(PopupState.ProfileList);
    }

    void SetProfile(PopupState state)
    {
        if (mPopup is not { } popup || state != PopupState.ProfileList)
            return;
        currentState = state;
        popup.SetPage(state);
        var offered = Selector?.ViewProfileList(selectedGroupCode);
        if (offered is not { Count: > 0 })
        {
            popup.Hide();
            ViewControl.OpenLocalePopup(PopupCodes.SELECT_PROFILE_NONE, _ =>
            {
                popup.Show();
                SetGroupIcon(PopupState.GroupList);
            });
            return;
        }
        var artists = offered.Keys.Order().ToList();
        var firstFill = profileInstance.Count == 0;
        while (profileInstance.Count < artists.Count)
        {
            var row = SceneObject.Instantiate(popup.ProfileViewItemInfo, popup.ProfileViewItemInfo.Transform.Parent);
            row.SceneObject.SetActive(true);
            profileInstance.Add(row);
        }
        for (var index = 0; index < profileInstance.Count; index++)
        {
            var row = profileInstance[index];
            row.SceneObject.SetActive(index < artists.Count);
            if (index >= artists.Count)
                continue;
            row.SceneObject.Name = artists[index].ToString(CultureInfo.InvariantCulture);
            row.SetData(offered[artists[index]]);
        }
        if (firstFill)
            popup.ProfileViewItemInfo.SceneObject.SetActive(false);
        popup.AdjustScrollView(state);
    }

    void OnClickProfileItemButton(int profileCode)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        selectedProfileCode = profileCode;
        SetSelectedProfile(PopupState.SelectProfile);
    }

    void SetSelectedProfile(PopupState state)
    {
        if (mPopup is not { } popup || state is not (PopupState.SelectProfile or PopupState.ConfirmProfile))
            return;
        currentState = state;
        popup.SetPage(state);
        popup.SelectedProfileItem.UpdateFace(ProfileControl.Find(selectedProfileCode)?.ProfileImagePath);
    }

    void OnClickOKButton()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (mPopup is not { } popup)
            return;
        if (currentState != PopupState.SelectProfile)
        {
            popup.Close();
            return;
        }
        popup.Hide();
        LoadingIndicator.Active();
        MessageControl.TakeAttachedSelectItem(messageID, selectedProfileCode, isLimited, (result, list) =>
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
            SetSelectedProfile(PopupState.ConfirmProfile);
        });
    }

    void OnBackButton()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (currentState is PopupState.SubGroupList or PopupState.ProfileList)
            SetGroupIcon(PopupState.GroupList);
        else if (currentState == PopupState.SelectProfile)
            SetProfile(PopupState.ProfileList);
    }
}
