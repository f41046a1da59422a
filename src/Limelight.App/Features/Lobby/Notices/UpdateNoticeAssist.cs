/*
 * Shows the update notices in one popup and tells the caller when the player is done with them.
 * Open refreshes the list and either reports false at once or loads the pictures and opens the
 * popup, whose closing leads to Complete. A followed link closes the popup too, but skipComplete
 * marks that as a detour: the callback and the page index are kept, and OpenPopup runs again once
 * the link has reported back.
 */
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Lobby;

/// <summary>Shows the update notices as pages; a page's link closes them, runs, and opens them again on the same page.</summary>
public sealed class UpdateNoticeAssist
{
    public delegate void CompleteCallback(bool isOk);

    const float ReopenDelay = 0.1f;

    CompleteCallback? completeCallback;
    /// <summary>
    /// True from the following of a link until the popup is built again; meanwhile Complete does
    /// nothing.
    /// </summary>
    bool skipComplete;

    public static UpdateNoticeAssist? Instance { get; private set; }
    public static int CurrentPageIndex { get; set; }

    public static void Open(bool isForce, CompleteCallback? callback) => (Instance ??= new UpdateNoticeAssist()).Start(isForce, callback);

    public static void Close() => Instance = null;

    void Start(bool isForce, CompleteCallback? callback)
    {
        completeCallback = callback;
        UpdateNoticeControl.UpdateDisplayList();
        // Without isForce, or with nothing valid to show, the callback gets false before Open
        // returns.
        if (!isForce || !UpdateNoticeControl.IsValid)
        {
            Complete(false);
            return;
        }
        OpenPopup();
    }

    void OpenPopup()
    {
        skipComplete = false;
        var pages = UpdateNoticeControl.DisplayList.ToArray().Take(UpdateNoticeControl.DisplayList.Count).ToArray();
        var parameters = new UpdateNoticePopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.UPDATE_NOTICE_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.UPDATE_NOTICE_POP_TITLE),
            refreshTime = UpdateNoticeControl.RefreshTime,
            pageJumpComplete = _ => SoundFx.Play(AssetControl.SOUND_SLIDEGROUPLIST),
            cellParams = [.. pages.Select(notice => new UpdateNoticeCellView.Params
            {
                ImagePath = notice.ImagePath, Header = notice.Subject, Description = notice.Description,
                Uri = notice.Uri,
                External = notice.External, UriClickComplete = FollowLink,
            })],
        };
        // The popup waits for the pictures, under the loading indicator.
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(pages.Select(notice => notice.ImagePath), () =>
        {
            LoadingIndicator.Complete();
            ViewControl.OpenPopup<UpdateNoticePopup>(parameters, (_, _) => Complete(true));
        });
    }

    void FollowLink(string? link, bool external)
    {
        if (string.IsNullOrEmpty(link))
            return;
        // Must be set before the popup closes; otherwise its close callback would tell the caller
        // that all is done and send the pages back to the first.
        skipComplete = true;
        PopupRoot.Instance?.ClosePopupForce();
        // Taken before the link runs, since the link itself may change the scene; in that case the
        // notices stay closed.
        var scene = SceneControl.SceneId;
        var reported = false;
        UriExecuteControl.OpenUri(link, external, _ =>
        {
            // Only the first report counts, and only in the scene that the link was followed from.
            if (reported)
                return;
            reported = true;
            if (SceneControl.SceneId != scene)
                return;
            Wait.Active(ReopenDelay, false, _ => OpenPopup());
        }, null);
    }

    void Complete(bool isOk)
    {
        if (skipComplete)
            return;
        // The callback is cleared before it is called, so it runs once at most, and one that calls
        // Open again doesn't have its new callback wiped.
        var done = completeCallback;
        completeCallback = null;
        // Only a real end goes back to the first page; a link's detour returns before this line.
        CurrentPageIndex = 0;
        done?.Invoke(isOk);
    }
}
