/*
 * Runs the extras popup of a song from the mission check to the closing callback. Start checks the
 * missions and reloads the user's extras, then Build turns the tabs into popup parameters and
 * opens the popup after a texture preload. OnLoaded selects the first tab and writes the collected
 * count; afterwards OnTabChanged makes the rows and OnClickItemSlot acts on a slot's status. These
 * steps share tabList, contentsList and itemParamList, and tab indexes are positions in tabList,
 * whose last entry is the facts tab. Finish detaches the refresh handler, reports back and clears
 * the state.
 */
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Songs;

/// <summary>
/// The song information of a song with extras: claims the extras whose missions are done, opens the tabbed popup on the first tab that
/// has any, and leads from an extra to its mission, its unlocking or its viewer.
/// </summary>
public sealed class MusicInfoAssist
{
    /// <summary>
    /// Code of the facts tab that Build appends. It gets an empty list in contentsList, so no tab
    /// with extras may use the same code.
    /// </summary>
    public const short MUSIC_INFO_TAB_CODE = 9999;
    public const int MAX_ITEMS_PER_CELLVIEW = 5;
    const int Locked = 0, Unlockable = 1, Owned = 2;

    public static MusicInfoAssist? Instance { get; private set; }

    Action<bool>? completeCallback;
    MusicInfoPopup? mPopup;
    /// <summary>
    /// Positions in tabList; -1 means that no tab is chosen yet.
    /// </summary>
    int firstToggleIndex = -1, currentToggleIndex = -1;
    List<MusicContentsTabDataControl.Data> tabList = [];
    Dictionary<short, List<MusicContentsDataControl.Data>> contentsList = [];
    /// <summary>
    /// Rows of the extras tab drawn last; going to the facts tab leaves them untouched.
    /// </summary>
    List<MusicInfoContentsCellView.Params> itemParamList = [];
    short musicCode;

    public int CurrentToggleIndex => currentToggleIndex;
    public int FirstToggleIndex => firstToggleIndex;
    public IReadOnlyList<MusicInfoContentsCellView.Params> Rows => itemParamList;

    public static void Open(short musicCode, Action<bool>? callback)
    {
        Instance ??= new MusicInfoAssist();
        Instance.Start(musicCode, callback);
    }

    void Start(short code, Action<bool>? callback)
    {
        (musicCode, completeCallback) = (code, callback);
        LoadingIndicator.Active();
        // Both outcomes lead to Build, so a failed check does not keep the popup from opening. The
        // user's extras are reloaded only after a successful check, and Build follows whatever
        // that reload returns.
        MusicContentsMissionControl.CheckActiveRewardMission(result =>
        {
            if (result != ResponseCode.OK)
            {
                LoadingIndicator.Complete();
                Build();
                return;
            }
            UserControl.GetUserMusicContentsStatus(_ =>
            {
                LoadingIndicator.Complete();
                Build();
            });
        });
    }

    public static void Close()
    {
        if (Instance is not { } assist)
            return;
        assist.tabList.Clear();
        assist.contentsList.Clear();
        assist.itemParamList.Clear();
        assist.mPopup = null;
        Instance = null;
    }

