/*
 * Runs one portrait at a time: Open reuses or creates the single Instance, checks the card's video
 * settings, builds the popup's parameters and opens it. When play is pressed the popup calls
 * OnPlay, which checks the grade, starts the video and adds a coroutine that keeps the music down
 * and fades it back afterwards. The notices, a failed preparation and the popup's own close all
 * end in Finish, which clears the state and calls the caller back. Close only drops Instance, and
 * the coroutine notices that on a later frame.
 */
using System.Collections;
using Limelight.Ui.Popups;

namespace Limelight.Features.Cards;

/// <summary>
/// Shows one card as its portrait. The player's own card may bring its zoom-up picture, or its video with a still; the music steps
/// aside while a video plays, and the copies made for playing are removed when the portrait closes.
/// </summary>
public sealed class CardPortraitAssist
{
    Action? completeCallback;
    CardPortraitPopup? mainPopup;
    CardControl.Data data = null!;
    CardGrade grade;
    Routine? videoCheckTask;

    public static CardPortraitAssist? Instance { get; private set; }

    public CardPortraitPopup? MainPopup => mainPopup;

    public static void Open(CardControl.Data data, CardLargeView.Params? cardLargeParam, Action? callback, bool isMe) =>
        (Instance ??= new CardPortraitAssist()).Start(data, cardLargeParam, callback, isMe);

    public static void Close() => Instance = null;

    void Start(CardControl.Data card, CardLargeView.Params? face, Action? callback, bool isMe)
    {
        completeCallback = callback;
        mainPopup?.Hide();
        // A check left from an earlier portrait on this instance would go on setting the volume,
        // so it is removed first.
        CoroutineTaskManager.RemoveTask(videoCheckTask);
        (data, grade) = (card, (CardGrade)(face?.tier ?? (int)CardGrade.C));

        // A video and its preview have to be on together; with just one of them a notice takes the
        // portrait's place, for another player's card too, and Finish runs when it closes.
        if (card.ZoomUpVideoOn && !card.ZoomUpVideoPreviewOn)
        {
            ViewControl.OpenLocalePopup(PopupCodes.CARD_ZOOM_UP_NO_PREVIEW, _ => Finish());
            return;
        }
        if (!card.ZoomUpVideoOn && card.ZoomUpVideoPreviewOn)
        {
            ViewControl.OpenLocalePopup(PopupCodes.CARD_ZOOM_UP_NO_VIDEO, _ => Finish());
            return;
        }

        var p = MakeParams(card, face, isMe);
        // No playable video means no portrait at all, but the caller still gets its callback.
        if (p.videoOn && !PrepareVideo(card, p))
        {
            Finish();
            return;
        }
        ViewControl.OpenPopup<CardPortraitPopup>(p, (_, _) => Finish(), opened => mainPopup = opened as CardPortraitPopup);
    }

    CardPortraitPopup.Params MakeParams(CardControl.Data card, CardLargeView.Params? face, bool isMe)
    {
        var p = new CardPortraitPopup.Params
        {
            btnOkText = LocaleControl.GetString(LocaleCodes.CLIENT_SECURITY_OK),
            cardLargeParam = face,
            videoOn = isMe && card.ZoomUpVideoOn,
            videoSoundOn = card.ZoomUpCardVideoSound,
            onClickPlayVideo = OnPlay,
        };
        // secondImgPath decides what the popup shows: the video's still, the zoom-up picture or,
        // when it stays null, the plain large face, as for another player's card.
        if (p.videoOn)
            p.secondImgPath = card.ZoomUpCardVideoPreviewPath;
        else if (isMe && card.ZoomUpImageOn)
        {
            p.secondArtistPath = card.Artist?.ArtistNameImageZoomPath;
            p.secondThemePath = card.Theme?.ZoomNameImagePath;
            p.secondImgPath = card.ZoomUpCardImagePath;
            p.secondFramePath = card.ThemeType?.GetGradeImagePath(grade, ThemeTypeControl.TYPE.Zoom);
            p.isTierR = grade == CardGrade.R;
        }
        if (isMe && (card.Theme?.IsSpecialType ?? false) && grade < card.ZoomUpCardVideoUnlock && card.ZoomUpCardVideoDes > 0)
            p.message = LocaleControl.GetString(card.ZoomUpCardVideoDes);
        return p;
    }

    static bool PrepareVideo(CardControl.Data card, CardPortraitPopup.Params p)
    {
        if (AssetControl.PlayableVideo(card.ZoomUpCardVideoPath?.FilePath) is not { } playable)
            return false;
        p.videoPath = playable;
        return true;
    }

    void OnPlay(CardPortraitPopup popup, Action enablePlay)
    {
        // Playing needs a grade at or above the unlock grade; below it the portrait hides behind
        // the notice and returns when that closes.
        if (grade < data.ZoomUpCardVideoUnlock)
        {
            popup.Hide();
            ViewControl.OpenNoticePopup_Portrait(new Popup.Params
            {
                title = LocaleControl.GetString(LocaleCodes.UNKNOWN_NOTICE_TITLE),
                message = data.ZoomUpCardVideoDes > 0 ? LocaleControl.GetString(data.ZoomUpCardVideoDes) : null,
                btnOkText = LocaleControl.GetString(LocaleCodes.UNKNOWN_NOTICE_BTN1),
            }, _ => popup.Show());
            return;
        }
        // Has to come before VideoCheck starts: it sets IsVideoPlaying, and without that the check
        // would skip its wait and begin the fade at once.
        enablePlay();
        BgmPlayer.SetVolume(BgmPlayer.BgmSound_begin_volume);
        CoroutineTaskManager.RemoveTask(videoCheckTask);
        videoCheckTask = CoroutineTaskManager.AddTask(VideoCheck(popup));
        if (popup.VideoSoundOn)
            CoroutineTaskManager.AddTask(BgmPlayer.ResumeAfterVideo(() => popup.IsVideoPlaying,
                () => Instance != this || !popup.IsAlive()));
    }

    bool FadeCancelled => Instance != this || SystemControl.IsPaused;

    // The music waits under the video, then comes back a little each frame; a portrait that goes away mid-fade leaves it whole.
    IEnumerator VideoCheck(CardPortraitPopup popup)
    {
        BgmPlayer.SetVolume(BgmPlayer.BgmSound_begin_volume);
        while (popup.IsAlive() && popup.IsVideoPlaying)
        {
            if (FadeCancelled)
                yield break;
            yield return null;
        }
        for (var volume = BgmPlayer.BgmSound_begin_volume; volume <= BgmPlayer.BgmSound_volume; volume += BgmPlayer.BgmSound_add_volume)
        {
            if (FadeCancelled)
            {
                // On a pause the volume is left alone; when the portrait has gone it jumps to
                // full, as no later frame of this routine will finish the fade.
                if (!SystemControl.IsPaused)
                    BgmPlayer.SetVolume(BgmPlayer.BgmSound_volume);
                yield break;
            }
            BgmPlayer.SetVolume(volume);
            yield return null;
        }
    }

    void Finish()
    {
        AssetControl.DeleteFileVideo(AssetControl.PATH_FOLDER_VIDEO_CARD);
        // Taken out and cleared before the call, so that a callback which opens another portrait
        // does not have its new state wiped.
        var callback = completeCallback;
        completeCallback = null;
        mainPopup = null;
        // Close may have dropped this instance and a later Open made another, which must not be
        // cleared here.
        if (Instance == this)
            Instance = null;
        callback?.Invoke();
    }
}
