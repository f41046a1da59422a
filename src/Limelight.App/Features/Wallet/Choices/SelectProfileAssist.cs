/*
 * Supplies the profile-specific steps of a mail's picture choice on top of the shared group flow
 * of the base class. The popup's events are bound to handlers here; a tapped picture's code is
 * kept in selectedProfileCode, which serves both the chosen page and, through ChosenCode, the base
 * class. The offered groups and pictures come from the current selector, and every step that uses
 * it tolerates its absence.
 */
using System.Globalization;
using Limelight.Features.Events;
using Limelight.Features.Songs;
using GroupItem = Limelight.Features.Cards.InventoryControl.GroupItem;

namespace Limelight.Features.Wallet;

/// <summary>
/// A mail's choice of one profile picture: the player picks a group (a major group's sub-groups beneath it), then one picture of it
/// that they lack, claims it from the mail and sees it received. The flow ends, once, when the popup closes.
/// </summary>
public sealed class SelectProfileAssist
    : GroupChoiceAssist<SelectProfileAssist, SelectProfilePopup, SelectProfileAssist.PopupState, SelectProfilePopup.Event>
{
    public enum PopupState { GroupList, SubGroupList, ProfileList, SelectProfile, ConfirmProfile }

    readonly List<SelectProfileView> profileInstance = [];
    /// <summary>
    /// Set by a tap on a picture and read again after the claim, so the received page shows the
    /// same picture.
    /// </summary>
    int selectedProfileCode;

    static EventSelectCardControl.ProfileSelector? Selector => EventSelectCardControl.profileSelector;

    protected override int? ItemCode => Selector?.ItemCode;

    protected override int ChosenCode => selectedProfileCode;

    protected override void ClearItems() => profileInstance.Clear();

    protected override List<GroupItem>? ViewGroupList(List<GroupItem> groups) => Selector?.ViewGroupList(groups);

    /// <summary>
    /// Takes the pictures of the whole profile map, not just those the selector offers, along with
    /// the major groups' emblems.
    /// </summary>
    protected override IEnumerable<WWWFile.DownloadPath?> PicturesToPreload() =>
        [.. majorGroupList.Select(group => group.GroupEmblemPath), .. ProfileControl.Map.Values.Select(profile => profile.ProfileImagePath)];

    protected override SelectProfilePopup.Params MakeParams() => new()
    {
        SelectProfileDesc = LocaleControl.GetString(LocaleCodes.SELECT_PROFILE_DESC),
        ConfirmProfileDesc = LocaleControl.GetString(LocaleCodes.MEMBERSHIP_PROFILE_REWARD),
    };

    protected override void BindEvents(SelectProfilePopup chooser)
    {
        // The cast throws on a missing code, so the popup must send one with both item events.
        chooser.BindEvent(SelectProfilePopup.Event.ClickGroupItem, (_, code) => OnClickGroupItemButton((int)code!));
        chooser.BindEvent(SelectProfilePopup.Event.ClickProfileItem, (_, code) => OnClickProfileItemButton((int)code!));
        chooser.BindEvent(SelectProfilePopup.Event.ClickOKButton, OnClickOKButton);
        chooser.BindEvent(SelectProfilePopup.Event.Back, OnBackButton);
    }

    protected override void ShowItems() => SetProfile(PopupState.ProfileList);

    protected override void ShowReceived() => SetSelectedProfile(PopupState.ConfirmProfile);

    void SetProfile(PopupState state)
    {
        if (mPopup is not { } popup || state != PopupState.ProfileList)
            return;
        // The page changes before the offer is checked, so an empty or missing offer is reported
        // on the picture page.
        currentState = state;
        popup.SetPage(state);
        var offered = Selector?.ViewProfileList(selectedGroupCode);
        if (offered is not { Count: > 0 })
        {
            ShowNoneLeft(popup, PopupCodes.SELECT_PROFILE_NONE);
            return;
        }
        // Rows follow ascending artist code: keys 12, 3 and 7 give rows 3, 7 and 12.
        var artists = offered.Keys.Order().ToList();
        ShowCopies(profileInstance, popup.ProfileViewItemInfo, artists.Count, (row, index) =>
        {
            row.SceneObject.Name = artists[index].ToString(CultureInfo.InvariantCulture);
            row.SetData(offered[artists[index]]);
        });
        popup.AdjustScrollView(state);
    }

    void OnClickProfileItemButton(int profileCode)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // Must be stored before the page is drawn, because SetSelectedProfile looks the picture up
        // by it.
        selectedProfileCode = profileCode;
        SetSelectedProfile(PopupState.SelectProfile);
    }

    void SetSelectedProfile(PopupState state)
    {
        if (mPopup is not { } popup || state is not (PopupState.SelectProfile or PopupState.ConfirmProfile))
            return;
        currentState = state;
        popup.SetPage(state);
        // A code that the map lacks passes a null path instead of failing.
        popup.SelectedProfileItem.UpdateFace(ProfileControl.Find(selectedProfileCode)?.ProfileImagePath);
    }
}
