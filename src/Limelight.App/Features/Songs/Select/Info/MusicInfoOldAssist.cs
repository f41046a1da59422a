/*
 * Opens the facts popup for a song without extras and calls back when it is over. Start looks up
 * the song, fills the parameters, preloads the album image and then opens the popup. Complete
 * serves both the closed popup and the unknown song, and the caller gets true either way.
 */
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Songs;

/// <summary>Opens the facts of a song that has no extras.</summary>
public sealed class MusicInfoOldAssist
{
    public static MusicInfoOldAssist? Instance { get; private set; }

    Action<bool>? completeCallback;

    public static void Open(short musicCode, Action<bool>? callback)
    {
        Instance ??= new MusicInfoOldAssist();
        Instance.Start(musicCode, callback);
    }

    public void Start(short musicCode, Action<bool>? callback)
    {
        completeCallback = callback;
        if (MusicControl.GetData(musicCode) is not { } song)
        {
            Complete();
            return;
        }
        var texts = LocalePopupControl.Find(PopupCodes.MUSIC_INFO_POPUP);
        var p = new MusicInfoOldPopup.Params { title = texts?.Title, btnOkText = texts?.GetButton(0) };
        // Runs before the preload below, which reads the album image from p.
        MusicInfoSheet.Fill(p, song);
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(p.albumImage, () =>
        {
            LoadingIndicator.Complete();
            ViewControl.OpenPopup<MusicInfoOldPopup>(p, (_, _) => Complete());
        });
    }

    void Complete()
    {
        completeCallback?.Invoke(true);
        Close();
    }

    public static void Close() => Instance = null;
}
