using System.Globalization;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using static Limelight.Assets.WWWFile;

namespace Limelight.Assets;

/// <summary>
/// The flow that makes sure some files are on the device: it asks about the size, downloads behind a gauge, offers to retry, and
/// reports once whether the files are there. Each kind says which files, and how the question looks.
/// </summary>
public abstract class InstallAssist<TSelf> where TSelf : InstallAssist<TSelf>, new()
{
    public delegate void CompleteCallback(bool isOk);

    protected const float TipDelaySeconds = 0.1f;

    /// <summary>The close-up and content gauges draw their tips from only this many.</summary>
    protected const int LoadingTipCount = 8;

    const float BytesPerMegabyte = 1024 * 1024;
    const float PauseSeconds = 1;

    CompleteCallback? completeCallback;
    float downloadProgress;

    public static TSelf? Instance { get; private set; }

    protected virtual bool IsInstalled => NeededPaths().Count == 0;

    /// <summary>Where songs are streamed, they are fetched just before play and not here.</summary>
    protected virtual bool IsStreamed => false;

    /// <summary>Drops a run without calling back.</summary>
    public static void Close() => Instance = null;

    /// <summary>A run that is under way is taken over, and its callback is never called.</summary>
    protected static void Open(CompleteCallback? callback, Action<TSelf>? choose = null)
    {
        var assist = Instance ??= new TSelf();
        assist.completeCallback = callback;
        choose?.Invoke(assist);
        assist.Start();
    }

    /// <summary>The files whose size the player is told.</summary>
    protected abstract IReadOnlyList<DownloadPath?> NeededPaths();

    protected virtual void OnAlreadyInstalled() { }

    protected virtual void Ask(float megabytes, Action<bool> answered)
    {
        var notice = WithConfirmTexts(new Popup.Params());
        notice.message = ConfirmSizeText(megabytes);
        OpenPopup<QuestionPopup>(notice, answered);
    }

    protected virtual CancellableSignal StartDownload(AssetControl.DownloadCallback handler) =>
        AssetControl.DownloadFiles(NeededPaths(), handler);

    /// <summary>Changes what differs from a song's gauge.</summary>
    protected virtual void AdaptGauge(GaugePopup.Params gauge) { }

    protected virtual int SuccessTitle => LocaleCodes.SUCCEED_INSTALL_POP_TITLE;

    protected static string Text(int code) => LocaleControl.GetString(code);

    protected static string SizeText(string format, float megabytes) =>
        string.Format(LocaleFormats.Numbers, format.Replace("{0}", "{0:F1}"), megabytes);

    protected static string ConfirmSizeText(float megabytes) =>
        SizeText(LocalePopupControl.Find(PopupCodes.MUSIC_DOWNLOAD_CONFIRM)?.GetMessage(0) ?? "", megabytes);

    protected static T WithConfirmTexts<T>(T param) where T : Popup.Params
    {
        var texts = LocalePopupControl.Find(PopupCodes.MUSIC_DOWNLOAD_CONFIRM);
        (param.icon, param.title, param.btnOkText, param.btnCancelText) =
            (texts?.Icon, texts?.Title, texts?.GetButton(1), texts?.GetButton(0));
        return param;
    }

    protected static T? OpenPopup<T>(Popup.Params param, Action<bool> answered) where T : Popup =>
        ViewControl.OpenPopup<T>(param, (_, result) => answered(result.isOk));

    void Start()
    {
        if (!IsInstalled)
        {
            WhenConnected(Confirm, retry: Start);
            return;
        }
        OnAlreadyInstalled();
        Complete(true);
    }

    void WhenConnected(Action next, Action retry)
    {
        if (NetworkStatusCheck.CheckStatus())
            next();
        else
            ViewControl.OpenNetworkNotConnectedPopup((_, result) => GoOnIf(result.isOk, retry));
    }

    void Confirm()
    {
        if (IsStreamed)
            Complete(true);
        else
            Ask(URLsControl.CalcFileSize(NeededPaths()) / BytesPerMegabyte, isOk => GoOnIf(isOk, DownloadWhenConnected));
    }

    void DownloadWhenConnected() => WhenConnected(Download, retry: DownloadWhenConnected);

    void Download()
    {
        downloadProgress = 0;
        var gauge = NewGauge();
        Popup? gaugePopup = null;
        var hasFailed = false;
        var signal = StartDownload(OnProgress);
        gaugePopup = OpenPopup<GaugePopup>(gauge, OnGaugeClosed);

        void OnProgress(float progress, bool isDone, bool isFailed)
        {
            downloadProgress = progress;
            if (isDone && isFailed)
            {
                // Left open, the gauge would fill up and offer its OK for files that are not there.
                hasFailed = true;
                gaugePopup?.Close();
                OfferRetry();
            }
            else if (isDone)
            {
                (gauge.icon, gauge.title) = (Text(LocaleCodes.SUCCEED_INSTALL_POP_ICON), Text(SuccessTitle));
                (gauge.message, gauge.backBtnIsOk) = (1.ToString("P0", CultureInfo.InvariantCulture), true);
            }
        }

        void OnGaugeClosed(bool isOk)
        {
            if (hasFailed)
                return;
            CancellableSignal.Cancel(signal);
            GoOnIf(isOk, () => Pause(() => Complete(true)));
        }
    }

    GaugePopup.Params NewGauge()
    {
        var gauge = new GaugePopup.Params
        {
            icon = Text(LocaleCodes.INSTALL_MUSIC_POP_ICON),
            title = Text(LocaleCodes.INSTALL_MUSIC_POP_TITLE),
            message = ProgressText(),
            btnOkText = Text(LocaleCodes.INSTALL_MUSIC_POP_BTN1),
            btnCancelText = Text(LocaleCodes.INSTALL_MUSIC_POP_BTN2),
            progressCallback = popup =>
            {
                popup.MessageString = ProgressText();
                return downloadProgress;
            },
            delayTime = TipDelaySeconds,
            displayTerm = ViewControl.LoadingTipTerm,
            delegateTipMessage = () => ViewControl.GetLoadingTip(),
        };
        AdaptGauge(gauge);
        return gauge;
    }

    // The gauge writes its share as the invariant culture does, "12.34 %", whatever the player's language.
    string ProgressText() => downloadProgress.ToString("P", CultureInfo.InvariantCulture);

    void OfferRetry()
    {
        var notice = new Popup.Params
        {
            icon = Text(LocaleCodes.FAILED_INSTALL_POP_ICON),
            title = Text(LocaleCodes.FAILED_INSTALL_POP_TITLE),
            message = Text(LocaleCodes.FAILED_INSTALL_POP_MSG),
            btnOkText = Text(LocaleCodes.FAILED_INSTALL_POP_BTN1),
            btnCancelText = Text(LocaleCodes.FAILED_INSTALL_POP_BTN2),
        };
        OpenPopup<GaugeFailedPopup>(notice, isOk => GoOnIf(isOk, () => Pause(Confirm)));
    }

    static void Pause(Action next)
    {
        LoadingIndicator.Active();
        Wait.Active(PauseSeconds, true, _ =>
        {
            LoadingIndicator.Complete();
            next();
        });
    }

    void GoOnIf(bool isOk, Action next)
    {
        if (isOk)
            next();
        else
            Complete(false);
    }

    void Complete(bool isOk)
    {
        completeCallback?.Invoke(isOk);
        completeCallback = null;
        Instance = null;
    }
}
