/*
 * Takes a request for the banner board through to the board's close. Open keeps the caller's
 * callback on the shared instance and calls Start, which fetches the news; OpenBannersPopup then
 * preloads the pictures and opens the popup. The news has to come first, because the picture paths
 * are read from its banner list. The two waits each put up the loading indicator and take it down
 * again.
 */
using Limelight.Features.Lobby;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Events;

/// <summary>The event banner board: the news brought up to date, their pictures loaded, and the board opened.</summary>
public sealed class EventBannersAssist
{
    public delegate void CompleteCallback();

    CompleteCallback? completeCallback;

    public static EventBannersAssist? Instance { get; private set; }

    public static void Open(Action? callback)
    {
        var assist = Instance ??= new EventBannersAssist();
        assist.completeCallback = callback is null ? null : new CompleteCallback(callback);
        assist.Start();
    }

    /// <summary>
    /// Drops only the shared reference; a load already under way holds its own assist and still
    /// goes on to the popup.
    /// </summary>
    public static void Close() => Instance = null;

    public void Start()
    {
        LoadingIndicator.Active();
        NewsControl.GetNewsData(_ =>
        {
            LoadingIndicator.Complete();
            OpenBannersPopup();
        });
    }

    public EventBannersPopup.Params GetContantsData() => new()
    {
        icon = LocaleControl.GetString(LocaleCodes.EVENT_BANNERS_ICON),
        title = LocaleControl.GetString(LocaleCodes.EVENT_BANNERS_TITLE),
        useBlind = true,
        badgeNewText = LocaleControl.GetString(LocaleCodes.EVENT_BANNERS_BADGE_NEW),
        badgePopularText = LocaleControl.GetString(LocaleCodes.EVENT_BANNERS_BADGE_POPULAR),
        badgeDeadLimitedTitleText = LocaleControl.GetString(LocaleCodes.EVENT_BANNERS_BADGE_DEADLINE),
    };

    public void OpenBannersPopup()
    {
        LoadingIndicator.Active();
        AssetControl.PreloadTexture((NewsControl.BannerDisplayList ?? []).Select(news => (WWWFile.DownloadPath?)news.ImagePath), () =>
        {
            LoadingIndicator.Complete();
            // The caller hears when the board closes, so that a panel behind it can bring itself up to date.
            ViewControl.OpenPopup<EventBannersPopup>(GetContantsData(), (_, _) =>
            {
                // Taken out and cleared before the call, so it runs once, and a callback that
                // calls Open again can store a new one without it being wiped.
                var done = completeCallback;
                completeCallback = null;
                done?.Invoke();
            });
        });
    }
}
