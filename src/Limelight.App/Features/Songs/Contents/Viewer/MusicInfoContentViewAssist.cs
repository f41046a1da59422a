/*
 * Runs one viewing from start to finish through a single shared Instance. Start looks up the
 * content, drops the popup and video task of an earlier viewing, and opens a popup with a photo or
 * video path. Pressing Play comes back through OnPlay, which starts the coroutines that hold the
 * music down and bring it back. Finish cleans up, tells the caller and releases Instance, and the
 * coroutines take a changed Instance as their sign to stop waiting or fading.
 */
using System.Collections;
using Limelight.Ui.Popups;

namespace Limelight.Features.Songs;

/// <summary>
/// Opens one of a song's photos or videos in the viewer. The music steps aside while a video plays, and the copies made for playing are
/// removed when the viewer closes.
/// </summary>
public sealed class MusicInfoContentViewAssist
{
    Action? completeCallback;
    MusicInfoContentViewPopup? mainPopup;
    Routine? videoCheckTask;

    public static MusicInfoContentViewAssist? Instance { get; private set; }

    public MusicInfoContentViewPopup? MainPopup => mainPopup;

    public static void Open(short musicContentCode, Action? completeCallback) =>
        (Instance ??= new MusicInfoContentViewAssist()).Start(musicContentCode, completeCallback);

    /// <summary>
    /// Only lets go of the instance. The popup stays open, and a fade in progress goes straight to
    /// full volume.
    /// </summary>
    public static void Close() => Instance = null;

    void Start(short code, Action? callback)
    {
        if (MusicContentsDataControl.Find(code) is not { } content)
        {
            DebugX.LogError("Code {0}에 대한 MusicContentsData가 없습니다.", code);
            // An unknown code must not disturb a viewer that is already open, so the instance is
            // dropped only when it has no popup. The callback still runs, so the caller is not
            // left waiting.
            if (Instance == this && mainPopup is null)
                Instance = null;
            callback?.Invoke();
            return;
        }
        completeCallback = callback;
        mainPopup?.Hide();
        mainPopup = null;
        CoroutineTaskManager.RemoveTask(videoCheckTask);
        videoCheckTask = null;

        var p = new MusicInfoContentViewPopup.Params
        {
            btnOkText = LocaleControl.GetString(LocaleCodes.MUSIC_CONTENT_POPUP_OK),
            // A window is always held as the left landscape, so the upright layout turns the other way.
            rotation = new(0, 0, 90),
            onClickPlayVideo = OnPlay,
        };
        switch ((MusicContentInfo.Type)content.Type)
        {
            case MusicContentInfo.Type.Video:
                // Without a playable file no popup opens, so Finish is called here to run the
                // callback and release the instance.
                if (!PrepareVideo(content, p))
                {
                    Finish();
                    return;
                }
                break;
            case MusicContentInfo.Type.Picture:
                p.photoPath = content.ContentResource;
                break;
        }
        ViewControl.OpenPopup<MusicInfoContentViewPopup>(p, (_, _) => Finish(),
            opened => mainPopup = opened as MusicInfoContentViewPopup);
    }

    static bool PrepareVideo(MusicContentsDataControl.Data content, MusicInfoContentViewPopup.Params p)
    {
        if (AssetControl.PlayableVideo(content.ContentResource?.FilePath) is not { } playable)
            return false;
        p.videoPath = playable;
        return true;
    }

    /// <summary>
    /// The popup sets IsVideoPlaying before it calls this; otherwise VideoCheck would find no
    /// playing video and begin the fade at once.
    /// </summary>
    void OnPlay(MusicInfoContentViewPopup popup)
    {
        // A replay can come while the last fade still runs, and two checks would set the volume
        // against each other.
        CoroutineTaskManager.RemoveTask(videoCheckTask);
        videoCheckTask = CoroutineTaskManager.AddTask(VideoCheck(popup));
        CoroutineTaskManager.AddTask(BgmPlayer.ResumeAfterVideo(() => popup.IsVideoPlaying, () => Instance != this || !popup.IsAlive()));
    }

    bool FadeCancelled => Instance != this || SystemControl.IsPaused;

    // The music and the song's preview wait under the video, then the music comes back a little each frame.
    IEnumerator VideoCheck(MusicInfoContentViewPopup popup)
    {
        BgmPlayer.SetVolume(BgmPlayer.BgmSound_begin_volume);
        BusKeys.MusicContentPreviewBgm.Notify(false);
        while (popup.IsAlive() && popup.IsVideoPlaying)
            yield return null;
        // If the start were 0.25, the step 0.25 and the full volume 1, three frames would set 0.5,
        // 0.75 and 1.
        for (var volume = BgmPlayer.BgmSound_begin_volume + BgmPlayer.BgmSound_add_volume; volume <= BgmPlayer.BgmSound_volume;
             volume += BgmPlayer.BgmSound_add_volume)
        {
            // A cancelled fade sets full volume but still runs the loop to its end, so the notice
            // that lets the preview return is sent.
            BgmPlayer.SetVolume(FadeCancelled ? BgmPlayer.BgmSound_volume : volume);
            yield return null;
        }
        BusKeys.MusicContentPreviewBgm.Notify(true);
    }

    /// <summary>
    /// Runs when the popup reports its result, or directly from Start when a video cannot be
    /// prepared.
    /// </summary>
    void Finish()
    {
        AssetControl.DeleteFileVideo(AssetControl.PATH_FOLDER_VIDEO_MUSICCONTENT);
        var callback = completeCallback;
        // Emptied before the call, so a second Finish cannot run the same callback again.
        completeCallback = null;
        callback?.Invoke();
        mainPopup = null;
        // Another viewing may have its own instance by now, and that one must stay.
        if (Instance == this)
            Instance = null;
    }
}
