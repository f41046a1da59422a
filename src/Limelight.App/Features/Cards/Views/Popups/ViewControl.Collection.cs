/*
 * Opens the card book directly while live themes are closed, and otherwise a popup that offers
 * both books. Either book opens through a cached action that shows the loading indicator and then
 * asks the current scene to change. The caller's callback follows the direct opening or a close by
 * the user, while openCallBack runs only after a choice in the popup.
 */
using Limelight.Features.ArtistContent;
using Limelight.Features.Cards;
using Limelight.Ui.Overlays;

namespace Limelight.Ui.Popups;

// The way into the player's collection: the card book, or the live-theme book when live themes are open.
public static partial class ViewControl
{
    /// <summary>
    /// Each action is created on first request and then reused, so callers get the same delegate.
    /// </summary>
    static Action? openCardBook, openLiveThemeBook;

    public static void OpenMyCollectionPopupOrCardBookScene(Action? callback, Action? openCallBack)
    {
        if (!LiveThemeControl.IsLiveThemeOpen)
        {
            // OpenCardBook only returns the action; the second pair of parentheses runs it.
            OpenCardBook()();
            callback?.Invoke();
            return;
        }
        var p = new SelectMyCollectionPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.LOBBY_MYCOLLECTION_BUTTON_TEXT),
            icon = LocaleControl.GetString(LocaleCodes.MYCOLLECTION_TITLE_ICON),
            liveThemeBookText = LocaleControl.GetString(LocaleCodes.LOBBY_LIVETHEMEBOOK_BUTTON_TEXT),
            liveThemeBookNewMark = LiveThemeControl.IsNew,
            cardBookText = LocaleControl.GetString(LocaleCodes.LOBBY_CARDBOOK_BUTTON_TEXT),
            cardBookNewMark = CardBookControl.IsCollectionNewMark || CardBookControl.IsGroupNewMark,
            liveThemeBookCallback = () =>
            {
                OpenLiveThemeBook()();
                openCallBack?.Invoke();
            },
            cardBookCallback = () =>
            {
                OpenCardBook()();
                openCallBack?.Invoke();
            },
        };
        OpenPopup<SelectMyCollectionPopup>(p, (_, result) =>
        {
            // A popup that closes without a user action leaves the callback uncalled.
            if (result.isUserAction)
                callback?.Invoke();
        });
    }

    /// <summary>Shows the player's own card book, sorted.</summary>
    public static Action OpenCardBook() => openCardBook ??= () =>
    {
        // Set before the scene is requested. If MyInfo is null the sort is skipped, but the scene
        // is still requested.
        CardBookControl.SharedInfo = CardBookControl.MyInfo;
        CardBookControl.SharedInfo?.Sort();
        LoadingIndicator.Active();
        SceneControl.SceneInstance?.SetStateOpenScene(SceneControl.SCENE_TYPE.CardBook);
    };

    public static Action OpenLiveThemeBook() => openLiveThemeBook ??= () =>
    {
        LoadingIndicator.Active();
        SceneControl.SceneInstance?.SetStateOpenScene(SceneControl.SCENE_TYPE.LiveThemeBook);
    };
}
