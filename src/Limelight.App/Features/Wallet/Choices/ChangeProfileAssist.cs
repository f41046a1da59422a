/*
 * Runs one profile choice at a time, held in Instance from Open until Complete or Close. Start
 * gathers the artists that have a profile image, preloads their pictures and then opens the popup;
 * OnResult sends a confirmed choice to the server, and anything else ends the flow with the old
 * picture's code. The popup speaks in indexes into candidates, so that list must keep its order
 * while the popup is open.
 */
using Limelight.Features.Songs;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;

namespace Limelight.Features.Wallet;

/// <summary>
/// The simple profile chooser: one grid of the artists' pictures, without groups or purchases, that puts the chosen one on the player's
/// profile; when it may be cancelled, the current picture stands above the grid to go back to. The group-based choice is the one that
/// the game's screens open.
/// </summary>
public sealed class ChangeProfileAssist
{
    /// <summary>
    /// The code is the new artist's when isOk is true, and otherwise the one that was passed to
    /// Open.
    /// </summary>
    public delegate void CompleteCallback(bool isOk, int code);

    CompleteCallback? completeCallback;
    int prevArtistCode;
    List<ArtistControl.Data> candidates = [];

    public static ChangeProfileAssist? Instance { get; private set; }

    /// <param name="code">The artist whose picture the player has now.</param>
    public static void Open(int code, bool isCancellable, CompleteCallback? callback)
    {
        Instance ??= new ChangeProfileAssist();
        Instance.Start(code, isCancellable, callback);
    }

    /// <summary>
    /// Only lets go of the instance: it neither closes the popup nor calls the callback.
    /// </summary>
    public static void Close() => Instance = null;

    void Complete(bool isOk, int code)
    {
        completeCallback?.Invoke(isOk, code);
        completeCallback = null;
        Instance = null;
    }

    void Start(int code, bool isCancellable, CompleteCallback? callback)
    {
        (prevArtistCode, completeCallback) = (code, callback);
        candidates = [.. ArtistControl.Map.Values.Where(artist => artist.IsProfileImage)];
        // An unknown code, or an artist who is not among the candidates, gives the index -1, so
        // the popup starts with nothing selected.
        var current = ArtistControl.Find(code);
        var p = new ChangeProfilePopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.SELECT_PROFILE_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.SELECT_PROFILE_POP_TITLE),
            message = LocaleControl.GetString(LocaleCodes.SELECT_PROFILE_POP_MESSAGE),
            btnOkText = LocaleControl.GetString(LocaleCodes.SELECT_PROFILE_POP_BTN1),
            btnCancelText = LocaleControl.GetString(LocaleCodes.SELECT_PROFILE_POP_BTN2),
            useBtnX = isCancellable,
            backBtnLock = !isCancellable,
            isCancellable = isCancellable,
            itemCount = candidates.Count,
            selectedIndex = current is null ? -1 : candidates.IndexOf(current),
            createItemCallback = (_, index, item) => FaceOf(item)?.UpdateFace(candidates[index].ProfileImagePath),
            selectCallback = (popup, index, item) =>
            {
                SoundFx.Play(AssetControl.SOUND_SELECT);
                SelectMark(item, true);
                // The popup's parameters keep the index it started with. If that was 3, choosing 3
                // also marks the picture above the grid, and choosing 5 clears that mark.
                if (isCancellable)
                    SelectMark(popup.Restore, index == ((ChangeProfilePopup.Params)popup.GetParam()!).selectedIndex);
                // An index of -1 means no choice, so OK is only enabled for a real entry.
                popup.BtnOkEnable = index != -1;
            },
            deselectCallback = (popup, index, item) =>
            {
                SelectMark(item, false);
                popup.BtnOkEnable = index != -1;
            },
        };
        if (isCancellable)
        {
            p.useRestore = true;
            p.createRestoreCallback = (_, restore) => FaceOf(restore)?.UpdateFace(current?.ProfileImagePath);
            p.restoreCallback = (popup, _) =>
            {
                SoundFx.Play(AssetControl.SOUND_SELECT);
                // Going back is done by selecting the starting index again.
                popup.SelectedIndex = ((ChangeProfilePopup.Params)popup.GetParam()!).selectedIndex;
            };
        }
        LoadingIndicator.Active();
        // The popup opens only from this callback, so the pictures have been requested before the
        // grid draws its faces.
        AssetControl.PreloadTexture(candidates.Select(artist => (WWWFile.DownloadPath?)artist.ProfileImagePath), () =>
        {
            LoadingIndicator.Complete();
            ViewControl.OpenPopup<ChangeProfilePopup>(p, OnResult);
        });
    }

    /// <summary>
    /// An item without this child or component gives null, and the callers then skip the drawing.
    /// </summary>
    static Profile? FaceOf(SceneObject? item) => item?.Transform.Find("Profile/Profile")?.SceneObject.GetComponent<Profile>();

    static void SelectMark(SceneObject? item, bool shown) => item?.Transform.Find("Select")?.SceneObject.SetActive(shown);

    void OnResult(Popup? popup, Popup.Result result)
    {
        // OK alone is not enough: an index outside the list, such as -1, finds no artist and
        // counts as leaving.
        if (result.isOk && popup is ChangeProfilePopup chooser && candidates.ElementAtOrDefault(chooser.SelectedIndex) is { } artist)
            RequestChangeProfile(artist);
        else
            Complete(false, prevArtistCode);
    }

    // A refused change still ends the flow, as the player leaving it would.
    void RequestChangeProfile(ArtistControl.Data artist)
    {
        LoadingIndicator.Active();
        UserControl.ChangeProfileImage(artist, code =>
        {
            LoadingIndicator.Complete();
            if (code == ResponseCode.OK)
                Complete(true, artist.Code);
            else
                Complete(false, prevArtistCode);
        });
    }
}
