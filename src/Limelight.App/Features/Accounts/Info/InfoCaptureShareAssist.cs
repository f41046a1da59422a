/*
 * Opens the share popup for the player's info, takes a picture of each page and hands the chosen
 * one to a sharer or to the save routine. Open makes the Instance if there is none and starts it;
 * the popup's load callback then binds the buttons and schedules the statistics capture, while the
 * card page is captured when the toggle first brings it up. Captures run as end-of-frame
 * coroutines, and isCapturing holds Share and Save back until the picture is stored. Closing the
 * popup runs the completion callback, releases both pictures and drops the Instance.
 */
using System.Collections;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>Captures a page of the player's info once, when it is first chosen, and shares or saves that picture.</summary>
public sealed class InfoCaptureShareAssist
{
    const CorvanShareControl.Place Place = CorvanShareControl.Place.MyInfo;
    /// <summary>
    /// Wait between the popup's load and the first capture, which takes the statistics page because
    /// the popup opens on it.
    /// </summary>
    const float FirstCaptureDelay = 0.35f;

    public static InfoCaptureShareAssist? Instance { get; private set; }

    Action? completeCallback;
    InfoCaptureSharePopup? mPopup;
    Texture? capImgDefault, capImgStatistics;
    /// <summary>
    /// True from the request for a capture until its picture is stored; Share and Save do nothing
    /// meanwhile.
    /// </summary>
    bool isCapturing;

    public static void Open(Action? completeCallback) => (Instance ??= new InfoCaptureShareAssist()).Start(completeCallback);

    public static void Close()
    {
        if (Instance is not null)
            Instance.mPopup = null;
        Instance = null;
    }

    void Start(Action? callback)
    {
        (completeCallback, capImgDefault, capImgStatistics) = (callback, null, null);
        var info = InfoAssist.Instance;
        ViewControl.OpenPopup<InfoCaptureSharePopup>(new InfoCaptureSharePopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.NEW_INFO_POP_SHARING),
            infoBasicViewParams = info?.InfoBasicParams,
            InfoStatisticsViewParams = info?.InfoStatisticsParams,
            capStateToggleName = LocaleControl.GetString(LocaleCodes.NEW_INFO_POP_SHARE_STATISTICS),
            onChangeView = OnChangeView,
        }, (_, _) => OnClosed(), popup => OnLoaded((InfoCaptureSharePopup)popup));
    }

    void OnLoaded(InfoCaptureSharePopup popup)
    {
        // Until this is set OnChangeView returns early, so a page change reported before this
        // point takes no picture.
        mPopup = popup;
        popup.BindEvent(InfoCaptureSharePopup.EVENT.ChangeCaptureState, () => SoundFx.Play(AssetControl.SOUND_SELECT));
        var (sheet, facebook, twitter, instagram) = CorvanShareControl.PopupSharers(Place);
        popup.BindEvent(InfoCaptureSharePopup.EVENT.Share, (_, basic) => Share(basic, sheet));
        popup.BindEvent(InfoCaptureSharePopup.EVENT.ShareFacebook, (_, basic) => Share(basic, facebook));
        popup.BindEvent(InfoCaptureSharePopup.EVENT.ShareTwitter, (_, basic) => Share(basic, twitter));
        popup.BindEvent(InfoCaptureSharePopup.EVENT.ShareInstagram, (_, basic) => Share(basic, instagram));
        popup.BindEvent(InfoCaptureSharePopup.EVENT.Save, (_, basic) => Save(popup, basic is true));
        Wait.Active(FirstCaptureDelay, false, _ => Capture(popup.CaptureAreaStatistics, image => capImgStatistics = image));
    }

    void OnChangeView(bool isDefault)
    {
        if (mPopup is null)
            return;
        // A null field means the page has no picture yet. Once its picture is kept, toggling away
        // and back takes no second one.
        if (isDefault && capImgDefault is null)
            Capture(mPopup.CaptureAreaDefault, image => capImgDefault = image);
        else if (!isDefault && capImgStatistics is null)
            Capture(mPopup.CaptureAreaStatistics, image => capImgStatistics = image);
    }

    void Capture(Transform area, Action<Texture> keep)
    {
        isCapturing = true;
        CoroutineTaskManager.AddTask(CaptureTask(area, image =>
        {
            keep(image);
            isCapturing = false;
        }));
    }

    /// <summary>The area's pixels at the end of the frame, as a picture of its own.</summary>
    public static IEnumerator CaptureTask(Transform area, Action<Texture> callback)
    {
        // A page switched on earlier in this frame is not drawn yet, so the pixels are read after
        // the frame has ended.
        yield return Yield.EndOfFrame;
        var rect = area.WorldRect;
        // The size is the difference of the two corners in pixels: corners at (100, 50) and (480,
        // 290) give a picture of 380 by 240.
        var (min, max) = (Screen.ToPixels(rect.Min), Screen.ToPixels(rect.Max));
        callback(TouchEffect.CaptureArea(min.X, min.Y, max.X - min.X, max.Y - min.Y));
    }

    /// <summary>
    /// Anything but true, null included, picks the statistics picture.
    /// </summary>
    Texture? Chosen(object? basic) => basic is true ? capImgDefault : capImgStatistics;

    void Share(object? basic, Action<Texture?> share)
    {
        if (isCapturing || Chosen(basic) is not { } image)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        LoadingIndicator.Active();
        share(image);
        LoadingIndicator.Complete();
    }

    void Save(InfoCaptureSharePopup popup, bool basic)
    {
        if (isCapturing || Chosen(basic) is not { } image)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        LoadingIndicator.Active();
        // The result arrives in the callback, so the busy ring is completed there and not after
        // this call.
        CorvanShareControl.SaveImage(Place, image, SaveName(TimeControl.CurrentTime), saved =>
        {
            LoadingIndicator.Complete();
            if (saved)
                Toast.ActiveAtTop(LocaleControl.GetString(LocaleCodes.SHARE_SAVED));
        }, popup.Hide, popup.Show);
    }

    /// <inheritdoc cref="CorvanShareControl.SaveName"/>
    public static string SaveName(DateTime now) => CorvanShareControl.SaveName(now);

    void OnClosed()
    {
        // Has to come before Close, which sets mPopup to null.
        foreach (var what in Enum.GetValues<InfoCaptureSharePopup.EVENT>())
            mPopup?.RemoveEvent(what);
        // The field is emptied before the call, so a callback that leads back here is not run
        // twice.
        var then = completeCallback;
        completeCallback = null;
        then?.Invoke();
        capImgDefault?.Release();
        capImgStatistics?.Release();
        (capImgDefault, capImgStatistics) = (null, null);
        CorvanShareControl.Clear();
        Close();
    }
}
