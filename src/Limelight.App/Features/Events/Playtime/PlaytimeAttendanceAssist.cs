/*
 * Runs one showing of the play-time board, from the server's answer to the caller's callback. Open
 * reuses or creates the one instance and starts the fetch; SetPlaytimeItemViewParams turns the
 * answer into cells, SetPlaytimeParams wraps them with the texts, and OpenPlaytimeAttendancePopup
 * shows the result. The play time and the day's board live in PlaytimeAttendanceControl, which
 * this code both reads and writes. The popup gets the same fetch as its refillData, so it can
 * rebuild its cells while open. Complete ends the showing: it calls back, unbinds the events and
 * drops the instance.
 */
using System.Globalization;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Events;

/// <summary>
/// Today's play-time board: fetches which steps the server has paid, builds a cell for each step, opens the board and claims a
/// reached step when it is touched. The caller hears when the board closes, or at once when there is no board to show.
/// </summary>
public sealed class PlaytimeAttendanceAssist
{
    public delegate void CompleteCallback();

    CompleteCallback? completeCallback;
    /// <summary>
    /// Zero-based index of the last claimable step found by the fetch; the popup reads it through a
    /// delegate to place its scroll view.
    /// </summary>
    int selectedIndex;
    bool[] isReceiveItems = [];
    PlaytimePopup? playtimePopup;
    /// <summary>
    /// Kept after opening because the guide takes its title and text from here; a refill replaces
    /// it, so the guide then shows the new texts.
    /// </summary>
    PlaytimePopup.Params? playtimePopupParams;
    List<playtimeAttendanceItemView.Params> playtimePopupItemViewParamList = [];

    public static PlaytimeAttendanceAssist? Instance { get; private set; }

    public PlaytimePopup? Popup => playtimePopup;

    /// <summary>
    /// An instance still in place is reused, and its callback is replaced by this one, even by
    /// null.
    /// </summary>
    public static void Open(Action? callback)
    {
        var assist = Instance ??= new PlaytimeAttendanceAssist();
        assist.completeCallback = callback is null ? null : new CompleteCallback(callback);
        assist.Start();
    }

    /// <summary>
    /// Only forgets the instance: a popup on screen stays open and the callback is not run. The
    /// next Open starts with fresh fields.
    /// </summary>
    public static void Close() => Instance = null;

    /// <summary>Opens the board once its cells are built; without a board to show nothing opens, and the caller hears nothing.</summary>
    public void Start() => SetPlaytimeItemViewParams(parameters =>
    {
        if (parameters is not null)
            OpenPlaytimeAttendancePopup(parameters);
    });

    /// <summary>
    /// Builds the cells from the server's state of today's board. Without a board, with the board switched off or when the fetch
    /// fails, the callback is not called.
    /// </summary>
    public void SetPlaytimeItemViewParams(Action<PlaytimePopup.Params?> callback)
    {
        if (PlaytimeAttendanceControl.TodayPlaytimeData is not { } board || !PlaytimeAttendanceControl.IsEnablePlaytimeIcon)
            return;
        var cells = new List<playtimeAttendanceItemView.Params>();
        LoadingIndicator.Active();
        AttendanceSystemControl.GetPlaytimeAttendanceInfo((code, state, isSyncSuccess) =>
        {
            LoadingIndicator.Complete();
            if (code != ResponseCode.OK)
                return;
            // An answer without a state counts as no step taken.
            isReceiveItems = state?.GetTakeRewardArray() ?? new bool[6];
            // Stored and not yet stored seconds together, cut to whole minutes: 1,799 seconds give
            // 29.
            var minutes = (PlaytimeAttendanceControl.CumulativeSec + PlaytimeAttendanceControl.CumulTimePref) / 60;
            var steps = board.GetRewardInfoList() ?? [];
            for (var i = 0; i < steps.Count; i++)
            {
                var step = steps[i];
                var cell = new playtimeAttendanceItemView.Params();
                if (i < isReceiveItems.Length && isReceiveItems[i])
                {
                    cell.status = (int)playtimeAttendanceItemView.STATUS.COMPLETE;
                    // The server has paid a step that this device's count has not reached, so the
                    // stored time is raised to it. With 12 minutes counted and a paid step of 30,
                    // 1,800 seconds are stored.
                    if (minutes < step.RunningTime)
                        PlaytimeAttendanceControl.CumulTimePref = step.RunningTime * 60;
                }
                else if (step.RunningTime < minutes)
                {
                    cell.status = (int)playtimeAttendanceItemView.STATUS.AVAILIABLE;
                    // Steps run upwards, so the last claimable one wins; with none, the earlier
                    // value stays, 0 at first.
                    selectedIndex = i;
                }
                else
                {
                    cell.status = (int)playtimeAttendanceItemView.STATUS.NONE;
                }
                cell.minText = LocaleControl.Format(LocaleCodes.PLAYTIME_STEP_MINUTES, step.RunningTime);
                cell.stepText = LocaleControl.Format(LocaleCodes.PLAYTIME_STEP_NUMBER, i + 1);
                cell.productQuantity = step.ItemShow ? step.Quantity.ToCommaSeparatedStringI() : "";
                cell.productImage = step.Icon;
                cells.Add(cell);
            }
            // Must be set before the callback, because the popup reads this field through
            // viewItemsParams. A new list takes the old one's place, so cells handed out before
            // are not altered.
            playtimePopupItemViewParamList = cells;
            callback(SetPlaytimeParams(isSyncSuccess));
        }, board.Code, 0);
    }

