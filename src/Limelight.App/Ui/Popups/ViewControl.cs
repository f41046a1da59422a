using Limelight.Features.Accounts;
using Limelight.Features.Lobby;
using Limelight.PlatformServices;
using Limelight.Sprites;
using Limelight.Ui.Overlays;

namespace Limelight.Ui.Popups;

/// <summary>The one door through which popups are opened. Each feature adds its ready-made openers in a part of its own.</summary>
public static partial class ViewControl
{
    public const string CLASSNAME = "ViewControl";

    public static readonly Color LIMELIGHT_LEAGUE_COLOR = Color.Rgb(0x7203DA);

    public static bool IsOpened { get; set; }

    /// <summary>Where the player has just come from. The lobby's entry chain reads and clears these three.</summary>
    public static bool IsEscapeTitle { get; set; }
    public static bool IsEscapeResult { get; set; }
    public static bool IsRelogin { get; set; }

    /// <summary>
    /// Opens the template "Prefabs/Popup/" + name. When there is none, the result callback still runs once, as for a cancel.
    /// </summary>
    public static Popup? OpenPopup(string name, Popup.Params p, Popup.OnResultCallback? resultCallback = null,
        Popup.OnLoadedCallback? loadedCallback = null, Popup.OnResultEndFrameCallback? resizeUICallback = null,
        bool forceRemoveUnusedAndGC = false)
    {
        var popup = Popup.Load(name, p.foremost);
        if (popup is null)
            resultCallback?.Invoke(null, new());
        popup?.Open(p, resultCallback, loadedCallback, resizeUICallback, forceRemoveUnusedAndGC);
        return popup;
    }

    /// <summary>
    /// Opens the popup of that class, whose template its own <c>[Template(Popup.Folder + TemplatePath)]</c> names, so that a popup is its
    /// class, its layout and its texts, linked by the compiler. Every popup template has a class of its own.
    /// </summary>
    public static T? OpenPopup<T>(Popup.Params p, Popup.OnResultCallback? resultCallback = null, Popup.OnLoadedCallback? loadedCallback = null,
        Popup.OnResultEndFrameCallback? resizeUICallback = null, bool forceRemoveUnusedAndGC = false) where T : Popup =>
        OpenPopup(NameOf<T>(), p, resultCallback, loadedCallback, resizeUICallback, forceRemoveUnusedAndGC) as T;

    /// <summary>The name, under <see cref="Popup.Folder"/>, of the one template of a popup class.</summary>
    public static string NameOf<T>() where T : Popup
    {
        var path = Templates.PathOf(typeof(T));
        return path.StartsWith(Popup.Folder, StringComparison.Ordinal) ? path[Popup.Folder.Length..]
            : throw new InvalidOperationException($"{typeof(T).Name}'s template {path} lies outside {Popup.Folder}.");
    }

    /// <summary>A notice, or a question when it has a Cancel text. The callback is told whether OK closed it.</summary>
    public static Popup? OpenNoticePopup(Popup.Params? param, Action<bool>? callback = null) =>
        param is null ? null
        : string.IsNullOrEmpty(param.btnCancelText) ? OpenPopup<NoticePopup>(param, OnAnswer(callback)) : OpenPopup<QuestionPopup>(param, OnAnswer(callback));

    /// <summary>A window is never held upside down, so the portrait notice needs no turning.</summary>
    public static Popup? OpenNoticePopup_Portrait(Popup.Params? param, Action<bool>? callback = null) =>
        param is null ? null : OpenPopup<PortraitNoticePopup>(param, OnAnswer(callback));

    /// <summary>Shows a popup text set. Its buttons are Cancel and OK, in that order; a lone one is OK.</summary>
    public static Popup? OpenLocalePopup(int popupCode, Action<bool>? callback = null) => OpenTextSet(popupCode, own => own, callback);

    public static Popup? OpenLocalePopup(int popupCode, string? message, Action<bool>? callback) =>
        OpenTextSet(popupCode, _ => message, callback);

    public static Popup? OpenLocalePopupMessageFormat(int popupCode, string? message, Action<bool>? callback = null) =>
        OpenTextSet(popupCode, format => string.Format(format, message), callback);

