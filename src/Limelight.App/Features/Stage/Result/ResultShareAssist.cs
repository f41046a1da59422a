/*
 * Runs one sharing session over two captured pictures, from opening the popup to releasing them.
 * Open hands the pictures to the single Instance, Start opens the popup, and Bind attaches the
 * share and save actions once the popup exists. Each action gets a flag from the popup that picks
 * the picture through Chosen. When the popup closes, OnClosed unbinds, calls the completion,
 * releases both pictures and drops the Instance.
 */
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Stage;

/// <summary>Offers the two pictures of the result for sharing or saving, and lets go of them when its popup closes.</summary>
public sealed class ResultShareAssist
{
    const CorvanShareControl.Place Place = CorvanShareControl.Place.Result;

    public static ResultShareAssist? Instance { get; private set; }

    Action? completeCallback;
    ResultSharePopup? mPopup;
    Texture? fullCaptureImage, eraseTopBottomImage;

    /// <summary>
    /// Takes over both textures: they are released when the popup closes, so the caller must not
    /// use them after that.
    /// </summary>
    public static void Open(Texture full, Texture trimmed, Action? completion)
    {
        Instance ??= new ResultShareAssist();
        Instance.Start(full, trimmed, completion);
    }

    /// <summary>
    /// Only lets go of the references. It neither hides the popup nor releases the pictures;
    /// OnClosed does its clean-up first and calls this last.
    /// </summary>
    public static void Close()
    {
        if (Instance is not null)
            Instance.mPopup = null;
        Instance = null;
    }

    void Start(Texture full, Texture trimmed, Action? completion)
    {
        (fullCaptureImage, eraseTopBottomImage, completeCallback) = (full, trimmed, completion);
        ViewControl.OpenPopup<ResultSharePopup>(new ResultSharePopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.NEW_INFO_POP_SHARING),
            fullCaptureImage = full,
            eraseTopBottomImage = trimmed,
            capStateToggleName = LocaleControl.GetString(LocaleCodes.SHARE_WITHOUT_BARS),
        }, (_, _) => OnClosed(), popup => Bind((ResultSharePopup)popup));
    }

    void Bind(ResultSharePopup popup)
    {
        mPopup = popup;
        popup.BindEvent(ResultSharePopup.EVENT.ChangeCaptureState, () => SoundFx.Play(AssetControl.SOUND_SELECT));
        var (sheet, facebook, twitter, instagram) = CorvanShareControl.PopupSharers(Place);
        popup.BindEvent(ResultSharePopup.EVENT.Share, (_, full) => Share(full, sheet));
        popup.BindEvent(ResultSharePopup.EVENT.ShareFacebook, (_, full) => Share(full, facebook));
        popup.BindEvent(ResultSharePopup.EVENT.ShareTwitter, (_, full) => Share(full, twitter));
        popup.BindEvent(ResultSharePopup.EVENT.ShareInstagram, (_, full) => Share(full, instagram));
        popup.BindEvent(ResultSharePopup.EVENT.Save, (_, full) =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            LoadingIndicator.Active();
            // The result arrives through the callback, so the loading indicator ends there,
            // whether or not the save succeeded; only a success brings the toast. The last two
            // arguments let the save hide the popup and show it again.
            CorvanShareControl.SaveImage(Place, Chosen(full), SaveName(TimeControl.CurrentTime), saved =>
            {
                LoadingIndicator.Complete();
                // Above the popup, which fills the middle of the screen, so that the word covers none of its buttons.
                if (saved)
                    Toast.ActiveAtTop(LocaleControl.GetString(LocaleCodes.SHARE_SAVED));
            }, () => popup.Hide(), () => popup.Show());
        });
    }

    void Share(object? full, Action<Texture?> share)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        LoadingIndicator.Active();
        share(Chosen(full));
        LoadingIndicator.Complete();
    }

    /// <summary>
    /// The flag arrives as an object, and only a boxed true picks the full picture; null or
    /// anything else gives the trimmed one.
    /// </summary>
    Texture? Chosen(object? full) => full is true ? fullCaptureImage : eraseTopBottomImage;

    /// <inheritdoc cref="CorvanShareControl.SaveName"/>
    public static string SaveName(DateTime now) => CorvanShareControl.SaveName(now);

    void OnClosed()
    {
        // Must run before Close, which clears mPopup. The ?. covers a popup that closes without
        // ever having been bound.
        foreach (var what in Enum.GetValues<ResultSharePopup.EVENT>())
            mPopup?.RemoveEvent(what);
        // Cleared before it is invoked, so a completion that leads back here cannot run twice. It
        // runs while the pictures are still held, as they are released only afterwards.
        var then = completeCallback;
        completeCallback = null;
        then?.Invoke();
        fullCaptureImage?.Release();
        eraseTopBottomImage?.Release();
        (fullCaptureImage, eraseTopBottomImage) = (null, null);
        CorvanShareControl.Clear();
        Close();
    }
}