    /// <summary>
    /// Gives null when today's board or its attendance row is missing, which can happen if the day
    /// turned while the fetch was under way.
    /// </summary>
    public PlaytimePopup.Params? SetPlaytimeParams(bool isSyncSuccess)
    {
        if (PlaytimeAttendanceControl.TodayPlaytimeData is not { } board || AttendanceManagementControl.FindPlaytimeTodayData() is not { } row)
            return null;
        // Values that may change while the popup is open go in as delegates, the rest as they are
        // now. Up to three steps fill a single row of the popup's three columns and are centred; a
        // fourth starts a second row, so the cells begin at the start.
        return playtimePopupParams = new PlaytimePopup.Params
        {
            title = LocaleControl.GetString(row.AttendanceTitleLocale),
            message = LocaleControl.GetString(row.AttendanceDescriptLocale),
            guideText = LocaleControl.GetString(row.DescriptionLocale),
            selectedIndex = () => selectedIndex,
            bottomText = LocaleControl.GetString(LocaleCodes.PLAYTIME_BOTTOM),
            todayCumulTimeTitleText = LocaleControl.GetString(LocaleCodes.PLAYTIME_TODAY),
            textAnchor = board.RewardCount < 4 ? Alignment.Center : Alignment.Start,
            updateStart = () => PlaytimeAttendanceControl.IsCumulTimeStart,
            todayCumulTimeText = () => PlayTimeText(PlaytimeAttendanceControl.CumulativeSec + PlaytimeAttendanceControl.CumulTimePref),
            viewItemsParams = () => playtimePopupItemViewParamList,
            refillData = SetPlaytimeItemViewParams,
            isSyncSuccess = isSyncSuccess,
        };
    }

    /// <summary>Today's play time as minutes, right-aligned in three places, and seconds.</summary>
    public static string PlayTimeText(int total) => string.Create(CultureInfo.InvariantCulture, $"{total / 60,3} : {total % 60:00}");

    public void OpenPlaytimeAttendancePopup(PlaytimePopup.Params parameters)
    {
        // The events are bound before the popup builds, so that a board from another day, which the build reports, reaches the flow.
        if (Ui.Popups.Popup.Load(ViewControl.NameOf<PlaytimePopup>(), parameters.foremost) is not PlaytimePopup popup)
        {
            // No popup will ever close here, so the caller is called back at once.
            Complete();
            return;
        }
        playtimePopup = popup;
        popup.BindEvent(PlaytimePopup.EVENT.Receive, (_, cell) => OnReceive(popup, cell as SceneObject));
        popup.BindEvent(PlaytimePopup.EVENT.Guide, () => OnGuide(popup));
        popup.BindEvent(PlaytimePopup.EVENT.SyncFailed, () => OnSyncFailed(popup));
        popup.Open(parameters, (_, result) =>
        {
            // Moves the seconds in memory into the stored time: 1,200 stored and 45 counted become
            // 1,245 and 0. The sum is taken before the counter is cleared, so the total stays the
            // same.
            if (result?.isX == true)
                PlaytimeAttendanceControl.SetupPlayTimePrefabs(PlaytimeAttendanceControl.CumulTimePref + PlaytimeAttendanceControl.CumulativeSec);
            Complete();
        });
    }

