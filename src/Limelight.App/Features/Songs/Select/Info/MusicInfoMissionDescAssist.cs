/*
 * Opens the mission popup of a locked extra and reports through a callback whether its link was
 * followed. Start resets the state, gathers the mission's text, progress and target, and opens the
 * popup; once it is loaded, its shortcut event is bound to OnMissionShortCut. The flag uriOn
 * carries the answer from there to Finish.
 */
using System.Globalization;
using Limelight.PlatformServices;
using Limelight.Ui.Popups;

namespace Limelight.Features.Songs;

/// <summary>Shows the mission of a locked extra, and tells whether the player followed its link.</summary>
public sealed class MusicInfoMissionDescAssist
{
    public static MusicInfoMissionDescAssist? Instance { get; private set; }

    Action<bool>? completeCallback;
    MusicInfoMissionDescPopup? mPopup;
    short contentCode;
    bool uriOn;

    public static void Open(short contentCode, Action<bool>? completeCallback)
    {
        Instance ??= new MusicInfoMissionDescAssist();
        Instance.Start(contentCode, completeCallback);
    }

    void Start(short code, Action<bool>? callback)
    {
        (completeCallback, contentCode, uriOn) = (callback, code, false);
        var content = MusicContentsDataControl.Find(code);
        // A missing mission record or extra counts as 0, which GaugeValue turns into an empty
        // gauge.
        var progress = MusicContentsMissionControl.Find(code)?.info.progress ?? 0;
        var target = content?.MissionValue ?? 0;
        var p = new MusicInfoMissionDescPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.MUSIC_CONTENT_NOTICE_POPUP_TITLE),
            messageList = [content?.MissionDesc, Progress(progress, target),
                LocaleControl.GetString(LocaleCodes.MUSIC_CONTENT_POPUP_DESC_CONTENT_UNLOCK)],
            btnOkText = LocaleControl.GetString(LocaleCodes.MUSIC_CONTENT_POPUP_OK),
            gaugeValue = GaugeValue(progress, target),
        };
        ViewControl.OpenPopup<MusicInfoMissionDescPopup>(p, (_, _) => Finish(), popup =>
        {
            mPopup = popup as MusicInfoMissionDescPopup;
            mPopup?.BindEvent(MusicInfoMissionDescPopup.EVENT.MissionShortCut, OnMissionShortCut);
        });
    }

    public static string Progress(int progress, int target) =>
        $"{progress.ToSeparatedString(',', 3, false, 0)}/{target.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>
    /// The cast comes before the division to keep the fraction: 30 of 120 gives 0.25, where whole
    /// numbers would give 0. A target of 0 skips the division.
    /// </summary>
    public static float GaugeValue(int progress, int target) => target > 0 ? (float)progress / target : 0;

    void OnMissionShortCut()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        var uri = MusicContentsDataControl.Find(contentCode)?.URI;
        // Without a link the popup stays open and uriOn stays false.
        if (string.IsNullOrEmpty(uri))
            return;
        // Set before Close, because Finish passes this flag to the caller.
        uriOn = true;
        mPopup?.Close();
        UriExecuteControl.OpenUri(uri);
    }

    void Finish()
    {
        mPopup?.RemoveEvent(MusicInfoMissionDescPopup.EVENT.MissionShortCut);
        completeCallback?.Invoke(uriOn);
        Instance = null;
    }
}