    void Build()
    {
        // With no song to show, the run ends here and the callback is still called.
        if (MusicControl.GetData(musicCode) is not { } song)
        {
            Finish();
            return;
        }
        var p = new MusicInfoPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.MUSIC_CONTENT_POPUP_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.MUSIC_CONTENT_POPUP_OK),
            onTabChanged = index => OnTabChanged(index, withSound: true),
        };
        (firstToggleIndex, currentToggleIndex) = (-1, -1);
        (tabList, contentsList, itemParamList) = ([], [], []);
        List<WWWFile.DownloadPath?> preload = [song.AlbumImagePath];
        // A song with no tabs of its own skips the loop and gets the facts tab alone.
        foreach (var tab in MusicContentsTabDataControl.Find(musicCode) ?? [])
        {
            // Each tab adds one entry to tabList, p.tabList and p.tabActiveList in the same order,
            // because the popup reports a tab by position, not by code.
            tabList.Add(tab);
            var contents = MusicContentsDataControl.FindList(tab.Code);
            contentsList[tab.Code] = contents;
            preload.AddRange(contents.Select(content => content.PreviewImage));
            p.tabList[tab.Code] = tab.TabName;
            p.tabActiveList.Add(contents.Count > 0);
            // Takes the first tab that has extras: with 0, 3 and 2 extras the index is 1. The
            // facts tab would then sit at 3.
            if (firstToggleIndex < 0 && contents.Count > 0)
                firstToggleIndex = tabList.Count - 1;
        }
        tabList.Add(new MusicContentsTabDataControl.Data(MUSIC_INFO_TAB_CODE));
        contentsList[MUSIC_INFO_TAB_CODE] = [];
        p.tabList[MUSIC_INFO_TAB_CODE] = LocalePopupControl.Find(PopupCodes.MUSIC_INFO_POPUP)?.Title ?? "";
        p.tabActiveList.Add(true);
        // No tab has extras, so the popup starts on the facts tab just added.
        if (firstToggleIndex < 0)
            firstToggleIndex = tabList.Count - 1;
        MusicInfoSheet.Fill(p, song);

        LoadingIndicator.Active();
        AssetControl.PreloadTexture(preload, () =>
        {
            LoadingIndicator.Complete();
            ViewControl.OpenPopup<MusicInfoPopup>(p, (_, _) => Finish(), OnLoaded);
        });
    }

    void OnLoaded(Popup popup)
    {
        // Must be set before OnTabChanged, which returns at once while there is no popup.
        mPopup = popup as MusicInfoPopup;
        BusKeys.MusicContentRefresh.Add(OnContentsRefresh);
        OnTabChanged(firstToggleIndex, withSound: false);
        // Counts over all tabs, not just the open one: 3 owned out of 8 reads "3/8". The facts tab
        // adds nothing, as its list is empty.
        var all = contentsList.Values.SelectMany(list => list).ToList();
        mPopup?.ChangeCollectCountText($"{all.Count(content => UserControl.IsHaveMusicContent(content.Code))}/{all.Count}");
    }

    void OnTabChanged(int index, bool withSound)
    {
        // Choosing the open tab again would only rebuild the same rows.
        if (index == currentToggleIndex || mPopup is null)
            return;
        if (withSound && currentToggleIndex != -1)
            SoundFx.Play(AssetControl.SOUND_SELECT);
        currentToggleIndex = index;
        mPopup.ChangeState(index);
        // The facts tab has no rows to build; ChangeState has already brought up the sheet.
        if (index == tabList.Count - 1)
            return;
        var items = contentsList.GetValueOrDefault(tabList[index].Code, []).Select(content =>
        {
            // An extra without a user record counts as locked. Unlockable gives the new dot and no
            // lock, and Owned gives neither.
            var status = UserControl.GetMusicContentInfo(content.Code)?.status;
            return new MusicInfoContentsItemView.Params
            {
                contentCode = content.Code,
                photoImg = content.PreviewImage,
                name = content.ContentName,
                isNew = status == Unlockable,
                isLock = status is null or Locked,
            };
        });
        // Twelve extras become rows of 5, 5 and 2, so the last row may be short.
        itemParamList = [.. ToRows(items).Select(row => new MusicInfoContentsCellView.Params { itemParamsList = row, onClickSlot = OnClickItemSlot })];
        mPopup.RefreshScroller(itemParamList);
    }

    /// <summary>Cuts a tab's extras into rows of five.</summary>
    public static List<List<T>> ToRows<T>(IEnumerable<T> items) => [.. items.Chunk(MAX_ITEMS_PER_CELLVIEW).Select(row => row.ToList())];

    public void OnClickItemSlot(int row, int item)
    {
        // Drops clicks outside the present rows, including a place in a short last row that holds
        // no extra.
        if (row < 0 || row >= itemParamList.Count || item < 0 || item >= itemParamList[row].itemParamsList.Count)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        var target = itemParamList[row].itemParamsList[item];
        // The status is read again from the user's data rather than from the slot's flags, which
        // date from when the rows were built.
        if (UserControl.GetMusicContentInfo(target.contentCode) is not { } info)
            return;
        switch (info.status)
        {
            case Locked:
                // The popup hides while the mission is shown. If the player followed the mission's
                // link, it closes for good, as the player is led elsewhere; otherwise it comes
                // back.
                mPopup?.Hide();
                MusicInfoMissionDescAssist.Open(target.contentCode, followed =>
                {
                    if (followed)
                        mPopup?.Close();
                    else
                        mPopup?.Show();
                });
                break;
            case Unlockable:
                Unlock(target, info.type);
                break;
            case Owned:
                // The extra has to be installed before the viewer can open. The popup returns
                // either when installing is given up or when the viewer calls back.
                mPopup?.Hide();
                InstallMusicContentAssist.Open(target.contentCode, installed =>
                {
                    if (!installed)
                        mPopup?.Show();
                    else
                        MusicInfoContentViewAssist.Open(target.contentCode, () => mPopup?.Show());
                });
                break;
        }
    }

    void Unlock(MusicInfoContentsItemView.Params target, int type)
    {
        LoadingIndicator.Active();
        UserControl.UnlockUserMusicContents(target.contentCode, (short)type, result =>
        {
            LoadingIndicator.Complete();
            if (result != ResponseCode.OK)
                return;
            // On success the flags are changed in the very Params object that itemParamList holds,
            // so once the notice is dismissed RefreshScroller redraws the slot without rebuilding
            // the rows. A failed request leaves the popup and the flags unchanged.
            mPopup?.Hide();
            (target.isLock, target.isNew) = (false, false);
            ViewControl.OpenNoticePopup(new Popup.Params
            {
                title = LocaleControl.GetString(LocaleCodes.MUSIC_CONTENT_NOTICE_POPUP_TITLE),
                message = LocaleControl.GetString(LocaleCodes.MUSIC_CONTENT_POPUP_DESC_CONTENT_UNLOCKED),
                btnOkText = LocaleControl.GetString(LocaleCodes.MUSIC_CONTENT_POPUP_OK),
            }, _ =>
            {
                mPopup?.Show();
                mPopup?.RefreshScroller(itemParamList);
            });
        });
    }

    /// <summary>
    /// Reads the extras of the existing tabs again and goes back to the first tab that has any.
    /// Resetting currentToggleIndex to -1 matters: otherwise OnTabChanged would see the same index
    /// and keep the old rows.
    /// </summary>
    void OnContentsRefresh()
    {
        (firstToggleIndex, currentToggleIndex) = (-1, -1);
        contentsList = [];
        for (var i = 0; i < tabList.Count; i++)
        {
            var code = tabList[i].Code;
            contentsList[code] = code == MUSIC_INFO_TAB_CODE ? [] : MusicContentsDataControl.FindList(code);
            if (firstToggleIndex < 0 && contentsList[code].Count > 0)
                firstToggleIndex = i;
        }
        if (firstToggleIndex < 0)
            firstToggleIndex = tabList.Count - 1;
        OnTabChanged(firstToggleIndex, withSound: false);
    }

    void Finish()
    {
        BusKeys.MusicContentRefresh.Remove(OnContentsRefresh);
        // The field is emptied before the call, so a second Finish finds no callback to invoke.
        // Close comes last and drops Instance.
        var callback = completeCallback;
        completeCallback = null;
        callback?.Invoke(true);
        Close();
    }
}