    void OnReceive(PlaytimePopup popup, SceneObject? cell)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The popup names its cells "1" to "6", so the name is the one-based step.
        // NumberStyles.None takes digits only; a sign, a space or "0" ends the claim before
        // anything is hidden.
        if (cell is null || !short.TryParse(cell.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var step) || step < 1)
            return;
        if (PlaytimeAttendanceControl.TodayPlaytimeData is not { } board)
        {
            popup.Hide();
            ViewControl.OpenLocalePopup(PopupCodes.SPECIAL_ATTENDANCE_TIMEEND, _ => popup.Show());
            return;
        }
        // Taken before the request, to tell in the answer whether the day turned meanwhile. The
        // year is needed with the day number, since day 1 comes round again.
        var day = (TimeControl.CurrentTime.Year, TimeControl.CurrentTime.DayOfYear);
        popup.Hide();
        AttendanceSystemControl.PlaytimeAttendance_Step1((code, _) =>
        {
            switch (code)
            {
                case ResponseCode.EXCEED_MAX_CARD_INVENTORY:
                    ViewControl.OpenInventoryFullPopup(null);
                    break;
                case ResponseCode.OK:
                    // Steps count from one and cells from zero: step 3 is cell 2.
                    popup.RefreshItem(step - 1, playtimeAttendanceItemView.STATUS.COMPLETE);
                    // This is the control's own array, so marking the step here also stops the
                    // control from reporting it to the server as reached.
                    var received = PlaytimeAttendanceControl.IsPlaytimeRewardInfo;
                    if (step - 1 < received.Length)
                        received[step - 1] = true;
                    PlaytimeAttendanceControl.IsAllReceive = received.All(taken => taken);
                    // The claim crossed midnight, for example from (2023, 365) to (2024, 1), so
                    // the cells are fetched again for the new day.
                    if (day != (TimeControl.CurrentTime.Year, TimeControl.CurrentTime.DayOfYear))
                        popup.RenewItemViewParam();
                    break;
            }
            // Runs for every response code, or the popup hidden before the request would stay
            // hidden.
            popup.Show();
        }, board.Code, step, "");
    }

    void OnGuide(PlaytimePopup popup)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        popup.Hide();
        ViewControl.OpenNoticePopup(new Popup.Params
        {
            title = playtimePopupParams?.title,
            message = playtimePopupParams?.guideText,
            btnOkText = LocaleControl.GetString(LocaleCodes.ATTENDANCE_POP_BTN_OK),
            backBtnIsOk = true,
        }, _ => popup.Show());
    }

    /// <summary>
    /// The board does not come back after this notice: closing the notice closes the popup, whose
    /// close callback then runs Complete.
    /// </summary>
    void OnSyncFailed(PlaytimePopup popup)
    {
        popup.Hide();
        ViewControl.OpenLocalePopup(PopupCodes.PLAYTIME_SYNC_FAILED, _ => popup.Close());
    }

    public void Complete()
    {
        completeCallback?.Invoke();
        // Cleared so that a second Complete calls nobody.
        completeCallback = null;
        // There is no popup to unbind when loading it failed.
        if (playtimePopup is { } popup)
        {
            popup.RemoveEvent(PlaytimePopup.EVENT.Receive);
            popup.RemoveEvent(PlaytimePopup.EVENT.Guide);
            popup.RemoveEvent(PlaytimePopup.EVENT.SyncFailed);
        }
        playtimePopup = null;
        Instance = null;
    }
}
