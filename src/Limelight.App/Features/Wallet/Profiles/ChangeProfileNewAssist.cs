/*
 * Runs the profile chooser from opening to the server's answer. Start lists the group's pictures,
 * preloads them and opens the popup, whose callbacks draw items and handle taps by index into the
 * same list. A tap leads to a purchase, an explanation, the tutorial's background page or a
 * confirmation. Closing the popup reaches OnResult, which sends a request only for a changed
 * picture, and Complete then reports to the caller and drops the shared instance.
 */
using Limelight.Features.ArtistContent;
using Limelight.Features.Cards;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Stage;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;

namespace Limelight.Features.Wallet;

/// <summary>
/// The choice of one profile picture of a group, made the player's on the server. A locked one that is for sale is bought first; one that
/// comes from an event is explained. In the first-play tutorial the player also chooses a lobby background.
/// </summary>
public sealed class ChangeProfileNewAssist
{
    /// <summary>
    /// The group code is that of the newly worn profile, or -1 when nothing was changed.
    /// </summary>
    public delegate void CompleteCallback(bool exit, int groupCode);

    const int EventSourcePopupCode = 21, NoGroup = -1;

    CompleteCallback? completeCallback;
    ChangeProfileNewPopup? popup;
    /// <summary>
    /// The two selected indexes point into profileDataList and backgrounds, with -1 for none;
    /// prevProfileCode is the picture worn when the chooser opened.
    /// </summary>
    int selectedProfileIndex = -1, selectedBGIndex = -1, prevProfileCode;
    List<ProfileControl.Data> profileDataList = [];
    List<LobbyBgDataControl.Data> backgrounds = [];
    /// <summary>
    /// The artist of the item drawn last. It carries over between item callbacks, so they depend on
    /// items being created in list order.
    /// </summary>
    string lastArtistName = "";
    bool isCancelable;

    public static ChangeProfileNewAssist? Instance { get; private set; }

    /// <summary>The first-play tutorial is not over, so a background is chosen along with the profile.</summary>
    public static bool IsTutorial => (int)TutorialControl.Step < 1;

    public static void Open(int groupCode, bool isCancelable, CompleteCallback? callback)
    {
        Instance ??= new ChangeProfileNewAssist();
        Instance.Start(groupCode, isCancelable, callback);
    }

    /// <summary>
    /// Drops just the shared reference: a popup already open keeps its callbacks to the old
    /// instance.
    /// </summary>
    public static void Close() => Instance = null;

    public void Complete(bool exit, int groupCode)
    {
        // The callback is invoked before the fields are cleared; once cleared, a further Complete
        // on this instance calls nobody.
        completeCallback?.Invoke(exit, groupCode);
        (completeCallback, popup, Instance) = (null, null, null);
    }