    /// <summary>A one-button notice from a popup text set, whose message is filled with the parameters that are given.</summary>
    public static Popup.Params MakeSimplePopupParam(int code, string messageParam1 = "", string messageParam2 = "")
    {
        var texts = LocalePopupControl.Find(code);
        var message = texts?.GetMessage(0) ?? "";
        if (!string.IsNullOrEmpty(messageParam1))
            message = string.Format(message, messageParam1, messageParam2);
        return new() { icon = texts?.Icon, title = texts?.Title, message = message, btnOkText = texts?.GetButton(0) };
    }

    /// <summary>Parameters from text codes; 0 stands for no text.</summary>
    public static Popup.Params MakeParams(int icon, int title, int message, int ok, int cancel = 0) =>
        new()
        {
            icon = TextOf(icon),
            title = TextOf(title),
            message = TextOf(message),
            btnOkText = TextOf(ok),
            btnCancelText = TextOf(cancel),
        };

    /// <summary>A result callback for a caller that only wants to know whether OK was chosen.</summary>
    public static Popup.OnResultCallback OnAnswer(Action<bool>? callback) => (_, result) => callback?.Invoke(result.isOk);

    /// <summary>A result callback for a caller that only wants to know when the popup has closed.</summary>
    public static Popup.OnResultCallback OnClosed(Action? callback) => (_, _) => callback?.Invoke();

    /// <summary>Sets up what all views share. The top bar's control calls it whenever it opens.</summary>
    public static void InnerOpen()
    {
        Device.TargetFrameRate = 60;
        QuillonPosition.Setup(Screen.DesignWidth, Screen.DesignHeight);
        Input.MultiTouchEnabled = false;
        (UICamera.EnableProcessTouch, UICamera.EnableProcessOthers) = (true, true);
    }

    public static void OpenWebBrowser(string url, float delay, bool useIndicator)
    {
        if (useIndicator)
            LoadingIndicator.Active();
        Wait.Active(delay, true, _ =>
        {
            if (useIndicator)
                LoadingIndicator.Complete();
            UriExecuteControl.OpenUrlSafe(url, false, 0);
        });
    }

    public static void OpenExitPopup() => ExitAssist.Open(() => { });

    public static void OpenHelpPopup(short popupHelpDataCode, Action? callback) => PopupHelpAssist.Open(popupHelpDataCode, callback);

    public static void OpenDateOfBirthPopup(Action callback, Action? cancelCallback)
    {
        if (VersionControl.IsDateOfBirth)
            callback();
        else
            DateOfBirthAssist.Open(isOk => (isOk ? callback : cancelCallback)?.Invoke());
    }

    /// <summary>Custom messages are not shown to players; the flow just goes on.</summary>
    public static void OpenCustomMessagePopup(string? message, Action? callback) => callback?.Invoke();

    static string? TextOf(int code) => code == 0 ? null : LocaleControl.GetString(code);

    static Popup? OpenTextSet(int popupCode, Func<string, string?> makeMessage, Action<bool>? callback)
    {
        if (LocalePopupControl.Find(popupCode) is not { } texts)
        {
            Diagnostics.Missing("popup text set", popupCode.ToString());
            callback?.Invoke(false);
            return null;
        }
        var parameters = WithTexts(new Popup.Params(), texts);
        parameters.message = makeMessage(texts.GetMessage(0));
        return OpenNoticePopup(parameters, callback);
    }

    /// <summary>
    /// Gives a popup's parameters the icon, title and first message of a popup text set, and its buttons: Cancel and OK, in that
    /// order; a lone one is OK. A set that is missing leaves them empty.
    /// </summary>
    public static T WithTexts<T>(T parameters, int popupCode) where T : Popup.Params =>
        LocalePopupControl.Find(popupCode) is { } texts ? WithTexts(parameters, texts) : parameters;

    static T WithTexts<T>(T parameters, LocalePopupControl.Data texts) where T : Popup.Params
    {
        var (cancel, ok) = texts.GetButton(1) is { Length: > 0 } second ? (texts.GetButton(0), second) : ("", texts.GetButton(0));
        (parameters.icon, parameters.title, parameters.message) = (texts.Icon, texts.Title, texts.GetMessage(0));
        (parameters.btnCancelText, parameters.btnOkText) = (cancel, ok);
        return parameters;
    }
}
