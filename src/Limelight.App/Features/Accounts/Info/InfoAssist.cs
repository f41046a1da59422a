/*
 * Opens the player's info popup and keeps the state of one opening. Open reuses or creates the
 * single Instance, then OpenInfoPopup waits for the statistics and the background before it opens
 * the popup, whose pages ask for their content through the functions in MakeParams. OnLoaded binds
 * the taps; OnClosed unbinds them, tells the caller whether the player left for another screen,
 * and drops the Instance. The rankings are read once per opening, so both pages work from the same
 * records.
 */
using System.Collections;
using System.Globalization;
using Limelight.Features.ArtistContent;
using Limelight.Features.Leagues;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Accounts;

/// <summary>
/// The player's info: loads the statistics, fetches the background, opens the two pages and serves their taps, each of which either
/// hides the popup for a flow of its own or leaves for another screen.
/// </summary>
public sealed partial class InfoAssist
{
    public delegate void CompleteCallback(bool isChangeScene);

    const int NotAvailableGroupCode = 9999, LightFromClass = 11;

    public static InfoAssist? Instance { get; private set; }

    /// <summary>Set when the player leaves for the card book from here; the card book opens this again on its way back.</summary>
    public static bool SavedInfoPopup { get; set; }

    CompleteCallback? completeCallback;
    InfoPopup? mPopup;
    LeagueControl.WeeklyRanking? ranking;
    ArenaControl.ArenaWeeklyRanking? arenaRanking;
    bool isChangeScene;
    InfoBasicView? basicView;

    public InfoBasicView.Params? InfoBasicParams { get; private set; }
    public InfoStatisticsView.Params? InfoStatisticsParams { get; private set; }

    public static void Open(CompleteCallback? callback)
    {
        // An Instance left from an opening that has not closed is used again, and its callback is
        // replaced.
        Instance ??= new InfoAssist();
        SavedInfoPopup = false;
        Instance.OpenInfoPopup(callback);
    }

    /// <summary>
    /// Only drops the references; it neither closes the popup nor runs the callback.
    /// </summary>
    public static void Close()
    {
        if (Instance is { } assist)
            (assist.mPopup, assist.InfoBasicParams, assist.InfoStatisticsParams) = (null, null, null);
        Instance = null;
    }

    void OpenInfoPopup(CompleteCallback? callback)
    {
        (ranking, arenaRanking, isChangeScene, completeCallback) = (LeagueControl.MyRanking, ArenaControl.MyRanking, false, callback);
        LoadingIndicator.Active();
        // The pages read their figures from UserControl, so the popup opens only after the
        // statistics call has come back; its result argument is ignored.
        UserControl.GetMyStatistics(_ => CoroutineTaskManager.AddTask(FetchBackground(() =>
        {
            LoadingIndicator.Complete();
            ViewControl.OpenPopup<InfoPopup>(MakeParams(), (_, _) => OnClosed(), OnLoaded);
        })));
    }

    internal InfoPopup.Params MakeParams() => new()
    {
        icon = Text(LocaleCodes.INFO_POP_ICON),
        title = Text(LocaleCodes.INFO_POP_TITLE),
        btnOkText = Text(LocaleCodes.SETTING_POPUP_OK_TEXT),
        searchText = Text(LocaleCodes.NEW_INFO_POP_SEARCH),
        shareText = Text(LocaleCodes.NEW_INFO_POP_SHARE),
        shortCutText = Text(LocaleCodes.NEW_INFO_POP_SHORTCUT),
        onEventBasicEdit = OnEdit,
        onEventStatCardbook = OnCardBook,
        getInfoBasicParams = GetInfoBasicParams,
        getInfoStatisticsParams = GetInfoStatisticsParams,
    };

    // A failed fetch is no matter: the page loads the picture itself.
    static IEnumerator FetchBackground(Action then)
    {
        // With no background found there is nothing to wait for, and the callback runs on the
        // first step.
        if (LobbyBgDataControl.Find(UserControl.LeaderBackground) is { } background)
        {
            var path = background.BgImageLarge;
            var load = URLsControl.LoadFrom_Ram_or_File_or_Location(WWWFile.TYPE.Texture, path.Url, path.FilePath, path.Version,
                path.Locations, WWWFile.OPTION_AUTO_DELETE, WWWFile.ORDER.Foremost);
            // Waits for the end of the load without looking at its outcome, so the popup opens in
            // either case.
            while (!load.IsDone)
                yield return null;
        }
        then();
    }

    /// <summary>
    /// Each handler reads mPopup when the tap comes, not when it is bound. A key bound here must
    /// also be in the list that OnClosed removes.
    /// </summary>
    void OnLoaded(Popup popup)
    {
        mPopup = (InfoPopup)popup;
        mPopup.BindEvent(InfoPopup.EVENT.GUIDE, () => OnGuide(mPopup));
        mPopup.BindEvent(InfoPopup.EVENT.SEARCH, () => OnSearch(mPopup));
        mPopup.BindEvent(InfoPopup.EVENT.SHARE, () => OnShare(mPopup));
        mPopup.BindEvent(InfoPopup.EVENT.GO_INVENTORY, () => OnGoInventory(mPopup));
        mPopup.BindEvent(InfoPopup.EVENT.GO_BGSTORE, () => OnGoBgStore(mPopup));
    }

    void OnClosed()
    {
        foreach (var key in new[] { InfoPopup.EVENT.GUIDE, InfoPopup.EVENT.SEARCH, InfoPopup.EVENT.SHARE, InfoPopup.EVENT.GO_INVENTORY,
                     InfoPopup.EVENT.GO_BGSTORE })
            mPopup?.RemoveEvent(key);
        // The field is emptied before the call, so that a second OnClosed finds nothing to invoke.
        var callback = completeCallback;
        completeCallback = null;
        callback?.Invoke(isChangeScene);
        // Comes after the callback, which can therefore still read Instance and its params.
        Close();
    }

    static string Text(int code) => LocaleControl.GetString(code);

    static string Lines(int first, int second) => string.Format(CultureInfo.InvariantCulture, "{0}\n{1}", Text(first), Text(second));

    static string Count(int value) => Math.Max(0, value).ToCommaSeparatedStringI(3);
}
