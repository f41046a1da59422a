/*
 * Runs one clean-up from question to answer. Open reuses or creates the shared Instance; Start
 * lists the old sound and picture files and opens ClearDataPopup with their total size. A refusal
 * reports false at once; OK deletes the same two lists in a coroutine behind the loading indicator
 * and then reports true. Both ways end in Complete.
 */
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>Frees room by deleting the older cached song sounds and pictures, after showing how much that frees.</summary>
public sealed class ClearDataAssist
{
    public delegate void CompleteCallback(bool clear);

    public static ClearDataAssist? Instance { get; private set; }

    CompleteCallback? completeCallback;

    public static void Open(CompleteCallback? callback) => (Instance ??= new ClearDataAssist()).Start(callback);

    public static void Close() => Instance = null;

    void Start(CompleteCallback? callback)
    {
        completeCallback = callback;
        // The first files of a folder are the starter songs', and the newest are those most likely to be played again.
        var (skip, keep) = (2 * SystemControl.BaseSoundFile, 2 * SystemControl.SaveSoundFile);
        // The lists are taken once, so the size shown in the popup and the files deleted after OK
        // come from the same selection.
        var sounds = AssetControl.GetFileInfoOld(AssetControl.PATH_FOLDER_SOUND, skip, keep);
        var images = AssetControl.GetFileInfoOld(AssetPathControl.PATH_FOLDER_IMAGE_MUSIC, skip, keep);
        var parameters = new ClearDataPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.CLEARDATA_ICON),
            title = LocaleControl.GetString(LocaleCodes.CLEARDATA_TITLE),
            message = LocaleControl.GetString(LocaleCodes.CLEARDATA_MSG),
            btnOkText = LocaleControl.GetString(LocaleCodes.CLEARDATA_OK),
            clearText = LocaleControl.GetString(LocaleCodes.CLEARDATA_CLEAR_TEXT),
            clearMemorySize = AssetControl.GetFileSize(sounds) + AssetControl.GetFileSize(images),
        };
        ViewControl.OpenPopup<ClearDataPopup>(parameters, (_, result) =>
        {
            if (!result.isOk)
            {
                Complete(false);
                return;
            }
            LoadingIndicator.Active();
            CoroutineTaskManager.AddTask(AssetControl.DeleteFile(sounds, images, _ =>
            {
                LoadingIndicator.Complete();
                Complete(true);
            }));
        });
    }

    void Complete(bool clear)
    {
        // The callback is copied and both fields are cleared before it is called, so a caller that
        // opens the clean-up again from inside its callback gets a new instance, and its new
        // callback is not wiped.
        var callback = completeCallback;
        (completeCallback, Instance) = (null, null);
        callback?.Invoke(clear);
    }
}