    void Start(int groupCode, bool cancelable, CompleteCallback? callback)
    {
        (prevProfileCode, completeCallback, isCancelable, lastArtistName) = (UserControl.ProfileCode, callback, cancelable, "");
        // An owned picture stays listed after its period ends, while one not owned needs a current
        // period. The order by Index fixes the positions that the popup's callbacks receive, so
        // the list must not be reordered while the popup is open.
        profileDataList = [.. ProfileControl.Map.Values
            .Where(profile =>
                profile.GroupCode == groupCode && !IsUnexposed(profile) && (UserControl.IsOwnProfile(profile.Code) || profile.WithinPeriod))
            .OrderBy(profile => profile.Index)];
        backgrounds = [.. LobbyBgDataControl.DefaultBGData];

        var parameters = new ChangeProfileNewPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.SELECT_PROFILE_POP_TITLE),
            bgTitle = LocaleControl.GetString(LocaleCodes.PROFILE_BG_TITLE),
            profileTitle = LocaleControl.GetString(LocaleCodes.SELECT_PROFILE_POP_TITLE),
            useBtnX = cancelable,
            backBtnLock = !cancelable,
            selectedIndex = profileDataList.FindIndex(profile => profile.Code == UserControl.ProfileCode),
            profileItemCount = profileDataList.Count,
            bgItemCount = backgrounds.Count,
            bgSelectText = LocaleControl.GetString(LocaleCodes.PROFILE_BG_SELECT_TEXT),
            createProfileItemCallback = (_, i, item) => CallbackCreateProfileItem(i, item),
            createBGItemCallback = (_, j, item) => CallbackCreateBGItem(j, item),
            artistChangeCheck = IsLastArtistCheck,
            createArtistCallback = (_, i, header) => CallbackCreateArtist(i, header),
            selectItemCallback = (_, i, item) => MarkSelected(i, item, 1),
            deselectItemCallback = (_, i, item) => MarkSelected(i, item, 0),
            profileClickedCallback = (_, i, item) => CallbackClickedProfile(i, item),
            bgClickedCallback = (_, j, _) => CallbackClickedBG(j),
        };

        // The indicator covers the preload and ends just before the popup opens.
        LoadingIndicator.Active();
        // Background pictures are fetched in the tutorial alone, since no other flow leads to
        // choosing one.
        IEnumerable<WWWFile.DownloadPath?> pictures = [.. profileDataList.Select(profile => profile.ProfileImagePath),
            .. IsTutorial ? backgrounds.Select(background => background.BgImageSmall) : []];
        AssetControl.PreloadTexture(pictures, () =>
        {
            LoadingIndicator.Complete();
            popup = ViewControl.OpenPopup<ChangeProfileNewPopup>(parameters, OnResult);
        });
    }

    /// <summary>
    /// A profile without an artist, or whose artist type is not found, counts as exposed and stays
    /// in the list.
    /// </summary>
    static bool IsUnexposed(ProfileControl.Data profile) =>
        profile.artistData is { } artist && ArtistTypeControl.Find(artist.ArtistType)?.ViewType == ArtistViewType.UNEXPOSE;

    /// <summary>
    /// Gives null when the item lacks that path or component; callers then skip the drawing, and a
    /// tap treats the item as unlocked.
    /// </summary>
    static Profile? ProfileOf(SceneObject item) => item.Transform.Find("Profile/Profile")?.SceneObject.GetComponent<Profile>();

    static string ArtistNameOf(ProfileControl.Data profile) => profile.artistData?.Name ?? "";

    /// <summary>
    /// Ownership overrides both conditions. With EventType 0 and SaleItem 1 an unowned picture is
    /// locked; with both 0 it is free to wear.
    /// </summary>
    bool IsLocked(ProfileControl.Data profile) =>
        (profile.EventType > 0 || profile.SaleItem == 1) && !UserControl.IsOwnProfile(profile.Code);

    /// <returns>Whether the profile belongs to the artist of the one before it.</returns>
    bool CallbackCreateProfileItem(int i, SceneObject item)
    {
        var profile = profileDataList[i];
        if (ProfileOf(item) is { } view)
        {
            view.UpdateFace(profile.ProfileImagePath);
            view.UpdateLocking(IsLocked(profile));
            view.UpdateNew(profile.ProfileType == 1);
        }
        var name = ArtistNameOf(profile);
        // For artists A, A, B the results are false, true, false, so a false marks where a new
        // artist begins.
        if (name == lastArtistName)
            return true;
        lastArtistName = name;
        return false;
    }

    /// <summary>
    /// Compares without updating lastArtistName, so asking does not disturb the grouping that
    /// CallbackCreateProfileItem keeps.
    /// </summary>
    bool IsLastArtistCheck(int i) => ArtistNameOf(profileDataList[i]) == lastArtistName;

    void CallbackCreateArtist(int i, SceneObject header)
    {
        if (header.GetComponent<EachArtist>() is not { } artist)
            return;
        artist.UpdateArtistName(ArtistNameOf(profileDataList[i]));
        artist.UpdateGroupDate(BirthdayText(profileDataList[i].artistData?.Birthday));
    }

    /// <summary>A year-month-day date shows with dots and ends with one ("2001.10.06."); an artist without a birthday shows none.</summary>
    public static string BirthdayText(string? birthday) => string.IsNullOrEmpty(birthday) ? "" : birthday.Replace('-', '.') + ".";

    bool CallbackCreateBGItem(int j, SceneObject item)
    {
        item.GetComponentInChildren<ChangeBgItem>()?.SetImage(backgrounds[j].BgImageSmall);
        return true;
    }

    /// <summary>
    /// Selecting passes tier 1 and deselecting tier 0; the new mark is set again from the data
    /// after the tier changes.
    /// </summary>
    void MarkSelected(int i, SceneObject? item, int tier)
    {
        if (item is null || ProfileOf(item) is not { } view)
            return;
        view.UpdateTier(tier);
        view.UpdateNew(profileDataList[i].ProfileType == 1);
    }

    void CallbackClickedProfile(int i, SceneObject item)
    {
        // Remembered because the background is tapped later, on another page, and
        // CallbackClickedBG needs to know which picture goes with it.
        if (IsTutorial)
            selectedProfileIndex = i;
        var profile = profileDataList[i];
        // Goes by the lock shown on the item, which a successful purchase removes, so the next tap
        // proceeds to wearing it.
        if (ProfileOf(item)?.IsLocking() == true)
            OfferLocked(i, item, profile);
        else if (IsTutorial)
            popup?.SetState(ChangeProfileNewPopup.TYPE.BGSelect);
        else
            AskToWear(i, profile);
    }

    void OfferLocked(int i, SceneObject item, ProfileControl.Data profile)
    {
        // When the chooser cannot be cancelled, a locked picture is neither sold nor explained: a
        // notice opens and the chooser returns after it.
        if (!isCancelable)
        {
            popup?.Hide();
            ViewControl.OpenCannotBuyProfilePopup(() => popup?.Show());
        }
        else if (profile.EventType == 0 && profile.WithinPeriod)
        {
            // The chooser is hidden, not closed, because closing it would run OnResult and end the
            // flow.
            popup?.Hide();
            ProfilePurchaseAssist.Open(profile.Code, (success, exit) =>
            {
                popup?.Show();
                if (success)
                {
                    // The bought picture becomes the selected one before any close below, as
                    // OnResult reads the popup's selected index.
                    popup?.SetSelectedIndex(i, false);
                    ProfileOf(item)?.UpdateLocking(false);
                    ProfileOf(item)?.UpdateTier(0);
                }
                // Leaving the purchase with exit closes the chooser too, marked as closed by X,
                // which reaches the caller as exit.
                if (exit && popup is not null)
                {
                    popup.IsX = true;
                    popup.Close();
                }
            });
        }
        else if (profile.EventType >= 1)
        {
            ExplainEventProfile(profile);
        }
    }

    void ExplainEventProfile(ProfileControl.Data profile)
    {
        // The event type doubles as the key of the card pack year; without that row the player
        // sees no explanation and the chooser stays open.
        if (CardPackYearControl.Find(profile.EventType) is not { } year)
        {
            DebugX.LogError("CardPackYear 데이터가 없습니다. profileData code > " + profile.Code);
            return;
        }

        // A missing or non-numeric event code becomes 0, which selects the general text 21 below.
        // For example, "35" uses text 35 as it stands, while an empty code uses text 21.
        var code = int.TryParse(profile.EventCode, System.Globalization.CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        var texts = LocalePopupControl.Find(code < 1 ? EventSourcePopupCode : code);
        var message = texts?.GetMessage(0) ?? "";
        // Only the general text is formatted, with the year's name as argument 0. The name must
        // itself be a numeric string code; otherwise the message stays unformatted.
        if (code < 1 && int.TryParse(year.Name, System.Globalization.CultureInfo.InvariantCulture, out var nameId))
            message = string.Format(System.Globalization.CultureInfo.InvariantCulture, message, LocaleControl.GetString(nameId));
        var parameters = new ProfilePurchaseNonePopup.Params
        {
            icon = texts?.Icon,
            title = texts?.Title,
            message = message,
            btnOkText = texts?.GetButton(0),
            artistName = ArtistNameOf(profile),
            profilePath = profile.ProfileImagePath,
        };
        popup?.Hide();
        ViewControl.OpenPopup<ProfilePurchaseNonePopup>(parameters, (_, _) => popup?.Show());
    }

    void AskToWear(int i, ProfileControl.Data profile) => ConfirmWear(i, WearParams(profile));

    static ProfileEquipmentPopup.Params WearParams(ProfileControl.Data profile) => new()
    {
        title = LocaleControl.GetString(LocaleCodes.SELECT_PROFILE_POP_TITLE),
        message = LocaleControl.GetString(LocaleCodes.SELECT_PROFILE_POP_MSG),
        btnOkText = LocaleControl.GetString(LocaleCodes.INVENTORY_INFO_BTN_EQUIP),
        artistName = ArtistNameOf(profile),
        profilePath = profile.ProfileImagePath,
    };

    /// <summary>Asks whether to wear the picture; a yes selects it and closes the chooser, anything else returns to it.</summary>
    void ConfirmWear(int index, ProfileEquipmentPopup.Params parameters, Action? declined = null)
    {
        popup?.Hide();
        // The chooser is shown again before the answer is examined, so a refusal finds it visible.
        // On a yes the index is set before Close, because OnResult works from the popup's index.
        ViewControl.OpenPopup<ProfileEquipmentPopup>(parameters, (_, result) =>
        {
            popup?.Show();
            if (!result.isOk || popup is null)
            {
                declined?.Invoke();
                return;
            }
            popup.SetSelectedIndex(index, false);
            popup.IsX = true;
            popup.Close();
        });
    }

    void CallbackClickedBG(int j)
    {
        // Without a valid picture remembered from the first page there is nothing to confirm, so
        // the tap is ignored.
        if (selectedProfileIndex < 0 || selectedProfileIndex >= profileDataList.Count)
            return;
        var profile = profileDataList[selectedProfileIndex];
        selectedBGIndex = j;
        // Starts from the ordinary wear question and adds the background's picture, name and
        // texts, so one confirmation covers both choices.
        var parameters = WearParams(profile);
        (parameters.bgPath, parameters.bgName, parameters.isTutorial) = (backgrounds[j].BgImageSmall, backgrounds[j].ItemName, true);
        parameters.bgSelectText = LocaleControl.GetString(LocaleCodes.PROFILE_BG_CONFIRM_TEXT);
        parameters.bgTitle = LocaleControl.GetString(LocaleCodes.PROFILE_BG_CONFIRM_TITLE);
        ConfirmWear(selectedProfileIndex, parameters, () => SoundFx.Play(AssetControl.SOUND_CANCEL));
    }

    void OnResult(Popup? closed, Popup.Result result)
    {
        // A popup of another type or none gives -1, which ends the flow without a request.
        var i = (closed as ChangeProfileNewPopup)?.selectedProfileIndex ?? -1;
        // Picking the picture already worn counts as no change: with prevProfileCode 7, an index
        // leading to code 7 goes straight to Complete.
        if (i != -1 && i < profileDataList.Count && profileDataList[i].Code != prevProfileCode)
        {
            // Outside the tutorial, or without a valid background index, this is null and the
            // picture alone is changed.
            var background =
                IsTutorial && selectedBGIndex >= 0 && selectedBGIndex < backgrounds.Count ? backgrounds[selectedBGIndex] : null;
            RequestChangeProfile(result.isX, profileDataList[i], background);
            return;
        }
        profileDataList = [];
        Complete(result.isX, NoGroup);
    }

    /// <summary>A refused change leaves the player's state in doubt, so the game starts over.</summary>
    void RequestChangeProfile(bool exit, ProfileControl.Data profile, LobbyBgDataControl.Data? background)
    {
        LoadingIndicator.Active();
        UserControl.ChangeProfileImage(profile, code =>
        {
            LoadingIndicator.Complete();
            if (code != ResponseCode.OK)
            {
                SystemControl.Reset();
                return;
            }
            // The background request goes out only after the picture was accepted, and the caller
            // hears of completion once, after the last request.
            if (background is null)
            {
                Complete(exit, profile.GroupCode);
                return;
            }
            MyLobbyControl.changeMyLobbyBg(bgCode =>
            {
                if (bgCode != ResponseCode.OK)
                {
                    SystemControl.Reset();
                    return;
                }
                // The local lobby slide list is replaced by the one chosen background, and only
                // once the server has accepted it.
                UserControl.MyLobbySlide = [background.Code];
                Complete(exit, profile.GroupCode);
            }, background.Code);
        });
    }
}
